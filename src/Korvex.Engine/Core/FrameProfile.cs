using System.Diagnostics;

namespace Korvex.Engine.Core;

/// <summary>
/// Times each part of the last frame when switched on (benchmarks and the development tools do):
/// a p99 spike is found by the part it sits in. Off, it costs one flag test per part.
/// </summary>
public static class FrameProfile
{
    private static readonly long[] Ticks = new long[(int)FramePart.Count];
    private static readonly long[] Allocated = new long[(int)FramePart.Count];
    private static long _bytesAtBegin;

    public static bool Enabled { get; set; }

    static FrameProfile() => StaticReset.Register(() =>
    {
        Enabled = false;
        Array.Clear(Ticks);
        Array.Clear(Allocated);
    });

    internal static long Begin()
    {
        if (!Enabled) return 0;
        _bytesAtBegin = GC.GetAllocatedBytesForCurrentThread();
        return Stopwatch.GetTimestamp();
    }

    internal static void End(FramePart part, long started)
    {
        if (!Enabled) return;
        Ticks[(int)part] = Stopwatch.GetTimestamp() - started;
        Allocated[(int)part] = GC.GetAllocatedBytesForCurrentThread() - _bytesAtBegin;
    }

    /// <summary>Bytes that part allocated on the game thread in the last frame.</summary>
    public static long Bytes(FramePart part) => Allocated[(int)part];

    /// <summary>Milliseconds that part took in the last frame.</summary>
    public static double Milliseconds(FramePart part) => Ticks[(int)part] * 1000.0 / Stopwatch.Frequency;
}
