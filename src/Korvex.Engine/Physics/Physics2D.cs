namespace Korvex.Engine.Physics;

/// <summary>
/// World settings, the layer collision matrix and the queries. Queries take a layer mask, a distance
/// and optionally a collider to pass through; the NonAlloc forms write into the caller's buffer and
/// allocate nothing. Rays that start inside a collider hit it at distance 0.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = -1;
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;

    private static readonly int[] Matrix = new int[32];

    public static Vector2 gravity = new(0f, -9.81f);

    /// <summary>Queries also report trigger colliders.</summary>
    public static bool queriesHitTriggers = true;

    static Physics2D()
    {
        ResetMatrix();
        StaticReset.Register(() =>
        {
            ResetMatrix();
            gravity = new Vector2(0f, -9.81f);
            queriesHitTriggers = true;
            BroadphaseCellSize = 2f;
        });
    }

    private static void ResetMatrix()
    {
        for (var i = 0; i < 32; i++) Matrix[i] = AllLayers;
    }

    /// <summary>Side of the broadphase's square cells in world units.</summary>
    public static float BroadphaseCellSize
    {
        get => PhysicsWorld.Broadphase.CellSize;
        set => PhysicsWorld.SetCellSize(value);
    }

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true)
    {
        if ((uint)layer1 >= 32 || (uint)layer2 >= 32) throw new ArgumentOutOfRangeException(nameof(layer1), "layers are 0 to 31");
        if (ignore)
        {
            Matrix[layer1] &= ~(1 << layer2);
            Matrix[layer2] &= ~(1 << layer1);
        }
        else
        {
            Matrix[layer1] |= 1 << layer2;
            Matrix[layer2] |= 1 << layer1;
        }
    }

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => !LayersCollide(layer1, layer2);

    /// <summary>The layers that a collider on this layer meets.</summary>
    public static int GetLayerCollisionMask(int layer) => (uint)layer < 32 ? Matrix[layer] : 0;

    internal static bool LayersCollide(int a, int b) => (Matrix[a] & (1 << b)) != 0;

    /// <summary>Refreshes every collider's world shape now (after moving colliders by hand mid-frame).</summary>
    public static void SyncTransforms() => PhysicsWorld.Sync();

    /// <summary>
    /// What any query does first: the first of a frame refreshes the world shapes, the others use them.
    /// Code that skips its queries on a frame calls this in their place, so the queries after it in
    /// the frame see the world as they would have.
    /// </summary>
    public static void SyncAsQueries() => PhysicsWorld.EnsureSynced();

    /// <summary>
    /// The <see cref="Transform.PlacementClock"/> reading the world's shapes were last refreshed at: a
    /// query meets a collider placed after it (see <see cref="Transform.PlacedSince"/>) where it stood then.
    /// </summary>
    public static long ShapesTakenAt => PhysicsWorld.SyncedAt;

    // ---- rays ----

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, Collider2D? ignore = null)
    {
        Queries.Ray(origin, direction, distance, layerMask, ignore, null, out var best);
        return best;
    }

    /// <summary>
    /// The nearest hit of a ray from each origin, all of one direction, length and mask, into
    /// <paramref name="hits"/> (each as <see cref="Raycast"/> gives it): a body's fan of probes.
    /// </summary>
    public static void RaycastFan(ReadOnlySpan<Vector2> origins, Vector2 direction, float distance, int layerMask, Span<RaycastHit2D> hits) =>
        Queries.RayFan(origins, direction, distance, layerMask, hits);

    /// <summary>
    /// True only when <see cref="RaycastNonAlloc"/> with these arguments would surely count <paramref name="collider"/>
    /// among its hits, told without walking the ray (an unturned box the line runs well inside); false says nothing.
    /// </summary>
    public static bool RaySurelyHits(Collider2D collider, Vector2 origin, Vector2 direction, float distance, int layerMask) =>
        Queries.SurelyHits(collider, origin, direction, distance, layerMask);

    /// <summary>Every hit along the ray, nearest first, into the buffer; returns how many were written.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers, Collider2D? ignore = null) =>
        Queries.Ray(origin, direction, distance, layerMask, ignore, results, out _);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        var buffer = new RaycastHit2D[64];
        var n = RaycastNonAlloc(origin, direction, buffer, distance, layerMask);
        return buffer[..n];
    }

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers, Collider2D? ignore = null)
    {
        var d = end - start;
        var l = d.Length();
        return l < 1e-9f ? default : Raycast(start, d / l, l, layerMask, ignore);
    }

    // ---- overlaps ----

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = [point];
        Queries.Overlap(s, 0f, true, null, layerMask, out var first);
        return first;
    }

    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = [point];
        return Queries.Overlap(s, 0f, true, results, layerMask, out _);
    }

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = [point];
        Queries.Overlap(s, radius, false, null, layerMask, out var first);
        return first;
    }

    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = [point];
        return Queries.Overlap(s, radius, false, results, layerMask, out _);
    }

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers)
    {
        var buffer = new Collider2D[256];
        return buffer[..OverlapCircleNonAlloc(point, radius, buffer, layerMask)];
    }

    /// <summary>
    /// False when an unturned box of that size centred on the point surely meets no collider of the mask:
    /// for a mask few colliders are on (the soldier's), a test of their boxes that a crowd asking once each
    /// per step makes in place of a query each (true: ask the query). Refreshes the world as a query would.
    /// </summary>
    public static bool MayOverlapBox(Vector2 point, Vector2 size, int layerMask)
    {
        // a hair wider than the query's box: a float step never makes this say no where the query finds one
        var h = size * 0.5f + new Vector2(1e-4f);
        return PhysicsWorld.MayMeet(point.X - h.X, point.Y - h.Y, point.X + h.X, point.Y + h.Y, layerMask);
    }

    /// <summary>A box of that size, turned by <paramref name="angle"/> degrees, centred on the point.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = stackalloc Vector2[4];
        Queries.BoxCorners(point, size, angle, s);
        Queries.Overlap(s, 0f, false, null, layerMask, out var first);
        return first;
    }

    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers)
    {
        Span<Vector2> s = stackalloc Vector2[4];
        Queries.BoxCorners(point, size, angle, s);
        return Queries.Overlap(s, 0f, false, results, layerMask, out _);
    }

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers)
    {
        var buffer = new Collider2D[256];
        return buffer[..OverlapBoxNonAlloc(point, size, angle, buffer, layerMask)];
    }

    // ---- shape casts ----

    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        Queries.Circle(origin, radius, direction, distance, layerMask, null, out var best);
        return best;
    }

    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Queries.Circle(origin, radius, direction, distance, layerMask, results, out _);

    /// <summary>Sweeps a turned box; a distance of 0 is an overlap test that still reports a hit.</summary>
    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
    {
        Queries.Box(origin, size, angle, direction, distance, layerMask, null, out var best);
        return best;
    }

    public static int BoxCastNonAlloc(Vector2 origin, Vector2 size, float angle, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Queries.Box(origin, size, angle, direction, distance, layerMask, results, out _);
}
