/*
 * Decide places a ray origin beyond the body's leading edge, casts along the object's own down
 * direction and answers true when nothing is hit.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>A hole ahead: a downward ray just in front of the body finds no platform. Never while airborne.</summary>
public class AIDecisionDetectHole : AIDecision
{
    public Vector3 HoleDetectionOffset = Vector3.Zero;
    public float HoleDetectionRaycastLength = 1f;
    public DropableObject? _controller;
    public Character? _character;
    public Vector2 _raycastOrigin;
    public RaycastHit2D _raycastHit2D;
    public Vector2 _obstacleDirection;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _controller = _character?.Controller ?? GetComponentInParent<DropableObject>();
    }

    public override bool Decide()
    {
        // In the air the ray would miss as it does over a hole, so an ungrounded or missing
        // controller answers false.
        if (_controller is null || !_controller.State.IsGrounded) return false;
        var facing = _character is null || _character.IsFacingRight ? 1f : -1f;
        var right = Flat(transform.right) * facing;
        var up = Flat(transform.up);
        // Offset and half width both follow the facing: at x = 5, width 1 and offset 0.2, facing
        // left gives 5 - (0.2 + 0.5) = 4.3.
        _raycastOrigin = Flat(transform.position) + right * (HoleDetectionOffset.X + _controller.Bounds.X / 2f) + up * HoleDetectionOffset.Y;
        _raycastHit2D = Physics2D.Raycast(_raycastOrigin, -up, HoleDetectionRaycastLength, _controller.PlatformMask);
        return !_raycastHit2D;
    }

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
