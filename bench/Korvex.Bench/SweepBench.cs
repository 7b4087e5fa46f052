using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The stall sweep: every node of <see cref="SweepPlan"/> on seeds 1 to 3, each run a headless game of its own
/// (<c>dotnet Korvex.Desktop.dll --headless --node … --seed S --soldier-level L</c>), side by side, played by the
/// node driver's scripted player. A run is won, lost (the soldier fell: reported, not gated), stalled (a wave
/// that did not end within the driver's wave time) or crashed (any other end). Prints one row per node, then
/// <c>sweep nodes=N runs=R stalls=S won=W</c>; fails on any stall or crash. The game is the newest build under
/// src/Korvex.Desktop/bin, or KX_GAME_DLL; KX_SWEEP_ONLY plays the nodes whose names hold its text, KX_SWEEP_PLAN only lists them; KORVEX_CI_JOBS caps the runs at once (three quarters of the cores).
/// </summary>
public static partial class SweepBench
{
    public static readonly int[] Seeds = [1, 2, 3];

    // a guard for a game that hangs outside the driver's clock; a stall ends far sooner
    private static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(8);

    private enum End { Won, Lost, Stalled, Crashed }

    private sealed record Outcome(SweepNode Node, int Seed, int Level, End End, double Seconds, string Detail);

