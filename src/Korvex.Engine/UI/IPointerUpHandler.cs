namespace Korvex.Engine.UI;

/// <summary>Told when the pointer released after a press that began on the object.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
