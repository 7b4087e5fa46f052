using System.Diagnostics;
using Korvex.Engine.Input;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting,
/// dying and dropping their pickups; 2,000 of the soldier's bullets in flight) with the Terminator's and the
/// Engineer's devices out: Turret Construction and Healing Drone taken through the pick path, two turret sets
/// standing and firing with the gun, the healing drone and its rope out. Set by hand: what the stage sets (the
/// soldier's and the enemies' health), the turrets' build and stand times (so both sets stand through the timed
/// frames), the drone's visit length, and its charge, raised straight to full. The soldier stops, walks and stops again
/// through scripted input. Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no
/// allocation per frame once warm.
/// </summary>
public static class PerkDevicesBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-devices", Measure);

    private static bool Measure(string dataDir)
    {
        // the bench's own keys walk the soldier: the stage's steering stays off
        var stage = StagedWave.Start(dataDir, Bullets, steering: false);
        var player = stage.Player;
        // the two perks, as a pick takes them
        PerkGenerate.Instance.ActivePerk(PerkType.UltilityTerminatorTurretConstruction);
        PerkGenerate.Instance.ActivePerk(PerkType.UltilityEngineerHealingDrone);
        var turrets = player.GetComponent<UltilityTerminatorTurretConstruction>()!;
        turrets.timeCountDown = 0.6f;
        turrets.timeActive = 10_000f;
        // sets stand through the timed frames and none closes: every stop the soldier is knocked into takes
        // another, made ahead for these times as the pick made them for its own
        turrets.MakeSetsAhead();
        var healing = player.GetComponent<UltilityEngineerHealingDrone>()!;
        healing.Duration = 10_000f;
        var input = new ScriptedInputSource();
        Input.Source = input;
        var character = player.GetComponent<PlatformerCharacter>()!;
        void Until(Func<bool> condition, string what) => StagedWave.Until("perk-devices", stage, condition, what);
        // stand (first set), walk a little (it stands on), stand again (a second set)
        Until(() => character.MovementState.CurrentState == MovementStates.Idle && turrets.ActiveSets.Count == 1, "placed a first turret set");
        Until(() => turrets.ActiveSets[0][0].turretState == UltilityTerminatorTurretConstruction.TurretState.Active, "stood the first turret");
        input.Hold(Key.Right);
        Until(() => character.MovementState.CurrentState == MovementStates.Walking, "walked");
        for (var i = 0; i < 20; i++) { stage.BeforeFrame(); HeadlessHost.Step(); }
        input.Release(Key.Right);
        Until(() => turrets.ActiveSets.Count == 2 && turrets.ActiveSets.All(s => s[0].turretState == UltilityTerminatorTurretConstruction.TurretState.Active), "stood a second turret set");
        player.GetComponent<PlayerCharge>()!.IncreaseEnergy(250f);
        Until(() => healing.Drones.Count == 1 && healing.Drones[0].gameObject.activeInHierarchy && healing.Ropes[0].gameObject.activeInHierarchy, "sent out the healing drone");

        var firing = int.MaxValue;
        var timing = StagedWave.Time("perk-devices", stage, Rounds, RoundFrames, after: _ => firing = Math.Min(firing, Firing(turrets)));
        var ropeOut = healing.Ropes[0].gameObject.activeInHierarchy ? 1 : 0;
        var ok = StagedWave.Report("perk-devices", timing, BudgetMilliseconds,
            ("bullets", Bullets), ("turret_sets", turrets.ActiveSets.Count), ("turrets_firing_least", firing), ("drone_rope_out", ropeOut));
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
