namespace Korvex.Engine.Tests.Physics;

internal static class TurnedBox
{
    /// <summary>A box of the given size turned and mirrored about a centre, counter-clockwise as colliders keep it.</summary>
    public static Vector2[] Make(Vector2 centre, Vector2 size, float turn, bool mirrored)
    {
        var ax = new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        var ay = new Vector2(-ax.Y, ax.X);
        if (mirrored) ax = -ax;
        var h = size * 0.5f;
        Vector2[] v = [centre - ax * h.X - ay * h.Y, centre + ax * h.X - ay * h.Y, centre + ax * h.X + ay * h.Y, centre - ax * h.X + ay * h.Y];
        if (mirrored) (v[1], v[3]) = (v[3], v[1]);
        return v;
    }
}
