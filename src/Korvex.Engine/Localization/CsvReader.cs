using System.Text;

namespace Korvex.Engine.Localization;

/// <summary>
/// A small RFC 4180 reader: fields split by commas, records by CRLF or LF; a quoted field may hold
/// commas, line breaks and doubled quotes. A leading byte-order mark is skipped. Faults give the line.
/// </summary>
public static class CsvReader
{
    public static List<string[]> Parse(string text, string sourceName = "csv")
    {
        var rows = new List<string[]>();
        var row = new List<string>();
        var field = new StringBuilder();
        var i = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        var line = 1;
        var quoted = false;
        var fieldStarted = false;
        var quoteLine = 1;
        while (i < text.Length)
        {
            var c = text[i];
            if (quoted)
            {
                if (c == '"')
                {
                    if (i + 1 < text.Length && text[i + 1] == '"')
                    {
                        field.Append('"');
                        i += 2;
                        continue;
                    }
                    quoted = false;
                    i++;
                    if (i < text.Length && text[i] is not (',' or '\r' or '\n'))
                        throw new InvalidDataException($"{sourceName}: line {line}: text after a closing quote");
                    continue;
                }
                if (c == '\n') line++;
                field.Append(c);
                i++;
                continue;
            }
            switch (c)
            {
                case '"' when !fieldStarted:
                    quoted = true;
                    quoteLine = line;
                    fieldStarted = true;
                    i++;
                    break;
                case ',':
                    row.Add(field.ToString());
                    field.Clear();
                    fieldStarted = false;
                    i++;
                    break;
                case '\r' or '\n':
                    row.Add(field.ToString());
                    field.Clear();
                    fieldStarted = false;
                    rows.Add(row.ToArray());
                    row.Clear();
                    i += c == '\r' && i + 1 < text.Length && text[i + 1] == '\n' ? 2 : 1;
                    line++;
                    break;
                default:
                    field.Append(c);
                    fieldStarted = true;
                    i++;
                    break;
            }
        }
        if (quoted) throw new InvalidDataException($"{sourceName}: line {quoteLine}: a quoted field is not closed");
        if (fieldStarted || row.Count > 0)
        {
            row.Add(field.ToString());
            rows.Add(row.ToArray());
        }
        // blank lines carry no record
        rows.RemoveAll(r => r.Length == 1 && r[0].Length == 0);
        return rows;
    }
}
