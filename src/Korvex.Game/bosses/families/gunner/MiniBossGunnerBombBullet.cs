namespace Korvex.Game.Bosses.Families.Gunner;

/// <summary>
/// The gunner's lobbed bomb: thrown on an arc at the soldier's core, its visual nose along its flight; when
/// the soldier's effect turns it against enemies it flies back to where it was thrown from.
/// </summary>
public class MiniBossGunnerBombBullet : ThrowToTarget
{
    public Transform? _bullet;
    protected BulletEnemy? _bulletEnemy;
    protected Vector3 _startPoint, _lastPosition;
    private JoxBullet? _joxBullet;
    private bool _subscribed;

    public Vector3 StartPoint => _startPoint;

    protected override void Awake()
    {
        base.Awake();
        _joxBullet = GetComponent<JoxBullet>();
    }

    protected override void OnEnableHook()
    {
        AimAtSoldier(_joxBullet);
        base.OnEnableHook();
        _startPoint = transform.position;
        _lastPosition = _startPoint;
    }

    protected override void Start()
    {
        if (_subscribed) return;
        _subscribed = true;
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_bulletEnemy is not null) _bulletEnemy.onChangeTargetToEnemy += OnChangeTargetToEnemy;
        Launch();
    }

    protected override void Update()
    {
        // the pattern sets its own speed after the bomb is enabled: the arc alone must carry it
        if (_joxBullet is not null && _joxBullet.Speed != 0f) _joxBullet.Speed = 0f;
        var now = transform.position;
        var back = _lastPosition - now;
        // its up axis points back along the path it came (the tail trails the flight)
        if (_bullet != null && back.LengthSquared() > 1e-8f)
            _bullet.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X) - MathF.PI / 2f);
        _lastPosition = now;
    }

    public void OnChangeTargetToEnemy()
    {
        _posTarget = _startPoint;
        CheckPositionDisplacement();
        Launch();
    }
}
