namespace Korvex.Game.Menus.Widgets;

/// <summary>A tab bar. No tab is active after creation and after each disable, so the first tap after reopening always acts.</summary>
public sealed class UITabManager : Behaviour
{
    public Tab[] tabs = [];
    public int c_indexTabActive = -1;

    protected override void OnDisable() => c_indexTabActive = -1;

    public void SetupButtonTab(int index, Action? click)
    {
        if (index < 0 || index >= tabs.Length) return;
        var button = tabs[index].btnTab;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() =>
        {
            if (index == c_indexTabActive) return;
            c_indexTabActive = index;
            ShowIcons(index, panels: true);
            click?.Invoke();
        });
    }

    private void ShowIcons(int index, bool panels)
    {
        for (var i = 0; i < tabs.Length; i++)
        {
            var on = i == index;
            var tab = tabs[i];
            tab.iconActive?.gameObject.SetActive(on);
            // the same state as the active icon, as the templates expect
            tab.iconDeactivate?.gameObject.SetActive(on);
            if (panels) tab.tabPanel?.gameObject.SetActive(on);
        }
    }

    /// <summary>Invokes the tab's click event directly, as a tap would, even when the button is not interactable.</summary>
    public void ClickButtonTab(int index)
    {
        if (index >= 0 && index < tabs.Length) tabs[index].btnTab.onClick.Invoke();
    }

    public int GetIndexTabActivate() => c_indexTabActive;

    public void Test()
    {
        if (tabs.Length == 0) return;
        var index = EngineRandom.Range(0, tabs.Length);
        if (index != c_indexTabActive) ShowIcons(index, panels: false);
    }
}
