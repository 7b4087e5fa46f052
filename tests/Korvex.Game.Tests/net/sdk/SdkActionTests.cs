/*
 * Covers the SDK's action queue and its start. Schedule puts an action on VAction.ActionQueue and
 * ActionLoop.Pass hands out the ready ones, whose work may end after Pass returns, so the tests
 * poll for the result. Actions that are not ready go back on the queue for a later pass. Delays
 * follow ClockSource, which a test can advance, while the polling uses real time.
 */
using Korvex.Game.Net.Sdk.Actions;
using DelayAction = Korvex.Game.Net.Sdk.Actions.DelayAction;
namespace Korvex.Game.Tests.Net.Sdk;

[Collection("Engine")]
public sealed class SdkActionTests : ProfileFixture
{
    /// <summary>
    /// Gives up silently after five real seconds, so a caller must assert the condition itself
    /// afterwards.
    /// </summary>
    private static void WaitUntil(Func<bool> condition)
    {
        var until = DateTime.UtcNow.AddSeconds(5);
        while (!condition() && DateTime.UtcNow < until) Thread.Sleep(5);
    }

    [Fact]
    public void A_failing_action_keeps_its_exception_and_never_throws_on()
    {
        var action = new UnitAction(() => throw new InvalidOperationException("boom"));
        action.Schedule();
        ActionLoop.Pass();
        // Waits on Exception because Done stays false for an action that threw.
        WaitUntil(() => action.Exception is not null);
        Assert.False(action.Done);
        Assert.Equal("boom", action.Exception!.Message);
    }

    [Fact]
    public void A_pass_that_hands_out_a_ready_action_allocates_nothing_of_its_own()
    {
        var ran = 0;
        // A first action goes through beforehand so that one-time allocations fall outside the
        // measured pass. The counter covers this thread only, and the measured action is built
        // before it is read.
        var warm = new UnitAction(() => Interlocked.Increment(ref ran));
        warm.Schedule();
        ActionLoop.Pass();
        var action = new UnitAction(() => Interlocked.Increment(ref ran));
        action.Schedule();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ActionLoop.Pass();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        WaitUntil(() => ran == 2);
        Assert.Equal(2, ran);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_delay_counts_from_construction_and_wait_init_waits_for_a_successful_start()
    {
        var ran = 0;
        // The clock moves on before Schedule is called. Were the delay counted from scheduling,
        // the action would not be ready in the first pass. It adds 1 and the gated action adds 10,
        // so 1 means only the delay ran and 11 means both did.
        var delayed = new DelayAction(() => Interlocked.Increment(ref ran), 5000);
        ClockSource.Advance(TimeSpan.FromSeconds(10));
        delayed.Schedule();
        var gated = new WaitInit(() => Interlocked.Add(ref ran, 10));
        gated.Schedule();

        ActionLoop.Pass();
        WaitUntil(() => ran >= 1);
        Assert.Equal(1, ran);
        Assert.Equal(1, VAction.ActionQueue.Count); // the gated one went back

        VoranMain.Init();
        for (var i = 0; i < 5 && !VoranMain.InitComplete; i++) HeadlessHost.Step();
        Assert.True(VoranMain.InitComplete);
        ActionLoop.Pass();
        WaitUntil(() => ran >= 11);
        Assert.Equal(11, ran);
    }

    [Fact]
    public void A_cancelled_schedule_does_not_run_again_and_the_limit_queue_holds_one_over_its_size()
    {
        var runs = 0;
        var every = new ScheduleAction(() => Interlocked.Increment(ref runs), TimeSpan.Zero);
        every.Schedule();
        ActionLoop.Pass();
        // The count rises before the action is back on the queue, so both are awaited; cancelling
        // then hits a queued action.
        WaitUntil(() => runs == 1 && VAction.ActionQueue.Count == 1);
        every.Cancel();
        ActionLoop.Pass();
        // Leaves time for a wrongly started run to show up in the count.
        Thread.Sleep(50);
        Assert.Equal(1, runs);

        var limited = new VLimitQueue<int>(100);
        for (var i = 0; i < 150; i++) limited.Enqueue(i);
        var all = limited.Clear();
        // Of 0 to 149 the queue keeps 101 with 149 last, so the newest entry survives the
        // overflow.
        Assert.Equal(101, all.Count);
        Assert.Equal(149, all[^1]);
    }

    [Fact]
    public void The_sdk_start_runs_once_and_stop_and_continue_are_each_announced_once()
    {
        VoranMain.Init();
        VoranMain.Init();
        for (var i = 0; i < 5 && !VoranMain.InitComplete; i++) HeadlessHost.Step();
        Assert.True(VoranMain.InitComplete);
        Assert.Single(VoranMain.Essentials);
        Assert.Same(VoranMain.Instance, GameObject.Find(VoranMain.ObjectName)!.GetComponent<VoranMain>());

        var stops = 0;
        var continues = 0;
        VoranMain.Instance.OnGameStop += (_, _) => stops++;
        VoranMain.Instance.OnGameContinue += (_, _) => continues++;
        // each notice sends focus and pause both: one stop, one continue
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal((1, 1), (stops, continues));
        // Quitting counts as one more stop, with no continue to match it.
        Runtime.NotifyQuit();
        Assert.False(VoranMain.ApplicationRunning);
        Assert.Equal(2, stops);
    }
}
