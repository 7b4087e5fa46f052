using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>
/// A fighting wave with one enemy, the perk store and its pool, and the soldier of the game's template with
/// a gun at 100 damage per second, on the headless host. Perks are applied as a pick would.
/// </summary>
public sealed class UtilityScene : IDisposable
{
    public readonly WaveLevel level;
    public readonly GameObject soldier;
    public readonly PlayerHealth health;
    public readonly PlayerJox jox;
    public readonly PlatformerCharacter character;
    private readonly ScriptedInputSource _input = new();

    public UtilityScene(long hitPoints = 1000)
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        foreach (var name in new[] { InGameConst.POOL_FX, InGameConst.POOL_OTHERS, PerkItemContainer.POOL_PERK })
            new GameObject(name).AddComponent<SpawnPool>().poolName = name;
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        var floor = new GameObject("Floor") { layer = LayerMask.NameToLayer("Platforms") };
        floor.transform.position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(60, 1);
        level = new GameObject("Level").AddComponent<WaveLevel>();
        level.state = WaveLevel.State.Fighting;
        var enemy = Templates.Instantiate("enemies/Rifleman", new Vector3(8f, 0.7f, 0));
        enemy.GetComponent<EnemyHealth>()?.SetAllHealth(1_000_000);
        foreach (var b in enemy.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
        level.ListEnemies.Add(enemy.GetComponent<BaseEnemy>()!);
        soldier = Templates.Instantiate("soldiers/Soldier", Vector3.Zero);
        GameServices.Players = new DevPlayerLookup(soldier);
        health = soldier.GetComponent<PlayerHealth>()!;
        health.InitDefensiveStat(new DefensiveStat(hitPoints, 0f, 0f));
        character = soldier.GetComponent<PlatformerCharacter>()!;
        // as the run's perk offering gives every soldier
        soldier.AddComponent<PerkBuffTracking>();
        jox = soldier.GetComponent<PlayerJox>()!;
        var gun = Templates.Instantiate(WeaponContainer.DEFAULT_GUN);
        gun.transform.SetParent(soldier.GetComponent<CharacterJoxShoot>()?.GunParent ?? soldier.transform, false);
        var weapon = gun.GetComponent<Weapon>()!;
        weapon.SetupJoxGun();
        jox.SetJoxShotMain(weapon.JoxGun!);
        jox.SetPower(new AttackStat(100, 0f, 0.5f));
        jox.SetDPS(100f);
        Input.Source = _input;
        HeadlessHost.Step();
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>The first pick (or, with <paramref name="upgrade"/>, the second) of a perk on this soldier.</summary>
    public void Pick(PerkType type, bool upgrade = false)
    {
        PerkActive.ActivePerk(type, soldier, new List<JoxBullet>(), upgrade);
        HeadlessHost.Step();
    }

    public static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60f));

    /// <summary>Walks or stands still as the movement input would, until the character's state says so.</summary>
    public void Move(MovementStates state)
    {
        if (state == MovementStates.Walking) _input.Hold(Key.Right);
        else _input.Release(Key.Right);
        if (!HeadlessHost.RunUntil(() => character.MovementState.CurrentState == state, 30))
            throw new InvalidOperationException($"the soldier stays {character.MovementState.CurrentState}, not {state}");
    }

    /// <summary>A hit the soldier takes whole, with the immunity after it lifted so the next counts too.</summary>
    public void Hit(long damage)
    {
        health.DisablePostDamageImmune();
        health.PostDamageInvulnerable = false;
        // a wave clear leaves him invulnerable until the next wave loads
        health.Invulnerable = false;
        health.Damage(damage);
    }
}
