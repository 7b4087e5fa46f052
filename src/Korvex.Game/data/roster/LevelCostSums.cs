/*
 * Adds up the price of gaining several levels at once, one method per level table. Each walks the
 * rows after the current level, gathers every column in an int local and wraps the totals in a new
 * row, so the rows looked up are only read. The result has the type of a single row, which lets
 * callers turn it into cost cells just like a one-level price. EquipmentController and
 * VehicleController cut the count at the level cap first, which keeps the lookups from going past
 * it.
 */
namespace Korvex.Game.Data.Roster;

/// <summary>Multi-level costs: a new row of the level table holding the sums of the rows passed (its key stays 0).</summary>
public static class LevelCostSums
{
    /// <summary>A new CharacterLevelUpgradeSheet holding the cell sums of rows from+1 to from+count (key 0).</summary>
    public static CharacterLevelUpgradeSheet Character(int from, int count)
    {
        int gold = 0, advancedTacticsBook = 0, basicTacticsBook = 0, eliteTacticsBook = 0, exceptionalTacticsBook = 0, promoteBook = 0;
        // Row k holds the price of reaching level k, so the current level's own row is left out:
        // from 10 with count 3 adds rows 11, 12 and 13. A count of 0 skips the loop and gives a
        // row of zeros.
        for (var k = 1; k <= count; k++)
        {
            // The row is used without a null check, so from + count must not go past the last
            // level in the table.
            var row = CharacterLevelUpgradeSheet.Get(from + k);
            gold += row.gold;
            advancedTacticsBook += row.advancedTacticsBook;
            basicTacticsBook += row.basicTacticsBook;
            eliteTacticsBook += row.eliteTacticsBook;
            exceptionalTacticsBook += row.exceptionalTacticsBook;
            promoteBook += row.promoteBook;
        }
        // The cells are not plain ints: they read as numbers in the sums above but have to be
        // constructed again here.
        return new CharacterLevelUpgradeSheet { gold = new(gold), advancedTacticsBook = new(advancedTacticsBook), basicTacticsBook = new(basicTacticsBook), eliteTacticsBook = new(eliteTacticsBook), exceptionalTacticsBook = new(exceptionalTacticsBook), promoteBook = new(promoteBook) };
    }

    /// <summary>A new VehiclesLevelUpgradeSheet holding the cell sums of rows from+1 to from+count (key 0).</summary>
    public static VehiclesLevelUpgradeSheet Vehicle(int from, int count)
    {
        // A column takes part in three places: a local here, a line in the loop and a cell in the
        // returned row. Leaving it out of the last two makes that material free in every
        // multi-level price.
        int gold = 0, advancedElectricalPart = 0, basicElectricalPart = 0, eliteElectricalPart = 0, exceptionalElectricalPart = 0, mechanicalPart = 0;
        for (var k = 1; k <= count; k++)
        {
            // VehicleController.GetResourceToUpgradeLevel cuts the count before calling, so from
            // level 10 with 2 levels this reads rows 11 and 12.
            var row = VehiclesLevelUpgradeSheet.Get(from + k);
            gold += row.gold;
            advancedElectricalPart += row.advancedElectricalPart;
            basicElectricalPart += row.basicElectricalPart;
            eliteElectricalPart += row.eliteElectricalPart;
            exceptionalElectricalPart += row.exceptionalElectricalPart;
            mechanicalPart += row.mechanicalPart;
        }
        return new VehiclesLevelUpgradeSheet { gold = new(gold), advancedElectricalPart = new(advancedElectricalPart), basicElectricalPart = new(basicElectricalPart), eliteElectricalPart = new(eliteElectricalPart), exceptionalElectricalPart = new(exceptionalElectricalPart), mechanicalPart = new(mechanicalPart) };
    }

