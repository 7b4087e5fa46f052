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
    // its flight, kept: a new run and handle at every throw were garbage
    private readonly Flight _flight;
    private bool _flying;
    public float _smallDistance = 1f;
    private JoxBullet? _joxBullet;
    private BulletPlayer? _bulletPlayer;
    public Action<SkillBrawlerMawPlayerBullet>? OnDespawn;
    private readonly Action<BaseEnemy> _onHitEnemy;
    private readonly Action<Vector3, GameObject> _onHitWall;
    private readonly Vector3 _startScale = new(0.5f, 0.5f, 0f);
    private readonly Vector3 _endScale = new(1.25f, 1.25f, 0f);

    public Transform? Target { get => _target; set => _target = value; }
    public float Speed { get => _speed; set => _speed = value; }
    public float DurationMoveForward { get => _durationMoveForward; set => _durationMoveForward = value; }
    public bool IsReturning { get; private set; }

    // made with the copy, not at its first wake: a copy kept asleep wakes mid-fight
    public SkillBrawlerMawPlayerBullet()
    {
        _onHitEnemy = KeepFlying;
        _onHitWall = KeepFlyingWall;
        _flight = new Flight(this);
    }

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletPlayer = GetComponent<BulletPlayer>();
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
        if (_flying)
        {
            _flying = false;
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
        if (_flying) StopCoroutine(_flight);
        if (_joxBullet is not null) _joxBullet.IsShooting = true;
        _flight.Restart();
        _flying = RunCoroutine(_flight);
    }

    // the scale grows out and shrinks back by hand: a tween per throw would allocate every throw
    private sealed class Flight(SkillBrawlerMawPlayerBullet bullet) : IEnumerator
    {
        private int _step;
        private float _elapsed, _back;

        public object? Current => null;

        public void Restart() => _step = 0;

        public bool MoveNext()
        {
            var b = bullet;
            var t = b.transform;
            if (_step == 0)
            {
                b.IsReturning = false;
                t.localScale = b._startScale;
                _elapsed = 0f;
                _step = 1;
            }
            else if (_step == 1) _elapsed += Time.deltaTime;
            if (_step == 1)
            {
                if (_elapsed < b._durationMoveForward)
                {
                    t.position += t.up * (b._speed * Time.deltaTime);
                    t.localScale = Vector3.Lerp(b._startScale, b._endScale, Math.Clamp(_elapsed / b._durationMoveForward, 0f, 1f));
                    return true;
                }
                b.IsReturning = true;
                t.localScale = b._endScale;
                _back = 0f;
                _step = 2;
            }
            var target = b._target;
            if (target is not null && target && target.gameObject.activeInHierarchy && FlatDistance(t.position, target.position) > b._smallDistance)
            {
                var d = target.position - t.position;
                BulletHeading.SetUp(t, BulletHeading.Flat(d));
                t.position += t.up * (b._speed * Time.deltaTime);
                _back += Time.deltaTime;
                t.localScale = Vector3.Lerp(b._endScale, b._startScale, Math.Clamp(_back / b._durationMoveForward, 0f, 1f));
                return true;
            }
            var onDespawn = b.OnDespawn;
            b.OnDespawn = null;
            onDespawn?.Invoke(b);
            b._flying = false;
            PoolWrapper.Despawn(InGameConst.POOL_SKILL, t, true);
            return false;
        }

        public void Reset() => Restart();
    }

    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));
}
