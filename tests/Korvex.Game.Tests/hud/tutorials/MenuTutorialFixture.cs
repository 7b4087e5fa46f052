namespace Korvex.Game.Tests.Hud.Tutorials;

/// <summary>The real menu scene with its tutorial layer; a player's keys and pointer through a scripted input.</summary>
public abstract class MenuTutorialFixture : IDisposable
{
    private readonly InGameFixture _fixture = new();
    protected readonly ScriptedInputSource input = new();

    protected MenuTutorialFixture() => Input.Source = input;

    public virtual void Dispose() => _fixture.Dispose();

    protected static UITutorialSystem Host => UITutorialSystem.Instance!;
    protected static UIManager Manager => UIManager.Instance!;
    protected static string? CurrentMenu => Manager.CurActiveMenu?.gameObject.name;
    protected static IEnumerable<OutgoingMessage> Sent(string eventName) => NetworkController.instance.Outbox.Where(m => m.EventName == eventName);

    /// <summary>The home screen with the record given; a record asking for its phase starts it over the campaign.</summary>
    protected static void OpenMenu(Tutorial record)
    {
        TutorialDataController.instance.UpdateTutorial(record);
        CharacterDataController.instance.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        VehicleController.instance.UnLockVehicle(0);
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => UIManager.Instance is { CurActiveMenu: { Visible: true } }, "the menu", 60 * 10);
        InGameFixture.RunSeconds(0.8f);
    }

    /// <summary>A record past phase 2 whose menu load starts nothing (phase 0 shown would move on to phase 1 without energy).</summary>
    protected static Tutorial Quiet => new(2, false, false, 0);

    /// <summary>The record asks for <paramref name="phase"/>, which the host then starts.</summary>
    protected static void StartPhase(int phase)
    {
        TutorialDataController.instance.UpdateTutorial(new Tutorial(phase, true, false, 0));
        Host.StartTutorial();
    }

    /// <summary>Replaces menu phase <paramref name="phase"/> with dialog steps only (the terms are the real phase 0's).</summary>
    protected static UITutorialSystemHandlerManager DialogPhase(int phase, int steps, int stepSkipPhase)
    {
        var data = new TutorialPhaseData(phase, stepSkipPhase, Enumerable.Range(0, steps).Select(_ => new TutorialStepData("Tutorial/menu_p0_0", null, null)).ToList());
        var manager = TutorialLayerBuilder.Phase(Host.viewport!.transform, data);
        Host.phases[phase] = manager;
        return manager;
    }

    /// <summary>A button drawn over every menu screen but under the tutorial layer, as a step's target is.</summary>
    protected static Button TopButton(string name, Vector2 at)
    {
        var canvas = EngineObject.FindObjectsByType<Canvas>().FirstOrDefault(c => c.gameObject.name == "Test Targets") ?? MenuWidgets.RootCanvas("Test Targets", TutorialLayerBuilder.SORTING_ORDER - 1);
        return MenuWidgets.Button(canvas.transform, name, at, new Vector2(120, 50), "", 20);
    }

    protected static T Step<T>(UITutorialSystemHandlerManager phase, int index) where T : Component =>
        phase.steps[index].gameObject.GetComponent<T>()!;

    protected static void WaitReady(UITutorialSystem_Dialog_Handler dialog) =>
        InGameFixture.Run(() => dialog.gameObject.activeInHierarchy && dialog.IsReady, "the dialog's close button", 60 * 3);

    protected void Press(Key key)
    {
        input.Hold(key);
        HeadlessHost.Step();
        input.Release(key);
        HeadlessHost.Step();
    }

    /// <summary>A mouse click where <paramref name="c"/> is drawn, as the player gives it.</summary>
    protected void Tap(Component c)
    {
        var world = c.transform.position;
        input.MovePointer(new Vector2(world.X, Korvex.Engine.Rendering.DesignView.Height - world.Y));
        input.PointerDown();
        HeadlessHost.Step();
        HeadlessHost.Step();
        input.PointerUp();
        HeadlessHost.Step();
    }
}
