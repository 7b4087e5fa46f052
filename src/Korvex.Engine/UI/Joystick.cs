namespace Korvex.Engine.UI;

/// <summary>
/// The on-screen stick: pressed on its background, the knob follows the pointer within
/// <see cref="handleRange"/> × the background's half size; the direction is -1..1 on each axis.
/// Pointer methods are virtual so a game joystick can add its own zones and opacities.
/// </summary>
public class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public UIRect? background;
    public UIRect? handle;
    public float handleRange = 1f;
    /// <summary>Directions shorter than this read as zero.</summary>
    public float deadZone;

    public Vector2 Direction { get; protected set; }
    public bool IsPressed { get; protected set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public float GetHorizontalAxis() => Direction.X;
    public float GetVerticalAxis() => Direction.Y;

    protected UIRect Background => background ?? UIRect.Of(gameObject);

    protected internal override void Awake() => UIRect.Of(gameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsPressed = true;
        OnDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        var bg = Background;
        var local = bg.ScreenToLocal(eventData.position) - bg.rect.center;
        var radius = bg.Size / 2;
        var d = new Vector2(radius.X == 0 ? 0 : local.X / radius.X, radius.Y == 0 ? 0 : local.Y / radius.Y);
        if (d.Length() > 1) d = Vector2.Normalize(d);
        Direction = d.Length() < deadZone ? Vector2.Zero : d;
        if (handle is not null) handle.anchoredPosition = d * radius * handleRange;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => Release();

    public virtual void OnEndDrag(PointerEventData eventData) => Release();

    protected void Release()
    {
        IsPressed = false;
        Direction = Vector2.Zero;
        if (handle is not null) handle.anchoredPosition = Vector2.Zero;
    }

    protected internal override void OnDisable() => Release();
}
