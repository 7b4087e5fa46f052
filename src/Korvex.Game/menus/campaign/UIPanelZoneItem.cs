using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.Campaign;

/// <summary>A zone card: number, enemy power, node chain and squad, redrawn from the campaign state.</summary>
public sealed class UIPanelZoneItem : Behaviour
{
    public GameObject? rectTarget;
    public GameObject? iconWarning;
    public Text? txtZone;
    public Text? txtPower;
    public List<UIGroupInteraction_NodeZoneItem> nodes = new();
    public List<GameObject> rectPlayingNodes = new();
    public GameObject? rectComplete;
    public UIGroupInteraction_SlotZoneItem vehicle = new() { isVehicle = true };
    public List<UIGroupInteraction_SlotZoneItem> soldiers = new();
    public GameObject? rectLockSquad;
    public GameObject? rectAutoPlay;
    public int c_itemIndex;

    private static ChapterDataController C => ChapterDataController.instance;
    private static ChapterProgress P => C.ChapterProgress;

    public bool IsPlayingChapter() => UICampaignManager.s_chapterSelected == P.currentChapterPlaying;

    public bool IsPlayingZone() =>
        UICampaignManager.s_chapterDifficultySelect == P.currentDifficult && IsPlayingChapter() && c_itemIndex == P.currentZonePlaying;

    public void UpdateState_LockSquad(bool state) => rectLockSquad!.SetActive(state);

    public void SetItemData(int itemIndex, Zone data)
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
        var playing = IsPlayingZone();
        for (var k = 0; k < rectPlayingNodes.Count; k++) rectPlayingNodes[k].SetActive(playing && k == completed && k < data.nodes.Count);
        UpdateSquad(data);
        int c = UICampaignManager.s_chapterSelected, d = UICampaignManager.s_chapterDifficultySelect;
        iconWarning!.SetActive(data.vehicle >= 0 && C.GetTotalPower(c, d, itemIndex) < data.GetPower());
        rectTarget!.SetActive(playing);
        if (IsPlayingChapter())
        {
            vehicle.UpdateUI_ChangeIconBlankToLockSquad();
            foreach (var s in soldiers) s.UpdateUI_ChangeIconBlankToLockSquad();
        }
        rectAutoPlay!.SetActive(playing && C.CanAutoPlayZone());
    }

    private void UpdateSquad(Zone zone)
    {
        int c = UICampaignManager.s_chapterSelected, d = UICampaignManager.s_chapterDifficultySelect, i = c_itemIndex;
        var v = zone.vehicle >= 0 ? C.GetVehicleInf(c, d, i) : null;
        if (v is null)
        {
            vehicle.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            foreach (var s in soldiers) s.UpdateUI(-1, CampaignTexts.Power(0), () => VehicleStep(null));
            return;
        }
        vehicle.UpdateUI(v.id, CampaignTexts.Power(C.GetTotalPower(c, d, i)), () => VehicleStep(v));
        var selected = C.GetCharacterSelected(c, d, i);
        for (var k = 0; k < soldiers.Count; k++)
        {
            var soldier = k < selected.Length ? selected[k] : null;
            var slot = k;
            var power = soldier is null ? 0 : CharacterDataController.instance.GetTotalPowerIncludeVehicle(soldier, v.id);
            soldiers[k].UpdateUI(soldier?.id ?? -1, CampaignTexts.Power(power), () => SoldierStep(v, soldier, slot));
            var stamina = soldier is null ? 0 : zone.GetStamina(soldier.id);
            soldiers[k].UpdateUI_OutStamina(soldier is not null && stamina <= 0);
            soldiers[k].UpdateUI_HighlightPower(soldier is not null && stamina > 0);
        }
    }

    /// <summary>False (with the toast) for a locked chapter; false for the zone in play.</summary>
    private bool CanEditSquad()
    {
        if (P.maxChapterCanPlay < UICampaignManager.s_chapterSelected)
        {
            UIToast_Text.Instance.Show(CampaignTexts.T(CampaignTexts.WARNING_LOCKED), 1.5f);
            return false;
        }
        return !C.IsPlayingZone() || !IsPlayingZone();
    }

    private void VehicleStep(VehicleInf? v)
    {
        if (!CanEditSquad()) return;
        UICampaignManager.s_zoneSquadSelected = c_itemIndex;
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_VEHICLES);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    private void SoldierStep(VehicleInf v, CharacterInf? soldier, int slot)
    {
        if (!CanEditSquad()) return;
        UICampaignManager.s_zoneSquadSelected = c_itemIndex;
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIVehiclesManager.s_slotSquadSelected = slot;
        UISoldierManager.Emit_OnSelectItemSoldier(soldier);
        UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_SOLDIER);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }
}
