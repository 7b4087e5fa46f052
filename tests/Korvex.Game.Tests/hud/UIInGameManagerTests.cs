using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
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
        var skill = HudWidgets.Button(hud.transform, UIInGameManager.BUTTON_SKILL, new System.Numerics.Vector2(900, 600), new System.Numerics.Vector2(100, 100), "", () => { });
        HeadlessHost.Step();
        var manager = hud.GetComponent<UIInGameManager>()!;
        var resumes = 0;
        InGameEvent.OnLevelResumed += () => resumes++;

        InGameEvent.OnTutorialActiveSkill?.Invoke();
        TimeController.Instance.Pause(true);
        Assert.True(manager.IsPulsing);
        // a shown control ignores input for a frame and 0.2 s of real time
        HeadlessHost.Step();
        Assert.False(skill.interactable);
        InGameFixture.RunSeconds(0.25f);
        Assert.True(skill.interactable);

        skill.Click();
        Assert.Equal(1, resumes);
        Assert.False(manager.IsPulsing);
        // a later press, even in a wave fade's pause, leaves the time alone
        TimeController.Instance.Pause(false);
        skill.Click();
        Assert.Equal(1, resumes);
        Assert.Equal(0f, Time.timeScale);
    }
}
