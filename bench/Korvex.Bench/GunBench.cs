using System.Diagnostics;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;

namespace Korvex.Bench;

/// <summary>
/// The soldier's gun in the heaviest wave: one auto-aim search over 150 enemies (a sight cast each), and
/// one frame's contact handling of 2,000 player bullets each meeting an enemy hit box (piercing, so all
/// stay in flight: the worst case). Each must fit the heaviest wave's 2 ms frame, with no allocation.
/// </summary>
public static class GunBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int Iterations = 600;

    public static bool Run()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-gun-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Measure(dataDir);
        }
        finally
        {
            StaticReset.ResetAll();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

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
        var ok = Time("gun-auto-aim", aim.UpdateTarget, ("enemies", level.ListEnemies.Count));

        var shot = player.GetComponent<PlayerJox>()!.JoxShotMain!.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(player.GetComponent<PlayerJox>()!.JoxShotMain);
        var bullets = new List<BulletPlayer>(Bullets);
        for (var i = 0; i < Bullets; i++)
        {
            var b = shot.GetBullet(origin + new Vector3(0, 20, 0), forceInstantiate: true);
            shot.ShotBullet(b, 0.001f, 0f);
            var part = b!.GetComponent<BulletPlayer>()!;
            part.onAfterHitEnemy += _ => part.isReleaseOnHit = false;
            bullets.Add(part);
        }
        var boxes = level.ListEnemies.Where(e => e).Select(e => e.GetComponentInChildren<Korvex.Engine.Physics.Collider2D>()!).Where(c => c is not null).ToArray();
        void Contacts()
        {
            for (var i = 0; i < bullets.Count; i++) bullets[i].OnTriggerEnter2D(boxes[i % boxes.Length]);
        }
        ok &= Time("gun-bullet-contacts", Contacts, ("bullets", bullets.Count(b => b.gameObject.activeInHierarchy)), ("hit_boxes", boxes.Length));
        return ok;
    }

    private static bool Time(string name, Action step, params (string, object)[] counts)
    {
        for (var i = 0; i < 60; i++) step();
        var times = new double[Iterations];
        var bytes = 0L;
        for (var i = 0; i < Iterations; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return Bench.Report(name, times, bytes / (double)Iterations, BudgetMilliseconds, maxBytes: 0, counts: counts);
    }
}
