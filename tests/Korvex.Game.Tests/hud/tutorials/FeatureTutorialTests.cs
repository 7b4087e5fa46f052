/*
 * Runs feature tutorials, held as phases of target buttons in the host's custom runner, on the
 * real menu. Tests either fill the phases with buttons made by Target or let the campaign screen
 * register its own. StartTutorialCustom then walks a phase by placing the iris hole over each
 * target in turn, and a tap on the hole must reach the button beneath. When the walk ends the
 * runner hides itself, and the viewport is released unless a menu phase is still running.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The feature tutorials on the real menu: target registration, the walk, and the end that frees the menu.</summary>
[Collection("Engine")]
public sealed class FeatureTutorialTests : MenuTutorialFixture
{
    private Button Target(string name, Vector2 at, Action onTap)
    {
        var b = TopButton(name, at);
        b.onClick.AddListener(() => onTap());
        return b;
    }

    [Fact]
    public void Registering_a_step_past_the_phase_end_appends_it_and_one_inside_replaces_it()
    {
        OpenMenu(Quiet);
        var runner = Host.custom!;
        runner.phases = [new UITutorialCustom.Phase { btnContents = [null] }];
        var a = Target("A", new Vector2(200, 200), () => { });
        var b = Target("B", new Vector2(400, 200), () => { });
        var c = Target("C", new Vector2(600, 200), () => { });
        runner.Emit_IrisShotRemote(0, 1, a);
        runner.Emit_IrisShotRemote(0, 5, b);
        runner.Emit_IrisShotRemote(0, 0, c);
        // From [null], index 1 equals the count and appends A. Index 5 also appends, without
        // padding, giving [null, A, B], and index 0 then replaces the null with C.
        Assert.Equal([c, a, b], runner.phases[0].btnContents);
    }

    // the fault: the runner hid only itself, so the viewport stayed and the menu went on as in a menu tutorial
    [Fact]
    public void A_feature_tutorial_walks_its_targets_then_hides_the_viewport_and_gives_the_back_key_back()
    {
        OpenMenu(Quiet);
        var taps = new List<string>();
        var runner = Host.custom!;
        runner.phases = [new UITutorialCustom.Phase { namePhase = "test", btnContents = [Target("A", new Vector2(200, 300), () => taps.Add("A")), Target("B", new Vector2(900, 500), () => taps.Add("B"))] }];
        Host.StartTutorialCustom(0);
        Assert.True(UITutorialSystem.IsPhaseRunning);
        var iris = runner.handler!;
        for (var i = 0; i < 2; i++)
        {
            InGameFixture.Run(() => iris.IsReady && iris.btnUnmask!.gameObject.activeInHierarchy, $"iris step {i}", 60);
            HeadlessHost.Step();
            // The hole must lie exactly over the current target, otherwise the tap below would
            // land on something else.
            Assert.Equal(WorldOf(runner.phases[0].btnContents[i]!), WorldOf(iris.btnUnmask!));
            Press(Key.Escape);
            // Escape is pressed at each step before the tap, and the home menu has to stay open
            // while the tutorial runs.
            Assert.Equal(UIElementNameConst.MENU_HOME, CurrentMenu);
            Tap(iris.btnUnmask!);
        }
        InGameFixture.Run(() => !runner.gameObject.activeSelf, "the runner's end", 60);
        Assert.Equal(["A", "B"], taps);
        Assert.False(UITutorialSystem.IsPhaseRunning);

        // the menu is itself again: the campaign's Start pays its energy and sends the plain start
        UICampaignManager.Emit_OnChapterSelect(-1);
        Manager.OpenMenu(UIElementNameConst.MENU_CAMPAIGN);
        InGameFixture.RunSeconds(0.8f);
        UICampaignManager.Emit_OnChapterSelect(0);
        Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!.btnDiffs[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        var nav = Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPanelCampaignNavigation>()!;
        var price = ChapterDataController.instance.GetEnergy(0, 0);
        // Energy is set to exactly the price, so a balance of 0 after the start shows that the
        // full price was paid once.
        ResourceController.instance.currency.energy = price;
        // Emptied so that the message counts below see only what this start sends.
        NetworkController.instance.ClearOutbox();
        nav.OnClickStart();
        Assert.Equal("start", nav.lastStartOutcome);
        Assert.Equal(0, ResourceController.instance.currency.energy);
        Assert.Empty(Sent("ev2.9"));
        Assert.Single(Sent("ev2.4"));
        // and the back key works again
        Press(Key.Escape);
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.MENU_HOME, CurrentMenu);
    }

    [Fact]
    public void A_feature_tutorial_ending_during_a_menu_phase_leaves_the_viewport_to_the_phase()
    {
        OpenMenu(Quiet);
        // One dialog step that nobody closes keeps the menu phase running for the whole test.
        DialogPhase(0, 1, 5);
        StartPhase(0);
        var runner = Host.custom!;
        // A phase without targets has nothing to wait for, so the runner ends by itself within the
        // short wait.
        runner.phases = [new UITutorialCustom.Phase { btnContents = [] }];
        Host.StartTutorialCustom(0);
        InGameFixture.RunSeconds(0.2f);
        Assert.False(runner.gameObject.activeSelf);
        Assert.True(UITutorialSystem.IsPhaseRunning);
    }

    [Fact]
    public void The_campaign_registers_its_shown_start_or_play_button_as_step_one_of_phase_zero()
    {
        OpenMenu(Quiet);
        Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!.onClick.Invoke();
        InGameFixture.RunSeconds(1f);
        var nav = Korvex.Engine.Core.EngineObject.FindFirstObjectByType<UIPanelCampaignNavigation>()!;
        nav.StateNavButton(true);
        Assert.Same(nav.btnStart, Host.custom!.phases[0].btnContents[1]);
        nav.StateNavButton(false);
        // The play button takes over the slot that the start button held, because registering an
        // index inside the phase replaces its entry.
        Assert.Same(nav.btnPlay, Host.custom.phases[0].btnContents[1]);
    }
}
