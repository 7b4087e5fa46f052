namespace Korvex.Bench;

/// <summary>
/// Headless benchmarks. Run in Release: dotnet run -c Release --project bench/Korvex.Bench [name...]
/// Each case ends with one line <c>bench NAME key=value …</c>; the exit code is 1 when any case is over its budget.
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
        ["draw-batches"] = HeaviestWaveBench.RunDrawBatches,
        ["gun"] = GunBench.Run,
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
        foreach (var name in names) Benches[name]();
        if (Bench.Failures.Count == 0) return 0;
        Console.Error.WriteLine($"over budget: {string.Join(", ", Bench.Failures)}");
        return 1;
    }
}
