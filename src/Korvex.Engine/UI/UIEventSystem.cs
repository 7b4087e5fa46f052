namespace Korvex.Engine.UI;

/// <summary>
/// Routes the pointer to the top-most UI target once per frame, after Update: the canvases are tested
/// from the one drawn last, and within a canvas the last graphic drawn under the pointer wins. An
/// event goes to the first component on the hit object or its parents that handles it.
/// A drag starts once the pointer has moved <see cref="DragThreshold"/> pixels while held; when the
/// drag is taken by another object than the press (a scroll view around a button) the press is let go
/// and no click follows.
/// </summary>
public static class UIEventSystem
{
    public const float DragThreshold = 10f;

    // in enable order: among canvases of one sort key the later one takes the pointer first
    private static readonly SlotList<Canvas> Canvases = new(static c => c.canvasSlot, static (c, s) => c.canvasSlot = s);
    private static readonly List<Canvas> Order = new();
    private static readonly Action Hook = Process;
    private static readonly Action UndrawnLayoutHook = LayOutUndrawn;
    private static PointerEventData _data = new();
    private static bool _wasDown;

    public static bool enabled { get; set; } = true;

    /// <summary>The widget that takes keyboard input (an input field being edited), or null.</summary>
    public static GameObject? currentSelected { get; set; }

    public static PointerEventData Pointer => _data;

    static UIEventSystem() => StaticReset.Register(() =>
    {
        Canvases.Clear();
        Order.Clear();
        _data = new PointerEventData();
        _wasDown = false;
        enabled = true;
        currentSelected = null;
    });

    internal static void Register(Canvas canvas)
    {
        Runtime.SetPostUpdateHook(PostUpdateHook.UIEvents, Hook);
        Runtime.AddRenderHook(UndrawnLayoutHook);
        Canvases.Add(canvas);
    }

    internal static void Unregister(Canvas canvas) => Canvases.Remove(canvas);

    /// <summary>Canvases enabled now.</summary>
    public static int CanvasCount => Canvases.LiveCount;

    /// <summary>The top-most graphic under a design-view point that takes the pointer, or null.</summary>
    public static Graphic? RaycastTop(Vector2 screen) => RaycastTop(screen, null);

