using static Korvex.Content.Tables.Cell;

namespace Korvex.Content.Tables;

/// <summary>
/// The 91 perk types and the permanent perk level costs. Parameters a to e follow the perk's
/// family (a = the main strength, b = a duration or count, c = a chance, d = a radius or second
/// strength, e = a cooldown); each perk's own code gives the letters their exact meaning.
/// </summary>
internal static class PerkTables
{
    private static readonly string[][] ClassPerks =
    [
        ["ShotUpgradeTerminatorHomingShot", "ShotUpgradeTerminatorExplosiveShot", "ShotUpgradeTerminatorBackupShot", "HitEffectTerminatorPanicBullet", "DeathEffectTerminatorKillingInstinct", "JumpTerminatorRelaxedJump", "UltilityTerminatorTurretConstruction", "UltilityTerminatorHoldPosition", "UltimateTerminator"],
        ["ShotUpgradeBrawlerPointBlankShot", "ShotUpgradeBrawlerChargedShot", "ShotUpgradeBrawlerCombustShot", "HitEffectBrawlerCrumbleBullet", "DeathEffectBrawlerPainfulDeath", "JumpBrawlerBravelyJump", "UltilityBrawlerStrongHeart", "UltilityBrawlerLastStand", "UltimateBrawler"],
        ["ShotUpgradeEngineerFlameShot", "ShotUpgradeEngineerPressingShot", "ShotUpgradeEngineerStrongShot", "HitEffectEngineerFocusBullet", "DeathEffectEngineerCookingDeath", "JumpEngineerFlamingJump", "UltilityEngineerCompressionGas", "UltilityEngineerEmergencyExplosion", "UltimateEngineer"],
        ["ShotUpgradeHunterEagleShot", "ShotUpgradeHunterPiercingShot", "ShotUpgradeHunterSurpriseShot", "HitEffectHunterParalyzingBullet", "DeathEffectHunterInstinct", "JumpHunterDecoyJump", "UltilityHunterHawkEyes", "UltilityHunterFlexibleBody", "UltimateHunter"],
        ["ShotUpgradeSwatSpreadShot", "ShotUpgradeSwatBouncingShot", "ShotUpgradeSwatKnockbackShot", "HitEffectSwatBleedingBullet", "DeathEffectSwatForPeople", "JumpSwatBombardingJump", "UltilitySwatDroneEquipped", "UltilitySwatSmokeBomb", "UltimateSwat"],
        ["ShotUpgradeGunslingerTwinShot", "ShotUpgradeGunslingerRicochetShot", "ShotUpgradeGunslingerFragmentShot", "HitEffectGunslingerShockingBullet", "DeathEffectGunslingerDynamiteDeath", "JumpGunslingerTrapJump", "UltilityGunslingerCowboyShotgun", "UltilityGunslingerConcentrateMinds", "UltimateGunslinger"],
    ];

    private static readonly string[] StatNames =
        ["Damage", "Firerate", "CriticalChanceAndCritDamage", "Health", "HealingEffectiveness", "BlockChanceAndBlockDamage", "SkillEffectiveness", "SkillDuration", "SkillCharging"];

    private static readonly string[] Others = ["ResourceGem", "ResourceGold", "ResourceEnergy", "Healing", "HealingAds", "WeakeningBoss", "Random"];

    private static readonly string[] LaterClassPerks =
    [
        "HitEffectTerminatorLifeStealBullet", "UltilityTerminatorInvulnerableShield", "HitEffectBrawlerCompressionBullet", "UltilityBrawlerEmergencyBeer",
        "HitEffectEngineerBurningBullet", "UltilityEngineerHealingDrone", "HitEffectHunterDeathBullet", "UltilityHunterCloneSpawn",
        "HitEffectSWATPushingBullet", "UltilitySWATPoliceDog", "HitEffectGunslingerHeadshotBullet", "UltilityGunslingerQuickHand",
    ];

