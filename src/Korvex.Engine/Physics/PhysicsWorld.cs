namespace Korvex.Engine.Physics;

/// <summary>
/// The colliders and bodies switched on in the loaded scenes, and the physics step. A step, after the
/// behaviours' FixedUpdate: move the bodies, refresh the world shapes and the broadphase, find the
/// contacts (pushing dynamic bodies out of solids), then report enter, stay and exit.
/// Queries between steps use the shapes of the last refresh; the first query of a frame refreshes them.
/// A refresh looks only at the colliders that may have changed since the last one: those under a
/// transform that moved, whose shape fields or layer were set, whose body may differ, that came in,
/// and the few kinds whose fields cannot tell (point arrays, capsules, grids). It recomputes the shapes
/// among them whose transforms (or a parent's) or fields changed, and moves in the broadphase only
/// those that changed cells, so a second refresh with nothing moved costs almost nothing. Colliders
/// switched on or off go into or out of the broadphase on their own, so a volley of bullets costs one
/// insert each, not a rebuild.
/// </summary>
internal static class PhysicsWorld
{
    internal static readonly List<Collider2D> Colliders = new(256);
    internal static readonly List<GridCollider2D> Grids = new();
    internal static readonly List<Rigidbody2D> Bodies = new(64);
    internal static readonly UniformGrid Broadphase = new();
    private static bool _dirty = true;
    private static int _syncedFrame = -1;
    private static bool _hooked;
    private static int _queryStamp;
    // moving colliders per layer, kept as colliders come, go and have their step state read
    private static readonly int[] MovingPerLayer = new int[32];
    // colliders the next refresh looks at, one bit per place in the list
    private static ulong[] _stale = new ulong[64];
    private static int[] _work = new int[256];
    // a layer with this many moving colliders is a crowd (bullets)
    private const int Crowd = 256;
    private const int RepairedPerRefresh = 256;
    private const int Ahead = 4; // colliders between asking for one and using it

    /// <summary>
    /// The layers holding a crowd of moving colliders at the last refresh. A contact between a crowd
    /// member and a moving collider of another layer is looked for from the other side: the few walk
    /// the cells of the many, the many walk only cells with something they must look for themselves.
    /// </summary>
    internal static int CrowdLayers { get; private set; }

    static PhysicsWorld()
    {
        ClearLayers();
        StaticReset.Register(Reset);
    }

    internal static void Reset()
    {
        foreach (var c in Colliders)
        {
            Unchain(c);
            c.slot = -1;
            c.countedMovingOn = -1;
            c.touching.Clear();
        }
        Transform.ClearMoved();
        Array.Clear(MovingPerLayer);
        Array.Clear(_stale);
        foreach (var b in Bodies) b.slot = -1;
        Colliders.Clear();
        Grids.Clear();
        Bodies.Clear();
        Broadphase.Clear();
        ContactEvents.Reset();
        CrowdLayers = 0;
        _dirty = true;
        _syncedFrame = -1;
        SyncedAt = 0;
        ClearLayers();
    }

    internal static int NextQueryStamp() => ++_queryStamp;

    /// <summary>New cells mean new entries for every collider: the next refresh rebuilds the broadphase.</summary>
    internal static void SetCellSize(float size)
    {
        if (Broadphase.CellSize == size) return;
        Broadphase.CellSize = size;
        _dirty = true;
    }

    private static void Hook()
    {
        if (_hooked) return;
        _hooked = true;
        Runtime.AddFixedStepHook(Step);
    }

    /// <summary>
    /// Room in the world's list for every collider made, in the world or waiting switched off (a pool's
    /// bullets, a wave's enemies asleep): the list, and the step's arrays sized by it, grow as a level is
    /// built, not when its crowd first comes into the world mid-fight.
    /// </summary>
    internal static void ReserveForMade()
    {
        var made = ComponentCensus.Live(typeof(Collider2D));
        if (Colliders.Capacity < made) Colliders.EnsureCapacity(made);
    }

