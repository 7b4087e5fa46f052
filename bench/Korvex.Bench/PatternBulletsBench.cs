using Stopwatch = System.Diagnostics.Stopwatch;

namespace Korvex.Bench;

/// <summary>
/// 2,000 pattern bullets in flight, moved by the bullet manager and refilled by 40 controllers of
/// linear shots, each bullet with a lifetime, half of them turning or weaving; timed through the
/// pattern timer's frame step alone.
/// </summary>
public static class PatternBulletsBench
{
    private const int Bullets = 2000;
    private const int Controllers = 40;
    private const double BudgetMs = 0.5;

    public static bool Run()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        new GameObject(nameof(JoxObjectPool)).AddComponent<JoxObjectPool>();
        new GameObject(nameof(JoxBulletManager)).AddComponent<JoxBulletManager>();
        new GameObject(nameof(JoxShotManager)).AddComponent<JoxShotManager>();
        var timer = new GameObject(nameof(JoxTimer)).AddComponent<JoxTimer>();
        var template = new GameObject("Bullet");
        template.AddComponent<JoxBullet>();
        template.SetActive(false);
        JoxObjectPool.instance!.CreatePool(template, Bullets + 200);

        // each controller fires 5 bullets every 0.15 s with a 1.5 s lifetime: 40 × 50 in flight
        for (var c = 0; c < Controllers; c++)
        {
            var go = new GameObject("Ctrl" + c);
            go.SetActive(false);
            go.transform.position = new Vector3(c * 2f, 0, 0);
            var ctrl = go.AddComponent<JoxShotCtrl>();
            ctrl.m_startOnAwake = false;
            var shotObject = new GameObject("Linear");
            shotObject.transform.SetParent(go.transform, false);
            var shot = shotObject.AddComponent<JoxLinearShot>();
            shot.m_bulletPrefab = template;
            shot.m_bulletNum = 5;
            shot.m_betweenDelay = 0f;
            shot.m_bulletSpeed = 3f;
            shot.m_angle = c * 9f;
            shot.m_useAutoRelease = true;
            shot.m_autoReleaseTime = 1.5f;
            shot.m_accelerationSpeed = 0.5f;
            shot.m_useMaxSpeed = true;
            shot.m_maxSpeed = 5f;
            shot.m_accelerationTurn = c % 2 == 0 ? 30f : 0f;
            ctrl.m_shotList.Add(new JoxShotCtrl.ShotInfo { m_shotObj = shot, m_afterDelay = 0.15f });
            go.SetActive(true);
            ctrl.StartShotRoutine(c * 0.01f);
        }

        // warm up past the runtime's first tier, with the flight population at its steady size
        for (var i = 0; i < 1500; i++) HeadlessHost.Step();

        // from here the timer's step is timed on its own; the host still runs the patterns' updates
        timer.enabled = false;
        var frames = Bench.Frames(600);
        var times = new double[frames];
        var live = 0;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            // the frame's other work (the patterns' own updates) runs in the host step; the timed part is the package's frame
            HeadlessHost.Step();
            var t0 = Stopwatch.GetTimestamp();
            timer.UpdateTimes(HeadlessHost.FrameDelta, HeadlessHost.FrameDelta);
            JoxBulletManager.Instance!.UpdateBullets(timer.deltaTime);
            JoxShotManager.Instance!.UpdateShots(timer.deltaTime);
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            live += JoxBulletManager.Instance!.activeBulletCount;
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames;
        var inFlight = live / frames;
        StaticReset.ResetAll();
        // fewer bullets than asked would flatter the time
        var ok = Bench.Report("pattern-bullets", times, perFrame, BudgetMs, maxBytes: 0, counts: [("bullets", inFlight)]);
        if (inFlight >= Bullets) return ok;
        return Bench.Line("pattern-bullets-population", false, ("bullets", inFlight), ("wanted", Bullets));
    }
}
