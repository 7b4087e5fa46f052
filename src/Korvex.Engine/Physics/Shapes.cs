namespace Korvex.Engine.Physics;

/// <summary>Collider-level shape tests over the cached world shapes (edge chains are tested segment by segment).</summary>
internal static class Shapes
{
    public static ReadOnlySpan<Vector2> Core(Collider2D c) => new(c.verts, 0, c.vertCount);

    public static bool AabbOverlap(Collider2D a, Collider2D b) =>
        a.minX <= b.maxX && b.minX <= a.maxX && a.minY <= b.maxY && b.minY <= a.maxY;

    public static bool AabbOverlap(Collider2D a, float minX, float minY, float maxX, float maxY) =>
        a.minX <= maxX && minX <= a.maxX && a.minY <= maxY && minY <= a.maxY;

    public static bool ContainsPoint(Collider2D c, Vector2 p)
    {
        if (p.X < c.minX || p.X > c.maxX || p.Y < c.minY || p.Y > c.maxY) return false;
        if (c is GridCollider2D g) return g.SolidAt(p);
        if (!c.chain) return ShapeRaycast.Contains(Core(c), c.shapeRadius, p);
        for (var i = 0; i + 1 < c.vertCount; i++)
            if (ShapeRaycast.Contains(new ReadOnlySpan<Vector2>(c.verts, i, 2), c.shapeRadius, p)) return true;
        return false;
    }

    /// <summary>A against B; the normal points from A to B. Neither may be a grid collider.</summary>
    public static bool Overlap(Collider2D a, Collider2D b, out Vector2 normal, out float depth) => Overlap(a, b, null, out normal, out depth);

    /// <summary>
    /// As the other; A's axes come from <paramref name="side"/>, prepared again only when it was last
    /// prepared from another collider or shape (one thread's: the workers pass none).
    /// </summary>
    public static bool Overlap(Collider2D a, Collider2D b, Narrowphase.SatSide? side, out Vector2 normal, out float depth)
    {
        if (a.axisAligned && b.axisAligned && a.shapeRadius == 0 && b.shapeRadius == 0)
            return Narrowphase.Boxes(new(a.minX, a.minY), new(a.maxX, a.maxY), new(b.minX, b.minY), new(b.maxX, b.maxY), out normal, out depth);
        if (!a.chain && !b.chain)
        {
            if (side is not null && (side.uid != a.uid || side.version != a.shapeVersion)) side.Prepare(Core(a), a.uid, a.shapeVersion);
            return Narrowphase.Overlap(side, Core(a), a.shapeRadius, Core(b), b.shapeRadius, out normal, out depth);
        }
        normal = default;
        depth = -1;
        var na = a.chain ? a.vertCount - 1 : 1;
        var nb = b.chain ? b.vertCount - 1 : 1;
        for (var i = 0; i < na; i++)
        {
            var sa = a.chain ? new ReadOnlySpan<Vector2>(a.verts, i, 2) : Core(a);
            for (var j = 0; j < nb; j++)
            {
                var sb = b.chain ? new ReadOnlySpan<Vector2>(b.verts, j, 2) : Core(b);
                if (Narrowphase.Overlap(sa, a.shapeRadius, sb, b.shapeRadius, out var n, out var d) && d > depth) { depth = d; normal = n; }
            }
        }
        return depth >= 0;
    }

