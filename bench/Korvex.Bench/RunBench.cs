using System.Diagnostics;
using Korvex.Engine.Pools;
namespace Korvex.Bench;

/// <summary>
/// The cost of a node's start and of each wave change on the real wave maps of "Chap1": building a
/// Level20 wave list and loading the next wave (take down the last, place the new one). Bar: 20 ms each
/// at the 95th percentile once warm; the cold first start and the one-off map reading are printed too.
/// </summary>
public static class RunBench
{
    public const double BudgetMilliseconds = 20;

    public static bool Run()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = Path.Combine(Path.GetTempPath(), "korvex-runbench-" + Environment.ProcessId);
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        SceneController.instance.SetSceneState(SceneState.Campaign);
        ChapterDataController.instance.currentLevelNode = new LevelNode(LevelNode.TYPE_NORMAL, 60, LevelLengthType.Level20);
        var load = Stopwatch.StartNew();
        var set = WaveLibrary.Get("Chap1");
        var mapsMs = load.Elapsed.TotalMilliseconds;

        var builds = new List<double>();
        var loads = new List<double>();
        for (var run = 0; run < 51; run++)
        {
            var watch = Stopwatch.StartNew();
            Runtime.BeginBatch();
            var chap = new GameObject(nameof(KorvexChapManager)).AddComponent<KorvexChapManager>();
            chap.SetupTemplates(set);
            Runtime.EndBatch();
            builds.Add(watch.Elapsed.TotalMilliseconds);
            HeadlessHost.Step();
            for (var wave = 0; wave < 6; wave++)
            {
                watch.Restart();
                chap.NextWave();
                loads.Add(watch.Elapsed.TotalMilliseconds);
                HeadlessHost.Step();
            }
            EngineObject.DestroyImmediate(chap.gameObject);
            HeadlessHost.Step();
        }
        // The first node start includes compiling the code paths; it is shown apart from the steady state.
        var cold = builds[0];
        builds.RemoveAt(0);
        double P(List<double> v, double q) => v.Order().ElementAt((int)Math.Min(v.Count - 1, Math.Floor(q * v.Count)));
        var worst = Math.Max(P(builds, 0.95), P(loads, 0.95));
        var ok = worst <= BudgetMilliseconds;
        StaticReset.ResetAll();
        return Bench.Line("run", true, ok, ("wave_maps", set.Count), ("maps_ms", mapsMs), ("cold_start_ms", cold),
            ("start_p50_ms", P(builds, 0.5)), ("start_p95_ms", P(builds, 0.95)),
            ("next_wave_p50_ms", P(loads, 0.5)), ("next_wave_p95_ms", P(loads, 0.95)), ("budget_p95_ms", BudgetMilliseconds));
    }
}
