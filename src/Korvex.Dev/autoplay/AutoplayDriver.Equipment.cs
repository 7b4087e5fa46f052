namespace Korvex.Dev.Autoplay;

// The equipment screen, on the soldier screen's visit: the weapon card → Stats → the weapon trained while
// the pay lasts (a few presses), then closed back to the soldier screen.
public sealed partial class AutoplayDriver
{
    private const int MaxEquipmentTrainings = 3;

    // 0 not opened this visit, 1 opened, 2 on Stats, 3 waiting for a press's outcome, 4 closing, 5 done
    private int _equipmentStep;
    private int _equipmentTrainings;
    private EquipmentInf? _equipmentTrained;
    private int _equipmentLevelBefore;

    /// <summary>The soldier screen's weapon card, once a visit; false when the visit's equipment part is over.</summary>
    private bool OpenWeaponCard(Popup soldierScreen)
    {
        if (_equipmentStep != 0) return false;
        if (soldierScreen.gameObject.GetComponentInChildren<UIPanelSoldierEquipment>()?.equipments is not { Length: > 0 } cards || cards[0].btnSelect is not { } weapon) return false;
        if (Click(weapon, "soldier: weapon card"))
        {
            _equipmentStep = 1;
            _equipmentTrainings = 0;
        }
        return true;
    }

    private void DriveEquipmentScreen(Popup popup)
    {
        var info = popup.gameObject.GetComponentInChildren<UIPanelEquipmentInformation>(true);
        if (info is null || UIEquipmentManager.s_equipSelected is not { } item) return;
        switch (_equipmentStep)
        {
            case 0:
            case 1:
                if (ClickNamed(popup, "Btn_Tab1", "equipment: Stats tab")) _equipmentStep = 2;
                return;
            case 2:
                if (StopHere(UIElementNameConst.POPUP_EQUIPMENT)) return;
                var tab = info.tabStats!;
                if (_equipmentTrainings >= (longRoad ? LongRoadTrainings : MaxEquipmentTrainings) || !EquipmentController.instance.CanUpgradeLevel(item) || tab.training.btnTraining is not { interactable: true } train)
                {
                    _equipmentStep = 4;
                    return;
                }
                _equipmentTrained = item;
                _equipmentLevelBefore = item.level;
                if (Click(train, $"equipment: train ({tab.txtTrainingExtend!.text})"))
                {
                    _equipmentTrainings++;
                    _equipmentStep = 3;
                }
                return;
            case 3:
                if (_equipmentTrained is { } t && t.level != _equipmentLevelBefore)
                {
                    Write(string.Format(CultureInfo.InvariantCulture, "equipment {0} level {1} -> {2}", t.id, _equipmentLevelBefore, t.level));
                    _equipmentStep = 2;
                }
                return;
            default:
                if (ClickNamed(popup, EquipmentScreenBuilder.BUTTON_CLOSE, "equipment: close")) _equipmentStep = 5;
                return;
        }
    }
}
