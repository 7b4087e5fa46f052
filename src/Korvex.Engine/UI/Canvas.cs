namespace Korvex.Engine.UI;

/// <summary>
/// The root of a UI tree, drawn in screen space over the world. A root canvas maps its reference
/// resolution onto the 1280×720 design view. A canvas nested in another draws with its parent
/// unless it overrides sorting, in which case it draws (and takes the pointer) at its own order.
/// </summary>
public sealed class Canvas : Renderer
{
    public Vector2 referenceResolution = new(DesignView.Width, DesignView.Height);
    public CanvasScaleMode scaleMode = CanvasScaleMode.ScaleWithScreenSize;
    /// <summary>0 matches the width, 1 the height, between blends the two.</summary>
    public float matchWidthOrHeight = 0.5f;
    public float constantScale = 1f;
    public bool overrideSorting;
    /// <summary>Kept for screens that bind a canvas to a camera; screen-space drawing does not use it.</summary>
    public Camera? worldCamera;
    internal int canvasSlot = -1;

    public Canvas() => sortingLayerName = "UI";

    public UIRect rectTransform => UIRect.Of(gameObject);

    public Canvas? parentCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>();

    public bool isRootCanvas => parentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            while (c.parentCanvas is { } p) c = p;
            return c;
        }
    }

    /// <summary>Draws its own subtree and is tested for the pointer on its own.</summary>
    internal bool IsSortRoot => isRootCanvas || overrideSorting;

    /// <summary>Canvas units to design pixels.</summary>
    public float scaleFactor
    {
        get
        {
            if (!isRootCanvas) return rootCanvas.scaleFactor;
            if (scaleMode == CanvasScaleMode.ConstantPixelSize) return constantScale <= 0 ? 1 : constantScale;
            var rx = referenceResolution.X <= 0 ? 1 : DesignView.Width / referenceResolution.X;
            var ry = referenceResolution.Y <= 0 ? 1 : DesignView.Height / referenceResolution.Y;
            var m = Math.Clamp(matchWidthOrHeight, 0, 1);
            return MathF.Pow(2, MathF.Log2(rx) * (1 - m) + MathF.Log2(ry) * m);
        }
    }

    protected internal override void Awake() => UIRect.Of(gameObject);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UIEventSystem.Register(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        UIEventSystem.Unregister(this);
    }

    /// <summary>A root canvas covers the design view; its world is design pixels with y up.</summary>
    internal void PlaceRoot()
    {
        if (!isRootCanvas)
        {
            _placedAt = -1;
            return;
        }
        var s = scaleFactor;
        // nothing moved since the last placement at this scale: every write below would leave things as they are
        if (_placedAt == Transform.UiClock && _placedScale == s) return;
        var r = rectTransform;
        var scale = new Vector3(s, s, 1);
        if (transform.localScale != scale) transform.localScale = scale;
        r.SetAnchors(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        r.sizeDelta = new Vector2(DesignView.Width / s, DesignView.Height / s);
        r.anchoredPosition = new Vector2(DesignView.Width / 2, DesignView.Height / 2);
        _placedAt = Transform.UiClock;
        _placedScale = s;
    }

    private long _placedAt = -1;
    private float _placedScale;

    // the UI clock after this canvas's last layout pass: input and drawing both lay out, and a
    // frame where nothing changed in between needs only the first
    private long _laidOutAt = -1;

    /// <summary>Lays out the tree under this canvas, unless nothing a layout reads changed since its last pass.</summary>
    public void Layout()
    {
        PlaceRoot();
        if (_laidOutAt == Transform.UiClock) return;
        UICanvasPass.Layout(rectTransform);
        _laidOutAt = Transform.UiClock;
    }

    public override void Emit(DrawList list)
    {
        if (!IsSortRoot) return;
        Layout();
        UICanvasPass.Draw(this, list);
    }
}
