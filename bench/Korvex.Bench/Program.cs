namespace Korvex.Bench;

/// <summary>
/// Headless benchmarks. Run in Release: dotnet run -c Release --project bench/Korvex.Bench [name...]
/// Each case ends with one line <c>bench NAME key=value …</c>; the exit code is 1 when any case is over its budget.
/// Several benchmarks run one after another, each in a process of its own.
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
        ["bosses"] = BossesBench.Run,
        ["skill-companions"] = SkillCompanionsBench.Run,
        ["sweep"] = SweepBench.Run,
    };

    public static int Main(string[] args)
    {
        var names = args.Length > 0 ? args : Benches.Keys.ToArray();
        foreach (var name in names)
            if (!Benches.ContainsKey(name))
            {
                Console.Error.WriteLine($"unknown benchmark {name}; known: {string.Join(", ", Benches.Keys)}");
                return 2;
            }
        if (names.Length == 1) Benches[names[0]]();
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
    private static int RunAlone(string name)
    {
        var self = Environment.ProcessPath ?? throw new InvalidOperationException("no path to this program");
        var start = new System.Diagnostics.ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(Program).Assembly.Location);
        start.ArgumentList.Add(name);
        using var child = System.Diagnostics.Process.Start(start) ?? throw new InvalidOperationException($"benchmark {name} did not start");
        child.WaitForExit();
        return child.ExitCode;
    }
}
