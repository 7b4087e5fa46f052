using System.Reflection;
using System.Text.Json;

namespace Korvex.Game.Data.Tables.Validation;

/// <summary>
/// Checks a folder of design tables the way the game will use them: loads it through the game's
/// loader, then checks that every row the game reads unconditionally exists and that every id one
/// table or the game names in another table is there. Each problem names table, row and field.
/// </summary>
public sealed partial class DesignDataValidator
{
    private readonly List<string> _problems = new();

    public IReadOnlyList<string> Problems => _problems;

    /// <summary>Validates <paramref name="directory"/>; the tables stay loaded when the load succeeded.</summary>
    public static DesignDataValidator Run(string directory) => Run(directory, []);

    /// <summary>As <see cref="Run(string)"/>, and every enemy row entry the wave maps' templates read at every wave level a run can reach.</summary>
    public static DesignDataValidator Run(string directory, IReadOnlyList<EnemyPowerDemand> enemyDemands)
    {
        var validator = new DesignDataValidator();
        if (validator.Validate(directory)) validator.CheckEnemyDemands(enemyDemands);
        return validator;
    }

    /// <summary>
    /// The checks on the loaded maps alone (no second read of the files): every row a lookup needs and
    /// every id another table names. The game runs them at start-up.
    /// </summary>
    public static IReadOnlyList<string> CheckLoaded()
    {
        var validator = new DesignDataValidator();
        validator.CheckMaps();
        return validator.Problems;
    }

    private void CheckMaps()
    {
        CheckItems();
        CheckCosts();
        CheckRun();
        CheckShop();
    }

    private bool Validate(string directory)
    {
        SerializableSet set;
        try
        {
            set = SerializableSet.LoadFromDirectory(directory);
            Deserializer.Deserialize(set);
        }
        catch (DesignTableException e)
        {
            _problems.Add(e.Message);
            return false;
        }
        foreach (var table in DesignTableCatalogue.Tables)
            CheckFieldsPresent(directory, table);
        CheckMaps();
        return true;
    }

    private void Fail(string table, object? row, string? field, string message) =>
        _problems.Add($"{table}{(row == null ? "" : $", row {row}")}{(field == null ? "" : $", field {field}")}: {message}");

    /// <summary>A field left out of a row would read as zero or absent; every row must write all of them.</summary>
    private void CheckFieldsPresent(string directory, DesignTableInfo table)
    {
        var fields = table.RowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        using var document = JsonDocument.Parse(File.ReadAllBytes(DesignTableFile.PathOf(directory, table.ArrayField)));
        var index = 0;
        foreach (var row in document.RootElement.EnumerateArray())
        {
            foreach (var field in fields)
            {
                if (!row.TryGetProperty(field.Name, out var value))
                    Fail(table.ArrayField, $"#{index}", field.Name, "missing; write every field of every row");
                else if (value.ValueKind == JsonValueKind.Null)
                    Fail(table.ArrayField, $"#{index}", field.Name, "is null");
            }
            index++;
        }
    }

    private static int Count<TKey, TRow>(Dictionary<TKey, TRow> map) where TKey : notnull => map.Count;

    /// <summary>Keys must run from <paramref name="first"/> to first + count − 1 without gaps.</summary>
    private void NeedContiguous<TRow>(string table, Dictionary<int, TRow> map, int first = 0, int? minCount = null)
    {
        for (var key = first; key < first + map.Count; key++)
            if (!map.ContainsKey(key)) { Fail(table, key, null, $"missing; keys must run {first} to {first + map.Count - 1} without gaps"); break; }
        if (minCount is int min && map.Count < min)
            Fail(table, null, null, $"needs at least {min} rows, has {map.Count}");
    }

    private void NeedRows<TRow>(string table, Dictionary<int, TRow> map, IEnumerable<int> keys, string why)
    {
        foreach (var key in keys)
            if (!map.ContainsKey(key)) Fail(table, key, null, $"missing; {why}");
    }

    private void NeedLength(string table, object row, string field, Array? values, int length)
    {
        if (values == null) Fail(table, row, field, "missing");
        else if (values.Length < length) Fail(table, row, field, $"has {values.Length} entries, needs {length}");
    }
}
