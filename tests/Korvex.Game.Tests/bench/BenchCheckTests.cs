using Korvex.Bench;
using BenchRun = Korvex.Bench.Bench;

namespace Korvex.Game.Tests.Bench;

/// <summary>The short benchmark run CI makes: allocations in measured frames fail it, slow frames do not.</summary>
[Collection("Engine")]
public sealed class BenchCheckTests
{
    // one object every hundred frames: a checking run's few hundred frames meet it
    private sealed class AllocatesNowAndThen : Behaviour
    {
        public static object? Kept;

        protected override void Update()
        {
            if (Time.frameCount % 100 == 0) Kept = new object();
        }
    }

    // every frame over the frame case's 1 ms budget
    private sealed class Slow : Behaviour
    {
        protected override void Update() => Thread.Sleep(2);
    }

    [Fact]
    public void A_check_fails_a_case_whose_measured_frames_allocate_and_passes_one_over_its_time()
    {
        BenchRun.Check = true;
        try
        {
            Assert.True(FrameBench.Run());
            Assert.False(FrameBench.Run(o => o.AddComponent<AllocatesNowAndThen>()));
            Assert.Equal(["frame"], BenchRun.Failures);
            BenchRun.Failures.Clear();
            Assert.True(FrameBench.Run(o => o.AddComponent<Slow>()));
        }
        finally
        {
            BenchRun.Check = false;
            BenchRun.Failures.Clear();
            StaticReset.ResetAll();
        }
    }

    [Fact]
    public void A_case_listed_as_still_allocating_prints_its_bytes_without_failing()
    {
        BenchRun.Check = true;
        BenchRun.StillAllocating = true;
        try
        {
            Assert.True(FrameBench.Run(o => o.AddComponent<AllocatesNowAndThen>()));
            Assert.Empty(BenchRun.Failures);
            // a timing still counts for nothing, and outside a check the list means nothing
            BenchRun.Check = false;
            Assert.False(BenchRun.Report("listed", [1], 100, budgetMs: 5, maxBytes: 0));
        }
        finally
        {
            BenchRun.Check = false;
            BenchRun.StillAllocating = false;
            BenchRun.Failures.Clear();
            StaticReset.ResetAll();
        }
    }

    [Fact]
    public void Outside_a_check_a_case_over_its_time_fails()
    {
        try
        {
            Assert.False(BenchRun.Report("slow", [3, 3, 3], 0, budgetMs: 1, maxBytes: 0));
        }
        finally
        {
            BenchRun.Failures.Clear();
        }
    }
}
