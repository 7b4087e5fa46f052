/*
 * Searches a circle around an origin that follows the character's facing, and passes the collider
 * it meets to the brain. Decide runs DetectTarget, which subclasses can override while reusing
 * Origin and the shared fields.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>Radius detection: the first target layer collider within <see cref="Radius"/> of the origin becomes the brain's target.</summary>
public class AIDecisionDetectTargetRadius : AIDecision
{
    public float Radius = 3f;
    public Vector3 DetectionOriginOffset = Vector3.Zero;
    public LayerMask TargetLayer = LayerContainer.layerPlayer.layerMask;

    protected Collider2D? _detectionCollider;
    protected Character? _character;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override bool Decide() => DetectTarget();

    /// <summary>
    /// Without a character the body counts as facing right.
    /// </summary>
    protected float FacingX => _character is null || _character.IsFacingRight ? 1f : -1f;

    protected Vector2 Origin(Vector3 from) =>
        new(from.X + FacingX * DetectionOriginOffset.X * 0.5f, from.Y + DetectionOriginOffset.Y);

    public virtual bool DetectTarget()
    {
        var origin = Origin(transform.position);
        _detectionCollider = TargetProbe.MayMeetCircle(origin, Radius, TargetLayer) ? Physics2D.OverlapCircle(origin, Radius, TargetLayer) : null;
        // A miss returns without clearing the brain's target, so an earlier one remains.
        if (_detectionCollider is null) return false;
        if (_brain is not null) _brain.Target = _detectionCollider.transform;
        return true;
    }
}
