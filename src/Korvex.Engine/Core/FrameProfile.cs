using System.Diagnostics;

namespace Korvex.Engine.Core;

/// <summary>
/// Times each part of the last frame when switched on (benchmarks and the development tools do):
/// a p99 spike is found by the part it sits in. Off, it costs one flag test per part.
/// </summary>
public static class FrameProfile
{
    private static readonly long[] Ticks = new long[(int)FramePart.Count];

    public static bool Enabled { get; set; }

    static FrameProfile() => StaticReset.Register(() =>
    {
        Enabled = false;
        Array.Clear(Ticks);
    });

    internal static long Begin() => Enabled ? Stopwatch.GetTimestamp() : 0;

    internal static void End(FramePart part, long started)
    {
        if (Enabled) Ticks[(int)part] = Stopwatch.GetTimestamp() - started;
    }

    /// <summary>Milliseconds that part took in the last frame.</summary>
    public static double Milliseconds(FramePart part) => Ticks[(int)part] * 1000.0 / Stopwatch.Frequency;
}
