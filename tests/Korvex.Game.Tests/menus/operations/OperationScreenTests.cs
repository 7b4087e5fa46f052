/*
 * Runs the operations menu against a clock fixed to a Sunday at 10:00, so the open day, the
 * waiting days and the countdowns have known values. PressOperations opens the menu from the home
 * and waits until the expected day is selected. Tests then act through the screen's buttons and
 * compare the widgets with OperationController, which holds the days, zones and progress. Days
 * count from 0 for Monday to 6 for Sunday, unlike .NET's DayOfWeek, where Sunday is 0.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Operations;

/// <summary>The operations screen in the real menu scene, opened from the home's Operations button on a set day.</summary>
[Collection("Engine")]
public sealed class OperationScreenTests : IDisposable
{
    // 2025-01-12 is a Sunday
    private static readonly DateTime Sunday = new(2025, 1, 12, 10, 0, 0);
    private readonly InGameFixture _fixture = new();
    /// <summary>
    /// Sunday 10:00 is marked as local time and then converted to UTC, so the game reads Sunday
    /// 10:00 local whatever time zone the machine uses.
    /// </summary>
    private readonly ManualClockSource _clock = new(DateTime.SpecifyKind(Sunday, DateTimeKind.Local).ToUniversalTime());

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the clock is
    /// replaced, and the clock is in place before a test opens the home.
    /// </summary>
    public OperationScreenTests() => Clock.Source = _clock;

    public void Dispose() => _fixture.Dispose();

    private static OperationController O => OperationController.instance;
    private static UIPlayOperationManager Screen => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION)!.gameObject.GetComponent<UIPlayOperationManager>()!;
    private static UIPanel_PlayOperation_ListviewDay Days => Screen.gameObject.GetComponentInChildren<UIPanel_PlayOperation_ListviewDay>()!;
    private static string? TopPopup => UIManager.Instance!.CurActivePopup is { Visible: true } p ? p.gameObject.name : null;

    private static void OpenHome()
    {
        MenuHome.Open(2, [MenuHome.FirstSoldier]);
    }

    private static void PressOperations(int expectedDay = 6)
    {
        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_OPERATIONS)!.onClick.Invoke();
        // Waits for the menu and the selected day together, because the menu can be visible before
        // its day is set.
        InGameFixture.Run(() => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_OPERATION
            && UIPlayOperationManager.s_indexOperationDay == expectedDay, $"the operations screen on day {expectedDay}", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
    }

    [Fact]
    public void A_sunday_opens_on_day_six_with_the_other_days_grey_start_offered_and_energy_one_of_one()
    {
        OpenHome();
        PressOperations();

        // The day strip runs backwards: a day's panel is the number of days minus 1 minus its
        // index. With seven days, Sunday would be panel 0.
        Assert.Equal(OperationController.NUM_OPERATION - 1 - 6, Days.scrollDay!.CurrentPanel);
        for (var day = 0; day < OperationController.NUM_OPERATION; day++)
        {
            // The factor is the amount of grey: 0 leaves the open day in full colour and 1 greys
            // the others.
            Assert.Equal(day == 6 ? 0f : 1f, Days.dayItems[day].bg!.factor);
            Assert.Equal(day == 6 ? 0f : 1f, Days.dayItems[day].icon!.factor);
        }
        Assert.True(Screen.btnStart!.gameObject.activeInHierarchy);
        Assert.False(Screen.btnGo!.gameObject.activeInHierarchy);
        Assert.Equal("1/1", Screen.txtPriceStart!.text);
        Assert.False(Screen.timerEndDay!.timeText!.gameObject.activeSelf);
        // the day's squads were filled on selection, and every zone card shows its pay
        Assert.True(O.GetOperation(6).zones[0].HaveCharacter());
        var cards = Screen.Cards.Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal(OperationController.ZONE_COUNT, cards.Count);
        Assert.All(cards, c => Assert.NotNull(c.reward.icon!.sprite));
        // The squads can still be changed here; the lock covers appear only after Start.
        Assert.All(cards, c => Assert.False(c.rectLockSquad!.activeSelf));
    }

    [Fact]
    public void Tapping_a_later_day_shows_its_zones_with_the_opening_countdown_and_no_start()
    {
        OpenHome();
        PressOperations();

        Days.dayItems[1].btnDayScroll!.onClick.Invoke();
        // The tap scrolls the strip, so the test waits for the selected day to change before
        // reading the zones.
        InGameFixture.Run(() => UIPlayOperationManager.s_indexOperationDay == 1, "Tuesday selected", 60 * 3);
        InGameFixture.RunSeconds(0.5f);

        Assert.Equal(OperationState.Waiting, O.GetOperation(1).GetOperationState());
        Assert.False(Screen.btnStart!.gameObject.activeInHierarchy);
        Assert.False(Screen.btnGo!.gameObject.activeInHierarchy);
        var timer = Screen.timerEndDay!;
        Assert.True(timer.timerIsRunning);
        Assert.True(timer.timeText!.gameObject.activeInHierarchy);
        // Tuesday after Sunday 10:00 opens in one day and 14 hours
        var opensIn = (TimeSpan.FromDays(2) - TimeSpan.FromHours(10)).TotalSeconds;
        // 48 - 10 = 38 hours, or 136,800 seconds. The one second of slack covers the half second
        // the screen has been running.
        Assert.InRange(timer.timeRemaining, opensIn - 1, opensIn);
        // Compares only the first five characters of the localized text with its placeholder
        // removed, so the check does not depend on the time shown.
        Assert.StartsWith(Localization.Get(UIPlayOperationManager.TERM_RESET).Replace("%{format}", "")[..5], timer.timeText.text);
        // The remaining time holds one whole day, so the day count is looked up in its form for 1.
        Assert.Contains(Localization.GetCount(TimerTMP.TERM_DAYS, 1).Replace("%{number}", "1"), timer.timeText.text);
        Assert.Equal(OperationController.ZONE_COUNT, Screen.Cards.Count(c => c.gameObject.activeSelf));
    }

    [Fact]
    public void Start_shows_go_locks_the_squads_and_counts_down_to_midnight()
    {
        OpenHome();
        PressOperations();

        Screen.btnStart!.onClick.Invoke();
        HeadlessHost.Step();

        // Start puts the day's first zone in play, so progress reads operation 6, zone 0.
        Assert.Equal((6, 0), (O.OperationProgress.currentOperationId, O.OperationProgress.currentZone));
        Assert.False(Screen.btnStart.gameObject.activeInHierarchy);
        Assert.True(Screen.btnGo!.gameObject.activeInHierarchy);
        var cards = Screen.Cards.Where(c => c.gameObject.activeSelf).ToList();
        Assert.All(cards, c => Assert.True(c.rectLockSquad!.activeSelf));
        // Only the card of the zone in play carries the target mark, while the squad lock covers
        // all the cards.
        Assert.True(cards[0].rectTarget!.activeSelf);
        Assert.All(cards.Skip(1), c => Assert.False(c.rectTarget!.activeSelf));
        var timer = Screen.timerEndDay!;
        Assert.True(timer.timerIsRunning);
        // From 10:00 to midnight is 14 hours, or 50,400 seconds. The screen has stepped only once
        // since Start, so at most a second is allowed off.
        Assert.InRange(timer.timeRemaining, TimeSpan.FromHours(14).TotalSeconds - 1, TimeSpan.FromHours(14).TotalSeconds);
        InGameFixture.RunSeconds(1f);
        Assert.Equal(Localization.Get(UIPlayOperationManager.TERM_TIME_END).Replace("%{format}", "13:59:59"), timer.timeText!.text);
        Assert.Equal("1/1", Screen.txtPriceStart!.text);
    }

    // the fault: a lost operation read "Mission complete – The chapter is cleared again"
    [Theory]
    [InlineData(OperationFinishState.WIN, "UI/ui_mission_complete", "UIText/ui_text_popup_info_1")]
    [InlineData(OperationFinishState.DEFEAT, "UI/ui_mission_concluded", "UIText/ui_text_popup_info_2")]
    public void A_pending_result_shows_its_own_banner_once(OperationFinishState state, string title, string description)
    {
        OpenHome();
        // Hands the controller its own operations back with a finish state added, so the pending
        // result is the only thing that changes. It must be there before the screen opens, which
        // is when the banner is raised.
        O.UpdateDataFromServer(new OperationData { operations = O.GetListOperation()!, operationFinishData = new OperationFinish((int)state) });

        PressOperations();
        InGameFixture.Run(() => TopPopup == UIPopup_Campaign_MissionResult.POPUP, "the result banner", 60 * 3);
        InGameFixture.RunSeconds(1f);

        var banner = UIManager.Instance!.CurActivePopup!.gameObject.GetComponent<UIPopup_Campaign_MissionResult>()!;
        Assert.Equal(Localization.Get(title), banner.txtTitle!.text);
        Assert.Equal(Localization.Get(description), banner.txtDes!.text);
        // A state of -1 means no result is pending. Showing the banner resets it, which keeps the
        // same result from appearing again on the next visit.
        Assert.Equal(-1, O.OperationFinish.state);
    }

    [Fact]
    public void The_screen_passes_the_shared_checks_before_and_after_start()
    {
        OpenHome();
        PressOperations();
        var menu = UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION)!;
        Assert.Empty(ButtonsOffScreenOrTouching(menu));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(MissingTexts(menu));

        // Start swaps the buttons, covers the squads and starts the timer, so the layout and text
        // checks are run again on the changed screen.
        Screen.btnStart!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Empty(ButtonsOffScreenOrTouching(menu));
        Assert.Empty(MissingTexts(menu));
    }

    [Fact]
    public void Back_returns_home_and_go_loads_the_operation_level_of_the_zone_in_play()
    {
        OpenHome();
        PressOperations();
        Screen.btnStart!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);

        Screen.btnGo!.onClick.Invoke();
        InGameFixture.Run(() => SceneController.instance.CurrentSceneState == SceneState.Operation, "the operation level", 60 * 20);

        // Go must load the very node object held by the controller: the first node of zone 0, as
        // Start has just put that zone in play.
        Assert.Same(O.GetOperation(6).zones[0].nodes[0], O.currentLevelNode);
    }

    [Fact]
    public void A_soldier_slot_opens_the_soldier_screen_whose_choice_fills_that_zone_of_the_day_shown()
    {
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));
        var second = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.Skip(1).First();
        // A second owned soldier is needed so that there is someone to choose besides the one
        // already in the slot. This happens before the home opens, so the squads are filled with
        // it available.
        CharacterDataController.instance.UnLockCharacter(second);
        VehicleController.instance.UnLockVehicle(1);
        OpenHome();
        PressOperations();
        var card = Screen.Cards.ElementAt(1);
        var zone = O.GetOperation(6).zones[1];
        Assert.True(zone.vehicle >= 0);
        // Picks an owned soldier who is not already in slot 1 of this zone; otherwise the final
        // check would pass without any change.
        var chosen = CharacterDataController.instance.ListCharacterInf.First(c => c.state != KXObjState.Lock && c.id != zone.characterPlayings[1].id).id;

        card.soldiers[1].btnAdd!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_SOLDIER, "the soldier screen", 60 * 5);
        InGameFixture.RunSeconds(0.5f);
        // The screen remembers the pressed card's zone in a static, and the choice made on the
        // soldier screen goes to that zone. Using zone 1 tells it apart from a value left at 0.
        Assert.Equal(1, UIPlayOperationManager.s_zoneSquadSelected);
        UISoldierManager.Emit_SelectForVehicle(CharacterDataController.instance.GetCharacter(chosen)!);
        // Choosing a soldier closes the soldier popup by itself, so the test only waits until no
        // popup is on top.
        InGameFixture.Run(() => TopPopup is null, "back on the operations screen", 60 * 5);
        InGameFixture.RunSeconds(0.5f);

        // Checks the stored squad first and then the card's text, so a choice that was saved but
        // not redrawn would also be caught.
        Assert.Equal(chosen, O.GetOperation(6).zones[1].characterPlayings[1].id);
        Assert.Equal(CampaignTexts.SquadName(false, chosen), card.soldiers[1].icon!.text);
        Assert.Equal(UIElementNameConst.MENU_OPERATION, UIManager.Instance!.CurActiveMenu!.gameObject.name);
    }
}
