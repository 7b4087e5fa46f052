namespace Korvex.Engine.Physics;

/// <summary>
/// The broadphase: colliders bucketed by the square cells their boxes cover. Between builds a collider
/// switched on is inserted, one switched off withdrawn and one that moved into other cells moved, each
/// in the time of its own cells; one that moved inside its cells costs nothing (a bullet crosses a cell
/// in several frames). A cell lists the colliders that do not move first, then those that do, each in
/// falling order of their place in the world's list, whatever came, went or moved since the build:
/// contacts and queries meet them in the same order as after a build from scratch. When the populated area is small enough the cells are a dense array over it
/// with a margin to move into (no hashing: the usual case, a wave's level); a world spread far apart
/// falls back to an open-addressed cell table. Every cell keeps the union of its entries' layer bits,
/// so a query skips cells holding only layers it does not want. It grows to the largest world seen
/// and then allocates nothing.
/// </summary>
internal sealed class UniformGrid
{
    private const int MaxCellsPerCollider = 256;
    private const int MinDenseCells = 4096;
    private const int DenseMargin = 8;
    private const int Ahead = 4; // colliders between asking for one and filing it

    private float _cellSize = 2f;
    private float _inv = 0.5f;

    // cells: dense over [_denseX0, _denseX0 + _denseW) × [_denseY0, _denseY0 + _denseH), else hashed
    private bool _dense;
    private int _denseX0, _denseY0, _denseW, _denseH;
    private CellRec[] _c = new CellRec[1024]; // a cell's entries that do not move come first (see CellRec)
    // each cell's last entry, valid while it has any: a moving collider finds its place from the nearer
    // end of the moving entries (beside the records: only a link reads it)
    private int[] _tail = new int[1024];
    // each cell's moving entry linked last, a place to walk from when it is still one (checked at each
    // use): a refresh files the colliders in the list's order, so the next one into the same cell lands
    // a few entries before it (a stream of bullets crossing into a cell in one step)
    private int[] _lastLinked = new int[1024];
    // each dense cell with no solid cell of a grid near it (see KeepGridClear), for the build and the
    // grids' cells it was worked out from: a trigger within such cells alone meets no grid
    private bool[] _gridClear = new bool[1024];
    private int _clearBuild = -1;
    private long _clearGrids = -1;
    private int _mask = 1023;
    private int _buildStamp;
    private int _hashedCells; // cells claimed in the hashed table since its build
    // counts every build and clear, never restarts: a collider's entries belong to the build of this number
    private int _buildId;

    // entries, linked both ways per cell; a collider's entries are chained through _owned; freed
    // entries are chained through next from _free. What a walk along a cell reads of an entry lies in
    // one record (half a cache line); what only a change of cells reads lies in the arrays beside it.
    private Entry[] _e = new Entry[1024];
    // rank and next of each entry side by side again, eight bytes an entry: the walk that finds an
    // entry's place (most of a crossing's cost) stays in a table a quarter of the records' size
    private long[] _link = new long[1024];
    private int[] _prev = new int[1024];
    private int[] _cellOf = new int[1024];
    private int[] _owned = new int[1024];
    private Collider2D?[] _entries = new Collider2D?[1024];
    private const int StillRank = 1 << 30;
    private int _count; // entries ever handed out since the build (live or freed)
    private int _free = -1;

    /// <summary>Colliders too big to bucket; every query tests them.</summary>
    public readonly List<Collider2D> Oversized = new();

    /// <summary>
    /// Counts the entries linked into or out of cells, in all and by layer (never restarting): a copy of
    /// the entries of some layers in a cell holds while <see cref="BuildId"/> and those layers' counts do.
    /// </summary>
    internal int Changes;
    internal readonly int[] LayerChanges = new int[32];

    /// <summary>The number of the last build or clear: the dense cells' box is the one of that build.</summary>
    internal int BuildId => _buildId;

    private void Changed(int bits)
    {
        Changes++;
        LayerChanges[System.Numerics.BitOperations.TrailingZeroCount(bits) & 31]++;
    }

    /// <summary>
    /// A box around every bucketed collider since the last build (colliders that moved out or left keep
    /// it as wide as it was); empty (min &gt; max) when none.
    /// </summary>
    public float MinX, MinY, MaxX, MaxY;

    public float CellSize
    {
        get => _cellSize;
        set { _cellSize = value > 0.01f ? value : 0.01f; _inv = 1f / _cellSize; }
    }

