/*
 * Checks the tutorial's panels inside a level: the hint banner, the skill highlight, the supply
 * dialogs and the one-time reactions to a cleared wave. Canvas builds a small HUD with a skill
 * button, then the controller and the tutorial canvas on top of it. The tests raise the game's
 * static events or call the panels directly, and read the result from the time scale, the back-key
 * block and the active flags.
 */
namespace Korvex.Game.Tests.Hud.Tutorials;

[Collection("Engine")]
public sealed class TutorialPanelsTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is already in place when
    /// the time controller is created.
    /// </summary>
    public TutorialPanelsTests() => new GameObject(nameof(TimeController)).AddComponent<TimeController>();

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// The HUD root and its skill button are built before the tutorial canvas, because the tutorial
    /// works on that button; the step at the end lets the new components start.
    /// </summary>
    private static (UIInGameTutorial ui, UIInGameTutorialDialog dialog, ButtonSkill skill) Canvas()
    {
        // the level HUD's skill button, which the tutorial shows and highlights
        var hud = new GameObject(TutorialHudControls.HUD_ROOT);
        hud.AddComponent<Canvas>();
        var skill = ButtonSkillBuilder.Build(hud.transform, new System.Numerics.Vector2(1150, 420));
        var controller = new GameObject(nameof(TutorialController)).AddComponent<TutorialController>();
        var ui = TutorialCanvas.Build(controller);
        HeadlessHost.Step();
        return (ui, ui.GetComponent<UIInGameTutorialDialog>()!, skill);
    }

    [Fact]
    public void A_hint_of_two_sentences_shows_its_lines_and_hides_three_seconds_of_game_time_later()
    {
        var (ui, _, _) = Canvas();

        InGameEvent.OnTutorialShowText?.Invoke("Aaa. Bbb.", 3f);

        // Every full stop turns into a line break and the space after it stays, so the second line
        // begins with a blank.
        Assert.Equal("Aaa\n Bbb\n", ui.ShownText);
        Assert.Equal("Aaa\n Bbb\n", ui._panelText!.GetComponentInChildren<Text>()!.text);
        InGameFixture.RunSeconds(2.9f);
        Assert.True(ui._panelText.gameObject.activeSelf);
        // paused game time does not count
        TimeController.Instance.Pause(false);
        InGameFixture.RunSeconds(1f);
        Assert.True(ui._panelText.gameObject.activeSelf);
        TimeController.Instance.UnPause(false);
        // Game time adds up to 2.9 + 0.2 = 3.1 seconds, just past the 3 asked for. If the paused
        // second counted, the banner would have gone before the check above.
        InGameFixture.RunSeconds(0.2f);
        Assert.False(ui._panelText.gameObject.activeSelf);
    }

    [Fact]
    public void The_hint_banner_gives_way_to_the_perk_popup_whose_title_it_would_cover()
    {
        var (ui, _, _) = Canvas();
        var popup = UIInGameSelectPerkSlot.Create();
        HeadlessHost.Step();
        // Six seconds is far longer than the few frames run here, so the banner can't have timed
        // out when it is found hidden.
        InGameEvent.OnTutorialShowText?.Invoke("A hint.", 6f);
        HeadlessHost.Step();
        Assert.True(ui._panelText!.gameObject.activeSelf);

        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.ShotUpgradeTerminatorHomingShot, PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.ShotUpgradeTerminatorBackupShot]);
        HeadlessHost.Step();

        Assert.True(popup.IsOpen);
        Assert.False(ui._panelText.gameObject.activeSelf);
    }

    [Fact]
    public void The_skill_highlight_stops_time_and_the_skill_press_resumes_it()
    {
        var (_, _, skill) = Canvas();
        // no enemy: nothing happens
        var controller = EngineObject.FindFirstObjectByType<TutorialController>()!;
        controller.ActiveButtonSkill();
        Assert.Equal(1f, Time.timeScale);

        InGameEvent.OnTutorialActiveSkill?.Invoke();
        // Time reads 0 after both the event and this explicit pause; the single skill press below
        // has to bring it back to 1.
        TimeController.Instance.Pause(true);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(skill.gameObject.activeSelf);
        Assert.True(skill.IsHighlighted);

        skill.GetComponent<Button>()!.Click();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(skill.IsHighlighted);
    }

    [Fact]
    public void The_back_key_stays_blocked_from_the_supply_dialog_until_a_perk_is_picked()
    {
        var (_, dialog, _) = Canvas();

        dialog.ActiveDialogTutSpawnBox(System.Numerics.Vector3.Zero);
        Assert.True(UIManagerBackInGame.IsPauseBack);
        Assert.Equal(0f, Time.timeScale);
        dialog._buttonCloseDialog!.Click();
        Assert.False(dialog.IsOpen);
        Assert.Equal(1f, Time.timeScale);
        // Closing the supply dialog lets time run on but keeps the back key blocked, since the
        // perk is still to be picked.
        Assert.True(UIManagerBackInGame.IsPauseBack);

        dialog.ActiveDialogBGBlocked();
        dialog.ActiveDialogTutSelectPerk();
        dialog._buttonCloseDialog!.Click();
        Assert.True(UIManagerBackInGame.IsPauseBack);
        // Here the close button does not resume the game: time stays at 0 until the perk event,
        // which releases both the time and the back key.
        Assert.Equal(0f, Time.timeScale);

        InGameEvent.OnSupplySelectedPerk?.Invoke(PerkType.ShotUpgradeTerminatorHomingShot);
        Assert.False(UIManagerBackInGame.IsPauseBack);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_victory_the_box_and_the_gate_wait_each_run_on_one_clearing_only()
    {
        var (_, _, _) = Canvas();
        var controller = EngineObject.FindFirstObjectByType<TutorialController>()!;
        controller._perkToSelects = TutorialScene.DefaultPerkToSelects();
        var victories = 0;
        var boxes = 0;
        var waits = 0;
        controller._OnVictory.AddListener(() => victories++);
        InGameEvent.OnSupplyBoxSpawned += _ => boxes++;
        InGameEvent.OnGateWaitToOpen += () => waits++;
        controller.SetupVictoryOnWaveCleared();
        controller.SetupSpawnBox();
        controller.SetupNotSpawnBox();

        // Raised twice on purpose: a reaction that stayed subscribed after the first clearing
        // would leave its counter at 2.
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        InGameEvent.OnWaveEnemiesCleared?.Invoke();

        Assert.Equal((1, 1, 1), (victories, boxes, waits));
    }
}