    /// <summary>
    /// The same for bodies: room in the world's list for every body made, so a pool's spares waking for the
    /// first time mid-fight (a perk's bullets) do not grow it.
    /// </summary>
    internal static void ReserveBodiesForMade()
    {
        var made = ComponentCensus.Live(typeof(Rigidbody2D));
        if (Bodies.Capacity < made) Bodies.EnsureCapacity(made);
    }

    internal static void Add(Collider2D c)
    {
        if (c.slot >= 0) return;
        Hook();
        c.stepFresh = false;
        c.slot = Colliders.Count;
        c.bodyResolved = false;
        c.readsStep = -1; // its handlers may have changed while it was away
        Colliders.Add(c);
        var own = c.CachedTransform;
        c.nextOnTransform = own.firstCollider;
        own.firstCollider = c;
        own.firstColliderSlot = c.slot;
        own.collidersOwn++;
        for (var t = own; t is not null; t = t.parent) t.collidersBelow++;
        MarkStale(c.slot);
        PhysicsProfile.ColliderChanges++;
        c.shapeStamp = -1; // off the world, its shape was not kept up
        CameOnLayer(c, c.Layer & 31);
        if (c is GridCollider2D g)
        {
            Grids.Add(g);
            _dirty = true;
            return;
        }
        // the newcomer goes straight into the broadphase: queries and the step need no rebuild
        if (_dirty) return;
        c.UpdateShape();
        RefreshStepState(c);
        if (!Broadphase.Insert(c)) _dirty = true;
    }

    internal static void Remove(Collider2D c)
    {
        if (c.slot < 0) return;
        var last = Colliders.Count - 1;
        Collider2D? moved = null;
        if (c.slot <= last && ReferenceEquals(Colliders[c.slot], c))
        {
            moved = Colliders[last];
            Colliders[c.slot] = moved;
            moved.slot = c.slot;
            var movedOwn = moved.CachedTransform;
            if (ReferenceEquals(movedOwn.firstCollider, moved)) movedOwn.firstColliderSlot = moved.slot;
            Colliders.RemoveAt(last);
            // the last one's mark goes with it to the gap
            var lastStale = IsStale(last);
            ClearStale(last);
            if (!ReferenceEquals(moved, c))
            {
                if (lastStale) MarkStale(c.slot);
                else ClearStale(c.slot);
            }
        }
        Unchain(c);
        if (c.countedMovingOn >= 0) { MovingPerLayer[c.countedMovingOn]--; c.countedMovingOn = -1; }
        c.slot = -1;
        PhysicsProfile.ColliderChanges++;
        LeftLayer(c, c.Layer & 31);
        if (c.isGrid) { Grids.Remove((GridCollider2D)c); _dirty = true; }
        else Broadphase.Withdraw(c);
        // the last collider filled the gap: its cells list it at its new place
        if (moved is not null && !ReferenceEquals(moved, c) && !moved.isGrid && !Broadphase.Reorder(moved)) _dirty = true;
        ContactEvents.EndContacts(c);
    }

    // off its transform's chain and out of the counts above it
    private static void Unchain(Collider2D c)
    {
        var own = c.CachedTransform;
        if (ReferenceEquals(own.firstCollider, c))
        {
            own.firstCollider = c.nextOnTransform;
            own.firstColliderSlot = c.nextOnTransform?.slot ?? -1;
        }
        else
            for (var p = own.firstCollider; p is not null; p = p.nextOnTransform)
                if (ReferenceEquals(p.nextOnTransform, c)) { p.nextOnTransform = c.nextOnTransform; break; }
        c.nextOnTransform = null;
        own.collidersOwn--;
        for (var t = own; t is not null; t = t.parent) t.collidersBelow--;
    }

    internal static void AddBody(Rigidbody2D b)
    {
        if (b.slot >= 0) return;
        Hook();
        b.slot = Bodies.Count;
        Bodies.Add(b);
        BodiesChanged(b);
    }

    internal static void RemoveBody(Rigidbody2D b)
    {
        if (b.slot < 0) return;
        var last = Bodies.Count - 1;
        if (b.slot <= last && ReferenceEquals(Bodies[b.slot], b))
        {
            var moved = Bodies[last];
            Bodies[b.slot] = moved;
            moved.slot = b.slot;
            Bodies.RemoveAt(last);
        }
        b.slot = -1;
        BodiesChanged(b);
    }

