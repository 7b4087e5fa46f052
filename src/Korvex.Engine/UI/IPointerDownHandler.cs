namespace Korvex.Engine.UI;

/// <summary>Told when the pointer pressed over the object.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
