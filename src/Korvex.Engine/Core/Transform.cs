namespace Korvex.Engine.Core;

/// <summary>
/// Position, z rotation (degrees) and scale relative to the parent, with ordered children.
/// The z coordinate only orders drawing; all geometry is in the xy plane.
/// </summary>
public sealed class Transform : Component
{
    internal readonly List<Transform> children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private float _localAngle;
    private Vector3 _localScale = Vector3.One;

    // Every change of a local placement or of the parent takes the next value of the clock, so a
    // collider knows its world shape is still good while no stamp on its way to the root is newer.
    private static long _clock; // 64 bits: thousands of changes a frame would wrap 32 in a long session
    internal long stamp;

    // UI layout reads only rectangles: a second clock that moves only when something under a canvas
    // changes lets a still canvas keep last pass's layout
    private static long _uiClock;
    internal bool uiNode;

    // Colliders of the physics world at or under this transform, and on its own object. A move marks
    // its own for the next physics refresh at once; one with colliders further down goes on the moved
    // list once, and the refresh marks those below it. The refresh then looks only at marked colliders
    // instead of at every collider in the world.
    internal int collidersBelow, collidersOwn;

    // Behaviours switched on at or under this transform: a switch-off of an object with none below has
    // nothing to tell, and skips the walk of its components and children (a pool's bullets switch off
    // by the dozen a frame).
    internal int behavioursOnBelow;

    internal void CountBehaviourOn(int by)
    {
        for (var t = this; t is not null; t = t._parent) t.behavioursOnBelow += by;
    }
    // the world's colliders on this transform's own object, chained through the colliders, and the
    // first one's place in the world's list: a move of an object with one collider (a bullet) marks
    // it without reading the collider
    internal Physics.Collider2D? firstCollider;
    internal int firstColliderSlot = -1;

    /// <summary>
    /// Bytes of a transform's fields, from where its reference points to the end of its last field: what
    /// a loop mapping shapes, drawing or moving asks for ahead (the placement fields lie past the second cache line).
    /// </summary>
    public const int Bytes = 176;

    /// <summary>Where a transform's own fields begin (its component's lie before them): what the placement loops read.</summary>
    public const int FieldsFrom = 64;
    private bool _moveQueued;
    // more moved than this between refreshes: the refresh looks at every collider and the list stops growing
    private const int MovedCap = 16384;
    // made at its full room: grown in a fight, its last doubling was a 128 KB array in some frame
    internal static readonly List<Transform> Moved = new(MovedCap);
    internal static bool MovedOverflow;

    static Transform() => StaticReset.Register(() => { _clock = 0; _uiClock = 0; ClearMoved(); });

