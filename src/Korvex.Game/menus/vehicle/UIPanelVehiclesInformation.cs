namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The vehicle screen's four tabs about the selected vehicle, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelVehiclesInformation : UIPanelInformationBase<VehicleInf>
{
    public UIPanelVehiclesInformationTabIntro? tabIntro;
    public UIPanelVehiclesInformationTabStats? tabStats;
    public UIPanelVehiclesInformationTabSkill? tabSkill;
    public UIPanelVehiclesInformationTabRank? tabRank;

    private static VehicleController Vehicles => VehicleController.instance;

    protected override VehicleInf? Selected => UIVehiclesManager.s_vehicleSelected;

    protected override void UnLockScreen() => UIVehiclesManager.EmitUnLock();

    protected override void UpdateTabs(VehicleInf data)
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
        UISoldierManager.onUISoldierClosed += OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle += RefreshTabIfAny;
        Vehicles.onUnlockNewVehicle += RefreshTabIfAny;
        Vehicles.onUpgrade += RefreshTab;
        Vehicles.onUpgradeFail += OnUpgradeFail;
    }

    protected override void Unsubscribe()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIAdsSupplies_Manager.onUIAdsSuppliesClosed -= OnUIOverlayClosed;
        UISoldierManager.onUISoldierClosed -= OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle -= RefreshTabIfAny;
        if (!VehicleController.HasInstance) return;
        Vehicles.onUnlockNewVehicle -= RefreshTabIfAny;
        Vehicles.onUpgrade -= RefreshTab;
        Vehicles.onUpgradeFail -= OnUpgradeFail;
    }
}
