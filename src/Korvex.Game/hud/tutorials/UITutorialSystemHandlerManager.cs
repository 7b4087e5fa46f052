namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// One menu tutorial phase: its steps are its child objects, shown one at a time. Showing the step
/// <see cref="stepSkipPhase"/> marks the phase as shown; a phase left before that starts over next time.
/// </summary>
public sealed class UITutorialSystemHandlerManager : Behaviour
{
    public int phase;
    public int stepSkipPhase;
    public List<UIRect> steps = new();
    public int currentStep;

    protected override void OnEnable()
    {
        UIHomeUtilities.SetUIManagerBack(false);
        foreach (var s in steps) s.gameObject.SetActive(false);
        currentStep = 0;
        Emit_NextStep();
    }

    public void Emit_NextStep()
    {
        if (currentStep < steps.Count)
        {
            StartCoroutine(NextStep());
            return;
        }
        UIHomeUtilities.SetUIManagerBack(true);
        gameObject.SetActive(false);
        UITutorialSystem.Instance?.StopTutorial();
    }

    private IEnumerator NextStep()
    {
        yield return new WaitForEndOfFrame();
        while (!UITutorialSystem.IsInteractable) yield return null;
        if (currentStep >= steps.Count) yield break;
        steps[currentStep].gameObject.SetActive(true);
        var data = TutorialDataController.instance;
        if (currentStep == stepSkipPhase) data.UpdateTutPhase(phase);
        if (currentStep == 1 && data.tutorial.canActivePhase && data.tutorial.phase is >= 0 and <= 3)
            CSLogPhase.LogPhase(3 + 2 * data.tutorial.phase, -1);
        currentStep++;
    }

    /// <summary>Marks the phase as shown (a scene button's action).</summary>
    public void SkipPhase() => TutorialDataController.instance.UpdateTutPhase(phase);

    /// <summary>Fills <see cref="steps"/> with the child rectangles in child order.</summary>
    public void GetStep()
    {
        steps.Clear();
        for (var i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).gameObject.GetComponent<UIRect>() is { } r) steps.Add(r);
    }
}
