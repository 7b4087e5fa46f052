namespace Korvex.Game.Menus.Selection;

// The screen root's own job: on every showing it presents the pending chapter result once, after a menu tutorial phase.
public partial class UICampaignManager
{
    public const string TWEEN_SCREEN = "Tween_UI_Campaign";

    public Popup? uiPopupMissionResult;
    public Popup? uiPopupRankUpOffer;

    /// <summary>The terms of a result's title and description, empty for none.</summary>
    public static (string title, string description) ResultTerms(ChapterFinishState state) => state switch
    {
        ChapterFinishState.WinNewChapter => ("UI/ui_mission_complete", "UIText/ui_text_popup_info_0"),
        ChapterFinishState.WinOldChapter => ("UI/ui_mission_complete", "UIText/ui_text_popup_info_1"),
        ChapterFinishState.Defeat => ("UI/ui_mission_concluded", "UIText/ui_text_popup_info_2"),
        ChapterFinishState.QuitZone => ("UI/ui_mission_concluded", "UIText/ui_text_popup_info_3"),
        _ => ("", ""),
    };

    protected override void OnEnable()
    {
        ChapterDataController.instance.onGetChapterFinish += GetChapterFinish;
        StartCoroutine(CheckResult());
    }

    protected override void OnDisable()
    {
        if (ChapterDataController.HasInstance) ChapterDataController.instance.onGetChapterFinish -= GetChapterFinish;
    }

    protected override void OnDestroy() => ClearChapterPlayEvents();

    private IEnumerator CheckResult()
    {
        yield return new WaitForEndOfFrame();
        // the result would lie over the tutorial's first target: it waits, and a screen left meanwhile shows it next time
        while (UITutorialSystem.IsPhaseRunning) yield return null;
        ChapterDataController.instance.GetChapterFinish();
        TweenRunner.Restart(TWEEN_SCREEN);
    }

    public void GetChapterFinish(ChapterFinish? data)
    {
        if (data is null || uiPopupMissionResult is null) { RankUpOfferStep(); return; }
        // only our own listener is replaced: the screen manager watches the same event
        uiPopupMissionResult.OnHide.RemoveListener(RankUpOfferStep);
        uiPopupMissionResult.OnHide.AddListener(RankUpOfferStep);
        var (title, description) = ResultTerms(data.GetState());
        var popup = uiPopupMissionResult;
        UIManager.Instance?.OpenPopupIE(popup, () =>
            popup.gameObject.GetComponent<UIPopup_Campaign_MissionResult>()?.UpdateUI(
                title.Length == 0 ? "" : Korvex.Engine.Localization.Localization.Get(title),
                description.Length == 0 ? "" : Korvex.Engine.Localization.Localization.Get(description), data.GetState()));
    }

    // after the node's result: an offer drawn for the node just played, never over the menu tutorial
    private void RankUpOfferStep()
    {
        if (uiPopupRankUpOffer is null || UITutorialSystem.IsPhaseRunning) return;
        if (RankUpOfferController.instance.GetRankUpOffer() is not { } offer) return;
        var popup = uiPopupRankUpOffer;
        UIManager.Instance?.OpenPopupIE(popup, () => popup.gameObject.GetComponent<UIPopup_Campaign_RankUpOffer>()?.UpdateUI(offer));
    }
}
