using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Localization;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Tests.Menus.Campaign;

/// <summary>The campaign screen in the real menu scene, reached from the home screen's Campaign button.</summary>
[Collection("Engine")]
public sealed class CampaignScreenTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static ChapterDataController C => ChapterDataController.instance;

    private static Button? Named(Component root, string name) =>
        root.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == name);

    /// <summary>A profile past the first menu stage owning one soldier and a vehicle; the menu loaded and the campaign opened from home.</summary>
    private static UIPanelCampaignNavigation OpenCampaign(int tutorialPhase)
    {
        TutorialDataController.instance.UpdateTutorial(new Tutorial(tutorialPhase, false, false, 0));
        CharacterDataController.instance.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        VehicleController.instance.UnLockVehicle(0);
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => UIManager.Instance is { CurActiveMenu: { Visible: true } m } && m.gameObject.name == UIElementNameConst.MENU_HOME, "the home screen", 60 * 10);
        Named(UIManager.Instance!.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.Run(() => UIManager.Instance!.CurActiveMenu is { Visible: true } m && m.gameObject.name == UIElementNameConst.MENU_CAMPAIGN
            && UICampaignManager.s_chapterSelected == 0, "the campaign screen at chapter 1", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
        return EngineObject.FindFirstObjectByType<UIPanelCampaignNavigation>()!;
    }

    private static void Select(int chapter, int difficulty)
    {
        UICampaignManager.Emit_OnChapterSelect(chapter);
        EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.btnDiffs[difficulty].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
    }

    // short of energy, the road leads to the shop: a locked shop opens nothing, and the shop screen, not
    // built yet, says so like the home screen's shop button; the floating price shows in both cases
    [Theory]
    [InlineData(0, 0, 1, "start", null)]
    [InlineData(0, -1, 1, "no-energy", null)]
    [InlineData(0, -1, 2, "shop", HomeMenu.TERM_COMING_SOON)]
    [InlineData(1, 10, 1, "locked", CampaignTexts.WARNING_LOCKED)]
    public void Start_pays_the_price_or_routes_a_player_short_of_energy_to_the_shop(int chapter, int energyOverPrice, int tutorialPhase, string outcome, string? toast)
    {
        var nav = OpenCampaign(tutorialPhase);
        Select(chapter, 0);
        var price = C.GetEnergy(chapter, 0);
        var wallet = ResourceController.instance.currency;
        wallet.energy = price + energyOverPrice;
        var energy = wallet.energy;

        nav.btnStart!.onClick.Invoke();
        HeadlessHost.Step();

        Assert.Equal(outcome, nav.lastStartOutcome);
        var started = outcome == "start";
        Assert.Equal(started, C.IsPlayingZone());
        Assert.Equal(started ? energy - price : energy, wallet.energy);
        Assert.Equal(started, nav.btnPlay!.gameObject.activeSelf);
        Assert.Equal(!started, nav.btnStart.gameObject.activeSelf);
        Assert.Equal(outcome != "locked", nav.txtPriceStartTween!.gameObject.activeSelf);
        Assert.Null(UIManager.Instance!.CurActivePopup is { Visible: true } p ? p.gameObject.name : null);
        var toasts = UIToast_Text.Instance;
        Assert.Equal(toast is not null, toasts.IsShowing);
        if (toast is not null) Assert.Equal(Localization.Get(toast), toasts.txtDescription!.text);
    }

    [Fact]
    public void Start_on_another_chapter_while_one_is_in_play_asks_first_and_yes_gives_up_the_zone_and_starts_the_new_one()
    {
        var nav = OpenCampaign(1);
        C.ChapterProgress.maxChapterCanPlay = 1;
        C.SaveProgress();
        C.AutoFill(1, 0, false);
        var wallet = ResourceController.instance.currency;
        wallet.energy = C.GetEnergy(0, 0) + C.GetEnergy(1, 0);
        Select(0, 0);
        nav.btnStart!.onClick.Invoke();
        Assert.Equal(0, C.ChapterProgress.currentChapterPlaying);

        Select(1, 0);
        Assert.True(nav.btnStart.gameObject.activeSelf);
        nav.btnStart.onClick.Invoke();
        HeadlessHost.Step();
        Assert.Equal("restart", nav.lastStartOutcome);
        var confirm = UIManager.Instance!.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!;
        Assert.Contains(C.GetEnergy(1, 0).ToString(System.Globalization.CultureInfo.InvariantCulture), confirm.txtYes!.text);
        // no: the chapter in play stays, nothing is paid
        confirm.lstBtnNo[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(0, C.ChapterProgress.currentChapterPlaying);
        Assert.Equal(C.GetEnergy(1, 0), wallet.energy);

        nav.btnStart.onClick.Invoke();
        HeadlessHost.Step();
        UIManager.Instance!.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!.btnYes!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal((1, 0, 0), (C.ChapterProgress.currentChapterPlaying, C.ChapterProgress.currentDifficult, C.ChapterProgress.currentZonePlaying));
        Assert.Equal(0, wallet.energy);
        Assert.True(nav.btnPlay!.gameObject.activeSelf);
        // the given-up zone is presented as a concluded mission
        Assert.Equal(UIPopup_Campaign_MissionResult.POPUP, UIManager.Instance.CurActivePopup?.gameObject.name);
    }
}
