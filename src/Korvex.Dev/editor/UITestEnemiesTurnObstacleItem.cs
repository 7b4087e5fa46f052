/*
 * Carries an obstacle from the editor's panel into the level. FillObstacles hands over the data
 * through SetItemData; each Drag then marks the item selected and moves the preview, and EndDrag
 * hides the preview and places one copy through AddObstacle.
 */
namespace Korvex.Dev.Testing;

/// <summary>An obstacle of the turn editor: dropped, a copy stands beside the level, snapped to the grid, for the eraser to find.</summary>
public sealed class UITestEnemiesTurnObstacleItem : Behaviour, IDragHandler, IEndDragHandler
{
    public const string VisualDecorPrefix = "VisualDecor_";

    public GameObject? _prefabObstacle;
    public GameObject? _pointPreview;
    public UITestEnemiesTurn? _uITestEnemiesTurn;
    public bool _isSelected;

    public void SetItemData(GameObject prefabObstacle, GameObject? pointPreview, UITestEnemiesTurn editor)
    {
        _prefabObstacle = prefabObstacle;
        _pointPreview = pointPreview;
        _uITestEnemiesTurn = editor;
    }

    public void OnDrag(PointerEventData eventData) => Drag(UITestEnemiesTurn.PointerWorld());

    public void OnEndDrag(PointerEventData eventData) => EndDrag(UITestEnemiesTurn.PointerWorld());

    public void Drag(Vector3 at)
    {
        if (_prefabObstacle is null) return;
        // Set even when there is no preview; EndDrag requires and clears it, so an end without a
        // drag before it places nothing.
        _isSelected = true;
        if (_pointPreview is null) return;
        _pointPreview.SetActive(true);
        _pointPreview.transform.position = at with { Z = 0 };
        // The obstacle items share one preview, so each drag must give it this obstacle's look.
        if (_prefabObstacle.GetComponent<SpriteRenderer>() is { } source && _pointPreview.GetComponent<SpriteRenderer>() is { } preview)
        {
            preview.sprite = source.sprite;
            preview.size = source.size;
            _pointPreview.transform.localScale = source.transform.localScale;
        }
    }

    public void EndDrag(Vector3 at)
    {
        _pointPreview?.SetActive(false);
        if (!_isSelected || _prefabObstacle is null) return;
        AddObstacle(at with { Z = 0 });
        _isSelected = false;
    }

    /// <summary>A copy of the obstacle under the level's parent, named for the eraser, on whole grid cells.</summary>
    public GameObject? AddObstacle(Vector3 position)
    {
        if (_prefabObstacle is null) return null;
        var parent = Level.HasInstance ? Level.Instance.transform.parent : null;
        var obstacle = Instantiate(_prefabObstacle, Vector3.Zero, 0f, parent);
        // UITestEnemiesTurnErase looks for "VisualDecor" in the name, so this prefix must go on
        // containing it.
        obstacle.name = VisualDecorPrefix + obstacle.name;
        obstacle.AddComponent<BoxCollider2D>();
        obstacle.transform.position = position;
        // Comes after the position is set, which would otherwise overwrite the snapping; an
        // obstacle without this component stays at the exact drop point.
        obstacle.GetComponent<GameObjectInGrid>()?.SetInGrid();
        return obstacle;
    }
}
