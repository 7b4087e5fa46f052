/*
 * Runs the paid and free upgrades of owned weapons, armors and helmets. A paid upgrade stops at
 * its maximum, gets the price as cost cells, tests them all through UpgradeCosts, then charges and
 * changes the item. When a cell is short, nothing is charged and onUpgradeFail receives the
 * missing kinds. Each successful upgrade ends in OnUpgrade, which saves, refreshes the server
 * record, sends the message and raises onUpgrade. The CanUpgrade methods price items through the
 * same cost helpers but change nothing.
 */
namespace Korvex.Game.Data.Roster;

// Level, skill and rank upgrades of owned items, and the save-and-sync step after each.
public sealed partial class EquipmentController
{
    public bool IsMaxLevel(EquipmentInf item) => item.level >= GameDataConst.MAX_EQUIPMENT_LEVEL;
    public bool IsMaxRank(EquipmentInf item) => item.rank > GameDataConst.MAX_EQUIPMENT_RANK - 1;
    /// <summary>
    /// The ceiling grows with the number of unlocked skills, so unlocking another one makes a maxed
    /// item upgradable again. With no skill unlocked the ceiling is 0, and a total of 0 already
    /// counts as maxed.
    /// </summary>
    public bool IsMaxSkillLevel(EquipmentInf item) =>
        item.GetTotalLevelSkills() >= GameDataConst.MAX_LEVEL_EACH_SKILL * item.GetNumSkillUnLocked();

    /// <summary>
    /// With the cap at 400, an item at level 398 asked for 5 levels gets 2, since 398 + 5 passes
    /// the cap; asked for 1 it gets 1.
    /// </summary>
    public int GetMaxLevelCanUpgrade(EquipmentInf item, int targetNumLevel) =>
        UpgradeCosts.LevelsUpTo(GameDataConst.MAX_EQUIPMENT_LEVEL, item.level, targetNumLevel);

    /// <summary>Up to <paramref name="levelIncrease"/> levels, cut so the level stops at 400; refused whole when any cell is short.</summary>
    public void UpgradeLevel(EquipmentInf item, int levelIncrease)
    {
        if (IsMaxLevel(item)) return;
        var n = levelIncrease;
        // LevelCost writes the cut count back into n, so the price, the new level and the event
        // below all use the same number. It has to run before SetLevel, because it prices from the
        // current level.
        var cells = LevelCost(item, ref n, out var gold);
        if (cells is null) return;
        if (!UpgradeCosts.CanPay(cells))
        {
            // Missing refills the shared listResourceMissing and returns that same list, so a
            // listener that keeps it will see it change at the next failure.
            onUpgradeFail?.Invoke(UpgradeCosts.Missing(cells, listResourceMissing));
            return;
        }
        Pay(cells, item.ETypeEnum());
        item.SetLevel(item.level + n);
        // The default arm only ever means a helmet here: a value that is no kind got null cells
        // and returned above.
        var levelEvent = item.ETypeEnum() switch
        {
            EquipmentType.Weapon => onUpgradeWeaponLevel,
            EquipmentType.Armor => onUpgradeArmorLevel,
            _ => onUpgradeHelmetLevel,
        };
        levelEvent?.Invoke(n, gold);
        OnUpgrade(item);
    }

    public void UpgradeSkill(EquipmentInf item)
    {
        if (IsMaxSkillLevel(item)) return;
        var cells = SkillCost(item);
        if (cells is null) return;
        if (!UpgradeCosts.CanPay(cells))
        {
            onUpgradeFail?.Invoke(UpgradeCosts.Missing(cells, listResourceMissing));
            return;
        }
        // The skill is raised before payment so that a false result costs nothing. The cells were
        // priced beforehand, because the raise changes the total that selects the cost row.
        if (!item.UpgradeRandomSkill()) return;
        Pay(cells, item.ETypeEnum());
        OnUpgrade(item);
    }

    public void UpgradeRank(EquipmentInf item)
    {
        if (IsMaxRank(item)) return;
        var cells = RankCost(item);
        if (cells is null) return;
        if (!UpgradeCosts.CanPay(cells))
        {
            onUpgradeFail?.Invoke(UpgradeCosts.Missing(cells, listResourceMissing));
            return;
        }
        // Raising the rank before paying does not alter the price, as the cells were already taken
        // from the row of the old rank plus one.
        item.rank++;
        Pay(cells, item.ETypeEnum());
        OnUpgrade(item);
    }

    public void UpgradeRankFree(EquipmentInf item)
    {
        if (IsMaxRank(item)) return;
        item.rank++;
        OnUpgrade(item);
    }

