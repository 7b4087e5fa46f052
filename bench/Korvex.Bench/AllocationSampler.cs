using System.Diagnostics.Tracing;

namespace Korvex.Bench;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB) by type while switched on: the
/// first place to look when a case allocates per frame. On with KORVEX_BENCH_ALLOCS=1, and with it the engine's
/// exact count by caller (<see cref="Korvex.Engine.Core.AllocationTrace"/>) over the same frames. With
/// KORVEX_BENCH_TIMES=1 the same callers are timed (<see cref="Korvex.Engine.Core.AllocationTrace.TimeCalls"/>)
/// and the longest printed.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> _types = new();
    // set before the base constructor announces the runtime's event sources
    private readonly bool _samples = Environment.GetEnvironmentVariable("KORVEX_BENCH_ALLOCS") == "1";
    private readonly bool _times = Environment.GetEnvironmentVariable("KORVEX_BENCH_TIMES") == "1";
    private volatile bool _recording;
    // KX_TOP shows more of the timed callers, to set a case's own content against another's
    private static readonly int TimesShown = int.TryParse(Environment.GetEnvironmentVariable("KX_TOP"), out var n) && n > 0 ? n : 30;

    public bool Recording
    {
        get => _recording;
        set => Korvex.Engine.Core.AllocationTrace.Enabled = Korvex.Engine.Core.AllocationTrace.TimeCalls = _recording = value;
    }

    public static AllocationSampler? StartIfAsked() =>
        Environment.GetEnvironmentVariable("KORVEX_BENCH_ALLOCS") == "1" || Environment.GetEnvironmentVariable("KORVEX_BENCH_TIMES") == "1"
            ? new AllocationSampler() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (_samples && source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Recording || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null) return;
        var i = e.PayloadNames.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload?[i]?.ToString() ?? "?" : "?";
        lock (_types) _types[name] = _types.GetValueOrDefault(name) + 1;
    }

    /// <summary>Prints what was counted; the times per frame over <paramref name="frames"/> frames, or in all without.</summary>
    public void Print(string name, int frames = 0)
    {
        if (_times)
            foreach (var (pass, type, ms, calls) in Korvex.Engine.Core.AllocationTrace.TopTimes(TimesShown))
                Console.WriteLine(frames > 0
                    ? string.Create(CultureInfo.InvariantCulture, $"{name} time by caller: {ms / frames:F4} ms a frame in {calls / (double)frames:F1} calls, {pass} of {type}")
                    : string.Create(CultureInfo.InvariantCulture, $"{name} time by caller: {ms:F1} ms in {calls} calls, {pass} of {type}"));
        if (!_samples) return;
        lock (_types)
            foreach (var kv in _types.OrderByDescending(kv => kv.Value).Take(15))
                Console.WriteLine($"{name} allocation samples: {kv.Value} × {kv.Key}");
        foreach (var (pass, type, bytes, calls) in Korvex.Engine.Core.AllocationTrace.Top(25))
            Console.WriteLine($"{name} allocated by: {bytes} B in {calls} calls, {pass} of {type}");
    }
}
