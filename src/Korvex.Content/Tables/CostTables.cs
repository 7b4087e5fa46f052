/*
 * Works out fifteen upgrade tables, one each for levels, skills and ranks of five kinds of thing,
 * and stores them in the set that ContentGenerator passes to Fill. The rows come from three shared
 * number ranges and the amounts from formulas that the kinds share, so a change to one formula
 * moves the costs of all five. Only the gold scale differs between kinds; the material columns
 * differ in name alone.
 */
using static Korvex.Content.Tables.Cell;

namespace Korvex.Content.Tables;

/// <summary>
/// Upgrade costs of soldiers, vehicles and equipment. Level costs climb 1.5% a level in gold and
/// move to a higher material tier every hundred levels; skill costs move up a tier every five
/// skill levels; rank costs use the advanced tickets up to rank 4, then exceptional, then elite.
/// </summary>
internal static class CostTables
{
    /// <summary>
    /// Steps start at 1, not 0, which the tier formulas rely on when they subtract 1.
    /// </summary>
    private static readonly int[] Levels = Enumerable.Range(1, Design.MaxLevel).ToArray();
    private static readonly int[] SkillLevels = Enumerable.Range(1, Design.MaxSkillLevel).ToArray();
    private static readonly int[] Ranks = Enumerable.Range(1, Design.MaxRank).ToArray();

    /// <summary>
    /// A compound part plus a flat 20 per level, scaled before rounding. Level 2 at scale 1 gives
    /// 101.5 + 40 = 141.5, which Nice turns into 140.
    /// </summary>
    private static double Gold(int level, double scale) => Nice(scale * (100 * Math.Pow(1.015, level - 1) + 20 * level));
    /// <summary>
    /// Integer division makes this climb in steps: 1 for levels 1 to 7, 2 from level 8, 13 at level
    /// 100.
    /// </summary>
    private static double Common(int level) => 1 + level / 8;

    /// <summary>Amount of the level material of tier t (0 basic … 3 elite); zero outside its hundred.</summary>
    private static double LevelTier(int level, int tier) => (level - 1) / 100 == tier ? 2 + (level - 1) % 100 / 10 : 0;
    /// <summary>
    /// Skill 7 falls in tier 1, as 6 / 5 is 1, and costs 2 + 2 × 1 = 4. Amounts run 2, 4, 6, 8, 10
    /// within a tier and start again at 2 in the next.
    /// </summary>
    private static double SkillTier(int skill, int tier) => (skill - 1) / 5 == tier ? 2 + 2 * ((skill - 1) % 5) : 0;
    /// <summary>
    /// Ranks 1 to 4 cost 5, 10, 15 and 20 of tier 0, rank 5 costs 25 of tier 1 and rank 6 costs 30
    /// of tier 2. Fill has no column for tier 3, so a rank of 7 would cost nothing.
    /// </summary>
    private static double RankTier(int rank, int tier) => (rank <= 4 ? 0 : rank - 4) == tier ? 5 * rank : 0;

