using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>One headless frame with 10,000 live behaviours whose Update is empty: time and allocation.</summary>
public static class FrameBench
{
    private sealed class Idle : Behaviour
    {
        protected override void Update()
        {
        }
    }

    public static bool Run() => Run(null);

    /// <summary>As <see cref="Run()"/>, with <paramref name="addTo"/> given one more object to put its behaviours on.</summary>
    public static bool Run(Action<GameObject>? addTo)
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        for (var i = 0; i < 10_000; i++) new GameObject("b" + i).AddComponent<Idle>();
        addTo?.Invoke(new GameObject("extra"));
        for (var i = 0; i < 120; i++) HeadlessHost.Step(); // warm up: starts, JIT, list growth

        var frames = Bench.Frames(2000);
        var times = new double[frames];
        // the watch is made before the count starts: its 40 bytes are the bench's, not a frame's
        var sw = new Stopwatch();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            HeadlessHost.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return Bench.Report("frame", times, allocated / (double)frames, budgetMs: 1.0, maxBytes: 0, counts: ("behaviours", 10_000));
    }
}
