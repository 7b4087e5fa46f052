namespace Korvex.Engine.Physics;

/// <summary>
/// Overlap and separation of two rounded convex shapes: a core (a point, a segment or a
/// counter-clockwise polygon) grown by a radius. Separated cores are measured by their closest
/// features; intersecting cores by separating axes. The normal points from A to B and the depth is
/// how far B must move along it to only touch A. Touching counts as overlapping (depth 0).
/// </summary>
internal static class Narrowphase
{
    public static bool Overlap(ReadOnlySpan<Vector2> a, float ra, ReadOnlySpan<Vector2> b, float rb, out Vector2 normal, out float depth) =>
        Overlap(null, a, ra, b, rb, out normal, out depth);

    /// <summary>As the other, with A's own axes and extents taken from <paramref name="side"/> when given (prepared from A's core).</summary>
    public static bool Overlap(SatSide? side, ReadOnlySpan<Vector2> a, float ra, ReadOnlySpan<Vector2> b, float rb, out Vector2 normal, out float depth)
    {
        if (a.Length == 1 && b.Length == 1) return Circles(a[0], ra, b[0], rb, out normal, out depth);
        if (side is null ? SatCores(a, b, out normal, out depth) : SatCores(side, a, b, out normal, out depth))
        {
            depth += ra + rb;
            return true;
        }
        var dist = Closest(a, b, out var pa, out var pb);
        var reach = ra + rb;
        if (dist > reach) { normal = default; depth = 0; return false; }
        normal = dist > 1e-9f ? (pb - pa) / dist : FallbackNormal(a, b);
        depth = reach - dist;
        return true;
    }

