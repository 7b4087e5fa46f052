namespace Korvex.Engine.UI;

/// <summary>Told when the pointer pressed and released over the object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
