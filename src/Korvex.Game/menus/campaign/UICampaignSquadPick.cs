/*
 * Shows a popup listing the player's soldiers or vehicles and writes the pick into whichever
 * screen asked for it. Open raises the popup and passes kind and slot to UpdateUI, which binds one
 * button per entry. A press goes to Choose, which stores the pick by way of the visible menu's
 * selection statics and then calls Close. The close button goes straight to Close, so the closed
 * event is raised with or without a pick.
 */
using Korvex.Engine.Core;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// The squad choice while the soldier and vehicle screens are not built: a list of the player's own
/// soldiers or vehicles; a choice is written through the campaign's or the operations' selection
/// statics like those screens write it, and closing raises their closed events so the zone list redraws.
/// </summary>
public sealed class UICampaignSquadPick : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_SquadPick";

    public Text? txtTitle;
    public List<Button> choices = new();
    public Button? btnClose;
    public string kind = "";

    public static void Open(string kind, int slot)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.OpenPopup(POPUP);
        manager.CurActivePopup?.gameObject.GetComponent<UICampaignSquadPick>()?.UpdateUI(kind, slot);
    }

    public void UpdateUI(string what, int slot)
    {
        kind = what;
        var soldier = what == UIElementNameConst.POPUP_SOLDIER;
        txtTitle!.text = CampaignTexts.T(soldier ? CampaignTexts.PICK_SOLDIER : CampaignTexts.PICK_VEHICLE);
        // Both lists share one shape of id and power; vehicles carry -1 as power, which tells the
        // caption below to leave the power out.
        var ids = soldier
            ? CharacterDataController.instance.GetCharacterInfsSortByPower().Select(c => (c.id, CharacterDataController.instance.GetTotalPower(c))).ToList()
            : VehicleController.instance.GetVehicleInfsSortByPower().Select(v => (v.id, -1L)).ToList();
        for (var i = 0; i < choices.Count; i++)
        {
            var b = choices[i];
            b.gameObject.SetActive(i < ids.Count);
            if (i >= ids.Count) continue;
            // Copied inside the loop so that each listener keeps its own id; capturing i would
            // give them all its final value.
            var id = ids[i].id;
            MenuWidgets.CaptionOf(b).text = CampaignTexts.SquadName(!soldier, id)
                + (ids[i].Item2 >= 0 ? "  " + CampaignTexts.Power(ids[i].Item2) : "");
            // The buttons are reused at each opening, so without this a press would also run the
            // choices bound earlier.
            b.onClick.RemoveAllListeners();
            b.onClick.AddListener(() => Choose(soldier, id, slot));
        }
        btnClose!.onClick.RemoveAllListeners();
        btnClose.onClick.AddListener(() => Close(soldier));
    }

    private void Choose(bool soldier, int id, int slot)
    {
        int c = UICampaignManager.s_chapterSelected, z = UICampaignManager.s_zoneSquadSelected, d = UICampaignManager.s_chapterDifficultySelect;
        // The visible menu decides where the pick goes, campaign first, and a negative index
        // counts as nothing selected. If neither case holds, nothing is written but the popup
        // still closes.
        if (UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_CAMPAIGN) is { Visible: true } && c >= 0)
        {
            if (soldier) ChapterDataController.instance.SelectCharacterForZone(c, z, id, slot, d);
            else ChapterDataController.instance.SelectVehicleForChapter(id, c, z, d);
        }
        else if (UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION) is { Visible: true } && UIPlayOperationManager.s_indexOperationDay >= 0)
        {
            int day = UIPlayOperationManager.s_indexOperationDay, zone = UIPlayOperationManager.s_zoneSquadSelected;
            if (soldier) OperationController.instance.SelectCharacter(day, zone, id, slot);
            else OperationController.instance.SelectVehicle(day, zone, id);
        }
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click_accept");
        Close(soldier);
    }

    private void Close(bool soldier)
    {
        // The popup is closed before the event is raised, so listeners redraw with the pick
        // already stored and the close already requested.
        UIManager.Instance?.ClosePopup(POPUP);
        if (soldier) UISoldierManager.EmitOnClosed();
        else UIVehiclesManager.EmitOnClosed();
    }
}
