/*
 * Checks the tutorial's real content on the real menu, where its steps come from the game's files
 * and not from test data. The first two tests bring a phase and the story to a point where they
 * are fully on screen, and run the shared screen checks there. The last one reads the files and
 * compares the terms and button names in them with the localisation and the menu.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The tutorial layer and the story screen pass the checks every screen passes; the tutorial files name what exists.</summary>
[Collection("Engine")]
public sealed class TutorialScreensTests : MenuTutorialFixture
{
    [Fact]
    public void The_first_phase_dialog_and_iris_steps_pass_the_screen_checks()
    {
        OpenMenu(Quiet);
        StartPhase(0);
        var phase = Host.phases[0]!;
        var dialog = Step<UITutorialSystem_Dialog_Handler>(phase, 0);
        WaitReady(dialog);
        PassesScreenChecks(Host);
        dialog.btnClose!.onClick.Invoke();
        var iris = Step<UITutorialSystem_IrisShot_Handler>(phase, 1);
        // The hole's button has to be active as well as the step ready, or the checks would run
        // before the iris has opened on its target.
        InGameFixture.Run(() => iris.IsReady && iris.btnUnmask!.gameObject.activeInHierarchy, "the iris step on its target", 60 * 3);
        PassesScreenChecks(Host);
        Assert.Equal(WorldOf(Named(Manager.CurActiveMenu!, "Btn_Difficulty0")!), WorldOf(iris.btnUnmask!));
    }

    [Fact]
    public void The_story_screen_mid_line_passes_the_screen_checks_and_closes_home_after_a_skip()
    {
        OpenMenu(Quiet);
        Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_STORY)!.onClick.Invoke();
        var screen = UIHomeUtilities.GetUIPopup(StoryScreenBuilder.POPUP)!.gameObject.GetComponent<UIScriptDialogue>()!;
        // Waits until part of the first line is visible, so the checks see the screen in the
        // middle of its typing.
        InGameFixture.Run(() => screen.Dialogue is { _indexState: 1 } && screen.textDialog!.maxVisibleCharacters > 0, "the first line typing", 60 * 5);
        PassesScreenChecks(screen);
        Assert.Equal(Localization.Get(UIScriptDialogue.TERM_ACTIVE_AUTO), screen.textAutoNext!.text);
        Assert.Equal(2, screen.Dialogue!.currentCharacters.Count + screen.Dialogue.currentBackgrounds.Count);

        Named(screen, StoryScreenBuilder.BUTTON_SKIP)!.onClick.Invoke();
        InGameFixture.Run(() => !screen.gameObject.activeInHierarchy, "the story screen closed", 60 * 5);
        Assert.True(screen.IsDone);
        Assert.Equal(UIElementNameConst.MENU_HOME, CurrentMenu);
    }

    [Fact]
    public void Every_tutorial_file_loads_its_terms_exist_and_its_named_targets_are_buttons_of_the_menu()
    {
        OpenMenu(Quiet);
        // Inactive buttons count, since a target may sit on a screen that is not open yet. The
        // tutorial's own buttons are left out, or a name found just there would pass.
        var buttons = SceneManager.GetActiveScene().GetRootGameObjects()
            .SelectMany(r => r.GetComponentsInChildren<Button>(true)).Where(b => !b.transform.IsChildOf(Host.transform)).Select(b => b.gameObject.name).ToHashSet();
        // Problems are gathered and not asserted one by one, so a single run reports every wrong
        // entry.
        var problems = new List<string>();
        for (var p = 0; p < TutorialContent.PHASES; p++)
        {
            var data = TutorialContent.LoadMenuPhase(p);
            // Steps are counted from zero: with three steps 0 to 2 are valid, and a skip step of 3
            // would leave the phase never marked as shown.
            if (data.stepSkipPhase < 0 || data.stepSkipPhase >= data.steps.Count) problems.Add($"phase {p}: its skip step {data.stepSkipPhase} is never shown");
            foreach (var s in data.steps)
            {
                if (s.dialog is { } term && !Localization.HasTerm(term)) problems.Add($"phase {p}: no term {term}");
                if (s.iris is { Length: > 0 } name && !buttons.Contains(name)) problems.Add($"phase {p}: no button {name}");
            }
        }
        var features = TutorialContent.LoadFeaturePhases();
        Assert.Equal(TutorialContent.PHASES, features.Count);
        foreach (var name in features.SelectMany(f => f.targets).Where(t => t.Length > 0))
            if (!buttons.Contains(name)) problems.Add($"feature tutorials: no button {name}");
        Assert.Empty(problems);
    }
}
