/*
 * Checks walking toward a target, the sniper's cycle of aiming and firing, and teleporting, by
 * calling the actions directly instead of listing them in a brain's states. The tests therefore
 * call Initialization, OnEnterState and PerformAction themselves and step the host between frames.
 * RecordingSniper keeps the timing of AIActionJoxShoot and replaces only the shot, so its list of
 * times shows when the routine fired.
 */
namespace Korvex.Game.Tests.Enemies.Ai.Actions;

/// <summary>Records when the sniper fires instead of starting a real controller.</summary>
public class RecordingSniper : AIActionJoxShoot
{
    public readonly List<float> fired = new();
    protected override void FireController() => fired.Add(Time.time);
}

[Collection("Engine")]
public class ShootingAndWalkingActionTests
{
    public ShootingAndWalkingActionTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(5f, 5f, true)]
    public void Move_toward_the_target_walks_only_when_the_patrol_has_bounds(float left, float right, bool walks)
    {
        var soldier = AiFixtures.Soldier(new Vector3(-6f, 0f, 0));
        var (character, brain, move) = AiFixtures.Enemy<AIActionMoveTowardsTargetCustom>(Vector3.Zero);
        var walk = character.gameObject.AddComponent<EnemyHorizontalMovement>();
        var patrol = move.gameObject.AddComponent<AIActionPatrolWithinBounds>();
        patrol.LeftBound = left;
        patrol.RightBound = right;
        move.MinimumDistance = 1f;
        move.randomDistance = false;
        // Called by hand once the walking and patrol components are in place, as no state lists
        // this action.
        move.Initialization();
        brain.Target = soldier;
        move.OnEnterState();

        for (var i = 0; i < 30; i++)
        {
            move.PerformAction();
            HeadlessHost.Step();
        }

        // The soldier stands at -6, so walking toward it lowers X; half a second must carry the
        // enemy past -0.5.
        Assert.Equal(walks, character.transform.position.X < -0.5f);
        if (!walks) Assert.Equal(0f, walk.HorizontalMovement);
    }

    /// <summary>A recording sniper with its aim on a bone, 5 units from the soldier.</summary>
    private static (RecordingSniper sniper, EnemyAim aim) SniperFacingASoldier()
    {
        AiFixtures.Soldier(new Vector3(-5f, 0f, 0));
        var (character, _, sniper) = AiFixtures.Enemy<RecordingSniper>(Vector3.Zero);
        var bone = new GameObject("AimBone").transform;
        bone.SetParent(character.transform, false);
        var aimGo = new GameObject("Aim");
        aimGo.transform.SetParent(character.transform, false);
        // Kept inactive until the bone is set, so that the aim wakes with it in place.
        aimGo.SetActive(false);
        var aim = aimGo.AddComponent<EnemyAim>();
        aim.bone = bone;
        aimGo.SetActive(true);
        return (sniper, aim);
    }

    [Fact]
    public void A_sniper_state_entered_and_left_again_and_again_allocates_nothing_once_warm()
    {
        var (sniper, _) = SniperFacingASoldier();
        (sniper.isSniper, sniper._timeAimSniperMin, sniper._timeAimSniperMax, sniper.delayBetweenShot) = (true, 0.1f, 0.2f, 0.2f);
        sniper.Initialization();
        // Room for 64 shots up front keeps the list from growing, which would count as an
        // allocation below.
        sniper.fired.Capacity = 64;
        // aim, hold, fire, wait and aim again, then the state is left: every run of the routine starts anew
        void Visit()
        {
            sniper.OnEnterState();
            // One second covers the longest aim of 0.2 s, the 0.4 s hold and the shot, so every
            // visit fires at least once.
            for (var i = 0; i < 60; i++)
            {
                sniper.PerformAction();
                HeadlessHost.Step();
            }
            sniper.OnExitState();
            HeadlessHost.Step();
        }
        // The first visit is left out of the measurement, so that one-time allocations are already
        // made.
        Visit();
        var fired = sniper.fired.Count;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var n = 0; n < 5; n++) Visit();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Guards the zero below: a sniper that did nothing would allocate nothing either.
        Assert.True(sniper.fired.Count >= fired + 5, "the sniper stopped firing");
        Assert.Equal(0, bytes);
    }

    // as authored (0.6 to 1 s of aim, 2 s between shots) and with the class's own figures
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sniper_aims_holds_fires_and_waits_while_its_state_lasts(bool authored)
    {
        EngineRandom.UseSource(new ScriptedRandom(0)); // every aim lasts the minimum
        var (sniper, aim) = SniperFacingASoldier();
        sniper.isSniper = true;
        if (authored)
        {
            sniper._timeAimSniperMin = 0.6f;
            sniper._timeAimSniperMax = 1f;
            sniper.delayBetweenShot = 2f;
        }
        sniper.Initialization();
        sniper.OnEnterState();
        var start = Time.time;
        var aimingAt = new List<(float t, bool aiming)>();
        var was = false;
        for (var i = 0; i < 60 * 5; i++)
        {
            sniper.PerformAction();
            HeadlessHost.Step();
            // Records only the changes of isAiming; the assignment inside the tuple updates the
            // value compared on the next frame.
            if (aim.isAiming != was) aimingAt.Add((Time.time - start, was = aim.isAiming));
        }

        // aim 0.6 s, hold 0.4 s, fire, wait 2 s, aim again
        Assert.Equal(2, sniper.fired.Count);
        // The first shot falls at 0.6 + 0.4 = 1.0 s and the second at 1.0 + 2 + 0.6 + 0.4 = 4.0 s.
        // A third would be due at 7 s, after the 5 s loop.
        Assert.Equal(1.0f, sniper.fired[0] - start, 1);
        Assert.Equal(4.0f, sniper.fired[1] - start, 1);
        Assert.True(aimingAt[0].aiming);
        Assert.Equal(0.6f, aimingAt.First(a => !a.aiming).t, 1);
        Assert.Equal(3.0f, aimingAt.Where(a => a.aiming).ElementAt(1).t, 1);

        sniper.OnExitState();
        // Runs on to about 9 s, past the 7 s at which a routine still alive would fire again.
        for (var i = 0; i < 60 * 4; i++) HeadlessHost.Step();
        Assert.False(aim.isAiming);
        Assert.Equal(2, sniper.fired.Count);
    }

    [Fact]
    public void A_teleport_without_positions_leaves_the_enemy_where_it_is()
    {
        // Starts away from the origin, so a jump to a default position would be noticed.
        var (character, _, teleport) = AiFixtures.Enemy<AIActionTeleportToPosition>(new Vector3(3f, 1f, 0));
        teleport.Initialization();
        teleport.OnEnterState();
        teleport.PerformAction();
        Assert.Equal(new Vector3(3f, 1f, 0), character.transform.position);
    }
}
