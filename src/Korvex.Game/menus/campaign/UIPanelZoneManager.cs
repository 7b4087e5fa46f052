/*
 * Drives the zone area of the campaign screen: a chapter change rewires the difficulty buttons and
 * clicks one of them, and that click redraws everything below it. SelectDifficulty publishes the
 * choice, restyles the buttons, fills the cards and then turns the pager, in that order, because
 * each redraw reads the static selection and the paging needs the ActiveLayout set by
 * UpdateUI_ListZone. Closing the vehicle or soldier menu, or a change reported by the controller,
 * redraws the list without moving the page.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// The difficulty buttons and the zone list of the selected chapter: one pager layout per zone count
/// (layout k holds 2k + 1 and 2k + 2 zones), two cards a page.
/// </summary>
public sealed class UIPanelZoneManager : Behaviour
{
    public const string KEY_TWEEN_CHANGE_CHAPTER_LIST_ZONE = "Tween_ChangeChapterList_Zone";
    public const string KEY_TWEEN_CHANGE_CHAPTER_DIFFICULTY = "Tween_ChangeChapte_Difficulty";
    public const string KEY_TWEEN_VIEW_INFOR_ZONE = "Tween_ViewInformation_Zone";
    /// <summary>Design units to screen units for the difficulty buttons: small enough that a selected button and two others fit the zone area.</summary>
    public const float DifficultyScale = 1f / 2.8f;
    /// <summary>
    /// Comes to about 232.3 by 81.9 units against 193.6 by 68.2 for SizeNormal, so a selected
    /// button is 1.2 times as large.
    /// </summary>
    public static readonly System.Numerics.Vector2 SizeSelected = new System.Numerics.Vector2(650.4f, 229.2f) * DifficultyScale;
    public static readonly System.Numerics.Vector2 SizeNormal = new System.Numerics.Vector2(542f, 191f) * DifficultyScale;

    public CanvasGroup? viewportListZone;
    /// <summary>A chapter title in the difficulty's tint; the campaign screen shows none (its chapter pager names the chapter).</summary>
    public Text? txtBackground;
    public List<ScrollSnapPager> scrollListNodes = new();
    public GameObject? rectMarkScroll;
    public List<Image> bgDiffs = new();
    public List<Button> btnDiffs = new();
    public List<GameObject> rectDiffCompleteds = new();
    public List<GameObject> rectDiffSelecteds = new();
    public List<Color> matBackgrounds = new();
    private readonly ZoneListPaging _paging = new();

    private static ChapterDataController C => ChapterDataController.instance;

    /// <summary>
    /// Integer division pairs the counts: 3 zones give 4 / 2 - 1 = 1 and 4 give 5 / 2 - 1 = 1. No
    /// zones would give -1, which Max lifts to layout 0.
    /// </summary>
    public static int LayoutFor(int zoneCount) => Math.Max(0, (zoneCount + 1) / 2 - 1);

    public ScrollSnapPager? ActiveLayout { get; private set; }

    /// <summary>
    /// Goes through the pages in child order and the cards within each page, so a card's position
    /// in this sequence is its zone index. Each child of a page has to carry a UIPanelZoneItem.
    /// </summary>
    public IEnumerable<UIPanelZoneItem> Cards(int layout) =>
        scrollListNodes[layout].scrollView!.content!.transform.Children.SelectMany(page => page.Children).Select(t => t.gameObject.GetComponent<UIPanelZoneItem>()!);

    public IEnumerable<UIPanelZoneItem> ShownCards => ActiveLayout is null ? [] : Cards(scrollListNodes.IndexOf(ActiveLayout)).Where(c => c.gameObject.activeSelf);

    public bool IsChapterPlaying() => UICampaignManager.s_chapterSelected == C.ChapterProgress.currentChapterPlaying;

    protected override void OnEnable()
    {
        UICampaignManager.onChapterSelect += OnChangeChapter;
        UIVehiclesManager.onUIVehicleClosed += UpdateUI_ListZone;
        UISoldierManager.onUISoldierClosed += UpdateUI_ListZone;
        C.onSelectVehicleForChapter += UpdateUI_ListZone;
        C.onStartChapter += OnUpdateUI_Zone;
        C.onCancelZone += OnUpdateUI_Zone;
    }

    protected override void OnDisable()
    {
        UICampaignManager.onChapterSelect -= OnChangeChapter;
        UIVehiclesManager.onUIVehicleClosed -= UpdateUI_ListZone;
        UISoldierManager.onUISoldierClosed -= UpdateUI_ListZone;
        // The controller's events are released only while it still exists, so that closing down
        // does not reach for a missing instance; the static menu events above need no such test.
        if (ChapterDataController.HasInstance)
        {
            C.onSelectVehicleForChapter -= UpdateUI_ListZone;
            C.onStartChapter -= OnUpdateUI_Zone;
            C.onCancelZone -= OnUpdateUI_Zone;
        }
    }

    public void OnChangeChapter(int chapter)
    {
        if (chapter < 0) return;
        for (var i = 0; i < btnDiffs.Count; i++)
        {
            // The lambda needs its own copy: a for loop has one shared i, so without d each button
            // would select btnDiffs.Count.
            var d = i;
            btnDiffs[i].onClick.RemoveAllListeners();
            btnDiffs[i].onClick.AddListener(() => SelectDifficulty(d));
        }
        var p = C.ChapterProgress;
        int show;
        if (IsChapterPlaying()) show = p.currentDifficult;
        else
        {
            // Later matches overwrite show, so the highest unlocked difficulty wins. Passed ones
            // do not count: Passed, UnLocked, Lock gives 1, and a chapter with none unlocked falls
            // back to 0.
            show = 0;
            var diffs = C.GetChapter(chapter).chapterDifficults;
            for (var i = 0; i < diffs.Length; i++)
            {
                rectDiffSelecteds[i].SetActive(false);
                if (diffs[i].GetState() == ChapterState.UnLocked) show = i;
            }
        }
        // Goes through the button's own listener, so opening a chapter and pressing a button share
        // one path, click sound included. The listeners must be in place by now, and there must be
        // at least one button, since Clamp throws when its maximum is -1.
        btnDiffs[Math.Clamp(show, 0, btnDiffs.Count - 1)].onClick.Invoke();
        TweenRunner.Restart(KEY_TWEEN_CHANGE_CHAPTER_DIFFICULTY);
    }

    private void SelectDifficulty(int i)
    {
        UICampaignManager.Emit_ChapterDifficultySelect(i);
        UICampaignManager.s_zoneSquadSelected = 0;
        UpdateUI_StateDifficultys(i);
        UpdateUI_ListZone();
        UpdateUI_TweenMarkPagnination();
        TweenRunner.Restart(KEY_TWEEN_CHANGE_CHAPTER_LIST_ZONE);
        TweenRunner.Restart(KEY_TWEEN_VIEW_INFOR_ZONE);
        C.AutoFill(UICampaignManager.s_chapterSelected, i);
        Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
    }

    public void UpdateUI_StateDifficultys(int d)
    {
        var diffs = C.GetChapter(UICampaignManager.s_chapterSelected).chapterDifficults;
        for (var i = 0; i < btnDiffs.Count; i++)
        {
            btnDiffs[i].interactable = diffs[i].GetState() != ChapterState.Lock;
            rectDiffCompleteds[i].SetActive(diffs[i].GetState() == ChapterState.Passed);
        }
        // If the chosen difficulty is itself locked, the buttons take the normal size at once,
        // colour 0 and no selection mark. Otherwise they all take the chosen difficulty's colour,
        // and only the chosen one gets the larger size and the mark.
        var locked = diffs[d].GetState() == ChapterState.Lock;
        for (var i = 0; i < btnDiffs.Count; i++)
        {
            var rect = UIRect.Of(btnDiffs[i].gameObject);
            var size = !locked && i == d ? SizeSelected : SizeNormal;
            if (locked) rect.sizeDelta = size;
            else rect.SizeTo(size, 0.15f);
            bgDiffs[i].color = matBackgrounds[locked ? 0 : d];
            rectDiffSelecteds[i].SetActive(!locked && i == d);
        }
    }

    public void OnUpdateUI_Zone()
    {
        UpdateUI_StateDifficultys(UICampaignManager.s_chapterDifficultySelect);
        UpdateUI_ListZone();
    }

    public void UpdateUI_ListZone()
    {
        int c = UICampaignManager.s_chapterSelected, d = UICampaignManager.s_chapterDifficultySelect;
        // Event handlers call this too, possibly before anything is selected; a negative index
        // leaves the list as it was.
        if (c < 0 || d < 0) return;
        if (txtBackground is not null)
        {
            txtBackground.text = CampaignTexts.ChapterTitle(c);
            txtBackground.color = matBackgrounds[d];
        }
        var zones = C.GetChapterDifficult(c, d).zones;
        // Caps at the largest layout: with 3 layouts, 9 zones ask for layout 4 and get layout 2.
        var layout = Math.Min(LayoutFor(zones.Length), scrollListNodes.Count - 1);
        for (var k = 0; k < scrollListNodes.Count; k++) scrollListNodes[k].gameObject.SetActive(k == layout);
        ActiveLayout = scrollListNodes[layout];
        var lockSquad = IsChapterPlaying();
        var i = 0;
        foreach (var card in Cards(layout))
        {
            // An odd zone count leaves the last page's second card without a zone, so it is hidden
            // and not filled.
            card.gameObject.SetActive(i < zones.Length);
            if (i < zones.Length)
            {
                card.SetItemData(i, zones[i]);
                card.UpdateState_LockSquad(lockSquad);
            }
            i++;
        }
    }

    public void UpdateUI_TweenMarkPagnination()
    {
        if (ActiveLayout is not { } pager) return;
        rectMarkScroll!.SetActive(pager.PanelCount > 1);
        // Two cards a page, so zone index 5 is on page 2; a negative index counts as 0, and a
        // chapter not in play opens on its first page. GoTo calls the function only after it has
        // reset the pager.
        _paging.GoTo(pager, viewportListZone!, () => IsChapterPlaying() ? Math.Max(0, C.ChapterProgress.currentZonePlaying) / 2 : 0);
    }
}
