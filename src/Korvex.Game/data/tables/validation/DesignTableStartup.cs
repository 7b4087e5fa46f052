namespace Korvex.Game.Data.Tables.Validation;

/// <summary>
/// The game's load of its design tables: read, filled into the maps, then the rows the game looks up are
/// checked, so a table that would fail later (an empty table, a missing row) stops the start in one line.
/// </summary>
public static class DesignTableStartup
{
    /// <summary>Loads the tables of <paramref name="directory"/>; throws <see cref="DesignTableException"/> naming the first fault.</summary>
    public static void Load(string directory)
    {
        var set = SerializableSet.LoadFromDirectory(directory);
        Deserializer.Deserialize(set);
        Check(set, directory);
    }

    /// <summary>Checks <paramref name="set"/>, now loaded, against what the game looks up: no table empty, every row a lookup needs.</summary>
    public static void Check(SerializableSet set, string directory)
    {
        foreach (var info in DesignTableCatalogue.Tables)
            if (typeof(SerializableSet).GetField(info.ArrayField)?.GetValue(set) is Array { Length: 0 })
                throw new DesignTableException(info.ArrayField, null,
                    $"Design table {DesignTableFile.PathOf(directory, info.ArrayField)} has no rows; the game reads rows of every table, so fill it again (the content tool's generate writes it).");

        var problems = DesignDataValidator.CheckLoaded();
        if (problems.Count == 0) return;
        var first = problems[0];
        var table = first.Split(',', ':')[0];
        var more = problems.Count > 1 ? $" ({problems.Count - 1} more; the content tool's validate lists them all)" : "";
        throw new DesignTableException(table, null,
            $"Design table {DesignTableFile.PathOf(directory, table)}: {first[table.Length..].TrimStart(',', ' ')}{more}.");
    }
}
