/*
 * Answers in one of two ways chosen by the ray length: zero or less reads the controller's contact
 * flags, anything above casts a ray towards the facing side. Without a character the facing counts
 * as right.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>An obstacle ahead: the controller's contact on the facing side, or a ray of <see cref="_rayLength"/> that hits a platform.</summary>
public class AIDecisionDetectObject : AIDecision
{
    public float _rayLength;
    public Vector3 _offset;
    public Character? _character;
    public DropableObject? _controller;
    public Vector2 _raycastOrigin;
    public RaycastHit2D _raycastHit2D;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        // The parent search lets an enemy without a character still supply contacts and a platform
        // mask.
        _controller = _character?.Controller ?? GetComponentInParent<DropableObject>();
    }

    public override bool Decide()
    {
        var facingRight = _character is null || _character.IsFacingRight;
        // Contact mode needs a controller and answers false without one; the ray below can do
        // without it.
        if (_rayLength <= 0f)
            return _controller is not null && (facingRight ? _controller.State.IsCollidingRight : _controller.State.IsCollidingLeft);
        var right = AIDecisionDetectHole.Flat(transform.right);
        var up = AIDecisionDetectHole.Flat(transform.up);
        _raycastOrigin = AIDecisionDetectHole.Flat(transform.position) + right * _offset.X + up * _offset.Y;
        // With no controller to give a mask, the ray looks for the Platforms layer.
        var mask = _controller?.PlatformMask ?? LayerMask.GetMask("Platforms");
        _raycastHit2D = Physics2D.Raycast(_raycastOrigin, facingRight ? right : -right, _rayLength, mask);
        return _raycastHit2D;
    }
}
