namespace Korvex.Game.Core.Levels;

/// <summary>One sprite swap of a theme, by sprite address.</summary>
[Serializable]
public sealed class ReplaceSprite
{
    public string? oldSprite;
    public string? newSprite;
}
