/*
 * Drives the campaign menu through its own buttons in the headless engine, then checks both what
 * the screen shows and what the chapter data and wallet hold. Tests enter from the home screen
 * through OpenCampaign or OpenHome, and Select picks a chapter and difficulty before Start or Play
 * is pressed. State is shared through singletons such as ChapterDataController, ResourceController
 * and UIManager, so progress, squads and energy are set once the menu is open and before the click
 * that reads them. Engine steps or a short run after a click let popups appear before they are
 * read.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Campaign;

/// <summary>The campaign screen in the real menu scene, reached from the home screen's Campaign button.</summary>
[Collection("Engine")]
public sealed class CampaignScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// fixture and Dispose ends it.
    /// </summary>
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Read from the singleton at each use and not stored, so it follows whichever controller is
    /// current once the menu has opened.
    /// </summary>
    private static ChapterDataController C => ChapterDataController.instance;

    /// <summary>A profile past the first menu stage owning one soldier and a vehicle; the menu loaded and the campaign opened from home.</summary>
    private static UIPanelCampaignNavigation OpenCampaign(int tutorialPhase)
    {
        OpenHome(tutorialPhase);
        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        // Waits for two things: the campaign menu being the visible one, and chapter index 0 being
        // selected. Indexes count from zero, so index 0 is the "chapter 1" of the message.
        InGameFixture.Run(() => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN
            && UICampaignManager.s_chapterSelected == 0, "the campaign screen at chapter 1", 60 * 10);
        // The menu gets another half second to settle before its navigation panel is looked up and
        // handed to the test.
        InGameFixture.RunSeconds(0.5f);
        return EngineObject.FindFirstObjectByType<UIPanelCampaignNavigation>()!;
    }

    private static void OpenHome(int tutorialPhase)
    {
        MenuHome.Open(tutorialPhase, [MenuHome.FirstSoldier]);
    }

    /// <summary>
    /// Picks the chapter first and the difficulty second, because the difficulty click applies to
    /// the chapter selected at that moment. The closing run lets the buttons finish redrawing
    /// before a test reads or measures them.
    /// </summary>
    private static void Select(int chapter, int difficulty)
    {
        UICampaignManager.Emit_OnChapterSelect(chapter);
        EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.btnDiffs[difficulty].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
    }

    // short of energy, the road leads to the shop's exchange tab: a locked shop opens nothing, and the
    // exchange tab, not built yet, says so; the floating price shows in both cases
    [Theory]
    [InlineData(0, 0, 1, "start", null)]
    [InlineData(0, -1, 1, "no-energy", null)]
    [InlineData(0, -1, 2, "shop", null)]
    [InlineData(1, 10, 1, "locked", CampaignTexts.WARNING_LOCKED)]
    public void Start_pays_the_price_or_routes_a_player_short_of_energy_to_the_shop(int chapter, int energyOverPrice, int tutorialPhase, string outcome, string? toast)
    {
        // The rows separate the reasons a start can fail. With 0 over the price the wallet holds
        // exactly enough, with -1 it is one short, and the tutorial phase alone then decides
        // between "no-energy" and "shop". The chapter 1 row has 10 to spare, so only the lock can
        // stop it.
        var nav = OpenCampaign(tutorialPhase);
        Select(chapter, 0);
        var price = C.GetEnergy(chapter, 0);
        var wallet = ResourceController.instance.currency;
        wallet.energy = price + energyOverPrice;
        // Taken before the click, so the later check can tell a paid start from a refused one.
        var energy = wallet.energy;

        nav.btnStart!.onClick.Invoke();
        HeadlessHost.Step();

        Assert.Equal(outcome, nav.lastStartOutcome);
        var started = outcome == "start";
        Assert.Equal(started, C.IsPlayingZone());
        // A start takes exactly the price, which leaves 0 in the first row; each refused outcome
        // leaves the wallet untouched.
        Assert.Equal(started ? energy - price : energy, wallet.energy);
        // Start and Play swap places: once a zone is in play only Play is active, otherwise only
        // Start.
        Assert.Equal(started, nav.btnPlay!.gameObject.activeSelf);
        Assert.Equal(!started, nav.btnStart.gameObject.activeSelf);
        // The floating price appears on a successful start and when energy is short, but not for a
        // locked chapter, which is refused without it.
        Assert.Equal(outcome != "locked", nav.txtPriceStartTween!.gameObject.activeSelf);
        // short of energy, the shop opens on the exchange
        Assert.Equal(outcome == "shop" ? UIElementNameConst.POPUP_SHOP : null, UIManager.Instance!.CurActivePopup is { Visible: true } p ? p.gameObject.name : null);
        if (outcome == "shop") Assert.Equal(UIShopManager.TAB_EXCHANGE, UIShopManager.Find()!.tabManager!.GetIndexTabActivate());
        var toasts = UIToast_Text.Instance;
        // Checked in both directions, so a toast in a row that expects none fails as well.
        Assert.Equal(toast is not null, toasts.IsShowing);
        if (toast is not null) Assert.Equal(Localization.Get(toast), toasts.txtDescription!.text);
    }

    // the operations button opens its screen and never loads a level itself (a level without a node froze with an empty squad)
    [Fact]
    public void The_operations_button_opens_its_screen_and_loads_no_level()
    {
        OpenHome(1);
        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_OPERATIONS)!.onClick.Invoke();
        // Two seconds are run before checking, so that a level load begun by the click would have
        // time to show up in the scene checks.
        InGameFixture.RunSeconds(2f);
        Assert.Null(OperationController.instance.currentLevelNode);
        Assert.NotEqual(SceneState.Operation, SceneController.instance.CurrentSceneState);
        Assert.False(IsLoaded(SceneNames.BaseInGame));
        // Runs IsLoaded over each level scene name; a single loaded one fails the test.
        Assert.DoesNotContain(GameScenes.LevelSceneNames(), IsLoaded);
        Assert.Equal(UIElementNameConst.MENU_OPERATION, UIManager.Instance!.CurActiveMenu!.gameObject.name);
    }

    /// <summary>
    /// The property pattern gives false both for a missing scene and for one that is known but not
    /// loaded.
    /// </summary>
    private static bool IsLoaded(string scene) => SceneManager.GetSceneByName(scene) is { isLoaded: true };

    [Fact]
    public void Starting_a_chapter_whose_first_zone_has_no_squad_says_so_in_a_toast_in_English()
    {
        OpenCampaign(1);
        // Empties the first zone of both soldiers and vehicle, -1 being a vehicle slot with
        // nothing in it, and then calls StartChapter directly, without the Start button.
        var zone = C.GetChapterDifficult(0, 0).zones[0];
        zone.ResetCharacterPlaying();
        zone.vehicle = -1;
        C.StartChapter(false, 0, 0);
        HeadlessHost.Step();
        Assert.False(C.IsPlayingZone());
        var toasts = UIToast_Text.Instance;
        Assert.True(toasts.IsShowing);
        // Compared with the literal sentence and not with a Localization lookup, so the English
        // wording itself is held fixed.
        Assert.Equal("No Vehicle or Soldier filled in first zone!", toasts.txtDescription!.text);
    }

    [Fact]
    public void Start_on_another_chapter_while_one_is_in_play_asks_first_and_yes_gives_up_the_zone_and_starts_the_new_one()
    {
        var nav = OpenCampaign(1);
        // Makes the second chapter (index 1) playable, so that Start there reaches the question
        // and is not refused as locked.
        C.ChapterProgress.maxChapterCanPlay = 1;
        C.SaveProgress();
        // Chapter 1 needs its squads filled beforehand, or confirming would stop at the empty
        // squad toast.
        C.AutoFill(1, 0, false);
        var wallet = ResourceController.instance.currency;
        // Enough for exactly two starts. The first leaves the price of chapter 1, declining keeps
        // it there, and accepting brings the wallet to 0.
        wallet.energy = C.GetEnergy(0, 0) + C.GetEnergy(1, 0);
        Select(0, 0);
        nav.btnStart!.onClick.Invoke();
        Assert.Equal(0, C.ChapterProgress.currentChapterPlaying);

        Select(1, 0);
        // Start is offered again here although a zone is in play, because the chapter shown is not
        // the one being played.
        Assert.True(nav.btnStart.gameObject.activeSelf);
        nav.btnStart.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal("restart", nav.lastStartOutcome);
        var confirm = UIManager.Instance!.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!;
        // The yes button quotes the price of the chapter about to start, not of the one given up.
        Assert.Contains(C.GetEnergy(1, 0).ToString(System.Globalization.CultureInfo.InvariantCulture), confirm.txtYes!.text);
        // no: the chapter in play stays, nothing is paid
        confirm.lstBtnNo[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(0, C.ChapterProgress.currentChapterPlaying);
        Assert.Equal(C.GetEnergy(1, 0), wallet.energy);

        // Declining closed the question, so Start is pressed again and the confirmation is looked
        // up afresh.
        nav.btnStart.onClick.Invoke();
        HeadlessHost.Step();
        UIManager.Instance!.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!.btnYes!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        // Chapter 1, difficulty 0, zone 0: the new chapter begins at its first zone.
        Assert.Equal((1, 0, 0), (C.ChapterProgress.currentChapterPlaying, C.ChapterProgress.currentDifficult, C.ChapterProgress.currentZonePlaying));
        Assert.Equal(0, wallet.energy);
        Assert.True(nav.btnPlay!.gameObject.activeSelf);
        // the given-up zone is presented as a concluded mission
        Assert.Equal(UIPopup_Campaign_MissionResult.POPUP, UIManager.Instance.CurActivePopup?.gameObject.name);
    }

    /// <summary>
    /// Null stands for no popup as well as for one that is current but hidden, so callers can
    /// compare the result with a single name.
    /// </summary>
    private static string? OpenPopup() => UIManager.Instance!.CurActivePopup is { Visible: true } p ? p.gameObject.name : null;

    // a cleared difficulty's zone is auto-played from Play; closing its result redraws the campaign, and
    // only the final zone's goes on to the chapter's mission-complete popup
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 2, true)]
    public void Auto_playing_a_cleared_zone_from_play_ends_on_the_mission_complete_popup_only_for_the_final_zone(int chapter, int zone, bool final)
    {
        var nav = OpenCampaign(1);
        // a soldier serves one zone and a zone needs a vehicle: three squads of three
        for (var id = 0; id < 9; id++) CharacterDataController.instance.UnLockCharacter(id);
        // trained past the third chapter's enemy power, so every node has a soldier who reaches it
        foreach (var s in CharacterDataController.instance.ListCharacterUnLocked) s.level = 100;
        // Vehicles 0 to 2 complete the three squads, one for each zone of chapter 2.
        for (var id = 0; id < 3; id++) VehicleController.instance.UnLockVehicle(id);
        // With 3 as the highest playable chapter, both tested chapters, 0 and 2, lie behind it.
        C.ChapterProgress.maxChapterCanPlay = 3;
        // Marked as passed before the start, since auto-play is being tested on a difficulty that
        // was already cleared.
        C.GetChapterDifficult(chapter, 0).state = (int)ChapterState.Passed;
        C.AutoFill(chapter, 0, false);
        ResourceController.instance.currency.energy = C.GetEnergy(chapter, 0);
        Select(chapter, 0);
        nav.btnStart!.onClick.Invoke();
        Assert.Equal("start", nav.lastStartOutcome);
        // Jumps straight to the zone under test, so the row for zone 2 does not have to play zones
        // 0 and 1 first.
        C.ChapterProgress.currentZonePlaying = zone;
        C.SaveProgress();
        var zones = C.GetChapterDifficult(chapter, 0).zones.Length;
        // Guards the test data: chapter 0 must have a single zone and chapter 2 three, or the rows
        // would no longer mean what "final" says.
        Assert.Equal(final, zone == zones - 1);
        // A precondition: if the squad were too weak, the Play click below would not lead to
        // auto-combat and the later failures would mislead.
        Assert.True(C.CanAutoPlayZone(), "the squad clears the zone");

        nav.btnPlay!.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal(UIPopup_Campaign_AutoPlay.POPUP, OpenPopup());
        EngineObject.FindFirstObjectByType<UIPopup_Campaign_AutoPlay>()!.btnAutoCombat!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIPopup_Campaign_AutoPlay_MissionResult.POPUP, OpenPopup());
        // a final zone's difficulty is generated afresh; any other keeps its zone, every node won
        if (!final) Assert.All(C.GetChapterDifficult(chapter, 0).zones[zone].nodes, n => Assert.Equal(NodeStatus.Completed, n.GetNodeStatusEnum()));

        EngineObject.FindFirstObjectByType<UIPopup_Campaign_AutoPlay_MissionResult>()!.btnClose!.onClick.Invoke();
        // Runs longer than after the other clicks, because closing the result is followed by
        // either the campaign redraw or a second popup.
        InGameFixture.RunSeconds(1.5f);
        if (final)
        {
            Assert.Equal(UIPopup_Campaign_MissionResult.POPUP, OpenPopup());
            var banner = EngineObject.FindFirstObjectByType<UIPopup_Campaign_MissionResult>()!;
            // The difficulty was already passed before this run, so the win is reported as
            // WinOldChapter, and its state is still Passed afterwards.
            Assert.Equal(ChapterFinishState.WinOldChapter, banner._stateEnum);
            Assert.Equal(Localization.Get("UI/ui_mission_complete"), banner.txtTitle!.text);
            Assert.Equal(Localization.Get("UIText/ui_text_popup_info_1"), banner.txtDes!.text);
            Assert.False(C.IsPlayingZone());
            Assert.Equal(ChapterState.Passed, C.GetChapterDifficult(chapter, 0).GetState());
            // the result is handed out once
            Assert.Equal(ChapterFinishState.Playing, C.ChapterFinish.GetState());
        }
        else
        {
            Assert.Null(OpenPopup());
            // A win that is not final moves play on by one zone, here from 0 to 1, with no further
            // popup.
            Assert.Equal(zone + 1, C.ChapterProgress.currentZonePlaying);
        }
    }

    [Fact]
    public void No_text_of_the_campaign_screen_lies_under_the_top_bar()
    {
        OpenCampaign(1);
        Select(0, 0);
        var bar = UIRect.Of(EngineObject.FindFirstObjectByType<UIPanel_TopInformationRs>()!.gameObject).WorldRect;
        var screen = UIManager.Instance!.CurActiveMenu!;
        // Only text a player could see counts: active, enabled and not empty. Each offender is
        // listed by object name and text, so a failure tells which label to move.
        var covered = screen.GetComponentsInChildren<Text>()
            .Where(t => t.gameObject.activeInHierarchy && t.enabled && t.text.Length > 0 && t.rectTransform.WorldRect.Overlaps(bar))
            .Select(t => $"{t.gameObject.name} \"{t.text}\"").ToList();
        Assert.Empty(covered);
    }

    // the selected button grows: whichever it is, the three stay on screen and apart
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_difficulty_buttons_stay_on_screen_and_apart_whichever_is_selected(int difficulty)
    {
        OpenCampaign(1);
        // Unlocks each difficulty of the chapter, so that a click on any of the three buttons can
        // select it.
        foreach (var d in C.GetChapter(0).chapterDifficults) d.state = (int)ChapterState.UnLocked;
        Select(0, difficulty);
        var zones = EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!;
        // Measured only after Select has run its 0.3 seconds, when the chosen button has its new
        // size.
        var boxes = zones.btnDiffs.Select((b, i) => ($"difficulty {i}", WorldOf(b))).ToList();
        // the selection really grew its button, so this is the widest row the screen shows
        Assert.True(boxes[difficulty].Item2.width > boxes[(difficulty + 1) % 3].Item2.width, "the selected button is the larger");
        Assert.All(boxes, b => Assert.True(Inside(b.Item2, Screen), $"{b.Item1} {b.Item2} leaves the screen"));
        Assert.Empty(Overlapping(boxes));
        // the selected mark sits under its own button only
        var mark = WorldOf(zones.rectDiffSelecteds[difficulty].transform);
        Assert.All(boxes.Where((_, i) => i != difficulty), b => Assert.False(mark.Overlaps(b.Item2), $"the selected mark meets {b.Item1}"));
    }

    [Fact]
    public void The_top_bar_buttons_stay_on_screen_and_apart()
    {
        OpenHome(2);
        var info = EngineObject.FindFirstObjectByType<UIPanel_TopInformationRs>()!;
        var shortcut = EngineObject.FindFirstObjectByType<UIPanel_TopShortcut>()!;
        var bar = WorldOf(info);
        var boxes = new (string, Component)[]
        {
            ("energy", info.btnEnergy!), ("gold", info.btnGold!), ("gem", info.btnGem!),
            ("inventory", shortcut.btnInventory!), ("settings", shortcut.btnSetting!),
        }.Select(b => (b.Item1, WorldOf(b.Item2))).ToList();
        // A button must lie within both rectangles; being on screen is not enough if it hangs out
        // of the bar.
        Assert.All(boxes, b => Assert.True(Inside(b.Item2, bar) && Inside(b.Item2, Screen), $"{b.Item1} {b.Item2} leaves the bar"));
        Assert.Empty(Overlapping(boxes));
        // the captions fit their buttons
        foreach (var button in new[] { shortcut.btnInventory!, shortcut.btnSetting! })
        {
            var caption = MenuWidgets.CaptionOf(button);
            // Compares the width the text asks for with the width its button has, which catches a
            // caption that spills over.
            Assert.True(caption.preferredWidth <= WorldOf(button).width, $"\"{caption.text}\" is wider than its button");
        }
    }

    // a sprite name the atlas lacks draws as a flat square
    [Fact]
    public void Every_sprite_the_home_screen_the_campaign_screen_and_the_top_bar_draw_is_in_the_atlas()
    {
        OpenHome(2);
        var home = DrawnSprites();
        // Proves that the collected list holds real sprites, so the empty result on the next check
        // cannot come from having collected nothing.
        Assert.Contains(home, d => d.sprite == ScreenSprites.IconEnergy);
        Assert.Empty(NotInAtlas(home));

        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN, "the campaign screen", 60 * 10);
        // Squads and energy are in place before Select redraws the cards, so the sprites are
        // collected from a screen with filled slots.
        C.AutoFill(0, 0, false);
        ResourceController.instance.currency.energy = C.GetEnergy(0, 0);
        Select(0, 0);
        var campaign = DrawnSprites();
        Assert.Empty(NotInAtlas(campaign));
        // the zone, node and squad powers and the energy price are all drawn
        Assert.Contains(campaign, d => d.sprite == ScreenSprites.IconPower && d.where.StartsWith("Power"));
        Assert.Contains(campaign, d => d.sprite == ScreenSprites.IconEnergy && d.where.StartsWith("Price"));
    }

    [Fact]
    public void Squad_slots_name_the_soldier_and_vehicle_in_them()
    {
        OpenCampaign(1);
        C.AutoFill(0, 0, false);
        Select(0, 0);
        var card = EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.ShownCards.First();
        // The indexes are chapter, difficulty and zone, all 0, which matches the first card shown.
        var vehicle = C.GetVehicleInf(0, 0, 0)!;
        var soldier = C.GetCharacterSelected(0, 0, 0).First(s => s is not null)!;
        Assert.Equal(VehicleInfoSheet.Get(vehicle.id).name, card.vehicle.icon!.text);
        // The slot's icon is a text label here, so a soldier or vehicle is recognised by the name
        // written in it.
        Assert.Contains(card.soldiers, s => s.icon!.text == CharacterInfoSheet.Get(soldier.id).name);
        Assert.Equal(soldier.GetName(), CharacterInfoSheet.Get(soldier.id).name);
        // A negative c_id marks an empty slot, which must show no leftover name.
        Assert.All(card.soldiers.Where(s => s.c_id < 0), s => Assert.Equal("", s.icon!.text));
    }
}
