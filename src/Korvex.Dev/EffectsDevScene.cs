/*
 * Builds a test stage entirely in code: pools, a floor, a camera, three riflemen, a flame carpet
 * and the soldier's group. It then hands closures over those objects to a driver and a text panel.
 * The driver's closure renews the effects, and the panel's closure reads the resulting figures
 * back from the same objects. Apply and Lines share the enemy array by position, so 0, 1 and 2
 * must stay left, middle and right in both.
 */
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
using Korvex.Engine.Pools;
using Korvex.Engine.Rendering;
namespace Korvex.Dev;

/// <summary>
/// Development view of the status effects on live enemies (until perks and skills apply them) and of a
/// flame carpet, and of the soldier's own (see <see cref="EffectsDevSubjects"/>): every few seconds each
/// subject gets its effects again; the panel shows their figures.
/// </summary>
public static class EffectsDevScene
{
    public const string SceneName = "EffectsDev";
    /// <summary>
    /// Seconds of game time between rounds. The panel's last line spells out "6 s" as plain text,
    /// so change both together.
    /// </summary>
    private const float Period = 6f;

    public static void Build(Scene scene)
    {
        // These pools take spawns only from the first frame on, so the steps below copy templates
        // directly.
        foreach (var name in new[] { InGameConst.POOL_FX, InGameConst.POOL_OTHERS, InGameConst.POOL_SKILL, PerkItemContainer.POOL_PERK })
            new GameObject(name).AddComponent<SpawnPool>().poolName = name;
        var floor = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        floor.transform.position = new Vector3(8, -0.5f, 0);
        // One unit high and centred at y -0.5, the box has its top at y 0; 30 wide around x 8, it
        // reaches from -7 to 23.
        floor.AddComponent<BoxCollider2D>().size = new Vector2(30, 1);
        var ground = floor.AddComponent<SpriteRenderer>();
        ground.sprite = "fx/flicker";
        ground.color = new Color(0.25f, 0.22f, 0.2f);
        ground.size = new Vector2(30, 1);
        var camera = new GameObject("Main Camera");
        camera.AddComponent<Camera>();
        camera.transform.position = new Vector3(8, 3, -10);

        // Besides the soldier, this creates the shot managers and a Level in the Fighting state,
        // which burns need in order to light. They are in place before the riflemen and carpet
        // exist.
        var subjects = EffectsDevSubjects.Build();
        var enemies = new[] { Enemy(2f), Enemy(8f), Enemy(14f) };
        var carpet = Templates.Instantiate("hazards/FlameCarpet", new Vector3(3.5f, 0f, 0)).GetComponent<FlameRaycast>()!;
        var driver = new GameObject("EffectsDriver").AddComponent<EffectsDevDriver>();
        driver.period = Period;
        // The driver's next time starts at 0, so this runs on its first update, then once 6 s have
        // passed since the previous round.
        driver.apply = () =>
        {
            Apply(enemies, carpet);
            subjects.Apply();
        };
        var panel = new GameObject("Panel").AddComponent<DevTextPanel>();
        panel.title = "Status effects on live enemies";
        panel.origin = new Vector2(40, 40);
        // A delegate, not a finished list, so each call reads the current figures.
        panel.lines = () => [.. Lines(enemies), .. subjects.Lines()];
    }

    private static BaseEnemyLogic Enemy(float x)
    {
        var go = Templates.Instantiate("enemies/Rifleman", new Vector3(x, 0.7f, 0));
        go.GetComponent<EnemyHealth>()?.SetAllHealth(5000);
        // With every brain in the hierarchy off, the riflemen make no decisions of their own and
        // only the applied effects act on them.
        foreach (var b in go.GetComponentsInChildren<Korvex.Game.Enemies.Ai.AIBrainController>()) b.enabled = false;
        return go.GetComponent<BaseEnemyLogic>()!;
    }

    private static void Apply(BaseEnemyLogic[] e, FlameRaycast carpet)
    {
        var h0 = e[0].enemyHealth!;
        h0.enemyBleeding.AddEffect(EnemyBleedingType.HitEffectSwatBleedingBullet, null, 5f, new[] { 0.02f, 0.1f }, 0f, isStack: true);
        h0.enemyPoisoning.AddEffect(EnemyPoisoningType.SkillEngineerArgo, null, 4f, new[] { 1f, 25f, 1f }, 0f, isStack: true);
        e[1].enemyStun.AddEffect(StunType.HitEffectGunslingerShockingBullet, null, 3f, 0f, 0f);
        e[1].enemyHeadshot.AddEffect(HeadshotType.Common, null, 3f, 0f, 0f);
        e[1].enemyTimeScaleControl.AddEffect(EnemyTimeScaleType.HitEffectHunterParalyzingBullet, null, 4f, 0.5f, 0f);
        var h2 = e[2].enemyHealth!;
        h2.enmyDamageTakenControlByTime.AddEffect(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet, null, 4f, 0.3f, 0f);
        h2.enmyDamageTakenControlByHit.AddEffect(EnemyDamageTakenByHitType.DeathEffectHunterInstinct, null, 3, 0.2f);
        e[2].enemyPower?.enemyDamageControlByTime.AddEffect(EnemyDamageChangeType.HitEffectRamboCrumBullet, null, 4f, 0.5f, 0f);
        // Dealt after both damage-taken effects are added, so the hit lands while they are in
        // force.
        h2.Damage(10L);
        carpet.ActiveFlame();
    }

    private static IReadOnlyList<string> Lines(BaseEnemyLogic[] e)
    {
        // At most three decimals with a point in any locale: 0.5 gives "0.5", 1 gives "1".
        string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        var h0 = e[0].enemyHealth!;
        var h2 = e[2].enemyHealth!;
        return
        [
            $"left — bleeding {h0.enemyBleeding.Effects.Count} record(s), poison {h0.enemyPoisoning.Effects.Count}, stunned {e[0].characterStun.IsStunned}, health {h0.CurrentHealth}",
            $"middle — shock stun {e[1].enemyStun.Effects.Count}, stunned {e[1].characterStun.IsStunned}, can headshot {e[1].enemyHeadshot.CanHeadshot}, action speed {F(e[1].enemyTimeScaleControl.TimeScale)}",
            $"right — damage taken bonus {F(h2.damageTakenBonus)} (panic {h2.enmyDamageTakenControlByTime.Effects.Count}, instinct {h2.enmyDamageTakenControlByHit.Effects.Count}), weaker attacks {e[2].enemyPower?.enemyDamageControlByTime.Effects.Count ?? 0}, health {h2.CurrentHealth}",
            "flame carpet on the left: re-lit with the effects every 6 s",
        ];
    }
}
