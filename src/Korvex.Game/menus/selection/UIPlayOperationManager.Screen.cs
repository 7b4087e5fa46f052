/*
 * Draws the operation screen for the day held in the selection statics. Enabling it subscribes to
 * the day, closing and controller events, then asks at the end of the frame for a finished
 * operation, which OnGetOperationFinish shows once no tutorial phase is in the way. A day change
 * resets the zone, redraws cards, buttons, timer and page, and ends with an auto fill; the auto
 * fill and closing events redraw the cards alone. Start and Go pass the work to the
 * OperationController, and Start then redraws from the new progress.
 */
namespace Korvex.Game.Menus.Selection;

// The screen root "UI_PlayOperation": the selected day's zones, Start for today's operation, Go for the
// next node of the zone in play, the energy text and the countdown to the day's start or end.
public partial class UIPlayOperationManager
{
    public const string KEY_TWEEN_CHANGE_CHAPTER_LIST_ZONE = "Tween_ChangeOperationList_Zone";
    public const string KEY_TWEEN_VIEW_INFOR_ZONE = "Tween_ViewInformation_Zone";
    public const string TWEEN_SCREEN = "Tween_UI_PlayOperation";
    public const string TERM_RESET = "UI/ui_shop_reset";
    public const string TERM_TIME_END = "UI/ui_shop_time_end_offer";

    public Popup? uiPopupMissionResult;
    public CanvasGroup? viewportListZone;
    public UIRect? rectBG;
    public ScrollSnapPager? scrollListNode;
    public GameObject? rectMarkScroll;
    public Button? btnStart;
    public Text? txtPriceStart;
    public Button? btnGo;
    public TimerTMP? timerEndDay;
    private Coroutine? _coIEFitBackgroundToScrollListNode;
    private readonly ZoneListPaging _paging = new();

    private static OperationController O => OperationController.instance;

    /// <summary>The zone cards, two a page, in zone order.</summary>
    public IEnumerable<UIPlayOperationItem> Cards =>
        scrollListNode!.scrollView!.content!.transform.Children.SelectMany(page => page.Children).Select(t => t.gameObject.GetComponent<UIPlayOperationItem>()!);

    protected override void Awake()
    {
        if (timerEndDay is not { } timer) return;
        // The countdown text is tied to the timer, so it shows only while a countdown runs.
        timer.onStartTimer = () => timer.timeText?.gameObject.SetActive(true);
        timer.onStopTimer = () => timer.timeText?.gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        onIndexOperationDay += OnChangeOperationDay;
        UIVehiclesManager.onUIVehicleClosed += UpdateUI_ListZone;
        UISoldierManager.onUISoldierClosed += UpdateUI_ListZone;
        O.onGetOperationFinish += OnGetOperationFinish;
        O.onAutoFill += UpdateUI_ListZone;
        O.onGetOperation += OnGetOperation;
        // Started after the subscriptions, so that the result it asks for finds its listener in
        // place.
        StartCoroutine(Opening());
    }

    protected override void OnDisable()
    {
        onIndexOperationDay -= OnChangeOperationDay;
        UIVehiclesManager.onUIVehicleClosed -= UpdateUI_ListZone;
        UISoldierManager.onUISoldierClosed -= UpdateUI_ListZone;
        // The controller is touched only if it still exists, as this can run during teardown.
        if (OperationController.HasInstance)
        {
            O.onGetOperationFinish -= OnGetOperationFinish;
            O.onAutoFill -= UpdateUI_ListZone;
            O.onGetOperation -= OnGetOperation;
        }
        // Forgets the handle, so the first list update of the next showing starts a new background
        // loop without stopping an old one.
        _coIEFitBackgroundToScrollListNode = null;
    }

    private IEnumerator Opening()
    {
        yield return new WaitForEndOfFrame();
        O.GetOperationFinish();
    }

    public void OnGetOperation() => TweenRunner.Restart(TWEEN_SCREEN);

    /// <summary>A pending result shows as the result banner: a won operation as complete, a lost one as concluded, never as a win.</summary>
    public void OnGetOperationFinish(OperationFinish? data)
    {
        // No data means that no result is pending, and the screen stays as it is.
        if (data is null || uiPopupMissionResult is null) return;
        var popup = uiPopupMissionResult;
        // Only DEFEAT maps to the lost banner; any other state takes the texts and look of a
        // chapter won before.
        var state = data.state == (int)OperationFinishState.DEFEAT ? ChapterFinishState.Defeat : ChapterFinishState.WinOldChapter;
        var (title, description) = state == ChapterFinishState.Defeat
            ? ("UI/ui_mission_concluded", "UIText/ui_text_popup_info_2")
            : ("UI/ui_mission_complete", "UIText/ui_text_popup_info_1");
        StartCoroutine(AfterMenuTutorialPhase(() => UIManager.Instance?.OpenPopupIE(popup, () =>
            popup.gameObject.GetComponent<UIPopup_Campaign_MissionResult>()?.UpdateUI(Localization.Get(title), Localization.Get(description), state))));
    }

    /// <summary>
    /// Runs <paramref name="open"/> once no menu tutorial phase shows or is about to show: the result would lie over
    /// the phase's first target. Back from an operation the menu's load promotes the phase a few frames after this
    /// screen opens, so the record is promoted first (the check gives the same phase when repeated).
    /// </summary>
    private static IEnumerator AfterMenuTutorialPhase(Action open)
    {
        TutorialDataController.instance.MenuCheck();
        while (UITutorialSystem.IsPhaseRunning || (UITutorialSystem.Instance is not null && TutorialDataController.instance.tutorial.canActivePhase))
            yield return null;
        open();
    }

