namespace Korvex.Bench;

/// <summary>Headless benchmarks. Run in Release: dotnet run -c Release --project bench/Korvex.Bench [name...]</summary>
public static class Program
{
    private static readonly Dictionary<string, Action> Benches = new()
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
    };

    public static int Main(string[] args)
    {
        var names = args.Length > 0 ? args : Benches.Keys.ToArray();
        foreach (var name in names)
        {
            if (!Benches.TryGetValue(name, out var run))
            {
                Console.Error.WriteLine($"unknown benchmark {name}; known: {string.Join(", ", Benches.Keys)}");
                return 2;
            }
            run();
        }
        return 0;
    }
}
