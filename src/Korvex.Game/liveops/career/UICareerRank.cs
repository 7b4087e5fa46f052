using System.Globalization;
using Korvex.Engine.Localization;
namespace Korvex.Game.LiveOps;

/// <summary>The career rank's title: one term per group of five ranks, numbered I to V inside it.</summary>
public static class UICareerRank
{
    public const string TERM_NAME_RANK = "UICareerRank/ui_name_rank_{0}";

    public static string GetNameRank(int itemIndex) =>
        Localization.Get(string.Format(CultureInfo.InvariantCulture, TERM_NAME_RANK, itemIndex / 5))
            .Replace("%{number}", UIHomeUtilities.GetNumberRomanNumerals(itemIndex % 5));
}
