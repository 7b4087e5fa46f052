/*
 * Finds the price of the next level, skill or rank of an equipment item and tests, explains or
 * pays it. Weapons, armors and helmets have parallel sets of methods, because each kind has its
 * own cost tables. The usual path is a CanUpgrade call with the item, which hands back the cost
 * row; that row then goes to GetResourceMissing when it cannot be paid, or to MinusResource when
 * it can. Rows are turned into cells by CostCells before UpgradeCosts or Pay sees them.
 * MinusResource makes no test of its own before calling Pay, so the CanUpgrade call has to come
 * first.
 */
namespace Korvex.Game.Data.Roster;

// The cost rows of each kind as the equipment screens read them, with their tests, missing lists and payment.
public sealed partial class EquipmentController
{
    /// <summary>
    /// The row is keyed by the level being reached, and a level above the cap has no price, so the
    /// result is null.
    /// </summary>
    public WeaponLevelUpgradeSheet? GetResourceToUpgradeLevelWeapon(int level) => level <= GameDataConst.MAX_EQUIPMENT_LEVEL ? WeaponLevelUpgradeSheet.Get(level) : null;
    /// <summary>
    /// An item at level 7 reads row 8; at the cap the sum is one too high and the result is null.
    /// </summary>
    public WeaponLevelUpgradeSheet? GetResourceToUpgradeLevelWeapon(EquipmentInf item) => GetResourceToUpgradeLevelWeapon(item.level + 1);

    /// <summary>
    /// Prices several levels at once. The wanted value is passed by ref because it may be changed,
    /// and the caller must show and apply the value it gets back.
    /// </summary>
    public WeaponLevelUpgradeSheet GetResourceToUpgradeLevelWeapon(EquipmentInf item, ref int targetNumLevel)
    {
        // Limited before the sum is made, so the returned cost and the returned target belong
        // together.
        targetNumLevel = GetMaxLevelCanUpgrade(item, targetNumLevel);
        return LevelCostSums.Weapon(item.level, targetNumLevel);
    }

    /// <summary>
    /// One row covers the next skill point whichever skill gets it: skill levels adding up to 4
    /// read row 5. The maximum is tested first, so no row past the end is asked for.
    /// </summary>
    public WeaponSkillsUpgradeSheet? GetResourceToUpgradeSkillWeapon(EquipmentInf item) => IsMaxSkillLevel(item) ? null : WeaponSkillsUpgradeSheet.Get(item.GetTotalLevelSkills() + 1);
    /// <summary>
    /// Rank 2 reads row 3.
    /// </summary>
    public WeaponRanksUpgradeSheet? GetResourceToUpgradeRankWeapon(EquipmentInf item) => IsMaxRank(item) ? null : WeaponRanksUpgradeSheet.Get(item.rank + 1);

