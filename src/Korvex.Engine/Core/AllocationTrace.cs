using System.Diagnostics;

namespace Korvex.Engine.Core;

/// <summary>
/// Bytes the game thread allocated, told by who allocated them: each behaviour call of a frame's passes (and its
/// Awake and OnEnable: a pooled copy made ahead wakes mid-fight), each routine step and each contact handler,
/// counted by its type. A benchmark's tool for finding what allocates in a frame, exact where the runtime's own
/// samples come only every 100 KB; off, it costs a test a call. With <see cref="TimeCalls"/> on it also times the
/// same calls, so a frame's time can be told by caller the way its bytes are.
/// </summary>
public static class AllocationTrace
{
    // room made ahead: the count's own first entries, made inside a counted call, were counted against it
    private static readonly Dictionary<(string pass, Type type), (long bytes, long calls)> Counts = new(1024);
    private static readonly Dictionary<(string pass, Type type), (long ticks, long calls)> Times = new(1024);
    // the start of each call under way: calls nest (an Awake inside an Update), each Begin with its own End
    private static long[] _startedAt = new long[64];
    private static int _depth;

    public static bool Enabled { get; set; }

    /// <summary>
    /// Times each traced call from its Begin to its End, the calls inside it included. Apart from
    /// <see cref="Enabled"/>: timing costs two clock reads and a count a call.
    /// </summary>
    public static bool TimeCalls { get; set; }

    static AllocationTrace()
    {
        // the key's comparer is made at a dictionary's first look-up: here, not inside a watched call
        _ = Times.ContainsKey((string.Empty, typeof(object)));
        StaticReset.Register(() =>
        {
            Enabled = false;
            TimeCalls = false;
            Counts.Clear();
            Times.Clear();
            _depth = 0;
        });
    }

    /// <summary>Bytes allocated so far on this thread, to give to <see cref="End"/>.</summary>
    public static long Begin()
    {
        if (TimeCalls)
        {
            if (_depth == _startedAt.Length) Array.Resize(ref _startedAt, _depth * 2);
            _startedAt[_depth++] = Stopwatch.GetTimestamp();
        }
        return GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts what <paramref name="type"/> allocated in <paramref name="pass"/> since <paramref name="began"/>.</summary>
    public static void End(string pass, Type type, long began)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - began;
        var key = (pass, type);
        if (TimeCalls && _depth > 0)
        {
            var ticks = Stopwatch.GetTimestamp() - _startedAt[--_depth];
            var (t, n) = Times.GetValueOrDefault(key);
            Times[key] = (t + ticks, n + 1);
        }
        if (bytes == 0) return;
        var (b, c) = Counts.GetValueOrDefault(key);
        Counts[key] = (b + bytes, c + 1);
    }

    /// <summary>The types that allocated most, most first: pass, type, bytes and the calls that allocated.</summary>
    public static IEnumerable<(string pass, string type, long bytes, long calls)> Top(int count) =>
        Counts.OrderByDescending(kv => kv.Value.bytes).Take(count)
            .Select(kv => (kv.Key.pass, kv.Key.type.FullName ?? kv.Key.type.Name, kv.Value.bytes, kv.Value.calls));

    /// <summary>The calls that took longest in all, longest first: pass, type, milliseconds and calls (with <see cref="TimeCalls"/>).</summary>
    public static IEnumerable<(string pass, string type, double milliseconds, long calls)> TopTimes(int count) =>
        Times.OrderByDescending(kv => kv.Value.ticks).Take(count)
            .Select(kv => (kv.Key.pass, kv.Key.type.FullName ?? kv.Key.type.Name, kv.Value.ticks * 1000.0 / Stopwatch.Frequency, kv.Value.calls));
}
