namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// The menu tutorial's iris step. A target named in the data is looked up among the shown buttons until one
/// is registered or found.
/// </summary>
public sealed class UITutorialSystem_IrisShot_Handler : IrisShotHandler
{
    public Button? rectBtnIris;
    /// <summary>The target's object name, looked up while no target is set.</summary>
    public string targetName = "";

    private Button? _found;

    protected override void OnEnable() => StartCoroutine(Show());

    protected override void NextStep() => transform.parent?.gameObject.GetComponent<UITutorialSystemHandlerManager>()?.Emit_NextStep();

    // a registered target wins; a named one is looked up again only once the last one found is gone
    protected override Button? Target()
    {
        if (rectBtnIris is not null && rectBtnIris) return rectBtnIris;
        if (_found is not null && _found && _found.gameObject.activeInHierarchy) return _found;
        _found = UITutorialSystem.Instance is { } host ? IrisFit.Find(targetName, host.transform) : null;
        return _found;
    }
}
