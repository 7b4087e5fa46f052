using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's counts (150 enemies, 2,000 of the soldier's bullets in flight) with the companions of
/// the Hunter, SWAT and Gunslinger utilities out: both SWAT drones, the police dog, a Hunter clone and the
/// cowboy shotgun firing, each taken through the pick popup's path. Set by hand: the wave's state
/// (fighting), the dog's and clone's stay (so they last through the timed frames), their charges raised
/// straight to full, the shotgun's volley interval and a few enemies placed inside its zone. Bar: 2 ms at the
/// 99th percentile (best of five rounds of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkCompanionsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-companions", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4);
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) < Enemies; i++)
        {
            // the first few stand inside the shotgun's zone, on either side of the soldier
            var at = i < 4 ? origin + new Vector3(i % 2 == 0 ? 1.5f + i * 0.3f : -1.5f - i * 0.3f, 0.5f, 0)
                : origin + new Vector3(4 + (i % 25) * 1.2f, 0.5f + (i / 25) * 1.5f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
            foreach (var b in enemy.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
            level.ListEnemies.Add(enemy);
        }
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());
        level.state = Level.State.Fighting;

        var perks = PerkGenerate.Instance;
        perks.ActivePerk(PerkType.UltilitySwatDroneEquipped);
        perks.ActivePerk(PerkType.UltilitySwatDroneEquipped);
        perks.ActivePerk(PerkType.UltilitySWATPoliceDog);
        perks.ActivePerk(PerkType.UltilityHunterCloneSpawn);
        perks.ActivePerk(PerkType.UltilityGunslingerCowboyShotgun);
        var dog = player.GetComponent<UltilitySWATPoliceDog>()!;
        dog.Duration = 10_000f;
        var clone = player.GetComponent<UltilityHunterCloneSpawn>()!;
        clone.Duration = 10_000f;
        var shotgun = player.GetComponent<UltilityGunslingerCowboyShotgun>()!.Shotgun!;
        shotgun.delayShot = 0.5f;
        void Until(Func<bool> condition, string what)
        {
            if (!HeadlessHost.RunUntil(condition, 60 * 10)) throw new InvalidOperationException($"perk-companions: never {what}");
        }
        player.GetComponent<PlayerCharge>()!.IncreaseEnergy(250f);
        Until(() => dog.Dogs.Count == 1 && clone.Decoys.Count == 1 && clone.Decoys[0].gameObject.activeInHierarchy, "sent out the dog and the clone");
        Until(() => shotgun.Volleys > 0, "fired the shotgun");

        var jox = player.GetComponent<PlayerJox>()!;
        var ctrl = jox.MainShot!;
        var shot = ctrl.m_shotList[0].m_shotObj!;
        shot.SetShotCtrl(ctrl);
        var rng = new Random(11);
        void TopUp()
        {
            var pool = JoxObjectPool.instance!;
            for (var n = pool.CountLive(); n < Bullets; n++)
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
        var volleysBefore = shotgun.Volleys;
        var companionsOut = int.MaxValue;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            companionsOut = Math.Min(companionsOut, dog.Dogs.Count + clone.Decoys.Count(d => d.gameObject.activeInHierarchy));
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("perk-companions"); }
        var bestRound = Bench.BestRound("perk-companions", times, Rounds, RoundFrames);
        var drones = (PerkUltilitySwatDroneEquipped.droneFollow1 is not null ? 1 : 0) + (PerkUltilitySwatDroneEquipped.droneFollow2 is not null ? 1 : 0);
        var volleys = shotgun.Volleys - volleysBefore;
        var ok = Bench.Report("perk-companions", bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets), ("drones", drones), ("dog_and_clone_out_least", companionsOut), ("shotgun_volleys", volleys)]);
        if (drones < 2 || companionsOut < 2 || volleys == 0)
        {
            Console.Error.WriteLine($"perk-companions: drones {drones}, dog and clone out at least {companionsOut}, volleys {volleys}: not every companion worked through the timed frames");
            Bench.Failures.Add("perk-companions companions");
            return false;
        }
        return ok;
    }
}
