namespace Korvex.Engine.Physics;

/// <summary>
/// Finds this step's contacts. Only colliders that move with a kinematic or dynamic body look for
/// partners, so the static world never tests itself. Triggers meet everything their layers allow
/// that a listener of either side reads; two solids meet only when one of them is dynamic, which is
/// then pushed out. Two moving colliders are paired from one side only: a crowd layer's member leaves
/// a partner of another layer to that partner, and otherwise the lower id looks.
/// </summary>
internal static class ContactSolver
{
    private const int Ahead = 8;

    internal static void Detect()
    {
        ContactEvents.BeginStep();
        var list = PhysicsWorld.Colliders;
        ContactEvents.ReadsOfAll(list); // a trigger's walk passes over the partners nobody would hear
        PhysicsWorld.Broadphase.KeepGridClear(PhysicsWorld.Grids);
        if (PhysicsWorkers.Fans(list.Count)) { DetectFanned(list); return; }
        for (var i = 0; i < list.Count; i++)
        {
            // most are only looked at: ask ahead, for the collider's own fields (the search reads no others)
            if (i + Ahead < list.Count) Prefetch.Fields(list[i + Ahead], Collider2D.OwnFieldsFrom, Collider2D.OwnFieldsTo);
            var m = list[i];
            if (!m.stepMoving || m.isGrid) continue;
            Search(m);
        }
    }

    private const int GatherChunk = 64;
    private static readonly Gathering GatherJob = new();

    static ContactSolver() => StaticReset.Register(GatherJob.Forget);

    // The triggers' contacts are gathered on the workers, read only, from the world as the search
    // starts, while the game thread follows behind in the list's order, chunk by chunk. A trigger
    // pushes nothing, so its gathered contacts are the ones its turn would find unless a solid pushed
    // earlier in the turn order overlapped its cells before or after the push: then, for every solid,
    // and for a chunk no worker has finished when the game thread comes to it, the search runs now as
    // it would alone. The reports come out in the same order either way.
    private static void DetectFanned(List<Collider2D> list)
    {
        var pushes = Pushes;
        var n = list.Count;
        GatherJob.Prepare(n);
        PhysicsWorkers.Begin(GatherJob, n, GatherChunk);
        try
        {
            pushes.Begin(PhysicsWorld.Broadphase);
            var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
            for (var from = 0; from < n; from += GatherChunk)
            {
                var lane = PhysicsWorkers.Claim(from / GatherChunk);
                var to = Math.Min(n, from + GatherChunk);
                for (var i = from; i < to; i++)
                {
                    if (i + Ahead < to) Prefetch.Fields(all[i + Ahead], Collider2D.OwnFieldsFrom, Collider2D.OwnFieldsTo);
                    var m = all[i];
                    if (!m.stepMoving || m.isGrid) continue;
                    if (lane != 0 && GatherJob.Gathered(lane, i) && !pushes.Reach(m)) GatherJob.Replay(lane, i);
                    else Search(m);
                }
            }
        }
        finally
        {
            pushes.End();
            PhysicsWorkers.End();
        }
    }

    private static readonly PushMarks Pushes = new();

    // the broadphase cells of the boxes solids had before and after a push in this search, hashed
    // into a bit set (a collision only costs a search of its own)
    private sealed class PushMarks
    {
        private const int Bits = 1 << 14;
        private const int MaxCells = 64;
        private readonly ulong[] _cells = new ulong[Bits / 64];
        private UniformGrid _grid = null!;
        private bool _on, _any, _everywhere;

        public void Begin(UniformGrid grid)
        {
            if (_any) Array.Clear(_cells);
            _grid = grid;
            _any = _everywhere = false;
            _on = true;
        }

        public void End() => _on = false;

