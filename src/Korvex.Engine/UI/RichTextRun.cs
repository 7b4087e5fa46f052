namespace Korvex.Engine.UI;

/// <summary>A piece of text with one style, an inline sprite, or a line break.</summary>
public readonly record struct RichTextRun(string text, Color color, float size, bool bold, int spriteIndex = -1, string? spriteName = null, bool lineBreak = false)
{
    public bool isSprite => spriteIndex >= 0 || spriteName is not null;

    /// <summary>Characters it counts as when typed out: a sprite counts as one.</summary>
    public int VisibleLength => lineBreak ? 0 : isSprite ? 1 : text.Length;
}
