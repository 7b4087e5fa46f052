/*
 * Drives the campaign screen's bottom buttons: Start when the chosen chapter and difficulty are
 * not in play, Return and Play when they are. A difficulty change binds the buttons, refreshes the
 * price and raises the start or end event, and those events switch the buttons through
 * StateNavButton. Presses act on ChapterDataController, whose own start and cancel events come
 * back here and are passed on as the same screen events. The buttons are thus switched by events,
 * not by the click handlers.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>Start (pays energy) alone, or Return and Play for the chapter and difficulty in play.</summary>
public sealed class UIPanelCampaignNavigation : Behaviour
{
    public const float SCROLL_GUARD = 30f;
    public const int SHOP_EXCHANGE_TAB = 11;

    public CanvasGroup? viewport;
    public Button? btnStart;
    public Button? btnReturn;
    public Button? btnPlay;
    public Text? txtPriceStart;
    public Text? txtPriceStartTween;
    public Popup? popupConfirmExitCampaign;
    public Popup? popupAutoPlay;
    public Action? onCancelZoneExtend;
    /// <summary>
    /// Energy price of the selection, refreshed only by UpdateOnClick_ButtonNavigation; the Start
    /// steps check and show this stored value.
    /// </summary>
    private int _price;

    private static ChapterDataController C => ChapterDataController.instance;

    /// <summary>What the last Start press did: "start", "shop", "no-energy", "locked" or "restart".</summary>
    public string? lastStartOutcome;

    protected override void Awake()
    {
        viewport ??= GetComponent<CanvasGroup>();
        UIPanelListViewChapter.onScrollValueChange += OnScroll;
        UICampaignManager.onStartChapter += () => StateNavButton(false);
        UICampaignManager.onEndChapter += () => StateNavButton(true);
    }

    protected override void OnEnable()
    {
        UICampaignManager.onChapterDifficultySelect += OnChangeDifficulty;
        C.onStartChapter += OnStartZoneServer;
        C.onCancelZone += OnCancelZoneServer;
        ChapterDataController.onRefused += ShowRefusal;
        StartCoroutine(BlockBriefly());
    }

    protected override void OnDisable()
    {
        UICampaignManager.onChapterDifficultySelect -= OnChangeDifficulty;
        ChapterDataController.onRefused -= ShowRefusal;
        // The static events are released first. The controller's own events are released only
        // while it exists, so that teardown does not reach for a missing instance.
        if (!ChapterDataController.HasInstance) return;
        C.onStartChapter -= OnStartZoneServer;
        C.onCancelZone -= OnCancelZoneServer;
    }

    public const string TERM_NO_SQUAD = "UIText/ui_text_no_squad_first_zone";

    // the refusal's English text is a term of its own; the raised text is the log's
    private static void ShowRefusal(string text) =>
        UIToast_Text.Instance.Show(text == ChapterDataController.TOAST_NO_SQUAD ? CampaignTexts.T(TERM_NO_SQUAD) : text, 1.5f);

    /// <summary>
    /// Ignores presses for a quarter of a second after showing. The wait runs on real time, so a
    /// paused time scale cannot hold the buttons blocked.
    /// </summary>
    private IEnumerator BlockBriefly()
    {
        if (viewport is null || !viewport) yield break;
        viewport.interactable = false;
        yield return new WaitForSecondsRealtime(0.25f);
        // Checked again because the object may have been destroyed during the wait.
        if (viewport) viewport.interactable = true;
    }

    private void OnScroll(float velocity)
    {
        if (viewport is null || !viewport) return;
        // Presses pass only while the pager is nearly still, in either direction: a velocity of
        // -30 lets them through, 31 or -45 does not.
        viewport.blocksRaycasts = MathF.Abs(velocity) <= SCROLL_GUARD;
    }

    public void StateNavButton(bool isStartActivate)
    {
        if (btnStart is null || !btnStart) return;
        btnStart.gameObject.SetActive(isStartActivate);
        btnReturn!.gameObject.SetActive(!isStartActivate);
        btnPlay!.gameObject.SetActive(!isStartActivate);
        // Points the tutorial at the button now showing. The test is on the whole hierarchy, so
        // Play is also passed when Start is switched on under a hidden parent.
        UITutorialSystem.Emit_IrisShotRemoteCustom(0, 1, btnStart.gameObject.activeInHierarchy ? btnStart : btnPlay);
    }

    public void OnChangeDifficulty(int difficulty)
    {
        UpdateOnClick_ButtonNavigation();
        var p = C.ChapterProgress;
        // All three must match. With chapter 2 in play on difficulty 1, viewing it on difficulty 0
        // raises the end event and shows Start, though the run itself goes on.
        if (C.IsPlayingZone() && p.currentDifficult == difficulty && p.currentChapterPlaying == UICampaignManager.s_chapterSelected)
            UICampaignManager.EmitOnStartChapter();
        else UICampaignManager.EmitOnEndChapter();
    }

    public void UpdateOnClick_ButtonNavigation()
    {
        // The selections can be negative before anything is chosen, so they are raised to 0 and
        // the price is that of the first chapter or difficulty.
        _price = C.GetEnergy(Math.Max(0, UICampaignManager.s_chapterSelected), Math.Max(0, UICampaignManager.s_chapterDifficultySelect));
        txtPriceStart!.text = CampaignTexts.Price(_price);
        txtPriceStartTween!.text = "-" + CampaignTexts.Price(_price);
        btnStart!.onClick.RemoveAllListeners();
        btnStart.onClick.AddListener(OnClickStart);
        btnReturn!.onClick.RemoveAllListeners();
        btnReturn.onClick.AddListener(OnClickReturn);
        btnPlay!.onClick.RemoveAllListeners();
        btnPlay.onClick.AddListener(OnClickPlay);
    }

    public void OnStartZoneServer() => UICampaignManager.EmitOnStartChapter();

    public void OnCancelZoneServer()
    {
        // The end event comes before the stored follow-up, so when that follow-up starts a new
        // chapter, its start event has the last word on which buttons show.
        UICampaignManager.EmitOnEndChapter();
        onCancelZoneExtend?.Invoke();
    }

    /// <summary>
    /// The cases are tried in order: a chapter past the highest playable one is refused, a run
    /// already in play asks for confirmation, and otherwise the start goes ahead. With a highest
    /// playable index of 3, index 3 passes and 4 is refused.
    /// </summary>
    public void OnClickStart()
    {
        if (C.ChapterProgress.maxChapterCanPlay < UICampaignManager.s_chapterSelected)
        {
            lastStartOutcome = "locked";
            UIToast_Text.Instance.Show(CampaignTexts.T(CampaignTexts.WARNING_LOCKED), 1.5f);
        }
        else if (C.IsPlayingZone())
        {
            lastStartOutcome = "restart";
            var confirm = MenuScene.OpenPopup<UIPopupConfirmYesNo>(UIElementNameConst.POPUP_CONFIRM_YESNO);
            if (confirm is not null)
            {
                confirm.UpdateUI(confirm.strTitle_Warning, CampaignTexts.T(CampaignTexts.WARNING_IN_PLAY), () =>
                {
                    // The new start waits for the old run's cancel event. It is set before
                    // CancelZone because the event may arrive during that call, and it clears
                    // itself so that a later Return does not start a chapter.
                    onCancelZoneExtend = () => { StartStep(); onCancelZoneExtend = null; };
                    C.CancelZone();
                    UIManager.Instance?.ClosePopup(UIElementNameConst.POPUP_CONFIRM_YESNO);
                }, null);
                // The yes button carries the price, since accepting goes on to a new start.
                confirm.UpdateYesText(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1} <size=52><sprite name={2}></size>",
                    CampaignTexts.T(CampaignTexts.ACCEPT), _price, CampaignTexts.ENERGY_SPRITE));
            }
        }
        else StartStep();
        AudioManager.PlaySound("Sound_UI_Click");
    }

    private void StartStep()
    {
        // the menu tutorial's chapter starts whatever the energy, and costs none
        var tutorial = UITutorialSystem.IsPhaseRunning;
        // Having exactly the price is enough: 10 energy starts a chapter that costs 10.
        if (tutorial || ResourceController.instance.currency.energy >= _price)
        {
            lastStartOutcome = tutorial ? "tutorial" : "start";
            // Only asks the controller to start; the buttons change when onStartChapter is raised.
            C.StartChapter(tutorial, UICampaignManager.s_chapterSelected, UICampaignManager.s_chapterDifficultySelect);
        }
        else if (UIHomeUtilities.IsUnlock_UIShop())
        {
            lastStartOutcome = "shop";
            // the exchange tab is not built yet: the route says so
            ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_EXCHANGE_TAB);
        }
        else lastStartOutcome = "no-energy";
        txtPriceStartTween!.gameObject.SetActive(true);
    }

    public void OnClickReturn()
    {
        if (popupConfirmExitCampaign is null) return;
        UIManager.Instance?.OpenPopup(popupConfirmExitCampaign);
        // Nothing is cancelled until the popup's callback runs; the buttons then follow from the
        // cancel event.
        popupConfirmExitCampaign.gameObject.GetComponent<UIPopupConfirmExitCampaign>()?.UpdateUI(() =>
        {
            C.CancelZone();
            UIManager.Instance?.ClosePopup(popupConfirmExitCampaign);
        });
        AudioManager.PlaySound("Sound_UI_Click");
    }

    public void OnClickPlay()
    {
        if (C.CanAutoPlayZone() && popupAutoPlay is not null)
        {
            // The auto-play data is prepared before the popup opens and draws. PlayNode is handed
            // over as a callback, so the level is not loaded from here in this case.
            C.InitDataAutoPlayZone();
            UIManager.Instance?.OpenPopup(popupAutoPlay);
            popupAutoPlay.gameObject.GetComponent<UIPopup_Campaign_AutoPlay>()?.UpdateUI(PlayNode);
            return;
        }
        PlayNode();
    }

    public void PlayNode()
    {
        // The node is started before either loading path, so the scene load comes after the
        // controller's state is set.
        C.StartNode();
        AudioManager.PlaySound("Sound_UI_Click");
        if (UILoadingManager.HasInstance) UILoadingManager.Instance.LoadPlayCampaign();
        else SceneController.instance.LoadCurrentChapter();
        AudioManager.PlaySound("Sound_UI_StartGame");
    }
}
