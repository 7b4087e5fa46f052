namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// What the campaign's and the operations' zone cards draw alike: the zone's number and enemy power, its node
/// chain and its squad's slots. A card says where its squad comes from and what a press on a slot opens.
/// </summary>
public abstract class ZoneCard : Behaviour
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
    public int c_itemIndex;
    /// <summary>The zone the card shows now.</summary>
    protected Zone? shownZone;

    public void UpdateState_LockSquad(bool state) => rectLockSquad!.SetActive(state);

    /// <summary>The card's number, power and node chain (spare node widgets hidden); returns how many nodes are completed.</summary>
    protected int ShowZone(int itemIndex, Zone data)
    {
        c_itemIndex = itemIndex;
        shownZone = data;
        txtZone!.text = CampaignTexts.T(CampaignTexts.ZONE) + " " + UIHomeUtilities.GetNumberRomanNumerals(itemIndex);
        txtPower!.text = CampaignTexts.Power(data.GetPower());
        var completed = 0;
        for (var k = 0; k < nodes.Count; k++)
        {
            var shown = k < data.nodes.Count;
            nodes[k].rectNode!.SetActive(shown);
            if (!shown) continue;
            nodes[k].UpdateUI(k, data.nodes[k]);
            if (nodes[k].btnPreview is { } press)
            {
                var node = data.nodes[k];
                press.onClick.RemoveAllListeners();
                press.onClick.AddListener(() => NodeStep(node));
            }
            if (data.nodes[k].GetNodeStatusEnum() == NodeStatus.Completed) completed++;
        }
        rectComplete!.SetActive(data.nodes.Count > 0 && completed == data.nodes.Count);
        return completed;
    }

    /// <summary>
    /// The squad's slots. Without a vehicle every slot shows empty and opens the vehicle choice; with one, the
    /// vehicle slot shows the squad's power and each soldier slot its soldier, out of stamina or ready.
    /// </summary>
    protected void ShowSquad(Zone zone, VehicleInf? v, Func<long> squadPower, Func<CharacterInf?[]> selectedSoldiers)
    {
        if (v is null)
        {
            vehicle.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            foreach (var s in soldiers) s.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            return;
        }
        vehicle.UpdateUI(v.id, CampaignTexts.Power(squadPower()), () => VehicleStep(v));
        var selected = selectedSoldiers();
        for (var k = 0; k < soldiers.Count; k++)
        {
            var soldier = k < selected.Length ? selected[k] : null;
            var slot = k;
            var power = soldier is null ? 0 : CharacterDataController.instance.GetTotalPowerIncludeVehicle(soldier, v.id);
            soldiers[k].UpdateUI(soldier?.id ?? -1, CampaignTexts.Power(power), () => SoldierStep(v, soldier, slot));
            var stamina = soldier is null ? 0 : zone.GetStamina(soldier.id);
            soldiers[k].UpdateUI_OutStamina(soldier is not null && OutOfStamina(stamina));
            soldiers[k].UpdateUI_HighlightPower(soldier is not null && stamina > 0);
        }
    }

    /// <summary>Empty slots show the lock instead of the blank: the squad of a zone in play stays as it is.</summary>
    protected void ShowEmptySlotsLocked()
    {
        vehicle.UpdateUI_ChangeIconBlankToLockSquad();
        foreach (var s in soldiers) s.UpdateUI_ChangeIconBlankToLockSquad();
    }

    protected virtual bool OutOfStamina(int stamina) => stamina <= 0;

    /// <summary>A press on one of the card's nodes; cards without a node preview ignore it.</summary>
    protected virtual void NodeStep(LevelNode node)
    {
    }

    /// <summary>A press on the vehicle slot, or on any slot of a squad without a vehicle.</summary>
    protected abstract void VehicleStep(VehicleInf? v);

    /// <summary>A press on soldier slot <paramref name="slot"/> of a squad with vehicle <paramref name="v"/>.</summary>
    protected abstract void SoldierStep(VehicleInf v, CharacterInf? soldier, int slot);

}
