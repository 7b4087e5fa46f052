using Korvex.Engine.Localization;
namespace Korvex.Game.Hud;

/// <summary>Texts of the level interface in the current language.</summary>
public static class UIInGameText
{
    public static string GetText(string key) => Localization.Get(key);

    public static string GetPerkName(PerkDistributionDetail detail) => (int)detail switch
    {
        >= 0 and <= 5 => GetText($"Class/{(CharacterClass)(int)detail}"),
        >= 6 and <= 8 => GetText("UI/ui_stats"),
        9 => GetText("UI/ui_exchange_rss"),
        _ => "",
    };
}