    /// <summary>(name, classes, family) of every perk type 0 to 90.</summary>
    public static (string Name, string Classes, string Family)[] Types()
    {
        var all = new (string, string, string)[91];
        for (var c = 0; c < 6; c++)
            for (var k = 0; k < 9; k++)
                all[9 * c + k] = (ClassPerks[c][k], Design.Classes[c], Family(ClassPerks[c][k]));
        for (var s = 0; s < 9; s++)
        {
            all[54 + s] = ("BigIncrease" + StatNames[s], "Stats", "BigStat");
            all[63 + s] = ("SmallIncrease" + StatNames[s], "Stats", "SmallStat");
        }
        for (var o = 0; o < Others.Length; o++)
            all[72 + o] = (Others[o], o < 3 ? "Resource" : "Common", o < 3 ? "Resource" : Others[o]);
        for (var i = 0; i < LaterClassPerks.Length; i++)
            all[79 + i] = (LaterClassPerks[i], Design.Classes[i / 2], Family(LaterClassPerks[i]));
        return all;
    }

    private static string Family(string name) =>
        new[] { "ShotUpgrade", "HitEffect", "DeathEffect", "Jump", "Ultility", "Ultimate" }.First(name.StartsWith);

    private static double[] Parameters(string family, string name) => family switch
    {
        "ShotUpgrade" => [0.3, 2, 0.25, 1.5, 0],
        "HitEffect" => [0.2, 3, 0.2, 1, 0],
        "DeathEffect" => [0.5, 2, 0.3, 2.5, 0],
        "Jump" => [1.0, 1.5, 1, 2, 0],
        "Ultility" => [0.3, 8, 0.2, 3, 15],
        "Ultimate" => [1.0, 10, 0.5, 4, 30],
        "BigStat" => name.Contains("And") ? [0.1, 0.2, 0, 0, 0] : [0.2, 0, 0, 0, 0],
        "SmallStat" => name.Contains("And") ? [0.04, 0.08, 0, 0, 0] : [0.08, 0, 0, 0, 0],
        "Healing" => [0.3, 0, 0, 0, 0],
        "HealingAds" => [0.5, 0, 0, 0, 0],
        "WeakeningBoss" => [0.2, 0, 0, 0, 0],
        _ => [0, 0, 0, 0, 0],
    };