    /// <summary>Empties the moved list (the refresh has looked under each one).</summary>
    internal static void ClearMoved()
    {
        var moved = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Moved);
        for (var i = 0; i < moved.Length; i++) moved[i]._moveQueued = false;
        Moved.Clear();
        MovedOverflow = false;
    }

    internal bool MoveQueued => _moveQueued;

    private void MarkColliders()
    {
        if (collidersOwn == 1) Physics.PhysicsWorld.MarkStale(firstColliderSlot);
        else
            for (var c = firstCollider; c is not null; c = c.nextOnTransform) Physics.PhysicsWorld.MarkStale(c.slot);
        if (collidersBelow != collidersOwn && !_moveQueued) QueueMove();
    }

    private void QueueMove()
    {
        if (Moved.Count >= MovedCap) { MovedOverflow = true; return; }
        _moveQueued = true;
        Moved.Add(this);
    }

    /// <summary>Moves on any change a UI layout pass reads: placement, order, activity, components of UI objects.</summary>
    internal static long UiClock => _uiClock;

    internal static void UiChanged() => _uiClock++;

    /// <summary>The stamp of the latest placement change of any transform.</summary>
    internal static long Clock => _clock;

    private void Touch()
    {
        stamp = ++_clock;
        if (uiNode) _uiClock++;
        if (collidersBelow != 0) MarkColliders();
    }

    // a write of the value already there stamps the transform as before, but no canvas lays out for it:
    // a HUD widget placed every frame at the same spot kept every canvas laying out every frame
    private void Touch(bool changed)
    {
        stamp = ++_clock;
        if (uiNode && changed) _uiClock++;
        if (collidersBelow != 0) MarkColliders();
    }

    // sine and cosine of the local angle, kept for the angle they were taken at: a bullet flying
    // straight is mapped every frame without a new SinCos
    private float _trigAngle, _sin, _cos = 1f;

    private void LocalSinCos(out float s, out float c)
    {
        var a = _localAngle;
        if (a == 0) { s = 0; c = 1; return; }
        if (a != _trigAngle)
        {
            (_sin, _cos) = MathF.SinCos(a * MathF.PI / 180f);
            _trigAngle = a;
        }
        s = _sin;
        c = _cos;
    }

    /// <summary>
    /// A reading of the placement clock: a transform placed after it (position, angle, scale or
    /// parent, its own or one above it) answers true to <see cref="PlacedSince"/>. Any write counts,
    /// the same value again too.
    /// </summary>
    public static long PlacementClock => _clock;

    /// <summary>True when this transform or one above it was placed after the <paramref name="clock"/> reading.</summary>
    public bool PlacedSince(long clock) => ChangedSince(clock);

    /// <summary>True when this transform or one above it changed after <paramref name="since"/>.</summary>
    internal bool ChangedSince(long since)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t.stamp > since) return true;
        return false;
    }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>Room for <paramref name="count"/> children, so parenting that many here later grows nothing.</summary>
    public void EnsureChildCapacity(int count) => children.EnsureCapacity(count);

    public IReadOnlyList<Transform> Children => children;

    public Vector3 localPosition
    {
        get => _localPosition;
        set { var changed = _localPosition != value; _localPosition = value; Touch(changed); }
    }

    /// <summary>Local z rotation in degrees, read back in [0, 360).</summary>
    public float localEulerZ
    {
        get => Wrap360(_localAngle);
        set { var changed = _localAngle != value; _localAngle = value; Touch(changed); }
    }

    public Vector3 localEulerAngles
    {
        get => new(0, 0, localEulerZ);
        set { _localAngle = value.Z; Touch(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { var changed = _localScale != value; _localScale = value; Touch(changed); }
    }

    // the world position as last worked out under a parent, and the clock then: it holds while nothing
    // on the way to the root changed since. The soldier's core sits under his bones and every brain,
    // indicator and aim reads it each frame.
    private Vector3 _worldPosition;
    private long _worldPositionAt = -1;

    public Vector3 position
    {
        get
        {
            if (_parent is null) return _localPosition;
            if (_worldPositionAt >= 0 && !ChangedSince(_worldPositionAt)) return _worldPosition;
            _worldPosition = _parent.TransformPoint(_localPosition);
            _worldPositionAt = _clock;
            return _worldPosition;
        }
        set
        {
            var local = _parent is null ? value : _parent.InverseTransformPoint(value);
            var changed = _localPosition != local;
            _localPosition = local;
            Touch(changed);
        }
    }

    /// <summary>World z rotation in degrees, read back in [0, 360).</summary>
    public float eulerZ
    {
        get => Wrap360(WorldAngle());
        set { _localAngle = _parent is null ? value : value - _parent.WorldAngle(); Touch(); }
    }

    public Vector3 eulerAngles
    {
        get => new(0, 0, eulerZ);
        set => eulerZ = value.Z;
    }

    /// <summary>The world rotation as a quaternion about z, for code that thinks in quaternions.</summary>
    public Quaternion rotation
    {
        get => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, eulerZ * MathF.PI / 180f);
        set => eulerZ = AngleOf(value);
    }

    public Quaternion localRotation
    {
        get => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _localAngle * MathF.PI / 180f);
        set { _localAngle = AngleOf(value); Touch(); }
    }

    public Vector3 lossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p is not null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public Vector3 right => TransformDirection(Vector3.UnitX);
    public Vector3 up => TransformDirection(Vector3.UnitY);

    public static float AngleOf(Quaternion q)
    {
        // z rotation of a quaternion about z (other axes are not used in 2D)
        var siny = 2f * (q.W * q.Z + q.X * q.Y);
        var cosy = 1f - 2f * (q.Y * q.Y + q.Z * q.Z);
        return MathF.Atan2(siny, cosy) * 180f / MathF.PI;
    }

    internal static float Wrap360(float a)
    {
        // already in range (most reads: a bullet's heading every frame), where the remainder gives it back
        if (a >= 0f && a < 360f) return a;
        var r = a % 360f;
        if (r < 0) r += 360f;
        return r >= 360f ? 0f : r;
    }

    private float WorldAngle()
    {
        var a = _localAngle;
        for (var p = _parent; p is not null; p = p._parent) a += p._localAngle;
        return a;
    }

    /// <summary>
    /// The 2D world mapping in one walk up the parents: a local point (x, y) lands on
    /// origin + x * axisX + y * axisY. Also the world angle (degrees, unwrapped) and the product of the
    /// x and y scales, as <see cref="eulerZ"/> and <see cref="lossyScale"/> would give them.
    /// </summary>
    internal void WorldAffine2D(out Vector2 axisX, out Vector2 axisY, out Vector2 origin, out float angle, out Vector2 scale)
    {
        // in scalars, each step the same operations in the same order as the mapping of a vector pair
        // (a shape computed again must come out to the same bits); the first level has no parent frame
        var t = this;
        t.LocalSinCos(out var s, out var c);
        float sx = t._localScale.X, sy = t._localScale.Y;
        float axX = sx * c - 0f * s, axY = sx * s + 0f * c;
        float ayX = 0f * c - sy * s, ayY = 0f * s + sy * c;
        float oX = 0f * c - 0f * s + t._localPosition.X, oY = 0f * s + 0f * c + t._localPosition.Y;
        var a = 0f + t._localAngle;
        float scX = 1f * sx, scY = 1f * sy;
        for (t = t._parent; t is not null; t = t._parent)
        {
            t.LocalSinCos(out s, out c);
            sx = t._localScale.X;
            sy = t._localScale.Y;
            axX *= sx; axY *= sy;
            ayX *= sx; ayY *= sy;
            oX *= sx; oY *= sy;
            (axX, axY) = (axX * c - axY * s, axX * s + axY * c);
            (ayX, ayY) = (ayX * c - ayY * s, ayX * s + ayY * c);
            (oX, oY) = (oX * c - oY * s + t._localPosition.X, oX * s + oY * c + t._localPosition.Y);
            a += t._localAngle;
            scX *= sx;
            scY *= sy;
        }
        axisX = new Vector2(axX, axY);
        axisY = new Vector2(ayX, ayY);
        origin = new Vector2(oX, oY);
        angle = a;
        scale = new Vector2(scX, scY);
    }

    /// <summary>
    /// <see cref="WorldAffine2D"/> without the axes, for what is drawn at a point (a sprite): the same
    /// origin, angle and scale to the bit, without the axes' work at every level.
    /// </summary>
    internal void WorldPlacement2D(out Vector2 origin, out float angle, out Vector2 scale)
    {
        var t = this;
        var o = Vector2.Zero;
        angle = 0;
        scale = Vector2.One;
        while (true)
        {
            t.LocalSinCos(out var s, out var c);
            if (!ReferenceEquals(t, this)) o = new Vector2(o.X * t._localScale.X, o.Y * t._localScale.Y);
            o = new Vector2(o.X * c - o.Y * s + t._localPosition.X, o.X * s + o.Y * c + t._localPosition.Y);
            angle += t._localAngle;
            scale *= new Vector2(t._localScale.X, t._localScale.Y);
            if (t._parent is null) break;
            t = t._parent;
        }
        origin = o;
    }

    /// <summary>The z of <see cref="position"/>, summed up the parents as the full mapping sums it, without the x and y work.</summary>
    internal float WorldZ()
    {
        var z = _localPosition.Z;
        for (var p = _parent; p is not null; p = p._parent) z += p._localPosition.Z;
        return z;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        // a loop up the parents, not a call per level: the same steps, and an enemy's parts sit five or six deep
        var p = local;
        for (var t = this; t is not null; t = t._parent) p = t.LocalToParent(p);
        return p;
    }

    /// <summary>
    /// <see cref="TransformPoint"/> of each point in place, in one walk up the parents: a body's probe
    /// corners are mapped together, each exactly as on its own.
    /// </summary>
    public void TransformPoints(Span<Vector3> points)
    {
        for (var t = this; t is not null; t = t._parent)
            for (var i = 0; i < points.Length; i++) points[i] = t.LocalToParent(points[i]);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = _parent is null ? world : _parent.InverseTransformPoint(world);
        return ParentToLocal(p);
    }

    public Vector3 TransformDirection(Vector3 dir)
    {
        var a = WorldAngle() * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(a);
        return new Vector3(dir.X * c - dir.Y * s, dir.X * s + dir.Y * c, dir.Z);
    }

    public Vector3 InverseTransformDirection(Vector3 dir)
    {
        var a = -WorldAngle() * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(a);
        return new Vector3(dir.X * c - dir.Y * s, dir.X * s + dir.Y * c, dir.Z);
    }

    private Vector3 LocalToParent(Vector3 p)
    {
        var x = p.X * _localScale.X;
        var y = p.Y * _localScale.Y;
        LocalSinCos(out var s, out var c);
        return new Vector3(x * c - y * s + _localPosition.X, x * s + y * c + _localPosition.Y, p.Z + _localPosition.Z);
    }

    private Vector3 ParentToLocal(Vector3 p)
    {
        var x = p.X - _localPosition.X;
        var y = p.Y - _localPosition.Y;
        LocalSinCos(out var s, out var c); // turned back: the sine changes sign
        var rx = x * c + y * s;
        var ry = -x * s + y * c;
        return new Vector3(
            _localScale.X == 0 ? 0 : rx / _localScale.X,
            _localScale.Y == 0 ? 0 : ry / _localScale.Y,
            p.Z - _localPosition.Z);
    }

    public void Translate(Vector3 delta) => position += delta;

    /// <summary>Moves along the object's own axes.</summary>
    public void TranslateLocal(Vector3 delta) => position += TransformDirection(delta);

    public void Rotate(float degreesZ)
    {
        _localAngle += degreesZ;
        Touch();
    }

    public void SetPositionAndRotation(Vector3 worldPosition, float worldEulerZ)
    {
        // as the two setters one after the other, but stamped once: each stamp marks the colliders again
        _localPosition = _parent is null ? worldPosition : _parent.InverseTransformPoint(worldPosition);
        _localAngle = _parent is null ? worldEulerZ : worldEulerZ - _parent.WorldAngle();
        Touch();
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        for (var p = newParent; p is not null; p = p._parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException($"cannot parent {name} under its own child");

        var wasActive = gameObject.activeInHierarchy;
        var worldPos = position;
        var worldAngle = WorldAngle();
        var worldScale = lossyScale;

        if (_parent is null) gameObject.scene?.RemoveRoot(gameObject);
        else RemoveByReference(_parent.children, this);

        // the colliders below now count under the new parents
        for (var p = _parent; p is not null; p = p._parent) { p.collidersBelow -= collidersBelow; p.behavioursOnBelow -= behavioursOnBelow; }
        _parent = newParent;
        for (var p = _parent; p is not null; p = p._parent) { p.collidersBelow += collidersBelow; p.behavioursOnBelow += behavioursOnBelow; }
        Touch();
        if (newParent is null)
        {
            if (!gameObject.isPrototype)
            {
                gameObject.scene ??= SceneManager.SceneForNewObjects;
                gameObject.scene?.AddRoot(gameObject);
            }
        }
        else
        {
            newParent.children.Add(this);
            if (!newParent.gameObject.isPrototype) MoveToScene(newParent.gameObject.scene);
        }

        if (worldPositionStays)
        {
            position = worldPos;
            eulerZ = worldAngle;
            var ps = newParent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
            Touch();
        }

        // colliders below may now move with another body
        Physics.PhysicsWorld.BodyMayHaveChanged(this);
        var nowActive = gameObject.activeInHierarchy;
        if (wasActive != nowActive) Runtime.OnHierarchyActiveChanged(gameObject, nowActive);
        else if (!nowActive && Runtime.SwitchingOff) Runtime.OnHierarchyActiveChanged(gameObject, false);
    }

    private void MoveToScene(Scene? scene)
    {
        gameObject.scene = scene;
        foreach (var c in children) c.MoveToScene(scene);
    }

    private static float Div(float a, float b) => b == 0 ? a : a / b;

    // by reference, from the end: a pool's holder lists thousands of copies and the one leaving is most often
    // a late one, and a list's own search asks Equals, which takes any destroyed child for another
    internal static int IndexByReference(List<Transform> list, Transform t)
    {
        for (var i = list.Count - 1; i >= 0; i--)
            if (ReferenceEquals(list[i], t)) return i;
        return -1;
    }

    internal static void RemoveByReference(List<Transform> list, Transform t)
    {
        var i = IndexByReference(list, t);
        if (i >= 0) list.RemoveAt(i);
    }

    public int GetSiblingIndex()
    {
        if (_parent is not null) return IndexByReference(_parent.children, this);
        return gameObject.scene?.RootIndex(gameObject) ?? 0;
    }

    public void SetSiblingIndex(int index)
    {
        var list = _parent?.children ?? gameObject.scene?.rootTransforms;
        if (list is null) return;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        if (uiNode) _uiClock++;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The child with that name, or a descendant by a slash-separated path ("Body/Gun").</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in t.children)
                if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>Path from the root, used by templates to refer to objects of the same tree.</summary>
    public string PathFrom(Transform ancestor)
    {
        var parts = new List<string>();
        for (var t = this; t is not null && !ReferenceEquals(t, ancestor); t = t._parent) parts.Add(t.gameObject.name);
        parts.Reverse();
        return string.Join('/', parts);
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }
}
