namespace Korvex.Engine.UI;

/// <summary>Told when the pointer wheel turned over the object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
