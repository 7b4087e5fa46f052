namespace Korvex.Engine.UI;

/// <summary>Told when the pointer moved far enough while held to start a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
