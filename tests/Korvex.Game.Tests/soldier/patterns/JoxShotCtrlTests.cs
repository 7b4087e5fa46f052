/*
 * Follows a controller's routine through its list: the start delay, the firing of an entry, the
 * wait after it, and then the next entry, a new pass or the finish. The scene is rebuilt before
 * each test, the routine is started by a call, and progress comes only from stepping frames. The
 * patterns write their names into one static list, which the tests read to see what fired and in
 * which order. Finished and stopped events are kept apart: the first for a list that ran out, the
 * second for a routine that was cut short.
 */
namespace Korvex.Game.Tests.Soldier.Patterns;

[Collection("Engine")]
public class JoxShotCtrlTests
{
    public JoxShotCtrlTests() => PatternScene.Build();

    private static List<string> Fired => CountingShot.Fired;

    [Fact]
    public void Ordered_list_fires_each_entry_after_the_wait_and_finishes_when_the_last_wait_has_run()
    {
        var ctrl = PatternScene.Counting([0.5f, 0.5f]);
        var finished = 0;
        var stopped = 0;
        ctrl.m_shotRoutineFinishedCallbackEvents.AddListener(() => finished++);
        ctrl.m_shotRoutineStoppedCallbackEvents.AddListener(() => stopped++);
        ctrl.StartShotRoutine(0f);
        Assert.Empty(Fired); // nothing fires inside the start

        PatternScene.Frames(1);
        Assert.Equal(["A"], Fired);
        // The wait of 0.5 s is 30 frames at 60 a second and starts after A has fired, so B is
        // still due after 30 frames in all. The checks leave a frame or two for rounding.
        PatternScene.Frames(29);
        Assert.Equal(["A"], Fired);
        PatternScene.Frames(2);
        Assert.Equal(["A", "B"], Fired);
        Assert.Equal(0, finished); // B has fired, its wait has not run yet
        // The last entry's wait also has to run out before the routine counts as finished.
        PatternScene.Frames(32);
        Assert.Equal(1, finished);
        Assert.Equal(0, stopped);
        Assert.False(ctrl.shooting);
        Assert.Equal(JoxShotCtrl.UpdateStep.FinishShot, ctrl.Step);
    }

    [Fact]
    public void Start_delay_counts_down_before_the_first_entry()
    {
        var ctrl = PatternScene.Counting([1f]);
        ctrl.StartShotRoutine(0.5f);
        Assert.Equal(JoxShotCtrl.UpdateStep.StartDelay, ctrl.Step);
        // A delay of 0.5 s is 30 frames, so after 29 nothing may have fired, and after 32 the
        // first entry must have.
        PatternScene.Frames(29);
        Assert.Empty(Fired);
        PatternScene.Frames(3);
        Assert.Equal(["A"], Fired);
    }

    [Fact]
    public void Zero_waits_fire_the_next_entries_in_the_same_frame()
    {
        var ctrl = PatternScene.Counting([0f, 0f, 0.2f]);
        ctrl.StartShotRoutine(0f);
        // Waits come after their entry: the 0.2 s belongs to C and does not hold it back.
        PatternScene.Frames(1);
        Assert.Equal(["A", "B", "C"], Fired);
    }

    [Fact]
    public void Looping_list_starts_again_after_its_last_entry()
    {
        var ctrl = PatternScene.Counting([0.1f, 0.1f], loop: true);
        ctrl.StartShotRoutine(0f);
        // With six frames to a wait, 30 frames are room for about five shots, which covers two
        // passes.
        PatternScene.Frames(30);
        Assert.True(Fired.Count >= 4);
        Assert.Equal(["A", "B", "A", "B"], Fired.Take(4));
        Assert.True(ctrl.shooting);
    }

