/*
 * Prices soldier upgrades and settles them against the player's stores. The GetResourceToUpgrade
 * methods pick a cost row, CostCells.Of turns it into cells, and UpgradeCosts checks, lists or
 * pays those cells. Payment does not check affordability itself, so CanUpgrade has to come first,
 * as the paid upgrade methods of this class do. A null cost means the soldier is already at the
 * limit.
 */
namespace Korvex.Game.Data.Roster;

// Costs of soldier upgrades, their affordability, the missing resources and the payment.
public sealed partial class CharacterDataController
{
    /// <summary>
    /// The argument is the level to be reached, not the current one, so going from 19 to 20 reads
    /// row 20. Past the maximum there is no row to pay for and the result is null.
    /// </summary>
    public CharacterLevelUpgradeSheet? GetResourceToUpgradeLevel(int level) =>
        level <= GameDataConst.MAX_CHARACTER_LEVEL ? CharacterLevelUpgradeSheet.Get(level) : null;

    public CharacterLevelUpgradeSheet? GetResourceToUpgradeLevel(CharacterInf characterInf) => GetResourceToUpgradeLevel(characterInf.level + 1);

    /// <summary>The summed cost of <paramref name="targetNumLevel"/> levels, lowered so the level stops at 400.</summary>
    public CharacterLevelUpgradeSheet GetResourceToUpgradeLevel(int currentLevel, ref int targetNumLevel)
    {
        // The caller's count is overwritten, so the price and the levels granted later agree. At
        // level 398 a request for 10 becomes 2, and only those two levels are summed.
        targetNumLevel = UpgradeCosts.LevelsUpTo(GameDataConst.MAX_CHARACTER_LEVEL, currentLevel, targetNumLevel);
        return LevelCostSums.Character(currentLevel, targetNumLevel);
    }

    public int GetMaxLevelCanUpgrade(CharacterInf characterInf, int targetNumLevel) =>
        UpgradeCosts.LevelsUpTo(GameDataConst.MAX_CHARACTER_LEVEL, characterInf.level, targetNumLevel);

    /// <summary>
    /// Rows are keyed by the sum of the soldier's skill levels, not by one skill: a total of 4
    /// reads row 5, whichever skill is raised.
    /// </summary>
    public CharacterSkillsUpgradeSheet? GetResourceToUpgradeSkill(CharacterInf characterInf) =>
        IsMaxSkillLevel(characterInf) ? null : CharacterSkillsUpgradeSheet.Get(characterInf.GetTotalLevelSkills() + 1);

    public CharacterRankUpgradeSheet? GetResourceToUpgradeRank(CharacterInf characterInf) =>
        IsMaxRank(characterInf) ? null : CharacterRankUpgradeSheet.Get(characterInf.rank + 1);

    public bool CanUpgrade(CharacterLevelUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgrade(CharacterSkillsUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgrade(CharacterRankUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));

    /// <summary>
    /// The maximum check must run first: it keeps the null cost of a maxed soldier from reaching
    /// CanUpgrade.
    /// </summary>
    public bool CanUpgradeLevel(CharacterInf characterInf) =>
        !IsMaxLevel(characterInf) && CanUpgrade(GetResourceToUpgradeLevel(characterInf)!);

    /// <summary>
    /// At the maximum level this returns false with a null cost and leaves targetNumLevel as it
    /// was; otherwise cost is set even when it can't be paid, so a screen can still show the price.
    /// </summary>
    public bool CanUpgradeLevel(CharacterInf characterInf, ref int targetNumLevel, out CharacterLevelUpgradeSheet? cost)
    {
        cost = null;
        if (IsMaxLevel(characterInf)) return false;
        cost = GetResourceToUpgradeLevel(characterInf.level, ref targetNumLevel);
        return CanUpgrade(cost);
    }

    public bool CanUpgradeSkill(CharacterInf characterInf) => CanUpgradeSkill(characterInf, out _);

    public bool CanUpgradeSkill(CharacterInf characterInf, out CharacterSkillsUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeSkill(characterInf);
        return cost != null && CanUpgrade(cost);
    }

    public bool CanUpgradeRank(CharacterInf characterInf) => CanUpgradeRank(characterInf, out _);

    public bool CanUpgradeRank(CharacterInf characterInf, out CharacterRankUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeRank(characterInf);
        return cost != null && CanUpgrade(cost);
    }

    public List<RESOURCE_TYPE> GetResourceMissing(CharacterLevelUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(CharacterSkillsUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(CharacterRankUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);

    public void MinusResource(CharacterLevelUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        // A level cost includes gold, so the currency is refreshed along with the soldier
        // materials.
        ResourceController.instance.UpdateCurrency();
        ResourceController.instance.UpdateResourceCharacter();
    }

    public void MinusResource(CharacterSkillsUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        ResourceController.instance.UpdateResourceCharacter();
    }

    public void MinusResource(CharacterRankUpgradeSheet cost)
    {
        UpgradeCosts.Pay(CostCells.Of(cost));
        ResourceController.instance.UpdateResourceCharacter();
    }

    /// <summary>Share of the next level's cost already held: the screen's upgrade bar.</summary>
    public float GetRatioResourceToUpgradeLevel(CharacterInf characterInf)
    {
        // The soldier must be below the maximum level, since there is no next row to read at the
        // cap.
        var r = GetResourceToUpgradeLevel(characterInf)!;
        var c = currency;
        var s = resourceCharacter;
        // Both arrays must list the resources in the same order, because GetResourceRatio pairs
        // them by index.
        return GetResourceRatio(
            [c.gold, s.promoteBook, s.basicTacticsBook, s.advancedTacticsBook, s.exceptionalTacticsBook, s.eliteTacticsBook],
            [r.gold, r.promoteBook, r.basicTacticsBook, r.advancedTacticsBook, r.exceptionalTacticsBook, r.eliteTacticsBook]);
    }

    /// <summary>
    /// Each holding is capped at its requirement, so a surplus of one resource can't hide a lack of
    /// another. Needing 100 and 20 while owning 500 and 5 gives (100 + 5) / 120 = 0.875. The
    /// requirements must sum to more than zero, as the sum is the divisor, and owned must be at
    /// least as long as required.
    /// </summary>
    public float GetResourceRatio(long[] owned, long[] required)
    {
        float held = 0, needed = 0;
        for (var i = 0; i < required.Length; i++)
        {
            if (required[i] > 0) held += Math.Min(owned[i], required[i]);
            needed += required[i];
        }
        return held / needed;
    }
}
