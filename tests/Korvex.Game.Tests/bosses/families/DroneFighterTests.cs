/*
 * Checks the red drone fighter's attack cycle, the drones it releases and its death. Boss creates
 * one without starting it; tests that need the fight call Spawn and step past the landing. A
 * release takes two calls, GetTurnFree to hand over the turn and then StartFreeTurn. The number of
 * live drones is a static counter shared by all fighters, so tests set it directly to imitate a
 * crowd, while LiveDrones counts the objects that are really in the scene.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The red drone fighter: its lock-on and sweep cycle, its drone releases under the cap, the drone count and its death.</summary>
[Collection("Engine")]
public sealed class DroneFighterTests : BossFixture
{
    private static BossDroneFighter Boss()
    {
        var boss = Instantiate<BossDroneFighter>("enemies/DroneFighter", new Vector3(27f, 10f, 0f));
        HeadlessHost.Step();
        return boss;
    }

    private static TurnFree DroneTurn() => Turn("enemies/DroneFighterDrone", "Free drones");

    /// <summary>
    /// Inactive drones are left out, so one that has been put away does not count as released.
    /// </summary>
    private static List<MnBossDroneFighter2SmallDroneLogic> LiveDrones() =>
        EngineObject.FindObjectsByType<MnBossDroneFighter2SmallDroneLogic>().Where(d => d.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void The_lock_on_count_is_two_or_three_and_both_are_drawn()
    {
        var boss = Boss();
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++) seen.Add(boss.DrawLockOnCount());
        // With the template's setting, 200 draws must give both values and nothing else; a draw
        // that always returned the same number would fail here.
        Assert.Equal([2, 3], seen.Order());
        // the count stays within 1 .. 6 whatever the template says
        boss._timesShootLockOnP1 = 1;
        // A setting of 1 must not fall to zero shots, and the setting of 9 below must be cut to 6
        // on every draw.
        for (var i = 0; i < 50; i++) Assert.Equal(1, boss.DrawLockOnCount());
        boss._timesShootLockOnP1 = 9;
        for (var i = 0; i < 50; i++) Assert.Equal(6, boss.DrawLockOnCount());
    }

    [Fact]
    public void After_its_lock_on_shots_it_sweeps_once_then_locks_on_again()
    {
        var boss = Boss();
        boss.Spawn();
        // The landing takes about 2 s, so the fight is under way before the counters are watched.
        Steps(2.2f);
        Assert.True(boss.Fighting);
        // each shot: a flight of 1.5..2 s, then 0.6 s of turning and a 1 s warning with a 1.5 s beam (the sweep 3 s)
        var order = new List<string>();
        var (lockOns, sweeps) = (0, 0);
        // Stops at twelve attacks, or after a minute if the cycle has stalled.
        for (var frame = 0; frame < 60 * 60 && order.Count < 12; frame++)
        {
            HeadlessHost.Step();
            // The counters are compared after every frame, so the letters are written down in the
            // order in which the attacks began.
            if (boss.LockOns != lockOns) { lockOns = boss.LockOns; order.Add("L"); }
            if (boss.Sweeps != sweeps) { sweeps = boss.Sweeps; order.Add("S"); }
        }
        var text = string.Concat(order);
        // For example, "LLSLLLSL" splits into "LL", "LLL" and "L". The last piece is left out of
        // the length check below, because the loop may have stopped in the middle of a run.
        var runs = text.Split('S');
        // every run of lock-ons before a sweep holds 2 or 3 of them; a sweep is never followed by another
        Assert.Contains('S', text);
        Assert.DoesNotContain("SS", text);
        foreach (var run in runs[..^1]) Assert.InRange(run.Length, 2, 3);
    }

    /// <summary>
    /// The first number is the soldier's offset from the boss's core. On the left the sweep goes
    /// from 240 to 120, on the right from 120 to 240, and a soldier straight below counts as right.
    /// </summary>
    [Theory]
    [InlineData(-5f, 240f, 120f)]
    [InlineData(5f, 120f, 240f)]
    [InlineData(0f, 120f, 240f)]
    public void The_sweep_runs_from_the_far_side_to_the_soldiers_side(float dx, float from, float to)
    {
        var boss = Boss();
        var core = boss.EnemyCore().position;
        Assert.Equal((from, to), boss.SweepAngles(core + new Vector3(dx, -3f, 0f)));
    }

    /// <summary>
    /// The release fills the room that is left, up to three: with 13 live it spawns 15 - 13 = 2,
    /// and with 15 none. The live ones exist only in the counter, so the scene holds just the new
    /// drones.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 2)]
    [InlineData(14, 1)]
    [InlineData(15, 0)]
    public void A_release_spawns_three_drones_up_to_fifteen_live_ones(int live, int spawned)
    {
        var boss = Boss();
        boss.GetTurnFree(DroneTurn());
        BossDroneFighter.CountDrone = live;
        boss.StartFreeTurn();
        Assert.Equal(spawned, LiveDrones().Count);
        Assert.Equal(live + spawned, BossDroneFighter.CountDrone);
    }

    [Fact]
    public void With_fourteen_live_drones_the_one_released_flies_to_the_first_slot()
    {
        var boss = Boss();
        boss.GetTurnFree(DroneTurn());
        BossDroneFighter.CountDrone = 14;
        // The slot is reckoned from where the boss is at the moment of release, so its position is
        // stored first.
        var p = boss.transform.position;
        boss.StartFreeTurn();
        var drone = Assert.Single(LiveDrones());
        Steps(2.1f);
        var at = drone.transform.position;
        // Slots are filled from the first by the drones really released, not by the live count:
        // the fifteenth drone still goes to 1.5 left of and 0.5 above the boss.
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(p.X - 1.5f, p.Y + 0.5f)) < 0.05f, $"the drone is at {at}, not at the first slot");
        Assert.Empty(boss._listDrone);
    }

    [Fact]
    public void A_drone_cannot_be_hurt_while_it_grows_and_counts_itself_out_when_it_dies()
    {
        var boss = Boss();
        boss.GetTurnFree(DroneTurn());
        boss.StartFreeTurn();
        Assert.Equal(3, BossDroneFighter.CountDrone);
        var drone = LiveDrones()[0];
        var health = drone.GetComponent<EnemyHealth>()!;
        // Checked before any step, so the protection has to be in place from the moment of
        // release. It ends together with the growth, within 2.1 s.
        Assert.True(health.Invulnerable);
        Assert.False(drone.Appeared);
        Steps(2.1f);
        Assert.True(drone.Appeared);
        Assert.False(health.Invulnerable);
        health.Kill();
        HeadlessHost.Step();
        // The dying drone lowers the shared counter by itself, which makes room for a later
        // release.
        Assert.Equal(2, BossDroneFighter.CountDrone);
    }

    [Fact]
    public void The_drone_count_starts_again_at_a_new_boss_and_at_the_static_reset()
    {
        BossDroneFighter.CountDrone = 15;
        StaticReset.ResetAll();
        Assert.Equal(0, BossDroneFighter.CountDrone);
        // The static reset is followed by laying out the scene, the enemy pool and the level
        // bounds again, all before the next boss is made.
        BulletScene.Build();
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(4000, 4000, 10));
        var boss = Boss();
        boss.GetTurnFree(DroneTurn());
        // drones that left an earlier fight without dying: a new boss releases its own all the same
        BossDroneFighter.CountDrone = 15;
        boss.Spawn();
        // Spawn must clear the counter. Left at 15, it would give the new boss no room, and the
        // release below would spawn nothing instead of three.
        Assert.Equal(0, BossDroneFighter.CountDrone);
        boss.StartFreeTurn();
        Assert.Equal(3, LiveDrones().Count);
    }

    [Fact]
    public void A_release_without_a_free_turn_spawns_nothing_and_logs_an_error()
    {
        var boss = Boss();
        // GetTurnFree is skipped on purpose. The release has to end with a logged error that names
        // the missing step, and must leave the counter at zero.
        var errors = ErrorsWhile(() => boss.StartFreeTurn());
        Assert.Empty(LiveDrones());
        Assert.Equal(0, BossDroneFighter.CountDrone);
        Assert.Contains(errors, e => e.Contains("Boss/GetTurnFree"));
    }

    [Fact]
    public void Its_death_plays_out_for_a_second_and_a_half_before_it_is_gone()
    {
        var boss = Boss();
        boss.Spawn();
        Steps(2.2f);
        Assert.True(boss.Fighting);
        boss.GetComponent<EnemyHealth>()!.Kill();
        // The boss still counts as fighting 1.4 s after the kill and no longer at 1.6 s, which
        // places the end at about 1.5 s.
        Steps(1.4f);
        // still in its death animation, its laser off
        Assert.True(boss.Fighting);
        // Both the beam and its warning must be off, since either one being on fails the check.
        Assert.False(boss.LaserOn || boss.WarningOn);
        Steps(0.2f);
        Assert.False(boss.Fighting);
    }

    [Fact]
    public void A_dash_ends_one_unit_beyond_the_soldier()
    {
        var end = MnBossDroneFighter2SmallDroneLogic.DashPoint(new Vector3(0f, 0f, 0f), new Vector3(3f, 4f, 0f), 1f);
        // The distance from (0, 0) to (3, 4) is 5, and one unit more makes 6, so the point is
        // scaled by 6/5 to (3.6, 4.8).
        Assert.Equal(6f / 5f * 3f, end.X, 3);
        Assert.Equal(6f / 5f * 4f, end.Y, 3);
        // With the soldier exactly at the start there is no direction to extend, so the result
        // must be the start itself and not a division by zero.
        Assert.Equal(Vector3.One, MnBossDroneFighter2SmallDroneLogic.DashPoint(Vector3.One, Vector3.One, 1f));
    }
}
