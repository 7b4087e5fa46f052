namespace Korvex.Engine.UI;

/// <summary>The pointer as the UI sees it; positions in design-view pixels (y down).</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    public Vector2 delta;
    public Vector2 pressPosition;
    public float scrollDelta;
    public int button;
    public int clickCount;
    public bool dragging;
    public bool eligibleForClick;
    /// <summary>The object whose graphic is under the pointer.</summary>
    public GameObject? pointerCurrentRaycast;
    /// <summary>The object that took the press (down or click handler).</summary>
    public GameObject? pointerPress;
    /// <summary>The object the press began on, whether or not it handles it.</summary>
    public GameObject? rawPointerPress;
    public GameObject? pointerDrag;
    public GameObject? pointerEnter;

    /// <summary>The pointer position in canvas world space (y up).</summary>
    public Vector2 worldPosition => UIScreen.ToWorld(position);
}
