using System.Text;
namespace Korvex.Dev.Balancing;

public enum PowerType { HP = 0, Timer = 1 }

/// <summary>One row of a balancing log: the wave and its values, the last of them the row's average.</summary>
public sealed class RowContent
{
    public string waveName = "";
    public List<long> values = new();
}

/// <summary>
/// The balancing log files: a row a wave, its name, one value per play and the integer mean of the plays.
/// Lines with fewer than two fields are kept as empty lines; a value that is no whole number makes the file
/// unreadable for appending (<see cref="FormatException"/>), so a damaged file is never rewritten.
/// </summary>
public static class BalancingCsv
{
    /// <summary>The rows of a file; null stands for an empty line, kept in its place.</summary>
    public static List<RowContent?> GetListRows(string text)
    {
        var rows = new List<RowContent?>();
        foreach (var line in text.Split('\n'))
        {
            var fields = line.Split(',');
            if (fields.Length < 2) { rows.Add(null); continue; }
            var row = new RowContent { waveName = fields[0] };
            for (var i = 1; i <= fields.Length - 2; i++)
            {
                if (fields[i].Length == 0) continue;
                row.values.Add(long.Parse(fields[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
            }
            // the stored average is not read: it is worked out again over the fields between name and average
            row.values.Add(fields.Length == 2 ? 0 : row.values.Sum() / (fields.Length - 2));
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>Adds a play of the wave to every row of that name (a new row when there is none), with the new average.</summary>
    public static void Append(List<RowContent?> rows, string waveName, long value)
    {
        if (!rows.Any(r => r?.waveName == waveName)) rows.Add(new RowContent { waveName = waveName });
        foreach (var row in rows)
        {
            if (row is null || row.waveName != waveName) continue;
            if (row.values.Count > 1) row.values.RemoveAt(row.values.Count - 1);
            row.values.Add(value);
            row.values.Add(row.values.Sum() / row.values.Count);
        }
    }

    public static string GetContent(List<RowContent?> rows)
    {
        var text = new StringBuilder();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is { } row)
            {
                text.Append(row.waveName).Append(',');
                text.AppendJoin(',', row.values.Select(v => v.ToString(CultureInfo.InvariantCulture)));
            }
            if (i < rows.Count - 1 && text.Length > 0) text.Append('\n');
        }
        return text.ToString();
    }
}