    /// <summary>
    /// Whether a point grown by <paramref name="reach"/> touches a convex four-cornered core, when that is
    /// plain: 1 touches, 0 apart, -1 too near the edge to tell (or a quad too thin or bent), where only
    /// <see cref="Overlap(ReadOnlySpan{Vector2}, float, ReadOnlySpan{Vector2}, float, out Vector2, out float)"/>
    /// decides. The margin is hundreds of times any rounding either test makes, so a plain answer is the
    /// one that test gives, found without its axes' roots and divisions (a blast over a crowd meets dozens).
    /// </summary>
    public static int PointTouchesQuad(Vector2 p, ReadOnlySpan<Vector2> q, float reach)
    {
        Vector2 v0 = q[0], v1 = q[1], v2 = q[2], v3 = q[3];
        Vector2 e0 = v1 - v0, e1 = v2 - v1, e2 = v3 - v2, e3 = v0 - v3;
        float l0 = e0.LengthSquared(), l1 = e1.LengthSquared(), l2 = e2.LengthSquared(), l3 = e3.LengthSquared();
        var shortest = MathF.Min(MathF.Min(l0, l1), MathF.Min(l2, l3));
        var longest = MathF.Max(MathF.Max(l0, l1), MathF.Max(l2, l3));
        if (!(shortest > 1e-12f)) return -1;
        var size = MathF.Max(MathF.Max(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), MathF.Max(MathF.Abs(v0.X), MathF.Abs(v0.Y))),
            MathF.Max(MathF.Max(MathF.Max(MathF.Abs(v1.X), MathF.Abs(v1.Y)), MathF.Max(MathF.Abs(v2.X), MathF.Abs(v2.Y))), MathF.Max(MathF.Abs(v3.X), MathF.Abs(v3.Y))));
        // rounding grows with the coordinates, and with how long the quad is against its shortest side
        var margin = 1e-5f * (size + reach) * (2f + MathF.Sqrt(longest / shortest));
        if (!(margin < float.PositiveInfinity)) return -1;
        var m2 = margin * margin;
        // convex and counter-clockwise, every corner turning left by more than a thousandth
        if (!Turns(e3, l3, e0, l0) || !Turns(e0, l0, e1, l1) || !Turns(e1, l1, e2, l2) || !Turns(e2, l2, e3, l3)) return -1;
        Vector2 w0 = p - v0, w1 = p - v1, w2 = p - v2, w3 = p - v3;
        float c0 = Cross(e0, w0), c1 = Cross(e1, w1), c2 = Cross(e2, w2), c3 = Cross(e3, w3);
        // inside every side by more than the margin: the cores meet
        if (Beyond(c0, l0, m2) && Beyond(c1, l1, m2) && Beyond(c2, l2, m2) && Beyond(c3, l3, m2)) return 1;
        // outside a side by more than the margin: apart unless within reach of a side
        if (!Beyond(-c0, l0, m2) && !Beyond(-c1, l1, m2) && !Beyond(-c2, l2, m2) && !Beyond(-c3, l3, m2)) return -1;
        var d2 = MathF.Min(MathF.Min(ToSegment(w0, e0, l0), ToSegment(w1, e1, l1)), MathF.Min(ToSegment(w2, e2, l2), ToSegment(w3, e3, l3)));
        var near = reach - margin;
        if (near > 0 && d2 <= near * near) return 1;
        var far = reach + margin;
        if (d2 >= far * far) return 0;
        return -1;
    }

    /// <summary>
    /// Whether two four-cornered cores grown by <paramref name="reach"/> (both radii) touch, when that is
    /// plain: 1 touches, 0 apart, -1 too near to tell (or a side too short), where only the full test
    /// decides. Both ask the same eight side normals; this one without their roots and divisions, so it
    /// answers only past a margin far above what either rounds by (a crowd of turned bullets in a box).
    /// Apart: the gap along one normal is past reach, so the full test finds a gap there too and the
    /// closest points lie at least that far apart. Touching: every normal overlaps, so it finds none.
    /// </summary>
    public static int QuadTouchesQuad(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float reach)
    {
        if (a.Length != 4 || b.Length != 4) return -1;
        Vector2 a0 = a[0], a1 = a[1], a2 = a[2], a3 = a[3], b0 = b[0], b1 = b[1], b2 = b[2], b3 = b[3];
        // a corner not a number or past any size is left to the full test; past here plain min and max
        // (which pass over a number that is not one) take the place of the careful ones
        if (!float.IsFinite(a0.X + a0.Y + a1.X + a1.Y + a2.X + a2.Y + a3.X + a3.Y + b0.X + b0.Y + b1.X + b1.Y + b2.X + b2.Y + b3.X + b3.Y + reach))
            return -1;
        Vector2 e0 = a1 - a0, e1 = a2 - a1, e2 = a3 - a2, e3 = a0 - a3;
        Vector2 f0 = b1 - b0, f1 = b2 - b1, f2 = b3 - b2, f3 = b0 - b3;
        float l0 = Dot(e0, e0), l1 = Dot(e1, e1), l2 = Dot(e2, e2), l3 = Dot(e3, e3);
        float k0 = Dot(f0, f0), k1 = Dot(f1, f1), k2 = Dot(f2, f2), k3 = Dot(f3, f3);
        var shortest = Min(Min(Min(l0, l1), Min(l2, l3)), Min(Min(k0, k1), Min(k2, k3)));
        if (!(shortest > 1e-12f)) return -1;
        // rounding grows with the coordinates: both tests take the same sides, so a long box costs nothing more
        var size = Max(Max(Extent(a0, a1), Extent(a2, a3)), Max(Extent(b0, b1), Extent(b2, b3)));
        var margin = 3e-5f * (size + reach);
        if (!(margin < float.PositiveInfinity)) return -1;
        var far = reach + margin;
        float far2 = far * far, m2 = margin * margin;
        var overlapping = true;
        if (!Axis(e0, l0, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(e1, l1, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(e2, l2, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(e3, l3, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(f0, k0, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(f1, k1, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(f2, k2, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping)
            || !Axis(f3, k3, a0, a1, a2, a3, b0, b1, b2, b3, far2, m2, ref overlapping))
            return 0;
        return overlapping ? 1 : -1;
    }

    private static float Min(float x, float y) => float.MinNative(x, y);

    private static float Max(float x, float y) => float.MaxNative(x, y);

    private static float Extent(Vector2 p, Vector2 q) =>
        Max(Max(MathF.Abs(p.X), MathF.Abs(p.Y)), Max(MathF.Abs(q.X), MathF.Abs(q.Y)));

    // both cores on the normal of side e (|e|² given), not divided by its length: false when the gap
    // between them is past reach and margin; overlapping stays true while they overlap by more than the margin
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool Axis(Vector2 e, float e2, Vector2 a0, Vector2 a1, Vector2 a2, Vector2 a3, Vector2 b0, Vector2 b1, Vector2 b2, Vector2 b3,
        float far2, float m2, ref bool overlapping)
    {
        var n = new Vector2(e.Y, -e.X);
        float p0 = Dot(a0, n), p1 = Dot(a1, n), p2 = Dot(a2, n), p3 = Dot(a3, n);
        float q0 = Dot(b0, n), q1 = Dot(b1, n), q2 = Dot(b2, n), q3 = Dot(b3, n);
        float amin = Min(Min(p0, p1), Min(p2, p3)), amax = Max(Max(p0, p1), Max(p2, p3));
        float bmin = Min(Min(q0, q1), Min(q2, q3)), bmax = Max(Max(q0, q1), Max(q2, q3));
        var gap = Max(bmin - amax, amin - bmax);
        if (gap > 0 && gap * gap > far2 * e2) return false;
        if (!(gap < 0 && gap * gap > m2 * e2)) overlapping = false;
        return true;
    }

    private static float Dot(Vector2 p, Vector2 n) => p.X * n.X + p.Y * n.Y;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // c / |e| (|e|² given) is more than the margin: c > 0 and c² > margin² |e|²
    private static bool Beyond(float c, float e2, float m2) => c > 0 && c * c > m2 * e2;

    // the sine of the turn from edge a into edge b (their squared lengths given) is over a thousandth
    private static bool Turns(Vector2 a, float a2, Vector2 b, float b2) => Beyond(Cross(a, b), a2 * b2, 1e-6f);

    // squared distance from a point (w from the edge's start) to the edge e (|e|² given)
    private static float ToSegment(Vector2 w, Vector2 e, float e2)
    {
        var t = Math.Clamp(Vector2.Dot(w, e) / e2, 0f, 1f);
        return (w - e * t).LengthSquared();
    }

    /// <summary>Axis-aligned box A (min, max) against a shape.</summary>
    public static bool OverlapBox(Vector2 min, Vector2 max, ReadOnlySpan<Vector2> b, float rb, bool bAxisAligned, out Vector2 normal, out float depth)
    {
        if (b.Length == 1) return BoxCircle(min, max, b[0], rb, out normal, out depth);
        if (bAxisAligned && rb == 0f && b.Length == 4)
        {
            var bmin = Vector2.Min(Vector2.Min(b[0], b[1]), Vector2.Min(b[2], b[3]));
            var bmax = Vector2.Max(Vector2.Max(b[0], b[1]), Vector2.Max(b[2], b[3]));
            return Boxes(min, max, bmin, bmax, out normal, out depth);
        }
        Span<Vector2> box = stackalloc Vector2[4];
        box[0] = min; box[1] = new Vector2(max.X, min.Y); box[2] = max; box[3] = new Vector2(min.X, max.Y);
        return Overlap(box, 0f, b, rb, out normal, out depth);
    }

    public static bool Boxes(Vector2 amin, Vector2 amax, Vector2 bmin, Vector2 bmax, out Vector2 normal, out float depth)
    {
        normal = default;
        depth = 0;
        var px1 = amax.X - bmin.X; var px2 = bmax.X - amin.X;
        var py1 = amax.Y - bmin.Y; var py2 = bmax.Y - amin.Y;
        if (px1 < 0 || px2 < 0 || py1 < 0 || py2 < 0) return false;
        var px = MathF.Min(px1, px2);
        var py = MathF.Min(py1, py2);
        if (px < py) { depth = px; normal = px1 < px2 ? Vector2.UnitX : -Vector2.UnitX; }
        else { depth = py; normal = py1 < py2 ? Vector2.UnitY : -Vector2.UnitY; }
        return true;
    }

    private static bool Circles(Vector2 a, float ra, Vector2 b, float rb, out Vector2 normal, out float depth)
    {
        var d = b - a;
        var l2 = d.LengthSquared();
        var reach = ra + rb;
        if (l2 > reach * reach) { normal = default; depth = 0; return false; }
        var l = MathF.Sqrt(l2);
        normal = l > 1e-9f ? d / l : Vector2.UnitY;
        depth = reach - l;
        return true;
    }

    private static bool BoxCircle(Vector2 min, Vector2 max, Vector2 c, float r, out Vector2 normal, out float depth)
    {
        var q = Vector2.Clamp(c, min, max);
        if (q != c)
        {
            var d = c - q;
            var l2 = d.LengthSquared();
            if (l2 > r * r) { normal = default; depth = 0; return false; }
            var l = MathF.Sqrt(l2);
            normal = d / l;
            depth = r - l;
            return true;
        }
        // centre inside: leave by the nearest face
        var left = c.X - min.X; var right = max.X - c.X; var down = c.Y - min.Y; var up = max.Y - c.Y;
        var m = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
        normal = m == right ? Vector2.UnitX : m == left ? -Vector2.UnitX : m == up ? Vector2.UnitY : -Vector2.UnitY;
        depth = m + r;
        return true;
    }

    /// <summary>True when the cores intersect (or touch), with the least push of B out of A.</summary>
    private static bool SatCores(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 normal, out float depth)
    {
        normal = default;
        depth = float.MaxValue;
        var any = false;
        if (!Axes(a, a, b, ref normal, ref depth, ref any)) return false;
        if (!Axes(b, a, b, ref normal, ref depth, ref any)) return false;
        return any || SamePoint(a, b, ref normal, ref depth);
    }

    // no axis at all: two points, which intersect only when equal
    private static bool SamePoint(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, ref Vector2 normal, ref float depth)
    {
        if (a[0] != b[0]) return false;
        normal = Vector2.UnitY;
        depth = 0;
        return true;
    }

    // as SatCores, with A's axes and its extents along them read from the side prepared from it
    private static bool SatCores(SatSide side, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 normal, out float depth)
    {
        normal = default;
        depth = float.MaxValue;
        var axes = side.axes;
        var count = side.count;
        for (var i = 0; i < count; i++)
            if (!TestAxis(axes[i], side.min[i], side.max[i], b, ref normal, ref depth)) return false;
        var any = count > 0;
        if (!Axes(b, a, b, ref normal, ref depth, ref any)) return false;
        return any || SamePoint(a, b, ref normal, ref depth);
    }

    /// <summary>
    /// The axes a core offers a separating-axis test, in the order the test tries them, with the core's
    /// extent along each: one core tested against many others (a body's box against the bullets in it)
    /// works them out once.
    /// </summary>
    internal sealed class SatSide
    {
        internal Vector2[] axes = new Vector2[8];
        internal float[] min = new float[8], max = new float[8];
        internal int count;
        // what it was prepared from: a collider's id and shape version (0: nothing yet)
        internal int uid, version;

        public void Prepare(ReadOnlySpan<Vector2> a, int uid, int version)
        {
            this.uid = uid;
            this.version = version;
            count = 0;
            var n = a.Length;
            if (n < 2) return;
            var edges = n == 2 ? 1 : n;
            if (axes.Length < 2 * edges)
            {
                axes = new Vector2[2 * edges];
                min = new float[2 * edges];
                max = new float[2 * edges];
            }
            for (var i = 0; i < edges; i++)
            {
                var e = a[i + 1 < n ? i + 1 : 0] - a[i];
                var l = e.Length();
                if (l < 1e-9f) continue;
                Add(new Vector2(e.Y, -e.X) / l, a);
                if (n == 2) Add(e / l, a);
            }
        }

        private void Add(Vector2 axis, ReadOnlySpan<Vector2> a)
        {
            axes[count] = axis;
            Project(a, axis, out min[count], out max[count]);
            count++;
        }
    }

    private static bool Axes(ReadOnlySpan<Vector2> of, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, ref Vector2 normal, ref float depth, ref bool any)
    {
        var n = of.Length;
        if (n < 2) return true;
        var edges = n == 2 ? 1 : n;
        for (var i = 0; i < edges; i++)
        {
            var e = of[i + 1 < n ? i + 1 : 0] - of[i]; // no division: this runs for every pair of every step
            var l = e.Length();
            if (l < 1e-9f) continue;
            var axis = new Vector2(e.Y, -e.X) / l;
            if (!TestAxis(axis, a, b, ref normal, ref depth)) return false;
            any = true;
            if (n == 2 && !TestAxis(e / l, a, b, ref normal, ref depth)) return false;
        }
        return true;
    }

    private static bool TestAxis(Vector2 axis, ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, ref Vector2 normal, ref float depth)
    {
        Project(a, axis, out var amin, out var amax);
        return TestAxis(axis, amin, amax, b, ref normal, ref depth);
    }

    private static bool TestAxis(Vector2 axis, float amin, float amax, ReadOnlySpan<Vector2> b, ref Vector2 normal, ref float depth)
    {
        Project(b, axis, out var bmin, out var bmax);
        var plus = amax - bmin;  // push B along +axis
        var minus = bmax - amin; // push B along -axis
        if (plus < 0 || minus < 0) return false;
        if (plus < depth) { depth = plus; normal = axis; }
        if (minus < depth) { depth = minus; normal = -axis; }
        return true;
    }

    private static void Project(ReadOnlySpan<Vector2> v, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(v[0], axis);
        for (var i = 1; i < v.Length; i++)
        {
            var p = Vector2.Dot(v[i], axis);
            if (p < min) min = p;
            else if (p > max) max = p;
        }
    }

    /// <summary>Distance between separated cores and the closest points on each.</summary>
    public static float Closest(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, out Vector2 pa, out Vector2 pb)
    {
        var best = float.MaxValue;
        pa = a[0];
        pb = b[0];
        VertsToEdges(a, b, ref best, ref pa, ref pb, false);
        VertsToEdges(b, a, ref best, ref pa, ref pb, true);
        return MathF.Sqrt(best);
    }

    private static void VertsToEdges(ReadOnlySpan<Vector2> verts, ReadOnlySpan<Vector2> edges, ref float best, ref Vector2 pa, ref Vector2 pb, bool swapped)
    {
        var n = edges.Length;
        var count = n == 1 ? 1 : n == 2 ? 1 : n;
        foreach (var p in verts)
        {
            for (var i = 0; i < count; i++)
            {
                var q = ClosestOnSegment(p, edges[i], edges[i + 1 < n ? i + 1 : 0]);
                var d2 = Vector2.DistanceSquared(p, q);
                if (d2 >= best) continue;
                best = d2;
                if (swapped) { pa = q; pb = p; }
                else { pa = p; pb = q; }
            }
        }
    }

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var e = b - a;
        var l2 = e.LengthSquared();
        if (l2 < 1e-12f) return a;
        var t = Math.Clamp(Vector2.Dot(p - a, e) / l2, 0f, 1f);
        return a + e * t;
    }

    private static Vector2 FallbackNormal(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        var d = Centre(b) - Centre(a);
        var l = d.Length();
        return l > 1e-9f ? d / l : Vector2.UnitY;
    }

    public static Vector2 Centre(ReadOnlySpan<Vector2> v)
    {
        var s = Vector2.Zero;
        foreach (var p in v) s += p;
        return s / v.Length;
    }
}
