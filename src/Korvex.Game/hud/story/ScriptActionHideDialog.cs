/*
 * Moves the dialog panel to its own target, set after base.Init because that writes
 * _anchoredPositionShow too.
 */
namespace Korvex.Game.Hud.Story;

public sealed class ScriptActionHideDialog : ScriptActionMoveDialog
{
    public Vector2 _defaultAnchoredPositionShow = new(0, -750);

    public override void Init()
    {
        base.Init();
        _anchoredPositionShow = _defaultAnchoredPositionShow;
    }
}
