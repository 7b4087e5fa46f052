using System.Text;
using nietras.SeparatedValues;

namespace Korvex.Engine.Localization;

/// <summary>
/// Reads the terms CSV (RFC 4180: fields split by commas, records by CRLF or LF; a quoted field may
/// hold commas, line breaks and doubled quotes) with Sep. Sep splits the records; the quoted fields are
/// checked and unescaped here, because Sep takes a malformed quote as it comes and a broken terms file
/// must fail naming its line. A leading byte-order mark is skipped; blank lines carry no record.
/// </summary>
public static class CsvReader
{
    private static readonly SepReaderOptions Options = Sep.Reader(o => o with
    {
        Sep = new Sep(','),
        HasHeader = false,
        // the terms table checks its own cell counts, and blank lines are one-cell records
        DisableColCountCheck = true,
    });

    public static List<string[]> Parse(string text, string sourceName = "csv")
    {
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        var rows = new List<string[]>();
        var line = 1;
        using var reader = Options.FromText(text);
        foreach (var row in reader)
        {
            var fields = new string[row.ColCount];
            var at = line;
            for (var c = 0; c < fields.Length; c++)
            {
                var raw = row[c].Span;
                fields[c] = Field(raw, sourceName, at);
                at += LineBreaks(raw);
            }
            line += 1 + LineBreaks(row.Span);
            if (fields.Length == 1 && fields[0].Length == 0) continue;
            rows.Add(fields);
        }
        return rows;
    }

    private static string Field(ReadOnlySpan<char> raw, string sourceName, int line)
    {
        if (raw.Length == 0 || raw[0] != '"') return raw.ToString();
        var field = new StringBuilder(raw.Length);
        for (var i = 1; i < raw.Length; i++)
        {
            if (raw[i] != '"')
            {
                field.Append(raw[i]);
                continue;
            }
            if (i + 1 < raw.Length && raw[i + 1] == '"')
            {
                field.Append('"');
                i++;
                continue;
            }
            if (i + 1 < raw.Length)
                throw new InvalidDataException($"{sourceName}: line {line + LineBreaks(raw[..i])}: text after a closing quote");
            return field.ToString();
        }
        throw new InvalidDataException($"{sourceName}: line {line}: a quoted field is not closed");
    }

    // CRLF, LF and a lone CR each end one line
    private static int LineBreaks(ReadOnlySpan<char> text)
    {
        var count = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n') count++;
            else if (text[i] == '\r' && (i + 1 >= text.Length || text[i + 1] != '\n')) count++;
        }
        return count;
    }
}
