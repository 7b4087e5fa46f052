/*
 * Displays one squad slot, where a negative id means nobody sits there. UpdateUI sets the occupant
 * and press action and clears the stamina, highlight and lock marks, so the other methods must be
 * called after it to put marks back.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>One squad slot of a zone card: who sits there, their power, and the stamina and lock marks.</summary>
public sealed class UIGroupInteraction_SlotZoneItem
{
    public Button? btnAdd;
    public Text? icon;
    public GameObject? rectOutStamina;
    public GameObject? iconBlank;
    public GameObject? iconLock;
    public GameObject? rectHighlightPower;
    public Text? txtPower;
    public int c_id = -1;
    public bool isVehicle;

    public void UpdateUI(int id, string strPower, Action onclickAdd)
    {
        c_id = id;
        // Slots are refilled on redraw, and an old handler left here would run beside the new one.
        btnAdd!.onClick.RemoveAllListeners();
        btnAdd.onClick.AddListener(onclickAdd);
        icon!.text = id < 0 ? "" : CampaignTexts.SquadName(isVehicle, id);
        txtPower!.text = strPower;
        iconBlank!.SetActive(id < 0);
        iconLock!.SetActive(false);
        UpdateUI_OutStamina(false);
        UpdateUI_HighlightPower(false);
    }

    public void UpdateUI_OutStamina(bool state) => rectOutStamina!.SetActive(state);

    public void UpdateUI_HighlightPower(bool state) => rectHighlightPower!.SetActive(state);

    public void UpdateUI_ChangeIconBlankToLockSquad()
    {
        // Only an empty slot can turn into a locked one; it relies on the id stored by the last
        // UpdateUI.
        if (c_id >= 0) return;
        iconBlank!.SetActive(false);
        iconLock!.SetActive(true);
    }
}
