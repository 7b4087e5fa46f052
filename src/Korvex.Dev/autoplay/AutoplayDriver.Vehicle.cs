namespace Korvex.Dev.Autoplay;

// The vehicle screen. From home (after the soldier screen's visit): the zone's vehicle → Stats → trained while
// the pay lasts (a few presses) → the detail popup → closed. From a zone's squad slot: the strongest owned
// vehicle's card, then its select-for-squad button, which gives it to the zone and steps back.
public sealed partial class AutoplayDriver
{
    private const int MaxVehicleTrainings = 3;

    // the home visit: set due with the soldier screen's, done once the screen is closed
    private bool _vehicleDone = true;
    // 0 choose the vehicle, 1 Stats, 2 train, 3 a press's outcome, 4 details, 5 close
    private int _vehicleStep;
    private int _vehicleTrainings;
    private VehicleInf? _vehicleTrained;
    private int _vehicleLevelBefore;

    private void VehicleVisitDue()
    {
        _vehicleDone = false;
        _vehicleStep = 0;
        _vehicleTrainings = 0;
    }

    /// <summary>The vehicle of the zone the road plays next, else the first owned vehicle.</summary>
    private static VehicleInf? ZoneVehicle()
    {
        var campaign = ChapterDataController.instance;
        var p = campaign.ChapterProgress;
        if (campaign.IsPlayingZone() && campaign.GetVehicleInf(p.currentChapterPlaying, p.currentDifficult, p.currentZonePlaying) is { } v) return v;
        return VehicleController.instance.ListVehicleUnLocked.FirstOrDefault();
    }

    private UIPanelListVehiclesItem? VehicleCard(UIPanelListVehicles list, int id) =>
        list.mLoopGridView!.ShownItems.Values.Select(g => g.GetComponent<UIPanelListVehiclesItem>()).FirstOrDefault(c => c?.c_dataIndex?.id == id);

    private void DriveVehicleScreen(Popup popup)
    {
        var list = popup.gameObject.GetComponentInChildren<UIPanelListVehicles>();
        var info = popup.gameObject.GetComponentInChildren<UIPanelVehiclesInformation>(true);
        if (list is null || info is null || UIVehiclesManager.s_vehicleSelected is not { } selected) return;
        if (UIVehiclesManager.Is_Menu_Campaign_Active)
        {
            PickVehicleForSquad(list, selected);
            return;
        }
        var vehicles = VehicleController.instance;
        switch (_vehicleStep)
        {
            case 0:
                var zone = ZoneVehicle() ?? throw new DriverFailure("Autoplay: the vehicle screen lists no owned vehicle");
                if (selected.id == zone.id) { _vehicleStep = 1; return; }
                if (VehicleCard(list, zone.id)?.ui.btnSelect is { } card) Click(card, $"vehicle: {zone.GetName()} chosen");
                return;
            case 1:
                if (ClickNamed(popup, "Btn_Tab1", "vehicle: Stats tab")) _vehicleStep = 2;
                return;
            case 2:
                if (StopHere(UIElementNameConst.POPUP_VEHICLES)) return;
                var tab = info.tabStats!;
                if (_vehicleTrainings >= (longRoad ? LongRoadTrainings : MaxVehicleTrainings) || !vehicles.CanUpgradeLevel(selected) || tab.training.btnTraining is not { interactable: true } train)
                {
                    _vehicleStep = 4;
                    return;
                }
                _vehicleTrained = selected;
                _vehicleLevelBefore = selected.level;
                if (Click(train, $"vehicle: train ({tab.txtTrainingExtend!.text})"))
                {
                    _vehicleTrainings++;
                    _vehicleStep = 3;
                }
                return;
            case 3:
                if (_vehicleTrained is { } t && t.level != _vehicleLevelBefore)
                {
                    Write(string.Format(CultureInfo.InvariantCulture, "vehicle {0} level {1} -> {2}", t.id, _vehicleLevelBefore, t.level));
                    _vehicleStep = 2;
                }
                return;
            case 4:
                if (ClickNamed(popup, VehicleScreenBuilder.BUTTON_DETAIL_STATS, "vehicle: detail stats")) _vehicleStep = 5;
                return;
            default:
                if (ClickNamed(popup, VehicleScreenBuilder.BUTTON_CLOSE, "vehicle: close")) _vehicleDone = true;
                return;
        }
    }

    private void DriveVehicleDetails(Popup popup)
    {
        if (StopHere(UIPopup_Vehicles_DetailStats.POPUP)) return;
        if (stopAtScreen == UIPopup_Vehicles_DetailStats.POPUP) return;
        ClickNamed(popup, "Btn_Close", "vehicle: detail stats closed");
    }

    /// <summary>Over the campaign: the strongest owned vehicle's card, then its select-for-squad button.</summary>
    private void PickVehicleForSquad(UIPanelListVehicles list, VehicleInf selected)
    {
        var best = VehicleController.instance.GetVehicleInfsSortByPower().FirstOrDefault()
            ?? throw new DriverFailure("Autoplay: no owned vehicle to put in the squad");
        if (VehicleCard(list, best.id) is not { } card) return;
        if (selected.id != best.id)
        {
            if (card.ui.btnSelect is { } face) Click(face, $"vehicle: {best.GetName()} chosen");
            return;
        }
        if (card.btnSelectSquad is { } pick && pick.gameObject.activeInHierarchy) Click(pick, $"campaign: vehicle {best.id} put in the squad");
    }
}
