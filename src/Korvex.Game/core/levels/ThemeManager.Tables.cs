namespace Korvex.Game.Core.Levels;

public sealed partial class ThemeManager
{
    /// <summary>Takes the themes from content; call before the manager is first enabled, which fixes the run's theme.</summary>
    public void LoadThemes(string index = ThemeTable.DEFAULT_INDEX)
    {
        (theme, newThemes) = ThemeTable.Load(index);
    }
}