    // The gun-pattern upgrades read b (and c) as their own figures: a barrel's share of the main damage,
    // a fire-rate change, volleys between combust shots, the pressing shot's damage cut. The utilities
    // read every letter as their abilities do (shares of health, gun damage or defence; seconds).
    private static readonly Dictionary<string, (double[] First, double[] Second)> Own = new()
    {
        ["ShotUpgradeGunslingerTwinShot"] = ([0.15, 0.5, 0, 0, 0], [0.25, 0.5, 0, 0, 0]),
        ["ShotUpgradeSwatSpreadShot"] = ([0.15, 0.4, 0, 0, 0], [0.25, 0.4, 0, 0, 0]),
        ["ShotUpgradeBrawlerChargedShot"] = ([0.2, 0.2, 0, 0, 0], [0.3, 0.3, 0, 0, 0]),
        ["ShotUpgradeBrawlerCombustShot"] = ([0.15, 3, 0, 0, 0], [0.25, 2, 0, 0, 0]),
        ["ShotUpgradeTerminatorBackupShot"] = ([0.15, 0.6, 0, 0, 0], [0.25, 0.6, 0, 0, 0]),
        ["ShotUpgradeEngineerPressingShot"] = ([0.1, 0.4, 0.2, 0, 0], [0.2, 0.4, 0.2, 0, 0]),
        // the bullet upgrades: a raises the main gun; b and c as each reads them (shares of damage, volleys, multiples)
        ["ShotUpgradeTerminatorHomingShot"] = ([0.2, 0, 0, 0, 0], [0.3, 0, 0, 0, 0]),
        // b: the blast's share of the bullet's damage
        ["ShotUpgradeTerminatorExplosiveShot"] = ([0.1, 0.6, 0, 0, 0], [0.2, 0.6, 0, 0, 0]),
        ["ShotUpgradeBrawlerPointBlankShot"] = ([0.1, 0.35, 0, 0, 0], [0.2, 0.35, 0, 0, 0]),
        ["ShotUpgradeEngineerFlameShot"] = ([0.15, 0, 0, 0, 0], [0.25, 0, 0, 0, 0]),
        // every b-th volley (at least 1) deals c times the damage
        ["ShotUpgradeEngineerStrongShot"] = ([0.1, 5, 3, 0, 0], [0.2, 5, 3, 0, 0]),
        ["ShotUpgradeHunterEagleShot"] = ([0.1, 0.35, 0, 0, 0], [0.2, 0.35, 0, 0, 0]),
        ["ShotUpgradeHunterPiercingShot"] = ([0.05, 0.25, 0, 0, 0], [0.15, 0.25, 0, 0, 0]),
        // b: the bonus on an enemy at full health
        ["ShotUpgradeHunterSurpriseShot"] = ([0.1, 0.5, 0, 0, 0], [0.2, 0.5, 0, 0, 0]),
        ["ShotUpgradeSwatBouncingShot"] = ([0.05, 0.2, 0, 0, 0], [0.15, 0.2, 0, 0, 0]),
        ["ShotUpgradeSwatKnockbackShot"] = ([0.1, 0, 0, 0, 0], [0.2, 0, 0, 0, 0]),
        // b: a bounce's share of the bullet's damage
        ["ShotUpgradeGunslingerRicochetShot"] = ([0.1, 0.55, 0, 0, 0], [0.2, 0.55, 0, 0, 0]),
        ["ShotUpgradeGunslingerFragmentShot"] = ([0.1, 0.5, 0.25, 0, 0], [0.2, 0.6, 0.2, 0, 0]),
        // the status hit effects: damage-taken bonus, seconds, chance
        ["HitEffectTerminatorPanicBullet"] = ([0.2, 3, 0.15, 0, 0], [0.35, 3, 0.15, 0, 0]),
        // share taken off the enemy's shots
        ["HitEffectBrawlerCrumbleBullet"] = ([0.2, 0, 0, 0, 0], [0.35, 0, 0, 0, 0]),
        // slow, seconds
        ["HitEffectHunterParalyzingBullet"] = ([0.3, 2, 0, 0, 0], [0.4, 3, 0, 0, 0]),
        // share of the current health a second, seconds
        ["HitEffectSwatBleedingBullet"] = ([0.01, 5, 0, 0, 0], [0.02, 5, 0, 0, 0]),
        // stun chance, seconds
        ["HitEffectGunslingerShockingBullet"] = ([0.15, 1, 0, 0, 0], [0.25, 1, 0, 0, 0]),
        // headshot chance, share of the current health, the same on bosses
        ["HitEffectGunslingerHeadshotBullet"] = ([0.05, 0.33, 0.11, 0, 0], [0.1, 0.4, 0.13, 0, 0]),
        // turret share of the gun's damage per second, seconds to build, seconds standing
        ["UltilityTerminatorTurretConstruction"] = ([0.5, 3, 9, 0, 0], [0.7, 2.5, 10, 0, 0]),
        // defence per stack, seconds standing per stack, seconds a stack lasts
        ["UltilityTerminatorHoldPosition"] = ([0.05, 2, 6, 0, 0], [0.08, 1.5, 8, 0, 0]),
        // seconds immune, share of the maximum health lost to raise the shield
        ["UltilityTerminatorInvulnerableShield"] = ([2, 0.2, 0, 0, 0], [3, 0.15, 0, 0, 0]),
        // share of the maximum health healed per cleared wave
        ["UltilityBrawlerStrongHeart"] = ([0.15, 0, 0, 0, 0], [0.25, 0, 0, 0, 0]),
        // share of the maximum health left after the fatal hit
        ["UltilityBrawlerLastStand"] = ([0.25, 0, 0, 0, 0], [0.4, 0, 0, 0, 0]),
        // share lost to set it off, share healed a second, fire-rate bonus, seconds
        ["UltilityBrawlerEmergencyBeer"] = ([0.3, 0.03, 0.3, 5, 0], [0.25, 0.05, 0.5, 5, 0]),
        // damage bonus, seconds from the wave start
        ["UltilityEngineerCompressionGas"] = ([0.25, 10, 0, 0, 0], [0.4, 10, 0, 0, 0]),
        // blast as a share of the gun's damage per second, share lost, seconds of the window (the second pick changes nothing)
        ["UltilityEngineerEmergencyExplosion"] = ([1.5, 0.1, 6, 0, 0], [1.5, 0.1, 6, 0, 0]),
        // share of the maximum health healed over a visit, seconds of the visit
        ["UltilityEngineerHealingDrone"] = ([0.3, 3, 0, 0, 0], [0.45, 4, 0, 0, 0]),
        // tracked hit effects: burning (share of the health between fire thresholds, the same on bosses, flame seconds, flame share of the gun's damage per second)
        ["HitEffectEngineerBurningBullet"] = ([0.25, 0.25, 3, 0.3, 0], [0.2, 0.2, 4, 0.4, 0]),
        // compression: blast and burst-bullet shares of the three hits' average damage
        ["HitEffectBrawlerCompressionBullet"] = ([1.0, 0.5, 0, 0, 0], [1.5, 0.7, 0, 0, 0]),
        // pushing: strong-hit multiple of the average, hits to a strong hit
        ["HitEffectSWATPushingBullet"] = ([2, 4, 0, 0, 0], [2.5, 3, 0, 0, 0]),
        // life steal: share of the maximum health per hit, cap per wave as a multiple of the maximum
        ["HitEffectTerminatorLifeStealBullet"] = ([0.01, 0.5, 0, 0, 0], [0.015, 0.75, 0, 0, 0]),
        // death bullet: chance, first and second health thresholds, boss threshold
        ["HitEffectHunterDeathBullet"] = ([0.1, 0.3, 0.15, 0.05, 0], [0.15, 0.35, 0.2, 0.05, 0]),
        // focus: damage taken per hit on the aimed enemy, its cap
        ["HitEffectEngineerFocusBullet"] = ([0.02, 0.5, 0, 0, 0], [0.03, 0.75, 0, 0, 0]),
        // death effects: killing instinct (damage per kill, seconds), for the people (fire rate, whole seconds), painful death (shot cut, seconds)
        ["DeathEffectTerminatorKillingInstinct"] = ([0.1, 5, 0, 0, 0], [0.15, 5, 0, 0, 0]),
        ["DeathEffectSwatForPeople"] = ([0.2, 3, 0, 0, 0], [0.3, 3, 0, 0, 0]),
        ["DeathEffectBrawlerPainfulDeath"] = ([0.3, 5, 0, 0, 0], [0.4, 5, 0, 0, 0]),
        // dynamite: share of the gun's damage per second, fuse seconds, stun chance, its share on bosses (the second pick's a: the second stick)
        ["DeathEffectGunslingerDynamiteDeath"] = ([1.0, 1, 0.5, 0.2, 0], [1.0, 1, 0.5, 0.2, 0]),
        // cooking: a snack's share of the maximum health, chance of a snack (the second pick's a: the second snack)
        ["DeathEffectEngineerCookingDeath"] = ([0.03, 0.25, 0, 0, 0], [0.03, 0.25, 0, 0, 0]),
        // hunter instinct: damage-taken bonus, hits the mark lasts
        ["DeathEffectHunterInstinct"] = ([0.5, 3, 0, 0, 0], [0.75, 3, 0, 0, 0]),
        // the jump perks: a heal share and b seconds of window; shock-wave, flame, copy, grenade and trap
        // shares of the gun's damage per second; flames' seconds and count; the trap's seconds of hold
        ["JumpTerminatorRelaxedJump"] = ([0.4, 10, 0, 0, 0], [0.6, 10, 0, 0, 0]),
        ["JumpBrawlerBravelyJump"] = ([0.3, 0, 0, 0, 0], [0.5, 0, 0, 0, 0]),
        ["JumpEngineerFlamingJump"] = ([0.4, 5, 3, 0, 0], [0.6, 5, 3, 0, 0]),
        ["JumpHunterDecoyJump"] = ([0.4, 0, 0, 0, 0], [0.6, 0, 0, 0, 0]),
        ["JumpSwatBombardingJump"] = ([1.0, 0, 0, 0, 0], [0.8, 0, 0, 0, 0]),
        ["JumpGunslingerTrapJump"] = ([1.5, 3, 0, 0, 0], [1.2, 3, 0, 0, 0]),
        // the class ultimates: a raises damage and health; then as each reads them (seconds standing and
        // lasting, fire rate; bonuses per hit and maxima; flame share; heavy shot multiple and seconds;
        // seconds to the shield and of it; the headshot's damage multiple)
        ["UltimateTerminator"] = ([0.2, 1.5, 6, 0.15, 0], [0.35, 1.2, 8, 0.2, 0]),
        ["UltimateBrawler"] = ([0.2, 0.1, 0.3, 0.2, 0.6], [0.35, 0.15, 0.45, 0.25, 0.75]),
        ["UltimateEngineer"] = ([0.2, 0.2, 0, 0, 0], [0.35, 0.35, 0, 0, 0]),
        ["UltimateHunter"] = ([0.2, 3, 5, 0, 0], [0.35, 4, 4.5, 0, 0]),
        ["UltimateSwat"] = ([0.2, 12, 3, 0, 0], [0.35, 10, 3.5, 0, 0]),
        ["UltimateGunslinger"] = ([0.2, 2, 0, 0, 0], [0.35, 2.5, 0, 0, 0]),
        // Hunter, SWAT and Gunslinger utilities.
        // share taken off the enemy bullets' speed
        ["UltilityHunterHawkEyes"] = ([0.2, 0, 0, 0, 0], [0.3, 0, 0, 0, 0]),
        // dodge ratio of a series, seconds before it, hits it lasts; the second pick's a1 is the hits (never fewer)
        ["UltilityHunterFlexibleBody"] = ([1, 6, 1, 0, 0], [2, 0, 0, 0, 0]),
        // clone share of the gun's damage per second, seconds out
        ["UltilityHunterCloneSpawn"] = ([0.4, 6, 0, 0, 0], [0.6, 8, 0, 0, 0]),
        // drone share of the gun's damage per second (both drones after the second pick)
        ["UltilitySwatDroneEquipped"] = ([0.2, 0, 0, 0, 0], [0.25, 0, 0, 0, 0]),
        // dodge bonus in the cloud, share of the health lost, seconds of the window, seconds of smoke
        ["UltilitySwatSmokeBomb"] = ([0.4, 0.1, 6, 5, 0], [0.6, 0, 0, 0, 0]),
        // dog share of the gun's damage per second, seconds out
        ["UltilitySWATPoliceDog"] = ([0.5, 8, 0, 0, 0], [0.7, 10, 0, 0, 0]),
        // volley as a share of the gun's damage per second, volleys a second, stun chance, stun seconds
        ["UltilityGunslingerCowboyShotgun"] = ([1, 0.5, 0.3, 1.5, 0], [1.5, 0, 0, 0, 0]),
        // fire rate per hit on the aimed enemy, most it adds
        ["UltilityGunslingerConcentrateMinds"] = ([0.1, 0.5, 0, 0, 0], [0.15, 0.75, 0, 0, 0]),
        // fire-rate boost at each wave start, seconds
        ["UltilityGunslingerQuickHand"] = ([0.5, 5, 0, 0, 0], [0.8, 6, 0, 0, 0]),
    };

    public static void Fill(SerializableSet set)
    {
        set.PerkDatas = Types().Select((t, id) =>
        {
            var p = Parameters(t.Family, t.Name);
            var u = new[] { p[0] * 1.5, p[1], p[2] * 1.5, p[3], p[4] };
            if (Own.TryGetValue(t.Name, out var own)) (p, u) = own;
            return new PerkDataSheet
            {
                id = id, name = t.Name, classes = t.Classes, type = t.Family,
                a = F(p[0]), b = F(p[1]), c = F(p[2]), d = F(p[3]), e = F(p[4]),
                a1 = F(u[0]), b1 = F(u[1]), c1 = F(u[2]), d1 = F(u[3]), e1 = F(u[4]),
                statsImprove = t.Family is "Resource" or "Random" ? [] : ["a"],
            };
        }).ToArray();
        set.PerkUpgrades = Enumerable.Range(1, 10).Select(l => new PerkUpgradeSheet
        {
            level = l, gold = I(Nice(500 * Math.Pow(1.6, l - 1))), supplyBox = I(l),
        }).ToArray();
    }
}
