namespace Korvex.Engine.Tests.Core;

/// <summary>The trace counts what the game allocates, so it must allocate nothing of its own in the frames it watches.</summary>
public class AllocationTraceTests : EngineTestBase
{
    private sealed class Quiet : Behaviour
    {
        public int steps;

        protected internal override void Update() => steps++;
        protected internal override void LateUpdate() => steps++;
        protected internal override void FixedUpdate() => steps++;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_frames_it_watches_allocate_nothing_and_count_nothing(bool timed)
    {
        var quiet = new GameObject("quiet").AddComponent<Quiet>();
        Frames(3);
        var stepsBefore = quiet.steps;
        try
        {
            AllocationTrace.Enabled = true;
            AllocationTrace.TimeCalls = timed;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(3);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            AllocationTrace.Enabled = false;
            AllocationTrace.TimeCalls = false;
        }
        // every pass ran (a fixed step at least once)
        Assert.True(quiet.steps - stepsBefore >= 7, $"{quiet.steps - stepsBefore} steps");
        Assert.Empty(AllocationTrace.Top(8));
        var times = AllocationTrace.TopTimes(int.MaxValue).Where(t => t.type.EndsWith(nameof(Quiet), StringComparison.Ordinal)).ToList();
        if (!timed)
        {
            Assert.Empty(times);
            return;
        }
        // each of its calls timed once, under its pass
        Assert.Equal(3, times.Single(t => t.pass == "UpdateStep").calls);
        Assert.Equal(3, times.Single(t => t.pass == "LateUpdateStep").calls);
        Assert.All(times, t => Assert.True(t.milliseconds >= 0));
    }
}
