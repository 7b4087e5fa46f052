namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// The four tabs about the selected soldier, item or vehicle (Intro, Stats, Skill, Rank). Opens on Intro;
/// every refresh releases the screen's input lock; a refused upgrade opens the not-enough-resources popup
/// with the missing kinds; closing the shop or the supplies over the screen refills them. A screen names
/// its tabs, its selection, its lock and its own events.
/// </summary>
public abstract class UIPanelInformationBase<T, TIntro, TStats, TSkill, TRank> : Behaviour
    where T : class
    where TIntro : Behaviour, IInformationTab<T>
    where TStats : Behaviour, IInformationTab<T>
    where TSkill : Behaviour, IInformationTab<T>
    where TRank : Behaviour, IInformationTab<T>
{
    public UITabManager? tabManager;
    public Popup? popupNotEnoughResource;
    public TIntro? tabIntro;
    public TStats? tabStats;
    public TSkill? tabSkill;
    public TRank? tabRank;

    /// <summary>The screen's stored selection, found again in its controller.</summary>
    protected abstract T? Selected { get; }

    /// <summary>Releases the screen's input lock.</summary>
    protected abstract void UnLockScreen();

    private void UpdateTabs(T data)
    {
        tabIntro?.UpdateUI(data);
        tabStats?.UpdateUI(data);
        tabSkill?.UpdateUI(data);
        tabRank?.UpdateUI(data);
    }

    protected virtual void Subscribe()
    {
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed += OnUIOverlayClosed;
    }

    protected virtual void Unsubscribe()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
    }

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
