namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>An enemy bomb thrown on an arc at the soldier's core; a shield that turns it throws it back to where it came from.</summary>
public class BombBullet : ThrowToTarget
{
    public SpinRotate? spinRotate;
    protected BulletEnemy? _bulletEnemy;
    protected JoxBullet? _joxBullet;
    protected Vector3 _startPoint;
    private bool _subscribed;
    // made with the copy: a pooled copy starts at its first throw, mid-fight
    private readonly Action _onChangeTarget;

    public BombBullet() => _onChangeTarget = OnChangeTargetToEnemy;

    public Vector3 StartPoint => _startPoint;

    protected override void Awake()
    {
        base.Awake();
        _bulletEnemy = GetComponent<BulletEnemy>();
        _joxBullet = GetComponent<JoxBullet>();
    }

    protected override void OnEnableHook()
    {
        AimAtSoldier(_joxBullet);
        base.OnEnableHook();
        _startPoint = transform.position;
    }

    protected override void Start()
    {
        if (_subscribed) return;
        _subscribed = true;
        if (_bulletEnemy is not null) _bulletEnemy.onChangeTargetToEnemy += _onChangeTarget;
        Launch();
    }

    public void OnChangeTargetToEnemy()
    {
        _posTarget = _startPoint;
        CheckPositionDisplacement();
        Launch();
    }

    /// <summary>Spins clockwise when the target lies to the right.</summary>
    public void CheckDirectionToSpin()
    {
        if (spinRotate is null) return;
        var x = rigibody2d is not null ? rigibody2d.position.X : transform.position.X;
        spinRotate.turnClockwise = _posTarget.X > x;
        spinRotate.StartSpinning(spinRotate.rotateObject ?? spinRotate.transform, spinRotate.turnClockwise);
    }
}
