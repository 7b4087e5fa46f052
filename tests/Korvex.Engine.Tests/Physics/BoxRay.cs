namespace Korvex.Engine.Tests.Physics;

/// <summary>The reference the grid's rays are checked against: where a ray first meets an upright box, by slabs.</summary>
internal static class BoxRay
{
    /// <summary>How far along the ray it meets the box (0 from inside), or null when it misses within <paramref name="dist"/>.</summary>
    public static float? Meet(Vector2 o, Vector2 d, Vector2 centre, Vector2 half, float dist)
    {
        if (!Enter(o.X, d.X, centre.X - half.X, centre.X + half.X, out var x0, out var x1)
            || !Enter(o.Y, d.Y, centre.Y - half.Y, centre.Y + half.Y, out var y0, out var y1)) return null;
        var tIn = MathF.Max(x0, y0);
        var tOut = MathF.Min(x1, y1);
        if (tOut < MathF.Max(tIn, 0) || tIn > dist) return null;
        return MathF.Max(tIn, 0);
    }

    private static bool Enter(float o, float d, float min, float max, out float t0, out float t1)
    {
        if (MathF.Abs(d) < 1e-9f) { t0 = float.MinValue; t1 = float.MaxValue; return o >= min && o <= max; }
        t0 = (min - o) / d;
        t1 = (max - o) / d;
        if (t0 > t1) (t0, t1) = (t1, t0);
        return true;
    }
}
