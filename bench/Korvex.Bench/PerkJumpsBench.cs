using System.Diagnostics;
using Korvex.Engine.Input;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying; 2,000 of the soldier's bullets in flight) with the jump perks
/// and the Engineer's flamethrower out: Decoy Jump taken twice (two copies), Trap Jump, Flaming Jump,
/// Bombarding Jump and the Engineer ultimate, through the pick popup's path. The soldier holds the jump
/// key, so he jumps each time he lands. Set by hand: what the stage sets (the soldier's and the enemies' health), the copies'
/// stand (long, so both stand through the timed frames) and the player-ready that lights the flamethrower.
/// He stands by the arena's wall, the enemies spawn from the points beyond a trap's throw: the traps land
/// where no enemy stands and lie open, all five out at once (a trap tossed into a crowd bites in flight
/// and is back at once). Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames), no
/// allocation per frame once warm, and the five traps out in the timed frames.
/// </summary>
public static class PerkJumpsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;
    // a trap lands about seven units ahead; the enemies of a spawn point stand a unit or two about it
    private const float TrapsClear = 12f;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-jumps", Measure);

    private static bool Measure(string dataDir)
    {
        // the bench's own key jumps the soldier: the stage's steering stays off
        var stage = StagedWave.Start(dataDir, Bullets, steering: false, clearAround: TrapsClear);
        var player = stage.Player;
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
        void Until(Func<bool> condition, string what) => StagedWave.Until("perk-jumps", stage, condition, what, Press);
        Until(() => decoy.PlacedClones.Count == 2, "placed the two copies");
        Until(() => traps.ThrownTraps.Count > 0, "had a trap out");
        Until(() => flames.BurningFlames.Count > 0 && grenades > 0, "left a flame and threw a grenade");
        Until(() => flamethrower.Flamethrower is { Burning: true }, "lit the flamethrower");

        var copiesLeast = int.MaxValue;
        var trapsMost = 0;
        var grenadesBefore = grenades;
        var timing = StagedWave.Time("perk-jumps", stage, Rounds, RoundFrames, between: Press, after: _ =>
        {
            copiesLeast = Math.Min(copiesLeast, decoy.PlacedClones.Count);
            trapsMost = Math.Max(trapsMost, traps.ThrownTraps.Count);
        });
        var ok = StagedWave.Report("perk-jumps", timing, BudgetMilliseconds,
            ("bullets", Bullets), ("copies_least", copiesLeast), ("traps_most", trapsMost),
            ("flames", flames.BurningFlames.Count), ("grenades_timed", grenades - grenadesBefore), ("flamethrower", flamethrower.Flamethrower!.Burning ? 1 : 0));
        if (trapsMost < JumpGunslingerTrapJump.MAX_TRAP_ACTIVE)
        {
            Console.Error.WriteLine($"perk-jumps: at most {trapsMost} traps out in the timed frames, not all {JumpGunslingerTrapJump.MAX_TRAP_ACTIVE}: the traps bit before they could lie open");
            Bench.Failures.Add("perk-jumps traps");
            return false;
        }
        return ok;
    }
}
