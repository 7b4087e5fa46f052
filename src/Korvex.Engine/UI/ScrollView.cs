/*
 * Dragging, the wheel and inertia each work out a delta in view units and hand it to MoveContent,
 * which drops the axes that are off, limits the move and shifts the content's anchoredPosition.
 * Boxes measures view and content in one space, and both the limits and the normalised position
 * come from it afresh, so no scroll offset is stored. While dragging, OnDrag builds up velocity;
 * once IsDragging is false, LateUpdate spends it. Notify compares the position with the last one
 * reported, and so decides whether listeners hear of a move.
 */
namespace Korvex.Engine.UI;

/// <summary>
/// Scrolls a content rectangle (a direct child of the viewport) by dragging and the wheel, with
/// inertia on real time. Normalised position: x 0 = left edge shown, y 0 = bottom edge shown, 1 = top.
/// Raises <see cref="onValueChanged"/> whenever the normalised position changes, however it was moved.
/// </summary>
public class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public UIRect? content;
    /// <summary>The visible window; its own rectangle when not set.</summary>
    public UIRect? viewport;
    public bool horizontal;
    public bool vertical = true;
    public bool inertia = true;
    /// <summary>Fraction of the speed kept after one second.</summary>
    public float decelerationRate = 0.135f;
    public float scrollSensitivity = 40f;
    public readonly UIEvent<Vector2> onValueChanged = new();

    public Vector2 velocity;
    public bool IsDragging { get; private set; }
    /// <summary>
    /// NaN equals nothing, itself included, so the first Notify raises the event wherever the
    /// content stands.
    /// </summary>
    private Vector2 _lastNormalized = new(float.NaN);

    public UIRect View => viewport ?? UIRect.Of(gameObject);

    protected internal override void Awake() => UIRect.Of(gameObject);

    /// <summary>Content and view boxes in the view's own space.</summary>
    private (Rect view, Rect content) Boxes()
    {
        var v = View;
        var vr = v.rect;
        if (content is null) return (vr, vr);
        Span<Vector3> c = stackalloc Vector3[4];
        content.GetWorldCorners(c);
        // Corners 0 and 2 lie diagonally opposite; taking the min and max of both keeps the box
        // upright when a negative scale swaps them.
        var a = v.transform.InverseTransformPoint(c[0]);
        var b = v.transform.InverseTransformPoint(c[2]);
        return (vr, Rect.MinMax(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y))));
    }

    public Vector2 normalizedPosition
    {
        get
        {
            var (v, c) = Boxes();
            // With a view at x 0, 100 wide, and content at x -50, 300 wide, this gives 50 / 200 =
            // 0.25. Content that fits the view reads as 0 across and 1 up.
            var x = c.width > v.width ? (v.x - c.x) / (c.width - v.width) : 0f;
            var y = c.height > v.height ? (v.y - c.y) / (c.height - v.height) : 1f;
            return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
        }
        set
        {
            var (v, c) = Boxes();
            var dx = c.width > v.width ? (v.x - Math.Clamp(value.X, 0, 1) * (c.width - v.width)) - c.x : 0;
            var dy = c.height > v.height ? (v.y - Math.Clamp(value.Y, 0, 1) * (c.height - v.height)) - c.y : 0;
            // The clamped value already puts the target within range, so no second clamp is
            // needed; an axis that is switched off still stays put.
            MoveContent(new Vector2(dx, dy), clamp: false);
            velocity = Vector2.Zero;
        }
    }

    public float horizontalNormalizedPosition { get => normalizedPosition.X; set => normalizedPosition = normalizedPosition with { X = value }; }
    public float verticalNormalizedPosition { get => normalizedPosition.Y; set => normalizedPosition = normalizedPosition with { Y = value }; }

    /// <summary>Moves the content by a delta in view units, kept inside the scrollable range.</summary>
    public void MoveContent(Vector2 delta, bool clamp = true)
    {
        if (content is null) return;
        if (!horizontal) delta.X = 0;
        if (!vertical) delta.Y = 0;
        if (clamp)
        {
            var (v, c) = Boxes();
            // With the view spanning 0 to 100 and content -50 to 250, the delta may run from -150
            // to 50. The zeros keep the lower bound from passing the upper one, which Math.Clamp
            // would throw on, and hold content narrower than the view still.
            delta.X = Math.Clamp(delta.X, MathF.Min(0, v.xMax - c.xMax), MathF.Max(0, v.x - c.x));
            delta.Y = Math.Clamp(delta.Y, MathF.Min(0, v.yMax - c.yMax), MathF.Max(0, v.y - c.y));
        }
        if (delta == Vector2.Zero) return;
        content.anchoredPosition += delta;
        Notify();
    }

    internal void Notify()
    {
        var n = normalizedPosition;
        if (n == _lastNormalized) return;
        // Stored before the event goes out, so a listener that leads back here without a further
        // move does not raise it again.
        _lastNormalized = n;
        onValueChanged.Invoke(n);
    }

    private Vector2 ScreenDeltaToView(Vector2 screenDelta)
    {
        var s = View.transform.lossyScale;
        // Screen y grows downward and view y upward, hence the minus; a zero scale gives no
        // movement instead of a division by zero.
        return new Vector2(s.X == 0 ? 0 : screenDelta.X / s.X, s.Y == 0 ? 0 : -screenDelta.Y / s.Y);
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        velocity = Vector2.Zero;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        var d = ScreenDeltaToView(eventData.delta);
        MoveContent(d);
        var dt = Time.unscaledDeltaTime;
        // Each frame goes halfway to the pointer's speed, which evens out jerks: a steady 600 from
        // rest gives 300, 450, 525. A frame of no time is left out, as it would divide by zero.
        if (dt > 0) velocity = Vector2.Lerp(velocity, d / dt, 0.5f);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        var amount = eventData.scrollDelta * scrollSensitivity;
        // A positive scrollDelta lowers the content, which brings its top nearer; with vertical
        // off it moves the content right instead.
        MoveContent(vertical ? new Vector2(0, -amount) : new Vector2(amount, 0));
    }

    protected internal override void LateUpdate()
    {
        if (!IsDragging && inertia && velocity != Vector2.Zero)
        {
            var dt = Time.unscaledDeltaTime;
            MoveContent(velocity * dt);
            // Raising the rate to dt makes the slowdown independent of frame rate: at 0.135, 1000
            // units a second falls to 135 after one second. The cut-off below 1 ends a tail that
            // would otherwise linger.
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.Length() < 1f) velocity = Vector2.Zero;
        }
        // Also catches moves that bypassed MoveContent, such as a direct write to anchoredPosition
        // or a change of size.
        Notify();
    }
}
