/*
 * Shows one chapter on a card that the career grid fills through SetItemData and may fill again
 * for another index. Awake wires the buttons once, and their handlers read c_data and c_itemIndex
 * at click time, so they follow whichever chapter the card holds. Picking a difficulty moves the
 * highlight and refills the milestone rows. While enabled, the card also listens for claims and
 * redraws when one concerns its own chapter.
 */
namespace Korvex.Game.Menus.CareerRankScreen;

/// <summary>One chapter's card: its rank icon and title, the three difficulty buttons and the milestones of the one shown.</summary>
public sealed class UICareerRankItem : Behaviour
{
    public const string TERM_PROGRESSION = "UICareerRank/ui_progression";
    public const string TERM_COMING_SOON = "UI/ui_coming_soon";
    /// <summary>
    /// Card 18 is the last with an arrow to the next one; from index 19 on it is hidden.
    /// </summary>
    public const int LAST_ARROW = 19;

    public UIRect? iconRank;
    public Text? txtNameRank;
    public Text? txtProgression;
    public GameObject? rectActive;
    public GameObject? rectLock;
    public GameObject? bgArrowNext;
    public Button? btnBenefit;
    public Button?[] btnDiffs = new Button?[3];
    public GameObject?[] rectDiffActives = new GameObject?[3];
    public GameObject?[] rectDiffNotifys = new GameObject?[3];
    public UIBoxCarrerRankMissionItem?[] missionItems = [];
    public CareerRank[] c_data = [];
    public int c_itemIndex = -1;
    public int c_difficulty;

    protected override void Awake()
    {
        for (var d = 0; d < btnDiffs.Length; d++)
        {
            // A for loop has one variable shared by its closures, so without this copy each button
            // would pass the final value, btnDiffs.Length, instead of its own index.
            var difficulty = d;
            btnDiffs[d]?.onClick.AddListener(() =>
            {
                Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
                Highlight(difficulty);
                ShowMissions(difficulty);
            });
        }
        btnBenefit?.onClick.AddListener(() => UIToast_Text.Instance.Show(Localization.Get(TERM_COMING_SOON), 2f));
    }

    protected override void OnEnable() => CareerRankController.instance.onClaimCareerRankReward += OnClaimed;

    protected override void OnDisable()
    {
        // Pairs with the subscription in OnEnable, so a hidden card gets no claims. The check
        // covers teardown, when the controller may be gone before the card.
        if (CareerRankController.HasInstance) CareerRankController.instance.onClaimCareerRankReward -= OnClaimed;
    }

    public void SetItemData(CareerRank[] data, int index)
    {
        // Both fields must be set before the calls below, because ShowMissions and
        // UpdateDiffNotify read them.
        c_data = data;
        c_itemIndex = index;
        // Icon children are ordered by rank: only the child whose position equals the index stays
        // on.
        if (iconRank is not null)
            for (var i = 0; i < iconRank.transform.childCount; i++) iconRank.transform.GetChild(i).gameObject.SetActive(i == index);
        if (txtNameRank is not null) txtNameRank.text = UICareerRank.GetNameRank(index).ToUpperInvariant();
        if (txtProgression is not null) txtProgression.text = Localization.Get(TERM_PROGRESSION).Replace("%{number}", (index + 1).ToString(CultureInfo.InvariantCulture));
        var playing = CareerRankController.instance.MaxCareerRankPlaying;
        rectActive?.SetActive(index == playing);
        // With playing = 3, card 3 is active, card 4 and later are locked, and card 2 is neither.
        var locked = playing < index;
        rectLock?.SetActive(locked);
        bgArrowNext?.SetActive(index < LAST_ARROW);
        // No button has index -1, so a locked card highlights none, yet its rows are still filled
        // from difficulty 0.
        Highlight(locked ? -1 : 0);
        ShowMissions(0);
        UpdateDiffNotify();
    }

    private void Highlight(int difficulty)
    {
        for (var d = 0; d < rectDiffActives.Length; d++) rectDiffActives[d]?.SetActive(d == difficulty);
    }

    private void ShowMissions(int difficulty)
    {
        c_difficulty = difficulty;
        if (difficulty >= c_data.Length) return;
        var record = c_data[difficulty];
        for (var i = 0; i < missionItems.Length; i++)
        {
            if (missionItems[i] is not { } item) continue;
            // The layout fixes the number of rows and the record the number of states. Extra rows
            // are hidden and not filled, since the row's SetItemData would index past the end of
            // states.
            var shown = i < record.states.Length;
            item.gameObject.SetActive(shown);
            if (shown) item.SetItemData(i, c_itemIndex, difficulty, record);
        }
    }

    private void UpdateDiffNotify()
    {
        for (var d = 0; d < rectDiffNotifys.Length; d++) rectDiffNotifys[d]?.SetActive(CareerRankController.instance.CanClaimCareerRank(c_itemIndex, d));
    }

    private void OnClaimed(ResourceValueSimple gem, int chapter, int difficulty, CareerRank record)
    {
        // The event reaches each enabled card, so claims for other chapters are dropped here. The
        // new record must be stored before ShowMissions, which draws from c_data.
        if (chapter != c_itemIndex || difficulty >= c_data.Length) return;
        c_data[difficulty] = record;
        ShowMissions(difficulty);
        UpdateDiffNotify();
    }
}
