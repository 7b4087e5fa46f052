using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Hud.Tutorials;

/// <summary>The feature tutorials' iris step: the hole over target <c>step</c> of the running phase.</summary>
public sealed class UITutorialCustom_IrisShot_Handler : Behaviour
{
    public UITutorialCustom? manager;
    public CanvasGroup? viewport;
    public UICutoutMask? unmask;
    public Button? btnUnmask;
    public float delay = 0.1f;

    private int _step;
    private Button? _target;

    public bool IsReady { get; private set; }

    public void UpdateUI(int step)
    {
        _step = step;
        _target = null;
        gameObject.SetActive(true);
        StopAllCoroutines();
        StartCoroutine(Show());
    }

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
        manager?.Emit_NextStep();
    }

    private Button? Target()
    {
        if (_target is not null && _target && _target.gameObject.activeInHierarchy) return _target;
        return _target = manager?.Target(_step);
    }

    protected override void LateUpdate() => IrisFit.Apply(unmask, btnUnmask, Target());
}
