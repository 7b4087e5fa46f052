using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// One row per auto-played node with its rewards and a ×5 ad; closing it redraws the campaign and asks
/// for the pending chapter result, so a final zone ends on the chapter's result popup.
/// </summary>
public sealed class UIPopup_Campaign_AutoPlay_MissionResult : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_AutoPlay_MissionResult";

    public List<Text> items = new();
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
            items[i].gameObject.SetActive(shown);
            btnWatchAds[i].gameObject.SetActive(shown);
            if (!shown) continue;
            items[i].text = RewardText(lists[i]!);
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

    public static string RewardText(List<ResourceValueSimple> rewards) =>
        string.Join("   ", rewards.Where(r => r.type != (int)RESOURCE_TYPE.EXP_CHARACTER)
            .Select(r => KMBConvert.ToString((long)r.value) + " " + ResourceConstants.GetResourceName(r.type)));

    private void OnWatAdsRewardAutoPlay(List<ResourceValueSimple> rewards)
    {
        if (s_nodeReward < 0 || s_nodeReward >= items.Count) return;
        var text = RewardText(rewards);
        var cut = text.IndexOf("   ", StringComparison.Ordinal);
        items[s_nodeReward].text = cut < 0 ? "<color=#F1FF00>" + text + "</color>" : "<color=#F1FF00>" + text[..cut] + "</color>" + text[cut..];
    }

    private static IEnumerator AfterClose()
    {
        yield return new WaitForEndOfFrame();
        UICampaignManager.Emit_OnChapterSelect(UICampaignManager.s_chapterSelected);
        UICampaignManager.s_zoneSquadSelected = 0;
        ChapterDataController.instance.GetChapterFinish();
    }
}
