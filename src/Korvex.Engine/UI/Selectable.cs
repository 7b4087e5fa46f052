namespace Korvex.Engine.UI;

/// <summary>
/// Base of the widgets the player presses. It is interactable when its own flag and every canvas
/// group above allow it; its target graphic is tinted for the pressed and disabled looks.
/// </summary>
public abstract class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public bool interactable = true;
    public Graphic? targetGraphic;
    public Color pressedTint = new(0.78f, 0.78f, 0.78f);
    public Color disabledTint = new(0.6f, 0.6f, 0.6f, 0.8f);

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public UIRect rectTransform => UIRect.Of(gameObject);

    protected internal override void Awake()
    {
        UIRect.Of(gameObject);
        targetGraphic ??= GetComponent<Graphic>();
    }

    /// <summary>Its own flag and the canvas groups above.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.AllowsInteraction(gameObject);

    // the tint is only drawn: with no picture it is left, and set again by the first frame drawn
    // (LateUpdate comes before the draw list); the walk up the canvas groups it asks was a sixth of a
    // headless level's LateUpdate
    protected internal override void LateUpdate()
    {
        if (targetGraphic is null || !RenderSystem.Drawing) return;
        targetGraphic.tint = !IsInteractable() ? disabledTint : IsPressed ? pressedTint : Color.white;
    }

    protected internal override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        if (targetGraphic is not null) targetGraphic.tint = Color.white;
    }

    public virtual void OnPointerDown(PointerEventData eventData) { if (IsInteractable()) IsPressed = true; }
    public virtual void OnPointerUp(PointerEventData eventData) => IsPressed = false;
    public virtual void OnPointerEnter(PointerEventData eventData) => IsHovered = true;
    public virtual void OnPointerExit(PointerEventData eventData) => IsHovered = false;
}
