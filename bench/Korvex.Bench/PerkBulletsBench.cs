namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: 150 enemies through the wave's turns, moving, shooting
/// and dying) under 200 of the soldier's bullets, topped up before every frame, with the bullet perks taken
/// through the pick path: bouncing, fragment, ricochet (upgraded, two targets), explosive and piercing shots,
/// bleeding and shocking bullets, in the node's start wave. Fragments and ricochets count among the 200 and are printed; at the heaviest
/// wave's 2,000 every bullet's blast and split makes a frame take seconds, which a player's gun never reaches.
/// Set by hand: what the stage sets (the soldier's and the enemies' health). Bar: 2 ms at the 99th percentile
/// (best of five rounds of 600 frames) and no allocation per frame once warm.
/// </summary>
public static class PerkBulletsBench
{
    public const double BudgetMilliseconds = 2;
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
        var stage = StagedWave.Start(dataDir, Bullets, perks: Perks);
        var pool = JoxObjectPool.instance!;
        var fragmentTemplate = ShotUpgradeGunslingerFragmentShot.gunslingerBullet;
        var plainTemplate = ObjectInGameManager.Instance.currentBulletWWithoutPerk;
        // counted without a list: two lists a frame were the bench's own garbage, and the collections it brought
        // land in measured frames as bytes the game did not allocate
        int Live(GameObject? template) => pool.CountActive(template);
        var fragments = 0;
        var ricochets = 0;
        var timing = StagedWave.Time("perk-bullets", stage, Rounds, RoundFrames, after: _ =>
        {
            fragments = Math.Max(fragments, Live(fragmentTemplate));
            ricochets = Math.Max(ricochets, Live(plainTemplate));
        });
        return StagedWave.Report("perk-bullets", timing, BudgetMilliseconds,
            ("bullets", Bullets), ("fragments", fragments), ("ricochets", ricochets));
    }
}