    /// <summary>A new WeaponLevelUpgradeSheet holding the cell sums of rows from+1 to from+count (key 0).</summary>
    public static WeaponLevelUpgradeSheet Weapon(int from, int count)
    {
        // Four grades of gun material are summed apart, because each is a separate resource that
        // is tested and paid on its own; refinedAmmo is the column only weapons have.
        int gold = 0, advancedGunMaterial = 0, basicGunMaterial = 0, eliteGunMaterial = 0, exceptionalGunMaterial = 0, refinedAmmo = 0;
        for (var k = 1; k <= count; k++)
        {
            var row = WeaponLevelUpgradeSheet.Get(from + k);
            gold += row.gold;
            advancedGunMaterial += row.advancedGunMaterial;
            basicGunMaterial += row.basicGunMaterial;
            eliteGunMaterial += row.eliteGunMaterial;
            exceptionalGunMaterial += row.exceptionalGunMaterial;
            refinedAmmo += row.refinedAmmo;
        }
        // LevelCost in EquipmentController reads the gold total from this row for the level event
        // and turns the same row into the cells to pay.
        return new WeaponLevelUpgradeSheet { gold = new(gold), advancedGunMaterial = new(advancedGunMaterial), basicGunMaterial = new(basicGunMaterial), eliteGunMaterial = new(eliteGunMaterial), exceptionalGunMaterial = new(exceptionalGunMaterial), refinedAmmo = new(refinedAmmo) };
    }

    /// <summary>A new ArmorLevelUpgradeSheet holding the cell sums of rows from+1 to from+count (key 0).</summary>
    public static ArmorLevelUpgradeSheet Armor(int from, int count)
    {
        // Same walk as for weapons over the armor columns, with sewingKit as the extra one.
        int gold = 0, advancedArmorMaterial = 0, basicArmorMaterial = 0, eliteArmorMaterial = 0, exceptionalArmorMaterial = 0, sewingKit = 0;
        for (var k = 1; k <= count; k++)
        {
            var row = ArmorLevelUpgradeSheet.Get(from + k);
            gold += row.gold;
            advancedArmorMaterial += row.advancedArmorMaterial;
            basicArmorMaterial += row.basicArmorMaterial;
            eliteArmorMaterial += row.eliteArmorMaterial;
            exceptionalArmorMaterial += row.exceptionalArmorMaterial;
            sewingKit += row.sewingKit;
        }
        return new ArmorLevelUpgradeSheet { gold = new(gold), advancedArmorMaterial = new(advancedArmorMaterial), basicArmorMaterial = new(basicArmorMaterial), eliteArmorMaterial = new(eliteArmorMaterial), exceptionalArmorMaterial = new(exceptionalArmorMaterial), sewingKit = new(sewingKit) };
    }

    /// <summary>A new HelmetLevelUpgradeSheet holding the cell sums of rows from+1 to from+count (key 0).</summary>
    public static HelmetLevelUpgradeSheet Helmet(int from, int count)
    {
        // The locals follow the column order of this table, so ductTape stands between the
        // material grades rather than last as in the armor sums.
        int gold = 0, advancedHelmetMaterial = 0, basicHelmetMaterial = 0, ductTape = 0, eliteHelmetMaterial = 0, exceptionalHelmetMaterial = 0;
        for (var k = 1; k <= count; k++)
        {
            // For a one-level price the loop runs once, so the sums equal row from + 1.
            var row = HelmetLevelUpgradeSheet.Get(from + k);
            gold += row.gold;
            advancedHelmetMaterial += row.advancedHelmetMaterial;
            basicHelmetMaterial += row.basicHelmetMaterial;
            ductTape += row.ductTape;
            eliteHelmetMaterial += row.eliteHelmetMaterial;
            exceptionalHelmetMaterial += row.exceptionalHelmetMaterial;
        }
        return new HelmetLevelUpgradeSheet { gold = new(gold), advancedHelmetMaterial = new(advancedHelmetMaterial), basicHelmetMaterial = new(basicHelmetMaterial), ductTape = new(ductTape), eliteHelmetMaterial = new(eliteHelmetMaterial), exceptionalHelmetMaterial = new(exceptionalHelmetMaterial) };
    }
}
