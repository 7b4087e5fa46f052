/*
 * Shows one quest and offers either a claim or a way to its feature. SetItemData fills the row and
 * binds both buttons again each time, since the grid hands the same rows out for different quests.
 * A claim goes through BattlePassController, and its event brings UIBattlePassMissionManager back
 * to redraw the list; the go button leaves the screen through Go.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>One quest row: its text and progress, its points and gems, and claim or go.</summary>
public sealed class UIBattlePassMissionItem : Behaviour
{
    public Text? txtName;
    public Text? txtProgress;
    public Image? imgProgress;
    public UIToastItemDescriptionHandler?[] iconToasts = [];
    public Text?[] txtValueRewards = [];
    public GameObject? bgStateClaim;
    public Button? btnClaim;
    public Button? btnGo;
    public GameObject? _notification;

    /// <summary>The guided tutorial phase a quest kind's go button starts; 0 for the kinds without one.</summary>
    public static int TutorialPhase(int questId) => questId switch
    {
        6 or 20 or 25 => 1,
        24 or 29 => 2,
        21 or 26 => 3,
        22 or 27 => 4,
        23 or 28 => 5,
        _ => 0,
    };

    public void SetItemData(UIBattlePassMissionManager manager, BattlePassQuestContainer list, int typeQuest, int i)
    {
        if (txtName is not null) txtName.text = list.GetBattlePassDes(i);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", list.GetCurrentX(i), list.GetXTarGet(i));
        // Only the bar is clamped; the text above prints the counts as the container gives them.
        if (imgProgress is not null) imgProgress.fillAmount = Math.Clamp(list.GetProgress(i), 0f, 1f);
        if (iconToasts.Length > 0) iconToasts[0]?.UpdateUI(RESOURCE_TYPE.BATTLE_PASS_POINT);
        if (iconToasts.Length > 1) iconToasts[1]?.UpdateUI(RESOURCE_TYPE.GEM);
        var (points, gems) = list.GetResourceClaim(i);
        if (txtValueRewards.Length > 0 && txtValueRewards[0] is { } p) p.text = points.ToString(CultureInfo.InvariantCulture);
        if (txtValueRewards.Length > 1 && txtValueRewards[1] is { } g) g.text = gems.ToString(CultureInfo.InvariantCulture);

        var claimable = list.GetBattlePassState(i) == BattlePassState.CanClaim;
        bgStateClaim?.SetActive(claimable);
        btnClaim?.gameObject.SetActive(claimable);
        _notification?.SetActive(claimable);
        btnGo?.gameObject.SetActive(!claimable);
        // The go button needs the quest's kind, while the claim below uses its position i in the
        // list.
        var id = list.battlePasses[i].id;
        // Without this a reused row would also claim the quests it showed before.
        btnClaim?.onClick.RemoveAllListeners();
        btnClaim?.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            // Has to come before the claim: OnClaimed reads this row to know where the flying
            // icons start.
            manager.SetItemBPReceive(this);
            BattlePassController.instance.ClaimBattlePassQuestReward(typeQuest, i);
        });
        btnGo?.onClick.RemoveAllListeners();
        btnGo?.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            Go(id);
        });
    }

    // back home, where the quest's feature tutorial walks the player to the feature
    public static void Go(int questId)
    {
        // The screen is left first, so the tutorial starts from the menu behind it. Kind 25 starts
        // phase 1; a kind without a phase, such as 7, only goes back.
        UIManager.Instance?.Back();
        if (TutorialPhase(questId) is var phase and > 0) UITutorialSystem.Instance?.StartTutorialCustom(phase);
    }
}
