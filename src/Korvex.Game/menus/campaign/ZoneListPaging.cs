namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// Turns a zone list's pager to a page. The list takes no input until a page is centred; an instant
/// move centres at once, and the list takes input again on that report.
/// </summary>
public sealed class ZoneListPaging
{
    private int _lastPage = -1;

    public void GoTo(ScrollSnapPager pager, CanvasGroup list, Func<int> page)
    {
        _lastPage = -1;
        pager.onPanelCentered.RemoveAllListeners();
        pager.onPanelCentered.AddListener(e =>
        {
            if (e.centered == _lastPage) return;
            _lastPage = e.centered;
            list.interactable = true;
            list.blocksRaycasts = true;
        });
        pager.ResetSelectedPanel();
        var to = page();
        list.blocksRaycasts = false;
        pager.GoToPanel(to, instant: true);
        if (_lastPage < 0) { list.interactable = true; list.blocksRaycasts = true; }
    }
}
