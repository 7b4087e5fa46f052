using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Engine.Physics;

/// <summary>
/// The colliders and bodies switched on in the loaded scenes, and the physics step. A step, after the
/// behaviours' FixedUpdate: move the bodies, refresh the world shapes and the broadphase, find the
/// contacts (pushing dynamic bodies out of solids), then report enter, stay and exit.
/// Queries between steps use the shapes of the last refresh; the first query of a frame refreshes them.
/// A refresh recomputes only the shapes whose transforms (or a parent's) or fields changed since, and
/// moves in the broadphase only those that changed cells, so a second refresh in a frame costs a
/// look at each collider. Colliders switched on or off go into or out of the broadphase on their own,
/// so a volley of bullets costs one insert each, not a rebuild.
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
    private static readonly int[] MovingPerLayer = new int[32];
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

    static PhysicsWorld() => StaticReset.Register(Reset);

    internal static void Reset()
    {
        foreach (var c in Colliders) { c.slot = -1; c.touching.Clear(); }
        foreach (var b in Bodies) b.slot = -1;
        Colliders.Clear();
        Grids.Clear();
        Bodies.Clear();
        Broadphase.Clear();
        ContactEvents.Reset();
        CrowdLayers = 0;
        _dirty = true;
        _syncedFrame = -1;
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

    internal static void Add(Collider2D c)
    {
        if (c.slot >= 0) return;
        Hook();
        c.stepFresh = false;
        c.slot = Colliders.Count;
        c.bodyResolved = false;
        Colliders.Add(c);
        PhysicsProfile.ColliderChanges++;
        c.shapeStamp = -1; // off the world, its shape was not kept up
        if (c is GridCollider2D g) { Grids.Add(g); _dirty = true; return; }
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
            Colliders.RemoveAt(last);
        }
        c.slot = -1;
        PhysicsProfile.ColliderChanges++;
        if (c.isGrid) { Grids.Remove((GridCollider2D)c); _dirty = true; }
        else Broadphase.Withdraw(c);
        // the last collider filled the gap: its cells list it at its new place
        if (moved is not null && !ReferenceEquals(moved, c) && !moved.isGrid && !Broadphase.Reorder(moved)) _dirty = true;
        ContactEvents.EndContacts(c);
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
            if (comps[i].asCollider is { } c) c.bodyResolved = false;
        var children = t.children;
        for (var i = 0; i < children.Count; i++) BodyMayHaveChanged(children[i]);
    }

    /// <summary>Refreshes the world shapes and the broadphase when a query needs them.</summary>
    internal static void EnsureSynced()
    {
        if (_dirty || _syncedFrame != Time.frameCount) Sync();
    }

    internal static void Sync()
    {
        var t = PhysicsProfile.Begin();
        var list = Colliders;
        // hashed cells are rebuilt every time: the world may have gathered enough for dense ones; a
        // collider that came, went or changed cells keeps every cell's list in the world's order
        // (contacts are found, and reported, in that order), so only one leaving the cells rebuilds
        var rebuild = _dirty || !Broadphase.IsDense;
        Array.Clear(MovingPerLayer);
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list); // nothing comes or goes during a refresh
        for (var i = 0; i < all.Length; i++)
        {
            // the collider, then its transform, then that one's parent, each asked for ahead of its turn
            if (i + 3 * Ahead < all.Length) Prefetch.Lines(all[i + 3 * Ahead], Collider2D.Lines);
            if (i + 2 * Ahead < all.Length) { var a = all[i + 2 * Ahead]; Prefetch.Lines(a.CachedTransform, 2); Prefetch.Lines(a.verts, 1); }
            if (i + Ahead < all.Length) Prefetch.Lines(all[i + Ahead].CachedTransform.parent, 2);
            var c = all[i];
            c.RefreshShapeForSync();
            if (!c.stepFresh || !c.bodyResolved) RefreshStepState(c);
            if (c.stepMoving) MovingPerLayer[c.stepLayer]++;
            if (rebuild || c.isGrid) continue;
            if (c.gridShapeVersion != c.shapeVersion || (!c.gridOversized && (1 << c.stepLayer != c.gridBit || c.stepMoving != c.gridMoving)))
                rebuild = !Broadphase.Keeps(c) && !Broadphase.Move(c);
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
    }

    internal static void Step()
    {
        if (Colliders.Count == 0 && Bodies.Count == 0) return;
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
        for (var i = 0; i < Bodies.Count; i++)
        {
            var b = Bodies[i];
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
