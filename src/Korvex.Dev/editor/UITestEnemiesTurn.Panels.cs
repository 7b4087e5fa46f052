namespace Korvex.Dev.Testing;

// The panel buttons: each first puts the other panels and backgrounds as its row of the table says,
// then toggles its own panel (or erase mode) and marks its own background by the outcome.
public sealed partial class UITestEnemiesTurn
{
    public bool IsPanelShown => Shown(_panel);
    public bool IsPanelObstaclesShown => Shown(_panelObstacles);
    public bool IsPanelTilesShown => Shown(_panelTiles);

    public void TogglePanel()
    {
        Show(_panelObstacles, false);
        _isErase = false;
        SetColorActiveBackground(_bgButtonObstacles, false);
        SetColorActiveBackground(_bgButtonErase, false);
        SetColorActiveBackground(_bgButtonEnemies, Toggle(_panel));
    }

    public void TogglePanelObstacles()
    {
        Show(_panel, false);
        _isErase = false;
        SetColorActiveBackground(_bgButtonEnemies, false);
        SetColorActiveBackground(_bgButtonErase, false);
        SetColorActiveBackground(_bgButtonObstacles, Toggle(_panelObstacles));
    }

    public void TogglePanelTile()
    {
        Show(_panel, false);
        _isErase = false;
        tileSelected = null;
        SetColorActiveBackground(_bgButtonEnemies, false);
        SetColorActiveBackground(_bgButtonErase, false);
        SetColorActiveBackground(_bgButtonTiles, Toggle(_panelTiles));
    }

    public void ToggleErase()
    {
        Show(_panel, false);
        Show(_panelObstacles, false);
        SetColorActiveBackground(_bgButtonEnemies, false);
        SetColorActiveBackground(_bgButtonObstacles, false);
        _isErase = !_isErase;
        SetColorActiveBackground(_bgButtonErase, _isErase);
    }

    /// <summary>Shows the tiles panel (a chosen tile keeps it open).</summary>
    public void ClosePanelTile() => Show(_panelTiles, true);

    public static void SetColorActiveBackground(Image? image, bool active)
    {
        if (image is not null) image.color = active ? ActiveBackground : InactiveBackground;
    }

    private static bool Shown(Transform? panel) => panel is not null && panel.gameObject.activeSelf;

    private static void Show(Transform? panel, bool shown) => panel?.gameObject.SetActive(shown);

    private static bool Toggle(Transform? panel)
    {
        if (panel is null) return false;
        var shown = !panel.gameObject.activeSelf;
        panel.gameObject.SetActive(shown);
        return shown;
    }
}
