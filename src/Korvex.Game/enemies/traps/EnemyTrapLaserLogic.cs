/*
 * Shapes a laser trap from one length: the far ends of both lines, the edge collider and the end
 * piece are all placed at that distance on the local Y axis. SetupLaser only stores length and
 * angle, and Spawn applies them. SetTimeLaser writes its ranges straight into the two time
 * decisions. Awake must have run before the shaping, because it finds the collider on the laser
 * line.
 */
namespace Korvex.Game.Enemies.Traps;

/// <summary>
/// A laser of <see cref="_laserLength"/> along its up axis with a warning line. The brain's states show
/// and hide the lines; their two time-in-state decisions are the off and on periods.
/// </summary>
public class EnemyTrapLaserLogic : BaseEnemyLogic
{
    public Transform? _endAvatar;
    public ParticleSystem? _fxExplode;
    protected override Korvex.Engine.Core.Component? DeathBlast => _fxExplode;
    public LineRenderer? _warningLine;
    public LineRenderer? _laserLine;
    public AIDecisionTimeInState? _timeLaserOff;
    public AIDecisionTimeInState? _timeLaserOn;
    public float _laserLength = 3f;
    public float _angleZOnSpawn;
    private EdgeCollider2D? _edgeCollider2D;

    protected override void Awake()
    {
        base.Awake();
        _edgeCollider2D = _laserLine?.GetComponent<EdgeCollider2D>();
        // Both lines start hidden, so neither shows until something else switches it on.
        _warningLine?.gameObject.SetActive(false);
        _laserLine?.gameObject.SetActive(false);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        CalculateLaser(_laserLength);
        transform.localEulerZ = _angleZOnSpawn;
        SetUpEndPoint();
    }

    [EnemyAction("SetupLaser")]
    public void SetupLaser(float length, float zAngle)
    {
        _angleZOnSpawn = zAngle;
        // A zero or negative length becomes 1, so the beam never collapses or points backwards;
        // SetupLaser(0, 90) stores 1 and 90.
        _laserLength = length <= 0f ? 1f : length;
    }

    [EnemyAction("SetTimeLaser")]
    public void SetTimeLaser(float timeOnMin, float timeOnMax, float timeOffMin, float timeOffMax)
    {
        if (_timeLaserOn is not null) { _timeLaserOn.AfterTimeMin = timeOnMin; _timeLaserOn.AfterTimeMax = timeOnMax; }
        if (_timeLaserOff is not null) { _timeLaserOff.AfterTimeMin = timeOffMin; _timeLaserOff.AfterTimeMax = timeOffMax; }
    }

    /// <summary>
    /// Shapes the lines and collider from the argument, while SetUpEndPoint reads _laserLength;
    /// pass that field, or the end piece and the beam tip part.
    /// </summary>
    public void CalculateLaser(float length)
    {
        var end = new Vector3(0f, length, 0f);
        SetLineEnd(_warningLine, end);
        SetLineEnd(_laserLine, end);
        SetEdgeColliderPoint(new Vector2(0f, length));
    }

    private static void SetLineEnd(LineRenderer? line, Vector3 end)
    {
        if (line is null) return;
        // Point 1 must exist before it is set; point 0, the beam's origin, is left as it is.
        if (line.positionCount < 2) line.positionCount = 2;
        line.SetPosition(1, end);
    }

    public void SetUpEndPoint()
    {
        if (_endAvatar is not null) _endAvatar.localPosition = new Vector3(0f, _laserLength, 0f);
    }

    public void SetEdgeColliderPoint(Vector2 endPoint)
    {
        if (_edgeCollider2D is null) return;
        var points = _edgeCollider2D.points;
        // A collider with fewer than two points gets a fresh edge from the origin; otherwise only
        // its second point moves.
        if (points.Length < 2) points = [Vector2.Zero, endPoint];
        else points[1] = endPoint;
        // Assigning the array back makes the new shape reach the collider even if the getter
        // handed out a copy.
        _edgeCollider2D.points = points;
    }

    public float LaserLength => _laserLength;

    public override void DieSequence() => TrapDeath.Explode(this, _fxExplode);
}
