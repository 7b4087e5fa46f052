using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying; 2,000 of the soldier's bullets in flight) with the companions of the Hunter, SWAT and Gunslinger
/// utilities out: both SWAT drones, the police dog, a Hunter clone and the cowboy shotgun firing at the enemies
/// that come into its zone, each taken through the pick path in the node's start wave. Set by hand: what the stage sets (the soldier's and
/// the enemies' health), the dog's and clone's stay (so they last through the timed frames), their charges
/// raised straight to full, and the shotgun's volley interval. Bar: 2 ms at the
/// 99th percentile (best of five rounds of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkCompanionsBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private const int RoundFrames = 600;
    private const int Rounds = 5;

    public static bool Run() => Bench.InFreshDataFolder("korvex-perk-companions", Measure);

    private static bool Measure(string dataDir)
    {
        var stage = StagedWave.Start(dataDir, Bullets, perks:
        [
            PerkType.UltilitySwatDroneEquipped, PerkType.UltilitySwatDroneEquipped, PerkType.UltilitySWATPoliceDog,
            PerkType.UltilityHunterCloneSpawn, PerkType.UltilityGunslingerCowboyShotgun,
        ]);
        var player = stage.Player;
        var dog = player.GetComponent<UltilitySWATPoliceDog>()!;
        dog.Duration = 10_000f;
        var clone = player.GetComponent<UltilityHunterCloneSpawn>()!;
        clone.Duration = 10_000f;
        var shotgun = player.GetComponent<UltilityGunslingerCowboyShotgun>()!.Shotgun!;
        shotgun.delayShot = 0.5f;
        void Until(Func<bool> condition, string what) => StagedWave.Until("perk-companions", stage, condition, what);
        player.GetComponent<PlayerCharge>()!.IncreaseEnergy(250f);
        Until(() => dog.Dogs.Count == 1 && clone.Decoys.Count == 1 && clone.Decoys[0].gameObject.activeInHierarchy, "sent out the dog and the clone");
        Until(() => shotgun.Volleys > 0, "fired the shotgun");

        var volleysBefore = shotgun.Volleys;
        var companionsOut = int.MaxValue;
        var timing = StagedWave.Time("perk-companions", stage, Rounds, RoundFrames, after: _ =>
            companionsOut = Math.Min(companionsOut, dog.Dogs.Count + clone.Decoys.Count(d => d.gameObject.activeInHierarchy)));
        var drones = (PerkUltilitySwatDroneEquipped.droneFollow1 is not null ? 1 : 0) + (PerkUltilitySwatDroneEquipped.droneFollow2 is not null ? 1 : 0);
        var volleys = shotgun.Volleys - volleysBefore;
        var ok = StagedWave.Report("perk-companions", timing, BudgetMilliseconds,
            ("bullets", Bullets), ("drones", drones), ("dog_and_clone_out_least", companionsOut), ("shotgun_volleys", volleys));
        if (drones < 2 || companionsOut < 2 || volleys == 0)
        {
            Console.Error.WriteLine($"perk-companions: drones {drones}, dog and clone out at least {companionsOut}, volleys {volleys}: not every companion worked through the timed frames");
            Bench.Failures.Add("perk-companions companions");
            return false;
        }
        return ok;
    }
}
