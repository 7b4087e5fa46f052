/*
 * Drives the Magenta carrier through a headless engine, one frame at a time, and reads its drones,
 * pools, sounds and logs back. Most tests build the boss with `Carrier`, hand it a drone turn and
 * posts through `AddTurnStand`, then call `SpawnChilds`; that order matters, since a release
 * without a turn only logs an error. Drones leave over time, so a test steps far enough for the
 * whole release before it touches them.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Magenta's drone release from its two sides, its laser orders, its phase changes and its death taking its drones along.</summary>
[Collection("Engine")]
public sealed class MagentaTests : BossFixture
{
    private static MiniBossMagentaLogic Carrier()
    {
        var boss = Instantiate<MiniBossMagentaLogic>("enemies/Magenta", new Vector3(30f, 9.6f, 0f));
        HeadlessHost.Step();
        return boss;
    }

    private static TurnFree DroneTurn() => Turn("enemies/MagentaDrone", "Free drones");

    /// <summary>
    /// Posts stand 4 units apart from x = 10 at height 11, so `Posts(3)` gives x = 10, 14 and 18.
    /// </summary>
    private static Vector3[] Posts(int n) => Enumerable.Range(0, n).Select(i => new Vector3(10f + 4f * i, 11f, 0f)).ToArray();

    /// <summary>
    /// The left share is half the count rounded down: 5 posts give 2 left and 3 right, 3 posts give
    /// 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(6, "LLLRRR")]
    [InlineData(5, "LLRRR")]
    [InlineData(3, "LRR")]
    public void The_first_half_of_the_drones_leaves_from_the_left_point_the_rest_from_the_right_a_quarter_second_apart(int posts, string sides)
    {
        var boss = Carrier();
        boss.AddTurnStand(DroneTurn(), Posts(posts));
        var core = boss.EnemyCore().position;
        var seen = new List<(char side, int frame)>();
        boss.SpawnChilds();
        // Six drones need about 5 × 15 = 75 frames, so the cap of 120 leaves room and turns a
        // stalled release into a failed comparison instead of an endless loop.
        for (var frame = 0; frame < 120 && seen.Count < posts; frame++)
        {
            // `seen.Count` is the index of the next drone not yet recorded. Reading it before the
            // next step catches the drone while it is still beside its release point.
            while (seen.Count < boss._childs.Count)
            {
                var x = boss._childs[seen.Count].transform.position.X - core.X;
                Assert.InRange(MathF.Abs(x), 0.7f, 1.3f);
                seen.Add((x < 0 ? 'L' : 'R', frame));
            }
            HeadlessHost.Step();
        }
        Assert.Equal(sides, new string(seen.Select(s => s.side).ToArray()));
        // A quarter second is 15 frames at 60 a second; one frame either way is allowed for
        // rounding.
        for (var i = 1; i < seen.Count; i++) Assert.InRange(seen[i].frame - seen[i - 1].frame, 14, 16);
        // each flies to its own post
        Steps(8f);
        for (var i = 0; i < posts; i++)
            Assert.True(Vector2.Distance(new Vector2(boss._childs[i].transform.position.X, boss._childs[i].transform.position.Y), new Vector2(10f + 4f * i, 11f)) < 0.2f, $"drone {i} is not at its post");
    }

    [Fact]
    public void A_release_with_no_free_turn_spawns_nothing_and_logs_an_error()
    {
        var boss = Carrier();
        boss.AddTurnStand(null!, Posts(4));
        var errors = ErrorsWhile(() =>
        {
            boss.SpawnChilds();
            // Four drones would be out after about 0.75 s, so an empty list at 1.5 s is not just a
            // late release.
            Steps(1.5f);
        });
        Assert.Empty(boss._childs);
        Assert.Contains(errors, e => e.Contains("no free turn"));
    }

    [Theory]
    [InlineData(BossPhase.Phase0, 0)]
    [InlineData(BossPhase.Phase1, 1)]
    public void A_phase_change_plays_the_drone_sound_and_only_above_phase_0_the_big_explosion(BossPhase phase, int explosions)
    {
        var audio = RecordingAudioBackend.Install(BossSounds.DroneExplosion);
        var boss = Carrier();
        Assert.True(PoolManager.TryGet(InGameConst.POOL_FX, out var fx));
        // The pool is shared, so the test counts the spawns added by the change and not the total.
        var before = fx.SpawnedCount;
        boss.ChangePhase(0f, phase);
        Assert.Equal(explosions, fx.SpawnedCount - before);
        Assert.Equal([BossSounds.DroneExplosion], audio.Played);
    }

    [Fact]
    public void After_its_death_no_drone_of_its_release_is_alive_and_a_new_life_needs_its_turn_again()
    {
        var boss = Carrier();
        boss.AddTurnStand(DroneTurn(), Posts(4));
        boss.SpawnChilds();
        Steps(1.5f);
        // A copy is kept because the carrier's death empties `_childs`, and the drones must still
        // be checked afterwards.
        var drones = boss._childs.ToList();
        Assert.Equal(4, drones.Count);
        // One drone dies first, so the carrier's death also has to cope with a drone that is
        // already gone.
        drones[0].enemyHealth!.Kill();
        Steps(0.1f);
        boss.enemyHealth!.Kill();
        Steps(0.1f);
        Assert.All(drones, d => Assert.False(d.gameObject.activeInHierarchy, $"{d.name} outlived its carrier"));
        Assert.Empty(boss._childs);
        Assert.Empty(boss._turnChilds);
    }

    [Fact]
    public void The_one_by_one_order_spends_half_a_second_on_each_drone_even_a_dead_one_and_all_at_once_fires_only_the_live_ones()
    {
        var boss = Carrier();
        boss.AddTurnStand(DroneTurn(), Posts(3));
        boss.SpawnChilds();
        Steps(1f);
        // The copy fixes the indexes: 1 stays the dead drone whatever happens to the boss's own
        // list.
        var drones = boss._childs.ToList();
        drones[1].enemyHealth!.Kill();
        Steps(0.1f);

        boss.AllChildsShootLaser();
        HeadlessHost.Step();
        Assert.True(drones[0].WarningShown && drones[2].WarningShown);
        Assert.False(drones[1].WarningShown);
        // The volley needs time to end, or a warning left from it would pass for one of the next
        // order.
        Steps(1.5f);

        boss.AllChildsShootLaserOneByOne();
        // The first drone is ordered at 0 s, the dead one's slot runs from 0.5 s and the third is
        // due at 1 s. The checks fall at about 0.87 s, not yet, and 1.07 s, warned.
        HeadlessHost.Step();
        Assert.True(drones[0].WarningShown);
        Assert.False(drones[2].WarningShown);
        // the dead drone still costs its half second: the third warns after a full second
        Steps(0.85f);
        Assert.False(drones[2].WarningShown);
        Steps(0.2f);
        Assert.True(drones[2].WarningShown);
        Steps(0.5f);
        Assert.True(drones[2].LaserShown);
    }

    [Fact]
    public void The_drift_points_lie_in_the_arena_box_whatever_the_carriers_position()
    {
        var boss = Carrier();
        foreach (var at in new[] { new Vector3(0f, 0f, 0f), new Vector3(100f, 50f, 0f) })
        {
            boss.transform.position = at;
            // The points are random, so each carrier position is tried with 20 draws.
            for (var i = 0; i < 20; i++)
                foreach (var p in boss.DrawDriftPoints())
                {
                    Assert.InRange(p.X, boss._areaCenter.X - boss._areaRandom.X, boss._areaCenter.X + boss._areaRandom.X);
                    Assert.InRange(p.Y, boss._areaCenter.Y - boss._areaRandom.Y, boss._areaCenter.Y + boss._areaRandom.Y);
                    Assert.Equal(0f, p.Z);
                }
        }
    }

    [Theory]
    [InlineData("wirings/Magenta", false)]
    [InlineData("wirings/traps/Trap", true)]
    public void The_validator_asks_the_carriers_wiring_to_hand_a_free_turn_over(string wiring, bool reported)
    {
        var reports = EnemyContentValidator.CheckWiring("enemies/Magenta", wiring);
        Assert.Equal(reported, reports.Any(r => r.Contains("no free turn")));
        // The good wiring must bring no report at all; the trap's may bring others besides the
        // missing turn.
        if (!reported) Assert.Empty(reports);
    }
}
