/*
 * Builds the interface once per test on a scripted input source, opens dialogs through Open and
 * sends Enter through Press. Open hands back the default button and a check that its work was
 * done, and the tests add listeners to count presses. Nothing advances by itself: time moves only
 * through HeadlessHost.Step and InGameFixture.RunSeconds.
 */
namespace Korvex.Game.Tests.Hud;

/// <summary>
/// Every dialog of the level a keyboard player meets answers Enter with its default button, and only the
/// dialog in front answers: the HUD, the tutorial canvas and the perk popup without a level.
/// </summary>
[Collection("Engine")]
public sealed class DialogKeysTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the fixture is in place before any of
    /// the objects below are made.
    /// </summary>
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();
    private readonly GameObject _hud;
    private readonly UIInGameTutorialDialog _tutorial;
    private readonly UIInGameSelectPerkSlot _perks;

    public DialogKeysTests()
    {
        // From here on input comes from the script, so the keys that count are those Press holds.
        Input.Source = _input;
        SceneController.instance.SetSceneState(SceneState.Campaign);
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        _hud = HudBuilder.Build();
        var hudRoot = new GameObject(TutorialHudControls.HUD_ROOT);
        hudRoot.AddComponent<Canvas>();
        ButtonSkillBuilder.Build(hudRoot.transform, new System.Numerics.Vector2(1150, 420));
        _tutorial = TutorialCanvas.Build(new GameObject(nameof(TutorialController)).AddComponent<TutorialController>()).GetComponent<UIInGameTutorialDialog>()!;
        _perks = UIInGameSelectPerkSlot.Create();
        HeadlessHost.Step();
        // the level's first wave lifts the HUD's fade cover
        InGameEvent.OnWaveEndedLoad?.Invoke(new GameObject("Wave1"));
        InGameFixture.RunSeconds(0.2f);
    }

    public void Dispose() => _fixture.Dispose();

    public static TheoryData<string> Kinds => new() { "supply box line", "perk note line", "pause leave confirm", "end panel", "perk pick spinning" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Enter_presses_the_default_button_of_the_dialog_in_front(string kind)
    {
        var (button, done) = Open(kind);
        InGameFixture.RunSeconds(0.6f);
        var presses = 0;
        button.onClick.AddListener(() => presses++);
        // Checked before the key is sent, so a covered button fails with the name of whatever lies
        // over its centre and not merely as a missing press.
        Assert.True(KeyButton.IsInFront(button), $"{kind}: its default {button.gameObject.name} is covered by {UIEventSystem.RaycastTop(UIScreen.ToScreen(UIRect.Of(button.gameObject).WorldRect.center))?.gameObject.name}");

        Press(Key.Enter);
        InGameFixture.RunSeconds(0.6f);

        Assert.Equal(1, presses);
        Assert.True(done(), $"{kind}: Enter did not do what its button does");
    }

    [Fact]
    public void A_default_button_behind_another_dialog_does_not_answer_Enter()
    {
        var (line, _) = Open("supply box line");
        var (leave, _) = Open("pause leave confirm");
        InGameFixture.RunSeconds(0.6f);
        var presses = new List<string>();
        line.onClick.AddListener(() => presses.Add("line"));
        leave.onClick.AddListener(() => presses.Add("leave"));
        // The test does not fix which dialog wins. It asks which one is in front, requires that
        // exactly one is, and then expects a single press from that one.
        var front = KeyButton.IsInFront(line) ? "line" : "leave";
        Assert.NotEqual(KeyButton.IsInFront(line), KeyButton.IsInFront(leave));

        Press(Key.Enter);

        Assert.Equal([front], presses);
    }

    /// <summary>
    /// The check is returned as a function because it must be evaluated after the press, when the
    /// dialog has had time to react.
    /// </summary>
    private (Button button, Func<bool> done) Open(string kind)
    {
        switch (kind)
        {
            case "supply box line":
                _tutorial.ActiveDialogTutSpawnBox(default);
                return (_tutorial._buttonCloseDialog!, () => !_tutorial.IsOpen);
            case "perk note line":
                _tutorial.ActiveDialogTutSelectPerk();
                return (_tutorial._buttonCloseDialog!, () => !_tutorial.IsOpen);
            case "pause leave confirm":
            {
                var pause = _hud.GetComponent<UIInGamePause>()!;
                pause.OnClickPause();
                pause._popupConfirmExit!.Show();
                var leave = pause._popupConfirmExit._buttonExitLevel!;
                // leaving would end the run: the test counts the press instead
                leave.onClick.RemoveAllListeners();
                return (leave, () => true);
            }
            case "end panel":
            {
                var end = _hud.GetComponent<UIInGameEndGame>()!;
                end.Panel!.SetActive(true);
                end.UpdateUIButtonAccept(true);
                // With its own listeners removed the button does nothing, so the check is
                // constantly true and the press count alone decides this case.
                end._buttonAccept!.onClick.RemoveAllListeners();
                return (end._buttonAccept, () => true);
            }
            // Stands for "perk pick spinning", but any unknown kind lands here too, so a new kind
            // needs its own case.
            default:
                InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke([PerkType.ShotUpgradeTerminatorHomingShot, PerkType.ShotUpgradeTerminatorExplosiveShot, PerkType.ShotUpgradeTerminatorBackupShot]);
                return (_perks.completeButton!, () => _perks.AllDone);
        }
    }

    private void Press(Key key)
    {
        // The key is held for one step and released for the next, so the interface sees it go down
        // and up, and a later Press starts from a released key.
        _input.Hold(key);
        HeadlessHost.Step();
        _input.Release(key);
        HeadlessHost.Step();
    }
}
