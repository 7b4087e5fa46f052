using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// One frame with each boss and miniboss family fighting in its own wave: the
/// development start of the node or operation that holds it (<c>--headless --node … --seed 1</c>, its
/// squad trained with <c>--soldier-level</c> where the chapter needs it) is set up and started as the
/// game's own entry does, and the node driver plays it by input, the soldier firing and the wave's turns
/// spawning as they do. Frames are measured from the moment the family's fighter stands in its wave
/// (after a short warm-up) until it dies or 10 s have passed; one that falls before a second of them fails
/// its case. Set by hand: the node driver is switched off for the measured frames (its searches of the scene
/// for gates and skill buttons are the test's own allocations, not the game's), so the soldier stands where
/// it was and fires by itself.
/// Bar per family: 2 ms at the 99th percentile, no allocation per frame.
/// </summary>
public static class BossesBench
{
    public const double BudgetMilliseconds = 2;
    private const int WarmFrames = 300;
    private static readonly int MeasuredFrames = Bench.Frames(600);
    private const int MaxFrames = 60 * 60 * 25;
    // Thunderous is measured from the raise of its turrets to its death: about two seconds
    private const int ShortestFight = 60;

    private static readonly (string name, Func<BaseGroundBossLogic?> fighter, string[] start)[] Cases =
    [
        // chapter 1: the tank miniboss and the Rebel
        ("tank", Find<MinibossTankLogic>, ["--node", "0,0,0,0"]),
        ("rebel", Find<BossRebelLogic>, ["--node", "0,0,0,0"]),
        ("captain", Find<MinibossCaptainLogic>, ["--node", "1,0,0,0"]),
        ("deadly-tank", Find<MiniBossDeadlyTankLogic>, ["--node", "1,0,0,0"]),
        // LOCO ends the node: a squad trained for it, as CI's run of the node has
        ("loco", Find<BossLOCOLogic>, ["--node", "1,0,0,0", "--soldier-level", "15"]),
        ("turret", Find<MiniBossTurretLogic>, ["--operation", "2,0"]),
        ("metal-shell", Find<MinibossMetalShellLogic>, ["--node", "2,0,2,2", "--soldier-level", "30"]),
        ("bulldozer", Find<BossBulldozerLogic>, ["--node", "2,0,2,2", "--soldier-level", "30"]),
        // chapters 7-8
        ("valor", Find<BossValorLogic>, ["--node", "7,0,3,2", "--soldier-level", "180"]),
        ("ufo", Find<MiniBossMoneyeyUFOLogic>, ["--node", "7,0,3,2", "--soldier-level", "180"]),
        // chapters 5-6
        ("toschka-dalanue", Find<BossToschkaDalanueLogic>, ["--node", "5,0,2,2", "--soldier-level", "150"]),
        ("virtuoso", Find<BossVirtuosoLogic>, ["--node", "6,0,3,2", "--soldier-level", "200"]),
        // operation 6's seed-1 run meets the Alien first, operation 7's the tail slug
        ("tail-slug", Find<MiniBossTailSlugLogic>, ["--operation", "6,0", "--soldier-level", "60"]),
        ("alien", Find<MiniBossAlienLogic>, ["--operation", "5,0", "--soldier-level", "60"]),
        // chapters 3-4
        ("tower-tank", Find<MinibossTank2Logic>, ["--node", "3,0,2,2", "--soldier-level", "55"]),
        ("heimer", Find<MnBossHeimerLogic>, ["--node", "3,0,2,2", "--soldier-level", "55"]),
        // at 40 the squad now falls in wave 9 (spider young come down off their ledges) or at SwirlSeed: trained to 55, as CI's runs of the node are
        ("swirlseed", Find<BossSwirlSeedLogic>, ["--node", "3,0,2,2", "--soldier-level", "55"]),
        // chapter 8's fortress (its first row and middle pattern) and the drone carrier with its drones
        ("garmakillma", Find<BossGarmaKillmaLogic>, ["--node", "8,0,3,2", "--soldier-level", "170"]),
        ("magenta", Find<MiniBossMagentaLogic>, ["--node", "8,0,3,2", "--soldier-level", "170"]),
        // operations 2-4's Boss nodes: Beutepanzer with its guns, DroneMommy with its drones, the TimePortal with its gate's enemies
        // (each at its spawn cap: filled when it first stands, so the measured frames see the full crowd)
        ("beutepanzer", BeutepanzerAtCap, ["--operation", "2,3,2", "--soldier-level", "60"]),
        ("drone-mommy", DroneMommyAtCap, ["--operation", "3,3,2", "--soldier-level", "60"]),
        ("time-portal", TimePortalAtCap, ["--operation", "4,3,2", "--soldier-level", "60"]),
        // chapter 4: Thunderous from the raise of its three turrets (their opening and firing are measured); the
        // Cabracan with its laser drones
        ("thunderous", ThunderousWithTurrets, ["--node", "4,0,2,2", "--soldier-level", "100"]),
        ("cabracan", Find<MiniBossCabracanLogic>, ["--operation", "4,0", "--soldier-level", "40"]),
        // chapter 9's minibosses (seed 1 meets the saw and the shielded gunner on the first node, the wolf and the green drone fighter on the second)
        ("crazy-saw", Find<MiniBossCrazySawLogic>, ["--node", "9,0,0,0", "--soldier-level", "200"]),
        ("big-wolf", Find<MinibossBigWolfLogic>, ["--node", "9,0,0,1", "--soldier-level", "200"]),
        ("gunner", Find<MiniBossGunnerLogic>, ["--node", "9,0,0,0", "--soldier-level", "200"]),
        // chapter 9: the StarShip with its child craft and, after them, its laser
        ("starship", Find<BossStarShipLogic>, ["--node", "9,0,3,2", "--soldier-level", "200"]),
        ("green-drone-fighter", Find<MiniBossDroneFighter>, ["--node", "9,0,0,1", "--soldier-level", "200"]),
        // operations 1, 2, 6 and 7's Boss nodes: GreatMother, Teratoma, the red drone fighter, Arachnophilia's pair
        ("great-mother", Find<BossGreatMotherLogic>, ["--operation", "0,3,2", "--soldier-level", "30"]),
        ("teratoma", Find<BossTeratomaLogic>, ["--operation", "1,3,2", "--soldier-level", "30"]),
        ("drone-fighter", Find<BossDroneFighter>, ["--operation", "5,3,2", "--soldier-level", "60"]),
        // the sniper falls within seconds of a squad trained to 150: one trained to 60 meets it for the measured frames
        ("arachnophilia-sniper", Find<BossArachnophiliaSniperLogic>, ["--operation", "6,3,2", "--soldier-level", "60"]),
        ("arachnophilia-spider", Find<BossArachnophiliaSpiderLogic>, ["--operation", "6,3,2", "--soldier-level", "150"]),
    ];

