namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>
/// A ballistic launch at a target point: the apex is chosen from the target's height, the gravity of the
/// launch is <see cref="gravity"/> ÷ distance (far targets fall slower), and the body gets the velocity
/// that lands it on the target. Base of the bombs, rockets and thrown skill projectiles.
/// </summary>
public class ThrowToTarget : Behaviour
{
    public Rigidbody2D? rigibody2d;
    protected Vector3 _posTarget;
    public float h = 1f;
    protected float _gravityDisplacement;
    public float hHigh = 1f;
    public float hMid = 1f;
    public float hLow = 0.1f;
    public float _offsetCheckH = 0.4f;
    public float gravity = -28f;

    public struct LaunchData
    {
        public Vector3 initialVelocity;
        public float timeToTarget;

        public LaunchData(Vector3 initialVelocity, float timeToTarget)
        {
            this.initialVelocity = initialVelocity;
            this.timeToTarget = timeToTarget;
        }
    }

    public Vector3 TargetPosition { get => _posTarget; set => _posTarget = value; }
    public float GravityOfLaunch => _gravityDisplacement;

    protected override void Awake() => rigibody2d ??= GetComponent<Rigidbody2D>();

    protected override void OnEnable() => OnEnableHook();

    /// <summary>
    /// An enemy bomb's start: aimed at the soldier's core, and the pattern bullet it rides stopped, since the
    /// pattern's own straight flight would add to the arc.
    /// </summary>
    protected void AimAtSoldier(JoxBullet? rider)
    {
        if (PlayerLocator.CurrentPlayerCore is { } core) _posTarget = core.position;
        if (rider is not null) rider.Speed = 0f;
    }

    protected virtual void OnEnableHook()
    {
        CheckPositionDisplacement();
        Launch();
    }

    private Vector2 BodyPosition => rigibody2d is not null ? rigibody2d.position : BulletHeading.Flat(transform.position);

    /// <summary>Picks the apex height from where the target is against the start.</summary>
    public void CheckPositionDisplacement()
    {
        if (rigibody2d is not null) rigibody2d.position = BulletHeading.Flat(transform.position);
        var y = BodyPosition.Y;
        var ty = _posTarget.Y;
        var band = _offsetCheckH;
        if (ty > y + band) h = ty - y + hHigh;
        else if (ty > y - band) h = hMid;
        else h = hLow;
    }

    public void GravityDisplacement()
    {
        var d = Vector2.Distance(BulletHeading.Flat(_posTarget), BodyPosition);
        // a target on the start point: no division by zero, the plain gravity
        _gravityDisplacement = d > 0.0001f ? gravity / d : gravity;
    }

    public void Launch()
    {
        GravityDisplacement();
        var data = CalculateLaunchData();
        if (rigibody2d is null) return;
        var worldG = Physics2D.gravity.Y;
        rigibody2d.gravityScale = worldG == 0f ? 0f : MathF.Abs(_gravityDisplacement / worldG);
        rigibody2d.velocity = new Vector2(data.initialVelocity.X, data.initialVelocity.Y);
    }

    public LaunchData CalculateLaunchData()
    {
        var g = _gravityDisplacement;
        var p = BodyPosition;
        var up = MathF.Sqrt(-2f * h / g);
        var down = MathF.Sqrt(2f * (_posTarget.Y - p.Y - h) / g);
        var time = up + down;
        var vy = MathF.Sqrt(-2f * g * h) * -MathF.Sign(g);
        return new LaunchData(new Vector3((_posTarget.X - p.X) / time, vy, 0f), time);
    }

    /// <summary>Debugging aid: the predicted path as 30 line segments.</summary>
    public void DrawPath(DrawList list)
    {
        var data = CalculateLaunchData();
        var start = BodyPosition;
        var previous = start;
        for (var i = 1; i <= 30; i++)
        {
            var t = i / 30f * data.timeToTarget;
            var point = start + new Vector2(data.initialVelocity.X, data.initialVelocity.Y) * t + new Vector2(0f, _gravityDisplacement) * (t * t / 2f);
            list.Line(DrawSpace.World, previous, point, 0.03f, Color.green);
            previous = point;
        }
    }
}
