using System.Runtime.Intrinsics;

namespace Korvex.Engine.Physics;

/// <summary>
/// The query engine behind <see cref="Physics2D"/>. Rays walk the broadphase cell by cell (stopping
/// once the nearest hit is closer than the next cell) and walk tile grids the same way; shape casts
/// test the colliders under the swept box. Results go to the caller's buffer, nearest first.
/// </summary>
internal static class Queries
{
    private const float MaxDistance = 100000f;

    internal static void BoxCorners(Vector2 c, Vector2 size, float angle, Span<Vector2> s)
    {
        // unturned (most boxes asked for): the sine and cosine of +0 are exactly 0 and 1
        var (sin, cos) = BitConverter.SingleToInt32Bits(angle) == 0 ? (0f, 1f) : MathF.SinCos(angle * MathF.PI / 180f);
        var hx = new Vector2(cos, sin) * (size.X * 0.5f);
        var hy = new Vector2(-sin, cos) * (size.Y * 0.5f);
        s[0] = c - hx - hy;
        s[1] = c + hx - hy;
        s[2] = c + hx + hy;
        s[3] = c - hx + hy;
    }

    private static bool Accept(Collider2D c, int mask, Collider2D? ignore) =>
        (mask & (1 << c.Layer)) != 0 && (Physics2D.queriesHitTriggers || !c.isTrigger) && !ReferenceEquals(c, ignore);

    // Adds a hit: best-only when results is null, else sorted into the buffer (the farthest drops off a full one).
    private static void AddHit(in RaycastHit2D hit, RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        if (results is null)
        {
            if (best.collider is null || hit.distance < best.distance) best = hit;
            count = 1;
            return;
        }
        if (results.Length == 0) return;
        int i;
        if (count < results.Length) i = count++;
        else
        {
            if (results[^1].distance <= hit.distance) return;
            i = results.Length - 1;
        }
        while (i > 0 && results[i - 1].distance > hit.distance)
        {
            results[i] = results[i - 1];
            i--;
        }
        results[i] = hit;
        best = results[0];
    }

    // Rays come from every direction, so the tests below choose by arithmetic and compare-to-flag
    // rather than by branches on the ray's signs, which would mispredict about half of the time.
    // inv is 1 / d per axis: multiplies in place of divisions (a ray makes several of these tests).
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool Slab(Vector2 o, Vector2 d, Vector2 inv, float minX, float minY, float maxX, float maxY, out float tEnter, out float tExit, out Vector2 enterNormal)
    {
        float nearX, farX, nearY, farY;
        if (MathF.Abs(d.X) < 1e-12f)
        {
            if (o.X < minX || o.X > maxX) { tEnter = tExit = 0; enterNormal = default; return false; }
            nearX = float.MinValue;
            farX = float.MaxValue;
        }
        else
        {
            var t1 = (minX - o.X) * inv.X;
            var t2 = (maxX - o.X) * inv.X;
            nearX = float.MinNative(t1, t2);
            farX = float.MaxNative(t1, t2);
        }
        if (MathF.Abs(d.Y) < 1e-12f)
        {
            if (o.Y < minY || o.Y > maxY) { tEnter = tExit = 0; enterNormal = default; return false; }
            nearY = float.MinValue;
            farY = float.MaxValue;
        }
        else
        {
            var t1 = (minY - o.Y) * inv.Y;
            var t2 = (maxY - o.Y) * inv.Y;
            nearY = float.MinNative(t1, t2);
            farY = float.MaxNative(t1, t2);
        }
        tEnter = float.MaxNative(nearX, nearY);
        tExit = float.MinNative(farX, farY);
        // entered through an x face when that slab is entered last (x on a tie), facing back along the ray
        var ix = nearX >= nearY ? 1 : 0;
        enterNormal = new Vector2(-Sign(d.X) * ix, -Sign(d.Y) * (1 - ix));
        return tExit >= tEnter && tExit >= 0;
    }

    // inlined by hand's request: Ray is past the size the runtime inlines small calls into on its own
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static int Sign(float v) => (v > 0 ? 1 : 0) - (v < 0 ? 1 : 0);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static int Positive(float v) => v > 0 ? 1 : 0;

