namespace Korvex.Bench;

/// <summary>
/// Headless benchmarks. Run in Release: dotnet run -c Release --project bench/Korvex.Bench [name...]
/// Each case ends with one line <c>bench NAME key=value …</c>; the exit code is 1 when any case is over its budget.
/// Several benchmarks run one after another, each in a process of its own.
/// <c>--check</c> (CI) runs every case briefly, side by side (<see cref="Bench.Check"/>): it fails on an allocation
/// in a measured frame, a crash or a case that stops short, never on a timing. <c>--skip NAME</c> leaves a
/// benchmark out of it (CI runs the sweep as a job of its own); <c>--still-allocating NAME</c> (a benchmark or
/// a case, <c>bosses/tank</c>) prints that one's bytes without judging them, so the rest are held at 0.
/// </summary>
public static class Program
{
    private static readonly Dictionary<string, Func<bool>> Benches = new()
    {
        ["frame"] = FrameBench.Run,
        ["tables"] = () => TableLoadBench.Run(),
        ["save"] = SaveStoreBench.Run,
        ["presentation"] = PresentationBench.Run,
        ["ui"] = UiBench.Run,
        ["physics"] = PhysicsBench.Run,
        ["items"] = ItemsBench.Run,
        ["run"] = () => RunBench.Run(),
        ["wave"] = WaveFrameBench.Run,
        ["pattern-bullets"] = PatternBulletsBench.Run,
        ["renderer-churn"] = RendererChurnBench.Run,
        ["heaviest-wave"] = HeaviestWaveBench.Run,
        ["family-wave"] = HeaviestWaveBench.RunFamilies,
        ["draw-batches"] = HeaviestWaveBench.RunDrawBatches,
        ["gun"] = GunBench.Run,
        ["arsenal-wave"] = ArsenalWaveBench.Run,
        ["trap-wave"] = TrapWaveBench.Run,
        ["screens"] = ScreensBench.Run,
        ["perk-devices"] = PerkDevicesBench.Run,
        ["perk-companions"] = PerkCompanionsBench.Run,
        ["perk-bullets"] = PerkBulletsBench.Run,
        ["perk-kills"] = PerkKillsBench.Run,
        ["perk-jumps"] = PerkJumpsBench.Run,
        ["node-speed"] = NodeSpeedBench.Run,
        ["window-start"] = WindowStartBench.Run,
        ["home-idle"] = HomeIdleBench.Run,
        ["bosses"] = BossesBench.Run,
        ["skill-companions"] = SkillCompanionsBench.Run,
        ["sweep"] = SweepBench.Run,
    };

    // benchmarks of several cases, each case of which a check runs in a process of its own
    private static readonly Dictionary<string, Func<IEnumerable<string>>> CaseLists = new()
    {
        ["bosses"] = () => BossesBench.CaseNames,
        ["skill-companions"] = () => SkillCompanionsBench.CaseNames,
    };

    // need a Release build of the windowed game and a display: CI starts the window on its own
    private static readonly string[] NotChecked = ["window-start", "home-idle"];

    // a checking run's cases whose bytes are printed, not judged
    private static readonly HashSet<string> StillAllocating = [];

    /// <summary>A checking run's case that has not ended by then stopped short.</summary>
    private static readonly TimeSpan CheckCaseLimit = TimeSpan.FromMinutes(3);