    public void OnChangeOperationDay(int day)
    {
        // The zone index belonged to the day shown before and could point past the zones of this
        // one.
        s_zoneSquadSelected = 0;
        var operation = O.GetOperation(day);
        UpdateUI_ListZone(operation);
        UpdateUI_Navigation(operation);
        UpdateUI_TweenMarkPagnination(operation);
        TweenRunner.Restart(KEY_TWEEN_CHANGE_CHAPTER_LIST_ZONE);
        TweenRunner.Restart(KEY_TWEEN_VIEW_INFOR_ZONE);
        // Comes last, when the day is fully drawn; the onAutoFill handler then redraws only the
        // cards.
        O.AutoFill(day);
    }

    public void OnStartOperation()
    {
        // The stored day can lie outside the range, because Emit_OnIndexOperationDay stores a
        // negative day too; there is no operation to read then.
        if (s_indexOperationDay is < 0 or >= OperationController.NUM_OPERATION) return;
        var operation = O.GetOperation(s_indexOperationDay);
        UpdateUI_ListZone(operation);
        UpdateUI_Navigation(operation);
    }

    /// <summary>
    /// The form the events use: it redraws the stored day and does nothing when that day is out of
    /// range.
    /// </summary>
    public void UpdateUI_ListZone()
    {
        if (s_indexOperationDay is >= 0 and < OperationController.NUM_OPERATION) UpdateUI_ListZone(O.GetOperation(s_indexOperationDay));
    }

    public void UpdateUI_ListZone(Operation data)
    {
        // Squads are locked while an operation is in play, except on a day still waiting. With
        // currentZone 2 a Playing day is locked and a Waiting day stays open; with currentZone -1
        // no day is locked.
        var lockSquad = O.OperationProgress.currentZone >= 0 && data.GetOperationState() != OperationState.Waiting;
        var i = 0;
        foreach (var card in Cards)
        {
            // The cards are reused, not created: with 5 zones and 6 cards the sixth is switched
            // off and gets no data.
            card.gameObject.SetActive(i < data.zones.Length);
            if (i < data.zones.Length)
            {
                card.SetItemData(i, data.zones[i]);
                card.UpdateState_LockSquad(lockSquad);
            }
            i++;
        }
        // The background loop never ends by itself, so the running one is stopped first; otherwise
        // each redraw would add another.
        if (_coIEFitBackgroundToScrollListNode is { } running) StopCoroutine(running);
        _coIEFitBackgroundToScrollListNode = StartCoroutine(FitBackground());
    }

    // the background follows the zone list's content as it pages
    private IEnumerator FitBackground()
    {
        while (true)
        {
            // Refits only when the two rectangles differ, which spares the work in frames where
            // the list stands still.
            if (rectBG is not null && scrollListNode?.scrollView?.content is { } content && rectBG.WorldRect != content.WorldRect) rectBG.FitOnto(content);
            yield return null;
        }
    }

    public void UpdateUI_Navigation(Operation data)
    {
        var state = data.GetOperationState();
        // Every redraw of the buttons begins with the short lock, including the one after Start,
        // where Go may appear in the same moment.
        StartCoroutine(BriefLock());
        var p = O.OperationProgress;
        btnStart!.gameObject.SetActive(O.CanStartOperation(data));
        btnStart.onClick.RemoveAllListeners();
        // The listener captures this operation, so it is replaced on each day change; otherwise
        // Start would launch the earlier day's as well.
        btnStart.onClick.AddListener(() =>
        {
            // Must run before OnStartOperation, which reads the progress this call changes to lock
            // the squads and swap Start for Go.
            O.StatOperration(data.id);
            OnStartOperation();
            Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click_accept");
        });
        txtPriceStart!.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", O.CurrentEnergy(), O.MaxEnergy());
        // Go needs both a day in play and a current zone; a negative currentZone means there is no
        // node to start.
        btnGo!.gameObject.SetActive(state == OperationState.Playing && p.currentZone >= 0);
        btnGo.onClick.RemoveAllListeners();
        btnGo.onClick.AddListener(() => O.StartNode());
        if (timerEndDay is null) return;
        // A waiting day counts down to its start with four time fields; the operation in play
        // counts down to its end without the first field. Any other case stops the timer.
        if (state == OperationState.Waiting)
            timerEndDay.StartTimer(data.GetTimeStart().TotalSeconds, Localization.Get(TERM_RESET).Replace("%{format}", "{0:00} {1:00}:{2:00}:{3:00}"));
        else if (state == OperationState.Playing && p.currentOperationId == data.id && p.currentZone >= 0)
            timerEndDay.StartTimer(data.GetTimeEnd().TotalSeconds, Localization.Get(TERM_TIME_END).Replace("%{format}", "{1:00}:{2:00}:{3:00}"));
        else timerEndDay.Stop();
    }

    // a moment without Start and Go, so a double press never starts and plays at once
    private IEnumerator BriefLock()
    {
        btnStart!.interactable = btnGo!.interactable = false;
        yield return new WaitForSeconds(0.25f);
        btnStart.interactable = btnGo.interactable = true;
    }

    public void UpdateUI_TweenMarkPagnination(Operation data)
    {
        if (scrollListNode is not { } pager) return;
        _paging.GoTo(pager, viewportListZone!, () =>
        {
            var zone = O.OperationProgress.currentZone;
            // Two zones share a page, so integer division finds it: zones 0 and 1 give page 0,
            // zone 5 gives page 2. A day not in play opens on the first page.
            return data.GetOperationState() == OperationState.Playing && zone >= 0 ? zone / 2 : 0;
        });
    }
}
