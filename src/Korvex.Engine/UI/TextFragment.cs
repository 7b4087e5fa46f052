namespace Korvex.Engine.UI;

/// <summary>A laid-out piece of one line: text of one style, or one inline sprite. x is from the line's start.</summary>
public readonly record struct TextFragment(string text, float x, float width, float size, Color color, bool bold, int spriteIndex, string? spriteName, int firstChar)
{
    public bool isSprite => spriteIndex >= 0 || spriteName is not null;
    public int VisibleLength => isSprite ? 1 : text.Length;
}
