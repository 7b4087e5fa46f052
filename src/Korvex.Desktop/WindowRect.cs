using System.Numerics;

namespace Korvex.Desktop;

/// <summary>A rectangle of window pixels, as a scissor takes it.</summary>
internal readonly record struct WindowRect(int X, int Y, int Width, int Height)
{
    public WindowRect Intersect(WindowRect other)
    {
        var x0 = Math.Max(X, other.X);
        var y0 = Math.Max(Y, other.Y);
        var x1 = Math.Min(X + Width, other.X + other.Width);
        var y1 = Math.Min(Y + Height, other.Y + other.Height);
        return new WindowRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Whether a box of window pixels, widened by <paramref name="margin"/>, reaches into this rectangle.</summary>
    public bool Touches(Vector2 min, Vector2 max, float margin) =>
        min.X - margin < X + Width && max.X + margin > X && min.Y - margin < Y + Height && max.Y + margin > Y;
}
