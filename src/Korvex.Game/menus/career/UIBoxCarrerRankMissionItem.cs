/*
 * Fills one milestone row from a chapter's record for one difficulty and wires its claim button.
 * UICareerRankItem calls SetItemData for each row it shows and again after a claim, so each call
 * rewrites the widgets and rebuilds the click listener. The state stored at the row's index picks
 * the colour, button, claimed mark and notification, while progress and gems come from
 * CareerRankController.
 */
namespace Korvex.Game.Menus.CareerRankScreen;

/// <summary>One milestone of a chapter difficulty: its wave target, bar, gems and claim.</summary>
public sealed class UIBoxCarrerRankMissionItem : Behaviour
{
    public const string TERM_MISSION = "UICareerRank/ui_mission";
    public const int GEMS_FLYING = 5;

    public Text? txtName;
    public Image? progress;
    public Text? txtReward;
    public Button? btnClaim;
    public GameObject? rectClaimed;
    public GameObject? _notification;

    public void SetItemData(int m, int chapter, int difficulty, CareerRank record)
    {
        var career = CareerRankController.instance;
        var state = (RewardState)record.states[m];
        if (txtName is not null)
        {
            // Milestones are indexed from 0 but titled by the wave that completes them, so m = 2
            // shows 3 * WAVES_PER_MILESTONE.
            txtName.text = Localization.Get(TERM_MISSION).Replace("%{number}", (CareerRankController.WAVES_PER_MILESTONE * (m + 1)).ToString(CultureInfo.InvariantCulture));
            txtName.color = state == RewardState.Lock ? Color.black : Color.white;
        }
        if (progress is not null) progress.fillAmount = career.GetProgress(chapter, difficulty, m);
        if (txtReward is not null) txtReward.text = career.GetGem(chapter, m, difficulty).ToString(CultureInfo.InvariantCulture);
        btnClaim?.gameObject.SetActive(state != RewardState.Lock);
        rectClaimed?.SetActive(state == RewardState.Claimed);
        _notification?.SetActive(state == RewardState.CanClaim);
        // The same row is refilled for other chapters and difficulties, so the previous listener
        // must go first, or one click would also call ClaimReward for the milestone shown before.
        // Returning early leaves locked and claimed rows without a listener.
        btnClaim?.onClick.RemoveAllListeners();
        if (state != RewardState.CanClaim) return;
        btnClaim?.onClick.AddListener(() =>
        {
            CareerRankController.instance.ClaimReward(chapter, difficulty, m);
            if (UIIconRsFlyToTargetManager.Instance is { } fly && btnClaim is { } button)
                fly.Spawn(GEMS_FLYING, button.transform.position, UIPanel_TopInformationRs.positionButtonGem, RESOURCE_TYPE.GEM, 0.5f);
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }
}