    [Fact]
    public void Random_list_fires_every_entry_once_per_pass_and_finishes_without_loop()
    {
        var ctrl = PatternScene.Counting([0.1f, 0.1f, 0.1f], atRandom: true);
        var finished = 0;
        ctrl.m_shotRoutineFinishedCallbackEvents.AddListener(() => finished++);
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(60);
        // Sorted, because the order of the draw is random and only the set of entries is fixed.
        Assert.Equal(["A", "B", "C"], Fired.Order());
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Random_looping_list_draws_every_entry_again_in_each_new_pass()
    {
        var ctrl = PatternScene.Counting([0.05f, 0.05f, 0.05f], loop: true, atRandom: true);
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(60);
        // Three frames to a wait give about 20 shots in 60 frames; nine are needed for three full
        // passes.
        Assert.True(Fired.Count >= 9);
        // Cut into threes, each pass must hold all three entries, so none is drawn again before
        // the others have had their turn.
        for (var pass = 0; pass < 3; pass++)
            Assert.Equal(["A", "B", "C"], Fired.Skip(pass * 3).Take(3).Order());
    }

    [Fact]
    public void A_stop_raises_the_stopped_events_and_not_the_finished_ones()
    {
        var ctrl = PatternScene.Counting([0.5f], loop: true);
        var finished = 0;
        var stopped = 0;
        ctrl.m_shotRoutineFinishedCallbackEvents.AddListener(() => finished++);
        ctrl.m_shotRoutineStoppedCallbackEvents.AddListener(() => stopped++);
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(2);
        ctrl.StopShotRoutine();
        // Twice the 0.5 s wait: a routine still running would have fired again by now.
        PatternScene.Frames(60);
        Assert.Equal((0, 1), (finished, stopped));
        Assert.Equal(["A"], Fired);
    }

    [Fact]
    public void The_manager_stops_every_controller_and_finishes_their_patterns()
    {
        var ctrl = PatternScene.Counting([0.5f], loop: true);
        var stopped = 0;
        var patternFinished = 0;
        ctrl.m_shotRoutineStoppedCallbackEvents.AddListener(() => stopped++);
        // Listens on the pattern itself, since stopping the controllers has to finish the patterns
        // they started too.
        ctrl.m_shotList[0].m_shotObj!.m_shotFinishedCallbackEvents.AddListener(() => patternFinished++);
        ctrl.StartShotRoutine(0f);
        PatternScene.Frames(1);
        JoxShotManager.Instance!.StopAllShots();
        Assert.False(ctrl.shooting);
        Assert.Equal((1, 1), (stopped, patternFinished));
    }

    /// <summary>
    /// Zero waits fire the next entry in the same frame, so a loop made only of them would never
    /// leave that frame.
    /// </summary>
    [Theory]
    [InlineData(true, new float[] { 0f, 0f })]   // looping list of zero waits
    [InlineData(false, new float[] { })]         // no entry at all
    public void A_routine_that_cannot_run_does_not_start(bool loop, float[] waits)
    {
        var ctrl = PatternScene.Counting(waits, loop: loop);
        ctrl.StartShotRoutine(0f);
        Assert.False(ctrl.shooting);
    }

    [Fact]
    public void Fire_next_in_list_starts_each_routine_one_entry_later()
    {
        var ctrl = PatternScene.Counting([0.1f, 0.1f, 0.1f]);
        ctrl._fireNextShotInListEachCall = true;
        var starts = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            ctrl.StartShotRoutine(0f);
            // Read straight after the start, before a frame can move the index on.
            starts.Add(ctrl.NowIndex);
            ctrl.StopShotRoutine();
        }
        Assert.Equal([0, 1, 2, 0], starts);
        // After four starts the next would begin at entry 1; switching the object off and on sets
        // it back to 0.
        ctrl.gameObject.SetActive(false);
        ctrl.gameObject.SetActive(true);
        ctrl.StartShotRoutine(0f);
        Assert.Equal(0, ctrl.NowIndex);
    }

    [Fact]
    public void A_destroyed_controller_is_dropped_by_the_manager()
    {
        var ctrl = PatternScene.Counting([0.1f], loop: true);
        // The controller was never started, so the manager counts it from its creation.
        Assert.Equal(1, JoxShotManager.Instance!.activeShotCount);
        // Destroy is carried out during a frame, hence the frames before the manager is asked
        // again.
        EngineObject.Destroy(ctrl.gameObject);
        PatternScene.Frames(2);
        Assert.Equal(0, JoxShotManager.Instance!.activeShotCount);
    }
}
