namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier screen's four tabs, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelSoldierInformation : UIPanelInformationBase<CharacterInf>
{
    public UIPanelSoldierInformationTabIntro? tabIntro;
    public UIPanelSoldierInformationTabStats? tabStats;
    public UIPanelSoldierInformationTabSkill? tabSkill;
    public UIPanelSoldierInformationTabRank? tabRank;

    private static CharacterDataController Chars => CharacterDataController.instance;

    protected override CharacterInf? Selected => UISoldierManager.s_soldierSelected;

    protected override void UnLockScreen() => UISoldierManager.EmitUnLock();

    protected override void UpdateTabs(CharacterInf data)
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
        UIEquipmentManager.onUIEquipmentClosed += OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier += RefreshTabIfAny;
        Chars.onUnlockNewCharacter += RefreshTabIfAny;
        Chars.onUpgrade += RefreshTab;
        Chars.onUpgradeFail += OnUpgradeFail;
    }

    protected override void Unsubscribe()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
        UIEquipmentManager.onUIEquipmentClosed -= OnUIOverlayClosed;
        UISoldierManager.onSelectItemSoldier -= RefreshTabIfAny;
        if (!CharacterDataController.HasInstance) return;
        Chars.onUnlockNewCharacter -= RefreshTabIfAny;
        Chars.onUpgrade -= RefreshTab;
        Chars.onUpgradeFail -= OnUpgradeFail;
    }
}
