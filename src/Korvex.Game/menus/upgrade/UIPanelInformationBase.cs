using Korvex.Engine.Core;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// The four tabs about the selected soldier, item or vehicle (Intro, Stats, Skill, Rank). Opens on Intro;
/// every refresh releases the screen's input lock; a refused upgrade opens the not-enough-resources popup
/// with the missing kinds. A screen names its selection, its lock and its events.
/// </summary>
public abstract class UIPanelInformationBase<T> : Behaviour where T : class
{
    public UITabManager? tabManager;
    public Popup? popupNotEnoughResource;

    /// <summary>The screen's stored selection, found again in its controller.</summary>
    protected abstract T? Selected { get; }

    /// <summary>Releases the screen's input lock.</summary>
    protected abstract void UnLockScreen();

    /// <summary>Fills the four tabs for <paramref name="data"/>.</summary>
    protected abstract void UpdateTabs(T data);

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();

    protected override void Awake()
    {
        if (tabManager is null) return;
        for (var i = 0; i < tabManager.tabs.Length; i++) tabManager.SetupButtonTab(i, null);
    }

    protected override void OnEnable()
    {
        tabManager?.ClickButtonTab(0);
        Subscribe();
    }

    protected override void OnDisable()
    {
        if (tabManager is not null)
            foreach (var tab in tabManager.tabs) tab.tabPanel?.gameObject.SetActive(false);
        Unsubscribe();
    }

    public void RefreshTab(T data)
    {
        UnLockScreen();
        UpdateTabs(data);
    }

    /// <summary>A selection or unlock event: nothing for none.</summary>
    public void RefreshTabIfAny(T? data)
    {
        if (data is not null) RefreshTab(data);
    }

    public void OnUIOverlayClosed()
    {
        if (Selected is { } s) RefreshTab(s);
    }

    public void OnUpgradeFail(List<RESOURCE_TYPE> data)
    {
        UnLockScreen();
        if (popupNotEnoughResource is null || UIManager.Instance is not { } manager) return;
        manager.OpenPopup(popupNotEnoughResource);
        popupNotEnoughResource.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()?.UpdateUI(data);
    }
}
