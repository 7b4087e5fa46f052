namespace Korvex.Bench;

/// <summary>
/// Waits, between warm-up frames, for the runtime to finish recompiling what the frames ran. Its tiers
/// move on wall-clock delays and a background thread, and a benchmark runs frames back to back, some
/// twenty times as fast as a player's sixty a second: without the wait, thousands of the frame's methods
/// were still on their first, quick version when timing began, and every round timed was faster than the
/// one before it.
/// </summary>
public static class JitSettle
{
    public const int PollMs = 50;
    // three quiet polls: a method queued for recompiling is compiled well inside that
    public const int QuietPolls = 3;
    public const int MostMs = 3000;

    /// <summary>
    /// Runs <paramref name="frames"/> frames in <paramref name="chunks"/> chunks, waiting after each, and
    /// prints what the runtime compiled meanwhile and how long it was waited for.
    /// </summary>
    public static void Frames(string name, int frames, int chunks, Action<int> frame)
    {
        var before = Compiled();
        var waited = 0;
        for (int chunk = 0, i = 0; chunk < chunks; chunk++)
        {
            for (var end = frames * (chunk + 1) / chunks; i < end; i++) frame(i);
            waited += Wait(Compiled, Thread.Sleep);
        }
        Console.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{name} warm-up: {frames} frames, {Compiled() - before} methods compiled, {waited} ms waited for them"));
    }

    /// <summary>Methods compiled so far by the runtime, on every thread.</summary>
    public static long Compiled() => System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: false);

    /// <summary>
    /// Sleeps until <paramref name="compiled"/> has not moved for <see cref="QuietPolls"/> polls, or
    /// <see cref="MostMs"/> have passed; returns the time waited. Frames do not run meanwhile, so the play
    /// is the same however long it waits.
    /// </summary>
    public static int Wait(Func<long> compiled, Action<int> sleep)
    {
        var waited = 0;
        var last = compiled();
        for (var quiet = 0; quiet < QuietPolls && waited < MostMs;)
        {
            sleep(PollMs);
            waited += PollMs;
            var now = compiled();
            quiet = now == last ? quiet + 1 : 0;
            last = now;
        }
        return waited;
    }
}
