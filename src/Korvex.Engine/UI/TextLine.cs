namespace Korvex.Engine.UI;

/// <summary>One laid-out line; its height is the line's largest size times the line spacing.</summary>
public sealed class TextLine
{
    public readonly List<TextFragment> pieces = new();
    public float width;
    public float height;
    public float maxSize;
}
