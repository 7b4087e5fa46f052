namespace Korvex.Game.Data.Tables;

/// <summary>
/// A design table that cannot be loaded or a row that is not there. The message names the table,
/// and the row where there is one, so a designer knows what to fix.
/// </summary>
public sealed class DesignTableException : Exception
{
    public DesignTableException(string table, int? row, string message, Exception? inner = null)
        : base(message, inner)
    {
        Table = table;
        Row = row;
    }

    /// <summary>Array field of the table (the file name without ".json").</summary>
    public string Table { get; }

    /// <summary>Position of the offending row in the table's array, when the fault is in one row.</summary>
    public int? Row { get; }

    internal static KeyNotFoundException MissingRow<TKey>(string rowType, TKey key) =>
        new($"Design table {rowType} has no row with key {Quote(key)}.");

    internal static string Quote<TKey>(TKey key) => key is string s ? $"\"{s}\"" : $"{key}";
}
