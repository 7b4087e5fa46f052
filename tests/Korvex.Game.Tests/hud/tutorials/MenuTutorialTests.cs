/*
 * Plays the menu tutorial on the real menu and checks what its phases save, send and block. A test
 * opens the menu, puts a phase at index 0 or uses one built by DialogPhase, starts it through the
 * host or StartPhase, and then closes its steps in turn while it reads the menu, the outbox and
 * the saved record. Those live in shared singletons, so set-up runs in a fixed order: the record
 * is written and the outbox cleared before the phase starts. The Engine collection keeps these
 * tests from running beside others that use the same state.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The menu tutorial's phases on the real menu: the record, the back key, the freeze and the iris step.</summary>
[Collection("Engine")]
public sealed class MenuTutorialTests : MenuTutorialFixture
{
    [Fact]
    public void A_phase_is_marked_shown_when_its_skip_step_shows_and_a_phase_left_before_that_starts_over()
    {
        OpenMenu(Quiet);
        // Three dialog steps with skip step 2, counted from zero, so the record may change when
        // steps[2] shows and not before. This test stops at steps[1].
        var phase = DialogPhase(0, 3, 2);
        TutorialDataController.instance.UpdateTutorial(new Tutorial(0, true, false, 0));
        // Cleared after the record is written, so that nothing sent during set-up can be counted
        // below.
        NetworkController.instance.ClearOutbox();
        Host.StartTutorial();
        var first = Step<UITutorialSystem_Dialog_Handler>(phase, 0);
        WaitReady(first);
        first.btnClose!.onClick.Invoke();
        var second = Step<UITutorialSystem_Dialog_Handler>(phase, 1);
        WaitReady(second);

        // the second step: the funnel's milestone 3 once, the record untouched
        Assert.Empty(Sent("ev1.1"));
        // Comparing the whole list pins the count as well as the value: a second e0.02 message
        // would fail here even if it carried 3 again.
        Assert.Equal([3.0], Sent("e0.02").Select(m => ((CSLogPhase)m.Message).phase));
        Assert.True(TutorialDataController.instance.tutorial.canActivePhase);

        // the game closed here: the saved record still asks for the phase, which runs again from its first step
        TutorialDataController.instance.InitData();
        Assert.True(TutorialDataController.instance.tutorial.canActivePhase);
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => UITutorialSystem.IsPhaseRunning && Host.phases[0]!.steps[0].gameObject.activeSelf, "phase 0 again at its first step", 60 * 10);
        // The counter runs one ahead of the step on screen: while steps[0] is active, currentStep
        // is already 1.
        Assert.Equal(1, Host.phases[0]!.currentStep);
        Assert.Equal(UIElementNameConst.MENU_CAMPAIGN, CurrentMenu);
    }

    [Fact]
    public void Showing_the_third_step_of_a_phase_whose_skip_step_is_two_sends_the_record_once()
    {
        OpenMenu(Quiet);
        var phase = DialogPhase(0, 3, 2);
        TutorialDataController.instance.UpdateTutorial(new Tutorial(0, true, false, 0));
        NetworkController.instance.ClearOutbox();
        Host.StartTutorial();
        // Closes steps 0 and 1, which brings up index 2, the skip step. Nothing closes that third
        // step, so the record must go out on its showing alone.
        for (var i = 0; i < 2; i++)
        {
            var step = Step<UITutorialSystem_Dialog_Handler>(phase, i);
            WaitReady(step);
            step.btnClose!.onClick.Invoke();
        }
        InGameFixture.Run(() => phase.steps[2].gameObject.activeSelf, "the third step", 60);

        var sent = Assert.Single(Sent("ev1.1"));
        var record = ((CSUpdateTut)sent.Message).tutorial;
        Assert.Equal((0, false, false), (record.phase, record.canActivePhase, record.complete));
        Assert.False(TutorialDataController.instance.tutorial.canActivePhase);
        // The flag above is the copy in memory; this checks that the record was also stored under
        // its key, where a later start can find it.
        Assert.True(SaveLoadHandler.Exist(TutorialDataController.key_tutorial));
    }

    [Fact]
    public void Escape_is_dead_from_a_phase_start_to_its_last_step_and_a_lock_between_steps_holds_the_next_one()
    {
        OpenMenu(Quiet);
        // Skip step 5 lies beyond the two steps (indices 0 and 1), so no step of this phase
        // reaches it and the back key is tested apart from the record.
        var phase = DialogPhase(0, 2, 5);
        StartPhase(0);
        var first = Step<UITutorialSystem_Dialog_Handler>(phase, 0);
        WaitReady(first);
        Press(Key.Escape);
        Assert.Equal(UIElementNameConst.MENU_CAMPAIGN, CurrentMenu);
        // a screen's unlock switches the key back on mid-phase: the tutorial still holds it
        UIHomeUtilities.SetUIManagerBack(true);
        Press(Key.Escape);
        Assert.Equal(UIElementNameConst.MENU_CAMPAIGN, CurrentMenu);

        // The lock is set before the first dialog is closed. The close is still accepted, but the
        // second step stays hidden for the whole second and appears after the unlock, with no
        // further click.
        UITutorialSystem.Emit_InteractablePhase(false);
        first.btnClose!.onClick.Invoke();
        InGameFixture.RunSeconds(1f);
        Assert.False(phase.steps[1].gameObject.activeSelf);
        UITutorialSystem.Emit_InteractablePhase(true);
        var second = Step<UITutorialSystem_Dialog_Handler>(phase, 1);
        WaitReady(second);

        second.btnClose!.onClick.Invoke();
        InGameFixture.Run(() => !UITutorialSystem.IsPhaseRunning, "the phase's end", 60);
        HeadlessHost.Step();
        // The same key now leads from the campaign to home, which proves that the earlier presses
        // were held back by the tutorial and not lost by the input.
        Press(Key.Escape);
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(UIElementNameConst.MENU_HOME, CurrentMenu);
    }

    [Fact]
    public void The_iris_hole_follows_a_moving_target_and_the_tap_through_it_is_the_target_tap()
    {
        OpenMenu(Quiet);
        // The iris step comes first and gets its target at run time; the dialog after it gives the
        // test something to see once the iris has closed.
        var data = new TutorialPhaseData(0, 9, [new TutorialStepData(null, "", null), new TutorialStepData("Tutorial/menu_p0_0", null, null)]);
        var phase = TutorialLayerBuilder.Phase(Host.viewport!.transform, data);
        Host.phases[0] = phase;
        var target = TopButton("Btn_Target", new Vector2(300, 300));
        var taps = 0;
        target.onClick.AddListener(() => taps++);
        // The target is handed over before StartPhase, so the iris step already has it when it
        // first shows.
        UITutorialSystem.Emit_IrisShotRemote(0, 0, target);
        StartPhase(0);
        var iris = Step<UITutorialSystem_IrisShot_Handler>(phase, 0);
        InGameFixture.Run(() => iris.IsReady, "the iris step", 60);

        // a scrolling list: the target moves every frame and the hole and its button keep up
        for (var i = 0; i < 20; i++)
        {
            // The target moves 7 units a frame, 140 over the loop. Positions are compared after a
            // single step each time, so a hole that trails by even one frame fails.
            target.transform.position += new Vector3(0, 7, 0);
            HeadlessHost.Step();
            Assert.Equal(WorldOf(target), WorldOf(iris.btnUnmask!));
            Assert.Equal(WorldOf(target), iris.unmask!.fitTarget!.WorldRect);
        }
        // the dimmed layer takes a press beside the hole; the one on the hole reaches the target once
        Assert.False(iris.unmask!.IsRaycastHit(new Vector2(iris.btnUnmask!.transform.position.X, iris.btnUnmask.transform.position.Y)));
        // True means the dimmed layer catches the press; the false just above means the press
        // passes through the hole.
        Assert.True(iris.unmask.IsRaycastHit(new Vector2(1000, 100)));
        Tap(iris.btnUnmask!);
        Assert.Equal(1, taps);
        // The tap does two jobs: it fires the target's own click, counted above, and it ends the
        // iris step so that the dialog can show.
        InGameFixture.Run(() => phase.steps[1].gameObject.activeSelf, "the step after the iris", 60);
        Assert.False(phase.steps[0].gameObject.activeSelf);
    }

    [Fact]
    public void An_iris_step_without_a_target_closes_its_hole_and_waits()
    {
        OpenMenu(Quiet);
        var phase = TutorialLayerBuilder.Phase(Host.viewport!.transform, new TutorialPhaseData(0, 9, [new TutorialStepData(null, "Btn_NoSuchButton", null)]));
        Host.phases[0] = phase;
        StartPhase(0);
        var iris = Step<UITutorialSystem_IrisShot_Handler>(phase, 0);
        InGameFixture.RunSeconds(1f);
        Assert.False(iris.IsReady);
        // Blocked gives the reason why the step can't be answered, in words a failing run can
        // print.
        Assert.Equal("not shown", iris.Blocked());
        Assert.False(iris.btnUnmask!.gameObject.activeSelf);
        // With no hole, the dimmed layer also catches a press at (640, 360), so the player can't
        // reach the menu while the phase goes on running.
        Assert.True(iris.unmask!.IsRaycastHit(new Vector2(640, 360)));
        Assert.True(UITutorialSystem.IsPhaseRunning);
    }

    [Fact]
    public void The_campaign_Start_of_a_menu_tutorial_costs_no_energy_and_starts_in_tutorial_mode()
    {
        OpenMenu(Quiet);
        DialogPhase(0, 1, 5);
        StartPhase(0);
        InGameFixture.RunSeconds(0.5f);
        var zones = EngineObject.FindFirstObjectByType<UIPanelZoneManager>()!;
        UICampaignManager.Emit_OnChapterSelect(0);
        zones.btnDiffs[0].onClick.Invoke();
        InGameFixture.RunSeconds(0.3f);
        var nav = EngineObject.FindFirstObjectByType<UIPanelCampaignNavigation>()!;
        // With no energy left, a start that had to be paid for could not pass: the start must go
        // through and the balance must still read 0 afterwards.
        ResourceController.instance.currency.energy = 0;
        NetworkController.instance.ClearOutbox();
        nav.OnClickStart();
        Assert.Equal("tutorial", nav.lastStartOutcome);
        Assert.Equal(0, ResourceController.instance.currency.energy);
        Assert.Single(Sent("ev2.9"));
    }
}
