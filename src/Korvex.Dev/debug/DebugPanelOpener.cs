namespace Korvex.Dev.Debugging;

/// <summary>
/// Test aid of a --dev node run (`--stop-at-debug-panel`): a little way into the level it takes over the
/// pointer from the scripted player, clicks the pause button and then the pause screen's test button, and
/// quits once the debug panel has shown, so a windowed run's closing picture shows it. A step that does not
/// come about in time fails the run, naming it.
/// </summary>
public sealed class DebugPanelOpener : Behaviour
{
    public float playSeconds = 2f;
    public float settleSeconds = 0.5f;
    public float stepTimeoutSeconds = 20f;

    private enum Step { Play, Pause, Test, Settle, Done }

    private Step _step;
    private float _inStep;
    private float _played;
    private int _releaseFrame;
    private ScriptedInputSource? _input;

    protected override void Update()
    {
        if (_step == Step.Done) return;
        if (_releaseFrame > 0 && Time.frameCount >= _releaseFrame)
        {
            _input!.PointerUp();
            _releaseFrame = 0;
        }
        var pause = EngineObject.FindFirstObjectByType<UIInGamePause>();
        if (_step == Step.Play)
        {
            // the level's own time: the soldier choice and the loading do not count
            if (pause?._buttonPause is not { } button || !button.gameObject.activeInHierarchy || Time.timeScale < 1f) return;
            if ((_played += Time.deltaTime) < playSeconds) return;
            TakeOverPointer();
            if (Click(button, "debug panel: pause")) Next(Step.Pause);
            return;
        }
        if ((_inStep += Time.unscaledDeltaTime) > stepTimeoutSeconds)
            throw new DriverFailure($"--stop-at-debug-panel: the {_step} step did not come about in {stepTimeoutSeconds:0} s");
        switch (_step)
        {
            case Step.Pause when pause is { IsOpen: true } && _releaseFrame == 0:
                var test = pause.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "Test" && b.gameObject.activeInHierarchy);
                if (test is not null && Click(test, "debug panel: test button")) Next(Step.Test);
                break;
            case Step.Test when EngineObject.FindFirstObjectByType<UITest>() is { IsOpen: true } && _releaseFrame == 0:
                Next(Step.Settle);
                break;
            case Step.Settle when _inStep >= settleSeconds:
                _step = Step.Done;
                Debug.Log("stopped: debug panel open");
                Application.Quit();
                break;
        }
    }

    private void Next(Step step)
    {
        _step = step;
        _inStep = 0f;
    }

    // the scripted player stops, so its walking and clicks do not mix with these
    private void TakeOverPointer()
    {
        if (GetComponent<AutoplayDriver>() is { } player) player.enabled = false;
        _input = Input.Source as ScriptedInputSource;
        if (_input is null)
        {
            _input = new ScriptedInputSource();
            Input.Source = _input;
        }
        _input.ReleaseAll();
    }

    /// <summary>Presses the button's centre as a player does; false while another widget covers it.</summary>
    private bool Click(Component button, string what)
    {
        var world = button.transform.position;
        var at = new Vector2(world.X, DesignView.Height - world.Y);
        var hit = UIEventSystem.RaycastTop(at);
        if (hit is null || (hit.gameObject != button.gameObject && !hit.transform.IsChildOf(button.transform))) return false;
        Debug.Log(what);
        _input!.MovePointer(at);
        _input.PointerDown();
        _releaseFrame = Time.frameCount + 2;
        return true;
    }
}
