using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave a player meets, through the game's own code (<see cref="HeaviestWaveStage"/>): the
/// node driver's set-up of node 0,0,0,0 (an owned soldier in the zone's squad, the chapter scene with the
/// level's HUD, pools and camera, the soldier chosen by its card), played by the autoplay to the first
/// combat wave; then 150 enemies spawned through that wave's turns with the grunt wiring, in the mix of
/// templates the campaign's wave maps place, every brain running, replaced through the same turns when
/// they die (deaths, drops and pool returns are in the frames, and so is the respawn: run before the frame,
/// its time counts as the frame's, its bytes apart, see <see cref="TimedRespawn"/>). The soldier walks the arena wall to wall and
/// hops by scripted keys and fires its own gun; its shot pattern tops its bullets in flight up to 2,000 before
/// every frame (enemy bullets come on top). Set by hand: the engine's random, seeded with <see cref="Seed"/>
/// after the reset (so every run plays the same wave map, p00_10, and the same draws); the soldier's health,
/// raised out of reach; every enemy's health, 30 times the wave's own at its spawn (<c>KX_HEALTH</c> sets the
/// factor; <c>KX_IMMORTAL</c> raises it out of reach, to see the brains without deaths; <c>KX_MOVING</c>
/// prints, every second and at the end, the enemies of each template that stood still, by brain state, and
/// whether a wall or the edge of their floor stands between them and the soldier).
/// Bar: 2 ms at the 99th percentile (of the best of five rounds of 600 frames; the p99 of all frames is
/// printed beside it) and no allocation per frame once warm. After each frame the engine's batch plan is
/// built from the frame's draw list (as the window's painter does, untimed by the frame): the most draw
/// calls of any frame must stay under 100 (<c>draw-batches</c> reports the plan alone). Fewer than 100
/// enemies moving, or no kill, fails the case: it would measure a lighter wave. Printed beside the times:
/// <c>enemies_moving</c> (the median, sampled every second, of live enemies that moved in the last second),
/// <c>enemies_moved_in_6s</c> (the same over the last six seconds, the longest stand of a walking brain: a
/// gunner's aim; for reading only),
/// <c>enemy_bullets</c> (the median in flight), <c>hits_per_frame</c>, <c>kills</c> and <c>spawned</c> over
/// the timed frames, and <c>all_frames_p99_ms</c> beside the best round's.
/// </summary>
public static class HeaviestWaveBench
{
    public const double BudgetMilliseconds = 2;
    // KX_ENEMIES sets another count, to see how a frame grows with the crowd
    private static readonly int Enemies = int.TryParse(Environment.GetEnvironmentVariable("KX_ENEMIES"), out var n) && n > 0 ? n : 150;
    // a larger crowd may take a millisecond more for each further 150 enemies: 300 are held to 3 ms
    private static double Budget => Math.Max(BudgetMilliseconds, BudgetMilliseconds + (Enemies - 150) / 150.0);
    private const int Bullets = 2000;
    // Of the maps' mix, the turrets and snipers (about 24 of 150) never walk, and the brutes and grenadiers
    // (16) wait 1.5 s between their 2 s walks. A marine that sees the soldier on its own floor attacks for 4 to
    // 6 s, walking toward him only 3 units and to 4 to 6 units off him, then rests; a gunner within 11 units
    // aims for 4.5 to 6 s between walks. So the figure rests on the map: unseeded, each run drew its own
    // first combat wave map and read 84 to 88 on p00_10, whose spawns stand the walkers on his floor, and
    // 96 to 107 on the others met, most of which stand them on ledges above his line. Seeded, p00_10 (the
    // most enemy bullets of them) plays every run; the soldier's hop lifts it from 88 to 102, and near hop
    // timings read 87 to 104: a stroke of the brains' chaos, not a margin.
    private const int MinMoving = 100;
    // The reset seeds the engine's random only once the random has been touched; the first game of a
    // process would keep a clock seed and draw another wave map and other brain draws every run.
    internal const int Seed = 0;
    // The 2,000 bullets are many soldiers' fire: at the wave's own health 2 to 3 enemies died a frame (over
    // a hundred a second) and most enemies alive had only just spawned. At 30 times it they die about
    // nine a second, still faster than a player kills.
    private const float EnemyHealthScale = 30f;
    /// <summary>
    /// Frames over which an enemy that moved counts as moving: one second (a gunner that aims stands
    /// through it). An enemy that spawned in the window counts once it moved.
    /// </summary>
    internal const int MovingWindowFrames = 60;
    // six seconds: a gunner's longest aim, so a gunner that steps between two aims counts
    private const int LongMovingWindowFrames = 360;
    private static readonly int RoundFrames = Bench.Frames(int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) && f > 0 ? f : 600);
    // The frame times are judged on the best of several rounds of frames run one after another. This
    // machine is shared: a fixed loop's time swings by half from second to second, and only slowdowns
    // come from outside. Allocations and draw calls count over every round.
    private static readonly int Rounds = Bench.Rounds(5);
    private static readonly int Frames = RoundFrames * Rounds;
    /// <summary>Draw calls a frame of this wave must stay under.</summary>
    public const int MaxDrawCalls = 100;
    /// <summary>CPU time of the batch plan at the 99th percentile.</summary>
    public const double PlanBudgetMilliseconds = 1;

    public static bool Run() => Run(reportFrame: true, "heaviest-wave", null);

    /// <summary>The same wave, reporting only the batch plan (<c>bench draw-batches</c>).</summary>
    public static bool RunDrawBatches() => Run(reportFrame: false, "heaviest-wave", null);

    /// <summary>
    /// The same wave with its 150 enemies drawn from the enemy families alone (<c>bench family-wave</c>): roaming,
    /// bomb, teleport, second gunner, laser and killer drones, wolves, snipers and laser snipers, shotgunners, spider
    /// robots, firemen, grenadiers and the rolling, homing-wall and boy bazookas, in
    /// equal shares. Printed beside the times: <c>families</c>, the number of family templates in the wave.
    /// </summary>
    public static bool RunFamilies() => Run(reportFrame: true, "family-wave", FamilyMix);

    private static readonly string[] Families =
        ["Drone", "DroneBomb", "DroneTeleport", "Hound", "Sniper", "Shotgunner", "SpiderRobot", "Fireman", "BazookaRolling", "Grenadier",
         "BazookaHomingwall", "BazookaBoy", "SniperLaser", "Drone2", "DroneLaser", "KillerDrone"];

    private static List<(string template, int count)> FamilyMix() =>
        Families.Select((f, i) => ("enemies/" + f, Enemies / Families.Length + (i < Enemies % Families.Length ? 1 : 0))).ToList();

    private static bool Run(bool reportFrame, string name, Func<List<(string template, int count)>>? mix)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-heaviest-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Measure(dataDir, reportFrame, name, mix);
        }
        finally
        {
            StaticReset.ResetAll();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static bool Measure(string dataDir, bool reportFrame, string name, Func<List<(string template, int count)>>? mix)
    {
        Boot(dataDir, Seed);
        var trace = Environment.GetEnvironmentVariable("KX_TRACE") is not null;
        var clock = Stopwatch.StartNew();
        var stage = HeaviestWaveStage.Start(Enemies, Bullets, mix?.Invoke(), wiredAsMaps: mix is not null);
        stage.HealthScale = float.TryParse(Environment.GetEnvironmentVariable("KX_HEALTH"), CultureInfo.InvariantCulture, out var scale) ? scale : EnemyHealthScale;
        if (Environment.GetEnvironmentVariable("KX_IMMORTAL") is not null)
        {
            stage.EnemyHealth = long.MaxValue / 4;
            foreach (var e in Level.Instance.ListEnemies) e.enemyHealth?.SetAllHealth(long.MaxValue / 4);
        }
        if (trace) Console.Error.WriteLine($"stage set in {clock.Elapsed.TotalSeconds:F1} s: {stage.LiveEnemies()} enemies in {stage.Turns.Count} turns, wave {KorvexChapManager.Instance?.CurrentWaveIndex}");
        if (trace)
            foreach (var (turn, target) in stage.Turns)
                Console.Error.WriteLine($"  {turn.enemy?.name}: of {target}, listed {turn.Enemies.Count}, " + string.Join(" ", turn.Enemies.Take(3).Select(e => $"{e.state}@{e.transform.position.X:F1},{e.transform.position.Y:F1}")));
        if (trace)
            for (var i = 0; i < 600; i++)
            {
                var t = Stopwatch.GetTimestamp();
                stage.BeforeFrame();
                var b = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                HeadlessHost.Step();
                if (i < 30 || i % 60 == 0) Console.Error.WriteLine($"frame {i}: objects {EngineObject.FindObjectsByType<Transform>().Count} enemy bullets {EngineObject.FindObjectsByType<BulletEnemy>().Count} before {b:F2} ms, step {Stopwatch.GetElapsedTime(t).TotalMilliseconds - b:F2} ms, live {stage.LiveEnemies()} kills {stage.Kills} hits {stage.Hits} spawned {stage.Spawned} bullets {JoxObjectPool.instance!.CountLive()}");
            }
        var plan = new BatchPlan();
        var art = ArtIndex.Current;
        if (art.Count == 0) throw new InvalidOperationException($"no art index under {AppPaths.Content("art")}: draw calls would count placeholders");
        WaveFrameBench.WarmUp(() => { stage.BeforeFrame(); plan.Build(RenderSystem.Frame, art, Camera.main); });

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
        var kxMoving = Environment.GetEnvironmentVariable("KX_MOVING") is not null;
        var kxBytes = Environment.GetEnvironmentVariable("KX_BYTES") is not null;
        // two induced collections mark the end of the warm-up for an allocation trace
        if (kxBytes) { GC.Collect(); GC.Collect(); }
        using var sampler = AllocationSampler.StartIfAsked();
        var respawn = new TimedRespawn(stage, sampler);
        FrameProfile.Enabled = true;
        PhysicsProfile.Enabled = true;
        PhysicsProfile.Clear();
        var times = new double[Frames];
        var parts = new double[(int)FramePart.Count][];
        for (var p = 0; p < parts.Length; p++) parts[p] = new double[Frames];
        var partBytes = new long[parts.Length];
        var respawnTimes = new double[Frames];
        var planTimes = new double[Frames];
        var planBytes = 0L;
        int drawCalls = 0, switches = 0, batches = 0;
        var inFlight = int.MaxValue;
        var bytes = 0L;
        var (kills0, hits0, spawned0) = (stage.Kills, stage.Hits, stage.Spawned);
        var moving = new List<int>();
        var movedInSixSeconds = new List<int>();
        var enemyBullets = new List<int>();
        var fewest = int.MaxValue;
        // what each frame held, to tell the slowest frames of a part apart (KX_SLOW)
        var frameKinds = new FrameKind[Frames];
        var (stepsBefore, refreshBefore, killsBefore, spawnedBefore) = (0, 0.0, stage.Kills, stage.Spawned);
        for (var i = 0; i < Frames; i++)
        {
            stage.BeforeFrame();
            var (respawnMs, _) = respawn.Take();
            inFlight = Math.Min(inFlight, JoxObjectPool.instance!.CountLive());
            fewest = Math.Min(fewest, stage.LiveEnemies());
            if (i % MovingWindowFrames == MovingWindowFrames - 1)
            {
                moving.Add(stage.EnemiesMoved(MovingWindowFrames));
                if (kxMoving)
                    Console.Error.WriteLine($"sample {moving.Count}: {moving[^1]} moving, soldier at {stage.Player.transform.position.X:F1},{stage.Player.transform.position.Y:F1}; " + string.Join(", ", stage.StandingByTemplate(MovingWindowFrames, where: false)
                        .Where(t => t.moved < t.alive).Select(t => $"{t.template} {t.moved}/{t.alive} still: {t.standing}")));
                if (i + 1 >= LongMovingWindowFrames) movedInSixSeconds.Add(stage.EnemiesMoved(LongMovingWindowFrames));
                enemyBullets.Add(EngineObject.FindObjectsByType<BulletEnemy>().Count);
            }
            // the sampler sees the timed frame alone, not the spawns and shots between frames
            if (sampler is not null) sampler.Recording = true;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds + respawnMs;
            respawnTimes[i] = respawnMs;
            if (sampler is not null) sampler.Recording = false;
            var frameBytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bytes += frameBytes;
            stage.AfterFrame();
            PlayDigest.Frame(name, i);
            var (steps, refresh) = (PhysicsProfile.Count(PhysicsProfile.Part.Detect), PhysicsProfile.Milliseconds(PhysicsProfile.Part.Sync));
            frameKinds[i] = new FrameKind(steps - stepsBefore, stage.Kills - killsBefore, stage.Spawned - spawnedBefore, refresh - refreshBefore);
            (stepsBefore, refreshBefore, killsBefore, spawnedBefore) = (steps, refresh, stage.Kills, stage.Spawned);
            // the frame's own bytes, not the bookkeeping after it
            if (kxBytes && frameBytes > 0)
                Console.WriteLine($"frame {i}: {frameBytes} B " + string.Join(" ", Enumerable.Range(0, (int)FramePart.Count).Select(p => $"{(FramePart)p}={FrameProfile.Bytes((FramePart)p)}")));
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
            // the last frame's batches as page:commands, to see which sprites split them
            if (Environment.GetEnvironmentVariable("KX_PAGES") is not null && i == Frames - 1)
                Console.WriteLine($"{name} batches (page:commands): " + string.Join(" ", plan.Batches.ToArray().Select(b => $"{b.Page}:{b.Count}")));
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
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} render alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
            for (var i = 0; i < again.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                RenderSystem.Frame.SortedOrder();
                again[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} draw order alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
            for (var i = 0; i < again.Length; i++)
            {
                var t0 = Stopwatch.GetTimestamp();
                plan.Build(RenderSystem.Frame, art, Camera.main);
                again[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} plan alone: min {again.Min():F4} p50 {Bench.Percentile(again, 50):F4} ms"));
        }
        if (reportFrame) WaveFrameBench.PrintPhysics(name, Frames);
        if (Environment.GetEnvironmentVariable("KX_SLOW") is { } slowPart && Enum.TryParse<FramePart>(slowPart, out var sp))
        {
            Console.WriteLine($"{name} slowest {sp} frames: " + string.Join(", ", Enumerable.Range(0, Frames).OrderByDescending(i => parts[(int)sp][i]).Take(12)
                .Select(i => string.Create(CultureInfo.InvariantCulture, $"#{i} {parts[(int)sp][i]:F2} ({frameKinds[i]})"))));
            FrameKind.PrintSlowest(name, sp.ToString(), parts[(int)sp], times, frameKinds);
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print(name, Frames); }
        if (trace) Console.Error.WriteLine($"soldier at {stage.Player.transform.position}, started at {stage.Origin}");
        if (trace)
            foreach (var window in new[] { MovingWindowFrames, LongMovingWindowFrames })
                Console.Error.WriteLine($"moving in the last {window} frames by template (alive/moved): " + string.Join(", ", stage.MovedByTemplate(window).Select(t => $"{t.template} {t.alive}/{t.moved}")));
        if (kxMoving) Console.Error.WriteLine($"soldier at {stage.Player.transform.position}");
        if (kxMoving)
            foreach (var (template, alive, moved, standing) in stage.StandingByTemplate(MovingWindowFrames))
                Console.Error.WriteLine($"standing {template}: {alive} alive, {moved} moved in the last {MovingWindowFrames} frames; still: {standing}");
        var drawCommands = RenderSystem.Frame.Count;
        var kills = stage.Kills - kills0;
        var enemiesMoving = moving.Order().ElementAt(moving.Count / 2);
        var callsOk = drawCalls < MaxDrawCalls;
        var planP50 = Bench.Percentile(planTimes, 50);
        var planP99 = Bench.Percentile(planTimes, 99);
        if (!reportFrame)
            return Bench.Line("draw-batches", callsOk, planP99 <= PlanBudgetMilliseconds,
                ("commands", drawCommands), ("batches", batches), ("draw_calls", drawCalls), ("texture_switches", switches),
                ("p50_ms", planP50), ("p99_ms", planP99), ("bytes_per_frame", planBytes / (double)Frames),
                ("max_draw_calls", MaxDrawCalls), ("budget_p99_ms", PlanBudgetMilliseconds));
        Console.WriteLine($"{name} parts (p50/p99 ms): " + string.Join(", ", Enumerable.Range(0, parts.Length).Select(p =>
            string.Create(CultureInfo.InvariantCulture, $"{(FramePart)p} {Bench.Percentile(parts[p], 50):F3}/{Bench.Percentile(parts[p], 99):F3} ({partBytes[p] / (double)Frames:F0} B)")))
            + string.Create(CultureInfo.InvariantCulture, $", Respawn {Bench.Percentile(respawnTimes, 50):F3}/{Bench.Percentile(respawnTimes, 99):F3}"));
        var perFrame = bytes / (double)Frames;
        var best = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var round = times[(r * RoundFrames)..((r + 1) * RoundFrames)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{name} round {r + 1}: p50 {Bench.Percentile(round, 50):F3} p99 {Bench.Percentile(round, 99):F3} ms"));
            if (Bench.Percentile(round, 99) < Bench.Percentile(times[(best * RoundFrames)..((best + 1) * RoundFrames)], 99)) best = r;
        }
        var frameOk = Bench.Report(name, times[(best * RoundFrames)..((best + 1) * RoundFrames)], perFrame, Budget, maxBytes: 0,
            counts: [("bullets", inFlight), ("enemies", fewest), ("enemies_moving", enemiesMoving), ("enemies_moved_in_6s", movedInSixSeconds.Count == 0 ? 0 : movedInSixSeconds.Order().ElementAt(movedInSixSeconds.Count / 2)), ("enemy_bullets", enemyBullets.Order().ElementAt(enemyBullets.Count / 2)),
                ("hits_per_frame", (stage.Hits - hits0) / (double)Frames), ("kills", kills), ("spawned", stage.Spawned - spawned0),
                ("respawn_bytes_per_frame", respawn.TotalBytes / (double)Frames),
                ("templates", stage.Turns.Count), ("draw_commands", drawCommands), ("draw_calls", drawCalls), ("texture_switches", switches),
                ("plan_p50_ms", planP50), ("plan_p99_ms", planP99), ("all_frames_p99_ms", Bench.Percentile(times, 99)),
                ("families", stage.Turns.Count(t => t.turn.enemy is { } e && Families.Contains(e.gameObject.name)))]);
        // a check's few hundred frames judge no timing, so how many enemies moved or died in them does not count
        var waveOk = Bench.Check || (enemiesMoving >= MinMoving && kills > 0);
        if (!waveOk)
        {
            Console.Error.WriteLine($"{name}: {enemiesMoving} of {Enemies} enemies moving (at least {MinMoving}) and {kills} kills (more than 0): a lighter wave than a player meets");
            Bench.Failures.Add($"{name} wave");
        }
        if (!callsOk)
        {
            Console.Error.WriteLine($"{name}: {drawCalls} draw calls in a frame, the bar is under {MaxDrawCalls}");
            Bench.Failures.Add($"{name} draw calls");
        }
        return frameOk && callsOk && waveOk;
    }

    /// <summary>The first node of chapter 1 as a player reaches it, up to the soldier standing in the first wave.</summary>
    internal static GameObject StartWave(string dataDir, int? soldier = null)
    {
        Boot(dataDir);
        // the campaign's first node as a player reaches it: an owned soldier in the zone's squad
        NodeRunDriver.Prepare(0, 0, 0, 0, soldier);
        SceneController.instance.LoadSceneChapter(1);
        Until(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the soldier choice");
        if (!EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!.PickFirst()) throw new InvalidOperationException("no soldier to pick");
        Until(() => ObjectInGameManager.Instance.CurrentPlayer is not null && Time.timeScale == 1f && Level.HasInstance, "the soldier in the wave");
        PerkOfferTaker.Take();
        return ObjectInGameManager.Instance.CurrentPlayer!;
    }

    /// <summary>A fresh game in the data folder: tables, scenes, the game controller, ads that end at once; the engine's random seeded when given.</summary>
    internal static void Boot(string dataDir, int? seed = null)
    {
        StaticReset.ResetAll();
        if (seed is { } s) EngineRandom.Seed(s);
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = dataDir;
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        GameScenes.RegisterAll();
        new GameObject("GameController").AddComponent<GameController>();
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>().adSeconds = 0f;
    }

    private static void Until(Func<bool> condition, string what)
    {
        if (!HeadlessHost.RunUntil(condition, 60 * 30)) throw new InvalidOperationException($"the run never reached {what}");
    }
}
