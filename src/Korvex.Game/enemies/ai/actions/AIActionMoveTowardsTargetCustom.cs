/*
 * Decides one walk input per pass through a chain of checks, where the first that applies sets 0
 * and returns: no patrol extents, no floor ahead, bound or wall or pause, then target missing or
 * near enough. Only when all are passed does it walk toward the target. The patrol component
 * supplies the extents and ledge settings, while the bounds themselves are measured from where
 * this object stands on entry.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Walks toward the brain's target inside the bounds of the bounded patrol beside it: bound extents of
/// 0 keep it standing; with avoid-falling it stops at a ledge; it also stands at a wall and while paused.
/// </summary>
public class AIActionMoveTowardsTargetCustom : AIActionMoveTowardsTarget
{
    public bool randomDistance = true;
    public Character? character;
    public DropableObject? controller;
    /// <summary>
    /// Set from outside, as the walk-and-shoot action does between shots; entry clears it so that a
    /// pause does not carry over into a new visit.
    /// </summary>
    public bool isPauseMoving { get; set; }
    public AIActionPatrolWithinBounds? _actionPatrol;
    public Vector2 _raycastOrigin;
    public RaycastHit2D _raycastHit2D;
    public Vector3 _boundsLeft;
    public Vector3 _boundsRight;

    protected EnemyHorizontalMovement? _characterHorizontalMovement;

    public override void Initialization()
    {
        character ??= GetComponentInParent<Character>();
        controller ??= character?.Controller;
        _characterHorizontalMovement = character?.GetComponent<EnemyHorizontalMovement>();
        _actionPatrol = GetComponent<AIActionPatrolWithinBounds>();
    }

    public override void OnEnterState()
    {
        ActionInProgress = true;
        isPauseMoving = false;
        EstablishBounds();
        // Draws within one unit of the current distance; from 0.5 the draw lies between -0.5 and
        // 1.5, and the clamp lifts a negative one to 0.
        if (randomDistance)
            MinimumDistance = Math.Clamp(EngineRandom.Range(MinimumDistance - 1f, MinimumDistance + 1f), 0f, 100f);
    }

    public override void OnExitState()
    {
        ActionInProgress = false;
        _characterHorizontalMovement?.SetHorizontalMove(0f);
    }

    public override void PerformAction() => Move();

    /// <summary>
    /// A missing patrol gives zero extents, so both bounds fall on the current position.
    /// </summary>
    public virtual void EstablishBounds()
    {
        var p = transform.position;
        _boundsLeft = p - new Vector3(_actionPatrol?.LeftBound ?? 0f, 0f, 0f);
        _boundsRight = p + new Vector3(_actionPatrol?.RightBound ?? 0f, 0f, 0f);
    }

    protected virtual void Move()
    {
        var walk = _characterHorizontalMovement;
        if (walk is null) return;
        // Both extents must be 0 to keep it standing; one zero extent only closes that side.
        if (_actionPatrol is null || (_actionPatrol.LeftBound == 0f && _actionPatrol.RightBound == 0f))
        {
            walk.SetHorizontalMove(0f);
            return;
        }
        var facingRight = character is null || character.IsFacingRight;
        var p = transform.position;
        if (_actionPatrol.AvoidFalling && controller is not null)
        {
            var ahead = facingRight ? 1f : -1f;
            // The ray starts beyond the leading edge: at x 10, width 1 and offset 0.2, facing
            // left, it starts at 9.3.
            _raycastOrigin = new Vector2(p.X + ahead * (controller.Bounds.X / 2f + _actionPatrol.HoleDetectionOffset.X), p.Y + _actionPatrol.HoleDetectionOffset.Y);
            var mask = controller.PlatformMask | controller.MovingPlatformMask | controller.OneWayPlatformMask | controller.MovingOneWayPlatformMask;
            _raycastHit2D = Physics2D.Raycast(_raycastOrigin, -Vector2.UnitY, _actionPatrol.HoleDetectionRaycastLength, mask);
            if (!_raycastHit2D)
            {
                walk.SetHorizontalMove(0f);
                return;
            }
        }
        var colliding = controller is not null && (controller.State.IsCollidingLeft || controller.State.IsCollidingRight);
        // A bound stops only a body that faces outward, so one that is past it but faces inward
        // can walk back.
        if ((p.X < _boundsLeft.X && !facingRight) || (p.X > _boundsRight.X && facingRight) || colliding || isPauseMoving)
        {
            walk.SetHorizontalMove(0f);
            return;
        }
        var target = _brain?.Target;
        if (target is null || MathF.Abs(p.X - target.position.X) < MinimumDistance)
        {
            walk.SetHorizontalMove(0f);
            return;
        }
        walk.SetHorizontalMove(target.position.X <= p.X ? -1f : 1f);
    }
}
