namespace Korvex.Engine.Physics;

/// <summary>
/// Base of the 2D colliders. A collider takes part in the world while it is enabled on an active
/// object; switching it off (disable, deactivate, destroy, pool return) ends its contacts at once
/// with exit events, and switching it on again lets the next step report enter again.
/// Its world shape is a convex core (one point, a segment, or a polygon, counter-clockwise) grown
/// by a radius, or a chain of segments for edge colliders.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int _nextUid;

    public bool isTrigger;
    [SerializeField(As = "offset")] private Vector2 _offset;

    public Vector2 offset
    {
        get => _offset;
        set { _offset = value; ShapeInputChanged(); }
    }

    internal readonly int uid = Interlocked.Increment(ref _nextUid);
    internal int slot = -1;
    internal readonly bool isGrid;
    internal int queryStamp;
    internal Rigidbody2D? body;
    internal bool bodyResolved;
    internal readonly ContactList touching = new();
    internal GameObject? owner;
    // whether a stay reaches a listener through it, worked out at hearing version hearingAt
    internal int hearingAt;
    internal bool hearsTriggerStay, hearsCollisionStay;
    // the layers whose trigger reports reach a listener through it, worked out in the search readsStep
    // (or kept across searches, see ContactEvents.Reads)
    internal int reads, readsStep;
    // its run of entries in the broadphase (entries of one collider are contiguous), valid for that build
    internal int gridFirst = -1, gridBuild = -1, gridBit;
    internal int gridX0, gridY0, gridX1, gridY1;
    internal bool gridOversized, gridMoving;
    // the shape version the broadphase holds: behind shapeVersion, the entries are looked at again
    internal int gridShapeVersion = -1;

    // what the step needs many times per collider, kept until its layer or body may have changed
    // (stepFresh cleared, or the body looked up again): a sync then reads neither object
    internal int stepLayer;
    internal bool stepMoving;
    internal bool stepDynamic;
    internal bool stepFresh;
    internal Collider2D? nextOnTransform; // the next of the world's colliders on the same object
    internal int countedMovingOn = -1; // the layer it counts as moving on in the world's tally, -1: none

    // world shape, refreshed by UpdateShape; shapeStamp is the transform clock it was computed at
    // (-1: never, or the collider came back into the world), shapeVersion counts the computations
    // that changed it
    internal long shapeStamp = -1;
    internal int shapeVersion;
    internal Vector2[] verts = new Vector2[4];
    internal int vertCount;
    internal float shapeRadius;
    internal bool chain;
    internal bool axisAligned;
    internal float minX, minY, maxX, maxY;

    /// <summary>Cache lines that hold a box collider's fields, header to last field: what a loop asks for ahead.</summary>
    internal const int Lines = 5;

    /// <summary>
    /// The span of a collider's own fields, past a behaviour's (the first of them fill its last word) and
    /// short of its kind's: all the contact search reads of a collider that looks for partners.
    /// </summary>
    internal const int OwnFieldsFrom = 96, OwnFieldsTo = 264;

    /// <summary>
    /// Bytes of a box or circle collider's fields, from where its reference points to the end of its last
    /// field: what the shape refresh (which reads and writes the kind's own fields, the last ones) asks
    /// for ahead (see <see cref="Prefetch.Fields"/>).
    /// </summary>
    internal const int Bytes = 296;

    protected Collider2D() : this(inputsNotify: false) { }

    private protected Collider2D(bool inputsNotify)
    {
        this.inputsNotify = inputsNotify;
        isGrid = this is GridCollider2D;
        asCollider = this;
    }

    /// <summary>The body this collider moves with: one on its own object or on a parent.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            if (!bodyResolved || (body is not null && body.destroyed)) ResolveBody();
            return body;
        }
    }

    internal void ResolveBody()
    {
        var was = body;
        body = IsAttached ? gameObject.GetComponentInParent<Rigidbody2D>() : null;
        // stays may reach another object now (a collider never asked has no answer to go stale)
        if (!ReferenceEquals(was, body) && hearingAt != 0) ContactEvents.HearingChanged();
        if (!ReferenceEquals(was, body)) readsStep = -1; // the body's object's handlers read for it
        bodyResolved = true;
    }

    /// <summary>Moves with a kinematic or dynamic body; everything else is part of the static world.</summary>
    internal bool IsMoving
    {
        get
        {
            var b = attachedRigidbody;
            return b is not null && b.isActiveAndEnabled && b.bodyType != RigidbodyType2D.Static;
        }
    }

    internal bool IsDynamic
    {
        get
        {
            var b = attachedRigidbody;
            return b is not null && b.isActiveAndEnabled && b.bodyType == RigidbodyType2D.Dynamic;
        }
    }

    /// <summary>The world box around the collider as it stands now.</summary>
    public Bounds bounds
    {
        get
        {
            RefreshShape();
            var b = new Bounds();
            var z = CachedTransform.WorldZ(); // only the z of the position: game code asks for bounds many times a frame
            b.SetMinMax(new Vector3(minX, minY, z), new Vector3(maxX, maxY, z));
            return b;
        }
    }

    /// <summary>
    /// Colliders this one is in contact with since the last physics step: its solid contacts, and the trigger
    /// contacts a listener of either side reads (see <see cref="ITriggerHandler2D.TriggerLayers"/>).
    /// </summary>
    public IReadOnlyList<Collider2D> Touching => touching;

    public bool IsTouching(Collider2D other) => touching.Contains(other);

    public bool IsTouchingLayers(int layerMask = Physics2D.AllLayers)
    {
        foreach (var c in touching)
            if ((layerMask & (1 << c.gameObject.layer)) != 0) return true;
        return false;
    }

    public bool OverlapPoint(Vector2 point)
    {
        RefreshShape();
        return Shapes.ContainsPoint(this, point);
    }

    protected internal override void OnEnable()
    {
        owner = gameObject;
        PhysicsWorld.Add(this);
    }

    /// <summary>The collider's layer as it is now.</summary>
    internal int Layer => owner is not null ? owner.layer : gameObject.layer;

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    internal Transform CachedTransform => transform;

    /// <summary>Recomputes the world shape from the transform; the broadphase entries take the new box at once (rays test them before the collider).</summary>
    internal void UpdateShape()
    {
        ComputeWorldShape();
        if (gridFirst >= 0) PhysicsWorld.Broadphase.RefreshBoxes(this);
        // computed outside a refresh: the next one brings the broadphase up to this shape
        if (slot >= 0) PhysicsWorld.MarkStale(slot);
    }

    /// <summary>A field the shape is made from was set: the next refresh looks at this collider.</summary>
    protected void ShapeInputChanged()
    {
        if (slot >= 0) PhysicsWorld.MarkStale(slot);
    }

    /// <summary>Its layer may have changed: the next refresh reads it again.</summary>
    internal void StepStateChanged()
    {
        stepFresh = false;
        if (slot >= 0) PhysicsWorld.MarkStale(slot);
    }

    private void ComputeWorldShape()
    {
        shapeStamp = Transform.Clock;
        // a shape computed again to the same bits keeps its version, and with it the broadphase's entries
        // and the verdicts of its resting pairs: a flame set every frame onto a standing enemy, say.
        // Grids are always new (their cells may change under the same box), as are shapes of many points.
        var n = vertCount;
        if (isGrid || n > 4)
        {
            ComputeShape();
            shapeVersion++;
        }
        else if (ComputeShapeChanged()) shapeVersion++;
        if (PhysicsProfile.Enabled) PhysicsProfile.ShapeUpdates++;
    }

    // the fields a computation writes, of a shape of at most four points, to compare bit for bit
    private readonly struct Shape
    {
        private readonly float _minX, _minY, _maxX, _maxY, _radius;
        private readonly Vector2 _v0, _v1, _v2, _v3;
        private readonly int _count;
        private readonly bool _chain, _axisAligned;

        public Shape(Collider2D c)
        {
            (_minX, _minY, _maxX, _maxY, _radius) = (c.minX, c.minY, c.maxX, c.maxY, c.shapeRadius);
            var v = c.verts;
            (_v0, _v1, _v2, _v3) = (v[0], v[1], v[2], v[3]);
            (_count, _chain, _axisAligned) = (c.vertCount, c.chain, c.axisAligned);
        }

        public bool Same(Collider2D c)
        {
            if (_count != c.vertCount || _chain != c.chain || _axisAligned != c.axisAligned) return false;
            if (!Same(_minX, c.minX) || !Same(_minY, c.minY) || !Same(_maxX, c.maxX) || !Same(_maxY, c.maxY) || !Same(_radius, c.shapeRadius)) return false;
            // the points past the count are left over from an older shape: only those in use count
            var v = c.verts;
            return (_count < 1 || Same(_v0, v[0])) && (_count < 2 || Same(_v1, v[1])) && (_count < 3 || Same(_v2, v[2])) && (_count < 4 || Same(_v3, v[3]));
        }

        private static bool Same(float a, float b) => SameBits(a, b);

        private static bool Same(Vector2 a, Vector2 b) => SameBits(a, b);
    }

    // the transform first: most colliders a refresh looks at moved, and then the fields need no look
    private bool ShapeCurrent => shapeStamp >= 0 && !CachedTransform.ChangedSince(shapeStamp) && !InputsChanged;

    /// <summary>Recomputes the world shape unless neither the collider's fields nor a transform up to the root changed since the last one.</summary>
    internal void RefreshShape()
    {
        if (!ShapeCurrent) UpdateShape();
    }

    /// <summary>
    /// As <see cref="RefreshShape"/>, for the world's refresh: the entries are left to it, which keeps
    /// them (with the new box) or moves them to other cells.
    /// </summary>
    internal void RefreshShapeForSync()
    {
        if (!ShapeCurrent) ComputeWorldShape();
    }

    /// <summary>
    /// True when a field the shape is made from may differ from the last computation. Circles and boxes
    /// compare their fields; the others (points in arrays, capsules, grids) always say so: they are few.
    /// </summary>
    internal virtual bool InputsChanged => true;

    /// <summary>
    /// True when every field the shape is made from tells the world when it is set (see
    /// <see cref="ShapeInputChanged"/>); the others are looked at on every refresh. A field: the
    /// refresh reads it for every collider it looks at.
    /// </summary>
    internal readonly bool inputsNotify;

    internal abstract void ComputeShape();

    /// <summary>
    /// Computes the world shape of at most four points and tells whether any field it writes (only the
    /// points in use) came out to other bits than before.
    /// </summary>
    internal virtual bool ComputeShapeChanged()
    {
        var was = new Shape(this);
        ComputeShape();
        return !was.Same(this);
    }

    internal static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    internal static bool SameBits(Vector2 a, Vector2 b) => SameBits(a.X, b.X) && SameBits(a.Y, b.Y);

    internal void EnsureVerts(int n)
    {
        if (verts.Length < n) verts = new Vector2[n];
        vertCount = n;
    }

    internal void ComputeBox()
    {
        var n = vertCount;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var i = 0; i < n; i++)
        {
            var v = verts[i];
            if (v.X < x0) x0 = v.X;
            if (v.Y < y0) y0 = v.Y;
            if (v.X > x1) x1 = v.X;
            if (v.Y > y1) y1 = v.Y;
        }
        minX = x0 - shapeRadius;
        minY = y0 - shapeRadius;
        maxX = x1 + shapeRadius;
        maxY = y1 + shapeRadius;
    }

    internal static Vector2 ToWorld(Transform t, Vector2 local)
    {
        var w = t.TransformPoint(new Vector3(local, 0));
        return new Vector2(w.X, w.Y);
    }
}
