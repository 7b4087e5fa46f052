using Korvex.Engine.Core;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The four tabs about the selected item (Intro, Stats, Skill, Rank). Every refresh releases the
/// screen's input lock; a refused upgrade opens the not-enough-resources popup with the missing kinds.
/// </summary>
public sealed class UIPanelEquipmentInformation : Behaviour
{
    public UITabManager? tabManager;
    public UIPanelEquipmentInformationTabIntro? tabIntro;
    public UIPanelEquipmentInformationTabStats? tabStats;
    public UIPanelEquipmentInformationTabSkill? tabSkill;
    public UIPanelEquipmentInformationTabRank? tabRank;
    public Popup? popupNotEnoughResource;

    private static EquipmentController Items => EquipmentController.instance;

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
        UIEquipmentManager.onSelectItemEquip += OnSelectItemEquip;
        Items.onUnLockEquipment += OnUnLockEquipment;
        Items.onUpgrade += RefreshTab;
        Items.onUpgradeFail += OnUpgradeFail;
    }

    protected override void OnDisable()
    {
        if (tabManager is not null)
            foreach (var tab in tabManager.tabs) tab.tabPanel?.gameObject.SetActive(false);
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip -= OnSelectItemEquip;
        if (!EquipmentController.HasInstance) return;
        Items.onUnLockEquipment -= OnUnLockEquipment;
        Items.onUpgrade -= RefreshTab;
        Items.onUpgradeFail -= OnUpgradeFail;
    }

    public void RefreshTab(EquipmentInf data)
    {
        UIEquipmentManager.EmitUnLock();
        tabIntro?.UpdateUI(data);
        tabStats?.UpdateUI(data);
        tabSkill?.UpdateUI(data);
        tabRank?.UpdateUI(data);
    }

    public void OnSelectItemEquip(EquipmentInf? data)
    {
        if (data is not null) RefreshTab(data);
    }

    public void OnUnLockEquipment(EquipmentInf? data)
    {
        if (data is not null) RefreshTab(data);
    }

    public void OnUIOverlayClosed()
    {
        if (UIEquipmentManager.s_equipSelected is { } s) RefreshTab(s);
    }

    public void OnUpgradeFail(List<RESOURCE_TYPE> data)
    {
        UIEquipmentManager.EmitUnLock();
        if (popupNotEnoughResource is null || UIManager.Instance is not { } manager) return;
        manager.OpenPopup(popupNotEnoughResource);
        popupNotEnoughResource.gameObject.GetComponent<UIPopup_Training_NotEnoughResources>()?.UpdateUI(data);
    }
}
