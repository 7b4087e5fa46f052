using SkiaSharp;

namespace Korvex.Content.Art;

/// <summary>One picture to pack: its address, pixel size, how to draw it into a cell at the origin, pivot and nine-slice borders.</summary>
public sealed record ArtSprite(string Name, int Width, int Height, Action<SKCanvas> Draw)
{
    public float PivotX { get; init; } = 0.5f;
    public float PivotY { get; init; } = 0.5f;
    /// <summary>Left, top, right, bottom, in pixels; all zero stretches the picture whole.</summary>
    public int[] Border { get; init; } = [0, 0, 0, 0];
}
