namespace Korvex.Engine.Rendering;

/// <summary>
/// Where a sprite lives in the atlases: its page, its pixel rectangle on that page, its pivot
/// (0–1, y down from the top-left) and its nine-slice borders in pixels (all zero when it stretches whole).
/// </summary>
public readonly record struct SpriteRegion(int Page, int X, int Y, int Width, int Height,
    float PivotX = 0.5f, float PivotY = 0.5f, int Left = 0, int Top = 0, int Right = 0, int Bottom = 0)
{
    public bool Sliced => Left > 0 || Top > 0 || Right > 0 || Bottom > 0;
}
