using Korvex.Engine.Localization;
namespace Korvex.Game.Hud;

/// <summary>Texts of the level interface in the current language.</summary>
public static class UIInGameText
{
    public static string GetText(string key) => Localization.Get(key);

    public const string TERM_TUTORIAL_TEXT = "Tutorial/ui_tut_text_";

    /// <summary>Tutorial text number <paramref name="id"/>.</summary>
    public static string GetStringTutorialText(int id) => GetText(TERM_TUTORIAL_TEXT + id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The text with every "%{n}" turned into a line break.</summary>
    public static string GetStringWithNewLine(string text) => text.Replace("%{n}", "\n", StringComparison.Ordinal);

    public static string GetPerkName(PerkDistributionDetail detail) => (int)detail switch
    {
        >= 0 and <= 5 => GetText($"Class/{(CharacterClass)(int)detail}"),
        >= 6 and <= 8 => GetText("UI/ui_stats"),
        9 => GetText("UI/ui_exchange_rss"),
        _ => "",
    };
}
