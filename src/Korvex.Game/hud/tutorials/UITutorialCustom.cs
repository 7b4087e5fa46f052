namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The feature tutorials: each phase is a list of target buttons, walked one iris step at a time on the
/// menu tutorial's viewport. The screens register their live buttons as targets while they build their
/// lists. Nothing is saved. At its end the runner also hides the viewport unless a menu phase runs on it,
/// so the screens do not go on treating a menu tutorial as running.
/// </summary>
public sealed class UITutorialCustom : Behaviour
{
    [Serializable]
    public sealed class Phase
    {
        public string namePhase = "";
        public List<Button?> btnContents = new();
        /// <summary>Target names for steps no screen registers, looked up among the shown buttons.</summary>
        public List<string> targetNames = new();
    }

    public int currentPhaseRunning;
    public int currentStepRunning;
    public UITutorialCustom_IrisShot_Handler? handler;
    public Phase[] phases = [];

    public int GetPhaseRunning() => currentPhaseRunning;

    public void Emit_StartTutorial(int indexPhase)
    {
        StopAllCoroutines();
        gameObject.SetActive(true);
        UIHomeUtilities.SetUIManagerBack(false);
        currentPhaseRunning = indexPhase;
        currentStepRunning = 0;
        handler?.gameObject.SetActive(false);
        Emit_NextStep();
    }

    public void Emit_NextStep()
    {
        if (RunningPhase() is { } phase && currentStepRunning < phase.btnContents.Count)
        {
            StartCoroutine(NextStep());
            return;
        }
        UIHomeUtilities.SetUIManagerBack(true);
        gameObject.SetActive(false);
        if (UITutorialSystem.Instance is { } host && !host.phases.Any(p => p is not null && p && p.gameObject.activeSelf)) host.StopTutorial();
    }

    private IEnumerator NextStep()
    {
        yield return new WaitForEndOfFrame();
        while (!UITutorialSystem.IsInteractable) yield return null;
        handler?.UpdateUI(currentStepRunning);
        currentStepRunning++;
    }

    /// <summary>Replaces the target of step <paramref name="indexStep"/>, or appends it when the phase has fewer steps.</summary>
    public void Emit_IrisShotRemote(int indexPhase, int indexStep, Button? btnClick)
    {
        if (indexPhase < 0 || indexPhase >= phases.Length) return;
        var list = phases[indexPhase].btnContents;
        if (indexStep >= 0 && indexStep < list.Count) list[indexStep] = btnClick;
        else list.Add(btnClick);
    }

    public Phase? RunningPhase() => currentPhaseRunning >= 0 && currentPhaseRunning < phases.Length ? phases[currentPhaseRunning] : null;

    /// <summary>Target <paramref name="step"/> of the running phase: the registered button, else the shown button of its name.</summary>
    public Button? Target(int step)
    {
        if (RunningPhase() is not { } phase || step < 0 || step >= phase.btnContents.Count) return null;
        if (phase.btnContents[step] is { } b && b) return b;
        return step < phase.targetNames.Count ? IrisFit.Find(phase.targetNames[step], transform) : null;
    }
}
