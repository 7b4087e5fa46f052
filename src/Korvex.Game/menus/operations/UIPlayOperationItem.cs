using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.OperationScreen;

/// <summary>
/// An operation's zone card: the campaign card's number, power, node chain and squad slots, plus the
/// material the zone pays. Slots open the soldier or vehicle choice without guards: the lock overlay is
/// what keeps the squad of a running operation as it is.
/// </summary>
public sealed class UIPlayOperationItem : Behaviour
{
    public GameObject? rectTarget;
    public GameObject? iconWarning;
    public Text? txtZone;
    public Text? txtPower;
    public List<UIGroupInteraction_NodeZoneItem> nodes = new();
    public GameObject? rectComplete;
    public UIGroupInteraction_SlotZoneItem vehicle = new() { isVehicle = true };
    public List<UIGroupInteraction_SlotZoneItem> soldiers = new();
    public GameObject? rectLockSquad;
    public Reward reward = new();
    public int c_itemIndex;

    /// <summary>The zone's pay: its icon, pressed for the item toast.</summary>
    public sealed class Reward
    {
        public Image? icon;
        public UIToastItemDescriptionHandler? toast;
        public GameObject? rectComplete;
    }

    private static OperationController O => OperationController.instance;
    private static int Day => UIPlayOperationManager.s_indexOperationDay;

    /// <summary>The selected day's operation is running and this card is its zone in play.</summary>
    public bool IsPlayingZone(Operation data) =>
        data.GetOperationState() == OperationState.Playing && O.OperationProgress.currentOperationId == data.id
        && O.OperationProgress.currentZone >= 0 && c_itemIndex == O.OperationProgress.currentZone;

    public void UpdateState_LockSquad(bool state) => rectLockSquad!.SetActive(state);

    public void SetItemData(int itemIndex, ZoneOperation data)
    {
        c_itemIndex = itemIndex;
        txtZone!.text = CampaignTexts.T(CampaignTexts.ZONE) + " " + UIHomeUtilities.GetNumberRomanNumerals(itemIndex);
        txtPower!.text = CampaignTexts.Power(data.GetPower());
        var completed = 0;
        for (var k = 0; k < nodes.Count; k++)
        {
            var shown = k < data.nodes.Count;
            nodes[k].rectNode!.SetActive(shown);
            if (!shown) continue;
            nodes[k].UpdateUI(k, data.nodes[k]);
            if (data.nodes[k].GetNodeStatusEnum() == NodeStatus.Completed) completed++;
        }
        rectComplete!.SetActive(data.nodes.Count > 0 && completed == data.nodes.Count);
        UpdateSquad(data);
        iconWarning!.SetActive(data.vehicle >= 0 && O.GetTotalPower(Day, itemIndex) < data.GetPower());
        var playing = Day is >= 0 and < OperationController.NUM_OPERATION && IsPlayingZone(O.GetOperation(Day));
        rectTarget!.SetActive(playing);
        if (playing)
        {
            vehicle.UpdateUI_ChangeIconBlankToLockSquad();
            foreach (var s in soldiers) s.UpdateUI_ChangeIconBlankToLockSquad();
        }
        UpdateReward(data.GetResourceType());
    }

    private void UpdateReward(RESOURCE_TYPE type)
    {
        if (reward.icon is { } icon)
        {
            icon.sprite = SOMenuController.HasInstance ? SOMenuController.Instance.sOGeneralResourceTraining?.GetSprite(type) : null;
            icon.enabled = icon.sprite is not null;
        }
        reward.toast?.UpdateUI(type);
    }

    private void UpdateSquad(ZoneOperation zone)
    {
        var v = zone.vehicle >= 0 ? VehicleController.instance.GetVehicleInf(zone.vehicle) : null;
        if (v is null)
        {
            vehicle.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            foreach (var s in soldiers) s.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            return;
        }
        vehicle.UpdateUI(v.id, CampaignTexts.Power(O.GetTotalPower(Day, c_itemIndex)), () => VehicleStep(v));
        var selected = O.GetCharacterSelected(Day, c_itemIndex);
        for (var k = 0; k < soldiers.Count; k++)
        {
            var soldier = k < selected.Length ? selected[k] : null;
            var slot = k;
            var power = soldier is null ? 0 : CharacterDataController.instance.GetTotalPowerIncludeVehicle(soldier, v.id);
            soldiers[k].UpdateUI(soldier?.id ?? -1, CampaignTexts.Power(power), () => SoldierStep(v, soldier, slot));
            var stamina = soldier is null ? 0 : zone.GetStamina(soldier.id);
            soldiers[k].UpdateUI_OutStamina(soldier is not null && stamina == 0);
            soldiers[k].UpdateUI_HighlightPower(soldier is not null && stamina > 0);
        }
    }

    private void VehicleStep(VehicleInf? v)
    {
        UIPlayOperationManager.Emit_ZoneSelected(c_itemIndex);
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_VEHICLES);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    private void SoldierStep(VehicleInf v, CharacterInf? soldier, int slot)
    {
        UIPlayOperationManager.Emit_ZoneSelected(c_itemIndex);
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIVehiclesManager.s_slotSquadSelected = slot;
        UISoldierManager.Emit_OnSelectItemSoldier(soldier);
        UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_SOLDIER);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }
}
