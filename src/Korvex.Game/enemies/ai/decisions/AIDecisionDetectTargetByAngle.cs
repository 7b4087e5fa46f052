namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// The target within the radius and inside an angle window (degrees clockwise from up), with no
/// obstacle on the line to it. A blocked view clears the brain's target.
/// </summary>
public class AIDecisionDetectTargetByAngle : AIDecisionDetectTargetRadius
{
    public float fromAngle;
    public float toAngle = 360f;
    public Transform? center;
    public LayerMask ObstaclesLayer = LayerMask.GetMask("Platforms");
    public Vector2 offsetTarget = new(0f, 0.7f);
    public RaycastHit2D raycast;

    public override bool DetectTarget()
    {
        _detectionCollider = null;
        var origin = Origin((center ?? transform).position);
        var found = TargetProbe.MayMeetCircle(origin, Radius, TargetLayer) ? Physics2D.OverlapCircle(origin, Radius, TargetLayer) : null;
        if (found is null) return false;
        _detectionCollider = found;
        var t = found.transform.position;
        var aim = new Vector2(t.X, t.Y) + offsetTarget;
        var v = aim - origin;
        var angle = Angle(v);
        if (angle < fromAngle || angle > toAngle) return false;
        if (Physics2D.Raycast(origin, v, v.Length(), ObstaclesLayer))
        {
            if (_brain is not null) _brain.Target = null;
            return false;
        }
        raycast = Physics2D.Raycast(origin, v, Radius, TargetLayer);
        if (raycast && _brain is not null) _brain.Target = found.transform;
        return true;
    }

    /// <summary>The angle of v clockwise from straight up, in [0, 360).</summary>
    public static float Angle(Vector2 v) => AngleUtilities.Angle(v);
}
