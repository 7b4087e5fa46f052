using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's counts (150 enemies, 2,000 of the soldier's bullets in flight) with one soldier skill
/// running, a case per skill: Cyborg's lasers, Redi's blade, Omega's drone and rope, Rocky's slashes, Maw's
/// boomerangs, Chrysa's heal, Leon's rocket fans, Sophia's knives, Lucky's hawk, Dawn's bomber, Roza's
/// cat and Voran's dog. Each case plays the first node with that soldier and starts its skill with a duration that outlasts
/// the timed frames. Bar: 2 ms at the 99th percentile (best of three rounds of 600 frames) and no allocation
/// per frame once warm.
/// </summary>
public static class SkillCompanionsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 3;

    private static readonly CharacterEnum[] Soldiers =
    [
        CharacterEnum.Cyborg, CharacterEnum.Redi, CharacterEnum.Omega, CharacterEnum.Rocky, CharacterEnum.Maw, CharacterEnum.Chrysa,
        CharacterEnum.Leon, CharacterEnum.Sophia, CharacterEnum.Lucky, CharacterEnum.Dawn, CharacterEnum.Roza,
        CharacterEnum.Voran,
    ];

    public static bool Run()
    {
        var ok = true;
        foreach (var soldier in Soldiers)
            ok &= Bench.InFreshDataFolder($"korvex-skill-{soldier}", dir => Measure(dir, soldier));
        return ok;
    }

    private static bool Measure(string dataDir, CharacterEnum soldier)
    {
        var player = HeaviestWaveBench.StartWave(dataDir, (int)soldier);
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
        // the soldier stays up through the timed frames, whatever the wave throws at him
        player.GetComponent<PlayerHealth>()!.SetAllHealth(long.MaxValue / 4);

        var controller = EngineObject.FindFirstObjectByType<SkillController>()
            ?? throw new InvalidOperationException("skill-companions: the level has no skill controller");
        var skill = controller.ActivedSkill ?? throw new InvalidOperationException($"skill-companions: {soldier} has no skill");
        skill.Duration = 10_000f;
        skill.Active();

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var rng = new Random(13);
        void TopUp()
        {
            var pool = JoxObjectPool.instance!;
            for (var n = pool.CountLive(); n < Bullets; n++)
            {
                var from = origin + new Vector3((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12, 0);
                shot.ShotBullet(shot.GetBullet(from), 18f, (float)rng.NextDouble() * 360f);
            }
        }
        // long enough for every companion to be out and at work (the bomber reaches its height, the cat's aura is grown)
        for (var i = 0; i < 240; i++)
        {
            TopUp();
            HeadlessHost.Step();
        }
        WaveFrameBench.WarmUp(TopUp);

        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var frames = RoundFrames * Rounds;
        var times = new double[frames];
        var bytes = 0L;
        var running = true;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            running &= skill.IsActive;
        }
        var name = "skill-companions-" + soldier.ToString().ToLowerInvariant();
        if (sampler is not null) { sampler.Recording = false; sampler.Print(name); }
        var bestRound = Bench.BestRound(name, times, Rounds, RoundFrames);
        var ok = Bench.Report(name, bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets), ("skill", skill.GetType().Name), ("running", running ? 1 : 0)]);
        if (!running)
        {
            Console.Error.WriteLine($"{name}: the skill ended during the timed frames");
            Bench.Failures.Add(name + " running");
            return false;
        }
        return ok;
    }
}
