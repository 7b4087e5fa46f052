/*
 * Init chooses the target, Play slides the panel there and Finish puts it there directly, so Init
 * has to run before either.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>Moves the dialog panel to mid-screen or to its shown place at the bottom.</summary>
public class ScriptActionMoveDialog : ScriptDialogueAction
{
    public float _duration;
    public bool _isAnchorMidscreen;
    public Vector2 _anchoredPositionShow;
    private Tween? _tween;

    public override void Init()
    {
        // A subclass that wants another target must set it after this call, as
        // ScriptActionHideDialog does.
        _anchoredPositionShow = _isAnchorMidscreen ? Vector2.Zero : new Vector2(0, -350);
        base.Init();
    }

    public override void Play()
    {
        if (M.PanelDialog is not { } panel || !panel) return;
        panel.gameObject.SetActive(true);
        // Two tweens left running would pull the panel to their targets at the same time.
        _tween?.Kill();
        _tween = panel.AnchorPosTo(_anchoredPositionShow, _duration).WhenComplete(CallOnDone);
    }

    public override void Finish()
    {
        base.Finish();
        _tween?.Kill();
        _tween = null;
        if (M.PanelDialog is not { } panel || !panel) return;
        panel.gameObject.SetActive(true);
        panel.anchoredPosition = _anchoredPositionShow;
    }
}