    public static IEnumerable<string> CaseNames => Cases.Select(c => c.name);

    private static BaseGroundBossLogic? ThunderousWithTurrets() =>
        EngineObject.FindFirstObjectByType<BossThunderousLogic>() is { } boss && boss._listTurrets.Count >= 3 ? boss : null;

    public static bool Run()
    {
        var ok = true;
        // KORVEX_BOSSES_CASE=NAME measures that family alone
        var only = Environment.GetEnvironmentVariable("KORVEX_BOSSES_CASE") ?? Bench.OnlyCase;
        foreach (var (name, fighter, start) in Cases.Where(c => only is null || c.name == only))
        {
            // a run its driver cannot finish fails its own case; the others are still measured
            try { ok &= Bench.InFreshDataFolder("korvex-bosses-" + name, dir => Measure(name, fighter, start, dir)); }
            catch (DriverFailure e)
            {
                GameBoot.CloseStores();
                Console.Error.WriteLine($"bosses: {name}: {e.Message}");
                ok &= Bench.Line("bosses-" + name, false);
            }
        }
        return ok;
    }

    private static BaseGroundBossLogic? Find<T>() where T : BaseGroundBossLogic => EngineObject.FindFirstObjectByType<T>();

    // operations 2-4: the boss once its wiring has handed its free turn over, its crowd thrown, released or sent to the cap
    private static BaseGroundBossLogic? BeutepanzerAtCap()
    {
        if (EngineObject.FindFirstObjectByType<BossBeutepanzerLogic>() is not { _turnChild: not null } boss) return null;
        for (var i = 0; i < 4 && boss._countGuns < boss._maxGunCount; i++) boss.SpawnChildren();
        return boss;
    }