    public static bool Run()
    {
        var game = GameDll();
        var sweep = SweepPlan.Read();
        var plan = sweep.Nodes;
        // KX_SWEEP_ONLY: the nodes whose names hold that text, to play a part of the sweep again
        if (Environment.GetEnvironmentVariable("KX_SWEEP_ONLY") is { Length: > 0 } only) plan = plan.Where(n => n.Name.Contains(only, StringComparison.Ordinal)).ToList();
        var runs = plan.SelectMany(n => Seeds.Select(s => (node: n, seed: s))).ToList();
        var cores = Environment.ProcessorCount;
        var parallel = int.TryParse(Environment.GetEnvironmentVariable("KORVEX_CI_JOBS"), out var jobs) && jobs > 0 ? jobs : Math.Max(2, cores * 3 / 4);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sweep: {plan.Count} nodes, {runs.Count} runs, {parallel} at once, game {game}"));
        if (Environment.GetEnvironmentVariable("KX_SWEEP_PLAN") is not null)
        {
            foreach (var n in plan) Console.WriteLine($"sweep: {n.Name}: {string.Join(' ', n.Start)}");
            return true;
        }
        var wall = Stopwatch.StartNew();
        var outcomes = new Outcome[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
        {
            outcomes[i] = Play(game, sweep, runs[i].node, runs[i].seed);
            var o = outcomes[i];
            if (o.End is End.Stalled or End.Crashed)
                lock (outcomes) Console.WriteLine($"sweep: {o.Node.Name} seed {o.Seed} {o.End.ToString().ToLowerInvariant()}: {o.Detail}");
        });

        Console.WriteLine($"{"node",-28} {"seeds-won",9} {"stalls",6} {"seconds",7}  levels by seed, runs not won");
        foreach (var node in plan)
        {
            var mine = outcomes.Where(o => o.Node == node).ToList();
            var lost = mine.Where(o => o.End != End.Won).Select(o => $"{o.Seed}:{o.End.ToString().ToLowerInvariant()}");
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{node.Name,-28} {mine.Count(o => o.End == End.Won) + "/" + mine.Count,9} {mine.Count(o => o.End == End.Stalled),6} {mine.Sum(o => o.Seconds),7:F0}  {string.Join('/', mine.Select(o => o.Level))} {string.Join(' ', lost)}"));
        }
        var stalls = outcomes.Count(o => o.End == End.Stalled);
        var crashes = outcomes.Count(o => o.End == End.Crashed);
        var won = outcomes.Count(o => o.End == End.Won);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"sweep nodes={plan.Count} runs={runs.Count} stalls={stalls} won={won}"));
        return Bench.Line("sweep", stalls == 0 && crashes == 0,
            ("nodes", plan.Count), ("runs", runs.Count), ("stalls", stalls), ("crashes", crashes), ("won", won), ("wall_s", wall.Elapsed.TotalSeconds));
    }

    // The run's seed draws the zones' levels: a first run stopped as its first fighting wave starts reads that
    // wave's level, whose enemy power names the soldier level the run is then played at.
    private static Outcome Play(string game, SweepPlan plan, SweepNode node, int seed)
    {
        var clock = Stopwatch.StartNew();
        var (probeCode, probe) = Game(game, node, seed, ["--stop-at-wave", "1,0"]);
        var first = probe.Split('\n').Select(l => WaveLine().Match(l)).FirstOrDefault(m => m.Success);
        if (probeCode != 0 || first is null || plan.EnemyPower(int.Parse(first.Groups[1].Value, CultureInfo.InvariantCulture)) is not { } power)
            return new Outcome(node, seed, 0, End.Crashed, clock.Elapsed.TotalSeconds, "its first wave was not read: " + LastWords(probe, probeCode));
        var level = plan.LevelFor(power);
        var (code, text) = Game(game, node, seed, ["--soldier-level", level.ToString(CultureInfo.InvariantCulture)]);
        var lines = text.Split('\n');
        // the game prints its result line, the driver its own ("autoplay: result …"); either tells the end
        var result = lines.Select(l => l.StartsWith("autoplay: result ", StringComparison.Ordinal) ? l["autoplay: ".Length..] : l)
            .LastOrDefault(l => l.StartsWith("result ", StringComparison.Ordinal))?.Trim() ?? "";
        var end = code == 0 && result.StartsWith("result Victory", StringComparison.Ordinal) ? End.Won
            : text.Contains("did not end within", StringComparison.Ordinal) ? End.Stalled
            : result.StartsWith("result PlayerDied", StringComparison.Ordinal) || result.StartsWith("result Defeated", StringComparison.Ordinal) ? End.Lost
            : End.Crashed;
        return new Outcome(node, seed, level, end, clock.Elapsed.TotalSeconds, end == End.Won ? result : LastWords(text, code));
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"^wave 1 \S+ level (-?\d+)")]
    private static partial System.Text.RegularExpressions.Regex WaveLine();

    private static string LastWords(string text, int code) =>
        text.Split('\n').LastOrDefault(l => l.StartsWith("Korvex:", StringComparison.Ordinal))?.Trim() ?? $"exit {code}";

    /// <summary>One headless game of the node on the seed, on a data folder of its own: its exit code and all it printed.</summary>
    private static (int code, string text) Game(string game, SweepNode node, int seed, string[] more)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-sweep-" + Guid.NewGuid().ToString("N"));
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(game);
        info.ArgumentList.Add("--headless");
        foreach (var a in node.Start) info.ArgumentList.Add(a);
        foreach (var a in new[] { "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data-dir", dataDir }.Concat(more)) info.ArgumentList.Add(a);
        info.Environment.Remove("KORVEX_SERVER_URL");
        try
        {
            using var process = Process.Start(info) ?? throw new InvalidOperationException("the game did not start");
            var err = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(RunLimit))
            {
                process.Kill(entireProcessTree: true);
                return (-1, $"Korvex: still running after {RunLimit.TotalMinutes} min");
            }
            return (process.ExitCode, output.Result + err.Result);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static string GameDll()
    {
        if (Environment.GetEnvironmentVariable("KX_GAME_DLL") is { Length: > 0 } named)
            return File.Exists(named) ? Path.GetFullPath(named) : throw new FileNotFoundException($"KX_GAME_DLL names no file: {named}");
        var bin = Path.GetFullPath(Path.Combine(AppPaths.ContentDirectory, "..", "src", "Korvex.Desktop", "bin"));
        var dll = Directory.Exists(bin)
            ? Directory.EnumerateFiles(bin, "Korvex.Desktop.dll", SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            : null;
        return dll ?? throw new FileNotFoundException($"no built game under {bin}: build src/Korvex.Desktop first");
    }
}
