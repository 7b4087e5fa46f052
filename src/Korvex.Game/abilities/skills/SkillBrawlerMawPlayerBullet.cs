namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Maw's boomerang: flies out along its up axis for a second, growing, then turns back to the gun,
/// shrinking, through enemies and walls alike; it vanishes at the gun, or once its gun is gone.
/// </summary>
public sealed class SkillBrawlerMawPlayerBullet : Behaviour
{
    private Transform? _target;
    private float _speed;
    private float _durationMoveForward;
    private Coroutine? _coroutineMove;
    public float _smallDistance = 1f;
    private JoxBullet? _joxBullet;
    private BulletPlayer? _bulletPlayer;
    public Action<SkillBrawlerMawPlayerBullet>? OnDespawn;
    private Action<BaseEnemy>? _onHitEnemy;
    private Action<Vector3, GameObject>? _onHitWall;
    private readonly Vector3 _startScale = new(0.5f, 0.5f, 0f);
    private readonly Vector3 _endScale = new(1.25f, 1.25f, 0f);

    public Transform? Target { get => _target; set => _target = value; }
    public float Speed { get => _speed; set => _speed = value; }
    public float DurationMoveForward { get => _durationMoveForward; set => _durationMoveForward = value; }
    public bool IsReturning { get; private set; }

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletPlayer = GetComponent<BulletPlayer>();
        _onHitEnemy = KeepFlying;
        _onHitWall = KeepFlyingWall;
    }

    protected override void OnEnable()
    {
        if (_bulletPlayer is null) return;
        _bulletPlayer.IsBulletFromJOX = false;
        _bulletPlayer.onAfterHitEnemy += _onHitEnemy;
        _bulletPlayer.onHitWall += _onHitWall;
    }

    protected override void OnDisable()
    {
        // switched off by something else (the level's kill zone releases bullets that way): it still goes
        // back to its own pool and out of its gun's list, so later throws reuse it
        if (_coroutineMove is not null)
        {
            _coroutineMove = null;
            var onDespawn = OnDespawn;
            OnDespawn = null;
            onDespawn?.Invoke(this);
            PoolWrapper.Despawn(InGameConst.POOL_SKILL, transform, false);
        }
        if (_joxBullet is not null) _joxBullet.IsShooting = false;
        if (_bulletPlayer is null) return;
        _bulletPlayer.onAfterHitEnemy -= _onHitEnemy;
        _bulletPlayer.onHitWall -= _onHitWall;
    }

    private void KeepFlying(BaseEnemy _) => KeepFlying();

    private void KeepFlyingWall(Vector3 _, GameObject __) => KeepFlying();

    private void KeepFlying()
    {
        if (_bulletPlayer is not null) _bulletPlayer.isReleaseOnHit = false;
    }

    public void SetDamage(float damage)
    {
        if (_joxBullet is not null) _joxBullet.bulletPower.damage = damage;
        _bulletPlayer?.UpdateDamageDefault();
    }

    public void Launch()
    {
        if (_coroutineMove is not null) StopCoroutine(_coroutineMove);
        if (_joxBullet is not null) _joxBullet.IsShooting = true;
        _coroutineMove = StartCoroutine(Move());
    }

    private IEnumerator Move()
    {
        // the scale grows out and shrinks back by hand: a tween per throw would allocate every throw
        IsReturning = false;
        transform.localScale = _startScale;
        for (var elapsed = 0f; elapsed < _durationMoveForward; elapsed += Time.deltaTime)
        {
            transform.position += transform.up * (_speed * Time.deltaTime);
            transform.localScale = Vector3.Lerp(_startScale, _endScale, Math.Clamp(elapsed / _durationMoveForward, 0f, 1f));
            yield return null;
        }
        IsReturning = true;
        transform.localScale = _endScale;
        var back = 0f;
        while (_target is not null && _target && _target.gameObject.activeInHierarchy && FlatDistance(transform.position, _target.position) > _smallDistance)
        {
            var d = _target.position - transform.position;
            BulletHeading.SetUp(transform, BulletHeading.Flat(d));
            transform.position += transform.up * (_speed * Time.deltaTime);
            back += Time.deltaTime;
            transform.localScale = Vector3.Lerp(_endScale, _startScale, Math.Clamp(back / _durationMoveForward, 0f, 1f));
            yield return null;
        }
        var onDespawn = OnDespawn;
        OnDespawn = null;
        onDespawn?.Invoke(this);
        _coroutineMove = null;
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, transform, true);
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
