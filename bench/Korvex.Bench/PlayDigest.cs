using System.Reflection;

namespace Korvex.Bench;

/// <summary>
/// KORVEX_BENCH_DIGEST=N prints, every N frames, a digest of the play (the frame, the engine random's
/// play stream position, the soldier's and the enemies' positions) to the error stream, so two runs of a
/// case can be compared line by line: a fight that played differently shows at the first frame it did,
/// apart from one that only allocated differently. The digest itself allocates in the measured frames:
/// its runs' bytes are not the case's.
/// </summary>
internal static class PlayDigest
{
    public static readonly int Every = int.TryParse(Environment.GetEnvironmentVariable("KORVEX_BENCH_DIGEST"), out var n) && n > 0 ? n : 0;

    public static void Frame(string label, int i)
    {
        if (Every == 0 || i % Every != 0) return;
        var pos = 0.0;
        var count = 0;
        if (Level.HasInstance)
            foreach (var e in Level.Instance.ListEnemies)
                if (e) { var p = e.transform.position; pos += p.X * 1.37 + p.Y * 0.71; count++; }
        var player = ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is { } pl && pl ? pl.transform.position : default;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"digest {label} {i} frame={Time.frameCount} rng={RandomState()} enemies={count} pos={pos:R} player={player.X:R},{player.Y:R}"));
    }

    // the stream's position, read from the library's own fields (a digest of a bench run, never play)
    private static string RandomState()
    {
        try { return ReadRandomState(); }
        catch (Exception e) when (e is NullReferenceException or InvalidCastException) { return "?"; }
    }

    private static string ReadRandomState()
    {
        var rng = (System.Random)typeof(EngineRandom).GetField("_rng", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var impl = typeof(System.Random).GetField("_impl", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(rng)!;
        var prng = impl.GetType().GetField("_prng", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(impl)!;
        var t = prng.GetType();
        var seeds = (int[])t.GetField("_seedArray", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(prng)!;
        var inext = (int)t.GetField("_inext", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(prng)!;
        var h = inext;
        foreach (var s in seeds) h = h * 31 + s;
        return $"{inext}:{h:x8}";
    }
}
