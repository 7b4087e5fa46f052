/*
 * Turns a table's row array into a dictionary keyed by number or text and hands it to the caller's
 * store callback. Both entry points check for a missing array, then share one loop that stops at
 * the first null row, missing key or repeated key. The fault it throws names the table and, where
 * there is one, the row.
 */
namespace Korvex.Game.Data.Tables;

/// <summary>Builds one table's map from its array of rows, refusing what would make lookups lie.</summary>
internal static class DesignTableLoader
{
    public static void Fill<TRow>(int order, string table, TRow[]? rows, Func<TRow, int> key,
        Action<Dictionary<int, TRow>> store) where TRow : class
    {
        var map = new Dictionary<int, TRow>(Check(order, table, rows).Length);
        AddAll(order, table, rows!, key, map);
        // Reached only once every row is accepted, so a bad table never hands over a half-filled
        // map.
        store(map);
    }

    public static void FillByText<TRow>(int order, string table, TRow[]? rows, Func<TRow, string> key,
        Action<Dictionary<string, TRow>> store) where TRow : class
    {
        var map = new Dictionary<string, TRow>(Check(order, table, rows).Length, StringComparer.Ordinal);
        AddAll(order, table, rows!, key, map);
        store(map);
    }

    private static TRow[] Check<TRow>(int order, string table, TRow[]? rows) =>
        rows ?? throw new DesignTableException(table, null,
            $"Design table {order} '{table}' ({typeof(TRow).Name}) is missing; every table must be present, even when empty.");

    private static void AddAll<TRow, TKey>(int order, string table, TRow[] rows, Func<TRow, TKey> key,
        Dictionary<TKey, TRow> map) where TRow : class where TKey : notnull
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i] ?? throw Fault(order, table, typeof(TRow), i, "is empty (null)");
            var k = key(row);
            // Tested before TryAdd, which would throw on a null key without naming the row.
            if (k is null) throw Fault(order, table, typeof(TRow), i, "has no key");
            if (map.TryAdd(k, row)) continue;
            // Searched only on failure: if rows 3 and 7 both have key 12, row 7 is refused and row
            // 3 named.
            var first = Array.FindIndex(rows, r => r != null && EqualityComparer<TKey>.Default.Equals(key(r), k));
            throw Fault(order, table, typeof(TRow), i,
                $"has the key {DesignTableException.Quote(k)} already used by row {first}; keys must be unique");
        }
    }

    private static DesignTableException Fault(int order, string table, Type rowType, int row, string what) =>
        new(table, row, $"Design table {order} '{table}' ({rowType.Name}), row {row} {what}.");
}
