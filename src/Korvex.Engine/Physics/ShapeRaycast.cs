/*
 * Finds how far along a ray it first meets a convex shape, given as core vertices plus a radius
 * around them, and the surface normal there. Raycast asks Contains about the origin, then clips a
 * bare polygon with Polygon or crosses a bare segment with Segment. With a radius, it keeps the
 * nearest hit among circles at the vertices and edges shifted outward by the radius. The direction
 * must have unit length, as Circle's quadratic assumes it, and polygon vertices must run
 * counter-clockwise.
 */
namespace Korvex.Engine.Physics;

/// <summary>
/// Rays against rounded convex shapes. A ray that starts inside a shape hits it at distance 0 with the
/// normal facing back along the ray. A circle cast is a ray against the shape grown by the circle's radius.
/// </summary>
internal static class ShapeRaycast
{
    public static bool Raycast(ReadOnlySpan<Vector2> v, float r, Vector2 o, Vector2 d, float maxDist, out float t, out Vector2 normal)
    {
        t = 0;
        // Set before the tests so that a start inside returns these values whatever maxDist is; a
        // miss leaves them too.
        normal = -d;
        if (Contains(v, r, o)) return true;
        var best = float.MaxValue;
        var bestN = Vector2.Zero;
        var n = v.Length;
        if (r <= 0f)
        {
            if (n >= 3) { if (!Polygon(v, o, d, out best, out bestN)) return false; }
            else if (n == 2) { if (!Segment(v[0], v[1], o, d, true, out best, out bestN)) return false; }
            else return false;
        }
        else
        {
            // Whole circles can be tested although part of each lies within the shape: the origin
            // is outside, so the outline is met first and the smallest distance wins.
            for (var i = 0; i < n; i++)
                if (Circle(v[i], r, o, d, out var tc) && tc < best) { best = tc; bestN = Vector2.Normalize(o + d * tc - v[i]); }
            // Two vertices share one edge, tested on both sides below; a single vertex has none
            // and is only a circle.
            var edges = n == 2 ? 1 : n >= 3 ? n : 0;
            for (var i = 0; i < edges; i++)
            {
                var a = v[i];
                var b = v[(i + 1) % n];
                var e = b - a;
                var l = e.Length();
                if (l < 1e-9f) continue;
                // The edge's right-hand side: (0,0) to (2,0) gives (0,-1), which is outside when
                // the winding is counter-clockwise.
                var outward = new Vector2(e.Y, -e.X) / l;
                if (Segment(a + outward * r, b + outward * r, o, d, false, out var ts, out _) && ts < best && Vector2.Dot(d, outward) < 0) { best = ts; bestN = outward; }
                if (n == 2 && Segment(a - outward * r, b - outward * r, o, d, false, out ts, out _) && ts < best && Vector2.Dot(d, outward) > 0) { best = ts; bestN = -outward; }
            }
            if (best == float.MaxValue) return false;
        }
        if (best > maxDist) return false;
        t = best;
        normal = bestN;
        return true;
    }

    /// <summary>
    /// Boundary points count as inside. Without a radius, a point or segment contains nothing.
    /// </summary>
    public static bool Contains(ReadOnlySpan<Vector2> v, float r, Vector2 p)
    {
        var n = v.Length;
        if (n >= 3)
        {
            var inside = true;
            for (var i = 0; i < n; i++)
            {
                var a = v[i];
                var e = v[(i + 1) % n] - a;
                if (e.X * (p.Y - a.Y) - e.Y * (p.X - a.X) < 0) { inside = false; break; }
            }
            if (inside) return true;
            if (r <= 0f) return false;
        }
        else if (r <= 0f) return false;
        var r2 = r * r;
        var edges = n == 1 ? 1 : n == 2 ? 1 : n;
        for (var i = 0; i < edges; i++)
            if (Vector2.DistanceSquared(p, Narrowphase.ClosestOnSegment(p, v[i], v[(i + 1) % n])) <= r2) return true;
        return false;
    }

    // Clips the ray against each edge's half plane (counter-clockwise polygon).
    private static bool Polygon(ReadOnlySpan<Vector2> v, Vector2 o, Vector2 d, out float t, out Vector2 normal)
    {
        var tEnter = float.MinValue;
        var tExit = float.MaxValue;
        normal = default;
        t = 0;
        var n = v.Length;
        for (var i = 0; i < n; i++)
        {
            var a = v[i];
            var e = v[(i + 1) % n] - a;
            var l = e.Length();
            if (l < 1e-9f) continue;
            var outward = new Vector2(e.Y, -e.X) / l;
            var num = Vector2.Dot(a - o, outward); // below 0: the origin is outside this edge
            var den = Vector2.Dot(d, outward);
            if (MathF.Abs(den) < 1e-12f)
            {
                if (num < 0) return false; // parallel and outside
                continue;
            }
            var ti = num / den;
            // A negative den means the ray enters this half plane, otherwise it leaves. The ray is
            // inside from the last entry to the first exit: from (-3,1) along (1,0), the box
            // (0,0)-(2,2) is entered at 3 and left at 5.
            if (den < 0)
            {
                if (ti > tEnter) { tEnter = ti; normal = outward; }
            }
            else if (ti < tExit) tExit = ti;
            if (tEnter > tExit) return false;
        }
        // The entry lies behind the origin.
        if (tEnter < 0) return false;
        t = tEnter;
        return true;
    }

    private static bool Segment(Vector2 a, Vector2 b, Vector2 o, Vector2 d, bool faceRay, out float t, out Vector2 normal)
    {
        t = 0;
        normal = default;
        var e = b - a;
        var den = Cross(d, e);
        // A parallel ray misses, even one running along the segment; on rounded shapes the end
        // circles catch it.
        if (MathF.Abs(den) < 1e-12f) return false;
        var ao = a - o;
        // Solves o + d * tr = a + e * s, where s from 0 to 1 lies on the segment.
        var tr = Cross(ao, e) / den;
        var s = Cross(ao, d) / den;
        if (tr < 0 || s < 0 || s > 1) return false;
        t = tr;
        if (faceRay)
        {
            var l = e.Length();
            normal = new Vector2(e.Y, -e.X) / l;
            if (Vector2.Dot(normal, d) > 0) normal = -normal;
        }
        return true;
    }

    private static bool Circle(Vector2 c, float r, Vector2 o, Vector2 d, out float t)
    {
        var m = o - c;
        var b = Vector2.Dot(m, d);
        var cc = m.LengthSquared() - r * r;
        t = 0;
        // Outside and heading away.
        if (cc > 0 && b > 0) return false;
        var disc = b * b - cc;
        if (disc < 0) return false;
        // The nearer root of t² + 2bt + cc = 0: radius 1, centre 5 ahead gives b = -5, cc = 24, t
        // = 4.
        t = -b - MathF.Sqrt(disc);
        if (t < 0) t = 0;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