    public static int Main(string[] args)
    {
        if (args.Contains("--check"))
        {
            Bench.Check = true;
            string[] valued = ["--skip", "--still-allocating"];
            var skipped = args.Zip(args.Skip(1)).Where(p => p.First == "--skip").Select(p => p.Second).ToHashSet();
            StillAllocating.UnionWith(args.Zip(args.Skip(1)).Where(p => p.First == "--still-allocating").Select(p => p.Second));
            args = args.Where((a, i) => a != "--check" && !valued.Contains(a) && (i == 0 || !valued.Contains(args[i - 1]))).ToArray();
            if (skipped.Concat(StillAllocating.Select(BenchOf)).FirstOrDefault(s => !Benches.ContainsKey(s)) is { } unknown)
            {
                Console.Error.WriteLine($"unknown benchmark {unknown} after --skip or --still-allocating; known: {string.Join(", ", Benches.Keys)}");
                return 2;
            }
            if (args.Length == 0) args = Benches.Keys.Except(NotChecked).Except(skipped).ToArray();
            args = args.SelectMany(a => CaseLists.TryGetValue(a, out var cases) ? cases().Select(c => a + "/" + c) : [a]).ToArray();
        }
        var names = args.Length > 0 ? args : Benches.Keys.ToArray();
        foreach (var name in names)
            if (!Benches.ContainsKey(BenchOf(name)))
            {
                Console.Error.WriteLine($"unknown benchmark {name}; known: {string.Join(", ", Benches.Keys)}");
                return 2;
            }
        if (names.Length == 1)
        {
            Bench.StillAllocating |= StillAllocating.Contains(names[0]);
            if (names[0].Contains('/')) Bench.OnlyCase = names[0][(names[0].IndexOf('/') + 1)..];
            Benches[BenchOf(names[0])]();
        }
        else if (Bench.Check) Bench.Failures.AddRange(CheckSideBySide(names));
        else
            foreach (var name in names)
                if (RunAlone(name) != 0) Bench.Failures.Add(name);
        if (Bench.Failures.Count == 0) return 0;
        Console.Error.WriteLine($"over budget: {string.Join(", ", Bench.Failures)}");
        return 1;
    }

    // Each benchmark of a series runs in a process of its own, as the game runs one session: what an
    // earlier one left (a heap grown and scattered, code compiled for its shapes) made a later one's
    // frames up to twice as slow and once showed as allocations that were not its own.
    // "bosses/loco": the benchmark, then its case
    private static string BenchOf(string name) => name.Contains('/') ? name[..name.IndexOf('/')] : name;

    private static int RunAlone(string name)
    {
        using var child = System.Diagnostics.Process.Start(Child(name)) ?? throw new InvalidOperationException($"benchmark {name} did not start");
        child.WaitForExit();
        return child.ExitCode;
    }

    private static System.Diagnostics.ProcessStartInfo Child(string name)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("no path to this program");
        var start = new System.Diagnostics.ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add(name);
        if (Bench.Check) start.Environment[Bench.CheckVariable] = "1";
        if (StillAllocating.Contains(name)) start.Environment[Bench.StillAllocatingVariable] = "1";
        return start;
    }

    // A check judges no timing, so its cases share the machine: each in its own process, a few at once, each
    // one's output printed whole when it ends. Returns the cases that failed.
    private static List<string> CheckSideBySide(string[] names)
    {
        var failed = new List<string>();
        // two checks compare only when they ran the same build: a check run in another checkout, built from
        // an older commit, once read as the same build playing its fights differently
        Console.WriteLine($"check: build {Build()} in {AppContext.BaseDirectory}");
        var width = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = width }, name =>
        {
            var start = Child(name);
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            var began = clock.Elapsed;
            using var child = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException($"benchmark {name} did not start");
            var output = child.StandardOutput.ReadToEndAsync();
            var errors = child.StandardError.ReadToEndAsync();
            var ended = child.WaitForExit(CheckCaseLimit);
            if (!ended) child.Kill(entireProcessTree: true);
            child.WaitForExit();
            var took = (clock.Elapsed - began).TotalSeconds;
            lock (failed)
            {
                Console.Write(output.Result);
                Console.Error.Write(errors.Result);
                if (!ended) Console.Error.WriteLine($"{name}: stopped after {CheckCaseLimit.TotalMinutes} minutes, short of its frames");
                else if (child.ExitCode != 0) Console.Error.WriteLine($"{name}: exit code {child.ExitCode}");
                Console.WriteLine(FormattableString.Invariant($"check {name}: {(ended && child.ExitCode == 0 ? "ok" : "FAILED")} in {took:F0} s"));
                if (!ended || child.ExitCode != 0) failed.Add(name);
            }
        });
        return failed;
    }

    // the game's version with the commit it was built from, as the build stamps it
    private static string Build() =>
        typeof(GameBoot).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false)
            is [System.Reflection.AssemblyInformationalVersionAttribute { InformationalVersion: { Length: > 0 } version }, ..] ? version : "of no known commit";
}
