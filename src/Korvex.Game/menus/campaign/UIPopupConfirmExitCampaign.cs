/*
 * Fills the exit question and rewires its buttons on each UpdateUI call, clearing old listeners
 * first so that an earlier caller's action cannot run along with the new one.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>The question before the zone in play is abandoned.</summary>
public sealed class UIPopupConfirmExitCampaign : Behaviour
{
    public const string POPUP = "UIPopup_Confirm_Exit_Campaign";

    public Text? txtTitle;
    public Text? txtDescription;
    public Button? btnYes;
    public Button[] lstBtnNo = [];
    public Text? txtYes;

    public void UpdateUI(Action? actionYes)
    {
        txtTitle!.text = CampaignTexts.T(CampaignTexts.WARNING);
        txtDescription!.text = CampaignTexts.T(CampaignTexts.WARNING_EXIT);
        txtYes!.text = CampaignTexts.T(CampaignTexts.EXIT);
        txtYes.enabled = true;
        btnYes!.onClick.RemoveAllListeners();
        btnYes.onClick.AddListener(() =>
        {
            // A given action replaces the closing, so the popup stays open unless that action
            // closes it. With null, yes merely closes the popup, as the no buttons do, but with
            // the accept sound.
            if (actionYes is not null) actionYes();
            else UIManager.Instance?.ClosePopup(POPUP);
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click_accept");
        });
        foreach (var no in lstBtnNo)
        {
            no.onClick.RemoveAllListeners();
            no.onClick.AddListener(() =>
            {
                UIManager.Instance?.ClosePopup(POPUP);
                Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
            });
        }
    }
}
