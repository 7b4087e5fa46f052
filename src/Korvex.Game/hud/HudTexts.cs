namespace Korvex.Game.Hud;

/// <summary>Texts the level panels build from terms.</summary>
public static class HudTexts
{
    /// <summary>"Wave 2/5": the wave term with the count in its placeholder, or after it when it has none.</summary>
    public static string Wave(int current, int total)
    {
        var count = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", current, total);
        var term = UIInGameText.GetText("UI/ui_wave");
        return term.Contains("%{0}", StringComparison.Ordinal) ? term.Replace("%{0}", count, StringComparison.Ordinal) : term + " " + count;
    }
}
