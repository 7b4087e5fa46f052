namespace Korvex.Dev.Autoplay;

/// <summary>
/// How the soldier gets out when the young a parent throws pin him to the level's edge (they walk on his floor as
/// fast as he runs, each touch worth several bullets): once the nearest of a pack is within <see cref="Reach"/> and
/// his back is to the edge, he jumps twice and runs on over the whole pack to its far side, and backs off from
/// it again across the level. Backing off into the edge held him there among them.
/// </summary>
public static class PackVault
{
    /// <summary>The gap between his side and the nearest body at which he takes off.</summary>
    public const float Reach = 1.2f;
    /// <summary>Less room than this between his back and the level's edge: he cannot back off.</summary>
    public const float Room = 1.5f;
    /// <summary>Bodies closer together than this are one pack, jumped at once.</summary>
    public const float Chain = 1.5f;
    /// <summary>Fewer than this are shot down where he stands: jumping a lone one only lands him nearer the wave's shooters.</summary>
    public const int Pack = 2;
    /// <summary>How far past the pack's far edge he makes for.</summary>
    public const float Beyond = 3f;

    public readonly record struct Body(float MinX, float MaxX);

    /// <summary>Where to run to, over the pack, or null when none is this close or he has room to back off.</summary>
    public static float? Spot(float soldierX, float halfWidth, float levelMinX, float levelMaxX, IReadOnlyList<Body> bodies)
    {
        var near = -1;
        var nearGap = float.MaxValue;
        for (var i = 0; i < bodies.Count; i++)
        {
            var gap = MathF.Max(bodies[i].MinX - soldierX - halfWidth, soldierX - halfWidth - bodies[i].MaxX);
            if (gap < nearGap) (near, nearGap) = (i, gap);
        }
        if (near < 0 || nearGap > Reach) return null;
        var first = bodies[near];
        var right = (first.MinX + first.MaxX) / 2f >= soldierX;
        var behind = right ? soldierX - halfWidth - levelMinX : levelMaxX - soldierX - halfWidth;
        if (behind >= Room) return null;
        // the pack runs on from the nearest while the next body is within a chain's gap of the last
        var far = right ? first.MaxX : first.MinX;
        var members = 1;
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var b in bodies)
            {
                if (right ? b.MaxX > far && b.MinX <= far + Chain : b.MinX < far && b.MaxX >= far - Chain)
                {
                    far = right ? b.MaxX : b.MinX;
                    grown = true;
                    members++;
                }
            }
        }
        if (members < Pack) return null;
        var spot = right ? far + Beyond + halfWidth : far - Beyond - halfWidth;
        return Math.Clamp(spot, levelMinX + halfWidth, levelMaxX - halfWidth);
    }
}
