using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's enemies (150) under 200 of the soldier's bullets, topped up before every frame, with the bullet perks
/// taken through the pick path: bouncing, fragment, ricochet (upgraded, two targets), explosive and piercing
/// shots, bleeding and shocking bullets. Fragments and ricochets fly on top of the 200 and are counted; at the
/// heaviest wave's 2,000 every bullet's blast and split makes a frame take seconds, which a player's gun never reaches.
/// Set by hand: the opening wave's state (fighting, as a wave with these enemies is) and the enemies'
/// health (so they live through the timed frames). Bar: 2 ms at the 99th percentile (best of five rounds
/// of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkBulletsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 200;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    private static readonly PerkType[] Perks =
    [
        PerkType.ShotUpgradeSwatBouncingShot, PerkType.ShotUpgradeGunslingerFragmentShot, PerkType.ShotUpgradeGunslingerRicochetShot,
        PerkType.ShotUpgradeGunslingerRicochetShot, PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.ShotUpgradeHunterPiercingShot,
        PerkType.HitEffectSwatBleedingBullet, PerkType.HitEffectGunslingerShockingBullet,
    ];

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-bullets", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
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
        level.state = Level.State.Fighting;
        foreach (var perk in Perks) PerkGenerate.Instance.ActivePerk(perk);

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var pool = JoxObjectPool.instance!;
        var rng = new Random(11);
        var fragmentTemplate = ShotUpgradeGunslingerFragmentShot.gunslingerBullet;
        var plainTemplate = ObjectInGameManager.Instance.currentBulletWWithoutPerk;
        var main = shot.m_bulletPrefab;
        int Live(GameObject? template) => template is null ? 0 : pool.GetActiveBulletsList(template)?.Count ?? 0;
        void TopUp()
        {
            for (var n = Live(main); n < Bullets; n++)
            {
                var from = origin + new Vector3((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12, 0);
                shot.ShotBullet(shot.GetBullet(from), 18f, (float)rng.NextDouble() * 360f);
            }
        }
        WaveFrameBench.WarmUp(TopUp);

        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var frames = RoundFrames * Rounds;
        var times = new double[frames];
        var bytes = 0L;
        var fragments = 0;
        var ricochets = 0;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            fragments = Math.Max(fragments, Live(fragmentTemplate));
            ricochets = Math.Max(ricochets, Live(plainTemplate));
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("perk-bullets"); }
        var bestRound = Bench.BestRound("perk-bullets", times, Rounds, RoundFrames);
        return Bench.Report("perk-bullets", bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets + fragments + ricochets), ("fragments", fragments), ("ricochets", ricochets)]);
    }
}
