namespace Korvex.Engine.UI;

/// <summary>An axis-aligned rectangle: x, y is the minimum corner (y up inside a canvas).</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Vector2 min => new(x, y);
    public Vector2 max => new(x + width, y + height);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);
    public float xMax => x + width;
    public float yMax => y + height;

    public static Rect MinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;

    public bool Overlaps(Rect o) => o.x < xMax && o.xMax > x && o.y < yMax && o.yMax > y;

    /// <summary>The common part; an empty rectangle at the nearer corner when they do not meet.</summary>
    public Rect Intersect(Rect o)
    {
        var lo = Vector2.Max(min, o.min);
        var hi = Vector2.Max(lo, Vector2.Min(max, o.max));
        return MinMax(lo, hi);
    }

    /// <summary>Where a normalised point (0..1 on each axis) of the rectangle lies.</summary>
    public Vector2 PointAt(Vector2 normalized) => new(x + width * normalized.X, y + height * normalized.Y);
}