    public int Cell(float v) => (int)MathF.Floor(v * _inv);

    /// <summary>Builds the cells from scratch: every collider's entries, in the order of the list.</summary>
    public void Build(List<Collider2D> colliders)
    {
        var cells = 0;
        var bucketed = 0;
        int cx0 = int.MaxValue, cy0 = int.MaxValue, cx1 = int.MinValue, cy1 = int.MinValue;
        MinX = MinY = float.MaxValue;
        MaxX = MaxY = float.MinValue;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (i + Ahead < colliders.Count) Prefetch.Lines(colliders[i + Ahead], Collider2D.Lines);
            var c = colliders[i];
            if (c.isGrid) continue;
            if (c.minX < MinX) MinX = c.minX;
            if (c.minY < MinY) MinY = c.minY;
            if (c.maxX > MaxX) MaxX = c.maxX;
            if (c.maxY > MaxY) MaxY = c.maxY;
            int x0 = Cell(c.minX), x1 = Cell(c.maxX), y0 = Cell(c.minY), y1 = Cell(c.maxY);
            var n = (x1 - x0 + 1) * (y1 - y0 + 1);
            if (n <= 0 || n > MaxCellsPerCollider) continue;
            cells += n;
            bucketed++;
            if (x0 < cx0) cx0 = x0;
            if (y0 < cy0) cy0 = y0;
            if (x1 > cx1) cx1 = x1;
            if (y1 > cy1) cy1 = y1;
        }
        // the room is weighed against every collider made even when the build itself fits: arrays left
        // big by an earlier level would otherwise grow when this one's crowd comes in
        EnsureEntries(Math.Max(cells, EntriesPerCollider * ComponentCensus.Live(typeof(Collider2D))));
        PrepareCells(cells, bucketed, cx0, cy0, cx1, cy1);
        _buildId++;
        _count = 0;
        _free = -1;
        Oversized.Clear();
        var union = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (i + Ahead < colliders.Count) Prefetch.Lines(colliders[i + Ahead], Collider2D.Lines);
            var c = colliders[i];
            if (c.isGrid) continue;
            c.gridShapeVersion = c.shapeVersion;
            c.gridOversized = false;
            int x0 = Cell(c.minX), x1 = Cell(c.maxX), y0 = Cell(c.minY), y1 = Cell(c.maxY);
            var n = (x1 - x0 + 1) * (y1 - y0 + 1);
            if (n <= 0 || n > MaxCellsPerCollider) { Oversized.Add(c); c.gridOversized = true; c.gridBuild = -1; continue; }
            var bit = 1 << c.stepLayer;
            union |= bit;
            Bucket(c, bit, x0, y0, x1, y1);
        }
        LayerUnion = union;
    }

    // A growth makes room for this many entries for each collider made, in the world or waiting switched
    // off (a pool's bullets; one no bigger than a cell covers at most four): the arrays grow as a level
    // is filled, not again when a wave's crowd first comes into the world.
    private const int EntriesPerCollider = 4;

    private void EnsureEntries(int needed)
    {
        if (_entries.Length >= needed) return;
        var size = _entries.Length;
        needed = Math.Max(needed, EntriesPerCollider * ComponentCensus.Live(typeof(Collider2D)));
        while (size < needed) size *= 2;
        Array.Resize(ref _entries, size);
        Array.Resize(ref _e, size);
        Array.Resize(ref _link, size);
        Array.Resize(ref _prev, size);
        Array.Resize(ref _cellOf, size);
        Array.Resize(ref _owned, size);
        if (ReferenceEquals(this, PhysicsWorld.Broadphase)) Queries.RoomKept(size, _c.Length);
    }

    private int NewEntry()
    {
        if (_free >= 0)
        {
            var e = _free;
            _free = _e[e].next;
            return e;
        }
        return _count++;
    }

    private void Bucket(Collider2D c, int bit, int x0, int y0, int x1, int y1)
    {
        c.gridBuild = _buildId;
        c.gridBit = bit;
        c.gridMoving = c.stepMoving;
        var key = c.stepMoving ? c.uid : int.MaxValue;
        var rank = c.stepMoving ? c.slot : c.slot + StillRank;
        c.gridX0 = x0; c.gridY0 = y0; c.gridX1 = x1; c.gridY1 = y1;
        var owned = -1;
        // the last cell first: the chain of owned entries then runs from the first cell on
        for (var y = y1; y >= y0; y--)
            for (var x = x1; x >= x0; x--)
            {
                var slot = _dense ? (y - _denseY0) * _denseW + (x - _denseX0) : FindOrAdd(x, y);
                owned = LinkNew(c, slot, bit, key, rank, owned);
            }
        c.gridFirst = owned;
    }

    // Into its cell's list at its place: after the entries of its kind (not moving, or moving) that come
    // later in the world's list. A build files the colliders in list order, so each one goes first.
    private void Link(int e, int slot)
    {
        var links = _link;
        var rank = _e[e].rank;
        var still = rank >= StillRank;
        var tail = _c[slot].staticTail;
        int prev = still ? -1 : tail, next = prev < 0 ? _c[slot].head : (int)links[prev];
        if (!still && next >= 0)
        {
            // the moving entries run from next to the cell's last, in falling rank: walk from the end
            // whose rank is nearer (a bullet of a crowd lands anywhere among the others), or from the
            // entry linked last when its rank is nearer still
            var last = _tail[slot];
            var lastRank = (int)(links[last] >> 32);
            if (lastRank > rank) { prev = last; next = -1; }
            else
            {
                var fromTail = rank - lastRank;
                var fromHead = (int)(links[next] >> 32) - rank;
                var near = _lastLinked[slot];
                var nearRank = LinkedMoving(near, e, slot) ? (int)(links[near] >> 32) : -1;
                if (nearRank >= 0 && Math.Abs(nearRank - rank) < Math.Min(fromTail, fromHead))
                {
                    // after it when it ranks above (the walk below goes on from there), else before
                    if (nearRank > rank) { prev = near; next = (int)links[near]; }
                    else
                    {
                        next = WalkBack(near, tail, rank);
                        prev = _prev[next];
                    }
                }
                else if (fromTail < fromHead)
                {
                    next = WalkBack(last, tail, rank);
                    prev = _prev[next];
                }
            }
        }
        while (next >= 0)
        {
            var link = links[next]; // one load a step
            if ((int)(link >> 32) <= rank) break;
            prev = next;
            next = (int)link;
            if (PhysicsProfile.Enabled) PhysicsProfile.LinkSteps++;
        }
        _e[e].next = next;
        links[e] = ((long)rank << 32) | (uint)next;
        _prev[e] = prev;
        if (next >= 0) _prev[next] = e;
        else _tail[slot] = e;
        if (prev >= 0) SetNext(prev, e);
        else _c[slot].head = e;
        if (still && prev == tail) _c[slot].staticTail = e;
        else if (!still) _lastLinked[slot] = e;
        Changed(_e[e].bits);
    }

    // from a moving entry of the cell ranked below the new one, back to the earliest ranked below it: the
    // new one goes just before that one
    private int WalkBack(int from, int staticTail, int rank)
    {
        var links = _link;
        var p = from;
        while (true)
        {
            var before = _prev[p];
            if (before == staticTail || (int)(links[before] >> 32) > rank) return p;
            p = before;
            if (PhysicsProfile.Enabled) PhysicsProfile.LinkSteps++;
        }
    }

    // whether the entry is, right now, another moving entry linked in the cell: an entry freed, reused
    // elsewhere, or of an older build is not
    private bool LinkedMoving(int entry, int linking, int slot) =>
        entry >= 0 && entry < _count && entry != linking && _cellOf[entry] == slot && _entries[entry] is not null
        && (int)(_link[entry] >> 32) < StillRank;

    // a new entry of the collider in the cell, ahead of the chain of its other entries; returns the entry
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private int LinkNew(Collider2D c, int slot, int bit, int key, int rank, int next)
    {
        var e = NewEntry();
        _entries[e] = c;
        ref var en = ref _e[e];
        en.bits = bit;
        en.key = key;
        en.rank = rank;
        en.minX = c.minX; en.minY = c.minY; en.maxX = c.maxX; en.maxY = c.maxY;
        _cellOf[e] = slot;
        Link(e, slot);
        _c[slot].bits |= bit;
        if (key == int.MaxValue) _c[slot].staticBits |= bit;
        else _c[slot].movingBits |= bit;
        _owned[e] = next;
        return e;
    }

    // out of its cell's list, the entry kept
    private void Detach(int e)
    {
        int prev = _prev[e], next = _e[e].next, slot = _cellOf[e];
        if (prev >= 0) SetNext(prev, next);
        else _c[slot].head = next;
        if (next >= 0) _prev[next] = prev;
        else _tail[slot] = prev;
        if (_c[slot].staticTail == e) _c[slot].staticTail = prev; // all before it do not move either
        Changed(_e[e].bits);
    }

    private void SetNext(int e, int next)
    {
        _e[e].next = next;
        _link[e] = (_link[e] & ~0xFFFFFFFFL) | (uint)next;
    }

    /// <summary>
    /// The collider took another place in the world's list (the last one filled a gap): its entries take
    /// their places for it. False when it is not in cells of its own (too big): the caller rebuilds.
    /// </summary>
    public bool Reorder(Collider2D c)
    {
        if (c.gridBuild != _buildId) return !c.gridOversized;
        for (var e = c.gridFirst; e >= 0; e = _owned[e])
        {
            Detach(e);
            _e[e].rank = _e[e].key == int.MaxValue ? c.slot + StillRank : c.slot;
            Link(e, _cellOf[e]);
        }
        return true;
    }

    private static int CellCount(int x0, int y0, int x1, int y1) => (x1 - x0 + 1) * (y1 - y0 + 1);

    /// <summary>
    /// Adds a collider (its shape and step state refreshed) to the cells of the last build. False when
    /// it does not fit them (outside the dense box, or hashed cells): the caller rebuilds instead.
    /// </summary>
    public bool Insert(Collider2D c)
    {
        c.gridShapeVersion = c.shapeVersion;
        int x0 = Cell(c.minX), x1 = Cell(c.maxX), y0 = Cell(c.minY), y1 = Cell(c.maxY);
        var n = CellCount(x0, y0, x1, y1);
        if (n <= 0 || n > MaxCellsPerCollider)
        {
            Oversized.Add(c);
            c.gridOversized = true;
            c.gridBuild = -1;
            return true;
        }
        if (!Fits(x0, y0, x1, y1, n)) return false;
        EnsureEntries(_count + n);
        var bit = 1 << c.stepLayer;
        LayerUnion |= bit;
        if (c.minX < MinX) MinX = c.minX;
        if (c.minY < MinY) MinY = c.minY;
        if (c.maxX > MaxX) MaxX = c.maxX;
        if (c.maxY > MaxY) MaxY = c.maxY;
        Bucket(c, bit, x0, y0, x1, y1);
        return true;
    }

    private bool Fits(int x0, int y0, int x1, int y1, int n) =>
        _dense ? x0 >= _denseX0 && y0 >= _denseY0 && x1 < _denseX0 + _denseW && y1 < _denseY0 + _denseH
               : (_hashedCells + n) * 2 <= _c.Length;

    /// <summary>
    /// Brings a collider whose shape or layer changed up to date: only its entries' boxes while it covers
    /// the same cells on the same layer, moving as it was; else it leaves the cells it no longer covers
    /// for the new ones (all of them on another layer or kind). False when the new cells do not fit, or
    /// it comes into or out of the list of the too big: the caller rebuilds.
    /// </summary>
    public bool Move(Collider2D c)
    {
        c.gridShapeVersion = c.shapeVersion;
        int x0 = Cell(c.minX), x1 = Cell(c.maxX), y0 = Cell(c.minY), y1 = Cell(c.maxY);
        var bit = 1 << c.stepLayer;
        if (c.gridBuild == _buildId)
        {
            if (x0 == c.gridX0 && y0 == c.gridY0 && x1 == c.gridX1 && y1 == c.gridY1 && bit == c.gridBit && c.stepMoving == c.gridMoving)
            {
                GrowBounds(c);
                RefreshBoxes(c);
                return true;
            }
        }
        else if (c.gridOversized)
        {
            var n = CellCount(x0, y0, x1, y1);
            if (n <= 0 || n > MaxCellsPerCollider) return true; // still too big: the list holds it
            return false; // the list of the too big keeps the world's order: a build puts it right
        }
        var m = CellCount(x0, y0, x1, y1);
        if (m <= 0 || m > MaxCellsPerCollider) return false;
        if (PhysicsProfile.Enabled) PhysicsProfile.CellMoves++;
        if (c.gridBuild == _buildId && _dense && bit == c.gridBit && c.stepMoving == c.gridMoving)
            return Relink(c, x0, y0, x1, y1);
        Withdraw(c);
        return Insert(c);
    }

    // Same layer and kind, other cells: the entries in cells it still covers stay (their places do not
    // change), those in cells it left go, and only the new cells get entries. A bullet crossing an edge
    // links one or two entries, not all of them again.
    private bool Relink(Collider2D c, int x0, int y0, int x1, int y1)
    {
        if (!Fits(x0, y0, x1, y1, 0)) { Withdraw(c); return false; }
        int ox0 = c.gridX0, oy0 = c.gridY0, ox1 = c.gridX1, oy1 = c.gridY1;
        var kept = -1;
        for (var e = c.gridFirst; e >= 0;)
        {
            var following = _owned[e];
            // one division for the row and the column: a crossing runs this for every entry it had
            var (row, column) = Math.DivRem(_cellOf[e], _denseW);
            int x = column + _denseX0, y = row + _denseY0;
            if (x >= x0 && x <= x1 && y >= y0 && y <= y1)
            {
                ref var en = ref _e[e];
                en.minX = c.minX; en.minY = c.minY; en.maxX = c.maxX; en.maxY = c.maxY;
                _owned[e] = kept;
                kept = e;
            }
            else Unlink(e);
            e = following;
        }
        EnsureEntries(_count + CellCount(x0, y0, x1, y1));
        var bit = c.gridBit;
        var key = c.gridMoving ? c.uid : int.MaxValue;
        var rank = c.gridMoving ? c.slot : c.slot + StillRank;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                if (x >= ox0 && x <= ox1 && y >= oy0 && y <= oy1) continue; // kept
                var slot = (y - _denseY0) * _denseW + (x - _denseX0);
                kept = LinkNew(c, slot, bit, key, rank, kept);
            }
        c.gridFirst = kept;
        c.gridX0 = x0; c.gridY0 = y0; c.gridX1 = x1; c.gridY1 = y1;
        GrowBounds(c);
        return true;
    }

    /// <summary>Copies the collider's box to its entries (it moved inside its cells, or its shape was computed outside a refresh).</summary>
    public void RefreshBoxes(Collider2D c)
    {
        if (c.gridBuild != _buildId) return;
        float x0 = c.minX, y0 = c.minY, x1 = c.maxX, y1 = c.maxY;
        if (c.gridX0 == c.gridX1 && c.gridY0 == c.gridY1)
        {
            // one cell, one entry (most bullets): no walk along the owned chain
            ref var only = ref _e[c.gridFirst];
            only.minX = x0; only.minY = y0; only.maxX = x1; only.maxY = y1;
            return;
        }
        for (var e = c.gridFirst; e >= 0; e = _owned[e])
        {
            ref var en = ref _e[e];
            en.minX = x0; en.minY = y0; en.maxX = x1; en.maxY = y1;
        }
    }

    /// <summary>True when the entry's collider box overlaps the given one (touching counts).</summary>
    public bool BoxOverlaps(int entry, float minX, float minY, float maxX, float maxY)
    {
        ref readonly var b = ref _e[entry];
        return b.minX <= maxX && minX <= b.maxX && b.minY <= maxY && minY <= b.maxY;
    }

    /// <summary>
    /// What a walk along a cell reads of an entry: the next in the cell (-1 at the end), the layer bit
    /// as of its bucketing, the collider's id when it moves with a body (else int.MaxValue: the contact
    /// search passes over a moving partner of lower id, which finds the pair, without touching it), its
    /// place in the cell (falling: the collider's place in the world's list, raised above every moving
    /// one's when it does not move) and the collider's box (a partner it does not touch is passed over
    /// without loading the partner).
    /// </summary>
    internal struct Entry
    {
        public int next, bits, key, rank;
        public float minX, minY, maxX, maxY;
    }

    /// <summary>
    /// A cell: its first entry (-1 when empty) and last entry that does not move (-1 when none), the
    /// layers of its entries, of those that do not move and of those that do (masks a removal may leave
    /// wider, never narrower), and for hashed cells the cell's coordinates and the build that claimed it.
    /// One record, so a walk's look at a cell is one line.
    /// </summary>
    internal struct CellRec
    {
        public int head, staticTail, bits, staticBits, movingBits, keyX, keyY, stamp;

        public static readonly CellRec Empty = new() { head = -1, staticTail = -1 };
    }

    /// <summary>The place in the world's list of the entry's collider, read from its rank (no look at the collider).</summary>
    internal static int PlaceOf(in Entry en) => en.rank & (StillRank - 1);

    /// <summary>The entry's record; valid until the next change of cells.</summary>
    internal ref readonly Entry EntryAt(int entry) => ref _e[entry];

    /// <summary>Every entry's record by its index, for a walk of many; valid until the next change of cells.</summary>
    internal Entry[] Records => _e;

    // a collider that moves inside its cells may still leave the box rays clip against
    private void GrowBounds(Collider2D c)
    {
        if (c.minX < MinX) MinX = c.minX;
        if (c.minY < MinY) MinY = c.minY;
        if (c.maxX > MaxX) MaxX = c.maxX;
        if (c.maxY > MaxY) MaxY = c.maxY;
    }

    /// <summary>Takes a collider out of its cells (each cell's layer bits are gathered again from what stays).</summary>
    public void Withdraw(Collider2D c)
    {
        if (c.gridBuild == _buildId)
        {
            for (var e = c.gridFirst; e >= 0;)
            {
                var following = _owned[e];
                Unlink(e);
                e = following;
            }
            c.gridFirst = -1;
            c.gridBuild = -1;
            return;
        }
        if (c.gridOversized)
        {
            c.gridOversized = false;
            Oversized.Remove(c);
        }
    }

    private int _repairAt;

    /// <summary>
    /// Gathers the layers of the next <paramref name="cells"/> dense cells again from their entries, in
    /// turn: masks a removal left wider than they are narrow back down within a few refreshes.
    /// </summary>
    public void RepairCells(int cells)
    {
        if (!_dense) return;
        var n = _denseW * _denseH;
        if (n == 0) return;
        for (var i = 0; i < cells && i < n; i++)
        {
            if (_repairAt >= n) _repairAt = 0;
            var slot = _repairAt++;
            int bits = 0, still = 0, moving = 0;
            for (var e = _c[slot].head; e >= 0; e = _e[e].next)
            {
                ref readonly var en = ref _e[e];
                bits |= en.bits;
                if (en.key == int.MaxValue) still |= en.bits;
                else moving |= en.bits;
            }
            _c[slot].bits = bits;
            _c[slot].staticBits = still;
            _c[slot].movingBits = moving;
        }
    }

    private void Unlink(int e)
    {
        var slot = _cellOf[e];
        Detach(e);
        // an emptied cell loses its layers; one still holding entries keeps the wider masks (filters
        // that let a walk in, never ones that keep it out) rather than gathering them on every removal
        if (_c[slot].head < 0)
        {
            _c[slot].bits = 0;
            _c[slot].staticBits = 0;
            _c[slot].movingBits = 0;
        }
        _entries[e] = null;
        _e[e].bits = 0;
        _e[e].next = _free;
        _free = e;
    }

    /// <summary>Index of the first entry in the cell, -1 when empty; follow with <see cref="Next"/>.</summary>
    public int First(int x, int y)
    {
        var slot = Slot(x, y);
        return slot < 0 ? -1 : _c[slot].head;
    }

    /// <summary>Like <see cref="First"/>, but -1 at once when no entry of the cell is on a layer of the mask.</summary>
    public int First(int x, int y, int layerMask)
    {
        var slot = Slot(x, y);
        return slot < 0 || (_c[slot].bits & layerMask) == 0 ? -1 : _c[slot].head;
    }

    /// <summary>
    /// Like <see cref="First(int, int, int)"/>, for a walk that wants the entries on <paramref name="layerMask"/>
    /// that do not move, and those on <paramref name="movingMask"/> that do: -1 at once when the cell has neither.
    /// </summary>
    /// <paramref name="movingToo"/> is false when the walk may stop at the cell's first moving entry: no
    /// moving entry of the cell is on the mask (a pickup beside a still enemy passes over the bullets).
    /// When no entry that does not move is on the mask, the walk starts at the first moving one.
    public int First(int x, int y, int layerMask, int movingMask, out bool movingToo)
    {
        var slot = Slot(x, y);
        if (slot < 0) { movingToo = false; return -1; }
        ref readonly var cell = ref _c[slot];
        movingToo = (cell.movingBits & movingMask) != 0;
        if ((cell.staticBits & layerMask) != 0) return cell.head;
        if (!movingToo) return -1;
        return cell.staticTail < 0 ? cell.head : _e[cell.staticTail].next;
    }

    public int Next(int entry) => _e[entry].next;

    /// <summary>
    /// Works out again, when the build or a grid's placement or cells changed since, which dense cells
    /// have no solid grid cell near: none within a twentieth of a cell of theirs, and a ten-thousandth of
    /// the coordinates, far more than the rounding of the cell sums (a grid's test of a box looks at the
    /// cells it overlaps or touches).
    /// </summary>
    internal void KeepGridClear(List<GridCollider2D> grids)
    {
        if (!_dense) return;
        var key = (long)grids.Count << 32;
        foreach (var g in grids) key += g.cellsVersion;
        if (_clearBuild == _buildId && _clearGrids == key) return;
        _clearBuild = _buildId;
        _clearGrids = key;
        var n = _denseW * _denseH;
        Array.Fill(_gridClear, true, 0, n);
        foreach (var g in grids) MarkNear(g);
    }

    private void MarkNear(GridCollider2D g)
    {
        int sx0 = g.syncedX0, sy0 = g.syncedY0, sx1 = g.syncedX1, sy1 = g.syncedY1;
        if (sx1 <= sx0 || sy1 <= sy0) return; // no cells: nothing to meet
        var o = g.syncedOrigin;
        var s = g.syncedCellSize;
        float ax = o.X + sx0 * s.X, ay = o.Y + sy0 * s.Y, bx = o.X + sx1 * s.X, by = o.Y + sy1 * s.Y;
        var reach = MathF.Max(MathF.Max(MathF.Abs(ax), MathF.Abs(bx)), MathF.Max(MathF.Abs(ay), MathF.Abs(by)));
        reach = MathF.Max(reach, MathF.Max(MathF.Abs(_denseX0), MathF.Abs(_denseX0 + _denseW)) * _cellSize);
        reach = MathF.Max(reach, MathF.Max(MathF.Abs(_denseY0), MathF.Abs(_denseY0 + _denseH)) * _cellSize);
        var margin = 0.05f * _cellSize + 1e-4f * reach;
        if (!(s.X > 0 && s.Y > 0 && float.IsFinite(margin) && float.IsFinite(o.X) && float.IsFinite(o.Y)))
        {
            Array.Fill(_gridClear, false, 0, _denseW * _denseH); // cells a test cannot place: none is clear
            return;
        }
        var bits = g.solidBits;
        var stride = g.solidStride;
        for (var y = sy0; y < sy1; y++)
        {
            var row = (y - sy0) * stride;
            for (var w = 0; w < stride; w++)
                for (var word = bits[row + w]; word != 0; word &= word - 1)
                {
                    var x = sx0 + (w << 6) + System.Numerics.BitOperations.TrailingZeroCount(word);
                    // the cell's box as a grid's test makes it
                    float minX = o.X + x * s.X, minY = o.Y + y * s.Y, maxX = minX + s.X, maxY = minY + s.Y;
                    int cx0 = Math.Max(Cell(minX - margin), _denseX0), cx1 = Math.Min(Cell(maxX + margin), _denseX0 + _denseW - 1);
                    int cy0 = Math.Max(Cell(minY - margin), _denseY0), cy1 = Math.Min(Cell(maxY + margin), _denseY0 + _denseH - 1);
                    for (var cy = cy0; cy <= cy1; cy++)
                        for (var cx = cx0; cx <= cx1; cx++)
                            _gridClear[(cy - _denseY0) * _denseW + (cx - _denseX0)] = false;
                }
        }
    }

    /// <summary>
    /// True when every cell of the range is a dense one with no solid grid cell near, as of the last
    /// <see cref="KeepGridClear"/> for this build: a box within the range meets no grid.
    /// </summary>
    internal bool GridClear(int x0, int y0, int x1, int y1)
    {
        if (!_dense || _clearBuild != _buildId) return false;
        for (var y = y0; y <= y1; y++)
        {
            var ly = y - _denseY0;
            if ((uint)ly >= (uint)_denseH) return false;
            for (var x = x0; x <= x1; x++)
            {
                var lx = x - _denseX0;
                if ((uint)lx >= (uint)_denseW || !_gridClear[ly * _denseW + lx]) return false;
            }
        }
        return true;
    }

    /// <summary>The union of every bucketed entry's layer bit: a query whose mask misses it skips the cells.</summary>
    public int LayerUnion { get; private set; }

    /// <summary>
    /// The dense cell arrays, for walks that step from cell to cell by index (a ray): false when the
    /// cells are hashed. Cell (x, y) is slot (y - y0) * w + (x - x0): the cells, and the entries' records
    /// and colliders.
    /// </summary>
    public bool IsDense => _dense;

    internal bool TryDense(out int x0, out int y0, out int w, out int h, out CellRec[] cells, out Entry[] records, out Collider2D?[] entries)
    {
        x0 = _denseX0; y0 = _denseY0; w = _denseW; h = _denseH;
        cells = _c; records = _e; entries = _entries;
        return _dense;
    }

    public Collider2D At(int entry) => _entries[entry]!;

    /// <summary>Asks for the place that holds the entry's collider ahead of an <see cref="At"/>.</summary>
    public void AskCollider(int entry) => Prefetch.Line(ref _entries[entry]);

    /// <summary>The layer bit of the entry's collider as of the last build: a mask test that does not touch the collider.</summary>
    public int LayerBit(int entry) => _e[entry].bits;

    /// <summary>The entry's collider id when it moved with a body at its bucketing, else int.MaxValue.</summary>
    public int MovingKey(int entry) => _e[entry].key;

    /// <summary>Drops references to colliders (after a reset) without shrinking.</summary>
    public void Clear()
    {
        Array.Clear(_entries);
        _count = 0;
        _free = -1;
        LayerUnion = 0;
        _dense = false;
        _buildStamp++;
        _buildId++;
        Oversized.Clear();
        MinX = MinY = float.MaxValue;
        MaxX = MaxY = float.MinValue;
    }

    private int Slot(int x, int y)
    {
        if (_dense)
        {
            var lx = x - _denseX0;
            var ly = y - _denseY0;
            return (uint)lx < (uint)_denseW && (uint)ly < (uint)_denseH ? ly * _denseW + lx : -1;
        }
        var i = Hash(x, y);
        while (true)
        {
            ref readonly var cell = ref _c[i];
            if (cell.stamp != _buildStamp) return -1;
            if (cell.keyX == x && cell.keyY == y) return i;
            i = (i + 1) & _mask;
        }
    }

    // Dense when the populated cells span at most a few cells per collider, else hashed.
    private void PrepareCells(int entries, int colliders, int cx0, int cy0, int cx1, int cy1)
    {
        _buildStamp++;
        _hashedCells = 0;
        if (entries > 0)
        {
            long w = (long)cx1 - cx0 + 1, h = (long)cy1 - cy0 + 1;
            var limit = Math.Max(MinDenseCells, 4L * colliders);
            if (w * h <= limit)
            {
                // a margin of cells around the colliders, so those moving out a little still fit
                var pad = DenseMargin;
                while (pad > 0 && (w + 2 * pad) * (h + 2 * pad) > limit) pad /= 2;
                cx0 -= pad;
                cy0 -= pad;
                w += 2 * pad;
                h += 2 * pad;
                _dense = true;
                _denseX0 = cx0;
                _denseY0 = cy0;
                _denseW = (int)w;
                _denseH = (int)h;
                var n = _denseW * _denseH;
                // twice the box's room: a crowd spreading out a little does not grow it again (the cells
                // are sized by the area, not by the colliders: a wave's crowd in the same level grows nothing)
                if (_c.Length < n) Grow(Math.Max(2 * n, MinDenseCells));
                Array.Fill(_c, CellRec.Empty, 0, n);
                return;
            }
        }
        _dense = false;
        if (_c.Length < entries * 2) Grow(entries * 2);
    }

    private int FindOrAdd(int x, int y)
    {
        var i = Hash(x, y);
        while (true)
        {
            ref var cell = ref _c[i];
            if (cell.stamp != _buildStamp)
            {
                _hashedCells++;
                cell = CellRec.Empty;
                cell.stamp = _buildStamp;
                cell.keyX = x;
                cell.keyY = y;
                return i;
            }
            if (cell.keyX == x && cell.keyY == y) return i;
            i = (i + 1) & _mask;
        }
    }

    private int Hash(int x, int y) => (int)(((uint)x * 73856093u) ^ ((uint)y * 19349663u)) & _mask;

    private void Grow(int needed)
    {
        var size = _c.Length;
        while (size < needed) size *= 2;
        _c = new CellRec[size];
        _tail = new int[size];
        _lastLinked = new int[size];
        _gridClear = new bool[size];
        _clearBuild = -1;
        _mask = size - 1;
        _buildStamp = 1; // the new stamps are 0: every hashed cell reads as empty
        if (ReferenceEquals(this, PhysicsWorld.Broadphase)) Queries.RoomKept(_e.Length, size);
    }
}
