using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// How fast a headless run plays: <c>--headless --node 0,0,0,0 --seed 1 --soldier-level 20</c> set up and started as the
/// game's own entry does (<see cref="GameBoot.ReadAhead"/>, <see cref="GameBoot.Configure"/>, then <see cref="GameBoot.Start"/> under the
/// headless host with no draw list built: the start-up scene, then the node), played by the node driver's
/// autoplay to its end.
/// Game seconds are the fixed clock's frames; wall seconds are the frame loop's, from the first frame
/// (the tables and scenes set up before it are left out). Nothing is set by hand. Like the game's headless
/// runs it plays in a process started with <see cref="HeadlessTiering.Settings"/> that makes no code at run time
/// (<see cref="HeadlessTiering.MakeNoCode"/>; this one runs again as a
/// child when they are not set; start_ms is the child's: the first process's own start, which the game's
/// headless runs pay too, about 0.15 s, is left out). With <c>KX_PARTS</c> set it
/// also prints where a frame's time went: the frame's parts and the physics step's.
/// start_alloc_mb and frames_alloc_mb are what the process allocated before the first frame and in the frames;
/// gcs, full_gcs and gc_ms the collections in the frames and their pauses: the settings' young-generation budget
/// is set to hold a node whole, so a collection in them fails the case (a start grown past the budget, or the
/// settings lost).
/// Bar: at least 120 game seconds a wall second.
/// </summary>
public static class NodeSpeedBench
{
    public const double MinGameSecondsPerWallSecond = 120;
    private const int MaxFrames = 60 * 60 * 20;

    // a squad trained for the node, so the run lasts to its boss: an untrained soldier falls mid-node on this
    // seed (the boss node's CI run says so) and a run cut short measures its start more than its play
    public const int SoldierLevel = 20;

    public static bool Run()
    {
        // measured as the game's headless runs play: in a process of its own with their runtime settings
        if (HeadlessTiering.InEffect() || HeadlessTiering.RunAsChild(["node-speed"]) is not { } code)
        {
            if (!HeadlessTiering.MakeNoCode()) Console.Error.WriteLine("node-speed: this process makes code at run time, unlike the game's headless runs");
            return Bench.InFreshDataFolder("korvex-node-speed", Measure);
        }
        if (code != 0) Bench.Failures.Add("node-speed");
        return code == 0;
    }

    private static bool Measure(string dataDir)
    {
        StaticReset.ResetAll();
        var options = GameCommandLine.Parse(["--headless", "--node", "0,0,0,0", "--seed", "1", "--soldier-level", SoldierLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dataDir]);
        options.Validate();
        var boot = Stopwatch.StartNew();
        GameBoot.ReadAhead();
        GameBoot.Configure(options.Host, options.Game, options.DevTools());
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        GameBoot.CheckCommandLine(options.Game);
        RenderSystem.Drawing = false; // as the headless entry: no one to show a draw list to
        GameBoot.Start(options.Game);
        var startMs = boot.Elapsed.TotalMilliseconds;
        // KX_PARTS: where the frames' time went (the frame's parts and the physics step's), beside the line
        var parts = Environment.GetEnvironmentVariable("KX_PARTS") is not null;
        FrameProfile.Enabled = PhysicsProfile.Enabled = parts;
        var partMs = new double[(int)FramePart.Count];
        var pausedBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = GC.CollectionCount(0);
        var fullBefore = GC.CollectionCount(2);
        var allocatedBefore = GC.GetTotalAllocatedBytes();
        var wall = Stopwatch.StartNew();
        var frames = 0;
        // the start-up scene hands over to the node run once the profile is loaded
        NodeRunTestDriver? driver = null;
        while (driver is null && !Runtime.QuitRequested && frames < MaxFrames)
        {
            HeadlessHost.Step();
            frames++;
            driver = EngineObject.FindFirstObjectByType<NodeRunTestDriver>();
        }
        if (driver is null) throw new InvalidOperationException("--node started no node run");
        while (!Runtime.QuitRequested && frames < MaxFrames)
        {
            HeadlessHost.Step();
            frames++;
            if (parts)
                for (var p = 0; p < partMs.Length; p++) partMs[p] += FrameProfile.Milliseconds((FramePart)p);
        }
        var wallS = wall.Elapsed.TotalSeconds;
        var gcMs = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        var collections = GC.CollectionCount(0) - collectionsBefore;
        var full = GC.CollectionCount(2) - fullBefore;
        var allocatedMb = (GC.GetTotalAllocatedBytes() - allocatedBefore) / (1024.0 * 1024.0);
        var startAllocatedMb = allocatedBefore / (1024.0 * 1024.0);
        if (parts)
        {
            FrameProfile.Enabled = PhysicsProfile.Enabled = false;
            Console.WriteLine("node-speed parts (ms a frame): " + string.Join(", ", Enumerable.Range(0, partMs.Length).Select(p =>
                string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(FramePart)p} {partMs[p] / frames:F4}"))));
            WaveFrameBench.PrintPhysics("node-speed", frames);
        }
        GameBoot.CloseStores();
        var result = driver.Lines.LastOrDefault(l => l.StartsWith("result ", StringComparison.Ordinal)) ?? "none";
        var gameS = frames / (double)HeadlessHost.FrameRate;
        var speed = gameS / wallS;
        var won = result.StartsWith("result Victory", StringComparison.Ordinal);
        if (!won) Console.Error.WriteLine($"node-speed: the node ended in \"{result}\" after {frames} frames, not in victory");
        if (collections > 0) Console.Error.WriteLine($"node-speed: the node's frames collected garbage {collections} times ({full} in full, {gcMs:F1} ms), {allocatedMb + startAllocatedMb:F1} MB allocated since the process began");
        // the game's headless runs make no code at run time: a run that made some measured another game
        var madeCode = System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported;
        return Bench.Line("node-speed", won && !madeCode && collections == 0, speed >= MinGameSecondsPerWallSecond,
            ("frames", frames), ("game_s", gameS), ("wall_s", wallS), ("start_ms", startMs), ("start_alloc_mb", startAllocatedMb), ("frames_alloc_mb", allocatedMb), ("gcs", collections), ("full_gcs", full), ("gc_ms", gcMs),
            ("waves", driver.Lines.Count(l => l.StartsWith("wave ", StringComparison.Ordinal))), ("victory", won), ("code_made", madeCode),
            ("game_s_per_wall_s", speed), ("min_game_s_per_wall_s", MinGameSecondsPerWallSecond));
    }
}