    /// <summary>The top-most graphic under the point that takes the pointer, looking through <paramref name="skip"/> (an overlay asking what lies under it).</summary>
    public static Graphic? RaycastTop(Vector2 screen, Canvas? skip)
    {
        SortCanvases();
        foreach (var c in Order)
        {
            if (ReferenceEquals(c, skip) || c.GetComponent<GraphicRaycaster>() is not { enabled: true }) continue;
            var hit = UICanvasPass.Raycast(c, screen);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>True when the pointer is over a UI target, so world input should leave it alone.</summary>
    public static bool IsPointerOverUI() => RaycastTop(Engine.Input.Input.mousePosition) is not null;

    // drawn last first: higher sort key, then later registration
    private static void SortCanvases()
    {
        Order.Clear();
        var count = Canvases.Count;
        for (var i = 0; i < count; i++)
            if (Canvases[i] is { isActiveAndEnabled: true, IsSortRoot: true } c) Order.Add(c);
        for (var i = 1; i < Order.Count; i++)
        {
            var c = Order[i];
            var j = i - 1;
            while (j >= 0 && Order[j].SortKey <= c.SortKey) { Order[j + 1] = Order[j]; j--; }
            Order[j + 1] = c;
        }
    }

    // a frame that builds no draw list still lays the canvases out where drawing would have: what
    // LateUpdate and the tweens moved is in place for the next frame's Update, as on screen
    private static void LayOutUndrawn()
    {
        if (RenderSystem.Drawing) return;
        Canvases.Compact();
        var count = Canvases.Count;
        for (var i = 0; i < count; i++)
            if (Canvases[i] is { isActiveAndEnabled: true, IsSortRoot: true } c) c.Layout();
    }

    private static void Process()
    {
        if (!enabled) return;
        // a layout pass may switch canvases on or off: those added now wait for the next frame
        Canvases.Compact();
        var count = Canvases.Count;
        if (count == 0) return;
        for (var i = 0; i < count; i++)
            if (Canvases[i] is { isActiveAndEnabled: true, IsSortRoot: true } c) c.Layout();

        var d = _data;
        var pos = Engine.Input.Input.mousePosition;
        d.delta = pos - d.position;
        d.position = pos;
        var down = Engine.Input.Input.GetMouseButton(0);
        var scroll = Engine.Input.Input.mouseScroll;
        // with no picture, a still pointer that is not pressed asks nothing of the UI: its hover (no
        // widget looks different for it) is taken again when it moves; the walk over every canvas's tree
        // was most of this pass in a headless level
        if (!RenderSystem.Drawing && !down && !_wasDown && scroll == 0 && d.delta == Vector2.Zero) return;
        var hitGraphic = RaycastTop(pos);
        var hit = hitGraphic?.gameObject;
        d.pointerCurrentRaycast = hit;

        UpdateHover(d, hit);

        if (down && !_wasDown) Press(d, hit);
        else if (down && _wasDown) Hold(d);
        else if (!down && _wasDown) Release(d, hit);
        _wasDown = down;

        if (scroll != 0 && hit is not null)
        {
            d.scrollDelta = scroll;
            Execute<IScrollHandler>(FindHandler<IScrollHandler>(hit), d, static (h, e) => h.OnScroll(e));
        }
    }

    private static void UpdateHover(PointerEventData d, GameObject? hit)
    {
        var enter = hit is null ? null : FindHandler<IPointerEnterHandler>(hit) ?? FindHandler<IPointerExitHandler>(hit);
        if (ReferenceEquals(enter, d.pointerEnter)) return;
        var old = d.pointerEnter;
        d.pointerEnter = enter;
        if (old is not null && old) Execute<IPointerExitHandler>(old, d, static (h, e) => h.OnPointerExit(e));
        if (enter is not null) Execute<IPointerEnterHandler>(enter, d, static (h, e) => h.OnPointerEnter(e));
    }

    private static void Press(PointerEventData d, GameObject? hit)
    {
        d.pressPosition = d.position;
        d.delta = Vector2.Zero;
        d.dragging = false;
        d.eligibleForClick = true;
        d.rawPointerPress = hit;
        d.pointerPress = null;
        d.pointerDrag = null;
        if (hit is null) return;
        var pressTarget = FindHandler<IPointerDownHandler>(hit);
        if (pressTarget is not null) Execute<IPointerDownHandler>(pressTarget, d, static (h, e) => h.OnPointerDown(e));
        d.pointerPress = pressTarget ?? FindHandler<IPointerClickHandler>(hit);
        d.pointerDrag = FindHandler<IDragHandler>(hit);
    }

    private static void Hold(PointerEventData d)
    {
        if (d.pointerDrag is null || !d.pointerDrag) return;
        if (!d.dragging)
        {
            if (Vector2.Distance(d.position, d.pressPosition) < DragThreshold) return;
            d.dragging = true;
            Execute<IBeginDragHandler>(d.pointerDrag, d, static (h, e) => h.OnBeginDrag(e));
            if (d.pointerPress is not null && !ReferenceEquals(d.pointerPress, d.pointerDrag))
            {
                Execute<IPointerUpHandler>(d.pointerPress, d, static (h, e) => h.OnPointerUp(e));
                d.pointerPress = null;
                d.eligibleForClick = false;
            }
        }
        if (d.delta != Vector2.Zero && d.pointerDrag is not null) Execute<IDragHandler>(d.pointerDrag, d, static (h, e) => h.OnDrag(e));
    }

    private static void Release(PointerEventData d, GameObject? hit)
    {
        var press = d.pointerPress;
        if (press is not null && press) Execute<IPointerUpHandler>(press, d, static (h, e) => h.OnPointerUp(e));
        var clickTarget = hit is null ? null : FindHandler<IPointerClickHandler>(hit);
        if (press is not null && press && d.eligibleForClick && ReferenceEquals(clickTarget, press))
        {
            d.clickCount++;
            Execute<IPointerClickHandler>(press, d, static (h, e) => h.OnPointerClick(e));
        }
        if (d.dragging && d.pointerDrag is not null && d.pointerDrag) Execute<IEndDragHandler>(d.pointerDrag, d, static (h, e) => h.OnEndDrag(e));
        d.dragging = false;
        d.pointerPress = null;
        d.pointerDrag = null;
        d.rawPointerPress = null;
    }

    /// <summary>The hit object or its nearest parent with an active component handling T.</summary>
    public static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
            if (Handler<T>(t.gameObject) is not null) return t.gameObject;
        return null;
    }

    private static T? Handler<T>(GameObject go) where T : class
    {
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is T h && !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled)) return h;
        }
        return null;
    }

    // the handlers take the event as an argument: a lambda capturing it would be allocated on every
    // frame's pass through its method, events or not
    private static void Execute<T>(GameObject? target, PointerEventData d, Action<T, PointerEventData> send) where T : class
    {
        if (target is null || !target) return;
        foreach (var c in target.Components.ToArray())
            if (c is T h && !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled)) send(h, d);
    }
}
