namespace Korvex.Dev.Testing;

/// <summary>A platform tile of the turn editor: chosen, it is the tile the held pointer paints.</summary>
public sealed class UITestEnemiesTurnTileItem : Behaviour, IPointerClickHandler
{
    public TileBase? _ruleTile;
    public UITestEnemiesTurn? _uITestEnemiesTurn;

    public void SetItemData(TileBase ruleTile, UITestEnemiesTurn editor)
    {
        _ruleTile = ruleTile;
        _uITestEnemiesTurn = editor;
    }

    public void OnPointerClick(PointerEventData eventData) => OnSelectTile();

    public void OnSelectTile()
    {
        if (_uITestEnemiesTurn is null) return;
        _uITestEnemiesTurn.tileSelected = _ruleTile;
        _uITestEnemiesTurn.ClosePanelTile();
    }
}
