using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="HeaviestWaveStage"/>) under a case's own perks, skills or devices:
/// node 0,0,0,0 played to its first combat wave, 150 enemies spawned through that wave's turns with their
/// brains running, moving, shooting and dying, replaced through the same turns. Set by hand, as in the
/// heaviest wave: the soldier's health, out of reach, the enemies' health, 30 times the wave's own, and the seed.
/// </summary>
internal static class StagedWave
{
    public const int Enemies = 150;
    public const float HealthScale = 30f;

    /// <summary>What the timed frames met: the best round's times and the wave's counts over all of them.</summary>
    public readonly record struct Timing(double[] BestRound, double BytesPerFrame, int FewestEnemies, int Kills, int EnemiesMoving, int Frames, double TimedSeconds,
        double RespawnBytesPerFrame);

    /// <summary>
    /// A fresh game in the data folder, its first node played to the stage (<paramref name="soldier"/> chosen when
    /// given), <paramref name="perks"/> taken through the pick path in the node's start wave, as a player takes them;
    /// no enemy spawns nearer the soldier's start than <paramref name="clearAround"/>.
    /// </summary>
    public static HeaviestWaveStage Start(string dataDir, int bullets, int? soldier = null, bool steering = true, int enemies = Enemies,
        IReadOnlyList<PerkType>? perks = null, float clearAround = 0f)
    {
        // seeded as the heaviest wave is: a run meets the same offers, spawns and hits as the one before, so what
        // one check finds allocating the next finds again
        HeaviestWaveBench.Boot(dataDir, HeaviestWaveBench.Seed);
        Action? takePerks = perks is null ? null : () => { foreach (var perk in perks) PerkGenerate.Instance.ActivePerk(perk); };
        var stage = HeaviestWaveStage.Start(enemies, bullets, soldier: soldier, inStartWave: takePerks, clearAround: clearAround);
        stage.HealthScale = HealthScale;
        stage.Steering = steering;
        return stage;
    }

    /// <summary>
    /// Frames until <paramref name="condition"/> holds, the stage refilled and topped up before each, with
    /// <paramref name="between"/> after it; throws naming <paramref name="what"/> after <paramref name="seconds"/>.
    /// </summary>
    public static void Until(string name, HeaviestWaveStage stage, Func<bool> condition, string what, Action? between = null, int seconds = 20)
    {
        for (var n = 0; !condition(); n++)
        {
            if (n > 60 * seconds) throw new InvalidOperationException($"{name}: never {what}");
            stage.BeforeFrame();
            between?.Invoke();
            HeadlessHost.Step();
        }
    }

    /// <summary>
    /// Warms up, then times <paramref name="rounds"/> rounds of <paramref name="roundFrames"/> frames. Before each
    /// frame: the stage's respawn, timed as the frame's own (its bytes apart, <see cref="TimedRespawn"/>), then, untimed, its bullets
    /// and <paramref name="between"/>. <paramref name="timed"/> runs inside the frame's time (work that is the
    /// frame's own); <paramref name="after"/> gets the frame's index.
    /// </summary>
    public static Timing Time(string name, HeaviestWaveStage stage, int rounds, int roundFrames,
        Action? between = null, Action? timed = null, Action<int>? after = null)
    {
        WaveFrameBench.WarmUp(() => { stage.BeforeFrame(); between?.Invoke(); timed?.Invoke(); });
        rounds = Bench.Rounds(rounds);
        roundFrames = Bench.Frames(roundFrames);
        using var sampler = AllocationSampler.StartIfAsked();
        var respawn = new TimedRespawn(stage, sampler);
        var frames = rounds * roundFrames;
        var times = new double[frames];
        var bytes = 0L;
        var fewest = int.MaxValue;
        var kills0 = stage.Kills;
        // the enemies that moved, counted as the heaviest wave counts them
        var moving = new List<int>(frames / HeaviestWaveBench.MovingWindowFrames + 1);
        // KX_PARTS: the frame's parts (p50/p99) and the physics step's, as the heaviest wave prints them
        var parts = Environment.GetEnvironmentVariable("KX_PARTS") is null ? null : new double[(int)FramePart.Count][];
        if (parts is not null)
        {
            for (var p = 0; p < parts.Length; p++) parts[p] = new double[frames];
            FrameProfile.Enabled = PhysicsProfile.Enabled = true;
            PhysicsProfile.Clear();
        }
        var listed = 0L;
        for (var i = 0; i < frames; i++)
        {
            stage.BeforeFrame();
            var (respawnMs, _) = respawn.Take();
            between?.Invoke();
            fewest = Math.Min(fewest, stage.LiveEnemies());
            if (sampler is not null) sampler.Recording = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            timed?.Invoke();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds + respawnMs;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (sampler is not null) sampler.Recording = false;
            if (parts is not null)
            {
                for (var p = 0; p < parts.Length; p++) parts[p][i] = FrameProfile.Milliseconds((FramePart)p);
                listed += Runtime.Routines.Count;
            }
            stage.AfterFrame();
            PlayDigest.Frame(name, i);
            if (i % HeaviestWaveBench.MovingWindowFrames == HeaviestWaveBench.MovingWindowFrames - 1) moving.Add(stage.EnemiesMoved(HeaviestWaveBench.MovingWindowFrames));
            after?.Invoke(i);
        }
        sampler?.Print(name, frames);
        if (parts is not null)
        {
            FrameProfile.Enabled = PhysicsProfile.Enabled = false;
            WaveFrameBench.PrintPhysics(name, frames);
            Console.WriteLine($"{name} parts (p50/p99 ms): " + string.Join(", ", Enumerable.Range(0, parts.Length).Select(p =>
                string.Create(CultureInfo.InvariantCulture, $"{(FramePart)p} {Bench.Percentile(parts[p], 50):F3}/{Bench.Percentile(parts[p], 99):F3}")))
                + FormattableString.Invariant($", routines listed {listed / (double)frames:F0}"));
        }
        moving.Sort();
        return new Timing(Bench.BestRound(name, times, rounds, roundFrames), bytes / (double)frames, fewest, stage.Kills - kills0,
            moving.Count == 0 ? 0 : moving[moving.Count / 2], frames, times.Sum() / 1000.0, respawn.TotalBytes / (double)frames);
    }

    /// <summary>
    /// The case's summary line with the wave's counts beside its own, and its budget: 2 ms at the 99th percentile
    /// of the best round, no allocation per frame. A wave in which no enemy died measured a lighter wave than a
    /// player meets, and fails the case.
    /// </summary>
    public static bool Report(string name, Timing timing, double budgetMs, params (string key, object value)[] counts)
    {
        var ok = Bench.Report(name, timing.BestRound, timing.BytesPerFrame, budgetMs, maxBytes: 0,
            counts: [("enemies", timing.FewestEnemies), ("enemies_moving", timing.EnemiesMoving), ("kills", timing.Kills), .. counts,
                ("respawn_bytes_per_frame", timing.RespawnBytesPerFrame)]);
        // a check's few hundred frames judge no timing: a wave light on kills in them still shows what it allocates
        if (timing.Kills > 0 || Bench.Check) return ok;
        Console.Error.WriteLine($"{name}: no enemy died in {timing.Frames} timed frames: a lighter wave than a player meets");
        Bench.Failures.Add(name + " wave");
        return false;
    }
}
