using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's enemies (150) and the soldier's bullets (200, topped up before every frame), with
/// <see cref="KillsPerFrame"/> enemies killed by a bullet hit every frame and brought back from "EnemiesPool"
/// through a wave turn, as the turn spawns them. The kill path's perks are taken through the pick path:
/// burning, compression, dynamite death, cooking death (snacks) and killing instinct. The wave is cleared by
/// hand every two seconds, so snacks fly home and do not pile up for the run. Set by hand: the opening wave's
/// state (fighting) and the enemies' health (the other hits leave them standing). kills_per_s is kills over the
/// wall time of the timed frames. Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no
/// allocation per frame once warm.
/// </summary>
public static class PerkKillsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 200;
    private const int KillsPerFrame = 5;
    private const int ClearEveryFrames = 120;
    private const int RoundFrames = 600;
    private const int Rounds = 5;
    private const long Tough = long.MaxValue / 4;

    private static readonly PerkType[] Perks =
    [
        PerkType.HitEffectEngineerBurningBullet, PerkType.HitEffectBrawlerCompressionBullet, PerkType.DeathEffectGunslingerDynamiteDeath,
        PerkType.DeathEffectEngineerCookingDeath, PerkType.DeathEffectTerminatorKillingInstinct,
    ];

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-kills", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        // the wave's own enemies stand; the bench's turn spawns and takes back the ones it kills
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(Tough);
        var turn = new GameObject("PerkKillsTurn").AddComponent<Turn>();
        turn.enemy = Templates.Get("enemies/Rifleman").GetComponent<Enemy>();
        var spots = new List<Vector3>();
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) + spots.Count < Enemies; i++)
            spots.Add(origin + new Vector3(4 + (i % 40) * 0.8f, 0.5f + (i / 40) * 1.0f, 0));
        var killable = new BaseEnemy?[spots.Count];
        BaseEnemy Bring(int slot)
        {
            var enemy = (BaseEnemy)turn.SpawnEnemy(spots[slot], 0f, false, false)!;
            // a spot outside the level's bounds ends the life at once: the spots stay inside
            if (enemy.state == Enemy.State.Ended) throw new InvalidOperationException($"perk-kills: the spot {spots[slot]} is outside the level");
            enemy.transform.position = spots[slot];
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(Tough);
            foreach (var b in enemy.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
            if (!level.ListEnemies.Contains(enemy)) level.ListEnemies.Add(enemy);
            return enemy;
        }
        for (var s = 0; s < spots.Count; s++) killable[s] = Bring(s);
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());
        level.state = Level.State.Fighting;
        foreach (var perk in Perks) PerkGenerate.Instance.ActivePerk(perk);

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var pool = JoxObjectPool.instance!;
        var rng = new Random(13);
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
        var next = 0;
        var kills = 0;
        var frame = 0;
        void KillAndBringBack()
        {
            for (var k = 0; k < KillsPerFrame; k++, next = (next + 1) % killable.Length)
            {
                var enemy = killable[next];
                if (enemy is null || !enemy || enemy.enemyHealth is not { } health || enemy.GetComponentInChildren<Korvex.Engine.Physics.Collider2D>() is not { } box) continue;
                if (shot.GetBullet(enemy.transform.position) is not { } jb) continue;
                shot.ShotBullet(jb, 0f, 0f);
                var bullet = jb.GetComponent<BulletPlayer>()!;
                // a hit under the first fire threshold, then the killing one
                health.SetCurrentHp(Tough / 10 * 7);
                bullet.OnTriggerEnter2D(box);
                if (shot.GetBullet(enemy.transform.position) is not { } killer) continue;
                shot.ShotBullet(killer, 0f, 0f);
                health.SetCurrentHp(1);
                killer.GetComponent<BulletPlayer>()!.OnTriggerEnter2D(box);
                if (health.IsAlive()) health.Kill();
                enemy.Die();
                kills++;
                killable[next] = Bring(next);
            }
            if (++frame % ClearEveryFrames == 0) InGameEvent.OnWaveEnemiesCleared?.Invoke();
        }
        void Prepare()
        {
            KillAndBringBack();
            TopUp();
        }
        WaveFrameBench.WarmUp(Prepare);

        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var frames = RoundFrames * Rounds;
        var times = new double[frames];
        var bytes = 0L;
        kills = 0;
        var snacks = 0;
        var dynamites = 0;
        var flames = 0;
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            // the kills and returns are the frame's work: they are timed with it
            Prepare();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            if (i % 60 == 0)
            {
                snacks = Math.Max(snacks, EngineObject.FindObjectsByType<SnackHeal>().Count(x => x.isActiveAndEnabled));
                dynamites = Math.Max(dynamites, EngineObject.FindObjectsByType<DynamtiteDeathParent>().Count(x => x.isActiveAndEnabled));
                flames = Math.Max(flames, EngineObject.FindObjectsByType<BurningBulletFlame>().Count(x => x.isActiveAndEnabled));
            }
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("perk-kills"); }
        var bestRound = Bench.BestRound("perk-kills", times, Rounds, RoundFrames);
        var killsPerSecond = kills / (times.Sum() / 1000.0);
        return Bench.Report("perk-kills", bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets), ("kills_per_frame", KillsPerFrame), ("kills_per_s", Math.Round(killsPerSecond)),
                ("snacks", snacks), ("dynamites", dynamites), ("flames", flames)]);
    }
}
