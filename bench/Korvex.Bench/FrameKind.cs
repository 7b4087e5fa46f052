namespace Korvex.Bench;

/// <summary>
/// What a timed frame held: its physics steps (a 60 Hz frame runs 0 or 1 of the 50 Hz steps), the kills and
/// spawns in it and the milliseconds the physics world spent refreshing its shapes (in the step, or at the
/// first query after it). Tells which kind of frame a part's slowest frames are.
/// </summary>
internal readonly record struct FrameKind(int Steps, int Kills, int Spawned, double RefreshMs)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Steps} steps, {Kills} kills, {Spawned} spawned, refresh {RefreshMs:F2} ms");

    /// <summary>
    /// The slowest 1% of frames of one part against every frame: the share of frames without a physics step,
    /// with a kill and with a spawn in each, and the part's and the whole frame's median in frames with and
    /// without a step.
    /// </summary>
    public static void PrintSlowest(string name, string part, double[] partTimes, double[] frameTimes, FrameKind[] kinds)
    {
        var all = Enumerable.Range(0, kinds.Length).ToArray();
        var slowest = all.OrderByDescending(i => partTimes[i]).Take(Math.Max(1, kinds.Length / 100)).ToArray();
        string Shares(int[] frames) => string.Create(CultureInfo.InvariantCulture,
            $"{Share(frames, k => k.Steps == 0):F0}% without a step, {Share(frames, k => k.Kills > 0):F0}% with a kill, {Share(frames, k => k.Spawned > 0):F0}% with a spawn");
        double Share(int[] frames, Func<FrameKind, bool> test) => 100.0 * frames.Count(i => test(kinds[i])) / frames.Length;
        string Medians(bool stepped)
        {
            var frames = all.Where(i => kinds[i].Steps > 0 == stepped).ToArray();
            if (frames.Length == 0) return "none";
            return string.Create(CultureInfo.InvariantCulture,
                $"{part} {Bench.Percentile(frames.Select(i => partTimes[i]).ToArray(), 50):F3}, frame {Bench.Percentile(frames.Select(i => frameTimes[i]).ToArray(), 50):F3}, refresh {frames.Average(i => kinds[i].RefreshMs):F3} ms ({frames.Length} frames)");
        }
        Console.WriteLine($"{name} slowest 1% of {part}: {Shares(slowest)}; of all frames: {Shares(all)}");
        Console.WriteLine($"{name} medians with a step: {Medians(true)}; without: {Medians(false)}");
    }
}
