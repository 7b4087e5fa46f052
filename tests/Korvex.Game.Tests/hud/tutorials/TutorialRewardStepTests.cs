namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>A menu tutorial's reward step: the reveal of what the profile holds, or, holding nothing, the next step at once.</summary>
[Collection("Engine")]
public sealed class TutorialRewardStepTests : MenuTutorialFixture
{
    // tutorial soldier -1: a profile that never chose one holds neither the soldier nor the weapon reward
    [Theory]
    [InlineData("soldier", 0, true)]
    [InlineData("weapon", 0, true)]
    [InlineData("soldier", -1, false)]
    [InlineData("weapon", -1, false)]
    public void The_reward_step_reveals_the_reward_held_or_without_one_goes_on_to_the_next_step(string reward, int tutorialSoldier, bool revealed)
    {
        OpenMenu(Quiet);
        var data = new TutorialPhaseData(0, 1, [new TutorialStepData(null, null, reward), new TutorialStepData("Tutorial/menu_p0_0", null, null)]);
        var phase = TutorialLayerBuilder.Phase(Host.viewport!.transform, data);
        Host.phases[0] = phase;
        TutorialDataController.instance.UpdateTutorial(new Tutorial(0, true, false, tutorialSoldier));

        Host.StartTutorial();
        var next = Step<UITutorialSystem_Dialog_Handler>(phase, 1);
        InGameFixture.Run(() => next.gameObject.activeInHierarchy, "the step after the reward", 60 * 3);

        Assert.False(phase.steps[0].gameObject.activeSelf);
        Assert.Equal(revealed, UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_GACHA_STEP_1)!.Visible);
    }
}