    /// <summary>
    /// Whether A and B overlap, as <see cref="Overlap(Collider2D, Collider2D, Narrowphase.SatSide?, out Vector2, out float)"/>
    /// says, for a contact whose normal and depth nobody reads (a trigger's): a circle plainly in or
    /// out of reach of a box, and a turned box plainly in or apart from another, are told without the full test.
    /// </summary>
    public static bool Touch(Collider2D a, Collider2D b, Narrowphase.SatSide? side)
    {
        if (!a.chain && !b.chain && (a.vertCount == 1 ? b.vertCount == 4 : a.vertCount == 4 && b.vertCount == 1)
            && !(a.axisAligned && b.axisAligned && a.shapeRadius == 0 && b.shapeRadius == 0))
        {
            var told = a.vertCount == 1
                ? Narrowphase.PointTouchesQuad(a.verts[0], Core(b), a.shapeRadius + b.shapeRadius)
                : Narrowphase.PointTouchesQuad(b.verts[0], Core(a), a.shapeRadius + b.shapeRadius);
            if (told >= 0) return told == 1;
        }
        else if (!a.chain && !b.chain && a.vertCount == 4 && b.vertCount == 4
            && !(a.axisAligned && b.axisAligned && a.shapeRadius == 0 && b.shapeRadius == 0))
        {
            var told = Narrowphase.QuadTouchesQuad(Core(a), Core(b), a.shapeRadius + b.shapeRadius);
            if (told >= 0) return told == 1;
        }
        return Overlap(a, b, side, out _, out _);
    }

    /// <summary>A query shape (A) against a collider (B); the normal points from the query shape to the collider.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> q, float rq, Collider2D b, out Vector2 normal, out float depth)
    {
        if (!b.chain) return Narrowphase.Overlap(q, rq, Core(b), b.shapeRadius, out normal, out depth);
        normal = default;
        depth = -1;
        for (var j = 0; j + 1 < b.vertCount; j++)
            if (Narrowphase.Overlap(q, rq, new ReadOnlySpan<Vector2>(b.verts, j, 2), b.shapeRadius, out var n, out var d) && d > depth) { depth = d; normal = n; }
        return depth >= 0;
    }

    /// <summary>An axis-aligned cell box (A) against a collider (B).</summary>
    public static bool OverlapCell(Vector2 min, Vector2 max, Collider2D b, out Vector2 normal, out float depth)
    {
        if (!b.chain) return Narrowphase.OverlapBox(min, max, Core(b), b.shapeRadius, b.axisAligned, out normal, out depth);
        normal = default;
        depth = -1;
        for (var j = 0; j + 1 < b.vertCount; j++)
            if (Narrowphase.OverlapBox(min, max, new ReadOnlySpan<Vector2>(b.verts, j, 2), b.shapeRadius, false, out var n, out var d) && d > depth) { depth = d; normal = n; }
        return depth >= 0;
    }

    /// <summary>A ray (grown by <paramref name="grow"/> for circle casts) against a non-grid collider.</summary>
    public static bool Raycast(Collider2D c, Vector2 o, Vector2 d, float maxDist, float grow, out float t, out Vector2 normal)
    {
        if (!c.chain) return ShapeRaycast.Raycast(Core(c), c.shapeRadius + grow, o, d, maxDist, out t, out normal);
        t = float.MaxValue;
        normal = default;
        var hit = false;
        for (var i = 0; i + 1 < c.vertCount; i++)
        {
            if (ShapeRaycast.Raycast(new ReadOnlySpan<Vector2>(c.verts, i, 2), c.shapeRadius + grow, o, d, maxDist, out var ti, out var ni) && ti < t)
            {
                t = ti;
                normal = ni;
                hit = true;
            }
        }
        return hit;
    }

    /// <summary>Slab test of a ray against the collider's box, grown by <paramref name="grow"/>.</summary>
    public static bool RayHitsBox(Collider2D c, Vector2 o, Vector2 invD, float maxDist, float grow)
    {
        var tx1 = (c.minX - grow - o.X) * invD.X;
        var tx2 = (c.maxX + grow - o.X) * invD.X;
        var ty1 = (c.minY - grow - o.Y) * invD.Y;
        var ty2 = (c.maxY + grow - o.Y) * invD.Y;
        var tmin = MathF.Max(MathF.Min(tx1, tx2), MathF.Min(ty1, ty2));
        var tmax = MathF.Min(MathF.Max(tx1, tx2), MathF.Max(ty1, ty2));
        if (float.IsNaN(tmin) || float.IsNaN(tmax)) return true;
        return tmax >= MathF.Max(tmin, 0f) && tmin <= maxDist;
    }
}
