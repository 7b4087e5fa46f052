namespace Korvex.Game.Menus.OperationScreen;

/// <summary>
/// An operation's zone card: the campaign card's number, power, node chain and squad slots, plus the
/// material the zone pays. Slots open the soldier or vehicle choice without guards: the lock overlay is
/// what keeps the squad of a running operation as it is.
/// </summary>
public sealed class UIPlayOperationItem : ZoneCard
{
    public Reward reward = new();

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

    public void SetItemData(int itemIndex, ZoneOperation data)
    {
        ShowZone(itemIndex, data);
        ShowSquad(data, data.vehicle >= 0 ? VehicleController.instance.GetVehicleInf(data.vehicle) : null,
            () => O.GetTotalPower(Day, c_itemIndex), () => O.GetCharacterSelected(Day, c_itemIndex));
        iconWarning!.SetActive(data.vehicle >= 0 && O.GetTotalPower(Day, itemIndex) < data.GetPower());
        var playing = Day is >= 0 and < OperationController.NUM_OPERATION && IsPlayingZone(O.GetOperation(Day));
        rectTarget!.SetActive(playing);
        if (playing) ShowEmptySlotsLocked();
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

    // the operations' card marks a soldier spent only at a stamina of exactly 0
    protected override bool OutOfStamina(int stamina) => stamina == 0;

    protected override void VehicleStep(VehicleInf? v)
    {
        UIPlayOperationManager.Emit_ZoneSelected(c_itemIndex);
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_VEHICLES);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    protected override void SoldierStep(VehicleInf v, CharacterInf? soldier, int slot)
    {
        UIPlayOperationManager.Emit_ZoneSelected(c_itemIndex);
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIVehiclesManager.s_slotSquadSelected = slot;
        UISoldierManager.Emit_OnSelectItemSoldier(soldier);
        UIManager.Instance?.OpenUI(UIElementNameConst.POPUP_SOLDIER);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }
}
