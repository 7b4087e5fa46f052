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

    [Fact]
    public void The_first_frames_it_watches_allocate_nothing_and_count_nothing()
    {
        var quiet = new GameObject("quiet").AddComponent<Quiet>();
        Frames(3);
        var stepsBefore = quiet.steps;
        try
        {
            AllocationTrace.Enabled = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames(3);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            AllocationTrace.Enabled = false;
        }
        // every pass ran (a fixed step at least once)
        Assert.True(quiet.steps - stepsBefore >= 7, $"{quiet.steps - stepsBefore} steps");
        Assert.Empty(AllocationTrace.Top(8));
    }
}
