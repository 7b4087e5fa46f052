using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Physics;
using Korvex.Engine.Rendering;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave through the game's own code: the first node of chapter 1 started from the menu's
/// path ("BaseInGame" with its HUD, pools and managers, the chapter scene, the soldier picked), then 150
/// enemies with their renderers and a pickup each, and 2,000 of the soldier's bullets in flight, fired by
/// its own shot pattern through the bullet pool. Bullets that hit are fired again between the timed frames.
/// Bar: 2 ms at the 99th percentile (of the best of five rounds of 600 frames) and no allocation per
/// frame once warm. After each frame the
/// engine's batch plan is built from the frame's draw list (as the window's painter does, untimed by the
/// frame): the most draw calls of any frame must stay under 100 (<c>draw-batches</c> reports the plan alone).
/// </summary>
public static class HeaviestWaveBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private static readonly int RoundFrames = int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) && f > 0 ? f : 600;
    // The frame times are judged on the best of several rounds of frames run one after another. This
    // machine is shared: a fixed loop's time swings by half from second to second, and only slowdowns
    // come from outside. Allocations and draw calls count over every round.
    private const int Rounds = 5;
    private static readonly int Frames = RoundFrames * Rounds;
    /// <summary>Draw calls a frame of this wave must stay under.</summary>
    public const int MaxDrawCalls = 100;
    /// <summary>CPU time of the batch plan at the 99th percentile.</summary>
    public const double PlanBudgetMilliseconds = 1;

    public static bool Run() => Run(reportFrame: true);

    /// <summary>The same wave, reporting only the batch plan (<c>bench draw-batches</c>).</summary>
    public static bool RunDrawBatches() => Run(reportFrame: false);

    private static bool Run(bool reportFrame)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-heaviest-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Measure(dataDir, reportFrame);
        }
        finally
        {
            StaticReset.ResetAll();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static bool Measure(string dataDir, bool reportFrame)
    {
        var player = StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        var pickup = Templates.Exists("pickups/Gold") ? Templates.Get("pickups/Gold") : null;
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4);
        var added = 0;
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) < Enemies; i++)
        {
            var at = origin + new Vector3(4 + (i % 25) * 1.2f, 0.5f + (i / 25) * 1.5f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
            level.ListEnemies.Add(enemy);
            if (pickup is not null) EngineObject.Instantiate(pickup, at + new Vector3(0.5f, 0, 0));
            added++;
        }
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var rng = new Random(11);
        void TopUp()
        {
            var pool = JoxObjectPool.instance!;
            for (var n = pool.CountLive(); n < Bullets; n++)
            {
                var from = origin + new Vector3((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12, 0);
                shot.ShotBullet(shot.GetBullet(from), 18f, (float)rng.NextDouble() * 360f);
            }
        }

        var plan = new BatchPlan();
        var art = ArtIndex.Current;
        if (art.Count == 0) throw new InvalidOperationException($"no art index under {AppPaths.Content("art")}: draw calls would count placeholders");
        WaveFrameBench.WarmUp(() => { TopUp(); plan.Build(RenderSystem.Frame, art, Camera.main); });

        if (Environment.GetEnvironmentVariable("KX_DEPTHS") is not null)
        {
            var hist = new SortedDictionary<string, int>();
            foreach (var c in EngineObject.FindObjectsByType<Korvex.Engine.Physics.Collider2D>())
            {
                var d = 0;
                for (var p = c.transform.parent; p is not null; p = p.parent) d++;
                var k = c.GetType().Name + " d" + d + " body=" + (c.attachedRigidbody is not null) + " trig=" + c.isTrigger;
                hist[k] = hist.GetValueOrDefault(k) + 1;
            }
            foreach (var kv in hist) Console.WriteLine($"{kv.Key}: {kv.Value}");
        }
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        FrameProfile.Enabled = true;
        PhysicsProfile.Enabled = true;
        PhysicsProfile.Clear();
        var times = new double[Frames];
        var parts = new double[(int)FramePart.Count][];
        for (var p = 0; p < parts.Length; p++) parts[p] = new double[Frames];
        var partBytes = new long[parts.Length];
        var planTimes = new double[Frames];
        var planBytes = 0L;
        int drawCalls = 0, switches = 0, batches = 0;
        var inFlight = int.MaxValue;
        var bytes = 0L;
        var kxBytes = Environment.GetEnvironmentVariable("KX_BYTES") is not null;
        for (var i = 0; i < Frames; i++)
        {
            TopUp();
            inFlight = Math.Min(inFlight, JoxObjectPool.instance!.CountLive());
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (kxBytes && GC.GetAllocatedBytesForCurrentThread() - before > 0)
                Console.WriteLine($"frame {i}: {GC.GetAllocatedBytesForCurrentThread() - before} B " + string.Join(" ", Enumerable.Range(0, (int)FramePart.Count).Select(p => $"{(FramePart)p}={FrameProfile.Bytes((FramePart)p)}")));
            for (var p = 0; p < parts.Length; p++)
            {
                parts[p][i] = FrameProfile.Milliseconds((FramePart)p);
                partBytes[p] += FrameProfile.Bytes((FramePart)p);
            }
            before = GC.GetAllocatedBytesForCurrentThread();
            t0 = Stopwatch.GetTimestamp();
            plan.Build(RenderSystem.Frame, art, Camera.main);
            planTimes[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            planBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            // the worst frame is the one that counts
            if (plan.DrawCalls > drawCalls) (drawCalls, switches, batches) = (plan.DrawCalls, plan.TextureSwitches, plan.Batches.Length);
        }
        FrameProfile.Enabled = false;
        PhysicsProfile.Enabled = false;
        if (Environment.GetEnvironmentVariable("KX_RENDER") is not null)
        {
            // the draw list of one frame built again and again: its least time stands up to a busy machine
            var again = new double[int.TryParse(Environment.GetEnvironmentVariable("KX_RENDER"), out var n) && n > 0 ? n : 1000];
            for (var i = 0; i < again.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                RenderSystem.Render();
                again[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest-wave render alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
            for (var i = 0; i < again.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                RenderSystem.Frame.SortedOrder();
                again[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest-wave draw order alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
            for (var i = 0; i < again.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                plan.Build(RenderSystem.Frame, art, Camera.main);
                again[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heaviest-wave plan alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
        }
        if (reportFrame) WaveFrameBench.PrintPhysics("heaviest-wave", Frames);
        if (Environment.GetEnvironmentVariable("KX_SLOW") is { } slowPart && Enum.TryParse<FramePart>(slowPart, out var sp))
            Console.WriteLine($"heaviest-wave slowest {sp} frames: " + string.Join(", ", Enumerable.Range(0, Frames).OrderByDescending(i => parts[(int)sp][i]).Take(12)
                .Select(i => string.Create(CultureInfo.InvariantCulture, $"#{i} {parts[(int)sp][i]:F2}"))));
        if (sampler is not null) { sampler.Recording = false; sampler.Print("heaviest-wave"); }
        var drawCommands = RenderSystem.Frame.Count;
        var callsOk = drawCalls < MaxDrawCalls;
        var planP50 = Bench.Percentile(planTimes, 50);
        var planP99 = Bench.Percentile(planTimes, 99);
        if (!reportFrame)
            return Bench.Line("draw-batches", callsOk && planP99 <= PlanBudgetMilliseconds,
                ("commands", drawCommands), ("batches", batches), ("draw_calls", drawCalls), ("texture_switches", switches),
                ("p50_ms", planP50), ("p99_ms", planP99), ("bytes_per_frame", planBytes / (double)Frames),
                ("max_draw_calls", MaxDrawCalls), ("budget_p99_ms", PlanBudgetMilliseconds));
        Console.WriteLine("heaviest-wave parts (p50/p99 ms): " + string.Join(", ", Enumerable.Range(0, parts.Length).Select(p =>
            string.Create(CultureInfo.InvariantCulture, $"{(FramePart)p} {Bench.Percentile(parts[p], 50):F3}/{Bench.Percentile(parts[p], 99):F3} ({partBytes[p] / (double)Frames:F0} B)"))));
        var perFrame = bytes / (double)Frames;
        var best = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var round = times[(r * RoundFrames)..((r + 1) * RoundFrames)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"heaviest-wave round {r + 1}: p50 {Bench.Percentile(round, 50):F3} p99 {Bench.Percentile(round, 99):F3} ms"));
            if (Bench.Percentile(round, 99) < Bench.Percentile(times[(best * RoundFrames)..((best + 1) * RoundFrames)], 99)) best = r;
        }
        var frameOk = Bench.Report("heaviest-wave", times[(best * RoundFrames)..((best + 1) * RoundFrames)], perFrame, BudgetMilliseconds, maxBytes: 0,
            counts: [("bullets", inFlight), ("enemies", enemies), ("enemies_added", added), ("draw_commands", drawCommands),
                ("draw_calls", drawCalls), ("texture_switches", switches), ("plan_p50_ms", planP50), ("plan_p99_ms", planP99)]);
        if (!callsOk)
        {
            Console.Error.WriteLine($"heaviest-wave: {drawCalls} draw calls in a frame, the bar is under {MaxDrawCalls}");
            Bench.Failures.Add("heaviest-wave draw calls");
        }
        return frameOk && callsOk;
    }

    /// <summary>The first node of chapter 1 as a player reaches it, up to the soldier standing in the first wave.</summary>
    internal static GameObject StartWave(string dataDir)
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = dataDir;
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        GameScenes.RegisterAll();
        new GameObject("GameController").AddComponent<GameController>();
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>().adSeconds = 0f;
        // the campaign's first node as a player reaches it: an owned soldier in the zone's squad
        NodeRunDriver.Prepare(0, 0, 0, 0);
        SceneController.instance.LoadSceneChapter(1);
        Until(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice");
        if (!EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!.PickFirst()) throw new InvalidOperationException("no soldier to pick");
        Until(() => ObjectInGameManager.Instance.CurrentPlayer is not null && Time.timeScale == 1f && Level.HasInstance, "the soldier in the wave");
        PerkOfferTaker.Take();
        return ObjectInGameManager.Instance.CurrentPlayer!;
    }

    private static void Until(Func<bool> condition, string what)
    {
        if (!HeadlessHost.RunUntil(condition, 60 * 30)) throw new InvalidOperationException($"the run never reached {what}");
    }
}
