/*
 * Validates field values for the message constructors, throwing DwhMessageException with the
 * field, kind and value in the text, and returning silently when the value passes.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The field checks of the log kinds, with the texts the data warehouse documents.</summary>
public static class DwhChecks
{
    public static void Length(string field, string kind, string? value, int max, bool allowEmpty = false)
    {
        // Null counts as length 0, so it fails like an empty string unless allowEmpty is set. With
        // max 50, a text of 50 passes and 51 throws.
        var length = value?.Length ?? 0;
        if (allowEmpty && length == 0) return;
        if (length < 1 || length > max)
            throw new DwhMessageException($"Dwh Log invalid field : the string length of field {field} of {kind} must be between 1 and {max} character, input value '{value}' has the length of {length}");
    }

    public static void NonNegative(string field, string kind, double value)
    {
        if (value < 0) throw new DwhMessageException($"Dwh Log invalid field : the value of field {field} of {kind} must be non-negative, input value '{value}'");
    }

    public static void Range(string field, string kind, long value, long min, long max)
    {
        // Both ends are allowed: for 5 to 172800, 5 passes and 4 throws.
        if (value < min || value > max)
            throw new DwhMessageException($"Dwh Log invalid field : the value of field {field} of {kind} must be between {min} and {max} character, input value '{value}'");
    }
}
