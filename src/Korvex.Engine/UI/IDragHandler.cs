namespace Korvex.Engine.UI;

/// <summary>Told when the pointer moved while dragging.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
