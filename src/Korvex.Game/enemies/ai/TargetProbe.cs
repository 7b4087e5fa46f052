namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// A brain's probe toward the soldier: a ray, a box cast or an overlap on a mask few colliders are on.
/// Most enemies of a crowd look where the soldier is not; when the box around all the probe sweeps
/// meets none of those few boxes the probe surely meets nothing, told without the query.
/// </summary>
internal static class TargetProbe
{
    // the box is grown past what a probe reaches: a touch at a cast's end still goes to the query
    private const float Margin = 0.01f;

    /// <summary>
    /// False when a box of <paramref name="size"/> (zero: a ray), unturned, cast from <paramref name="from"/>
    /// along <paramref name="direction"/> for <paramref name="distance"/> surely meets nothing of the mask.
    /// </summary>
    public static bool MayMeetCast(Vector2 from, Vector2 direction, float distance, Vector2 size, int mask)
    {
        var l = direction.Length();
        if (!float.IsFinite(distance) || !(distance >= 0f) || !(l > 1e-6f) || !float.IsFinite(l)) return true;
        var end = from + direction * (distance / l);
        var reach = Vector2.Abs(size) * 0.5f + new Vector2(Margin);
        var min = Vector2.Min(from, end) - reach;
        var max = Vector2.Max(from, end) + reach;
        return Physics2D.MayOverlapBox((min + max) * 0.5f, max - min, mask);
    }

    /// <summary>False when a circle of <paramref name="radius"/> around <paramref name="center"/> surely overlaps nothing of the mask.</summary>
    public static bool MayMeetCircle(Vector2 center, float radius, int mask)
    {
        if (!float.IsFinite(radius)) return true;
        var side = 2f * (MathF.Max(radius, 0f) + Margin);
        return Physics2D.MayOverlapBox(center, new Vector2(side, side), mask);
    }
}
