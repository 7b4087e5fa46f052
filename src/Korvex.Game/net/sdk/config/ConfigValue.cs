/*
 * Picks a conversion by the target field's type, then by the JSON kind of the value. A value that
 * does not fit and a field type that is not handled both end in a FormatException naming the key,
 * which VoranConfig.InitConfig catches for the stored reply.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>Converts a received JSON value to a config field's type: text, numbers and booleans into one another.</summary>
public static class ConfigValue
{
    public static object? Convert(JsonElement value, Type type, string name)
    {
        try
        {
            if (type == typeof(string)) return AsText(value);
            if (type == typeof(bool)) return AsBool(value);
            // The cast drops the fraction, so 3.9 or "3.9" becomes 3 and -3.9 becomes -3.
            if (type == typeof(int)) return (int)AsNumber(value);
            if (type == typeof(long)) return (long)AsNumber(value);
            if (type == typeof(float)) return (float)AsNumber(value);
            if (type == typeof(double)) return AsNumber(value);
        }
        catch (Exception e) when (e is FormatException or OverflowException or InvalidOperationException)
        {
            // The helpers throw without saying which key failed; the name and raw JSON are added
            // here.
            throw new FormatException($"{name}: {value.GetRawText()} is not a {type.Name}");
        }
        throw new FormatException($"{name}: fields of type {type.Name} are not set from the remote config");
    }

    /// <summary>
    /// Numbers, objects and arrays keep their JSON spelling, so 1.50 gives "1.50"; a JSON null sets
    /// the field to null.
    /// </summary>
    private static string? AsText(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null => null,
        _ => v.GetRawText(),
    };

    /// <summary>
    /// Text must read true or false in any letter case: "True" passes, while "1" throws although
    /// the number 1 gives true.
    /// </summary>
    private static bool AsBool(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.Number => v.GetDouble() != 0,
        JsonValueKind.String when bool.TryParse(v.GetString(), out var b) => b,
        _ => throw new FormatException(),
    };

    /// <summary>
    /// Text is parsed the same way whatever the device's language: "1.5" and "1e3" pass, "1,5"
    /// throws.
    /// </summary>
    private static double AsNumber(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.Number => v.GetDouble(),
        JsonValueKind.True => 1,
        JsonValueKind.False => 0,
        JsonValueKind.String => double.Parse(v.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture),
        _ => throw new FormatException(),
    };
}
