namespace Korvex.Dev.Autoplay;

// The tutorial walked as a player walks it: the move key by the pattern, a jump when stuck.
public sealed partial class AutoplayDriver
{
    private float _heldTime;
    private float _heldFromX = float.NaN;
    private int _jumpHeldFrames;

    private bool PlaysPattern() =>
        tutorialMoves.kind != TutorialMoves.Kind.Steps && KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial;

    /// <summary>The move key by the pattern; half a second of holding that gains no ground ends in a jump, the key held through it.</summary>
    private void DrivePattern(float dt)
    {
        var key = tutorialMoves.useD ? Key.D : Key.Right;
        // over a step a player keeps the key down until the jump lands
        var held = tutorialMoves.NextFrameHeld() | _jumpHeldFrames-- > 0;
        if (held) _input.Hold(key);
        else _input.Release(key);
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        if (!held || player is null || !player || Time.timeScale == 0f) return;
        var x = player.transform.position.X;
        if (float.IsNaN(_heldFromX)) _heldFromX = x;
        _heldTime += dt;
        if (_heldTime < 0.5f) return;
        if (x - _heldFromX < 0.1f)
        {
            _input.Tap(Key.Space, 8);
            _jumpHeldFrames = 40;
        }
        _heldTime = 0f;
        _heldFromX = x;
    }
}
