namespace Korvex.Game.Menus.Home;

/// <summary>
/// The home screen's start-up: input stays off until the end of its second frame, then the tutorial
/// locks, the continue-node question or the route back to the screen the last level came from.
/// </summary>
public sealed class UIHomeManager : Behaviour
{
    public const string TERM_CONTINUE = "UIText/ui_text_continue_game";
    public const string TERM_WAVE = "UI/ui_wave";
    public const string PLAYLIST = "Music_Background";

    public CanvasGroup? viewport;
    public UILockButtonManager? uiLockManger;
    public Popup? uiPopupNotifyContinueNode;
    public GameObject? ref_element_lock;

    /// <summary>Where the done step sent the player: "continue", "home" or a screen name.</summary>
    public string? lastRoute;

    public static bool s_IsAcceptChangeLanguage;

    static UIHomeManager() => StaticReset.Register(() => s_IsAcceptChangeLanguage = false);

    protected override void Start()
    {
        if (PermissionController.HasInstance) PermissionController.Instance.CheckAndShowPopupConsent();
        StartCoroutine(StartUp());
    }

    private IEnumerator StartUp()
    {
        if (viewport is not null) viewport.blocksRaycasts = false;
        ref_element_lock?.SetActive(true);
        UIHomeUtilities.SetUIManagerBack(false);
        yield return new WaitForEndOfFrame();
        AudioManager.StartPlaylist(PLAYLIST);
        yield return new WaitForEndOfFrame();
        yield return null;
        OnLoad_UIMenu();
    }

    public void OnLoad_UIMenu()
    {
        if (viewport is not null) viewport.blocksRaycasts = true;
        ref_element_lock?.SetActive(false);
        UIHomeUtilities.SetUIManagerBack(true);
        var tutorial = TutorialDataController.instance;
        var complete = tutorial.MenuCheck();
        if (uiLockManger is not null) ApplyTutorialLocks(uiLockManger, complete, tutorial.tutorial.phase, ChapterDataController.instance.ChapterProgress.maxChapterCanPlay);
        Load_UIMenu_Done();
        // opening the campaign would close the continue question: the phase waits for its answer
        if (lastRoute != "continue") StartMenuTutorial();
    }

    /// <summary>
    /// The home buttons a tutorial phase opens: the early phases show only what their lessons need, and the weekday
    /// operations wait until the second chapter is passed. Other phases keep the screen's own state (all open).
    /// </summary>
    public static void ApplyTutorialLocks(UILockButtonManager locks, bool complete, int phase, int maxChapterCanPlay)
    {
        if (complete)
        {
            locks.UnlockAll();
            return;
        }
        switch (phase)
        {
            case 3:
                locks.UnlockAll();
                break;
            case 2:
                locks.LockAll();
                foreach (var id in PhaseTwoOpen) locks.UnlockByID(id);
                break;
            case 1:
                locks.LockAll();
                foreach (var id in PhaseOneOpen) locks.UnlockByID(id);
                break;
        }
        if (maxChapterCanPlay <= 1) locks.LockByID(LOCK_OPERATIONS);
    }

    private static readonly int[] PhaseOneOpen = [1, 6, 7];
    private static readonly int[] PhaseTwoOpen = [0, 1, 6, 7];

    /// <summary>The lock id of the weekday operations' button.</summary>
    public const int LOCK_OPERATIONS = 4;

    /// <summary>Starts the record's menu tutorial phase when the record asks for it.</summary>
    public static void StartMenuTutorial()
    {
        if (TutorialDataController.instance.tutorial.canActivePhase && UITutorialSystem.Instance is { } tutorial) tutorial.StartTutorial();
    }

    public void Load_UIMenu_Done()
    {
        var checkpoint = SaveNodeProgressController.instance;
        if (checkpoint.CheckContinueNode() && checkpoint.GetNodeProgress() is { } saved && uiPopupNotifyContinueNode is not null)
        {
            lastRoute = "continue";
            ShowContinue(saved);
            return;
        }
        if (s_IsAcceptChangeLanguage)
        {
            s_IsAcceptChangeLanguage = false;
            lastRoute = "home";
            return;
        }
        lastRoute = Route(SceneController.instance.PreSceneState);
    }

    /// <summary>Opens the screen the last level was started from; answers its name, or "home".</summary>
    public static string Route(SceneState state)
    {
        var manager = UIManager.Instance;
        switch (state)
        {
            case SceneState.Tutorial or SceneState.Campaign:
                UICampaignManager.Emit_OnChapterSelect(-1);
                manager?.OpenUI(UIElementNameConst.MENU_CAMPAIGN);
                return UIElementNameConst.MENU_CAMPAIGN;
            case SceneState.Operation when UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION) is not null:
                UIPlayOperationManager.Emit_OnIndexOperationDay(-1);
                manager?.OpenMenu(UIElementNameConst.MENU_OPERATION);
                return UIElementNameConst.MENU_OPERATION;
            case SceneState.TryNow when UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SOLDIER) is not null:
                UIVehiclesManager.Emit_OnSelectItemVehicles(null);
                UISoldierManager.Emit_OnSelectItemSoldier(TryItNowController.HaveInstance() ? TryItNowController.Instance!.currentCharacter : null);
                manager?.OpenUI(UIElementNameConst.POPUP_SOLDIER);
                return UIElementNameConst.POPUP_SOLDIER;
            default:
                return "home";
        }
    }

    private void ShowContinue(NodeProgress saved)
    {
        var popup = uiPopupNotifyContinueNode!;
        UIManager.Instance?.OpenPopup(popup);
        var cancel = popup.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "[btn_Cancel]");
        var accept = popup.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "[btn_Accept]");
        var text = popup.GetComponentsInChildren<Text>(true).FirstOrDefault(t => t.gameObject.name == "[txt_Description]");
        cancel?.onClick.RemoveAllListeners();
        cancel?.onClick.AddListener(() =>
        {
            UIManager.Instance?.ClosePopup(popup);
            SaveNodeProgressController.instance.DeleteProgress();
            StartMenuTutorial();
        });
        accept?.onClick.RemoveAllListeners();
        accept?.onClick.AddListener(() =>
        {
            UIManager.Instance?.ClosePopup(popup);
            ChapterDataController.instance.StartNode(saved.nodeIndex);
            if (UILoadingManager.HasInstance) UILoadingManager.Instance.LoadPlayCampaign();
            else SceneController.instance.LoadCurrentChapter();
            AudioManager.PlaySound("Sound_UI_StartGame");
        });
        var max = ChapterDataController.instance.GetLevelNode(saved.nodeIndex)?.GetWaveCount() ?? 0;
        if (text is not null)
            text.text = Localization.Get(TERM_CONTINUE) + string.Format(System.Globalization.CultureInfo.InvariantCulture,
                "\n\n<size=45>{0} {1}/{2}</size>", Localization.Get(TERM_WAVE).Replace("%{0}", "").Trim(), saved.currentWaveWithoutSupply, max);
    }
}