    // only the colliders on the body's object and below can move with it
    private static void BodiesChanged(Rigidbody2D b)
    {
        PhysicsProfile.BodyChanges++;
        if (b.IsAttached) BodyMayHaveChanged(b.transform);
    }

    /// <summary>The colliders at and under the transform look their body up again (it was added, removed, changed type or they moved to another parent).</summary>
    internal static void BodyMayHaveChanged(Transform t)
    {
        var comps = t.gameObject.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i].asCollider is { } c)
            {
                c.bodyResolved = false;
                if (c.slot >= 0) MarkStale(c.slot);
            }
        var children = t.children;
        for (var i = 0; i < children.Count; i++) BodyMayHaveChanged(children[i]);
    }

    /// <summary>Refreshes the world shapes and the broadphase when a query needs them.</summary>
    internal static void EnsureSynced()
    {
        if (_dirty || _syncedFrame != Time.frameCount) Sync();
    }

    internal static void MarkStale(int slot)
    {
        var w = slot >> 6;
        if (w >= _stale.Length) Array.Resize(ref _stale, Math.Max(w + 1, (Math.Max(Colliders.Capacity, slot + 1) + 63) >> 6));
        _stale[w] |= 1UL << slot;
    }

    /// <summary>True when the collider's box may have changed since the broadphase last took it in.</summary>
    internal static bool IsStale(Collider2D c) => c.slot < 0 || IsStale(c.slot);

    private static bool IsStale(int slot)
    {
        var w = slot >> 6;
        return w < _stale.Length && (_stale[w] & (1UL << slot)) != 0;
    }

    private static void ClearStale(int slot)
    {
        var w = slot >> 6;
        if (w < _stale.Length) _stale[w] &= ~(1UL << slot);
    }

    // marks the colliders at and under a moved transform (its own were marked as it moved, but a
    // parent's walk reaches them here); under one still on the list, its own turn does
    private static void MarkBelow(Transform t)
    {
        if (t.collidersBelow == 0) return;
        for (var c = t.firstCollider; c is not null; c = c.nextOnTransform) MarkStale(c.slot);
        if (t.collidersBelow == t.collidersOwn) return;
        var children = t.children;
        for (var i = 0; i < children.Count; i++)
            if (!children[i].MoveQueued) MarkBelow(children[i]);
    }

    // the colliders to look at, in the list's order, into _work; the marks left are the kinds looked at every time
    private static int TakeStale(bool all)
    {
        var count = Colliders.Count;
        // sized by the world's list, not its count: room reserved there (a level's pools) is room here too
        var room = Math.Max(count, Colliders.Capacity);
        if (_work.Length < room) _work = new int[room];
        if ((room + 63) >> 6 > _stale.Length) Array.Resize(ref _stale, (room + 63) >> 6);
        var work = _work;
        var n = 0;
        if (all || Transform.MovedOverflow)
        {
            for (var i = 0; i < count; i++) work[i] = i;
            n = count;
            Array.Clear(_stale);
        }
        else
        {
            var moved = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Transform.Moved);
            for (var i = 0; i < moved.Length; i++) MarkBelow(moved[i]);
            var stale = _stale;
            for (var w = 0; w < stale.Length; w++)
            {
                var bits = stale[w];
                if (bits == 0) continue;
                stale[w] = 0;
                do
                {
                    work[n++] = (w << 6) + System.Numerics.BitOperations.TrailingZeroCount(bits);
                    bits &= bits - 1;
                } while (bits != 0);
            }
        }
        Transform.ClearMoved();
        return n;
    }

    // The world's colliders on each layer: how many, and while they are few, which. A layer whose
    // count rose past the list drops its list, and lists them again when asked once they are few.
    private const int FewPerLayer = 8;
    private static readonly int[] OnLayer = new int[32];
    private static readonly Collider2D?[][] FewOnLayer = NewLists();
    private static readonly bool[] FewListed = new bool[32];

    private static Collider2D?[][] NewLists()
    {
        var lists = new Collider2D?[32][];
        for (var l = 0; l < 32; l++) lists[l] = new Collider2D?[FewPerLayer];
        return lists;
    }

    private static void ClearLayers()
    {
        Array.Clear(OnLayer);
        foreach (var list in FewOnLayer) Array.Clear(list);
        // an empty world lists every layer: none
        Array.Fill(FewListed, true);
    }

    private static void CameOnLayer(Collider2D c, int layer)
    {
        var n = OnLayer[layer]++;
        if (!FewListed[layer]) return;
        if (n < FewPerLayer) FewOnLayer[layer][n] = c;
        else { FewListed[layer] = false; Array.Clear(FewOnLayer[layer]); }
    }

    private static void LeftLayer(Collider2D c, int layer)
    {
        var n = --OnLayer[layer];
        if (!FewListed[layer]) return;
        var list = FewOnLayer[layer];
        for (var i = 0; i <= n && i < FewPerLayer; i++)
            if (ReferenceEquals(list[i], c))
            {
                list[i] = list[n];
                list[n] = null;
                return;
            }
    }

    /// <summary>A collider of the world moved from one layer to another.</summary>
    internal static void LayerChanged(Collider2D c, int from, int to)
    {
        if (c.slot < 0) return;
        LeftLayer(c, from & 31);
        CameOnLayer(c, to & 31);
    }

    /// <summary>
    /// False when a query of the area for the mask would find nothing: no collider of those layers in
    /// the world has its box meeting it (the world refreshed first, as a query would). For masks few
    /// colliders are on; with more than a handful on a layer, or a grid among them, it answers true.
    /// </summary>
    internal static bool MayMeet(float minX, float minY, float maxX, float maxY, int mask)
    {
        EnsureSynced();
        for (var m = (uint)mask; m != 0; m &= m - 1)
        {
            var layer = System.Numerics.BitOperations.TrailingZeroCount(m);
            var n = OnLayer[layer];
            if (n > FewPerLayer) return true;
            if (!FewListed[layer]) ListLayer(layer);
            var list = FewOnLayer[layer];
            for (var i = 0; i < n; i++)
            {
                var c = list[i]!;
                if (c.isGrid) return true;
                if (c.maxX >= minX && c.minX <= maxX && c.maxY >= minY && c.minY <= maxY) return true;
            }
        }
        return false;
    }

    private static void ListLayer(int layer)
    {
        var list = FewOnLayer[layer];
        Array.Clear(list);
        var n = 0;
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Colliders);
        for (var i = 0; i < all.Length && n < FewPerLayer; i++)
            if (all[i].Layer == layer) list[n++] = all[i];
        FewListed[layer] = true;
    }

    /// <summary>The placement clock at the last refresh: queries meet a collider placed after it where it stood then.</summary>
    internal static long SyncedAt { get; private set; }

    internal static void Sync()
    {
        var t = PhysicsProfile.Begin();
        SyncedAt = Transform.Clock;
        var list = Colliders;
        // hashed cells are rebuilt every time: the world may have gathered enough for dense ones; a
        // collider that came, went or changed cells keeps every cell's list in the world's order
        // (contacts are found, and reported, in that order), so only one leaving the cells rebuilds
        var rebuild = _dirty || !Broadphase.IsDense;
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list); // nothing comes or goes during a refresh
        var n = TakeStale(_dirty);
        if (PhysicsProfile.Enabled) PhysicsProfile.ShapeChecks += n;
        var work = _work;
        for (var k = 0; k < n; k++)
        {
            // the collider, then its transform, then that one's parent, each asked for ahead of its turn
            // (fixed bounds: a few asks with no count worked out; a transform's component fields are not read)
            if (k + 3 * Ahead < n) Prefetch.Fields(all[work[k + 3 * Ahead]], 0, Collider2D.Bytes);
            if (k + 2 * Ahead < n) { var a = all[work[k + 2 * Ahead]]; Prefetch.Fields(a.CachedTransform, Transform.FieldsFrom, Transform.Bytes); Prefetch.Lines(a.verts, 1); }
            if (k + Ahead < n) Prefetch.Fields(all[work[k + Ahead]].CachedTransform.parent, Transform.FieldsFrom, Transform.Bytes);
            var i = work[k];
            var c = all[i];
            c.RefreshShapeForSync();
            if (!c.stepFresh || !c.bodyResolved) RefreshStepState(c);
            if (!c.inputsNotify) MarkStale(i);
            if (rebuild || c.isGrid) continue;
            if (c.gridShapeVersion != c.shapeVersion || (!c.gridOversized && (1 << c.stepLayer != c.gridBit || c.stepMoving != c.gridMoving)))
                rebuild = !Broadphase.Move(c); // the same cells: only the entries' boxes
        }
        PhysicsProfile.End(PhysicsProfile.Part.Shapes, t);
        var crowd = 0;
        for (var l = 0; l < 32; l++)
            if (MovingPerLayer[l] >= Crowd) crowd |= 1 << l;
        CrowdLayers = crowd;
        if (!rebuild) Broadphase.RepairCells(RepairedPerRefresh);
        if (rebuild)
        {
            var tb = PhysicsProfile.Begin();
            Broadphase.Build(list);
            PhysicsProfile.End(PhysicsProfile.Part.Broadphase, tb);
        }
        _dirty = false;
        _syncedFrame = Time.frameCount;
        PhysicsProfile.End(PhysicsProfile.Part.Sync, t);
    }

    private static void RefreshStepState(Collider2D c)
    {
        c.stepFresh = true;
        c.stepLayer = c.Layer;
        var b = c.attachedRigidbody; // once: IsMoving and IsDynamic would each look it up
        c.stepMoving = b is not null && b.isActiveAndEnabled && b.bodyType != RigidbodyType2D.Static;
        c.stepDynamic = c.stepMoving && b!.bodyType == RigidbodyType2D.Dynamic;
        var on = c.stepMoving ? c.stepLayer : -1;
        if (on == c.countedMovingOn) return;
        if (c.countedMovingOn >= 0) MovingPerLayer[c.countedMovingOn]--;
        if (on >= 0) MovingPerLayer[on]++;
        c.countedMovingOn = on;
    }

    internal static void Step()
    {
        if (Colliders.Count == 0 && Bodies.Count == 0) return;
        // the contact search fans out after the moves and the refresh: workers wake meanwhile
        if (PhysicsWorkers.Fans(Colliders.Count)) PhysicsWorkers.Prewake();
        var t = PhysicsProfile.Begin();
        Integrate(Time.fixedDeltaTime);
        PhysicsProfile.End(PhysicsProfile.Part.Integrate, t);
        Sync();
        t = PhysicsProfile.Begin();
        ContactSolver.Detect();
        PhysicsProfile.End(PhysicsProfile.Part.Detect, t);
        t = PhysicsProfile.Begin();
        ContactEvents.Dispatch();
        PhysicsProfile.End(PhysicsProfile.Part.Dispatch, t);
    }

    private static void Integrate(float dt)
    {
        var g = Physics2D.gravity;
        var bodies = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Bodies); // a move comes or goes with no body
        for (var i = 0; i < bodies.Length; i++)
        {
            // most bodies (a volley of bullets moved by their own code) are only looked at: ask for them ahead
            if (i + Ahead < bodies.Length) Prefetch.Lines(bodies[i + Ahead], 2);
            var b = bodies[i];
            if (b.bodyType == RigidbodyType2D.Static) continue;
            if (b.hasMoveTarget)
            {
                b.hasMoveTarget = false;
                b.position = b.moveTarget;
            }
            else
            {
                if (b.bodyType == RigidbodyType2D.Dynamic)
                {
                    b.velocity += g * b.gravityScale * dt;
                    if (b.drag > 0) b.velocity *= 1f / (1f + dt * b.drag);
                }
                if (b.velocity != Vector2.Zero) b.position += b.velocity * dt;
            }
            if (b.hasRotationTarget)
            {
                b.hasRotationTarget = false;
                b.rotation = b.rotationTarget;
            }
            else if (b.angularVelocity != 0 && (b.bodyType == RigidbodyType2D.Kinematic || !b.freezeRotation))
            {
                if (b.angularDrag > 0) b.angularVelocity *= 1f / (1f + dt * b.angularDrag);
                b.rotation += b.angularVelocity * dt;
            }
        }
    }
}
