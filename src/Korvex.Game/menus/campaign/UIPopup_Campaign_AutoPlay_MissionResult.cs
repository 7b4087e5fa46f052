namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// One row per auto-played node with its rewards as a reward grid (icons, amounts, names) and a ×5 ad;
/// closing it redraws the campaign and asks for the pending chapter result, so a final zone ends on the
/// chapter's result popup.
/// </summary>
public sealed class UIPopup_Campaign_AutoPlay_MissionResult : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_AutoPlay_MissionResult";

    /// <summary>The three result rows (each holding its grid and ad button).</summary>
    public List<GameObject> items = new();
    public List<UIPanel_Layout_RewardAllRs> layoutRewards = new();
    public List<Button> btnWatchAds = new();
    public Button? btnClose;
    public static int s_nodeReward;
    private bool _bound;

    protected override void OnEnable() => ChapterDataController.instance.onWatAdsRewardAutoPlay += OnWatAdsRewardAutoPlay;

    protected override void OnDisable()
    {
        if (ChapterDataController.HasInstance) ChapterDataController.instance.onWatAdsRewardAutoPlay -= OnWatAdsRewardAutoPlay;
    }

    public void UpdateUI(List<ResourceValueSimple>? l0, List<ResourceValueSimple>? l1, List<ResourceValueSimple>? l2)
    {
        List<ResourceValueSimple>?[] lists = [l0, l1, l2];
        for (var i = 0; i < items.Count; i++)
        {
            var shown = lists[i] is { Count: > 0 };
            items[i].SetActive(shown);
            btnWatchAds[i].gameObject.SetActive(shown);
            if (!shown) continue;
            layoutRewards[i].UpdateUI(WithoutExperience(lists[i]!));
            var index = i;
            btnWatchAds[i].interactable = AdsManager.Instance.isVideoAvail;
            btnWatchAds[i].onClick.RemoveAllListeners();
            btnWatchAds[i].onClick.AddListener(() =>
            {
                btnWatchAds[index].interactable = false;
                s_nodeReward = index;
                ChapterDataController.instance.WatchAdRewardAutoPlayZone(index);
            });
        }
        if (_bound) return;
        _bound = true;
        var popup = gameObject.GetComponent<Popup>()!;
        popup.OnHide.AddListener(() => UIManager.Instance?.StartCoroutine(AfterClose()));
        btnClose!.onClick.RemoveAllListeners();
        btnClose.onClick.AddListener(() => UIManager.Instance?.ClosePopup(POPUP));
    }

    /// <summary>The rewards a row shows: soldier experience is the end panel's bar, not a cell.</summary>
    public static List<ResourceValueSimple> WithoutExperience(List<ResourceValueSimple> rewards) =>
        rewards.Where(r => r.type != (int)RESOURCE_TYPE.EXP_CHARACTER).ToList();

    // the ad multiplied one reward and moved it to the front: the row's first shown cell turns yellow
    private void OnWatAdsRewardAutoPlay(List<ResourceValueSimple> rewards)
    {
        if (s_nodeReward < 0 || s_nodeReward >= items.Count) return;
        var grid = layoutRewards[s_nodeReward];
        grid.UpdateUI(WithoutExperience(rewards));
        if (grid.GetListItemReward().FirstOrDefault() is { txtValue: { } value }) value.text = "<color=#F1FF00>" + value.text + "</color>";
    }

    private static IEnumerator AfterClose()
    {
        yield return new WaitForEndOfFrame();
        UICampaignManager.Emit_OnChapterSelect(UICampaignManager.s_chapterSelected);
        UICampaignManager.s_zoneSquadSelected = 0;
        ChapterDataController.instance.GetChapterFinish();
    }
}
