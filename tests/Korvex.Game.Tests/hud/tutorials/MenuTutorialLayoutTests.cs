/*
 * Plays each shipped tutorial phase from start to end with pointer clicks, failing when a step's
 * button is hidden, cut off or covered. A test opens the menu, grants what the phase will show,
 * starts it and hands it to Walk. Walk steps frames, clicks whichever reveal, dialog or iris step
 * is ready, and returns the problems found and the targets tapped. TopMost and Tap turn a widget's
 * position into the same pointer position, so what is checked is also what gets clicked.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>
/// The shipped phases walked as a player walks them, by clicks where things are drawn: every step's button
/// is on screen, uncut and the top-most widget once what lies over it by its own order is closed.
/// </summary>
[Collection("Engine")]
public sealed class MenuTutorialLayoutTests : MenuTutorialFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_step_of_the_shipped_phase_shows_its_button_top_most_and_whole_and_the_phase_ends(int phase)
    {
        OpenMenu(Quiet);
        GrantTheRewards(phase);
        StartPhase(phase);
        var walk = Walk(Host.phases[phase]!);
        Assert.Empty(walk.problems);
        Assert.False(UITutorialSystem.IsPhaseRunning);
        // The record keeps the number of the finished phase, but its flag is cleared so that it no
        // longer asks to run.
        Assert.Equal((phase, false), (TutorialDataController.instance.tutorial.phase, TutorialDataController.instance.tutorial.canActivePhase));
    }

    [Fact]
    public void The_training_phase_keeps_its_promise_the_Train_press_is_free()
    {
        OpenMenu(Quiet);
        var soldier = CharacterDataController.instance.ListCharacterUnLocked.First();
        // The level and gold are copied as values here, while soldier stays the live object whose
        // level is read again after the walk.
        var before = (soldier.level, ResourceController.instance.currency.gold);
        StartPhase(1);
        var walk = Walk(Host.phases[1]!);

        Assert.Empty(walk.problems);
        Assert.Contains("Btn_Training", walk.tapped);
        Assert.Equal(CharacterDataController.TUTORIAL_LEVEL, soldier.level);
        Assert.Equal(before.gold, ResourceController.instance.currency.gold);
        Assert.NotEqual(before.level, soldier.level);
        Assert.False(UIHomeUtilities.GetUIPopup(UIPopup_Training_NotEnoughResources.POPUP)?.Visible ?? false);
    }

    private sealed record WalkResult(List<string> problems, List<string> tapped);

    // the profile holds what the campaign grants before a phase's reward step shows it
    private static void GrantTheRewards(int phase)
    {
        // The record names the phase before anything is unlocked. Phases 0 and 1 need no grant,
        // and 3 and 4 both use the same soldier.
        TutorialDataController.instance.UpdateTutorial(new Tutorial(phase, true, false, 0));
        if (phase == 2) EquipmentController.instance.TutorialUnLockWeapon();
        if (phase is 3 or 4) CharacterDataController.instance.TutorialUnLockCharacter();
        if (phase == 5) VehicleController.instance.TutorialUnLockVehicle();
    }

    /// <summary>Clicks through the phase: the reveal's close while it is up, each ready step's button once it is the top-most widget.</summary>
    private WalkResult Walk(UITutorialSystemHandlerManager phase)
    {
        var problems = new List<string>();
        var tapped = new List<string>();
        var layer = Host.gameObject.GetComponent<Canvas>();
        // The limit of 3600 frames stops a stuck phase from hanging the test, and the check after
        // the loop reports it.
        for (var frame = 0; frame < 60 * 60 && UITutorialSystem.IsPhaseRunning; frame++)
        {
            HeadlessHost.Step();
            // currentStep runs one ahead of the step on screen: 3 means index 2. Max keeps the
            // index at 0 before the first step has begun.
            var step = Math.Max(0, phase.currentStep - 1);
            if (UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_STEP_2) is { Visible: true } reveal)
            {
                // Settled comes last because the chain stops at the first false, so its wait only
                // begins once the close button is really on top.
                if (Named(reveal, "Btn_Close") is { } close && TopMost(close) && Settled()) Click(close);
                continue;
            }
            if (phase.steps[step].gameObject.GetComponent<UITutorialSystem_Dialog_Handler>() is { IsReady: true } dialog && dialog.gameObject.activeInHierarchy)
            {
                // Leaving the loop here keeps the phase running, so the result also gets a "stuck"
                // entry after this one.
                if (!TopMost(dialog.btnClose!)) { problems.Add($"phase {phase.phase} step {step}: its Next is covered by {Hit(dialog.btnClose!)}"); break; }
                Click(dialog.btnClose!);
            }
            else if (phase.steps[step].gameObject.GetComponent<UITutorialSystem_IrisShot_Handler>() is { } iris && iris.gameObject.activeInHierarchy && iris.IsReady)
            {
                // Without a usable rect the target is looked up by name among active buttons.
                // Those inside the tutorial layer are left out, so the tutorial cannot pick a
                // button of its own.
                var target = iris.rectBtnIris is { } r && r ? r : EngineObject.FindObjectsByType<Button>().First(b => b.gameObject.name == iris.targetName && b.gameObject.activeInHierarchy && !b.transform.IsChildOf(Host.transform));
                if (IrisTargetView.Problem(target, layer) is { } why) { problems.Add($"phase {phase.phase} step {step}: {target.gameObject.name} {why}"); break; }
                if (!TopMost(iris.btnUnmask!)) { problems.Add($"phase {phase.phase} step {step}: its hole is covered by {Hit(iris.btnUnmask!)}"); break; }
                // The name noted is that of the button under the hole, not of the hole that is
                // clicked, which lets a test ask for Btn_Training.
                tapped.Add(target.gameObject.name);
                Click(iris.btnUnmask!);
            }
        }
        if (UITutorialSystem.IsPhaseRunning)
        {
            var step = Math.Max(0, phase.currentStep - 1);
            var iris = phase.steps[step].gameObject.GetComponent<UITutorialSystem_IrisShot_Handler>();
            problems.Add($"phase {phase.phase} stuck at step {step}{(iris is null ? "" : ": the iris target " + iris.Blocked())}");
        }
        return new WalkResult(problems, tapped);
    }

    /// <summary>
    /// The frame at which the current wait began, or -1 when no wait is running.
    /// </summary>
    private int _settledFrom = -1;

    // a reveal's close waits a second after it shows, as a player reads it first
    private bool Settled()
    {
        if (_settledFrom < 0) _settledFrom = Time.frameCount;
        if (Time.frameCount - _settledFrom < 60) return false;
        // Reset so that the next reveal waits afresh. A wait begun at frame 100 first returns true
        // at frame 160.
        _settledFrom = -1;
        return true;
    }

    /// <summary>
    /// Positions count upwards and the pointer counts downwards, so Y is flipped: with a height of
    /// 720, a Y of 500 becomes 220.
    /// </summary>
    private static Vector2 At(Component c) => new(c.transform.position.X, Korvex.Engine.Rendering.DesignView.Height - c.transform.position.Y);

    /// <summary>
    /// The ray may hit a label or icon inside the button, so a child of the widget counts as the
    /// widget itself.
    /// </summary>
    private static bool TopMost(Component c) =>
        UIEventSystem.RaycastTop(At(c)) is { } hit && (hit.gameObject == c.gameObject || hit.transform.IsChildOf(c.transform));

    private static string Hit(Component c) => UIEventSystem.RaycastTop(At(c))?.gameObject.name ?? "nothing";

    private void Click(Component c) => Tap(c);
}
