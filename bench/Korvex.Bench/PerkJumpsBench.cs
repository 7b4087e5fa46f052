using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Korvex.Engine.Assets;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Input;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's counts (150 enemies, 2,000 of the soldier's bullets in flight) with the jump perks
/// and the Engineer's flamethrower out: Decoy Jump taken twice (two copies), Trap Jump, Flaming Jump,
/// Bombarding Jump and the Engineer ultimate, through the pick popup's path. The soldier holds the jump
/// key, so he jumps each time he lands. Set by hand: the opening wave's state (fighting), the copies'
/// stand (long, so both stand through the timed frames) and the player-ready that lights the flamethrower.
/// Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkJumpsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Enemies = 150;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-jumps", Measure);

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
            foreach (var b in enemy.GetComponentsInChildren<AIBrainController>()) b.enabled = false;
            level.ListEnemies.Add(enemy);
        }
        var enemies = level.ListEnemies.Count(e => e && e.enemyHealth is { } h && h.IsAlive());
        level.state = Level.State.Fighting;

        var perks = PerkGenerate.Instance;
        foreach (var type in new[] { PerkType.JumpHunterDecoyJump, PerkType.JumpHunterDecoyJump, PerkType.JumpGunslingerTrapJump,
                     PerkType.JumpEngineerFlamingJump, PerkType.JumpSwatBombardingJump, PerkType.UltimateEngineer })
            perks.ActivePerk(type);
        var decoy = player.GetComponent<JumpHunterDecoy>()!;
        decoy.TimeActive = 10_000f;
        var traps = player.GetComponent<JumpGunslingerTrapJump>()!;
        var flames = player.GetComponent<JumpFiremanFlamingJump>()!;
        var flamethrower = player.GetComponent<UltimateFireman>()!;
        for (var i = 0; i < 3; i++) HeadlessHost.Step();
        InGameEvent.OnWaveSetPlayerReady?.Invoke();

        var input = new ScriptedInputSource();
        Input.Source = input;
        // the key pressed every other frame: a jump at each landing, and the second jump in the air
        var frame = 0;
        void Press()
        {
            if (frame++ % 2 == 0) input.Hold(Key.Space);
            else input.Release(Key.Space);
        }
        var grenades = 0;
        player.GetComponent<JumpSwatBombardingJump>()!.onThrow += _ => grenades++;
        void Until(Func<bool> condition, string what)
        {
            for (var n = 0; !condition(); n++)
            {
                if (n > 60 * 20) throw new InvalidOperationException($"perk-jumps: never {what}");
                Press();
                HeadlessHost.Step();
            }
        }
        Until(() => decoy.PlacedClones.Count == 2, "placed the two copies");
        // traps that bite come back at once: the enemies stand in their way
        Until(() => traps.ThrownTraps.Count > 0, "had a trap out");
        Until(() => flames.BurningFlames.Count > 0 && grenades > 0, "left a flame and threw a grenade");
        Until(() => flamethrower.Flamethrower is { Burning: true }, "lit the flamethrower");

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
        WaveFrameBench.WarmUp(() => { TopUp(); Press(); });

        using var sampler = AllocationSampler.StartIfAsked();
        if (sampler is not null) sampler.Recording = true;
        var frames = RoundFrames * Rounds;
        var times = new double[frames];
        var bytes = 0L;
        var copiesLeast = int.MaxValue;
        var trapsMost = 0;
        var grenadesBefore = grenades;
        for (var i = 0; i < frames; i++)
        {
            TopUp();
            Press();
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            copiesLeast = Math.Min(copiesLeast, decoy.PlacedClones.Count);
            trapsMost = Math.Max(trapsMost, traps.ThrownTraps.Count);
        }
        if (sampler is not null) { sampler.Recording = false; sampler.Print("perk-jumps"); }
        var bestRound = Bench.BestRound("perk-jumps", times, Rounds, RoundFrames);
        return Bench.Report("perk-jumps", bestRound, bytes / (double)frames, BudgetMilliseconds, maxBytes: 0,
            counts: [("enemies", enemies), ("bullets", Bullets), ("copies_least", copiesLeast), ("traps_most", trapsMost),
                ("flames", flames.BurningFlames.Count), ("grenades_timed", grenades - grenadesBefore), ("flamethrower", flamethrower.Flamethrower!.Burning ? 1 : 0)]);
    }
}