    /// <summary>
    /// Needs a real row; the nullable results above must be checked before they are passed in.
    /// </summary>
    public bool CanUpgradeLevel(WeaponLevelUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeSkill(WeaponSkillsUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeRank(WeaponRanksUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));

    /// <summary>
    /// False has two meanings, told apart by cost: null means the item is at its highest level and
    /// the ref value is untouched, while a row means the resources fall short and can be listed
    /// from it.
    /// </summary>
    public bool CanUpgradeLevel(EquipmentInf item, ref int level, out WeaponLevelUpgradeSheet? cost)
    {
        cost = null;
        if (IsMaxLevel(item)) return false;
        cost = GetResourceToUpgradeLevelWeapon(item, ref level);
        return CanUpgradeLevel(cost);
    }

    public bool CanUpgradeSkill(EquipmentInf item, out WeaponSkillsUpgradeSheet? cost)
    {
        // Training items get no skill upgrades, so they end up with a null cost just like an item
        // whose skills are at the maximum.
        cost = item.IsTranningEquip() ? null : GetResourceToUpgradeSkillWeapon(item);
        return cost != null && CanUpgradeSkill(cost);
    }

    /// <summary>
    /// Unlike the skill test, this one does not exclude training items; only the highest rank gives
    /// a null cost.
    /// </summary>
    public bool CanUpgradeRank(EquipmentInf item, out WeaponRanksUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeRankWeapon(item);
        return cost != null && CanUpgradeRank(cost);
    }

    /// <summary>
    /// Every overload, for all three kinds, passes the same listResourceMissing, so read or copy
    /// the result before asking about another cost.
    /// </summary>
    public List<RESOURCE_TYPE> GetResourceMissing(WeaponLevelUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(WeaponSkillsUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(WeaponRanksUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);

    /// <summary>
    /// The row's type fixes the kind given to Pay, so the caller does not name it and cannot
    /// mismatch the two.
    /// </summary>
    public void MinusResource(WeaponLevelUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Weapon);
    public void MinusResource(WeaponSkillsUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Weapon);
    public void MinusResource(WeaponRanksUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Weapon);

    /// <summary>
    /// Armors share the level cap of weapons and helmets but read their own table.
    /// </summary>
    public ArmorLevelUpgradeSheet? GetResourceToUpgradeLevelArmor(int level) => level <= GameDataConst.MAX_EQUIPMENT_LEVEL ? ArmorLevelUpgradeSheet.Get(level) : null;
    public ArmorLevelUpgradeSheet? GetResourceToUpgradeLevelArmor(EquipmentInf item) => GetResourceToUpgradeLevelArmor(item.level + 1);

    public ArmorLevelUpgradeSheet GetResourceToUpgradeLevelArmor(EquipmentInf item, ref int targetNumLevel)
    {
        targetNumLevel = GetMaxLevelCanUpgrade(item, targetNumLevel);
        return LevelCostSums.Armor(item.level, targetNumLevel);
    }

    public ArmorSkillsUpgradeSheet? GetResourceToUpgradeSkillArmor(EquipmentInf item) => IsMaxSkillLevel(item) ? null : ArmorSkillsUpgradeSheet.Get(item.GetTotalLevelSkills() + 1);
    public ArmorRankUpgradeSheet? GetResourceToUpgradeRankArmor(EquipmentInf item) => IsMaxRank(item) ? null : ArmorRankUpgradeSheet.Get(item.rank + 1);

    public bool CanUpgradeLevel(ArmorLevelUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeSkill(ArmorSkillsUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeRank(ArmorRankUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));

    /// <summary>
    /// The type of the out argument selects the armor table; the item's own kind is not looked at,
    /// so the caller must pass an armor. The out variable needs its type written, since "out var"
    /// would be ambiguous between the three kinds.
    /// </summary>
    public bool CanUpgradeLevel(EquipmentInf item, ref int level, out ArmorLevelUpgradeSheet? cost)
    {
        cost = null;
        if (IsMaxLevel(item)) return false;
        // The ref argument selects the overload that sums several levels, not the one that reads a
        // single row.
        cost = GetResourceToUpgradeLevelArmor(item, ref level);
        return CanUpgradeLevel(cost);
    }

    public bool CanUpgradeSkill(EquipmentInf item, out ArmorSkillsUpgradeSheet? cost)
    {
        cost = item.IsTranningEquip() ? null : GetResourceToUpgradeSkillArmor(item);
        return cost != null && CanUpgradeSkill(cost);
    }

    public bool CanUpgradeRank(EquipmentInf item, out ArmorRankUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeRankArmor(item);
        // Cost is tested for null first because the payment test reads the row's columns.
        return cost != null && CanUpgradeRank(cost);
    }

    public List<RESOURCE_TYPE> GetResourceMissing(ArmorLevelUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(ArmorSkillsUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(ArmorRankUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);

    public void MinusResource(ArmorLevelUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Armor);
    public void MinusResource(ArmorSkillsUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Armor);
    public void MinusResource(ArmorRankUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Armor);

    /// <summary>
    /// Callers that want the price of a given level can use this without an item; the overload
    /// below adds 1 to the item's present level.
    /// </summary>
    public HelmetLevelUpgradeSheet? GetResourceToUpgradeLevelHelmet(int level) => level <= GameDataConst.MAX_EQUIPMENT_LEVEL ? HelmetLevelUpgradeSheet.Get(level) : null;
    public HelmetLevelUpgradeSheet? GetResourceToUpgradeLevelHelmet(EquipmentInf item) => GetResourceToUpgradeLevelHelmet(item.level + 1);

    public HelmetLevelUpgradeSheet GetResourceToUpgradeLevelHelmet(EquipmentInf item, ref int targetNumLevel)
    {
        targetNumLevel = GetMaxLevelCanUpgrade(item, targetNumLevel);
        return LevelCostSums.Helmet(item.level, targetNumLevel);
    }

    /// <summary>
    /// A helmet whose skill levels add up to 0 reads row 1, so the first upgrade is priced by row 1
    /// and not row 0.
    /// </summary>
    public HelmetSkillsUpgradeSheet? GetResourceToUpgradeSkillHelmet(EquipmentInf item) => IsMaxSkillLevel(item) ? null : HelmetSkillsUpgradeSheet.Get(item.GetTotalLevelSkills() + 1);
    public HelmetRankUpgradeSheet? GetResourceToUpgradeRankHelmet(EquipmentInf item) => IsMaxRank(item) ? null : HelmetRankUpgradeSheet.Get(item.rank + 1);

    public bool CanUpgradeLevel(HelmetLevelUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeSkill(HelmetSkillsUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));
    public bool CanUpgradeRank(HelmetRankUpgradeSheet cost) => UpgradeCosts.CanPay(CostCells.Of(cost));

    /// <summary>
    /// As for the other kinds, the level passed in may come back changed, even when the result is
    /// false for lack of resources.
    /// </summary>
    public bool CanUpgradeLevel(EquipmentInf item, ref int level, out HelmetLevelUpgradeSheet? cost)
    {
        cost = null;
        if (IsMaxLevel(item)) return false;
        cost = GetResourceToUpgradeLevelHelmet(item, ref level);
        return CanUpgradeLevel(cost);
    }

    public bool CanUpgradeSkill(EquipmentInf item, out HelmetSkillsUpgradeSheet? cost)
    {
        // The training test comes first, so the skill table is not read for such an item.
        cost = item.IsTranningEquip() ? null : GetResourceToUpgradeSkillHelmet(item);
        return cost != null && CanUpgradeSkill(cost);
    }

    public bool CanUpgradeRank(EquipmentInf item, out HelmetRankUpgradeSheet? cost)
    {
        cost = GetResourceToUpgradeRankHelmet(item);
        return cost != null && CanUpgradeRank(cost);
    }

    public List<RESOURCE_TYPE> GetResourceMissing(HelmetLevelUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(HelmetSkillsUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);
    public List<RESOURCE_TYPE> GetResourceMissing(HelmetRankUpgradeSheet cost) => UpgradeCosts.Missing(CostCells.Of(cost), listResourceMissing);

    /// <summary>
    /// Takes whichever row it is given: a summed level row is paid in one step, the same way as a
    /// row for a single level.
    /// </summary>
    public void MinusResource(HelmetLevelUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Helmet);
    public void MinusResource(HelmetSkillsUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Helmet);
    public void MinusResource(HelmetRankUpgradeSheet cost) => Pay(CostCells.Of(cost), EquipmentType.Helmet);
}
