/*
 * Turns the local points into world vertices, wound counter-clockwise, then boxes them for the
 * broadphase and queries.
 */
namespace Korvex.Engine.Physics;

/// <summary>A convex polygon through <see cref="points"/> (local space, either winding). Concave outlines are not split.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    public Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    internal override void ComputeShape()
    {
        var t = transform;
        var n = points.Length;
        EnsureVerts(Math.Max(n, 1));
        chain = false;
        // False even for a square, so rays take the general shape test, not the bounding-box
        // shortcut.
        axisAligned = false;
        shapeRadius = 0f;
        if (n == 0) verts[0] = ToWorld(t, offset);
        for (var i = 0; i < n; i++) verts[i] = ToWorld(t, offset + points[i]);
        // Winding is judged in world space, so a mirroring transform is corrected too.
        if (n >= 3 && SignedArea() < 0) Array.Reverse(verts, 0, n);
        ComputeBox();
    }

    /// <summary>
    /// Twice the area, positive when counter-clockwise: the default square, unscaled, gives 4 * 0.5
    /// = 2.
    /// </summary>
    private float SignedArea()
    {
        var a = 0f;
        for (int i = 0, n = vertCount; i < n; i++)
        {
            var p = verts[i];
            var q = verts[(i + 1) % n];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a;
    }
}
