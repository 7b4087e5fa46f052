namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The equipment screen's four tabs about the selected item, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelEquipmentInformation : UIPanelInformationBase<EquipmentInf>
{
    public UIPanelEquipmentInformationTabIntro? tabIntro;
    public UIPanelEquipmentInformationTabStats? tabStats;
    public UIPanelEquipmentInformationTabSkill? tabSkill;
    public UIPanelEquipmentInformationTabRank? tabRank;

    private static EquipmentController Items => EquipmentController.instance;

    protected override EquipmentInf? Selected => UIEquipmentManager.s_equipSelected;

    protected override void UnLockScreen() => UIEquipmentManager.EmitUnLock();

    protected override void UpdateTabs(EquipmentInf data)
    {
        tabIntro?.UpdateUI(data);
        tabStats?.UpdateUI(data);
        tabSkill?.UpdateUI(data);
        tabRank?.UpdateUI(data);
    }

    protected override void Subscribe()
    {
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed += OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip += RefreshTabIfAny;
        Items.onUnLockEquipment += RefreshTabIfAny;
        Items.onUpgrade += RefreshTab;
        Items.onUpgradeFail += OnUpgradeFail;
    }

    protected override void Unsubscribe()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onSelectItemEquip -= RefreshTabIfAny;
        if (!EquipmentController.HasInstance) return;
        Items.onUnLockEquipment -= RefreshTabIfAny;
        Items.onUpgrade -= RefreshTab;
        Items.onUpgradeFail -= OnUpgradeFail;
    }
}
