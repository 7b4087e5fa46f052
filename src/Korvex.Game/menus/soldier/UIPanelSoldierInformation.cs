using Korvex.Engine.Core;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The four tabs about the selected soldier (Intro, Stats, Skill, Rank). Every refresh releases the
/// screen's input lock; a refused upgrade opens the not-enough-resources popup with the missing kinds.
/// </summary>
public sealed class UIPanelSoldierInformation : Behaviour
{
    public UITabManager? tabManager;
    public UIPanelSoldierInformationTabIntro? tabIntro;
    public UIPanelSoldierInformationTabStats? tabStats;
    public UIPanelSoldierInformationTabSkill? tabSkill;
    public UIPanelSoldierInformationTabRank? tabRank;
    public Popup? popupNotEnoughResource;

    private static CharacterDataController Chars => CharacterDataController.instance;

    protected override void Awake()
    {
        if (tabManager is null) return;
        for (var i = 0; i < tabManager.tabs.Length; i++) tabManager.SetupButtonTab(i, null);
    }

    protected override void OnEnable()
    {
        tabManager?.ClickButtonTab(0);
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed += OnUIOverlayClosed;
        UIEquipmentManager.onUIEquipmentClosed += OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier += OnSelectItemCharacter;
        Chars.onUnlockNewCharacter += OnUnlockNewCharacter;
        Chars.onUpgrade += RefreshTab;
        Chars.onUpgradeFail += OnUpgradeFail;
    }

    protected override void OnDisable()
    {
        if (tabManager is not null)
            foreach (var tab in tabManager.tabs) tab.tabPanel?.gameObject.SetActive(false);
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onUIEquipmentClosed -= OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier -= OnSelectItemCharacter;
        if (!CharacterDataController.HasInstance) return;
        Chars.onUnlockNewCharacter -= OnUnlockNewCharacter;
        Chars.onUpgrade -= RefreshTab;
        Chars.onUpgradeFail -= OnUpgradeFail;
    }

    public void RefreshTab(CharacterInf data)
    {
        UISoldierManager.EmitUnLock();
        tabIntro?.UpdateUI(data);
        tabStats?.UpdateUI(data);
        tabSkill?.UpdateUI(data);
        tabRank?.UpdateUI(data);
    }

    public void OnUIOverlayClosed()
    {
        if (UISoldierManager.s_soldierSelected is { } s) RefreshTab(s);
    }

    public void OnSelectItemCharacter(CharacterInf? data)
    {
        if (data is not null) RefreshTab(data);
    }

    public void OnUnlockNewCharacter(CharacterInf? data)
    {
        if (data is not null) RefreshTab(data);
    }

    public void OnUpgradeFail(List<RESOURCE_TYPE> data)
    {
        UISoldierManager.EmitUnLock();
        if (popupNotEnoughResource is null || UIManager.Instance is not { } manager) return;
        manager.OpenPopup(popupNotEnoughResource);
        popupNotEnoughResource.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()?.UpdateUI(data);
    }
}
