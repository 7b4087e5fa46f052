using System.Diagnostics.Tracing;

namespace Korvex.Bench;

/// <summary>
/// Counts the runtime's allocation samples (one about every 100 KB) by type while switched on: the
/// first place to look when a case allocates per frame. On with KORVEX_BENCH_ALLOCS=1, and with it the engine's
/// exact count by caller (<see cref="Korvex.Engine.Core.AllocationTrace"/>) over the same frames.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private readonly Dictionary<string, int> _types = new();
    private volatile bool _recording;

    public bool Recording
    {
        get => _recording;
        set => Korvex.Engine.Core.AllocationTrace.Enabled = _recording = value;
    }

    public static AllocationSampler? StartIfAsked() =>
        Environment.GetEnvironmentVariable("KORVEX_BENCH_ALLOCS") == "1" ? new AllocationSampler() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Recording || e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null) return;
        var i = e.PayloadNames.IndexOf("TypeName");
        var name = i >= 0 ? e.Payload?[i]?.ToString() ?? "?" : "?";
        lock (_types) _types[name] = _types.GetValueOrDefault(name) + 1;
    }

    public void Print(string name)
    {
        lock (_types)
            foreach (var kv in _types.OrderByDescending(kv => kv.Value).Take(15))
                Console.WriteLine($"{name} allocation samples: {kv.Value} × {kv.Key}");
        foreach (var (pass, type, bytes, calls) in Korvex.Engine.Core.AllocationTrace.Top(25))
            Console.WriteLine($"{name} allocated by: {bytes} B in {calls} calls, {pass} of {type}");
    }
}
