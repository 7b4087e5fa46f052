namespace Korvex.Game.Abilities.Skills;

/// <summary>Leon's rocket: flies along its up axis (homing once aimed) until it leaves ±20 units.</summary>
public sealed class SkillSWATLeonPlayerBullet : Behaviour
{
    private float _speed;
    public float _offsetDespawn = 20f;
    public Action<SkillSWATLeonPlayerBullet>? OnDespawn;
    private Action<BaseEnemy>? _onHitEnemy;
    private Action<System.Numerics.Vector3, GameObject>? _onHitWall;
    private JoxBullet? _joxBullet;
    private BulletPlayer? _bulletPlayer;
    private BulletHoming? _bulletHoming;

    public float Speed { get => _speed; set => _speed = value; }

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletPlayer = GetComponent<BulletPlayer>();
        _bulletHoming = GetComponent<BulletHoming>();
        // made once: a rocket is enabled and disabled many times a volley
        _onHitEnemy = OnHitEnemy;
        _onHitWall = OnHitWall;
    }

    protected override void OnEnable()
    {
        if (_joxBullet is not null) _joxBullet.IsShooting = true;
        _bulletHoming?.SetTarget(null);
        if (_bulletPlayer is null) return;
        _bulletPlayer.IsBulletFromJOX = false;
        _bulletPlayer.onAfterHitEnemy += _onHitEnemy;
        _bulletPlayer.onHitWall += _onHitWall;
    }

    protected override void OnDisable()
    {
        // switched off by something else (the level's kill zone): still back to its own pool, out of the volley
        if (OnDespawn is not null) Release();
        if (_bulletPlayer is null) return;
        _bulletPlayer.onAfterHitEnemy -= _onHitEnemy;
        _bulletPlayer.onHitWall -= _onHitWall;
    }

    // a hit sends the rocket back to its own pool, not just out of sight, so pooled copies are reused
    private void OnHitEnemy(BaseEnemy _) => ReleaseOnHit();

    private void OnHitWall(System.Numerics.Vector3 _, GameObject __) => ReleaseOnHit();

    private void ReleaseOnHit()
    {
        if (_bulletPlayer is not null) _bulletPlayer.isReleaseOnHit = false;
        Release();
    }

    public void SetDamage(long damage)
    {
        if (_joxBullet is not null) _joxBullet.bulletPower.damage = damage;
        _bulletPlayer?.UpdateDamageDefault();
    }

    public void SetHomingTarget(Transform target) => _bulletHoming?.SetTarget(target);

    protected override void Update()
    {
        var p = transform.position + transform.up * (_speed * Time.deltaTime);
        transform.position = p;
        if (p.X > _offsetDespawn || p.X < -_offsetDespawn || p.Y > _offsetDespawn || p.Y < -_offsetDespawn) Release();
    }

    private void Release()
    {
        var onDespawn = OnDespawn;
        OnDespawn = null;
        onDespawn?.Invoke(this);
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, transform, true);
    }
}