        public void Mark(Collider2D c)
        {
            if (!_on) return;
            _any = true;
            int x0 = _grid.Cell(c.minX), x1 = _grid.Cell(c.maxX), y0 = _grid.Cell(c.minY), y1 = _grid.Cell(c.maxY);
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCells) { _everywhere = true; return; }
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    var h = Hash(x, y);
                    _cells[h >> 6] |= 1UL << h;
                }
        }

        // whether a box pushed so far shares a cell with the collider's (touching boxes share one)
        public bool Reach(Collider2D m)
        {
            if (!_any) return false;
            if (_everywhere) return true;
            int x0 = _grid.Cell(m.minX), x1 = _grid.Cell(m.maxX), y0 = _grid.Cell(m.minY), y1 = _grid.Cell(m.maxY);
            if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCells) return true;
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                {
                    var h = Hash(x, y);
                    if ((_cells[h >> 6] & (1UL << h)) != 0) return true;
                }
            return false;
        }

        private static int Hash(int x, int y) => (int)(((uint)x * 73856093u) ^ ((uint)y * 19349663u)) & (Bits - 1);
    }

    private struct Found
    {
        public Collider2D a, b;
        public Vector2 normal;
        public bool trigger;
    }

    // Each lane writes the contacts of its movers into a buffer of its own, and each mover's run into
    // its own arrays by the mover's place in the list. A buffer that fills leaves its mover to the
    // search at its turn, and grows before the next step's gathering, on the game thread.
    private sealed class Gathering : WorkerJob
    {
        private const int Pad = 16; // a lane's counters on a line of their own
        private int[][] _first = [], _count = [];
        private Found[][] _found = [];
        private int[] _used = [], _full = [];
        private int[][] _seen = []; // per lane: the stamp of the mover that last met each collider, by its place
        private int[] _stamps = [];

        // no worker is inside a chunk between hand-outs: the buffers are the game thread's
        public void Prepare(int colliders)
        {
            var lanes = PhysicsWorkers.Lanes;
            if (_first.Length != lanes || _first[0].Length < colliders)
            {
                Forget();
                var size = Math.Max(colliders, PhysicsWorld.Colliders.Capacity);
                var found = new Found[lanes][];
                for (var l = 0; l < lanes; l++) found[l] = l < _found.Length ? _found[l] : new Found[512];
                _found = found;
                // fresh marks with fresh stamps: an old mark never reads as this step's
                _first = new int[lanes][];
                _count = new int[lanes][];
                _seen = new int[lanes][];
                for (var l = 0; l < lanes; l++) { _first[l] = new int[size]; _count[l] = new int[size]; _seen[l] = new int[size]; }
                _used = new int[lanes * Pad];
                _full = new int[lanes * Pad];
                _stamps = new int[lanes * Pad];
            }
            for (var l = 0; l < lanes; l++)
            {
                // the last step's references go, and a buffer that filled grows
                Array.Clear(_found[l], 0, _used[l * Pad]);
                _used[l * Pad] = 0;
                if (_full[l * Pad] == 0) continue;
                _full[l * Pad] = 0;
                _found[l] = new Found[_found[l].Length * 2];
            }
        }

        /// <summary>Drops every reference the buffers hold (the world was reset).</summary>
        public void Forget()
        {
            foreach (var f in _found) Array.Clear(f);
            Array.Clear(_used);
        }

        internal override void Run(int from, int to, int lane)
        {
            var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(PhysicsWorld.Colliders);
            var found = _found[lane];
            var seen = _seen[lane];
            var first = _first[lane];
            var counts = _count[lane];
            ref var used = ref _used[lane * Pad];
            ref var stamp = ref _stamps[lane * Pad];
            for (var i = from; i < to; i++)
            {
                if (PhysicsWorkers.Abandoned) return; // the game thread searched this chunk itself
                if (i + Ahead < to) Prefetch.Fields(all[i + Ahead], Collider2D.OwnFieldsFrom, Collider2D.OwnFieldsTo);
                var m = all[i];
                if (!m.stepMoving || m.isGrid) continue;
                if (!m.isTrigger) { counts[i] = -1; continue; } // a solid may push: it searches at its turn
                if (++stamp == int.MaxValue) { Array.Clear(seen); stamp = 1; }
                var start = used;
                if (Gather(m, found, ref used, seen, stamp))
                {
                    first[i] = start;
                    counts[i] = used - start;
                }
                else
                {
                    used = start;
                    counts[i] = -1;
                    _full[lane * Pad] = 1; // grown before the next gathering
                }
            }
        }
        // m's contacts as its turn would record them, in that order; false when the buffer is full
        private static bool Gather(Collider2D m, Found[] found, ref int used, int[] seen, int stamp)
        {
            var grid = PhysicsWorld.Broadphase;
            var crowd = PhysicsWorld.CrowdLayers;
            var uid = m.uid;
            var mCrowd = (crowd & (1 << m.stepLayer)) != 0;
            var layerMask = Physics2D.GetLayerCollisionMask(m.stepLayer) & ContactEvents.ReadPartners(m);
            var movingMask = mCrowd ? layerMask & crowd : layerMask;
            int x0 = grid.Cell(m.minX), x1 = grid.Cell(m.maxX), y0 = grid.Cell(m.minY), y1 = grid.Cell(m.maxY);
            // in one cell every partner has one entry: nothing to pass over twice
            var single = x0 == x1 && y0 == y1;
            var reads = ContactEvents.Reads(m);
            var bitOfM = 1 << m.stepLayer;
            var readsAt = ContactEvents.ReadsAt;
            seen[m.slot] = stamp;
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    for (var e = grid.First(x, y, layerMask, movingMask, out var movingToo); e >= 0;)
                    {
                        ref readonly var en = ref grid.EntryAt(e);
                        var at = e;
                        e = en.next;
                        var key = en.key;
                        if (key != int.MaxValue && !movingToo) break;
                        var bit = en.bits;
                        if ((bit & layerMask) == 0) continue;
                        if (key != int.MaxValue && ((bit & movingMask) == 0 || (((bit & crowd) != 0) == mCrowd && key < uid))) continue;
                        if (!(en.minX <= m.maxX && m.minX <= en.maxX && en.minY <= m.maxY && m.minY <= en.maxY)) continue;
                        if (!Heard(in en, reads, bitOfM, readsAt)) continue;
                        var o = grid.At(at);
                        if (ReferenceEquals(o, m)) continue;
                        if (!single)
                        {
                            if (seen[o.slot] == stamp) continue;
                            seen[o.slot] = stamp;
                        }
                        if (Meets(m, o, out var trigger, out var n, out _) && !Add(found, ref used, m, o, trigger, n)) return false;
                    }
            foreach (var o in grid.Oversized)
            {
                if (ReferenceEquals(o, m) || seen[o.slot] == stamp) continue;
                seen[o.slot] = stamp;
                if (Meets(m, o, out var trigger, out var n, out _) && !Add(found, ref used, m, o, trigger, n)) return false;
            }
            if (grid.GridClear(x0, y0, x1, y1)) return true;
            foreach (var g in PhysicsWorld.Grids)
            {
                // a trigger's side of ConsiderGrid: nothing is pushed
                if (!Shapes.AabbOverlap(m, g) || !Physics2D.LayersCollide(m.stepLayer, g.stepLayer) || !ContactEvents.Read(m, g)) continue;
                if (TouchesGrid(m, g, out var n) && !Add(found, ref used, g, m, true, n)) return false;
            }
            return true;
        }

        private static bool Add(Found[] found, ref int used, Collider2D a, Collider2D b, bool trigger, Vector2 n)
        {
            if (used >= found.Length) return false;
            ref var f = ref found[used++];
            f.a = a;
            f.b = b;
            f.trigger = trigger;
            f.normal = n;
            return true;
        }

        /// <summary>False when the mover was left to search at its turn.</summary>
        public bool Gathered(int lane, int i) => _count[lane][i] >= 0;

        /// <summary>Records the mover's gathered contacts in the order found.</summary>
        public void Replay(int lane, int i)
        {
            var found = _found[lane];
            for (int k = _first[lane][i], end = k + _count[lane][i]; k < end; k++)
            {
                ref readonly var f = ref found[k];
                ContactEvents.Record(f.a, f.b, f.trigger, f.normal);
            }
        }
    }

    // a trigger's partners met by the walk, as broadphase entries in the order met (a collider over
    // several cells may be listed once for each)
    private static int[] _met = new int[1024];
    private const int MetAhead = 6; // partners between asking for a collider and testing it

    // the contacts of one moving collider, found, resolved and recorded now
    private static void Search(Collider2D m)
    {
        var grid = PhysicsWorld.Broadphase;
        var crowd = PhysicsWorld.CrowdLayers;
        var stamp = PhysicsWorld.NextQueryStamp();
        m.queryStamp = stamp;
        var uid = m.uid;
        var mCrowd = (crowd & (1 << m.stepLayer)) != 0;
        var layerMask = Physics2D.GetLayerCollisionMask(m.stepLayer);
        if (m.isTrigger) layerMask &= ContactEvents.ReadPartners(m); // every contact of a trigger is one a side reads
        // moving partners this side pairs with: of a crowd, only its fellow crowds; otherwise all
        var movingMask = mCrowd ? layerMask & crowd : layerMask;
        int x0 = grid.Cell(m.minX), x1 = grid.Cell(m.maxX), y0 = grid.Cell(m.minY), y1 = grid.Cell(m.maxY);
        // a trigger pushes nothing, so its box stays as the walk goes: the walk first gathers the
        // partners, then their tests run with each asked for ahead
        if (m.isTrigger)
        {
            var met = Walk(grid, m, uid, mCrowd, crowd, layerMask, movingMask, x0, y0, x1, y1);
            if (met > 0) TestMet(m, stamp, met);
        }
        else
            for (var y = y0; y <= y1; y++)
                for (var x = x0; x <= x1; x++)
                    for (var e = grid.First(x, y, layerMask, movingMask, out var movingToo); e >= 0;)
                    {
                        ref readonly var en = ref grid.EntryAt(e); // key, layer, box and next in one record
                        var at = e;
                        e = en.next;
                        var key = en.key;
                        if (key != int.MaxValue && !movingToo) break; // the moving entries come last
                        if (!Wanted(in en, m.minX, m.minY, m.maxX, m.maxY, uid, mCrowd, crowd, layerMask, movingMask)) continue;
                        var o = grid.At(at);
                        if (o.queryStamp == stamp) continue;
                        o.queryStamp = stamp;
                        Consider(m, o); // a push moves m: the walk goes on with its new box
                    }
        // by index, no enumerator: most searches find the list empty
        var oversized = grid.Oversized;
        for (var k = 0; k < oversized.Count; k++)
        {
            var o = oversized[k];
            if (o.queryStamp == stamp) continue;
            o.queryStamp = stamp;
            Consider(m, o);
        }
        // a trigger is where its walk began: in cells with no solid grid cell near, it meets no grid
        if (m.isTrigger && grid.GridClear(x0, y0, x1, y1)) return;
        foreach (var g in PhysicsWorld.Grids) ConsiderGrid(m, g);
    }

    // whether the walk hands the entry's collider to the tests: on a wanted layer, one this side pairs
    // with, its box touching the given one. Every test at once with no branch between them: most entries
    // of a crowded cell fail one of them, which one as good as at random
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool Wanted(in UniformGrid.Entry en, float minX, float minY, float maxX, float maxY, int uid, bool mCrowd, int crowd, int layerMask, int movingMask)
    {
        var bit = en.bits;
        var key = en.key;
        // a moving partner: left to it when it is the side that looks (the crowd rule, then the lower id)
        var leftToIt = (key != int.MaxValue) & (((bit & movingMask) == 0) | ((((bit & crowd) != 0) == mCrowd) & (key < uid)));
        return ((bit & layerMask) != 0) & !leftToIt & (en.minX <= maxX) & (minX <= en.maxX) & (en.minY <= maxY) & (minY <= en.maxY);
    }

    // whether a side hears a trigger's contact with the entry's collider, from the layers read worked out
    // as the search began: the partners nobody would hear are passed over without loading them
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static bool Heard(in UniformGrid.Entry en, int reads, int bitOfM, int[] readsAt) =>
        ((en.bits & reads) != 0) | ((readsAt[UniformGrid.PlaceOf(in en)] & bitOfM) != 0);

    // the entries of the trigger's cells its tests take, in the walk's order, into _met; returns how many
    private static int Walk(UniformGrid grid, Collider2D m, int uid, bool mCrowd, int crowd, int layerMask, int movingMask, int x0, int y0, int x1, int y1)
    {
        var met = _met;
        var n = 0;
        var reads = ContactEvents.Reads(m);
        var bitOfM = 1 << m.stepLayer;
        var readsAt = ContactEvents.ReadsAt;
        var records = grid.Records; // a trigger moves nothing: no cell changes during its walk
        float minX = m.minX, minY = m.minY, maxX = m.maxX, maxY = m.maxY;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                for (var e = grid.First(x, y, layerMask, movingMask, out var movingToo); e >= 0;)
                {
                    ref readonly var en = ref records[e];
                    var at = e;
                    e = en.next;
                    if (en.key != int.MaxValue && !movingToo) break;
                    if (!(Wanted(in en, minX, minY, maxX, maxY, uid, mCrowd, crowd, layerMask, movingMask) & Heard(in en, reads, bitOfM, readsAt))) continue;
                    if (n == met.Length) { Array.Resize(ref _met, n * 2); met = _met; }
                    met[n++] = at;
                    grid.AskCollider(at);
                }
        return n;
    }

    // the met partners tested in the order met, each collider, then its points and its pair's place
    // in the step's index, asked for ahead of its test; a collider met twice is tested once
    private static void TestMet(Collider2D m, int stamp, int n)
    {
        var grid = PhysicsWorld.Broadphase;
        var met = _met;
        for (var k = 0; k < n; k++)
        {
            if (k + MetAhead < n) Prefetch.Lines(grid.At(met[k + MetAhead]), Collider2D.Lines);
            if (k + MetAhead / 2 < n)
            {
                var p = grid.At(met[k + MetAhead / 2]);
                Prefetch.Lines(p.verts, 1);
                ContactEvents.Ask(m, p);
            }
            var o = grid.At(met[k]);
            if (o.queryStamp == stamp) continue;
            o.queryStamp = stamp;
            Consider(m, o);
        }
    }

    // the searching collider's own axes, for the many partners it is tested against (game thread only)
    private static readonly Narrowphase.SatSide MoverSide = new();

    private static void Consider(Collider2D m, Collider2D o)
    {
        var lastAt = ContactEvents.Unlooked;
        if (!Meets(m, o, out var trigger, out var n, out var depth, MoverSide, ref lastAt)) return;
        if (!trigger) Resolve(m, o, n, depth);
        ContactEvents.Record(m, o, trigger, n, lastAt);
    }

    private static bool Meets(Collider2D m, Collider2D o, out bool trigger, out Vector2 n, out float depth)
    {
        var lastAt = ContactEvents.Unlooked;
        return Meets(m, o, out trigger, out n, out depth, null, ref lastAt);
    }

    // whether m's side reports a contact with o, read only: the workers ask it too (with no side). A
    // trigger pair the last step found from the shapes both still have is not tested again: most of a
    // crowd's stays sit still between two steps
    private static bool Meets(Collider2D m, Collider2D o, out bool trigger, out Vector2 n, out float depth, Narrowphase.SatSide? side, ref int lastAt)
    {
        trigger = false;
        n = default;
        depth = 0;
        if (!Physics2D.LayersCollide(m.stepLayer, o.stepLayer)) return false;
        if (!Shapes.AabbOverlap(m, o)) return false;
        if (o.stepMoving && !Looks(m, o)) return false; // that pair is found from o's side
        if (m.body is not null && ReferenceEquals(m.body, o.body)) return false;
        trigger = m.isTrigger || o.isTrigger;
        if (trigger ? !ContactEvents.Read(m, o) : !m.stepDynamic && !o.stepDynamic) return false;
        if (trigger && side is not null && ContactEvents.FoundUnchanged(m, o, out lastAt, out n)) return true;
        if (trigger) return Shapes.Touch(m, o, side); // a trigger's reports carry no normal
        return Shapes.Overlap(m, o, side, out n, out depth);
    }

    // which of two moving colliders looks for their pair
    private static bool Looks(Collider2D m, Collider2D o)
    {
        var crowd = PhysicsWorld.CrowdLayers;
        bool mc = (crowd & (1 << m.stepLayer)) != 0, oc = (crowd & (1 << o.stepLayer)) != 0;
        return mc != oc ? oc : m.uid < o.uid;
    }

    private static void ConsiderGrid(Collider2D m, GridCollider2D g)
    {
        if (PhysicsProfile.Enabled) PhysicsProfile.GridTests++;
        if (!Shapes.AabbOverlap(m, g)) return;
        if (!Physics2D.LayersCollide(m.stepLayer, g.stepLayer)) return;
        var trigger = m.isTrigger || g.isTrigger;
        if (!trigger && !m.stepDynamic) return;
        if (trigger)
        {
            if (!ContactEvents.Read(m, g)) return;
            if (TouchesGrid(m, g, out var touch)) ContactEvents.Record(g, m, true, touch);
            return;
        }
        g.CellsIn(m.minX, m.minY, m.maxX, m.maxY, out var x0, out var y0, out var x1, out var y1);
        var touched = false;
        var normal = Vector2.Zero;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (!g.SolidCell(x, y)) continue;
                g.CellBox(x, y, out var min, out var max);
                if (!Shapes.OverlapCell(min, max, m, out var n, out var depth)) continue;
                touched = true;
                normal = n;
                if (depth > 0) PushOut(m, n * depth, n);
            }
        if (touched) ContactEvents.Record(g, m, false, normal);
    }

    // a trigger meeting a grid: the first solid cell it overlaps gives the normal; nothing is moved
    private static bool TouchesGrid(Collider2D m, GridCollider2D g, out Vector2 normal)
    {
        g.CellsIn(m.minX, m.minY, m.maxX, m.maxY, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                if (!g.SolidCell(x, y)) continue;
                g.CellBox(x, y, out var min, out var max);
                if (Shapes.OverlapCell(min, max, m, out normal, out _)) return true;
            }
        normal = default;
        return false;
    }

    // n points from a to b
    private static void Resolve(Collider2D a, Collider2D b, Vector2 n, float depth)
    {
        if (depth <= 0) return;
        var ad = a.stepDynamic;
        var bd = b.stepDynamic;
        if (ad && bd)
        {
            var ma = MathF.Max(a.attachedRigidbody!.mass, 1e-4f);
            var mb = MathF.Max(b.attachedRigidbody!.mass, 1e-4f);
            var share = mb / (ma + mb);
            PushOut(a, -n * depth * share, -n);
            PushOut(b, n * depth * (1 - share), n);
        }
        else if (ad) PushOut(a, -n * depth, -n);
        else if (bd) PushOut(b, n * depth, n);
    }

    // moves c's body by delta and takes away its speed against the surface normal (pointing out of it)
    private static void PushOut(Collider2D c, Vector2 delta, Vector2 outward)
    {
        var body = c.attachedRigidbody!;
        body.position += delta;
        var vn = Vector2.Dot(body.velocity, outward);
        if (vn < 0) body.velocity -= (1f + body.bounciness) * vn * outward;
        Pushes.Mark(c);
        c.UpdateShape(); // its broadphase entries too: the rest of the search sees where it was pushed to
        Pushes.Mark(c);
    }
}
