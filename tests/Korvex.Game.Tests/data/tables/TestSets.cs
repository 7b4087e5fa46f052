using System.Reflection;
namespace Korvex.Game.Tests.Data.Tables;

/// <summary>Hand-built design data sets for loader tests.</summary>
internal static class TestSets
{
    /// <summary>A set whose every table holds one fresh row with the given key ("k{key}" for text keys).</summary>
    public static SerializableSet OneRowEach(int key)
    {
        var set = new SerializableSet();
        foreach (var table in DesignTableCatalogue.Tables)
        {
            var row = Activator.CreateInstance(table.RowType)!;
            var keyField = table.RowType.GetField(table.KeyField)!;
            keyField.SetValue(row, keyField.FieldType == typeof(string) ? $"k{key}" : key);
            var array = Array.CreateInstance(table.RowType, 1);
            array.SetValue(row, 0);
            ArrayField(table).SetValue(set, array);
        }
        return set;
    }

    public static SerializableSet AllEmpty()
    {
        var set = new SerializableSet();
        foreach (var table in DesignTableCatalogue.Tables)
            ArrayField(table).SetValue(set, Array.CreateInstance(table.RowType, 0));
        return set;
    }

    public static FieldInfo ArrayField(DesignTableInfo table) => typeof(SerializableSet).GetField(table.ArrayField)!;

    /// <summary>The map object currently held by a table's row type.</summary>
    public static object CurrentMap(DesignTableInfo table) =>
        table.RowType.GetMethod("GetDictionary", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.Invoke(null, null)!;

    public static int CurrentCount(DesignTableInfo table) => ((System.Collections.ICollection)CurrentMap(table)).Count;

    /// <summary>Puts the real content tables back, for the tests that follow.</summary>
    public static void LoadContent() => DesignSheets.LoadContent();
}
