namespace Korvex.Engine.UI;

/// <summary>
/// The rectangle of a UI object, placed in its parent's rectangle by anchors (0..1 of the parent),
/// a pivot (0..1 of itself), a size beyond the anchors and the pivot's offset from the anchors.
/// Inside a canvas y points up and units are canvas units.
///
/// The object's transform carries the result: its local position is the pivot relative to the parent's
/// pivot, so scale, rotation, re-parenting and transform tweens all work on UI objects. When something
/// moves the transform directly, the anchored position follows it on the next read; when the parent's
/// size changes, the anchored position is kept and the transform moved.
/// </summary>
public sealed class UIRect : Component
{
    [SerializeField] private Vector2 _anchorMin = new(0.5f);
    [SerializeField] private Vector2 _anchorMax = new(0.5f);
    [SerializeField] private Vector2 _pivot = new(0.5f);
    [SerializeField] private Vector2 _sizeDelta = new(100, 100);
    [SerializeField] private Vector2 _anchored;
    [SerializeField] private Vector2 _written;

    public Vector2 anchorMin { get => _anchorMin; set { Sync(); Set(ref _anchorMin, value); Apply(); } }
    public Vector2 anchorMax { get => _anchorMax; set { Sync(); Set(ref _anchorMax, value); Apply(); } }

    /// <summary>Changing the pivot keeps the anchored position: the rectangle moves around the pivot.</summary>
    public Vector2 pivot { get => _pivot; set { Sync(); Set(ref _pivot, value); Apply(); } }

    public Vector2 sizeDelta { get => _sizeDelta; set { Sync(); Set(ref _sizeDelta, value); Apply(); } }

    public Vector2 anchoredPosition { get { Sync(); return _anchored; } set { Set(ref _anchored, value); Apply(); } }

    // a canvas keeps its last layout while nothing it reads changed: every real change moves the UI clock
    private static void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Transform.UiChanged();
    }

    internal override void OnAttached()
    {
        transform.uiNode = true;
        Transform.UiChanged();
    }

    public UIRect? parentRect => transform.parent?.gameObject.GetComponent<UIRect>();

    /// <summary>Size of the parent's rectangle (zero for a rectangle with no rectangle above it).</summary>
    public Vector2 ParentSize => parentRect?.Size ?? Vector2.Zero;

    public Vector2 Size => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    /// <summary>The rectangle in its own space, relative to the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Lower-left corner relative to the anchors' lower-left corner.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = this.offsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>Upper-right corner relative to the anchors' upper-right corner.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = this.offsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Sync();
        Set(ref _sizeDelta, max - min);
        Set(ref _anchored, min + _sizeDelta * _pivot);
        Apply();
    }

    /// <summary>Stretches over the whole parent: anchors 0..1 and both offsets zero.</summary>
    public void FillParent()
    {
        Sync();
        Set(ref _anchorMin, Vector2.Zero);
        Set(ref _anchorMax, Vector2.One);
        Set(ref _sizeDelta, Vector2.Zero);
        Set(ref _anchored, Vector2.Zero);
        Apply();
    }

    public void SetSize(Vector2 size) => sizeDelta = size - ParentSize * (_anchorMax - _anchorMin);

    public void SetAnchors(Vector2 min, Vector2 max, Vector2? pivotAt = null)
    {
        Sync();
        Set(ref _anchorMin, min);
        Set(ref _anchorMax, max);
        if (pivotAt is { } p) Set(ref _pivot, p);
        Apply();
    }

    /// <summary>Where the anchors put the pivot, in the parent's space (relative to the parent's pivot).</summary>
    private Vector2 AnchorReference()
    {
        var parent = parentRect;
        if (parent is null) return Vector2.Zero;
        var pr = parent.rect;
        var refPoint = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return pr.PointAt(refPoint);
    }

    // adopt a move made on the transform itself (re-parenting, transform tweens)
    private void Sync()
    {
        if (!IsAttached) return;
        var local = transform.localPosition;
        if (local.X == _written.X && local.Y == _written.Y) return;
        _anchored = new Vector2(local.X, local.Y) - AnchorReference();
        _written = new Vector2(local.X, local.Y);
    }

    private void Apply()
    {
        if (!IsAttached) return;
        _written = AnchorReference() + _anchored;
        var local = transform.localPosition;
        // an unchanged write would still stamp the transform and mark the canvas changed
        if (local.X != _written.X || local.Y != _written.Y) transform.localPosition = new Vector3(_written, local.Z);
    }

    /// <summary>Layout step: keeps the anchored position against the parent's current size.</summary>
    internal void Refresh()
    {
        Sync();
        Apply();
    }

    /// <summary>World corners, counter-clockwise from the lower left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var t = transform;
        corners[0] = t.TransformPoint(new Vector3(r.x, r.y, 0));
        corners[1] = t.TransformPoint(new Vector3(r.x, r.yMax, 0));
        corners[2] = t.TransformPoint(new Vector3(r.xMax, r.yMax, 0));
        corners[3] = t.TransformPoint(new Vector3(r.xMax, r.y, 0));
    }

    /// <summary>The axis-aligned world box around the rectangle (canvas world: design pixels, y up).</summary>
    public Rect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)), MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)), MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return Rect.MinMax(min, max);
        }
    }

    /// <summary>True when the world point lies inside the rectangle (rotation and scale honoured).</summary>
    public bool ContainsWorld(Vector2 world)
    {
        var local = transform.InverseTransformPoint(new Vector3(world, 0));
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>A design-view pointer position (y down) in this rectangle's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screen)
    {
        var local = transform.InverseTransformPoint(new Vector3(UIScreen.ToWorld(screen), 0));
        return new Vector2(local.X, local.Y);
    }

    public bool ContainsScreen(Vector2 screen) => ContainsWorld(UIScreen.ToWorld(screen));

    /// <summary>
    /// Places and sizes this rectangle so that it covers the other one in the world (hole cut-outs,
    /// overlays, backgrounds). Rotation is not matched.
    /// </summary>
    public void FitOnto(UIRect other)
    {
        var target = other.WorldRect;
        var scale = transform.lossyScale;
        var size = new Vector2(scale.X == 0 ? 0 : target.width / MathF.Abs(scale.X), scale.Y == 0 ? 0 : target.height / MathF.Abs(scale.Y));
        SetSize(size);
        var pivotWorld = target.PointAt(_pivot);
        transform.position = new Vector3(pivotWorld, transform.position.Z);
    }

    /// <summary>The rectangle of an object, added when missing.</summary>
    public static UIRect Of(GameObject go) => go.GetComponent<UIRect>() ?? go.AddComponent<UIRect>();
}
