namespace Korvex.Dev.Run;

/// <summary>
/// The steered soldier's look for a wall ahead, cast in each frame's LateUpdate for the keys set after it. Cast between
/// frames, the ray would be the next frame's first query and refresh the world's shapes there, out of the
/// frame's time: a bench would then time frames lighter than a player's by the whole refresh.
/// </summary>
public sealed class WallLook : Behaviour
{
    internal HeaviestWaveStage? stage;
    private int _frame = -1;
    private Vector3 _at;
    private int _direction;
    private bool _wall;

    protected override void LateUpdate()
    {
        if (stage is not { Steering: true } s || !s.Player) return;
        _frame = Time.frameCount;
        _at = s.Player.transform.position;
        _direction = s.Direction;
        _wall = s.WallAhead(_at, _direction);
    }

    /// <summary>The look of the frame just run, when the soldier still stands where it was cast from.</summary>
    internal bool TryWall(Vector3 at, int direction, out bool wall)
    {
        wall = _wall;
        return _frame == Time.frameCount - 1 && at == _at && direction == _direction;
    }
}
