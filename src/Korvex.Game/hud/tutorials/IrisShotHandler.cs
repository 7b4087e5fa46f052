namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// An iris step: a hole over the target button, which the player must tap. The hole and its tap button
/// follow the target every frame (a scrolling list, a tween); the tap is passed on as a click, then the
/// runner moves to its next step. The menu and the feature tutorials find their targets each their own way.
/// </summary>
public abstract class IrisShotHandler : Behaviour
{
    public CanvasGroup? viewport;
    public UICutoutMask? unmask;
    public Button? btnUnmask;
    public float delay = 0.1f;

    public bool IsReady { get; private set; }

    /// <summary>The button the hole stands over now, or none yet.</summary>
    protected abstract Button? Target();

    /// <summary>Tells the runner the step was taken.</summary>
    protected abstract void NextStep();

    protected IEnumerator Show()
    {
        IsReady = false;
        if (viewport is not null) viewport.alpha = 0f;
        btnUnmask?.onClick.RemoveAllListeners();
        if (delay > 0) yield return new WaitForSeconds(delay);
        yield return new WaitForEndOfFrame();
        // what lies over the target by its own order goes first (a reveal, a screen still opening); a target
        // in a list is scrolled into its view; only then the hole opens on it
        while (Blocked() is { } why)
        {
            if (why != _lastBlocked) { Debug.Log($"{gameObject.name}: the iris waits: its target {why}"); _lastBlocked = why; }
            yield return null;
        }
        _lastBlocked = null;
        TweenRunner.Restart(UITutorialSystem_Dialog_Handler.TWEEN_ID);
        if (viewport is not null) viewport.alpha = 1f;
        btnUnmask?.onClick.AddListener(Tap);
        IsReady = true;
    }

    private string? _lastBlocked;

    /// <summary>Why the target cannot be tapped where it is drawn now, or null; a clipped target in a list is scrolled in first.</summary>
    public string? Blocked()
    {
        var target = Target();
        var layer = gameObject.GetComponentInParent<Canvas>()?.rootCanvas;
        if (target is not null && target && target.gameObject.activeInHierarchy && IrisTargetView.Problem(target, layer) is not null)
            IrisTargetView.ScrollIntoView(target);
        return IrisTargetView.Problem(target, layer);
    }

    private void Tap()
    {
        if (Target() is not { } target) return;
        IsReady = false;
        gameObject.SetActive(false);
        target.onClick.Invoke();
        NextStep();
    }

    protected override void LateUpdate() => IrisFit.Apply(unmask, btnUnmask, Target());
}
