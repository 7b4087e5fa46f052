namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The soldier's wall cling: the soldier faces its target, not its path, so the wall is looked for
/// on the side where the controller reports a collision rather than on the facing side.
/// </summary>
public class CharacterWallClingingCustom : CharacterWallClinging
{
    public override bool TestForWall()
    {
        _raycast = CastToWall(_controller.State.IsCollidingRight);
        return _raycast;
    }

    private RaycastHit2D CastToWall(bool right)
    {
        var side = right ? 1f : -1f;
        var p = transform.position;
        var origin = new Vector2(p.X, p.Y) + new Vector2(side * _controller.ColliderSize.X / 2f, 0f) + Vector2.UnitY * RaycastVerticalOffset;
        var direction = new Vector2(side, 0f) - Vector2.UnitY;
        return Physics2D.Raycast(origin, direction, WallClingingTolerance, WallMask);
    }

    public override void ExitWallClinging()
    {
        if (_movement.CurrentState == MovementStates.WallClinging)
        {
            var exit = _controller.State.IsGrounded || _controller.Speed.Y >= 0f;
            if (InputIndependent)
            {
                if (_raycast.collider is null) exit = true;
            }
            else
            {
                var right = _controller.State.IsCollidingRight;
                var x = _inputManager.PrimaryMovement.X;
                var threshold = _inputManager.HorizontalThreshold;
                if (!CastToWall(right)) exit = true;
                if (right ? x <= threshold : x >= -threshold) exit = true;
            }
            if (exit) ProcessExit();
        }
        _stateLastFrame = _movement.CurrentState;
    }
}
