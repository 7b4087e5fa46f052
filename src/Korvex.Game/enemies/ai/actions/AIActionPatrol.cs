/*
 * Keeps a walking direction and feeds its x to the walk ability each pass, after the wall check
 * and then the hole check have had the chance to reverse it. Initialization takes the direction
 * from the character's facing, and it persists between visits of the state. Subclasses add their
 * own turning rules by overriding Patrol or ChangeDirection. Leaving the state zeroes the walk
 * input, which would otherwise keep its last value.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Walks the character in its current direction through its walk ability and turns it around at a wall
/// and, when <see cref="AvoidFalling"/> is set, at the edge of its floor.
/// </summary>
public class AIActionPatrol : AIAction
{
    public bool ChangeDirectionOnWall = true;
    public bool AvoidFalling;
    public Vector3 HoleDetectionOffset = new(0f, 0f, 0f);
    public float HoleDetectionRaycastLength = 1f;
    public LayerMask ObstacleLayerMask = LayerMask.GetMask("Platforms");

    protected Character? _character;
    protected EnemyHorizontalMovement? _characterHorizontalMovement;
    protected DropableObject? _controller;
    protected Vector2 _direction = Vector2.UnitX;

    public Vector2 Direction { get => _direction; set => _direction = value; }

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterHorizontalMovement = _character?.GetComponent<EnemyHorizontalMovement>();
        _controller = _character?.Controller;
        _direction = _character is null || _character.IsFacingRight ? Vector2.UnitX : -Vector2.UnitX;
    }

    public override void PerformAction() => Patrol();

    protected virtual void Patrol()
    {
        if (_character is null || _characterHorizontalMovement is null) return;
        // In any other condition the pass leaves both the direction and the walk input untouched.
        if (_character.ConditionState.CurrentState != CharacterStates.CharacterConditions.Normal) return;
        CheckForWalls();
        CheckForHoles();
        _characterHorizontalMovement.SetHorizontalMove(_direction.X);
    }

    protected virtual void CheckForWalls()
    {
        if (!ChangeDirectionOnWall || _character is null) return;
        var p = _character.transform.position;
        // Without a controller there are no collision flags, so the ray alone finds walls, using a
        // half width of 0.4.
        var half = _controller is not null ? _controller.Bounds.X / 2f : 0.4f;
        // Only the side walked toward counts, so contact with the wall just left behind does not
        // turn it again.
        var blocked = _controller is not null && (_direction.X > 0f ? _controller.State.IsCollidingRight : _controller.State.IsCollidingLeft);
        // Reaches 0.1 past the body's edge from 0.3 above its position; a body 1 wide casts 0.6.
        blocked |= Physics2D.Raycast(new Vector2(p.X, p.Y + 0.3f), new Vector2(_direction.X, 0f), half + 0.1f, ObstacleLayerMask);
        if (blocked) ChangeDirection();
    }

    protected virtual void CheckForHoles()
    {
        // In the air there may be no floor within reach, and without the grounded test the
        // direction could flip on every pass.
        if (!AvoidFalling || _character is null || _controller is null || !_controller.State.IsGrounded) return;
        var p = _character.transform.position;
        // Uses the direction as the wall check left it. At x 4, width 1 and offset 0.25, walking
        // left probes at 3.25.
        var origin = new Vector2(p.X + _direction.X * (_controller.Bounds.X / 2f + HoleDetectionOffset.X), p.Y + HoleDetectionOffset.Y);
        var mask = _controller.PlatformMask | _controller.OneWayPlatformMask;
        if (!Physics2D.Raycast(origin, -Vector2.UnitY, HoleDetectionRaycastLength, mask)) ChangeDirection();
    }

    protected virtual void ChangeDirection() => _direction = -_direction;

    public override void OnExitState()
    {
        base.OnExitState();
        _characterHorizontalMovement?.SetHorizontalMove(0f);
    }
}
