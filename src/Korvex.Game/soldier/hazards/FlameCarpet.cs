namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// Lays a flame carpet: from the start point it steps sideways while there is ground within the down
/// probe and no wall within the side probe, keeping the start height.
/// </summary>
internal static class FlameCarpet
{
    /// <summary>Fills <paramref name="points"/> (start point first); returns the length left unlaid.</summary>
    public static float Lay(Vector3 start, bool isLeft, float distanceMax, float rayDown, float raySide, int layerMask, int maxPasses, List<Vector3> points)
    {
        points.Clear();
        points.Add(start);
        var distanceLeft = distanceMax;
        var current = start;
        var side = new Vector2(isLeft ? -1f : 1f, 0f);
        for (var pass = 0; pass < maxPasses && distanceLeft > 0f; pass++)
        {
            var at = new Vector2(current.X, current.Y);
            if (!Physics2D.Raycast(at, new Vector2(0f, -1f), rayDown, layerMask)) break;
            if (Physics2D.Raycast(at, side, raySide, layerMask)) break;
            // once blocked nothing changes on later passes, so stopping here is the same carpet
            distanceLeft -= raySide;
            current += new Vector3(side.X * raySide, 0f, 0f);
            points.Add(current);
        }
        return distanceLeft;
    }

    public static void Draw(LineRenderer? line, List<Vector3> points)
    {
        if (line is null) return;
        line.positionCount = points.Count;
        for (var i = 0; i < points.Count; i++) line.SetPosition(i, points[i]);
    }

    /// <summary>Element i of n shrinks from max at the start toward min at the far end.</summary>
    public static float Scale(float min, float max, int i, int n) => n <= 0 ? max : min + (max - min) * (n - i) / n;
}
