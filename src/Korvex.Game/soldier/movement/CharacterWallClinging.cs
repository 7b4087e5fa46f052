namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// Clinging to a wall: falling while pushing toward a wall close by slows the fall to
/// <see cref="WallClingingFallSpeed"/>; the cling ends on the ground, when rising, off the wall or
/// when the push toward it stops.
/// </summary>
public class CharacterWallClinging : CharacterAbility
{
    public float WallClingingFallSpeed = 1.5f;
    public float RaycastVerticalOffset;
    public float WallClingingTolerance = 0.3f;
    /// <summary>Clings without a push toward the wall (code-steered characters).</summary>
    public bool InputIndependent;

    protected RaycastHit2D _raycast;
    protected MovementStates _stateLastFrame;

    protected LayerMask WallMask => _controller.PlatformMask & ~(_controller.OneWayPlatformMask | _controller.MovingOneWayPlatformMask);

    public override void ProcessAbility()
    {
        if (!AbilityAuthorized) return;
        WallClinging();
        ExitWallClinging();
    }

    protected virtual void WallClinging()
    {
        if (_controller.State.IsGrounded || _controller.Speed.Y >= 0f) return;
        var x = _inputManager.PrimaryMovement.X;
        var pushing = InputIndependent || MathF.Abs(x) > _inputManager.HorizontalThreshold;
        if (!pushing || !TestForWall()) return;
        _movement.ChangeState(MovementStates.WallClinging);
        _controller.SetVerticalForce(MathF.Max(_controller.Speed.Y, -WallClingingFallSpeed));
    }

    /// <summary>Whether a wall lies close on the facing side; the hit is kept for the exit test.</summary>
    public virtual bool TestForWall()
    {
        var side = _character.IsFacingRight ? 1f : -1f;
        var origin = new Vector2(transform.position.X, transform.position.Y) + new Vector2(side * _controller.ColliderSize.X / 2f, RaycastVerticalOffset);
        _raycast = Physics2D.Raycast(origin, new Vector2(side, -1f), WallClingingTolerance, WallMask);
        return _raycast;
    }

    public virtual void ExitWallClinging()
    {
        if (_movement.CurrentState != MovementStates.WallClinging) return;
        if (_controller.State.IsGrounded || _controller.Speed.Y >= 0f || !TestForWall()) ProcessExit();
    }

    protected void ProcessExit() => _movement.ChangeState(_controller.State.IsGrounded ? MovementStates.Idle : MovementStates.Falling);
}