    /// <summary>After every upgrade: save the kind's owned list, refresh the server record, send one message.</summary>
    public void OnUpgrade(EquipmentInf item)
    {
        var rc = ResourceController.instance;
        ResourceWeaponServer? weapon = null;
        ResourceArmorServer? armor = null;
        ResourceHelmetServer? helmet = null;
        // Only the resource record of the item's own kind is filled; the other two go into the
        // message as null.
        switch (item.ETypeEnum())
        {
            case EquipmentType.Weapon: weapon = rc.ResourceWeaponServer; SaveWeapon(); break;
            case EquipmentType.Armor: armor = rc.ResourceArmorServer; SaveArmor(); break;
            case EquipmentType.Helmet: helmet = rc.ResourceHelmetServer; SaveHelmet(); break;
        }
        // The record must be refreshed before the message is built, because GetEquipmentInfoServer
        // hands that same record to it.
        UpdateEquipmentServerServer(item);
        NetworkController.instance.SendMessage(new CSUpgradeEquipment(rc.CurrencyServer, weapon, armor, helmet, GetEquipmentInfoServer(item)));
        onUpgrade?.Invoke(item);
    }

    /// <summary>Menu badge of an item: level, rank or skill can be bought now.</summary>
    public bool CanUpgrade(EquipmentInf item) => CanUpgradeLevel(item) || CanUpgradeRank(item) || CanUpgradeSkill(item);

    public bool CanUpgradeLevel(EquipmentInf item)
    {
        if (IsMaxLevel(item)) return false;
        // LevelCost needs a variable to cut. The item is below the cap at this point, so the count
        // stays 1 and the price is that of the next level.
        var one = 1;
        return LevelCost(item, ref one, out _) is { } cells && UpgradeCosts.CanPay(cells);
    }

    /// <summary>
    /// An item for which IsTranningEquip holds answers false before any cost row is looked up; rank
    /// has the same test, level does not.
    /// </summary>
    public bool CanUpgradeSkill(EquipmentInf item) =>
        !item.IsTranningEquip() && !IsMaxSkillLevel(item) && SkillCost(item) is { } cells && UpgradeCosts.CanPay(cells);

    public bool CanUpgradeRank(EquipmentInf item) =>
        !item.IsTranningEquip() && !IsMaxRank(item) && RankCost(item) is { } cells && UpgradeCosts.CanPay(cells);

    /// <summary>
    /// Checks nothing, so CanPay must have passed for the same cells. The subtraction itself saves
    /// nothing, which is why the currency and then the kind's own material store are updated
    /// afterwards.
    /// </summary>
    private void Pay(CostCell[] cells, EquipmentType kind)
    {
        UpgradeCosts.Pay(cells);
        var rc = ResourceController.instance;
        rc.UpdateCurrency();
        switch (kind)
        {
            case EquipmentType.Weapon: rc.UpdateResourceWeapon(); break;
            case EquipmentType.Armor: rc.UpdateResourceArmor(); break;
            case EquipmentType.Helmet: rc.UpdateResourceHelmet(); break;
        }
    }

    // The cost cells of n levels of the item's own kind (n cut at 400), with the summed gold; none for a value that is no kind.
    private CostCell[]? LevelCost(EquipmentInf item, ref int n, out long gold)
    {
        n = GetMaxLevelCanUpgrade(item, n);
        switch (item.ETypeEnum())
        {
            case EquipmentType.Weapon: { var c = LevelCostSums.Weapon(item.level, n); gold = c.gold; return CostCells.Of(c); }
            case EquipmentType.Armor: { var c = LevelCostSums.Armor(item.level, n); gold = c.gold; return CostCells.Of(c); }
            case EquipmentType.Helmet: { var c = LevelCostSums.Helmet(item.level, n); gold = c.gold; return CostCells.Of(c); }
            default: gold = 0; return null;
        }
    }

    private static CostCell[]? SkillCost(EquipmentInf item)
    {
        // Rows are keyed by the total level being reached, not by one skill's level: skills at 2
        // and 3 total 5, so row 6 is the price whichever skill gets raised.
        var key = item.GetTotalLevelSkills() + 1;
        return item.ETypeEnum() switch
        {
            EquipmentType.Weapon => CostCells.Of(WeaponSkillsUpgradeSheet.Get(key)),
            EquipmentType.Armor => CostCells.Of(ArmorSkillsUpgradeSheet.Get(key)),
            EquipmentType.Helmet => CostCells.Of(HelmetSkillsUpgradeSheet.Get(key)),
            _ => null,
        };
    }

    private static CostCell[]? RankCost(EquipmentInf item)
    {
        var key = item.rank + 1;
        return item.ETypeEnum() switch
        {
            EquipmentType.Weapon => CostCells.Of(WeaponRanksUpgradeSheet.Get(key)),
            EquipmentType.Armor => CostCells.Of(ArmorRankUpgradeSheet.Get(key)),
            EquipmentType.Helmet => CostCells.Of(HelmetRankUpgradeSheet.Get(key)),
            _ => null,
        };
    }
}