    private static BaseGroundBossLogic? DroneMommyAtCap()
    {
        if (EngineObject.FindFirstObjectByType<BossDroneMommyLogic>() is not { _turnChild: not null } boss) return null;
        for (var i = 0; i < 14 && boss._countDrones <= boss._maxDroneCount; i++) boss.SpawnChildFromFreeTurn();
        return boss;
    }

    private static BaseGroundBossLogic? TimePortalAtCap()
    {
        if (EngineObject.FindFirstObjectByType<BossTimePortalLogic>() is not { _turnEnemiesWalk.Count: > 0 } boss || boss._transformSpawn is not { } gate) return null;
        for (var i = 0; i < 9 && boss.WalkingEnemies() < boss._maxEnemyShield; i++)
            boss._turnEnemiesWalk[0].SpawnEnemyFromFreeTurn(gate.position, 0f, false);
        // and the gate's standing enemy, so its routine waits for a death
        if (boss._enemyInGate == null && boss._turnEnemiesStand.Count > 0) boss._enemyInGate = boss._turnEnemiesStand[0].SpawnEnemyFromFreeTurn(gate.position, 0f, false);
        return boss;
    }

    private static bool Measure(string name, Func<BaseGroundBossLogic?> fighter, string[] start, string dataDir)
    {
        StaticReset.ResetAll();
        var options = GameCommandLine.Parse([.. start, "--headless", "--seed", "1", "--data-dir", dataDir]);
        options.Validate();
        GameBoot.Configure(options.Host, options.Game, options.DevTools());
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        GameBoot.CheckCommandLine(options.Game);
        // the run's log in its data folder, as the game's entry opens it: lines are written there, not kept
        GameBoot.OpenLog();
        GameBoot.Start(options.Game);
        var frames = 0;
        BaseGroundBossLogic? boss = null;
        while (boss is null && !Runtime.QuitRequested && frames++ < MaxFrames)
        {
            HeadlessHost.Step();
            PlayDigest.Frame(name + "-boot", frames);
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
        JitSettle.Frames("bosses-" + name, WarmFrames, 3, i =>
        {
            if (Runtime.QuitRequested) return;
            HeadlessHost.Step();
            PlayDigest.Frame(name + "-warm", i);
        });
        var times = new List<double>(MeasuredFrames);
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        while (times.Count < MeasuredFrames && !Runtime.QuitRequested && boss.gameObject.activeInHierarchy && !boss.isDying)
        {
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            PlayDigest.Frame(name, times.Count);
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Math.Max(1, times.Count);
        // a fighter that falls in the warm-up leaves nothing measured: the case says so instead of passing on no frames
        if (times.Count < ShortestFight)
        {
            GameBoot.CloseStores();
            Console.Error.WriteLine($"bosses: {name} fought only {times.Count} measured frames (it fell in the warm-up or at once after)");
            return Bench.Line("bosses-" + name, false, ("frames", times.Count));
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("bosses-" + name); }
        var enemies = Level.HasInstance ? Level.Instance.ListEnemies.Count : 0;
        var bullets = JoxObjectPool.instance?.CountLive() ?? 0;
        GameBoot.CloseStores();
        return Bench.Report("bosses-" + name, times.ToArray(), bytes, BudgetMilliseconds, maxBytes: 0,
            counts: [("frames", times.Count), ("enemies", enemies), ("bullets", bullets)]);
    }
}
