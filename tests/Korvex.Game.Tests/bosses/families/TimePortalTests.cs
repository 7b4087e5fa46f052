/*
 * Tests the TimePortal, which brings in enemies through turns handed to it and attacks with guns
 * and a laser. Portal makes one with its brain paused, and Turn makes a turn of hovering drones to
 * hand over, so tests can count which are alive. The tutorial state is shared and decides between
 * the normal and the one-hit laser: the constructor sets it to finished, and the tutorial cases
 * replace it before they call Portal. Waits are chosen to end just before or just after an
 * expected event.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The TimePortal's gate spawns and their caps, its gun phases, its laser timing, the tutorial variant and its death.</summary>
[Collection("Engine")]
public sealed class TimePortalTests : BossFixture
{
    public TimePortalTests()
    {
        // a finished level tutorial: the normal laser
        TutorialDataController.instance.tutorial = new Tutorial(5, false, true, 0);
    }

    private static BossTimePortalLogic Portal()
    {
        var boss = Instantiate<BossTimePortalLogic>("enemies/TimePortal", new Vector3(30f, 40f, 0f));
        HeadlessHost.Step();
        boss.Test_PauseBrain();
        return boss;
    }

    private static TurnFree Turn(string name)
    {
        var turn = new GameObject(name).AddComponent<TurnFree>();
        // a hovering enemy stays where the gate put it
        turn.enemy = Korvex.Engine.Assets.Templates.Get("enemies/DroneMommyDrone").GetComponent<Enemy>();
        // the turn starts (and sets up its list) on its first frame, long before the gate opens
        HeadlessHost.Step();
        return turn;
    }

    /// <summary>
    /// Enemies that have died can remain in the turn's list as inactive objects, so only active
    /// ones count. The result is a snapshot and does not follow later spawns.
    /// </summary>
    private static List<Enemy> Alive(TurnFree turn) => turn.Enemies.Where(e => e.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void With_eight_walking_enemies_held_a_tick_spawns_nothing_and_the_next_after_a_death_spawns_again()
    {
        var boss = Portal();
        TurnFree a = Turn("Walk A"), b = Turn("Walk B");
        boss.AddTurnWalk(a);
        boss.AddTurnWalk(b);
        // Five from one turn and three from the other: the cap of eight applies to the sum, not to
        // each turn.
        for (var i = 0; i < 5; i++) a.SpawnEnemyFromFreeTurn(new Vector3(10f + i, 40f, 0f), 0f, false);
        for (var i = 0; i < 3; i++) b.SpawnEnemyFromFreeTurn(new Vector3(20f + i, 40f, 0f), 0f, false);
        Assert.Equal(8, boss.WalkingEnemies());
        // Ticks come each second. The one at 1 s finds eight and spawns nothing; the kill at 1.1 s
        // leaves seven, and the tick at 2 s refills the place.
        boss.StartSpawnEnemyWalk(1f);
        Steps(1.1f);
        Assert.Equal(8, boss.WalkingEnemies());
        ((BaseEnemy)Alive(a)[0]).enemyHealth!.Kill();
        Steps(0.2f);
        Assert.Equal(7, boss.WalkingEnemies());
        Steps(0.8f);
        Assert.Equal(8, boss.WalkingEnemies());
    }

    [Fact]
    public void Spawn_routines_started_before_any_turn_is_handed_over_spawn_nothing_and_go_on_once_one_is()
    {
        var boss = Portal();
        boss.StartSpawnEnemyWalk(0.5f);
        boss.StartSpawnEnemyStand(0.5f, 0f);
        // Long enough for two ticks of 0.5 s without a turn. They must pass without ending the
        // routines, because nothing restarts them after the turns are added.
        Steps(1.2f);
        Assert.Null(boss._enemyInGate);
        Assert.Equal(0, boss.WalkingEnemies());
        var walk = Turn("Walk");
        boss.AddTurnWalk(walk);
        boss.AddTurnStand(Turn("Stand"));
        Steps(1.2f);
        Assert.NotNull(boss._enemyInGate);
        Assert.True(boss.WalkingEnemies() > 0);
    }

    [Fact]
    public void A_standing_enemy_that_dies_one_second_after_it_came_is_replaced_three_seconds_after_its_death()
    {
        var boss = Portal();
        var stand = Turn("Stand");
        boss.AddTurnStand(stand);
        boss.StartSpawnEnemyStand(3f, 5f);
        // Empty at 2.9 s and filled at 3.1 s, so the first enemy comes at 3 s. The kill follows at
        // 4.1 s; with the 0.4 s animation and a fresh 3 s wait, the next is due at about 7.5 s,
        // between the readings at 7.3 and 7.7 s.
        Steps(2.9f);
        Assert.Null(boss._enemyInGate);
        Steps(0.2f);
        var first = boss._enemyInGate;
        Assert.NotNull(first);
        Steps(1f);
        ((BaseEnemy)first!).enemyHealth!.Kill();
        // the gate stays empty for the full three seconds after the drone has gone (its 0.4 s death animation
        // first), not the two left of the first timer
        Steps(3.2f);
        Assert.Empty(Alive(stand));
        Steps(0.4f);
        var next = Assert.Single(Alive(stand));
        Assert.Same(next, boss._enemyInGate);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_gun_phase_stops_every_gun_and_starts_only_the_controllers_of_its_own(int phase)
    {
        var boss = Portal();
        // Phase 1 is started first so that guns are already firing when the phase under test has
        // to stop them.
        boss.ActiveGunPhase(0f, 1);
        Steps(0.1f);
        boss.ActiveGunPhase(0.5f, phase);
        Steps(0.6f);
        // Phase 2 has no guns of its own, so everything must be silent. Distinct below covers a
        // gun listed in both phases.
        var own = phase switch { 0 => boss._gunsPhase1, 1 => boss._gunsPhase2, _ => [] };
        foreach (var gun in boss._gunsPhase1.Concat(boss._gunsPhase2).Distinct())
            Assert.Equal(own.Contains(gun), gun!.shooting);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void The_laser_warns_after_its_first_pause_fires_after_the_warning_and_pauses_before_the_next(bool tutorial, float beam)
    {
        if (tutorial) TutorialDataController.instance.tutorial = new Tutorial(0, false, false, 0);
        var boss = Portal();
        var warning = tutorial ? boss._warningLaserOneHit! : boss._warningLaser!;
        var laser = tutorial ? boss._laserOneHit! : boss._laser!;
        // The arguments are first pause, warning, beam and pause between shots. The warning runs
        // from 5 to 6 s and the beam from 6 to 8 s; in the tutorial it ends at 7 s, so there the 2
        // s passed in is not used.
        boss.StartShootLaser(5f, 1f, 2f, 3f);
        Assert.Equal(tutorial, boss.OneHitLaser);
        Steps(4.9f);
        Assert.False(warning.activeSelf);
        Steps(0.2f);
        Assert.True(warning.activeSelf);
        Assert.False(laser.activeSelf);
        Steps(1f);
        Assert.False(warning.activeSelf);
        Assert.True(laser.activeSelf);
        Steps(beam - 0.2f);
        Assert.True(laser.activeSelf);
        Steps(0.3f);
        Assert.False(laser.activeSelf);
        // the pause before the next warning (3 s from the beam's end, 0.2 s ago)
        Steps(2.6f);
        Assert.False(warning.activeSelf);
        Steps(0.4f);
        Assert.True(warning.activeSelf);
        // Both objects are checked without a step after this, so the stop must hide them within
        // the call.
        boss.StopShootLaser();
        Assert.False(warning.activeSelf);
        Assert.False(laser.activeSelf);
    }

    [Fact]
    public void The_tutorial_variant_cannot_be_hurt_for_the_rest_of_its_life_and_its_zone_shrinks_over_the_warning()
    {
        TutorialDataController.instance.tutorial = new Tutorial(0, false, false, 0);
        var boss = Portal();
        var zone = boss._warningZoneLaserOneHit!;
        var full = zone.transform.localScale;
        boss.StartShootLaser(0.5f, 1f, 2f, 1f);
        Assert.Equal(BossTimePortalLogic.OneHitDamage, boss._laserOneHit!.GetComponent<DamageOverTime>()!.damage);
        var health = boss.enemyHealth!;
        var before = health.CurrentHealth;
        // The warning runs from 0.5 to 1.5 s, so this reads it halfway, when the zone's height
        // must be clearly between full and nothing. At 1.6 s it is gone.
        Steps(1f);
        Assert.True(zone.activeSelf);
        Assert.InRange(zone.transform.localScale.Y, 0.2f * full.Y, 0.8f * full.Y);
        Steps(0.6f);
        Assert.False(zone.activeSelf);
        for (var i = 0; i < 10; i++)
        {
            // Each hit equals the full health read earlier, so a single one getting through in
            // these ten seconds would show.
            health.Damage(before);
            Steps(1f);
        }
        Assert.True(health.Invulnerable);
        Assert.Equal(before, health.CurrentHealth);
        Assert.True(boss.gameObject.activeInHierarchy);
        Assert.False(boss.GetComponent<MMHealthBarCustom>()!.IsShown);
    }

    [Fact]
    public void Its_death_kills_every_spawn_with_its_explosion_then_shows_the_ruin_and_raises_the_gate_event()
    {
        var boss = Portal();
        TurnFree walk = Turn("Walk"), stand = Turn("Stand");
        boss.AddTurnWalk(walk);
        boss.AddTurnStand(stand);
        var boom = BulletScene.Effect("Boom");
        var spawned = new List<Enemy>();
        for (var i = 0; i < 3; i++) spawned.Add(walk.SpawnEnemyFromFreeTurn(new Vector3(10f + i, 40f, 0f), 0f, false)!);
        spawned.Add(stand.SpawnEnemyFromFreeTurn(new Vector3(20f, 40f, 0f), 0f, false)!);
        // All four spawns share one explosion effect, so the effect pool's count must rise by at
        // least four when the portal dies.
        foreach (var e in spawned) e.GetComponent<EnemyBaseSpine>()!._dieExplosion = boom;
        // Left running on purpose: the second after the death holds two of its ticks, and neither
        // may spawn.
        boss.StartSpawnEnemyWalk(0.5f);
        Assert.True(PoolManager.TryGet(InGameConst.POOL_FX, out var fx));
        var gates = 0;
        void Gate() => gates++;
        InGameEvent.OnGateEntered += Gate;
        try
        {
            var before = fx.SpawnedCount;
            boss.enemyHealth!.Kill();
            // No frame passes between the kill and these checks, so the spawns have to go within
            // the same call.
            Assert.True(boss.IsDead);
            Assert.All(spawned, e => Assert.False(e.gameObject.activeInHierarchy, $"{e.name} outlived the portal"));
            Assert.True(fx.SpawnedCount - before >= spawned.Count);
            // no spawn after its death
            Steps(1f);
            Assert.Empty(Alive(walk));
            Assert.False(boss._deadBody!.gameObject.activeSelf);
            // The ruin is hidden at 1 s and shown at 4.5 s, when the gate event has not come yet;
            // by 6.6 s it must have been raised exactly once.
            Steps(3.5f);
            Assert.True(boss._deadBody.gameObject.activeSelf);
            Assert.Equal(0, gates);
            Steps(2.1f);
            // a portal no pool spawned raises it 2 s after its ruin
            Assert.Equal(1, gates);
        }
        finally { InGameEvent.OnGateEntered -= Gate; }
    }
}
