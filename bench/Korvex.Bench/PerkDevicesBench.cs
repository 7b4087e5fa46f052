using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Input;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's counts (150 enemies with a pickup each, 2,000 of the soldier's bullets in flight) with
/// the Terminator's and the Engineer's devices out: Turret Construction and Healing Drone taken through the
/// pick popup's path, two turret sets standing and firing with the gun, the healing drone and its rope out.
/// Set by hand: the opening wave's state (fighting, as a wave with these enemies is), the turrets' build and stand times (so both sets stand through the timed frames), the
/// drone's visit length, and its charge, raised straight to full. The soldier stops, walks and stops again
/// through scripted input. Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no
/// allocation per frame once warm.
/// </summary>
public static class PerkDevicesBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-devices", Measure);

    private static bool Measure(string dataDir)
    {
        var player = HeaviestWaveBench.StartWave(dataDir);
        var level = Level.Instance;
        var origin = player.transform.position;
        var pickup = Templates.Exists("pickups/Gold") ? Templates.Get("pickups/Gold") : null;
        foreach (var e in level.ListEnemies)
            if (e) e.GetComponent<EnemyHealth>()?.SetAllHealth(long.MaxValue / 4);
        for (var i = 0; level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive()) < Enemies; i++)
        {
            var at = origin + new Vector3(4 + (i % 25) * 1.2f, 0.5f + (i / 25) * 1.5f, 0);
            var enemy = Templates.Instantiate("enemies/Rifleman", at).GetComponent<BaseEnemy>()!;
            enemy.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
            level.ListEnemies.Add(enemy);
            if (pickup is not null) EngineObject.Instantiate(pickup, at + new Vector3(0.5f, 0, 0));
        }
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());
        // the run's opening wave has no counted enemy and is over: the added ones are fought as a wave's
        level.state = Level.State.Fighting;

        // the two perks, as a pick takes them
        PerkGenerate.Instance.ActivePerk(PerkType.UltilityTerminatorTurretConstruction);
        PerkGenerate.Instance.ActivePerk(PerkType.UltilityEngineerHealingDrone);
        var turrets = player.GetComponent<UltilityTerminatorTurretConstruction>()!;
        turrets.timeCountDown = 0.6f;
        turrets.timeActive = 10_000f;
        var healing = player.GetComponent<UltilityEngineerHealingDrone>()!;
        healing.Duration = 10_000f;
        var input = new ScriptedInputSource();
        Input.Source = input;
        var character = player.GetComponent<PlatformerCharacter>()!;
        void Until(Func<bool> condition, string what)
        {
            if (!HeadlessHost.RunUntil(condition, 60 * 10)) throw new InvalidOperationException($"perk-devices: never {what}");
        }
        // stand (first set), walk a little (it stands on), stand again (a second set)
        Until(() => character.MovementState.CurrentState == MovementStates.Idle && turrets.ActiveSets.Count == 1, "placed a first turret set");
        Until(() => turrets.ActiveSets[0][0].turretState == UltilityTerminatorTurretConstruction.TurretState.Active, "stood the first turret");
        input.Hold(Key.Right);
        Until(() => character.MovementState.CurrentState == MovementStates.Walking, "walked");
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        input.Release(Key.Right);
        Until(() => turrets.ActiveSets.Count == 2 && turrets.ActiveSets.All(s => s[0].turretState == UltilityTerminatorTurretConstruction.TurretState.Active), "stood a second turret set");
        player.GetComponent<PlayerCharge>()!.IncreaseEnergy(250f);
        Until(() => healing.Drones.Count == 1 && healing.Drones[0].gameObject.activeInHierarchy && healing.Ropes[0].gameObject.activeInHierarchy, "sent out the healing drone");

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
        var firing = int.MaxValue;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            firing = Math.Min(firing, Firing(turrets));
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("perk-devices"); }
        var bestRound = Bench.BestRound("perk-devices", times, Rounds, RoundFrames);
        var ropeOut = healing.Ropes[0].gameObject.activeInHierarchy ? 1 : 0;
        var ok = Bench.Report("perk-devices", bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets), ("turret_sets", turrets.ActiveSets.Count), ("turrets_firing_least", firing), ("drone_rope_out", ropeOut)]);
        if (firing < 2)
        {
            Console.Error.WriteLine($"perk-devices: only {firing} turret(s) fired through every timed frame");
            Bench.Failures.Add("perk-devices turrets");
            return false;
        }
        return ok;
    }

    private static int Firing(UltilityTerminatorTurretConstruction turrets)
    {
        var n = 0;
        for (var i = 0; i < turrets.ActiveSets.Count; i++)
            foreach (var c in turrets.ActiveSets[i])
                if (c.turret is { IsShooting: true }) n++;
        return n;
    }
}
