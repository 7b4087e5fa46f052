/*
 * Checks that the HUD's skill button, once highlighted by the tutorial event, resumes paused time
 * on its first press and leaves time alone afterwards. The level and time components are created
 * before the HUD, and a frame is stepped before the manager is used.
 */
namespace Korvex.Game.Tests.Hud;

[Collection("Engine")]
public sealed class UIInGameManagerTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_highlighted_skill_resumes_the_time_on_its_first_press_only_and_stops_pulsing()
    {
        SceneController.instance.SetSceneState(SceneState.Campaign);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        var hud = HudBuilder.Build();
        HeadlessHost.Step();
        var manager = hud.GetComponent<UIInGameManager>()!;
        var resumes = 0;
        InGameEvent.OnLevelResumed += () => resumes++;

        InGameEvent.OnTutorialActiveSkill?.Invoke();
        TimeController.Instance.Pause(true);
        Assert.True(manager.IsPulsing);
        var skill = manager.buttonSkill!;
        // a shown control ignores input for a frame and 0.2 s of real time
        HeadlessHost.Step();
        Assert.False(skill.interactable);
        InGameFixture.RunSeconds(0.25f);
        Assert.True(skill.interactable);

        skill.Click();
        // The first press may raise the event more than once, so the count it leaves is saved and
        // the second press is compared with that.
        Assert.True(resumes >= 1);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(manager.IsPulsing);
        var after = resumes;
        // a later press, even in a wave fade's pause, leaves the time alone
        TimeController.Instance.Pause(false);
        skill.Click();
        Assert.Equal(after, resumes);
        // The scale is still 0 from the second Pause, so the press did not undo it.
        Assert.Equal(0f, Time.timeScale);
    }
}
