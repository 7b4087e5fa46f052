using Korvex.Engine.Core;
using Korvex.Engine.UI;
namespace Korvex.Dev.Autoplay;

// The menu tutorial's layer, taken like a player takes it: each typed line closed with its button once it
// shows, each iris step tapped through its hole. Nothing else in the menu is pressed while a step is up.
public sealed partial class AutoplayDriver
{
    /// <summary>`--stop-at-screen UITutorial_Iris`: the run stops on the first iris step, its hole on its target.</summary>
    public const string IRIS_STOP = "UITutorial_Iris";

    private readonly HashSet<int> _phasesShown = new();
    private int _phaseSeen = -1;

    /// <summary>Drives the tutorial layer while it is shown; false when it is hidden.</summary>
    private bool DriveMenuTutorial()
    {
        NotePhaseShown();
        if (!UITutorialSystem.IsPhaseRunning || UITutorialSystem.Instance is not { } host) return false;
        foreach (var p in host.phases)
            if (p is not null && p && p.gameObject.activeInHierarchy) _phaseSeen = p.phase;
        if (Time.unscaledTime - _stepAt < 0.5f) return true;
        foreach (var dialog in host.GetComponentsInChildren<UITutorialSystem_Dialog_Handler>())
            if (dialog.IsReady && dialog.btnClose is { } close) { Click(close, $"tutorial: line {dialog.termDialog} closed"); return true; }
        foreach (var iris in host.GetComponentsInChildren<UITutorialSystem_IrisShot_Handler>())
            if (iris.IsReady && iris.btnUnmask is { } hole && hole.gameObject.activeInHierarchy && !StopAtIris(iris)) { Click(hole, $"tutorial: iris on {(iris.rectBtnIris is { } t && t ? t.gameObject.name : iris.targetName)} tapped"); return true; }
        foreach (var iris in host.GetComponentsInChildren<UITutorialCustom_IrisShot_Handler>())
            if (iris.IsReady && iris.btnUnmask is { } hole && hole.gameObject.activeInHierarchy) { Click(hole, "tutorial: feature iris tapped"); return true; }
        return true;
    }

    private float _irisSince = -1f;

    private bool StopAtIris(UITutorialSystem_IrisShot_Handler iris)
    {
        if (stopAtScreen != IRIS_STOP) return false;
        if (_irisSince < 0f) _irisSince = Time.unscaledTime;
        if (Time.unscaledTime - _irisSince < 1f || IsFinished) return true;
        Write($"stopped at screen {IRIS_STOP} on {iris.targetName}");
        IsFinished = true;
        if (quitWhenFinished) Application.Quit();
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
