namespace Korvex.Engine.Core;

/// <summary>
/// Bytes the game thread allocated, told by who allocated them: each behaviour call of a frame's passes (and its
/// Awake and OnEnable: a pooled copy made ahead wakes mid-fight), each routine step and each contact handler,
/// counted by its type. A benchmark's tool for finding what allocates in a frame, exact where the runtime's own
/// samples come only every 100 KB; off, it costs a test a call.
/// </summary>
public static class AllocationTrace
{
    // room made ahead: the count's own first entries, made inside a counted call, were counted against it
    private static readonly Dictionary<(string pass, Type type), (long bytes, long calls)> Counts = new(1024);

    public static bool Enabled { get; set; }

    static AllocationTrace() => StaticReset.Register(() =>
    {
        Enabled = false;
        Counts.Clear();
    });

    /// <summary>Bytes allocated so far on this thread, to give to <see cref="End"/>.</summary>
    public static long Begin() => GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Counts what <paramref name="type"/> allocated in <paramref name="pass"/> since <paramref name="began"/>.</summary>
    public static void End(string pass, Type type, long began)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - began;
        if (bytes == 0) return;
        var key = (pass, type);
        var (b, c) = Counts.GetValueOrDefault(key);
        Counts[key] = (b + bytes, c + 1);
    }

    /// <summary>The types that allocated most, most first: pass, type, bytes and the calls that allocated.</summary>
    public static IEnumerable<(string pass, string type, long bytes, long calls)> Top(int count) =>
        Counts.OrderByDescending(kv => kv.Value.bytes).Take(count)
            .Select(kv => (kv.Key.pass, kv.Key.type.FullName ?? kv.Key.type.Name, kv.Value.bytes, kv.Value.calls));
}
