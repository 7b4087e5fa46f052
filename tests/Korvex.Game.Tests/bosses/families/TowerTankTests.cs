/*
 * Puts the tower tank on a flat floor and runs single routines of it by hand, reading position,
 * mode, health and animation as the engine steps. Tank prepares the scene and stops the coroutines
 * that the spawn began, so a test decides what runs next. Rams are coroutines, and Then wraps one
 * so that a flag is raised when it finishes; the tests step until that flag or a frame limit. Mode
 * changes and wrecks are called directly and take effect in part before any step.
 */
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The tower tank's rams, its fold and rise between modes, and the wreck of the mode it died in.</summary>
[Collection("Engine")]
public sealed class TowerTankTests : IDisposable
{
    public TowerTankTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    private static (MinibossTank2Logic tank, GameObject soldier) Tank(float soldierX)
    {
        KorvexLevelManager.Instance.LevelBounds = new Korvex.Engine.Physics.Bounds(new Vector3(20f, 7f, 0f), new Vector3(200f, 40f, 10f));
        SoldierBodyFixture.Floor(0f, width: 200f, x: 20f);
        var soldier = BossFixture.StandInSoldier(new Vector3(soldierX, 0.5f, 0f));
        var tank = Korvex.Engine.Assets.Templates.Instantiate("enemies/TowerTank", new Vector3(20f, 1.0f, 0f)).GetComponent<MinibossTank2Logic>()!;
        // Shortens the drive to half a second, about 30 frames, which the frame limits in the ram
        // tests rely on.
        tank._durationMoveRamp = 0.5f;
        tank.Spawn();
        // Must follow Spawn: it ends the coroutines the spawn started on this component, which
        // would otherwise compete with the ram a test starts.
        tank.StopAllCoroutines();
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        return (tank, soldier);
    }

    /// <summary>
    /// Runs the routine to its end as a nested coroutine and only then calls the action, which is
    /// how a test learns that it finished.
    /// </summary>
    private static System.Collections.IEnumerator Then(System.Collections.IEnumerator routine, Action after)
    {
        yield return routine;
        after();
    }

    private static float RunRam(MinibossTank2Logic tank)
    {
        var done = false;
        var ended = 0f;
        tank.StartCoroutine(Then(tank.RampToWall(), () => done = true));
        // The limit of 120 steps is 2 s against a drive of 0.5 s, so a ram that never ends fails
        // the check below and does not hang the test.
        for (var i = 0; i < 120 && !done; i++)
        {
            // Read before the step, so the value left at the end is the position before the step
            // that finished the ram.
            ended = tank.transform.position.X;
            HeadlessHost.Step();
        }
        Assert.True(done);
        return ended;
    }

    [Theory]
    [InlineData(20f, true)] // the soldier at the tank's x: the first ram goes left
    [InlineData(5f, true)]
    [InlineData(35f, false)]
    public void The_first_ram_of_a_stint_drives_toward_the_soldier_and_the_next_alternate(float soldierX, bool firstLeft)
    {
        var (tank, _) = Tank(soldierX);
        var start = tank.transform.position.X;
        RunRam(tank);
        Assert.Equal(firstLeft, tank._moveLeft);
        Assert.Equal(firstLeft, tank.transform.position.X < start);
        RunRam(tank);
        Assert.Equal(!firstLeft, tank._moveLeft);
    }

    [Fact]
    public void A_ram_that_meets_no_wall_still_plays_the_hit_wall_animation_and_shifts_one_unit_back()
    {
        var (tank, _) = Tank(20f);
        var spine = tank.GetComponent<MinibossTank2Spine>()!;
        var done = false;
        var frames = 0;
        var driveEnd = 0f;
        tank.StartCoroutine(Then(tank.RampToWall(), () => done = true));
        for (; frames < 120 && !done; frames++)
        {
            driveEnd = tank.transform.position.X;
            HeadlessHost.Step();
        }
        Assert.True(done);
        // on open ground the drive ends on its time; then the tank stands one unit back
        Assert.InRange(frames, 1, 0.5f * 60 + 3);
        // With the soldier at the tank's own x the first ram goes left, so one unit back is one
        // unit to the right.
        Assert.Equal(driveEnd + 1f, tank.transform.position.X, 3);
        Assert.Equal(spine.animHitWall, spine.Skeleton!.AnimationState!.GetCurrent(MinibossTank2Spine.TrackHitWall)!.Animation!.Name);
    }

    [Theory]
    [InlineData(MinibossTank2Logic.ActionMode.Tank, true, "TankDie")]
    [InlineData(MinibossTank2Logic.ActionMode.Tower, false, "TowerDie")]
    public void The_wreck_is_the_one_of_the_mode_the_tank_died_in(MinibossTank2Logic.ActionMode mode, bool isTank, string pose)
    {
        var (tank, _) = Tank(5f);
        tank.SwitchTankhMode(mode);
        // Called with no step after the mode switch, so the wreck must follow the new mode even
        // though the fold has only begun.
        tank.LeaveWreck();
        HeadlessHost.Step();
        var wreck = tank._deadBody!;
        Assert.True(wreck.gameObject.activeSelf);
        Assert.Equal(isTank, wreck.isTank);
        Assert.Equal(pose, wreck._skeleton!.AnimationState!.GetCurrent(0)!.Animation!.Name);
        // The wreck may not stay a direct child of the tank, or its position and active state
        // would depend on the tank's.
        Assert.NotSame(tank.transform, wreck.transform.parent);
    }

    [Fact]
    public void A_fold_keeps_the_tank_invulnerable_until_its_animation_ends()
    {
        var (tank, _) = Tank(5f);
        tank.SwitchTankhMode(MinibossTank2Logic.ActionMode.Tank);
        // Checked before any step: both the protection and the new mode are set by the call
        // itself, not by the end of the animation.
        Assert.True(tank.enemyHealth!.Invulnerable);
        Assert.Equal(MinibossTank2Logic.ActionMode.Tank, tank.CurrentMode);
        // Forty steps are about 0.67 s, by which time the fold has to be over.
        for (var i = 0; i < 40; i++) HeadlessHost.Step();
        Assert.False(tank.enemyHealth.Invulnerable);
        Assert.True(tank._decorFlameTank!.activeSelf);
    }
}