    internal static int Ray(Vector2 o, Vector2 d, float dist, int mask, Collider2D? ignore, RaycastHit2D[]? results, out RaycastHit2D best)
    {
        best = default;
        var count = 0;
        var l = d.Length();
        if (l < 1e-9f || !(dist > 0)) return 0;
        d /= l;
        if (dist > MaxDistance) dist = MaxDistance;
        PhysicsWorld.EnsureSynced();
        var bestOnly = results is null;
        var inv = new Vector2(1f / d.X, 1f / d.Y);
        var stamp = PhysicsWorld.NextQueryStamp();
        var grid = PhysicsWorld.Broadphase;

        var grids = PhysicsWorld.Grids;
        for (var i = 0; i < grids.Count; i++)
        {
            var g = grids[i];
            if (!Accept(g, mask, ignore)) continue;
            g.RefreshIfChanged();
            var limit = bestOnly && best.collider is not null ? best.distance : dist;
            if (GridRay(g, o, d, inv, limit, out var t, out var n))
                AddHit(new RaycastHit2D { collider = g, point = o + d * t, normal = n, distance = t, fraction = t / dist, centroid = o + d * t }, results, ref count, ref best);
        }
        var oversized = grid.Oversized;
        for (var i = 0; i < oversized.Count; i++) RayTest(oversized[i], o, d, inv, dist, mask, ignore, stamp, results, ref count, ref best);

        if ((grid.LayerUnion & mask) == 0 || grid.MaxX < grid.MinX) return Finish(results, count);
        float t0, tEnd;
        if (grid.IsDense && o.X >= grid.MinX && o.X <= grid.MaxX && o.Y >= grid.MinY && o.Y <= grid.MaxY)
        {
            // starting among the colliders (the usual ray): the walk stops where it leaves the dense cells
            t0 = 0;
            tEnd = dist;
        }
        else
        {
            if (!Slab(o, d, inv, grid.MinX, grid.MinY, grid.MaxX, grid.MaxY, out var te, out var tx, out _)) return Finish(results, count);
            t0 = MathF.Max(te, 0f);
            tEnd = MathF.Min(tx, dist);
        }
        if (bestOnly && best.collider is not null) tEnd = MathF.Min(tEnd, best.distance);
        if (t0 > tEnd) return Finish(results, count);
        var cs = grid.CellSize;
        var p = o + d * t0;
        int cx = grid.Cell(p.X), cy = grid.Cell(p.Y);
        int sx = Sign(d.X), sy = Sign(d.Y);
        var tMaxX = sx != 0 ? ((cx + Positive(d.X)) * cs - o.X) * inv.X : float.MaxValue;
        var tMaxY = sy != 0 ? ((cy + Positive(d.Y)) * cs - o.Y) * inv.Y : float.MaxValue;
        var tdx = sx != 0 ? cs * MathF.Abs(inv.X) : float.MaxValue;
        var tdy = sy != 0 ? cs * MathF.Abs(inv.Y) : float.MaxValue;
        if (grid.IsDense)
        {
            WalkDense(grid, cx, cy, sx, sy, tMaxX, tMaxY, tdx, tdy, tEnd, o, d, inv, dist, mask, ignore, stamp, results, ref count, ref best);
            return Finish(results, count);
        }
        for (var guard = 0; guard < 1_000_000; guard++)
        {
            for (var e = grid.First(cx, cy, mask); e >= 0; e = grid.Next(e))
            {
                ref readonly var en = ref grid.EntryAt(e);
                if ((en.bits & mask) != 0 && !MissesBox(en, o, d, inv, bestOnly && best.collider is not null ? best.distance : dist))
                    RayTest(grid.At(e), o, d, inv, dist, mask, ignore, stamp, results, ref count, ref best);
            }
            var tNext = MathF.Min(tMaxX, tMaxY);
            if (bestOnly && best.collider is not null && best.distance <= tNext) break;
            if (tNext > tEnd) break;
            if (tMaxX < tMaxY) { cx += sx; tMaxX += tdx; }
            else { cy += sy; tMaxY += tdy; }
        }
        return Finish(results, count);
    }

