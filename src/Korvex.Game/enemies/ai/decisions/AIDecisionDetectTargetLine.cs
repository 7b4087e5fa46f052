namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// Line detection: a ray (or a wide box) to the front, the back or both sides of the character finds a
/// target layer collider within the detection distance; an obstacle between hides it.
/// </summary>
public class AIDecisionDetectTargetLine : AIDecision
{
    public enum DetectMethods { Ray, WideRay }
    public enum DetectionDirections { Front, Back, Both }

    public DetectMethods DetectMethod = DetectMethods.Ray;
    public DetectionDirections DetectionDirection = DetectionDirections.Front;
    public float RayWidth = 1f;
    public float DetectionDistance = 10f;
    public Vector3 DetectionOriginOffset = Vector3.Zero;
    public LayerMask TargetLayer = LayerContainer.layerPlayer.layerMask;
    public LayerMask ObstaclesLayer = LayerMask.GetMask("Platforms");

    protected Vector2 _direction;
    protected Vector2 _facingDirection;
    protected float _distanceToTarget;
    protected Vector2 _raycastOrigin;
    protected Character? _character;

    /// <summary>The player layer mask that makes the soldier's core the distance reference.</summary>
    public static int PlayerLayerMask => LayerContainer.layerPlayer.layerMask;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override bool Decide() => DetectTarget();

    protected Vector2 FacingDirection => _character is null || _character.IsFacingRight ? Vector2.UnitX : -Vector2.UnitX;

    public virtual bool DetectTarget()
    {
        _facingDirection = FacingDirection;
        var p = transform.position;
        _raycastOrigin = new Vector2(p.X + _facingDirection.X * DetectionOriginOffset.X * 0.5f, p.Y + DetectionOriginOffset.Y);
        var hit = TargetProbe.MayMeetCast(_raycastOrigin, _facingDirection, DetectionDistance, Vector2.Zero, TargetLayer)
            ? Physics2D.Raycast(_raycastOrigin, _facingDirection, DetectionDistance, TargetLayer)
            : default;
        if (!hit)
        {
            if (_brain is not null) _brain.Target = null;
            return false;
        }
        if (_brain is not null) _brain.Target = hit.collider!.transform;
        return true;
    }
}
