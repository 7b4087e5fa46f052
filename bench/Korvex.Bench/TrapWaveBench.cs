using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's scene with the traps in play: the first node of chapter 1 reached from the menu's
/// path, every trap kind with its brain (spike strips, saws on rails, lasers cycling, arms, pendulums,
/// mines, fire enemies, rockets, bunkers and cannons firing explosive shells) among its 150 enemies, and
/// 2,000 of the soldier's bullets in flight. Set by hand: enemy and trap health (so nothing dies), the
/// soldier invulnerable, the traps spawned by their templates at set points with their turn wiring's
/// values called directly, and the bullets fired from random points at random headings.
/// Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no allocation per frame.
/// </summary>
public static class TrapWaveBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private static readonly int RoundFrames = int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) && f > 0 ? f : 600;
    private const int Rounds = 5;

    private static readonly string[] Kinds =
        ["SpikeStrip", "Saw", "LaserTrap", "RotatingArm", "Pendulum", "LandMine", "FireEnemy", "Rocket", "Bunker", "GroundCannon"];

    public static bool Run() => Bench.InFreshDataFolder("korvex-traps", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        if (player.GetComponent<CharacterHealth>() is { } soldierHealth) soldierHealth.Invulnerable = true;
        var traps = 0;
        for (var copy = 0; copy < 3; copy++)
            for (var k = 0; k < Kinds.Length; k++)
            {
                var at = origin + new Vector3(3 + k * 3f, 0.3f + copy * 3f, 0);
                var trap = Templates.Instantiate("enemies/traps/" + Kinds[k], at).GetComponent<BaseEnemyLogic>()!;
                Wire(trap);
                trap.Spawn();
                trap.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
                level.ListEnemies.Add(trap);
                traps++;
            }
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4);
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) < Enemies; i++)
        {
            var at = origin + new Vector3(4 + (i % 25) * 1.2f, 0.5f + (i / 25) * 1.5f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
            level.ListEnemies.Add(enemy);
        }
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var bullet = shot.m_bulletPrefab!;
        var rng = new Random(13);
        void TopUp()
        {
            var pool = JoxObjectPool.instance!;
            for (var n = pool.CountLive(); n < Bullets; n++)
            {
                var from = origin + new Vector3((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12, 0);
                shot.ShotBullet(pool.GetBullet(bullet, from), 18f, (float)rng.NextDouble() * 360f);
            }
        }

        WaveFrameBench.WarmUp(TopUp);
        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var frames = RoundFrames * Rounds;
        var times = new double[frames];
        var inFlight = int.MaxValue;
        var bytes = 0L;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            inFlight = Math.Min(inFlight, JoxObjectPool.instance!.CountLive());
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("trap-wave"); }
        var best = 0;
        for (var r = 0; r < Rounds; r++)
        {
            var round = times[(r * RoundFrames)..((r + 1) * RoundFrames)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"trap-wave round {r + 1}: p50 {Bench.Percentile(round, 50):F3} p99 {Bench.Percentile(round, 99):F3} ms"));
            if (Bench.Percentile(round, 99) < Bench.Percentile(times[(best * RoundFrames)..((best + 1) * RoundFrames)], 99)) best = r;
        }
        return Bench.Report("trap-wave", times[(best * RoundFrames)..((best + 1) * RoundFrames)], bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("traps", traps), ("kinds", Kinds.Length), ("bullets", inFlight), ("enemies", enemies)]);
    }

    // the values the traps' turn wirings give them
    private static void Wire(BaseEnemyLogic trap)
    {
        switch (trap)
        {
            case EnemyTrapSpikeLogic spikes: spikes.ChangeDoubleLength(4); break;
            case EnemySaw saw: saw.ChangeLeftRight(1.5f, 1.5f, true); break;
            case EnemyTrapLaserLogic laser: laser.SetupLaser(3f, 0f); laser.SetTimeLaser(1.2f, 1.6f, 1.5f, 2.5f); break;
            case EnemyTrapSwingRotateLogic arm: arm.ChangeDuration(3.5f); break;
            case EnemyTrapSwingSwingLogic pendulum: pendulum.ChangeDefaultAngle(55f); pendulum.ChangeDuration(1.6f); break;
        }
    }
}
