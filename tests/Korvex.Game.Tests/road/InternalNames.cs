using System.Text.RegularExpressions;
namespace Korvex.Game.Tests.Road;

/// <summary>
/// Tells a shown text that leaks an internal name: a term key ("UI/ui_wave", "perk_data_name_3"), an
/// analytics or table id ("supply_box", "EXP_CHARACTER") or a table's row name ("BigIncreaseDamage").
/// </summary>
public static partial class InternalNames
{
    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();

    [GeneratedRegex(@"\b(?:[A-Za-z]+/[A-Za-z0-9_]+|[a-z][a-z0-9]*(?:_[a-z0-9]+)+|[A-Z][A-Z0-9]*(?:_[A-Z0-9]+)+)\b")]
    private static partial Regex Keys();

    [GeneratedRegex(@"\b[A-Z][a-z0-9]+(?:[A-Z][a-z0-9]+)+\b")]
    private static partial Regex Compound();

    // compound names of the tables' rows (perks, their classes, enemies, items); plain English words are not
    private static readonly HashSet<string> RowNames = new(
        new[] { typeof(PerkType), typeof(PerkDistributionDetail), typeof(RESOURCE_TYPE), typeof(WaveType) }
            .SelectMany(Enum.GetNames).Where(n => Compound().IsMatch(n) || n.Contains('_')),
        StringComparer.Ordinal);

    /// <summary>The internal name the text shows, or null for a clean text.</summary>
    public static string? Find(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var plain = Tags().Replace(text, " ");
        if (Keys().Match(plain) is { Success: true } key) return key.Value;
        foreach (Match m in Compound().Matches(plain))
            if (RowNames.Contains(m.Value)) return m.Value;
        return null;
    }
}
