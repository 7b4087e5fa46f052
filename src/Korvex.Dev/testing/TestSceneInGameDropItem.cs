namespace Korvex.Dev.Testing.TestSceneInGame;

/// <summary>An item of a drop panel: dragged, it shows the preview at the pointer; dropped, its kind acts at the drop point.</summary>
public abstract class TestSceneInGameDropItem : Behaviour, IDragHandler, IEndDragHandler
{
    public Text? txtName;
    public GameObject? pointPreview;

    public void OnDrag(PointerEventData eventData)
    {
        if (pointPreview is null) return;
        pointPreview.SetActive(true);
        pointPreview.transform.position = DropPoint.Of(eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => Dropped(DropPoint.Of(eventData));

    protected abstract void Dropped(Vector3 at);
}
