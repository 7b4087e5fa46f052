using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The soldier's gun in the heaviest wave: one auto-aim search over 150 enemies (a sight cast each); one
/// frame in which all 2,000 player bullets meet a platform (bouncing, so all stay in flight: the bullet
/// side of contact handling at its worst); and one frame in which 200 of them hit enemies (through the
/// enemy's health, hit numbers and effects). Each must fit the heaviest wave's 2 ms frame.
/// </summary>
public static class GunBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int Iterations = 600;

    public static bool Run() => Bench.InFreshDataFolder("korvex-gun", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) < Enemies; i++)
        {
            var at = origin + new Vector3(4 + (i % 25) * 1.2f, 0.5f + (i / 25) * 1.5f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            level.ListEnemies.Add(enemy);
        }
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4);
        Korvex.Engine.Hosting.HeadlessHost.Step();
        var aim = player.GetComponent<CheckAutoAimTarget>()!;
        var ok = Time("gun-auto-aim", aim.UpdateTarget, null, ("enemies", level.ListEnemies.Count));

        var shot = player.GetComponent<PlayerJox>()!.JoxShotMain!.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(player.GetComponent<PlayerJox>()!.JoxShotMain);
        var bullets = new List<BulletPlayer>(Bullets);
        shot.m_useAutoRelease = false;
        for (var i = 0; i < Bullets; i++)
        {
            var b = shot.GetBullet(origin + new Vector3(0, 1, 0), forceInstantiate: true);
            shot.ShotBullet(b, 0f, 0f);
            var part = b!.GetComponent<BulletPlayer>()!;
            part.onAfterHitEnemy += _ => part.isReleaseOnHit = false;
            part.onHitWall += (_, _) => part.isReleaseOnHit = false;
            bullets.Add(part);
        }
        var boxes = level.ListEnemies.Where(e => e).Select(e => e.GetComponentInChildren<Korvex.Engine.Physics.Collider2D>()!).Where(c => c is not null).ToArray();
        var next = 0;
        void EnemyHits()
        {
            for (var i = 0; i < 200; i++, next++) bullets[next % bullets.Count].OnTriggerEnter2D(boxes[next % boxes.Length]);
        }
        ok &= Time("gun-enemy-hits", EnemyHits, null, ("hits", 200), ("bullets", bullets.Count(b => b.gameObject.activeInHierarchy)), ("hit_boxes", boxes.Length));

        var wall = new GameObject("Wall") { layer = LayerContainer.layerPlatform.layerInt }.AddComponent<Korvex.Engine.Physics.BoxCollider2D>();
        void WallContacts()
        {
            for (var i = 0; i < bullets.Count; i++) bullets[i].OnTriggerEnter2D(wall);
        }
        // a platform contact counts once per frame: each timed round is a new frame, stepped untimed
        ok &= Time("gun-wall-contacts", WallContacts, Korvex.Engine.Hosting.HeadlessHost.Step, ("bullets", bullets.Count(b => b.gameObject.activeInHierarchy)));
        return ok;
    }

    private static bool Time(string name, Action step, Action? between, params (string, object)[] counts)
    {
        for (var i = 0; i < 60; i++) { between?.Invoke(); step(); }
        var times = new double[Iterations];
        var bytes = 0L;
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        for (var i = 0; i < Iterations; i++)
        {
            between?.Invoke();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print(name); }
        return Bench.Report(name, times, bytes / (double)Iterations, BudgetMilliseconds, maxBytes: 0, counts: counts);
    }
}
