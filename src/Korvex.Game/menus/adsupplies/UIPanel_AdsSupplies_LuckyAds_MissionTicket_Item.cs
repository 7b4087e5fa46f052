/*
 * Draws one milestone from AdLuckySpinController and claims it on a press. The manager's
 * UpdateMissions calls SetItemData with the row's position, which is also the milestone's index in
 * the controller.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One play-time milestone row: minutes asked, progress, tickets, and its claim button or claimed mark.</summary>
public sealed class UIPanel_AdsSupplies_LuckyAds_MissionTicket_Item : Behaviour
{
    public UIPanel_AdsSupplies_LuckyAds_Manager? refManager;
    public Text? txtTitle;
    public Image? imgProgress;
    public Text? txtValueTicket;
    public Button? claimTicket;
    public UIRect? rectClaimed;

    public void SetItemData(int i)
    {
        var c = AdLuckySpinController.instance;
        if (txtTitle is not null) txtTitle.text = Localization.Get(AdSuppliesTexts.LOGIN_BONUS).Replace("%{0}", c.GetTimeRequire(i).ToString(CultureInfo.InvariantCulture));
        if (imgProgress is not null) imgProgress.fillAmount = Math.Clamp(c.GetProgressRatioLuckyTicketItem(i), 0f, 1f);
        if (txtValueTicket is not null) txtValueTicket.text = c.GetNumTicket(i).ToString(CultureInfo.InvariantCulture);
        var state = c.GetState(i);
        if (claimTicket is not null)
        {
            claimTicket.gameObject.SetActive(state == RewardState.CanClaim);
            claimTicket.interactable = state == RewardState.CanClaim;
            // SetItemData runs again after each claim, so the earlier listener must go or one
            // press would claim repeatedly.
            claimTicket.onClick.RemoveAllListeners();
            claimTicket.onClick.AddListener(() =>
            {
                // Stored before ClaimItem, because the manager's claim handler reads it to find
                // the row the tickets fly from, and the event may come during that call.
                if (refManager is not null) refManager.c_indexItemMissionClaimed = i;
                c.ClaimItem(i);
            });
        }
        rectClaimed?.gameObject.SetActive(state == RewardState.Claimed);
    }
}
