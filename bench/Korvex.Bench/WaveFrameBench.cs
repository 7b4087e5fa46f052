using System.Diagnostics;
namespace Korvex.Bench;

/// <summary>
/// One frame of a fighting wave: 60 placeholder enemies in the level's list, a pickup by each, and the
/// soldier's gun firing at the nearest of them with its bullets in flight. Bar: 2 ms at the 99th percentile.
/// </summary>
public static class WaveFrameBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 60;
    private static readonly int Frames = Bench.Frames(int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) ? f : 600);

    public static bool Run()
    {
        StaticReset.ResetAll();
        Korvex.Engine.Core.Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = Path.Combine(Path.GetTempPath(), "korvex-wavebench-" + Environment.ProcessId);
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        SceneController.instance.SetSceneState(SceneState.Campaign);
        var bounds = new Bounds(new Vector3(40, 10, 0), new Vector3(100, 40, 0));
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>().LevelBounds = bounds;
        // the level's kill zone, as the in-game set-up lays it: bullets that miss leave instead of flying on
        DeadZone.Create().Lay(bounds);
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        BulletLayers.Apply();
        var level = new GameObject("Level").AddComponent<Level>();
        var pickup = PickupTemplate();

        for (var i = 0; i < Enemies; i++)
        {
            var at = new Vector3(8 + (i % 20) * 1.5f, 1 + (i / 20) * 2f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
            level.ListEnemies.Add(enemy);
            if (pickup is not null) EngineObject.Instantiate(pickup, at + new Vector3(0.5f, 0, 0));
        }

        var soldier = Templates.Instantiate("soldiers/Soldier", new Vector3(2, 1, 0));
        // no platforms here: the soldier holds its place instead of falling
        soldier.GetComponent<SoldierController>()!.enabled = false;
        var gun = Templates.Instantiate("soldiers/guns/Rifle", soldier.transform);
        var jox = soldier.GetComponent<PlayerJox>()!;
        jox.SetJoxShotMain(gun.GetComponent<Weapon>()!._joxGun!);
        jox.MainShot!.UpdateFirerate(30f / 4f); // 30 shots a second from the rifle's 4
        jox.MainShot!.StartShotRoutine();

        WarmUp();
        FrameProfile.Enabled = true;
        PhysicsProfile.Enabled = true;
        PhysicsProfile.Clear();
        var times = new double[Frames];
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        if (sampler is not null) { sampler.Recording = false; sampler.Print("wave", Frames); }
        PrintPhysics("wave", Frames);
        var bullets = JoxObjectPool.instance!.CountLive();
        StaticReset.ResetAll();
        return Bench.Report("wave", times, bytes, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", Enemies), ("pickups", pickup is null ? 0 : Enemies), ("bullets", bullets)]);
    }

    /// <summary>
    /// Runs frames until the runtime has recompiled the frame's code at full speed. Fresh code runs a
    /// quick first version, and the switch to the optimised one (in the background, and for long loops
    /// on the game thread) costs 5–9 ms frames and a few boxed bytes for the first seconds: timed too
    /// early, those read as the frame's own p99 spikes. The frames come in chunks with a wait for the
    /// recompiling after each (<see cref="JitSettle"/>); their number is fixed, so the play timed after
    /// is the same on every run. A check waits too: a switch of versions in a measured frame may box.
    /// </summary>
    internal static void WarmUp(Action? beforeFrame = null) =>
        JitSettle.Frames("wave", 1200, 12, _ => { beforeFrame?.Invoke(); HeadlessHost.Step(); });

    /// <summary>The physics breakdown of the timed frames (<see cref="PhysicsProfile"/>), per frame.</summary>
    internal static void PrintPhysics(string name, int frames)
    {
        var parts = new List<string>();
        for (var p = PhysicsProfile.Part.Sync; p < PhysicsProfile.Part.Count; p++)
            parts.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{p} {PhysicsProfile.Milliseconds(p) / frames:F3} ms ({PhysicsProfile.Count(p) / (double)frames:F2} calls)"));
        parts.Add(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"collider changes {PhysicsProfile.ColliderChanges / (double)frames:F1}, body changes {PhysicsProfile.BodyChanges / (double)frames:F1}, " +
            $"enters {PhysicsProfile.Enters / (double)frames:F1}, stays {PhysicsProfile.Stays / (double)frames:F1}, exits {PhysicsProfile.Exits / (double)frames:F1}, " +
            $"shapes computed {PhysicsProfile.ShapeUpdates / (double)frames:F1}, cell moves {PhysicsProfile.CellMoves / (double)frames:F1}, link steps {PhysicsProfile.LinkSteps / (double)frames:F1}, grid tests {PhysicsProfile.GridTests / (double)frames:F1}"));
        Console.WriteLine($"{name} physics per frame: " + string.Join(", ", parts));
    }

    private static GameObject? PickupTemplate()
    {
        foreach (var address in new[] { "pickups/Gold", "pickups/ResourceItem", "pickups/Coin" })
            if (Templates.Exists(address)) return Templates.Get(address);
        return null;
    }
}

