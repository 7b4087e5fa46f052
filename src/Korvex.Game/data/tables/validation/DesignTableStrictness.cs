using System.Text.Json.Serialization.Metadata;

namespace Korvex.Game.Data.Tables.Validation;

/// <summary>
/// The validator's every-field rule applied while a table is read: each field of a row type must be
/// written in every row, so a missing column fails naming the row and the field instead of reading as zero.
/// </summary>
public static class DesignTableStrictness
{
    public static readonly IJsonTypeInfoResolver Resolver = new DefaultJsonTypeInfoResolver
    {
        Modifiers = { RequireEveryField },
    };

    private static readonly HashSet<Type> RowTypes = DesignTableCatalogue.Tables.Select(t => t.RowType).ToHashSet();

    private static void RequireEveryField(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || !RowTypes.Contains(info.Type)) return;
        foreach (var property in info.Properties) property.IsRequired = true;
    }
}
