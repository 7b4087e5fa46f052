/*
 * Looks left and right along the x axis for a target and hands the result to the brain.
 * DetectTarget sets the origin, lets Cast probe the sides that DetectionDirection allows, then
 * sends a second ray from the same origin toward the player to look for a wall. Initialization
 * supplies the controller for the grounded check, which is skipped while there is none.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// Line detection for grounded enemies: only a body standing on the ground looks; a wall between the
/// ray's origin and the soldier, nearer than the detected target, hides him and clears the target.
/// </summary>
public class AIDecisionDetectTargetLineCustom : AIDecisionDetectTargetLine
{
    public DropableObject? controller;
    public float distance;

    public override void Initialization()
    {
        base.Initialization();
        controller ??= _character?.Controller;
    }

    public override bool DetectTarget()
    {
        // Leaves before the brain is touched, so a target found earlier stays while the body is in
        // the air.
        if (controller is not null && !controller.State.IsGrounded) return false;
        _distanceToTarget = 0f;
        var boxSize = new Vector2(DetectionDistance / 5f, RayWidth);
        _facingDirection = FacingDirection;
        var p = transform.position;
        // The x offset is halved and mirrored by facing: an offset of 2 puts the origin 1 to the
        // left when facing left.
        _raycastOrigin = new Vector2(p.X + _facingDirection.X * DetectionOriginOffset.X * 0.5f, p.Y + DetectionOriginOffset.Y);
        var facingLeft = _facingDirection.X < 0f;
        Transform? candidate = null;

        var castLeft = DetectionDirection == DetectionDirections.Both
                       || (DetectionDirection == DetectionDirections.Front && facingLeft)
                       || (DetectionDirection == DetectionDirections.Back && !facingLeft);
        var castRight = DetectionDirection == DetectionDirections.Both
                        || (DetectionDirection == DetectionDirections.Front && !facingLeft)
                        || (DetectionDirection == DetectionDirections.Back && facingLeft);
        if (castLeft && Cast(-1f, boxSize) is { } left)
        {
            _direction = -Vector2.UnitX;
            _distanceToTarget = Vector2.Distance(_raycastOrigin, left.point);
            candidate = left.collider!.transform;
        }
        // Runs after the left cast and overwrites its results, so the right hit wins when both
        // sides meet something, even if the left one is nearer.
        if (castRight && Cast(1f, boxSize) is { } right)
        {
            _direction = Vector2.UnitX;
            _distanceToTarget = Vector2.Distance(_raycastOrigin, right.point);
            candidate = right.collider!.transform;
        }
        if (candidate is null)
        {
            if (_brain is not null) _brain.Target = null;
            return false;
        }

        var player = EnemyTargets.PlayerCore();
        var reference = TargetLayer.value == PlayerLayerMask && player is not null ? player : candidate;
        var r = reference.position;
        distance = Vector2.Distance(new Vector2(r.X, r.Y), _raycastOrigin);
        if (player is not null)
        {
            // the soldier's position walks his bones: read it once
            var at = ReferenceEquals(reference, player) ? r : player.position;
            var toPlayer = new Vector2(at.X, at.Y) - _raycastOrigin;
            var wall = Physics2D.Raycast(_raycastOrigin, toPlayer, distance, ObstaclesLayer);
            // Compares distances to hit points, not to the player's position: with the target hit
            // at 5, a wall at 4 hides it and a wall at 6 does not.
            if (wall && _distanceToTarget > wall.distance)
            {
                if (_brain is not null) _brain.Target = null;
                return false;
            }
        }
        if (_brain is not null) _brain.Target = candidate;
        return true;
    }

    private RaycastHit2D? Cast(float side, Vector2 boxSize)
    {
        var direction = new Vector2(side, 0f);
        var ray = DetectMethod == DetectMethods.Ray;
        // The box starts half its width back so its leading edge begins at the origin: a distance
        // of 10 gives a width of 2 and a start 1 behind.
        var from = ray ? _raycastOrigin : _raycastOrigin - direction * (boxSize.X / 2f);
        if (!TargetProbe.MayMeetCast(from, direction, DetectionDistance, ray ? Vector2.Zero : boxSize, TargetLayer)) return null;
        var hit = ray
            ? Physics2D.Raycast(from, direction, DetectionDistance, TargetLayer)
            : Physics2D.BoxCast(from, boxSize, 0f, direction, DetectionDistance, TargetLayer);
        return hit ? hit : null;
    }
}
