/*
 * Runs the benchmark harness on small cases and checks what makes one pass or fail, both through
 * whole FrameBench runs with a misbehaving component added and through direct Report calls with
 * made-up figures. Check, StillAllocating and Failures are static on the harness, so the tests
 * restore what they touch in finally blocks; a leftover value would change the outcome of later
 * tests.
 */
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
        /// <summary>
        /// A static reference makes the object escape the method, so the runtime cannot optimise
        /// the allocation away.
        /// </summary>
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
            // The bare run comes first: it shows that the frame case itself stays within its
            // allowance, so the next failure is due to the added component.
            Assert.True(FrameBench.Run());
            Assert.False(FrameBench.Run(o => o.AddComponent<AllocatesNowAndThen>()));
            Assert.Equal(["frame"], BenchRun.Failures);
            // Failures gather across runs, so the expected one is removed before the next run.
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
            // The 1 ms timing is within its 5 ms budget, so the 100 bytes over an allowance of 0
            // are the only cause of failure, although StillAllocating is still set.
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
            // Zero bytes leave the time, 3 ms against 1 ms, as the only cause of failure.
            Assert.False(BenchRun.Report("slow", [3, 3, 3], 0, budgetMs: 1, maxBytes: 0));
        }
        finally
        {
            BenchRun.Failures.Clear();
        }
    }

    [Fact]
    public void A_timed_line_says_how_fast_the_host_ran_and_a_check_line_does_not()
    {
        // Console output is shared by the whole process, so the old writer is kept and put back in
        // the finally block.
        var before = Console.Out;
        var printed = new StringWriter();
        Console.SetOut(printed);
        try
        {
            BenchRun.Report("timed", [1], 0, budgetMs: 5, maxBytes: 0);
            BenchRun.Line("counted", true, ("runs", 3));
            BenchRun.Check = true;
            BenchRun.Report("checked", [1], 0, budgetMs: 5, maxBytes: 0);
        }
        finally
        {
            Console.SetOut(before);
            BenchRun.Check = false;
            BenchRun.Failures.Clear();
        }
        var lines = printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var timed = Assert.Single(lines, l => l.StartsWith("bench timed ", StringComparison.Ordinal));
        // The pattern also fixes the place of the field: directly before ok=.
        var reference = System.Text.RegularExpressions.Regex.Match(timed, @" host_ref_ms=([0-9.]+) ok=");
        Assert.True(reference.Success, timed);
        Assert.True(double.Parse(reference.Groups[1].Value, CultureInfo.InvariantCulture) > 0, timed);
        Assert.DoesNotContain("host_ref_ms", Assert.Single(lines, l => l.StartsWith("bench counted ", StringComparison.Ordinal)));
        Assert.DoesNotContain("host_ref_ms", Assert.Single(lines, l => l.StartsWith("bench checked ", StringComparison.Ordinal)));
    }
}
