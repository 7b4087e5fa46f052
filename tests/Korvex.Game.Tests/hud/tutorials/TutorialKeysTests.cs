/*
 * Runs the first start of the game up to the soldier choice or the welcome panel and checks the
 * keys, the skill button and the portraits found there. WelcomePanel plays the real path: it loads
 * the startup scene, picks the first soldier and waits for the panel. Press then feeds keys
 * through the scripted input, which has to be installed as the input source before the scene
 * loads.
 */
namespace Korvex.Game.Tests.Hud.Tutorials;

[Collection("Engine")]
public sealed class TutorialKeysTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    public void Dispose() => _fixture.Dispose();

    private UIInGameTutorial WelcomePanel()
    {
        Input.Source = _input;
        SceneManager.LoadScene(SceneNames.Startup);
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the first soldier choice", 60 * 30);
        Assert.True(EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!.PickFirst());
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameTutorial>() is { IsFirstTutShown: true }, "the welcome panel", 60 * 20);
        return EngineObject.FindFirstObjectByType<UIInGameTutorial>()!;
    }

    /// <summary>
    /// Holds the key for one frame and steps another after the release, so that a second Press of
    /// the same key counts as a new press.
    /// </summary>
    private void Press(Key key)
    {
        _input.Hold(key);
        HeadlessHost.Step();
        _input.Release(key);
        HeadlessHost.Step();
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void The_key_closes_the_welcome_panel_on_top_and_opens_no_pause_panel_under_it(Key key)
    {
        var panel = WelcomePanel();
        var pause = EngineObject.FindFirstObjectByType<UIInGamePause>()!;
        Assert.Equal(0f, Time.timeScale);

        // One press must do one thing: if the pause panel also saw it, closing the welcome panel
        // would open a pause and leave the time scale at 0.
        Press(key);
        InGameFixture.RunSeconds(0.5f);

        Assert.False(panel.IsFirstTutShown);
        Assert.False(pause.IsOpen);
        Assert.Equal(1f, Time.timeScale);
        // with nothing on top, the back key pauses as ever
        Press(Key.Escape);
        InGameFixture.RunSeconds(0.5f);
        Assert.True(pause.IsOpen);
    }

    [Fact]
    public void The_tutorial_shows_one_skill_button_the_huds_own_hidden_until_the_script_brings_it_in()
    {
        WelcomePanel();

        // Passing true includes inactive objects, so a second skill button would be found even
        // while hidden.
        var buttons = new[] { TutorialHudControls.HUD_ROOT, TutorialCanvas.Name }
            .SelectMany(n => GameObject.Find(n)!.GetComponentsInChildren<ButtonSkill>(true)).ToList();

        var skill = Assert.Single(buttons);
        // Checked through the hierarchy, so it holds whether the button itself or a parent is
        // switched off.
        Assert.False(skill.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_first_soldier_choice_shows_each_soldier_in_a_portrait_drawn_from_its_rig()
    {
        Input.Source = _input;
        SceneManager.LoadScene(SceneNames.Startup);
        InGameFixture.Run(() => EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>() is { IsChoosing: true }, "the first soldier choice", 60 * 30);
        InGameFixture.RunSeconds(1f);
        var select = EngineObject.FindFirstObjectByType<UIInGameSelectCharacter>()!;

        var cards = select.buttonSelectCharacters.Where(b => b.isActiveAndEnabled).Select(b => b.GetComponent<UIInGameSelectCharacterItem>()!).ToList();
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            var portrait = card._portrait!;
            // Ties the portrait to the soldier of its own card; a portrait of another soldier
            // would pass the checks on the parts below.
            Assert.Equal(card._characterInf!.id, portrait.SoldierId);
            var parts = portrait.Images.Where(i => i.isActiveAndEnabled).ToList();
            Assert.Equal(SoldierPortrait.Parts.Length, parts.Count);
            Assert.All(parts, p => Assert.StartsWith("rigs/", p.sprite));
            // fitted into the portrait's box
            var box = portrait.GetComponent<UIRect>()!.sizeDelta;
            // The lower bound of 4 on the width rules out parts collapsed to almost nothing, and
            // the 0.01 on the upper bounds leaves room for rounding.
            Assert.All(parts, p => Assert.True(p.rectTransform.sizeDelta.X > 4 && p.rectTransform.sizeDelta.X <= box.X + 0.01f && p.rectTransform.sizeDelta.Y <= box.Y + 0.01f));
        }
    }
}
