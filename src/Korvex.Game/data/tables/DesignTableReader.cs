using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Korvex.Game.Data.Tables;

/// <summary>
/// Reads the rows of a table file with one reader for every row type. The serializer builds and
/// compiles its own metadata for each of the 70 row types the first time it meets them, which was most
/// of the game's start-up; here a row type costs one look at its fields, and a cell is set through
/// its field. The rules are the file format's: every field in every row, no unknown field, numbers
/// for number cells, non-finite floats as "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class DesignTableReader
{
    private enum Kind { Int, Text, Cell32, CellFloat, Cell64, CellDouble, Cell32s, CellFloats, Cell64s, Texts }

    private sealed class Field(FieldInfo info, Kind kind, int index)
    {
        public readonly FieldInfo Info = info;
        public readonly Kind Kind = kind;
        public readonly int Index = index;
        public readonly string Name = info.Name;
        public readonly byte[] Utf8Name = Encoding.UTF8.GetBytes(info.Name);
    }

    private sealed class Layout
    {
        public required Type Type;
        public required Field[] Fields;
        public required Dictionary<string, Field> ByName;
    }

    private static readonly Dictionary<Type, Layout> Layouts = new();

    /// <summary>A read fault: the message, and the path of the cell it is in ("$[12].hp[3]").</summary>
    internal sealed class ReadFault(string message, string? path, Exception? inner = null) : Exception(message, inner)
    {
        public string? CellPath { get; } = path;
    }

    // a file this large is read a share of its rows per thread (the enemy table is a megabyte)
    private const int SplitFrom = 128 * 1024;
    private const int RowsPerShare = 512;

    /// <summary>The rows of the file's bytes; null when the file holds null.</summary>
    public static TRow[]? Read<TRow>(byte[] file)
    {
        var layout = LayoutOf(typeof(TRow));
        var json = new ReadOnlyMemory<byte>(file);
        if (json.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) json = json[3..];
        if (json.Length >= SplitFrom && RowSpans(json.Span) is { } spans) return ReadSplit<TRow>(json, spans, layout);
        return ReadWhole<TRow>(json.Span, layout);
    }

    // compiled optimised at once: the start-up runs these loops over 10,000 rows before tiering would
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static TRow[]? ReadWhole<TRow>(ReadOnlySpan<byte> json, Layout layout)
    {
        var reader = new Utf8JsonReader(json);
        var rows = new List<TRow>(Math.Max(4, json.Length / 128));
        var at = new CellAt();
        try
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.Null) { End(ref reader); return null; }
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"Expected an array of rows, found {EncryptedTypeJsonConverter.Describe(ref reader)}.");
            var seen = new bool[layout.Fields.Length];
            while (true)
            {
                Next(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray) break;
                at = new CellAt { Row = rows.Count, Item = -1 };
                rows.Add(ReadRow<TRow>(ref reader, layout, seen, ref at));
            }
            at = new CellAt();
            End(ref reader);
            return rows.ToArray();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            throw new ReadFault(e.Message, at.Path, e);
        }
    }

    /// <summary>Where a read is: the row, the field and the array item (-1 where there is none).</summary>
    private struct CellAt
    {
        public int Row;
        public string? Field;
        public int Item;

        public CellAt() { Row = -1; Item = -1; }

        public readonly string Path
        {
            get
            {
                if (Row < 0) return "$";
                var path = new StringBuilder("$[").Append(Row).Append(']');
                if (Field is not null) path.Append('.').Append(Field);
                if (Field is not null && Item >= 0) path.Append('[').Append(Item).Append(']');
                return path.ToString();
            }
        }
    }

    // the start and length of each row object; null when the file is not a plain array of objects,
    // which the whole-file read then reports where it goes wrong
    private static List<(int start, int length)>? RowSpans(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        var spans = new List<(int, int)>(json.Length / 100);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray) return null;
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.EndArray) return reader.Read() ? null : spans;
                if (reader.TokenType != JsonTokenType.StartObject) return null;
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                spans.Add((start, (int)reader.BytesConsumed - start));
            }
            return null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static TRow[] ReadSplit<TRow>(ReadOnlyMemory<byte> json, List<(int start, int length)> spans, Layout layout)
    {
        var rows = new TRow[spans.Count];
        var shares = (spans.Count + RowsPerShare - 1) / RowsPerShare;
        var faults = new ReadFault?[shares];
        Parallel.For(0, shares, share =>
        {
            var seen = new bool[layout.Fields.Length];
            var at = new CellAt();
            try
            {
                for (var r = share * RowsPerShare; r < Math.Min(spans.Count, (share + 1) * RowsPerShare); r++)
                {
                    var (start, length) = spans[r];
                    var reader = new Utf8JsonReader(json.Span.Slice(start, length));
                    Next(ref reader);
                    at = new CellAt { Row = r, Item = -1 };
                    rows[r] = ReadRow<TRow>(ref reader, layout, seen, ref at);
                }
            }
            catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
            {
                faults[share] = new ReadFault(e.Message, at.Path, e);
            }
        });
        // the first bad row, whichever thread met it first
        var fault = Array.Find(faults, f => f is not null);
        if (fault is not null) throw fault;
        return rows;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static TRow ReadRow<TRow>(ref Utf8JsonReader reader, Layout layout, bool[] seen, ref CellAt at)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected a row object, found {EncryptedTypeJsonConverter.Describe(ref reader)}.");
        var target = Activator.CreateInstance<TRow>()!;
        Array.Clear(seen);
        var expected = 0;
        while (true)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject) break;
            // the files list a row's fields in the order of the type: try that one first
            Field? f = expected < layout.Fields.Length && reader.ValueTextEquals(layout.Fields[expected].Utf8Name) ? layout.Fields[expected] : null;
            if (f is null)
            {
                var name = reader.GetString()!;
                if (!layout.ByName.TryGetValue(name, out f))
                    throw new JsonException($"The row has a field '{name}' that {layout.Type.Name} does not have.");
            }
            expected = f.Index + 1;
            at.Field = f.Name;
            at.Item = -1;
            Next(ref reader);
            f.Info.SetValue(target, ReadCell(ref reader, f.Kind, ref at.Item));
            at.Item = -1;
            seen[f.Index] = true;
            at.Field = null;
        }
        for (var i = 0; i < seen.Length; i++)
            if (!seen[i]) throw new JsonException($"The row is missing the field '{layout.Fields[i].Name}'.");
        return target;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Next(ref Utf8JsonReader reader)
    {
        if (!reader.Read()) throw new JsonException("The file ends before its rows do.");
    }

    private static void End(ref Utf8JsonReader reader)
    {
        if (reader.Read()) throw new JsonException($"The file goes on after its rows: {EncryptedTypeJsonConverter.Describe(ref reader)}.");
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static object? ReadCell(ref Utf8JsonReader reader, Kind kind, ref int item)
    {
        switch (kind)
        {
            case Kind.Int:
                if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var i)) return i;
                throw new JsonException($"Expected a whole number from {int.MinValue} to {int.MaxValue}, found {EncryptedTypeJsonConverter.Describe(ref reader)}.");
            case Kind.Text: return ReadText(ref reader);
            case Kind.Cell32: return new EncryptedInt(EncryptedTypeJsonConverter.ReadInt(ref reader));
            case Kind.CellFloat: return new EncryptedFloat(EncryptedTypeJsonConverter.ReadFloat(ref reader));
            case Kind.Cell64: return new EncryptedLong(EncryptedTypeJsonConverter.ReadLong(ref reader));
            case Kind.CellDouble: return new EncryptedDouble(EncryptedTypeJsonConverter.ReadDouble(ref reader));
        }
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected an array, found {EncryptedTypeJsonConverter.Describe(ref reader)}.");
        return kind switch
        {
            Kind.Cell32s => ReadArray(ref reader, ref item, static (ref Utf8JsonReader r) => new EncryptedInt(EncryptedTypeJsonConverter.ReadInt(ref r))),
            Kind.CellFloats => ReadArray(ref reader, ref item, static (ref Utf8JsonReader r) => new EncryptedFloat(EncryptedTypeJsonConverter.ReadFloat(ref r))),
            Kind.Cell64s => ReadArray(ref reader, ref item, static (ref Utf8JsonReader r) => new EncryptedLong(EncryptedTypeJsonConverter.ReadLong(ref r))),
            _ => ReadArray(ref reader, ref item, ReadText),
        };
    }

    private delegate T ItemReader<out T>(ref Utf8JsonReader reader);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static T[] ReadArray<T>(ref Utf8JsonReader reader, ref int item, ItemReader<T> read)
    {
        var items = new List<T>(8);
        for (item = 0; ; item++)
        {
            Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray) break;
            items.Add(read(ref reader));
        }
        return items.ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static string? ReadText(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw new JsonException($"Expected a text, found {EncryptedTypeJsonConverter.Describe(ref reader)}."),
    };

    private static Layout LayoutOf(Type type)
    {
        lock (Layouts)
        {
            if (Layouts.TryGetValue(type, out var known)) return known;
            var infos = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
            var fields = new Field[infos.Length];
            for (var i = 0; i < infos.Length; i++)
                fields[i] = new Field(infos[i], KindOf(type, infos[i]), i);
            var layout = new Layout
            {
                Type = type,
                Fields = fields,
                ByName = fields.ToDictionary(f => f.Name, StringComparer.Ordinal),
            };
            Layouts.Add(type, layout);
            return layout;
        }
    }

    private static Kind KindOf(Type row, FieldInfo f)
    {
        var t = f.FieldType;
        if (t == typeof(int)) return Kind.Int;
        if (t == typeof(string)) return Kind.Text;
        if (t == typeof(EncryptedInt)) return Kind.Cell32;
        if (t == typeof(EncryptedFloat)) return Kind.CellFloat;
        if (t == typeof(EncryptedLong)) return Kind.Cell64;
        if (t == typeof(EncryptedDouble)) return Kind.CellDouble;
        if (t == typeof(EncryptedInt[])) return Kind.Cell32s;
        if (t == typeof(EncryptedFloat[])) return Kind.CellFloats;
        if (t == typeof(EncryptedLong[])) return Kind.Cell64s;
        if (t == typeof(string[])) return Kind.Texts;
        // a new kind of column needs its reader here: fail when the type is first read, not with a wrong cell
        throw new InvalidOperationException($"Row type {row.Name} has a field {f.Name} of type {t.Name}, which table files cannot hold.");
    }
}