    // Dense cells: stepped by index, a cell whose layers miss the mask costs a load and a test.
    // Out of Ray for the same reason as GridRay: its loop keeps its values in registers.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void WalkDense(UniformGrid grid, int cx, int cy, int sx, int sy, float tMaxX, float tMaxY, float tdx, float tdy, float tEnd,
        Vector2 o, Vector2 d, Vector2 inv, float dist, int mask, Collider2D? ignore, int stamp, RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        grid.TryDense(out var gx0, out var gy0, out var w, out var h, out var cells, out var records, out var entries);
        var kept = KeptFor(grid, mask, cells.Length, records.Length);
        var bestOnly = results is null;
        int lx = cx - gx0, ly = cy - gy0;
        var entered = false;
        var cross = new Crossings(tMaxX, tMaxY, tdx, tdy);
        while (true)
        {
            if ((uint)lx >= (uint)w || (uint)ly >= (uint)h)
            {
                // a ray leaves the box of the cells once and for all (the first cell may lie just outside it by rounding)
                if (entered) return;
            }
            else
            {
                entered = true;
                var slot = ly * w + lx;
                ref readonly var cell = ref cells[slot];
                if ((cell.bits & mask) != 0)
                {
                    ref var at = ref kept.Cells[slot];
                    if (at.stamp != kept.Stamp) kept.Fill(ref at, in cell, records, mask);
                    var list = kept.Entries;
                    for (var k = at.from; k < at.to; k++)
                    {
                        var e = list[k];
                        if (!MissesBox(records[e], o, d, inv, bestOnly && best.collider is not null ? best.distance : dist))
                            RayTest(entries[e]!, o, d, inv, dist, mask, ignore, stamp, results, ref count, ref best);
                    }
                    // nothing past the nearest hit can be nearer
                    if (bestOnly && best.collider is not null) tEnd = MathF.Min(tEnd, best.distance);
                }
            }
            var tx = cross.X;
            var ty = cross.Y;
            if (tx > tEnd & ty > tEnd) return;
            // stepped without a branch, as the tile walk
            cross.Step();
            var ix = tx < ty ? 1 : 0;
            var iy = 1 - ix;
            lx += sx * ix;
            ly += sy * iy;
        }
    }

    /// <summary>Each origin's best-only ray, as <see cref="Ray"/> casts it, into <paramref name="hits"/>.</summary>
    internal static void RayFan(ReadOnlySpan<Vector2> origins, Vector2 d, float dist, int mask, Span<RaycastHit2D> hits)
    {
        if (hits.Length < origins.Length) throw new ArgumentException($"room for {hits.Length} hits, {origins.Length} rays", nameof(hits));
        // the rays cross the same few cells: the second on meets the entries the first kept of them
        for (var i = 0; i < origins.Length; i++)
        {
            Ray(origins[i], d, dist, mask, null, null, out var best);
            hits[i] = best;
        }
    }

    // A crowd's cell lists dozens of entries off a ray's mask (bullets, enemies past the walls) before
    // the few on it, and a frame's rays cross the same cells again and again with the same few masks:
    // the first ray of a mask to meet a cell keeps the cell's entries on the mask, in the cell's order,
    // and the others test those alone, which is what a walk along the whole list would test. The kept
    // entries hold until an entry of a layer on the mask is linked into or out of a cell. A wave's
    // rays ask for seven masks: room for eight, so none is dropped for another within a frame.
    private const int KeptMasks = 8;
    private static readonly KeptCells[] _kept = [new(), new(), new(), new(), new(), new(), new(), new()];
    private static int _keptNext;

    static Queries() => StaticReset.Register(ForgetKept);

    // a reset world keeps no cells; the arrays stay for the next (the stamps only grow, so none reads as kept)
    private static void ForgetKept()
    {
        foreach (var k in _kept) k.Forget();
        _keptNext = 0;
    }

    /// <summary>
    /// The broadphase grew: every mask's kept room grows with it now, as the level is filled, not when a
    /// ray first walks its dense cells mid-fight.
    /// </summary>
    internal static void RoomKept(int records, int cells)
    {
        foreach (var k in _kept) k.Room(records, cells);
    }

    private static KeptCells KeptFor(UniformGrid grid, int mask, int cells, int records)
    {
        for (var i = 0; i < KeptMasks; i++)
        {
            var k = _kept[i];
            if (k.Mask != mask) continue;
            if (k.Build != grid.BuildId) k.Reset(grid, mask, cells, records); // cells built again: the same mask starts over in its place
            else if (k.Changes != grid.Changes) k.Check(grid);
            k.Room(records);
            return k;
        }
        var next = _kept[_keptNext];
        _keptNext = (_keptNext + 1) % KeptMasks;
        next.Reset(grid, mask, cells, records);
        return next;
    }

    internal struct KeptCell
    {
        public int stamp, from, to;
    }

    private sealed class KeptCells
    {
        public int Mask, Build = -1, Changes, Stamp;
        public KeptCell[] Cells = [];
        public int[] Entries = new int[256];
        private int _used;
        private readonly int[] _layerChanges = new int[32];

        // a cell's kept entries are its own while its stamp is the current one: a reset forgets them all at once.
        // Room for as many cells as the broadphase has: a box of cells grown mid-wave grows neither.
        public void Reset(UniformGrid grid, int mask, int cells, int records)
        {
            Room(records);
            Mask = mask;
            Build = grid.BuildId;
            Changes = grid.Changes;
            grid.LayerChanges.CopyTo(_layerChanges, 0);
            if (Cells.Length < cells) Cells = new KeptCell[cells];
            Stamp++;
            _used = 0;
        }

        // a cell is kept once a stamp: its entries, all kept, are at most the grid's records. Room for
        // them all, so a ray crossing a crowd's cells does not grow the kept entries in that frame
        public void Room(int records)
        {
            if (Entries.Length < records) Array.Resize(ref Entries, records);
        }

        public void Room(int records, int cells)
        {
            Room(records);
            if (Cells.Length < cells) Cells = new KeptCell[cells];
        }

        public void Forget()
        {
            Mask = 0;
            Build = -1;
            Changes = 0;
            _used = 0;
        }

        // entries came, went or moved: those off the mask leave the kept entries as they were
        public void Check(UniformGrid grid)
        {
            var counts = grid.LayerChanges;
            for (var m = (uint)Mask; m != 0; m &= m - 1)
            {
                var layer = System.Numerics.BitOperations.TrailingZeroCount(m);
                if (counts[layer] != _layerChanges[layer])
                {
                    Reset(grid, Mask, Cells.Length, Entries.Length);
                    return;
                }
            }
            Changes = grid.Changes;
        }

        public void Fill(ref KeptCell at, in UniformGrid.CellRec cell, UniformGrid.Entry[] records, int mask)
        {
            var n = _used;
            // a cell lists what does not move first: the part whose layers miss the mask is passed over
            var tail = cell.staticTail;
            var e = tail >= 0 && (cell.staticBits & mask) == 0 ? records[tail].next : cell.head;
            var last = tail >= 0 && (cell.movingBits & mask) == 0 ? tail : -2;
            while (e >= 0)
            {
                ref readonly var en = ref records[e];
                if ((en.bits & mask) != 0)
                {
                    if (n == Entries.Length) Array.Resize(ref Entries, 2 * n);
                    Entries[n++] = e;
                }
                if (e == last) break;
                e = en.next;
            }
            at.stamp = Stamp;
            at.from = _used;
            at.to = n;
            _used = n;
        }
    }

    private static int Finish(RaycastHit2D[]? results, int count) => results is null ? count : Math.Min(count, results.Length);

    // True only when the ray surely misses the entry's box (the collider's, kept with the entry) within
    // the limit, as both of RayTest's box tests would find: the collider, most of a test's cost in a
    // crowd, is then not loaded. Directions too small to invert, and anything not a number, are left to RayTest.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool MissesBox(in UniformGrid.Entry en, Vector2 o, Vector2 d, Vector2 inv, float limit)
    {
        var x = Slab(o.X, d.X, inv.X, en.minX, en.maxX, out var nearX, out var farX);
        if (x != SlabSpan.Crossed) return x == SlabSpan.Outside;
        var y = Slab(o.Y, d.Y, inv.Y, en.minY, en.maxY, out var nearY, out var farY);
        if (y != SlabSpan.Crossed) return y == SlabSpan.Outside;
        var tEnter = MathF.Max(nearX, nearY);
        var tExit = MathF.Min(farX, farY);
        return tExit < tEnter || tExit < 0 || tEnter > limit; // false on NaN
    }

    private enum SlabSpan { Crossed, Outside, Undecided }

    // One axis of MissesBox: the ray's span between the box's two sides on it. A ray along the other axis
    // is outside or inside the whole way; one too small to invert is left undecided.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static SlabSpan Slab(float o, float d, float inv, float min, float max, out float near, out float far)
    {
        if (d == 0)
        {
            near = float.MinValue;
            far = float.MaxValue;
            return o < min || o > max ? SlabSpan.Outside : SlabSpan.Crossed;
        }
        near = far = 0;
        if (MathF.Abs(d) < 1e-12f) return SlabSpan.Undecided;
        var t1 = (min - o) * inv;
        var t2 = (max - o) * inv;
        near = MathF.Min(t1, t2);
        far = MathF.Max(t1, t2);
        return SlabSpan.Crossed;
    }

    // not inlined into the walks: a hit's setup would take the registers their loops keep values in
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void RayTest(Collider2D c, Vector2 o, Vector2 d, Vector2 inv, float dist, int mask, Collider2D? ignore, int stamp, RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        if (c.queryStamp == stamp) return;
        c.queryStamp = stamp;
        if (!Accept(c, mask, ignore)) return;
        var limit = results is null && best.collider is not null ? best.distance : dist;
        float t;
        Vector2 n;
        if (c.axisAligned && c.shapeRadius == 0 && !c.chain)
        {
            // an unturned box is its own bounding box: the slab test is the exact hit
            if (!Slab(o, d, inv, c.minX, c.minY, c.maxX, c.maxY, out var te, out _, out n) || te > limit) return;
            if (te <= 0) { t = 0; n = -d; }
            else t = te;
        }
        else
        {
            if (!Shapes.RayHitsBox(c, o, inv, limit, 0f)) return;
            if (!Shapes.Raycast(c, o, d, limit, 0f, out t, out n)) return;
        }
        AddHit(new RaycastHit2D { collider = c, point = o + d * t, normal = n, distance = t, fraction = t / dist, centroid = o + d * t }, results, ref count, ref best);
    }

    /// <summary>Walks the grid's cells along the ray to the first solid one.</summary>
    // kept out of Ray: inlined there, its loop's values spill to the stack for want of registers
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    internal static bool GridRay(GridCollider2D g, Vector2 o, Vector2 d, Vector2 inv, float limit, out float t, out Vector2 n)
    {
        t = 0;
        n = -d;
        int x0 = g.syncedX0, y0 = g.syncedY0, x1 = g.syncedX1, y1 = g.syncedY1;
        if (x1 <= x0 || y1 <= y0) return false;
        var org = g.syncedOrigin;
        var cs = g.syncedCellSize;
        float minX = org.X + x0 * cs.X, minY = org.Y + y0 * cs.Y, maxX = org.X + x1 * cs.X, maxY = org.Y + y1 * cs.Y;
        float end;
        Vector2 p;
        if (o.X >= minX && o.X < maxX && o.Y >= minY && o.Y < maxY)
        {
            // starting over the grid (the usual ray): the walk stops where it leaves the cells
            p = o;
            end = limit;
        }
        else
        {
            if (!Slab(o, d, inv, minX, minY, maxX, maxY, out var te, out var tx, out var en)) return false;
            if (te > limit) return false;
            t = MathF.Max(te, 0f);
            p = o + d * t;
            if (te > 0) n = en;
            end = MathF.Min(limit, tx);
        }
        var cx = Math.Clamp((int)MathF.Floor((p.X - org.X) / cs.X), x0, x1 - 1);
        var cy = Math.Clamp((int)MathF.Floor((p.Y - org.Y) / cs.Y), y0, y1 - 1);
        var bits = g.solidBits;
        var stride = g.solidStride;
        int w = x1 - x0, h = y1 - y0, lx = cx - x0, ly = cy - y0;
        if ((bits[ly * stride + (lx >> 6)] & (1UL << (lx & 63))) != 0) return true;
        int sx = Sign(d.X), sy = Sign(d.Y);
        var tMaxX = sx != 0 ? (org.X + (cx + Positive(d.X)) * cs.X - o.X) * inv.X : float.MaxValue;
        var tMaxY = sy != 0 ? (org.Y + (cy + Positive(d.Y)) * cs.Y - o.Y) * inv.Y : float.MaxValue;
        var tdx = sx != 0 ? cs.X * MathF.Abs(inv.X) : float.MaxValue;
        var tdy = sy != 0 ? cs.Y * MathF.Abs(inv.Y) : float.MaxValue;
        // the packed cells, walked with the row offset carried along: a cell costs a few instructions,
        // and the step is chosen without a branch (random directions would mispredict half the steps)
        var row = ly * stride;
        var rowStep = sy * stride;
        var cross = new Crossings(tMaxX, tMaxY, tdx, tdy);
        while (true)
        {
            var tx = cross.X;
            var ty = cross.Y;
            cross.Step();
            // the next cell begins at the nearer of the two crossings: past the end when both are
            if (tx > end & ty > end) return false;
            var ix = tx < ty ? 1 : 0;
            var iy = 1 - ix;
            lx += sx * ix;
            ly += sy * iy;
            row += rowStep * iy;
            if ((uint)lx >= (uint)w | (uint)ly >= (uint)h) return false;
            if ((bits[row + (lx >> 6)] & (1UL << (lx & 63))) != 0)
            {
                t = ix != 0 ? tx : ty;
                n = ix != 0 ? new Vector2(-sx, 0) : new Vector2(0, -sy);
                return true;
            }
        }
    }

    /// <summary>
    /// A walk's next crossings of a cell's x and y sides, stepped past the nearer one (y on a tie). Both
    /// sums of a step are taken at once and the comparison only picks one, so a step waits for a compare
    /// and a blend, not for the compare, a conversion, a multiply and an add in a row. The sums are the
    /// ones the plain walk makes (the crossing, plus its step or plus its step times zero), to the bit.
    /// </summary>
    private struct Crossings
    {
        private Vector128<float> _t;
        private readonly Vector128<float> _step, _still;

        public Crossings(float tMaxX, float tMaxY, float tdx, float tdy)
        {
            _t = Vector128.Create(tMaxX, tMaxY, 0f, 0f);
            _step = Vector128.Create(tdx, tdy, 0f, 0f);
            // what the axis not stepped adds: its step times zero (0, or not a number past an infinite step)
            _still = Vector128.Create(tdx * 0f, tdy * 0f, 0f, 0f);
        }

        public readonly float X => _t.ToScalar();
        public readonly float Y => _t.GetElement(1);

        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
        public void Step()
        {
            var swapped = Vector128.Shuffle(_t, Vector128.Create(1, 0, 2, 3));
            // lane 0: x is nearer; lane 1 the opposite (NaN in x steps y, as the plain comparison does)
            var xNearer = Vector128.Shuffle(Vector128.LessThan(_t, swapped), Vector128.Create(0, 0, 0, 0));
            var mask = xNearer ^ Vector128.Create(0, -1, 0, 0).AsSingle();
            _t = Vector128.ConditionalSelect(mask, _t + _step, _t + _still);
        }
    }

    internal static int Overlap(ReadOnlySpan<Vector2> q, float r, bool pointMode, Collider2D[]? results, int mask, out Collider2D? first)
    {
        first = null;
        PhysicsWorld.EnsureSynced();
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var v in q)
        {
            minX = MathF.Min(minX, v.X); minY = MathF.Min(minY, v.Y);
            maxX = MathF.Max(maxX, v.X); maxY = MathF.Max(maxY, v.Y);
        }
        minX -= r; minY -= r; maxX += r; maxY += r;
        var count = 0;
        var stamp = PhysicsWorld.NextQueryStamp();
        var grid = PhysicsWorld.Broadphase;
        foreach (var g in PhysicsWorld.Grids)
        {
            if (!Accept(g, mask, null)) continue;
            g.RefreshIfChanged();
            if (!Shapes.AabbOverlap(g, minX, minY, maxX, maxY)) continue;
            if (!GridOverlaps(g, q, r, pointMode, minX, minY, maxX, maxY, out _)) continue;
            if (Add(g, results, ref count, ref first)) return 1;
        }
        foreach (var c in grid.Oversized)
            if (OverlapTest(c, q, r, pointMode, mask, stamp, minX, minY, maxX, maxY) && Add(c, results, ref count, ref first)) return 1;
        int x0 = grid.Cell(minX), x1 = grid.Cell(maxX), y0 = grid.Cell(minY), y1 = grid.Cell(maxY);
        if (grid.IsDense)
        {
            // a cell lists what does not move first: the part whose layers miss the mask is passed over
            // (the soldier asked for beside a crowd of enemies, platforms under a crowd of bullets)
            grid.TryDense(out var gx0, out var gy0, out var w, out var h, out var cells, out var records, out var entries);
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    int lx = x - gx0, ly = y - gy0;
                    if ((uint)lx >= (uint)w || (uint)ly >= (uint)h) continue;
                    ref readonly var cell = ref cells[ly * w + lx];
                    if ((cell.bits & mask) == 0) continue;
                    var tail = cell.staticTail;
                    var e = tail >= 0 && (cell.staticBits & mask) == 0 ? records[tail].next : cell.head;
                    var last = tail >= 0 && (cell.movingBits & mask) == 0 ? tail : -2;
                    while (e >= 0)
                    {
                        ref readonly var en = ref records[e];
                        if ((en.bits & mask) != 0 && OverlapTest(entries[e]!, q, r, pointMode, mask, stamp, minX, minY, maxX, maxY) && Add(entries[e]!, results, ref count, ref first)) return 1;
                        if (e == last) break;
                        e = en.next;
                    }
                }
            return count;
        }
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                // with no mover of the mask in a cell, the walk ends at its first mover
                for (var e = grid.First(x, y, mask, mask, out var movingToo); e >= 0; e = grid.Next(e))
                {
                    if (!movingToo && grid.MovingKey(e) != int.MaxValue) break;
                    if ((grid.LayerBit(e) & mask) != 0 && OverlapTest(grid.At(e), q, r, pointMode, mask, stamp, minX, minY, maxX, maxY) && Add(grid.At(e), results, ref count, ref first)) return 1;
                }
        return count;
    }

    // true when the caller may stop (first-only mode found one)
    private static bool Add(Collider2D c, Collider2D[]? results, ref int count, ref Collider2D? first)
    {
        first ??= c;
        if (results is null) return true;
        if (count < results.Length) results[count++] = c;
        return false;
    }

    private static bool OverlapTest(Collider2D c, ReadOnlySpan<Vector2> q, float r, bool pointMode, int mask, int stamp, float minX, float minY, float maxX, float maxY)
    {
        if (c.queryStamp == stamp) return false;
        c.queryStamp = stamp;
        if (!Accept(c, mask, null) || !Shapes.AabbOverlap(c, minX, minY, maxX, maxY)) return false;
        return pointMode ? Shapes.ContainsPoint(c, q[0]) : Shapes.Overlap(q, r, c, out _, out _);
    }

    internal static bool GridOverlaps(GridCollider2D g, ReadOnlySpan<Vector2> q, float r, bool pointMode, float minX, float minY, float maxX, float maxY, out Vector2 normal)
    {
        normal = default;
        if (pointMode) return g.SolidAt(q[0]);
        g.CellsIn(minX, minY, maxX, maxY, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (!g.SolidCell(x, y)) continue;
                g.CellBox(x, y, out var min, out var max);
                if (Narrowphase.OverlapBox(min, max, q, r, false, out normal, out _)) return true;
            }
        return false;
    }

    internal static int Circle(Vector2 o, float radius, Vector2 d, float dist, int mask, RaycastHit2D[]? results, out RaycastHit2D best)
    {
        Span<Vector2> shape = [o];
        return Sweep(shape, radius, o, d, dist, mask, results, out best, exactRay: true);
    }

    internal static int Box(Vector2 o, Vector2 size, float angle, Vector2 d, float dist, int mask, RaycastHit2D[]? results, out RaycastHit2D best)
    {
        Span<Vector2> shape = stackalloc Vector2[4];
        BoxCorners(o, size, angle, shape);
        return Sweep(shape, 0f, o, d, dist, mask, results, out best, exactRay: false);
    }

    // Shape casts: exact for circles against ordinary colliders, sampled and refined by halving otherwise.
    private static int Sweep(ReadOnlySpan<Vector2> shape, float r, Vector2 o, Vector2 d, float dist, int mask, RaycastHit2D[]? results, out RaycastHit2D best, bool exactRay)
    {
        best = default;
        var count = 0;
        var l = d.Length();
        d = l < 1e-9f ? Vector2.Zero : d / l;
        if (!(dist >= 0)) return 0;
        PhysicsWorld.EnsureSynced();
        var grid = PhysicsWorld.Broadphase;
        if (d == Vector2.Zero) dist = 0;
        if (dist > MaxDistance) dist = MaxDistance;
        if (float.IsPositiveInfinity(dist) || dist > 0)
        {
            // keep long casts inside the populated world
            var reach = MathF.Max(MathF.Abs(grid.MaxX - o.X), MathF.Abs(grid.MinX - o.X)) + MathF.Max(MathF.Abs(grid.MaxY - o.Y), MathF.Abs(grid.MinY - o.Y));
            foreach (var g in PhysicsWorld.Grids) reach = MathF.Max(reach, MathF.Abs(g.maxX - o.X) + MathF.Abs(g.minX - o.X) + MathF.Abs(g.maxY - o.Y) + MathF.Abs(g.minY - o.Y));
            if (reach < dist) dist = reach + 1f;
        }
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var v in shape)
        {
            minX = MathF.Min(minX, MathF.Min(v.X, v.X + d.X * dist)); minY = MathF.Min(minY, MathF.Min(v.Y, v.Y + d.Y * dist));
            maxX = MathF.Max(maxX, MathF.Max(v.X, v.X + d.X * dist)); maxY = MathF.Max(maxY, MathF.Max(v.Y, v.Y + d.Y * dist));
        }
        minX -= r; minY -= r; maxX += r; maxY += r;
        var stamp = PhysicsWorld.NextQueryStamp();
        var step = MathF.Max(0.01f, MathF.Min(maxX - minX, maxY - minY) * 0.25f);
        step = MathF.Min(step, MathF.Max(0.01f, ShapeSpan(shape, r) * 0.25f));
        foreach (var g in PhysicsWorld.Grids)
        {
            if (!Accept(g, mask, null) || !RefreshedAabbOverlap(g, minX, minY, maxX, maxY)) continue;
            if (exactRay) GridCircleCast(g, r, o, d, dist, minX, minY, maxX, maxY, results, ref count, ref best);
            else SweepOne(g, shape, r, o, d, dist, step, results, ref count, ref best);
        }
        foreach (var c in grid.Oversized)
            SweepCandidate(c, shape, r, o, d, dist, step, mask, stamp, minX, minY, maxX, maxY, exactRay, results, ref count, ref best);
        int x0 = grid.Cell(minX), x1 = grid.Cell(maxX), y0 = grid.Cell(minY), y1 = grid.Cell(maxY);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > 1_000_000) return Finish(results, count);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                for (var e = grid.First(x, y, mask); e >= 0; e = grid.Next(e))
                    if ((grid.LayerBit(e) & mask) != 0)
                        SweepCandidate(grid.At(e), shape, r, o, d, dist, step, mask, stamp, minX, minY, maxX, maxY, exactRay, results, ref count, ref best);
        return Finish(results, count);
    }

    // A circle cast against tiles, exactly: a ray against each solid cell under the swept box, grown by
    // the radius (a cell costs a bit test, a solid one a slab test before the exact one).
    private static void GridCircleCast(GridCollider2D g, float r, Vector2 o, Vector2 d, float dist, float minX, float minY, float maxX, float maxY,
        RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        var dir = d == Vector2.Zero ? Vector2.UnitX : d;
        var inv = new Vector2(1f / dir.X, 1f / dir.Y);
        g.CellsIn(minX, minY, maxX, maxY, out var x0, out var y0, out var x1, out var y1);
        Span<Vector2> box = stackalloc Vector2[4];
        var tBest = float.MaxValue;
        var nBest = Vector2.Zero;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (!g.SolidCell(x, y)) continue;
                g.CellBox(x, y, out var min, out var max);
                var limit = MathF.Min(dist, tBest);
                if (!Slab(o, dir, inv, min.X - r, min.Y - r, max.X + r, max.Y + r, out var te, out _, out _) || te > limit) continue;
                box[0] = min;
                box[1] = new Vector2(max.X, min.Y);
                box[2] = max;
                box[3] = new Vector2(min.X, max.Y);
                if (ShapeRaycast.Raycast(box, r, o, dir, limit, out var t, out var n) && t < tBest) { tBest = t; nBest = n; }
            }
        if (tBest == float.MaxValue || (d == Vector2.Zero && tBest > 0)) return;
        var centre = o + d * tBest;
        AddHit(new RaycastHit2D { collider = g, point = centre - nBest * r, normal = nBest, distance = tBest, fraction = dist > 0 ? tBest / dist : 0, centroid = centre }, results, ref count, ref best);
    }

    private static bool RefreshedAabbOverlap(GridCollider2D g, float minX, float minY, float maxX, float maxY)
    {
        g.RefreshIfChanged();
        return Shapes.AabbOverlap(g, minX, minY, maxX, maxY);
    }

    private static float ShapeSpan(ReadOnlySpan<Vector2> shape, float r)
    {
        var s = 2 * r;
        for (var i = 1; i < shape.Length; i++) s = MathF.Max(s, MathF.Min(MathF.Abs(shape[i].X - shape[0].X) + MathF.Abs(shape[i].Y - shape[0].Y), float.MaxValue));
        return s > 0 ? s : 1f;
    }

    private static void SweepCandidate(Collider2D c, ReadOnlySpan<Vector2> shape, float r, Vector2 o, Vector2 d, float dist, float step, int mask, int stamp,
        float minX, float minY, float maxX, float maxY, bool exactRay, RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        if (c.queryStamp == stamp) return;
        c.queryStamp = stamp;
        if (!Accept(c, mask, null) || !Shapes.AabbOverlap(c, minX, minY, maxX, maxY)) return;
        if (exactRay)
        {
            if (!Shapes.Raycast(c, o, d == Vector2.Zero ? Vector2.UnitX : d, dist, r, out var t, out var n)) return;
            if (d == Vector2.Zero && t > 0) return;
            var centre = o + d * t;
            AddHit(new RaycastHit2D { collider = c, point = centre - n * r, normal = n, distance = t, fraction = dist > 0 ? t / dist : 0, centroid = centre }, results, ref count, ref best);
            return;
        }
        SweepOne(c, shape, r, o, d, dist, step, results, ref count, ref best);
    }

    private static void SweepOne(Collider2D c, ReadOnlySpan<Vector2> shape, float r, Vector2 o, Vector2 d, float dist, float step, RaycastHit2D[]? results, ref int count, ref RaycastHit2D best)
    {
        Span<Vector2> moved = stackalloc Vector2[shape.Length];
        var prev = 0f;
        var t = 0f;
        var found = false;
        Vector2 n = default;
        while (true)
        {
            if (OverlapsAt(c, shape, r, d * t, moved, out n)) { found = true; break; }
            if (t >= dist) break;
            prev = t;
            t = MathF.Min(dist, t + step);
        }
        if (!found) return;
        if (t > 0)
        {
            var lo = prev;
            var hi = t;
            for (var i = 0; i < 12; i++)
            {
                var mid = (lo + hi) * 0.5f;
                if (OverlapsAt(c, shape, r, d * mid, moved, out var nm)) { hi = mid; n = nm; }
                else lo = mid;
            }
            t = hi;
        }
        var centre = o + d * t;
        var normal = n == Vector2.Zero ? -d : -n;
        var extent = 0f;
        foreach (var v in shape) extent = MathF.Max(extent, Vector2.Dot(v - o, -normal));
        AddHit(new RaycastHit2D { collider = c, point = centre - normal * (extent + r), normal = normal, distance = t, fraction = dist > 0 ? t / dist : 0, centroid = centre }, results, ref count, ref best);
    }

    private static bool OverlapsAt(Collider2D c, ReadOnlySpan<Vector2> shape, float r, Vector2 offset, Span<Vector2> moved, out Vector2 normal)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var i = 0; i < shape.Length; i++)
        {
            var v = shape[i] + offset;
            moved[i] = v;
            minX = MathF.Min(minX, v.X); minY = MathF.Min(minY, v.Y);
            maxX = MathF.Max(maxX, v.X); maxY = MathF.Max(maxY, v.Y);
        }
        if (c is GridCollider2D g)
        {
            // the cell's normal points from the cell to the shape; callers here take it the other way
            var hit = GridOverlaps(g, moved, r, false, minX - r, minY - r, maxX + r, maxY + r, out normal);
            normal = -normal;
            return hit;
        }
        return Shapes.Overlap(moved, r, c, out normal, out _);
    }

    // how far inside an unturned box a line must run to be sure of it, well above the rounding of either test
    private const float SureMargin = 1e-3f;

    /// <summary>
    /// True only when <see cref="Ray"/> with these arguments would surely report <paramref name="c"/> among its hits:
    /// the collider is in the world, on the mask, an unturned box the broadphase holds as it stands, and the line
    /// runs through it a margin inside its sides and short of the ray's end (the cell walk then meets it
    /// whatever the rounding). False leaves the answer to a cast.
    /// </summary>
    internal static bool SurelyHits(Collider2D c, Vector2 o, Vector2 d, float dist, int mask)
    {
        var l = d.Length();
        if (l < 1e-9f || !(dist > 0)) return false;
        d /= l;
        if (dist > MaxDistance) dist = MaxDistance;
        PhysicsWorld.EnsureSynced();
        if (c.isGrid || !c.axisAligned || c.shapeRadius != 0 || c.chain || !Accept(c, mask, null)) return false;
        // a box computed to other bits since the broadphase placed it (its cells not yet moved) or a layer changed
        // since: the cast decides. One only moved since the refresh is still met where the broadphase holds it, as
        // the cast meets it (its box is not computed again until asked for, and then its version moves on)
        if (c.slot < 0 || c.gridShapeVersion != c.shapeVersion || !c.stepFresh || c.stepLayer != c.Layer) return false;
        float x0 = c.minX + SureMargin, y0 = c.minY + SureMargin, x1 = c.maxX - SureMargin, y1 = c.maxY - SureMargin;
        if (!(x0 < x1 && y0 < y1)) return false;
        var inv = new Vector2(1f / d.X, 1f / d.Y);
        return Slab(o, d, inv, x0, y0, x1, y1, out var te, out var tx, out _) && te <= dist - SureMargin && tx >= SureMargin;
    }
}
