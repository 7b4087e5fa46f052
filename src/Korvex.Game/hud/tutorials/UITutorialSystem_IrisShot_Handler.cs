using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// An iris step: a hole over the target button, which the player must tap. The hole and its tap button
/// follow the target every frame (a scrolling list, a tween); the tap is passed on as a click.
/// A target named in the data is looked up among the shown buttons until one is registered or found.
/// </summary>
public sealed class UITutorialSystem_IrisShot_Handler : Behaviour
{
    public CanvasGroup? viewport;
    public UICutoutMask? unmask;
    public Button? btnUnmask;
    public Button? rectBtnIris;
    /// <summary>The target's object name, looked up while no target is set.</summary>
    public string targetName = "";
    public float delay = 0.1f;

    public bool IsReady { get; private set; }

    protected override void OnEnable() => StartCoroutine(Show());

    private IEnumerator Show()
    {
        IsReady = false;
        if (viewport is not null) viewport.alpha = 0f;
        btnUnmask?.onClick.RemoveAllListeners();
        if (delay > 0) yield return new WaitForSeconds(delay);
        yield return new WaitForEndOfFrame();
        TweenRunner.Restart(UITutorialSystem_Dialog_Handler.TWEEN_ID);
        if (viewport is not null) viewport.alpha = 1f;
        btnUnmask?.onClick.AddListener(Tap);
        IsReady = true;
    }

    private void Tap()
    {
        if (Target() is not { } target) return;
        IsReady = false;
        gameObject.SetActive(false);
        target.onClick.Invoke();
        transform.parent?.gameObject.GetComponent<UITutorialSystemHandlerManager>()?.Emit_NextStep();
    }

    private Button? _found;

    // a registered target wins; a named one is looked up again only once the last one found is gone
    private Button? Target()
    {
        if (rectBtnIris is not null && rectBtnIris) return rectBtnIris;
        if (_found is not null && _found && _found.gameObject.activeInHierarchy) return _found;
        _found = UITutorialSystem.Instance is { } host ? IrisFit.Find(targetName, host.transform) : null;
        return _found;
    }

    protected override void LateUpdate() => IrisFit.Apply(unmask, btnUnmask, Target());
}
