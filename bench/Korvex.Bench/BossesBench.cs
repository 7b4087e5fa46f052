using System.Diagnostics;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// One frame with each boss and miniboss family of the first chapters fighting in its own wave: the
/// development start of the node or operation that holds it (<c>--headless --node … --seed 1</c>, its
/// squad trained with <c>--soldier-level</c> where the chapter needs it) is set up and started as the
/// game's own entry does, and the node driver plays it by input, the soldier firing and the wave's turns
/// spawning as they do. Frames are measured from the moment the family's fighter stands in its wave
/// (after a short warm-up) until it dies or 10 s have passed. Set by hand: the node driver is switched
/// off for the measured frames (its searches of the scene for gates and skill buttons are the test's own
/// allocations, not the game's), so the soldier stands where it was and fires by itself.
/// Bar per family: 2 ms at the 99th percentile, no allocation per frame.
/// </summary>
public static class BossesBench
{
    public const double BudgetMilliseconds = 2;
    private const int WarmFrames = 300;
    private const int MeasuredFrames = 600;
    private const int MaxFrames = 60 * 60 * 25;

    private static readonly (string name, Func<BaseGroundBossLogic?> fighter, string[] start)[] Cases =
    [
        ("captain", Find<MinibossCaptainLogic>, ["--node", "1,0,0,0"]),
        ("deadly-tank", Find<MiniBossDeadlyTankLogic>, ["--node", "1,0,0,0"]),
        ("loco", Find<BossLOCOLogic>, ["--node", "1,0,0,0"]),
        ("turret", Find<MiniBossTurretLogic>, ["--operation", "2,0"]),
        ("metal-shell", Find<MinibossMetalShellLogic>, ["--node", "2,0,2,2", "--soldier-level", "30"]),
        ("bulldozer", Find<BossBulldozerLogic>, ["--node", "2,0,2,2", "--soldier-level", "30"]),
        // chapters 7-8
        ("valor", Find<BossValorLogic>, ["--node", "7,0,3,2", "--soldier-level", "180"]),
        ("ufo", Find<MiniBossMoneyeyUFOLogic>, ["--node", "7,0,3,2", "--soldier-level", "180"]),
        // chapters 5-6
        ("toschka-dalanue", Find<BossToschkaDalanueLogic>, ["--node", "5,0,2,2", "--soldier-level", "150"]),
        ("virtuoso", Find<BossVirtuosoLogic>, ["--node", "6,0,3,2", "--soldier-level", "200"]),
        ("tail-slug", Find<MiniBossTailSlugLogic>, ["--operation", "5,0", "--soldier-level", "60"]),
        // chapters 3-4
        ("tower-tank", Find<MinibossTank2Logic>, ["--node", "3,0,2,2", "--soldier-level", "40"]),
        ("heimer", Find<MnBossHeimerLogic>, ["--node", "3,0,2,2", "--soldier-level", "40"]),
        ("swirlseed", Find<BossSwirlSeedLogic>, ["--node", "3,0,2,2", "--soldier-level", "40"]),
        // chapter 8's fortress (its first row and middle pattern) and the drone carrier with its drones
        ("garmakillma", Find<BossGarmaKillmaLogic>, ["--node", "8,0,3,2", "--soldier-level", "170"]),
        ("magenta", Find<MiniBossMagentaLogic>, ["--node", "8,0,3,2", "--soldier-level", "170"]),
        // chapter 9: the StarShip with its child craft and, after them, its laser
        ("starship", Find<BossStarShipLogic>, ["--node", "9,0,3,2", "--soldier-level", "200"]),
    ];

    public static bool Run()
    {
        var ok = true;
        // KORVEX_BOSSES_CASE=NAME measures that family alone
        var only = Environment.GetEnvironmentVariable("KORVEX_BOSSES_CASE");
        foreach (var (name, fighter, start) in Cases.Where(c => only is null || c.name == only))
            ok &= Bench.InFreshDataFolder("korvex-bosses-" + name, dir => Measure(name, fighter, start, dir));
        return ok;
    }

    private static BaseGroundBossLogic? Find<T>() where T : BaseGroundBossLogic => EngineObject.FindFirstObjectByType<T>();

    private static bool Measure(string name, Func<BaseGroundBossLogic?> fighter, string[] start, string dataDir)
    {
        StaticReset.ResetAll();
        var options = HostOptions.Parse([.. start, "--headless", "--seed", "1", "--data-dir", dataDir]);
        options.Validate();
        GameBoot.Configure(options, new DevToolsProvider());
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        GameBoot.CheckCommandLine(options);
        GameBoot.Start(options);
        var frames = 0;
        BaseGroundBossLogic? boss = null;
        while (boss is null && !Runtime.QuitRequested && frames++ < MaxFrames)
        {
            HeadlessHost.Step();
            if (fighter() is { } b && b.gameObject.activeInHierarchy && !b.isDying) boss = b;
        }
        if (boss is null)
        {
            GameBoot.CloseStores();
            Console.Error.WriteLine($"bosses: {name} never stood in its wave ({string.Join(" ", start)})");
            return Bench.Line("bosses-" + name, false, ("frames", frames));
        }
        var driver = EngineObject.FindFirstObjectByType<NodeRunTestDriver>();
        if (driver is not null)
        {
            driver.enabled = false;
            if (driver.GetComponent<AutoplayDriver>() is { } player) player.enabled = false;
        }
        for (var i = 0; i < WarmFrames && !Runtime.QuitRequested; i++) HeadlessHost.Step();
        var times = new List<double>(MeasuredFrames);
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (times.Count < MeasuredFrames && !Runtime.QuitRequested && boss.gameObject.activeInHierarchy && !boss.isDying)
        {
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Math.Max(1, times.Count);
        if (sampler is not null) { sampler.Recording = false; sampler.Print("bosses-" + name); }
        var enemies = Level.HasInstance ? Level.Instance.ListEnemies.Count : 0;
        var bullets = JoxObjectPool.instance?.CountLive() ?? 0;
        GameBoot.CloseStores();
        if (times.Count == 0) times.Add(0);
        return Bench.Report("bosses-" + name, times.ToArray(), bytes, BudgetMilliseconds, maxBytes: 0,
            counts: [("frames", times.Count), ("enemies", enemies), ("bullets", bullets)]);
    }
}
