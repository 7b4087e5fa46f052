/*
 * Moves scrambled cells between JSON and memory as plain numbers, by two routes. The serializer
 * asks the factory for a private converter per cell kind, while ReadJson and WriteJson serve
 * callers that hold only a runtime Type or a boxed cell. Both routes share the same token readers
 * and float writers, so they accept and produce the same JSON. A further cell kind needs a branch
 * in CreateConverter, ReadJson and WriteJson alike.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Data.Cells;

/// <summary>
/// Reads and writes scrambled cells as plain JSON numbers: the table files stay readable and
/// diffable while the cells in memory stay scrambled. Non-finite floats travel as the strings
/// "NaN", "Infinity" and "-Infinity".
/// </summary>
public sealed class EncryptedTypeJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeof(IEncryptedType).IsAssignableFrom(typeToConvert);

    public override JsonConverter? CreateConverter(Type typeToConvert, JsonSerializerOptions options)
    {
        if (typeToConvert == typeof(EncryptedDouble)) return new DoubleCell();
        if (typeToConvert == typeof(EncryptedFloat)) return new FloatCell();
        if (typeToConvert == typeof(EncryptedInt)) return new IntCell();
        if (typeToConvert == typeof(EncryptedLong)) return new LongCell();
        // CanConvert admits any IEncryptedType, the interface itself included, so a type outside
        // the four kinds ends here, and the serializer throws on a null converter.
        return null;
    }

    /// <summary>Reads one token as the requested cell kind; any other kind gives null.</summary>
    public static object? ReadJson(ref Utf8JsonReader reader, Type type)
    {
        if (type == typeof(EncryptedDouble)) return new EncryptedDouble(ReadDouble(ref reader));
        if (type == typeof(EncryptedFloat)) return new EncryptedFloat(ReadFloat(ref reader));
        if (type == typeof(EncryptedInt)) return new EncryptedInt(ReadInt(ref reader));
        if (type == typeof(EncryptedLong)) return new EncryptedLong(ReadLong(ref reader));
        // For an object or array, Skip advances to the closing token; on a simple value it stays
        // put. Either way the reader ends on the value's last token, as it does after a successful
        // read.
        reader.Skip();
        return null;
    }

    /// <summary>Writes the plain value of a cell; anything else is an invalid cast.</summary>
    public static void WriteJson(Utf8JsonWriter writer, object? value)
    {
        // The casts and the float and double arguments run each cell's implicit conversion, so the
        // scrambled bits are never written. A null matches no case and reaches the default.
        switch (value)
        {
            case EncryptedInt i: writer.WriteNumberValue((int)i); break;
            case EncryptedLong l: writer.WriteNumberValue((long)l); break;
            case EncryptedFloat f: WriteFloat(writer, f); break;
            case EncryptedDouble d: WriteDouble(writer, d); break;
            default: throw new InvalidCastException($"{value?.GetType().Name ?? "null"} is not a scrambled cell.");
        }
    }

    internal static int ReadInt(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            // Plain integers take this exact path; forms such as 5.0 or 1e3, and numbers out of
            // range, return false and go on to the double check.
            if (reader.TryGetInt32(out var i)) return i;
            var d = reader.GetDouble();
            // Accepts whole values in any notation: 1e3 gives 1000, while 2.5 fails the floor test
            // and 3000000000 the range test. Both int bounds are exact as doubles, so the cast
            // cannot overflow.
            if (d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue) return (int)d;
        }
        throw new JsonException($"Expected a whole number from {int.MinValue} to {int.MaxValue}, found {Describe(ref reader)}.");
    }

    internal static long ReadLong(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            if (reader.TryGetInt64(out var l)) return l;
            var d = reader.GetDouble();
            // long.MaxValue has no exact double and would round up to 2^63, one too many, so the
            // upper bound is 2^63 itself with a strict comparison. The lower bound, -2^63, is
            // exact and may be included.
            if (d == Math.Floor(d) && d >= long.MinValue && d < 9.2233720368547758E18) return (long)d;
        }
        throw new JsonException($"Expected a whole 64-bit number, found {Describe(ref reader)}.");
    }

    internal static float ReadFloat(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetSingle(),
        JsonTokenType.String => ParseNamed(ref reader) is double d ? (float)d : throw BadNumber(ref reader),
        _ => throw BadNumber(ref reader),
    };

    internal static double ReadDouble(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.String => ParseNamed(ref reader) ?? throw BadNumber(ref reader),
        _ => throw BadNumber(ref reader),
    };

    /// <summary>
    /// The match is case-sensitive and covers three names only, so "nan" or a quoted "1.5" gives
    /// null, which both callers turn into BadNumber.
    /// </summary>
    private static double? ParseNamed(ref Utf8JsonReader reader) => reader.GetString() switch
    {
        "NaN" => double.NaN,
        "Infinity" => double.PositiveInfinity,
        "-Infinity" => double.NegativeInfinity,
        _ => null,
    };

    private static JsonException BadNumber(ref Utf8JsonReader reader) =>
        new($"Expected a number, found {Describe(ref reader)}.");

    /// <summary>
    /// A number is shown from its raw bytes, so the message repeats the notation used in the JSON,
    /// such as 2.50, not a parsed value.
    /// </summary>
    internal static string Describe(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => $"the text \"{reader.GetString()}\"",
        JsonTokenType.Number => System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
        JsonTokenType.Null => "null",
        var other => other.ToString(),
    };

    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        // Utf8JsonWriter refuses NaN and the infinities as numbers, hence the strings. NaN is
        // tested first because NaN > 0 is false and would come out as "-Infinity".
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    private sealed class IntCell : JsonConverter<EncryptedInt>
    {
        public override EncryptedInt Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions o) => new(ReadInt(ref reader));
        public override void Write(Utf8JsonWriter writer, EncryptedInt value, JsonSerializerOptions o) => writer.WriteNumberValue((int)value);
    }

    private sealed class LongCell : JsonConverter<EncryptedLong>
    {
        public override EncryptedLong Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions o) => new(ReadLong(ref reader));
        public override void Write(Utf8JsonWriter writer, EncryptedLong value, JsonSerializerOptions o) => writer.WriteNumberValue((long)value);
    }

    private sealed class FloatCell : JsonConverter<EncryptedFloat>
    {
        public override EncryptedFloat Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions o) => new(ReadFloat(ref reader));
        public override void Write(Utf8JsonWriter writer, EncryptedFloat value, JsonSerializerOptions o) => WriteFloat(writer, value);
    }

    private sealed class DoubleCell : JsonConverter<EncryptedDouble>
    {
        public override EncryptedDouble Read(ref Utf8JsonReader reader, Type t, JsonSerializerOptions o) => new(ReadDouble(ref reader));
        public override void Write(Utf8JsonWriter writer, EncryptedDouble value, JsonSerializerOptions o) => WriteDouble(writer, value);
    }
}