    public static void Fill(SerializableSet set)
    {
        // Level 215 shows the tiers: 214 / 100 is 2, so only the exceptional column is filled,
        // with 2 + 14 / 10 = 3, and the other three tactics books are 0. Four tiers reach level
        // 400; past that all four would be 0.
        set.CharacterLevelUpgrades = Levels.Select(l => new CharacterLevelUpgradeSheet
        {
            level = l, gold = I(Gold(l, 1)), promoteBook = I(Common(l)), basicTacticsBook = I(LevelTier(l, 0)),
            advancedTacticsBook = I(LevelTier(l, 1)), exceptionalTacticsBook = I(LevelTier(l, 2)), eliteTacticsBook = I(LevelTier(l, 3)),
        }).ToArray();
        set.CharacterSkillsUpgrades = SkillLevels.Select(s => new CharacterSkillsUpgradeSheet
        {
            skillLevel = s, basicSkillBook = I(SkillTier(s, 0)), advancedSkillBook = I(SkillTier(s, 1)),
            exceptionalSkillBook = I(SkillTier(s, 2)), eliteSkillBook = I(SkillTier(s, 3)),
        }).ToArray();
        set.CharacterRankUpgrades = Ranks.Select(r => new CharacterRankUpgradeSheet
        {
            level = r, advancedTrainingTicket = I(RankTier(r, 0)), exceptionalTrainingTicket = I(RankTier(r, 1)), eliteTrainingTicket = I(RankTier(r, 2)),
        }).ToArray();

        // Scale 1.2 makes level 1 cost 144 gold, rounded to 145, against 120 for a soldier.
        set.VehiclesLevelUpgrades = Levels.Select(l => new VehiclesLevelUpgradeSheet
        {
            level = l, gold = I(Gold(l, 1.2)), mechanicalPart = I(Common(l)), basicElectricalPart = I(LevelTier(l, 0)),
            advancedElectricalPart = I(LevelTier(l, 1)), exceptionalElectricalPart = I(LevelTier(l, 2)), eliteElectricalPart = I(LevelTier(l, 3)),
        }).ToArray();
        set.VehiclesSkillsUpgrades = SkillLevels.Select(s => new VehiclesSkillsUpgradeSheet
        {
            skillLevel = s, basicWrench = I(SkillTier(s, 0)), advancedWrench = I(SkillTier(s, 1)), exceptionalWrench = I(SkillTier(s, 2)), eliteWrench = I(SkillTier(s, 3)),
        }).ToArray();
        set.VehiclesRankUpgrades = Ranks.Select(r => new VehiclesRankUpgradeSheet
        {
            level = r, advancedVehicleBlueprint = I(RankTier(r, 0)), exceptionalVehicleBlueprint = I(RankTier(r, 1)), eliteVehicleBlueprint = I(RankTier(r, 2)),
        }).ToArray();

        set.WeaponLevelUpgrades = Levels.Select(l => new WeaponLevelUpgradeSheet
        {
            level = l, gold = I(Gold(l, 0.8)), refinedAmmo = I(Common(l)), basicGunMaterial = I(LevelTier(l, 0)),
            advancedGunMaterial = I(LevelTier(l, 1)), exceptionalGunMaterial = I(LevelTier(l, 2)), eliteGunMaterial = I(LevelTier(l, 3)),
        }).ToArray();
        set.WeaponSkillsUpgrades = SkillLevels.Select(s => new WeaponSkillsUpgradeSheet
        {
            skillLevel = s, basicGunPart = I(SkillTier(s, 0)), advancedGunPart = I(SkillTier(s, 1)), exceptionalGunPart = I(SkillTier(s, 2)), eliteGunPart = I(SkillTier(s, 3)),
        }).ToArray();
        set.WeaponRanksUpgrades = Ranks.Select(r => new WeaponRanksUpgradeSheet
        {
            level = r, advancedGunBlueprint = I(RankTier(r, 0)), exceptionalGunBlueprint = I(RankTier(r, 1)), eliteGunBlueprint = I(RankTier(r, 2)),
        }).ToArray();

        set.ArmorLevelUpgrades = Levels.Select(l => new ArmorLevelUpgradeSheet
        {
            level = l, gold = I(Gold(l, 0.7)), sewingKit = I(Common(l)), basicArmorMaterial = I(LevelTier(l, 0)),
            advancedArmorMaterial = I(LevelTier(l, 1)), exceptionalArmorMaterial = I(LevelTier(l, 2)), eliteArmorMaterial = I(LevelTier(l, 3)),
        }).ToArray();
        set.ArmorSkillsUpgrades = SkillLevels.Select(s => new ArmorSkillsUpgradeSheet
        {
            skillLevel = s, basicArmorPart = I(SkillTier(s, 0)), advancedArmorPart = I(SkillTier(s, 1)), exceptionalArmorPart = I(SkillTier(s, 2)), eliteArmorPart = I(SkillTier(s, 3)),
        }).ToArray();
        set.ArmorRankUpgrades = Ranks.Select(r => new ArmorRankUpgradeSheet
        {
            level = r, advancedArmorBlueprint = I(RankTier(r, 0)), exceptionalArmorBlueprint = I(RankTier(r, 1)), eliteArmorBlueprint = I(RankTier(r, 2)),
        }).ToArray();

        // The lowest gold scale: level 1 costs 72, and level 4 is the first to pass 100, where
        // 110.7 is rounded to 110.
        set.HelmetLevelUpgrades = Levels.Select(l => new HelmetLevelUpgradeSheet
        {
            level = l, gold = I(Gold(l, 0.6)), ductTape = I(Common(l)), basicHelmetMaterial = I(LevelTier(l, 0)),
            advancedHelmetMaterial = I(LevelTier(l, 1)), exceptionalHelmetMaterial = I(LevelTier(l, 2)), eliteHelmetMaterial = I(LevelTier(l, 3)),
        }).ToArray();
        set.HelmetSkillsUpgrades = SkillLevels.Select(s => new HelmetSkillsUpgradeSheet
        {
            skillLevel = s, basicHelmetPart = I(SkillTier(s, 0)), advancedHelmetPart = I(SkillTier(s, 1)), exceptionalHelmetPart = I(SkillTier(s, 2)), eliteHelmetPart = I(SkillTier(s, 3)),
        }).ToArray();
        set.HelmetRankUpgrades = Ranks.Select(r => new HelmetRankUpgradeSheet
        {
            level = r, advancedHelmetBlueprint = I(RankTier(r, 0)), exceptionalHelmetBlueprint = I(RankTier(r, 1)), eliteHelmetBlueprint = I(RankTier(r, 2)),
        }).ToArray();
    }
}
