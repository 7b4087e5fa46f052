/*
 * Fills one zone card from the campaign state and sends presses on it to the matching popups.
 * SetItemData runs the base ShowZone first, because its completed count places the playing marker,
 * and then ShowSquad, whose slot presses come back to VehicleStep and SoldierStep. Both steps must
 * pass CanEditSquad, then store the chosen zone and squad in static state and open their popup.
 * "Playing" compares the chapter and difficulty selected on screen with the saved progress, so a
 * change of either calls for a redraw.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>A zone card: number, enemy power, node chain and squad, redrawn from the campaign state.</summary>
public sealed class UIPanelZoneItem : ZoneCard
{
    public List<GameObject> rectPlayingNodes = new();
    public GameObject? rectAutoPlay;
    public Popup? popupNodePreview;

    private static ChapterDataController C => ChapterDataController.instance;
    private static ChapterProgress P => C.ChapterProgress;

    public bool IsPlayingChapter() => UICampaignManager.s_chapterSelected == P.currentChapterPlaying;

    public bool IsPlayingZone() =>
        UICampaignManager.s_chapterDifficultySelect == P.currentDifficult && IsPlayingChapter() && c_itemIndex == P.currentZonePlaying;

    public void SetItemData(int itemIndex, Zone data)
    {
        var completed = ShowZone(itemIndex, data);
        var playing = IsPlayingZone();
        // The completed count doubles as the index of the next node: with 2 nodes done, marker 2
        // lights, and when all are done k < data.nodes.Count keeps every marker off.
        for (var k = 0; k < rectPlayingNodes.Count; k++) rectPlayingNodes[k].SetActive(playing && k == completed && k < data.nodes.Count);
        int c = UICampaignManager.s_chapterSelected, d = UICampaignManager.s_chapterDifficultySelect;
        ShowSquad(data, data.vehicle >= 0 ? C.GetVehicleInf(c, d, itemIndex) : null,
            () => C.GetTotalPower(c, d, itemIndex), () => C.GetCharacterSelected(c, d, itemIndex));
        // Without a vehicle the power lookup is skipped; a squad exactly as strong as the zone
        // gives no warning.
        iconWarning!.SetActive(data.vehicle >= 0 && C.GetTotalPower(c, d, itemIndex) < data.GetPower());
        rectTarget!.SetActive(playing);
        // This tests the chapter only, so cards of its other zones and difficulties show locks
        // too.
        if (IsPlayingChapter()) ShowEmptySlotsLocked();
        rectAutoPlay!.SetActive(playing && C.CanAutoPlayZone());
    }

    /// <summary>False (with the toast) for a locked chapter; false for the zone in play.</summary>
    private bool CanEditSquad()
    {
        if (P.maxChapterCanPlay < UICampaignManager.s_chapterSelected)
        {
            UIToast_Text.Instance.Show(CampaignTexts.T(CampaignTexts.WARNING_LOCKED), 1.5f);
            return false;
        }
        // Refuses without a toast, and only when the controller reports a zone in play and this
        // card is that zone.
        return !C.IsPlayingZone() || !IsPlayingZone();
    }

    protected override void NodeStep(LevelNode node)
    {
        if (popupNodePreview is null) return;
        var preview = popupNodePreview.GetComponent<UIPopupNodeLevelPreview>();
        if (shownZone is { } zone) preview?.UpdateUI(c_itemIndex, zone, node);
        else preview?.UpdateUI(c_itemIndex, node);
        UIManager.Instance?.OpenPopup(popupNodePreview);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    protected override void VehicleStep(VehicleInf? v)
    {
        if (!CanEditSquad()) return;
        UICampaignManager.s_zoneSquadSelected = c_itemIndex;
        UIVehiclesManager.Emit_OnSelectItemVehicles(v);
        UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_VEHICLES);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    protected override void SoldierStep(VehicleInf v, CharacterInf? soldier, int slot)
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
