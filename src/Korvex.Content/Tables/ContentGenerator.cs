/*
 * Fills one set from the five table classes, checks it against the catalogue and saves it, so a
 * forgotten table stops the run before saving.
 */
namespace Korvex.Content.Tables;

/// <summary>Builds all 70 design tables from the formulas of this folder.</summary>
internal static class ContentGenerator
{
    public static SerializableSet Build()
    {
        var set = new SerializableSet();
        ItemTables.Fill(set);
        CostTables.Fill(set);
        RunTables.Fill(set);
        PerkTables.Fill(set);
        ShopTables.Fill(set);
        // Looks fields up by name, so each ArrayField must match a public field of
        // SerializableSet.
        foreach (var table in DesignTableCatalogue.Tables)
            if (typeof(SerializableSet).GetField(table.ArrayField)!.GetValue(set) == null)
                throw new InvalidOperationException($"The generator does not fill table {table.Order} '{table.ArrayField}'.");
        return set;
    }

    public static void Write(string directory)
    {
        Directory.CreateDirectory(directory);
        Build().SaveToDirectory(directory);
    }
}
