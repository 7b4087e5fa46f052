/*
 * Drives one DroneMommy boss with its brain paused, so that each test alone decides when it jumps,
 * spawns or dies. `Mommy` builds the boss and normally hands it a turn of drones, `Live` reads
 * back the children still standing, and `Steps` moves the clock on. The tests then compare the
 * boss's own counter, its height or its tween with what the calls should have produced. Timings
 * assume 60 frames to a second.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>DroneMommy's child count and cap, its spawns spread over a jump, its jumps replacing each other, phase 2 and its death.</summary>
[Collection("Engine")]
public sealed class DroneMommyTests : BossFixture
{
    /// <summary>
    /// The brain is paused after the boss's first frame, so no jump or spawn of its own disturbs
    /// the counts. With `withTurn` false the boss has nothing to release children from.
    /// </summary>
    private static BossDroneMommyLogic Mommy(bool withTurn = true)
    {
        var boss = Instantiate<BossDroneMommyLogic>("enemies/DroneMommy", new Vector3(30f, 20f, 0f));
        HeadlessHost.Step();
        boss.Test_PauseBrain();
        if (!withTurn) return boss;
        var turn = Turn("enemies/DroneMommyDrone", "Free drones");
        // the turn starts (and sets up its list) on its first frame, long before a fight's first release
        HeadlessHost.Step();
        boss.AddFreeTurn(turn);
        return boss;
    }

    /// <summary>
    /// Reads the children through the boss's current turn, so at least one must have been spawned
    /// before the call. Dying children are left out although their objects may still be active.
    /// </summary>
    private static List<BossDroneMommyChildLogic> Live(BossDroneMommyLogic boss) =>
        boss._turnChild!.Enemies.OfType<BossDroneMommyChildLogic>().Where(c => c.gameObject.activeInHierarchy && !c.isDying).ToList();

    [Fact]
    public void With_twelve_children_alive_a_jump_spawn_of_two_brings_the_thirteenth_and_refuses_the_second()
    {
        var boss = Mommy();
        for (var i = 0; i < 12; i++) boss.SpawnChildFromFreeTurn();
        Assert.Equal(12, boss._countDrones);
        boss.SpawnChildJumpUp();
        // Long enough for both spawns of the jump to have been tried: the first takes the count
        // from 12 to 13, the second meets the cap.
        Steps(2.1f);
        Assert.Equal(13, boss._countDrones);
        Assert.Equal(13, Live(boss).Count);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 4, 3, 2, 1, 0 })]
    [InlineData(new[] { 2, 4, 0, 3, 1 })]
    public void Children_dying_in_any_order_each_lower_the_count_by_one(int[] order)
    {
        var boss = Mommy();
        for (var i = 0; i < 5; i++) boss.SpawnChildFromFreeTurn();
        // The list is taken once, before any death. Asking `Live` again inside the loop would drop
        // the dead and shift the indexes that `order` refers to.
        var children = Live(boss);
        foreach (var i in order)
        {
            var before = boss._countDrones;
            children[i].enemyHealth!.Kill();
            Steps(0.05f);
            Assert.Equal(before - 1, boss._countDrones);
        }
        Assert.Equal(0, boss._countDrones);
        // the count refills to the full thirteen
        for (var i = 0; i < 14; i++) boss.SpawnChildFromFreeTurn();
        Assert.Equal(13, boss._countDrones);
    }

    [Fact]
    public void A_spawn_of_three_over_a_three_second_sink_spawns_at_zero_one_and_two_seconds()
    {
        var boss = Mommy();
        boss.ChangesP2();
        var frames = new List<int>();
        // The first child comes within this call, so the loop sees it at frame 0 before any step.
        // Three children over three seconds leave 60 frames between them, give or take one.
        boss.SpawnChildJumpDown();
        for (var frame = 0; frame < 240; frame++)
        {
            while (frames.Count < boss._countDrones) frames.Add(frame);
            HeadlessHost.Step();
        }
        Assert.Equal(3, frames.Count);
        Assert.Equal(0, frames[0]);
        Assert.InRange(frames[1], 59, 61);
        Assert.InRange(frames[2], 119, 121);
    }

    [Fact]
    public void Phase_two_shoots_for_a_fixed_time_and_releases_three_a_jump()
    {
        var boss = Mommy();
        Assert.Equal(2, boss._droneSpawnPerMovement);
        boss.ChangesP2();
        Assert.Equal(3, boss._droneSpawnPerMovement);
        Assert.Equal(2.65f, boss._timeInStateShoot!.AfterTimeMin);
        Assert.Equal(2.65f, boss._timeInStateShoot.AfterTimeMax);
    }

    [Fact]
    public void A_jump_started_during_another_replaces_it_and_kills_the_old_tween()
    {
        var boss = Mommy();
        var y0 = boss.transform.position.Y;
        boss.StartJumpUpIdle();
        Steps(0.75f);
        var up = boss.JumpTween;
        Assert.NotNull(up);
        Steps(0.5f);
        var risen = boss.transform.position.Y;
        // Strictly between the two ends, which shows the rise is cut off while under way and not
        // before or after it.
        Assert.InRange(risen, y0 + 0.1f, y0 + 4.9f);
        boss.StartJumpDown();
        Assert.False(up!.IsActive);
        // Outlasts the three-second sink. Had the old rise survived, it would have pulled the boss
        // off the expected five units.
        Steps(3.2f);
        // only the sink moved it: five units below where the rise was cut off
        Assert.Equal(risen - 5f, boss.transform.position.Y, 2);
        // and a rise cut off during its first pause never moves at all
        var y1 = boss.transform.position.Y;
        boss.StartJumpUpIdle();
        Steps(0.3f);
        boss.StartJumpDown();
        Steps(3.2f);
        Assert.Equal(y1 - 5f, boss.transform.position.Y, 2);
    }

    [Fact]
    public void Without_a_turn_no_child_is_spawned()
    {
        var boss = Mommy(withTurn: false);
        boss.SpawnChildFromFreeTurn();
        Assert.Equal(0, boss._countDrones);
        Assert.Null(boss._child);
    }

    [Fact]
    public void Its_death_stops_its_jump_and_takes_its_children_along()
    {
        var boss = Mommy();
        var level = new GameObject("Level").AddComponent<Level>();
        HeadlessHost.Step();
        for (var i = 0; i < 4; i++) boss.SpawnChildFromFreeTurn();
        var children = Live(boss);
        // The children are put in the level's enemy list by hand, as the test makes its own level
        // after the boss.
        foreach (var c in children) level.ListEnemies.Add(c);
        boss.StartJumpUpIdle();
        Steps(1f);
        boss.enemyHealth!.Kill();
        // Checked without a step in between: the tween and the count must be cleared by the kill
        // itself, while the children get a second to go.
        Assert.Null(boss.JumpTween);
        Assert.Equal(0, boss._countDrones);
        Steps(1f);
        Assert.All(children, c => Assert.False(c.gameObject.activeInHierarchy, $"{c.name} outlived its mother"));
    }
}
