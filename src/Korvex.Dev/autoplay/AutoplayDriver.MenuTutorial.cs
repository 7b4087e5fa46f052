namespace Korvex.Dev.Autoplay;

// The menu tutorial's layer, taken like a player takes it: a reveal over it is closed first, each typed line
// is closed with its button (or Enter) once it shows, each iris step tapped through its hole. A step whose
// button is covered, cut by its list or off the screen fails the run, naming the step.
public sealed partial class AutoplayDriver
{
    /// <summary>`--stop-at-screen UITutorial_Iris`: the run stops on the first iris step, its hole on its target.</summary>
    public const string IRIS_STOP = "UITutorial_Iris";

    /// <summary>`--stop-at-screen UITutorial_PhaseN`: the run stops once menu tutorial phase N has shown its last step.</summary>
    public const string PHASE_STOP = "UITutorial_Phase";

    /// <summary>The phase a `UITutorial_PhaseN` stop waits for, or -1.</summary>
    public static int StopAfterPhase(string? screen) =>
        screen is { Length: > 16 } s && s.StartsWith(PHASE_STOP, StringComparison.Ordinal) && int.TryParse(s.AsSpan(PHASE_STOP.Length), out var n) && n is >= 0 and < TutorialContent.PHASES ? n : -1;

    /// <summary>Seconds a shown step's button may stay covered before the run fails (a screen still sliding in).</summary>
    public const float COVERED_LIMIT = 5f;

    private readonly HashSet<int> _phasesShown = new();
    private readonly HashSet<string> _irisPictured = new();
    private int _phaseSeen = -1;
    private float _coveredSince = -1f;
    private int _enterPresses;

    private static readonly string[] RevealPopups = [UIElementNameConst.POPUP_GACHA_LOCK, UIElementNameConst.POPUP_GACHA_STEP_1, UIElementNameConst.POPUP_GACHA_STEP_2];

    /// <summary>Drives the tutorial layer while it is shown; false when it is hidden or a reveal over it is up.</summary>
    private bool DriveMenuTutorial()
    {
        NotePhaseShown();
        if (!UITutorialSystem.IsPhaseRunning || UITutorialSystem.Instance is not { } host) return StopWhenPhaseDone();
        UITutorialSystemHandlerManager? running = null;
        foreach (var p in host.phases)
            if (p is not null && p && p.gameObject.activeInHierarchy) { running = p; _phaseSeen = p.phase; }
        // a reward's reveal draws over the layer and takes the input first: the popup part of the drive closes it
        if (RevealPopups.Any(n => UIHomeUtilities.GetUIPopup(n) is { Visible: true })) { _coveredSince = -1f; return false; }
        if (Time.unscaledTime - _stepAt < 0.5f) return true;
        var step = running is null ? "feature tutorial" : $"phase {running.phase} step {Math.Max(0, running.currentStep - 1)}";
        foreach (var dialog in host.GetComponentsInChildren<UITutorialSystem_Dialog_Handler>())
            if (dialog.IsReady && dialog.btnClose is { } close)
            {
                // every other line is closed by Enter, as the keyboard player closes it
                if (_enterPresses % 2 == 1 && TopMost(close)) { PressEnter($"tutorial: line {dialog.termDialog} closed by Enter"); _enterPresses++; return true; }
                if (Click(close, $"tutorial: line {dialog.termDialog} closed")) { _enterPresses++; _coveredSince = -1f; }
                else FailWhenCoveredTooLong(step, close);
                return true;
            }
        foreach (var iris in host.GetComponentsInChildren<UITutorialSystem_IrisShot_Handler>())
            if (iris.IsReady && iris.btnUnmask is { } hole && hole.gameObject.activeInHierarchy && !StopAtIris(iris))
            {
                var target = iris.rectBtnIris is { } t && t ? t.gameObject.name : iris.targetName;
                if (iris.Blocked() is { } why) throw new DriverFailure($"Autoplay: {step}: the iris target {target} {why}");
                if (!PictureIris(step, target)) return true;
                if (Click(hole, $"tutorial: iris on {target} tapped")) _coveredSince = -1f;
                else FailWhenCoveredTooLong(step, hole);
                return true;
            }
        foreach (var iris in host.GetComponentsInChildren<UITutorialCustom_IrisShot_Handler>())
            if (iris.IsReady && iris.btnUnmask is { } hole && hole.gameObject.activeInHierarchy) { Click(hole, "tutorial: feature iris tapped"); return true; }
        return true;
    }

    private static bool TopMost(Component c)
    {
        var at = new System.Numerics.Vector2(c.transform.position.X, Korvex.Engine.Rendering.DesignView.Height - c.transform.position.Y);
        return UIEventSystem.RaycastTop(at) is { } hit && (hit.gameObject == c.gameObject || hit.transform.IsChildOf(c.transform));
    }

    private void PressEnter(string what)
    {
        Write(what);
        _input.Tap(Key.Enter, 2);
        _stepAt = Time.unscaledTime;
    }

    private void FailWhenCoveredTooLong(string step, Component button)
    {
        if (_coveredSince < 0f) _coveredSince = Time.unscaledTime;
        if (Time.unscaledTime - _coveredSince > COVERED_LIMIT)
            throw new DriverFailure($"Autoplay: {step}: its button {button.gameObject.name} stayed covered for {COVERED_LIMIT} s");
    }

    // one picture per iris step (beside the run's --screenshot, tagged with the step), a second after its hole opened
    private bool PictureIris(string step, string target)
    {
        var tag = "iris-" + step.Replace(' ', '-');
        if (_irisPictured.Contains(tag)) return true;
        if (_irisSince < 0f) _irisSince = Time.unscaledTime;
        if (Time.unscaledTime - _irisSince < 1f) return false;
        _irisPictured.Add(tag);
        _irisSince = -1f;
        Korvex.Engine.Hosting.ScreenshotRequests.Capture(tag);
        Write($"tutorial: picture {tag} on {target}");
        return false;
    }

    private float _irisSince = -1f;

    private bool StopAtIris(UITutorialSystem_IrisShot_Handler iris)
    {
        if (stopAtScreen != IRIS_STOP) return false;
        if (_irisSince < 0f) _irisSince = Time.unscaledTime;
        if (Time.unscaledTime - _irisSince < 1f || IsFinished) return true;
        Write($"stopped at screen {IRIS_STOP} on {iris.targetName}");
        Finish();
        return true;
    }

    private bool StopWhenPhaseDone()
    {
        var phase = StopAfterPhase(stopAtScreen);
        if (phase < 0 || _phaseSeen != phase || IsFinished) return false;
        Write($"stopped after menu tutorial phase {phase}");
        Finish();
        return true;
    }

    // the record says the phase was shown once its skip step has come up
    private void NotePhaseShown()
    {
        var record = TutorialDataController.instance.tutorial;
        if (_phaseSeen < 0 || record.canActivePhase || record.phase != _phaseSeen || !_phasesShown.Add(_phaseSeen)) return;
        Write($"tutorial phase {_phaseSeen} shown");
    }
}
