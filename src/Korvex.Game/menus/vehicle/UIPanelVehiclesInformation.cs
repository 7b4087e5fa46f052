/*
 * Connects the shared information panel to vehicles: it supplies the selected vehicle and the
 * unlock call, and maps vehicle events to the base's refresh methods. Subscribe and Unsubscribe
 * must stay mirror images, because a handler left on a static event or on the controller would
 * outlive the panel.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The vehicle screen's four tabs about the selected vehicle, refilled on selection, unlock, upgrade and on closing the screens over it.</summary>
public sealed class UIPanelVehiclesInformation : UIPanelInformationBase<VehicleInf, UIPanelVehiclesInformationTabIntro, UIPanelVehiclesInformationTabStats, UIPanelVehiclesInformationTabSkill, UIPanelVehiclesInformationTabRank>
{
    private static VehicleController Vehicles => VehicleController.instance;

    protected override VehicleInf? Selected => UIVehiclesManager.s_vehicleSelected;

    protected override void UnLockScreen() => UIVehiclesManager.EmitUnLock();

    protected override void Subscribe()
    {
        base.Subscribe();
        UISoldierManager.onUISoldierClosed += OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle += RefreshTabIfAny;
        Vehicles.onUnlockNewVehicle += RefreshTabIfAny;
        Vehicles.onUpgrade += RefreshTab;
        Vehicles.onUpgradeFail += OnUpgradeFail;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        UISoldierManager.onUISoldierClosed -= OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle -= RefreshTabIfAny;
        // The static events above need no controller and are released first; the rest is skipped
        // when the controller is already gone, for instance while the game shuts down.
        if (!VehicleController.HasInstance) return;
        Vehicles.onUnlockNewVehicle -= RefreshTabIfAny;
        Vehicles.onUpgrade -= RefreshTab;
        Vehicles.onUpgradeFail -= OnUpgradeFail;
    }
}
