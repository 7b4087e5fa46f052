using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// A fixed piece of work timed beside each timed case, printed as <c>host_ref_ms</c>: the game's frames
/// slow with the host (a neighbour on the machine's caches and memory, a slower core), and a case read over
/// its budget is only the game's fault when this reads as on a quiet machine.
/// </summary>
/// <remarks>
/// The work is what a frame mostly is: a walk through memory too large for the core's own caches in an
/// order the prefetcher cannot guess, with a little arithmetic on each stop. Its arrays hold no references,
/// so keeping them costs the collector nothing.
/// </remarks>
public static class HostReference
{
    private const int Stops = 1 << 20;
    private const int StopsAPiece = 20_000;
    private const int Pieces = 101;

    private static int[]? _next;
    private static float[]? _value;
    private static int _at;

    /// <summary>The median time of one piece of the work, in ms.</summary>
    public static double Measure()
    {
        if (_next is null) Build();
        var times = new double[Pieces];
        var sum = 0f;
        for (var i = 0; i < 10; i++) sum += Piece();
        for (var i = 0; i < Pieces; i++)
        {
            var start = Stopwatch.GetTimestamp();
            sum += Piece();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        GC.KeepAlive(sum);
        return Bench.Percentile(times, 50);
    }

    private static void Build()
    {
        // one cycle through every stop, in a fixed shuffled order
        var order = new int[Stops];
        for (var i = 0; i < Stops; i++) order[i] = i;
        new Random(83).Shuffle(order);
        _next = new int[Stops];
        _value = new float[Stops];
        for (var i = 0; i < Stops; i++) _next[order[i]] = order[(i + 1) % Stops];
    }

    private static float Piece()
    {
        var next = _next!;
        var value = _value!;
        var at = _at;
        var sum = 0f;
        for (var i = 0; i < StopsAPiece; i++)
        {
            var v = value[at] + 0.016f;
            value[at] = v * 0.999f;
            sum += MathF.Sin(v);
            at = next[at];
        }
        _at = at;
        return sum;
    }
}
