namespace Korvex.Engine.UI;

/// <summary>Raises <see cref="onClick"/> when pressed and released over it while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public readonly UIEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        onClick.Invoke();
    }

    /// <summary>A click from code; like the player's click it needs the button to be interactable.</summary>
    public void Click()
    {
        if (isActiveAndEnabled && IsInteractable()) onClick.Invoke();
    }
}
