namespace Korvex.Game.Data.Tables.Validation;

// Combat figures of the gear tables: crit damage is the crit hit's whole damage in percent, block
// chance and block damage are percent; the game turns them into fractions, so a figure outside its
// range would make crits weaker than plain hits or blocks heal.
public sealed partial class DesignDataValidator
{
    private void CheckGearFigures()
    {
        foreach (var (id, row) in WeaponInfoSheet.GetDictionary())
        {
            NeedRange("WeaponInfos", id, "critChance", row.critChance, 0f, 1f, "a chance from 0 to 1");
            NeedRange("WeaponInfos", id, "critDmg", row.critDmg, 100f, 1000f, "the crit hit's damage in percent of a normal hit, 100 to 1000");
        }
        foreach (var (id, row) in ArmorInfoSheet.GetDictionary()) CheckBlock("ArmorInfos", id, row.blockChance, row.blockDmg);
        foreach (var (id, row) in HelmetInfoSheet.GetDictionary()) CheckBlock("HelmetInfos", id, row.blockChance, row.blockDmg);
    }

    private void CheckBlock(string table, int id, int chance, int damage)
    {
        NeedRange(table, id, "blockChance", chance, 0f, 100f, "a percent from 0 to 100");
        NeedRange(table, id, "blockDmg", damage, 0f, 100f, "the share of a blocked hit taken off, a percent from 0 to 100");
    }

    private void NeedRange(string table, int id, string field, float value, float min, float max, string meaning)
    {
        if (!(value >= min && value <= max)) Fail(table, id, field, $"{value} is outside its range: {meaning}");
    }
}
