using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Data.Tables;

/// <summary>
/// One table as a JSON file: an array of row objects holding plain numbers, one row per line.
/// Unknown fields are refused so that a misspelt column fails loudly instead of reading as zero, and a
/// missing one fails naming the row. <see cref="Options"/> writes the files (and reads single rows).
/// </summary>
public static class DesignTableFile
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new EncryptedTypeJsonConverter() },
        TypeInfoResolver = DesignTableStrictness.Resolver,
    };

    public static string PathOf(string directory, string table) => Path.Combine(directory, table + ".json");

    /// <summary>The rows of one table; a missing or malformed file fails naming the table and the row.</summary>
    public static TRow[] Read<TRow>(string directory, string table)
    {
        var path = PathOf(directory, table);
        if (!File.Exists(path))
            throw new DesignTableException(table, null, $"Design table '{table}' has no file: {path} is missing.");
        try
        {
            return DesignTableReader.Read<TRow>(File.ReadAllBytes(path))
                ?? throw new DesignTableException(table, null, $"Design table '{table}' ({path}) holds null instead of an array of rows.");
        }
        catch (DesignTableReader.ReadFault e)
        {
            throw new DesignTableException(table, RowOf(e.CellPath),
                $"Design table '{table}' ({path}){DescribeRow(e.CellPath)} cannot be read: {e.Message}", e.InnerException);
        }
    }

    /// <summary>
    /// Runs every table read (in parallel), then throws the failure of the first bad table in load
    /// order, so that one run names the first fault whatever order the reads finish in.
    /// </summary>
    public static void ReadAll(params Action[] reads)
    {
        // the tables are independent files: reading them side by side shortens the start-up
        var errors = new Exception?[reads.Length];
        Parallel.For(0, reads.Length, i =>
        {
            try { reads[i](); }
            catch (Exception e) { errors[i] = e; }
        });
        var first = Array.Find(errors, e => e != null);
        if (first != null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(first);
    }

    public static void Write<TRow>(string directory, string table, TRow[]? rows)
    {
        if (rows == null) return;
        var text = new StringBuilder("[\n");
        for (var i = 0; i < rows.Length; i++)
        {
            text.Append(JsonSerializer.Serialize(rows[i], Options));
            text.Append(i + 1 < rows.Length ? ",\n" : "\n");
        }
        text.Append("]\n");
        File.WriteAllText(PathOf(directory, table), text.ToString());
    }

    // The reader's path looks like "$[12].hp[3]": the first index is the row.
    private static int? RowOf(string? path)
    {
        if (path == null || !path.StartsWith("$[")) return null;
        var end = path.IndexOf(']');
        return end > 2 && int.TryParse(path.AsSpan(2, end - 2), out var row) ? row : null;
    }

    private static string DescribeRow(string? path)
    {
        var row = RowOf(path);
        if (row == null) return "";
        var field = path!.Substring(path.IndexOf(']') + 1).TrimStart('.');
        return field.Length > 0 ? $", row {row}, field {field}," : $", row {row},";
    }
}
