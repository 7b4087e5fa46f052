using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Physics;
namespace Korvex.Dev;

/// <summary>
/// The live soldier of the effects view and the enemies around him: his gun's timed damage stack, an
/// enemy pressed against him (repeated contact damage), a walker and a flyer that panic, and a
/// grenadier lobbing fire grenades at him; on his back the SWAT drone mount with its drone, behind him the healing drone on its rope.
/// </summary>
public sealed class EffectsDevSubjects
{
    private const float SoldierX = 5f;

    public GameObject soldier = null!;
    public PlayerJox jox = null!;
    public PlayerHealth health = null!;
    public TriggerDamageCollide collide = null!;
    public BaseEnemyLogic walker = null!;
    public BaseEnemyLogic flyer = null!;
    public DroneFollow? drone;
    public DroneFollowCharacter? healer;
    private float _baseDamage;

    public static EffectsDevSubjects Build()
    {
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        BulletLayers.Apply();
        // burns are only lit while a level is being fought
        new GameObject(nameof(Level)).AddComponent<Level>().state = Level.State.Fighting;

        var s = new EffectsDevSubjects();
        s.BuildSoldier();
        // pressed against the soldier, with a body so the contact is reported to him
        var toucher = Live("enemies/Hound", new Vector3(SoldierX + 0.4f, 0.7f, 0), brain: false);
        toucher.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // and it stays pressed: its touches push him nowhere
        toucher.pushBackForce = Vector2.Zero;
        if (toucher.GetComponent<DamageOnTouch>() is { } touch) touch.DamageCausedKnockbackForce = Vector2.Zero;
        s.walker = Live("enemies/Gunner", new Vector3(10.5f, 0.7f, 0), brain: true);
        s.flyer = Live("enemies/FlyingGunner", new Vector3(15.5f, 3.5f, 0), brain: true);
        Live("enemies/Grenadier", new Vector3(12.5f, 0.7f, 0), brain: true);
        return s;
    }

    private void BuildSoldier()
    {
        soldier = Templates.Instantiate("soldiers/Soldier", new Vector3(SoldierX, 0f, 0));
        GameServices.Players = new DevPlayerLookup(soldier);
        health = soldier.GetComponent<PlayerHealth>()!;
        health.InitDefensiveStat(new DefensiveStat(1_000_000, 0f, 0f));
        collide = soldier.GetComponent<TriggerDamageCollide>()!;
        // he stands still and holds fire: only his gun's figures are shown
        foreach (var b in new Behaviour?[] { soldier.GetComponent<CharacterJoxShoot>(), soldier.GetComponent<CheckAutoAimTarget>() })
            if (b is not null) b.enabled = false;
        jox = soldier.GetComponent<PlayerJox>()!;
        var gun = Templates.Instantiate(WeaponContainer.DEFAULT_GUN);
        gun.transform.SetParent(soldier.GetComponent<CharacterJoxShoot>()?.GunParent ?? soldier.transform, false);
        var weapon = gun.GetComponent<Weapon>()!;
        weapon.SetupJoxGun();
        if (weapon.JoxGun is { } main)
        {
            jox.SetJoxShotMain(main);
            jox.SetPower(new AttackStat(100, 0f, 0.5f));
        }
        _baseDamage = GunDamage();
        MountDrone();
    }

    // the SWAT drone utility's mount on his back and its shooting drone hovering at one of its places
    private void MountDrone()
    {
        if (PerkItemContainer.Instance is not { } store || store.GetDroneTarget() is not { } mount || store.GetDroneFollow() is not { } drone) return;
        mount.transform.SetParent(soldier.transform, false);
        drone.transform.position = soldier.transform.position + new Vector3(0f, 2f, 0f);
        drone.SetDroneTarget(mount);
        drone.isFollowLeft = true;
        if (soldier.GetComponent<CheckAutoAimTarget>() is { } aim) drone.InitData(jox, 0.3f, aim);
        this.drone = drone;
        // and the Engineer's healing drone behind him on its rope
        // the view's pools take spawns from its first frame on: the drone is a copy of its template here
        if (Templates.Instantiate("perks/DroneHealing", soldier.transform.position).GetComponent<DroneFollowCharacter>() is not { } healer
            || store.GetDroneHealingRope() is not { } rope) return;
        var core = soldier.GetComponent<CharacterSpine>()?.PlayerCore() ?? soldier.transform;
        healer.Target = core;
        healer.CharFollow = soldier.GetComponent<PlatformerCharacter>();
        rope.Target1 = healer.transform;
        rope.Target2 = core;
        this.healer = healer;
    }

    private static BaseEnemyLogic Live(string template, Vector3 at, bool brain)
    {
        var go = Templates.Instantiate(template, at);
        go.GetComponent<EnemyHealth>()?.SetAllHealth(1_000_000);
        var logic = go.GetComponent<BaseEnemyLogic>()!;
        if (brain) EnemyCompanions.ResetAtSpawn(logic);
        else foreach (var b in go.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
        return logic;
    }

    /// <summary>What the perks and skills will apply: two stacked gun-damage instances and a panic on each panicker.</summary>
    public void Apply()
    {
        var holder = jox.playerJoxDamageControlByTime;
        for (var i = 0; i < 2; i++)
            holder.AddEffect(PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct, null, 3f, 1.5f, -1f, null, null, true, -1);
        foreach (var enemy in new[] { walker, flyer })
        {
            var panic = enemy.enemyPanicBehaviour;
            if (!panic.canActive || enemy.enemyHealth is not { } h) continue;
            h.enmyDamageTakenControlByTime.AddEffect(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet, soldier, 3f, 0.3f, 0f,
                panic.ActivePanicBehaviour, panic.DeActivePanicBehaviour);
        }
    }

    public float GunDamage() => jox.GetJoxPower() is { Count: > 0 } p ? p[0] : 0f;

    public IReadOnlyList<string> Lines()
    {
        string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
        var ratio = _baseDamage > 0f ? GunDamage() / _baseDamage : 1f;
        return
        [
            $"soldier — gun damage x{F(ratio)} ({jox.playerJoxDamageControlByTime.Effects.Sum(e => e.currentStack)} timed instance(s)), " +
            $"touched by {collide.Touched.Count} enemy(ies), health {health.CurrentHealth}, burning {soldier.GetComponentInChildren<FlameBurnPlayer>()?.IsBurning ?? false}",
            $"walker — panic {walker.enemyPanicBehaviour.IsActive}, brain paused {walker.GetComponent<Character>()?.CharacterBrain?.IsPaused ?? false}, " +
            $"walk {F(walker.GetComponent<EnemyHorizontalMovement>()?.HorizontalMovement ?? 0f)}; " +
            $"flyer — panic {flyer.enemyPanicBehaviour.IsActive}, brain paused {flyer.GetComponent<Character>()?.CharacterBrain?.IsPaused ?? false}",
            "grenadier: lobs fire grenades at the soldier (a patch burns where one lands, a hit sets him alight)",
            $"SWAT drone on the soldier's mount: {(drone is null ? "missing" : string.Create(CultureInfo.InvariantCulture, $"at ({drone.transform.position.X:0.#}, {drone.transform.position.Y:0.#}), damage a second {drone.ShotCtrl?.GetDPS() ?? 0f:0}"))}",
            $"healing drone on its rope: {(healer is null ? "missing" : string.Create(CultureInfo.InvariantCulture, $"at ({healer.transform.position.X:0.#}, {healer.transform.position.Y:0.#}) shown {healer.gameObject.activeInHierarchy}"))}",
        ];
    }
}
