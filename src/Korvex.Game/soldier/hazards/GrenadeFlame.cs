namespace Korvex.Game.Soldier.Hazards;

/// <summary>
/// An enemy fire grenade. A wall or floor does not stop it: it drops back and, once on the ground,
/// explodes into a burning patch. Meeting the soldier it explodes and sets him alight.
/// </summary>
public class GrenadeFlame : Behaviour, IReservesPoolCopies
{
    // a throw's runs, made with the grenade: they start mid-fight
    private bool _keptRuns;

    public Behaviour? _throw;
    public ParticleSystem? _fxFlame;
    public ParticleSystem? _fxExplode;
    public FlameBurnPlayer? _flameBurnPlayer;
    public float _rayLengthLastPos = 0.05f;
    public float _rayLengthGrounded = 0.2f;
    public float _touchedGroundDistance = 0.3f;
    public LayerMask _layerMask = 256;
    public float _forceBackX = -2f;
    public float _forceBackY = -10f;
    public float _duration = 2f;
    public float _timeToReactive = 2f;
    /// <summary>Which of its bullet's events the grenade answers: a wall drops it, the soldier sets it off.</summary>
    public bool _dropAtWall = true;
    public bool _explodeAtPlayer = true;

    private Rigidbody2D? _rigidbody2D;
    private BulletEnemy? _bulletEnemy;
    private JoxBullet? _joxBullet;
    private DamageOverTime? _damageOverTime;
    private RaycastHit2D _rayUp, _rayDown, _rayLeft, _rayRight;
    private static readonly RoutinePool<WaitGrounded> WaitsGrounded = new();
    private static readonly RoutinePool<Relaunch> Relaunches = new();
    private WaitGrounded? _waitGrounded;
    private Vector3 _lastPosNotTouched;

    // made with the copy: a pooled copy wakes at its first throw, mid-fight
    private readonly Action<Vector3, GameObject> _onHitWall;
    private readonly Action _onHitPlayer;

    public GrenadeFlame()
    {
        _onHitWall = (position, wall) => { NotHitWall(position, wall); ActiveDrop(); };
        _onHitPlayer = Explode;
    }

    public Vector3 LastPosNotTouched => _lastPosNotTouched;
    public bool IsDropping => _waitGrounded is not null;

    protected override void Awake()
    {
        _rigidbody2D = GetComponent<Rigidbody2D>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        _joxBullet = GetComponent<JoxBullet>();
        _damageOverTime = GetComponent<DamageOverTime>();
        if (_bulletEnemy is null) return;
        if (_dropAtWall) _bulletEnemy.onHitWall += _onHitWall;
        if (_explodeAtPlayer) _bulletEnemy.onAfterHitPlayer += _onHitPlayer;
    }

    public void ReservePoolCopies()
    {
        if (_keptRuns) return;
        _keptRuns = true;
        WaitsGrounded.Reserve(1);
        Relaunches.Reserve(1);
        // and the patch and blast it sets off: a pool that grows mid-fight makes kilobytes of copies there
        PoolWrapper.Keep(InGameConst.POOL_FX, _fxFlame, 1, ref _keptFire);
        PoolWrapper.Keep(InGameConst.POOL_FX, _fxExplode, 1, ref _keptBlast);
        // and the burn it sets the soldier alight with
        PoolWrapper.Keep(InGameConst.POOL_OTHERS, _flameBurnPlayer, 1, ref _keptBurn);
    }

    private Transform? _keptFire, _keptBlast, _keptBurn;

    public void GiveBackPoolCopies()
    {
        if (_keptRuns)
        {
            WaitsGrounded.Release(1);
            Relaunches.Release(1);
        }
        _keptRuns = false;
        PoolWrapper.GiveBack(InGameConst.POOL_FX, 1, ref _keptFire);
        PoolWrapper.GiveBack(InGameConst.POOL_FX, 1, ref _keptBlast);
        PoolWrapper.GiveBack(InGameConst.POOL_OTHERS, 1, ref _keptBurn);
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    protected override void OnEnable()
    {
        // a pooled grenade must not carry the fall of its former life into a new throw
        if (_rigidbody2D is not null) _rigidbody2D.velocity = Vector2.Zero;
        _waitGrounded = null;
        if (_throw is not null)
        {
            var relaunch = Relaunches.Take();
            relaunch.thrower = _throw;
            RunCoroutine(relaunch);
        }
        _lastPosNotTouched = transform.position;
    }

    // the thrower off for one frame so a pooled grenade starts its throw afresh; at every spawn
    private sealed class Relaunch : PooledRoutine
    {
        public Behaviour? thrower;
        private bool _off;

        public override bool MoveNext()
        {
            if (_off)
            {
                thrower!.enabled = true;
                return false;
            }
            _off = true;
            thrower!.enabled = false;
            return true;
        }

        protected override void Clear() => (thrower, _off) = (null, false);
    }

    protected override void Update()
    {
        var p = transform.position;
        var origin = new Vector2(p.X, p.Y);
        _rayUp = Physics2D.Raycast(origin, Vector2.UnitY, _rayLengthLastPos, _layerMask);
        if (_rayUp) return;
        _rayDown = Physics2D.Raycast(origin, -Vector2.UnitY, _rayLengthLastPos, _layerMask);
        if (_rayDown) return;
        _rayLeft = Physics2D.Raycast(origin, -Vector2.UnitX, _rayLengthLastPos, _layerMask);
        if (_rayLeft) return;
        _rayRight = Physics2D.Raycast(origin, Vector2.UnitX, _rayLengthLastPos, _layerMask);
        if (_rayRight) return;
        _lastPosNotTouched = p;
    }

    /// <summary>Bounces back off the wall and falls; explodes into fire once it is on the ground.</summary>
    public void ActiveDrop()
    {
        var movingRight = _rigidbody2D is not null && _rigidbody2D.velocity.X > 0f;
        if (_throw is not null) _throw.enabled = false;
        else if (_joxBullet is not null && _joxBullet.Speed != 0f)
        {
            // without a thrower the pattern bullet carries the grenade: it would fly on through the wall,
            // so its flight ends here and its heading says which way it was going
            movingRight = transform.up.X > 0f;
            _joxBullet.Speed = 0f;
        }
        if (_rigidbody2D is not null)
            _rigidbody2D.velocity = new Vector2(movingRight ? _forceBackX : -_forceBackX, _forceBackY);
        if (_waitGrounded is not null) StopCoroutine(_waitGrounded);
        _waitGrounded = null;
        if (!gameObject.activeInHierarchy) return;
        var wait = WaitsGrounded.Take();
        wait.grenade = this;
        _waitGrounded = RunCoroutine(wait) ? wait : null;
    }

    /// <summary>Keeps the wall contact in progress from releasing the grenade.</summary>
    public void NotHitWall(Vector3 position, GameObject wall) => _bulletEnemy?.isReleaseOnHit = false;

    // falls until on the ground, then the fire; at every wall a grenade meets
    private sealed class WaitGrounded : PooledRoutine
    {
        public GrenadeFlame? grenade;

        public override bool MoveNext()
        {
            var g = grenade!;
            if (!g.IsGrounded()) return true;
            g._waitGrounded = null;
            g.TouchGround();
            return false;
        }

        protected override void Clear() => grenade = null;
    }

    public bool IsGrounded()
    {
        var from = new Vector2(_lastPosNotTouched.X, _lastPosNotTouched.Y);
        var hit = Physics2D.Raycast(from, -Vector2.UnitY, _rayLengthGrounded, _layerMask);
        var p = transform.position;
        if (!hit)
        {
            _lastPosNotTouched = p;
            return false;
        }
        var d = Vector2.Distance(from, hit.point);
        return d <= _touchedGroundDistance || d < Vector2.Distance(from, new Vector2(p.X, p.Y));
    }

    public void TouchGround()
    {
        var at = transform.position;
        Explosion(at);
        if (_fxFlame is null) return;
        var fire = PoolWrapper.SpawnParticle(InGameConst.POOL_FX, _fxFlame, at, Quaternion.Identity);
        if (fire?.GetComponent<DamageOverTime>() is { } zone) zone.damage = _damageOverTime?.damage ?? 0f;
    }

    public void Explode()
    {
        Explosion(transform.position);
        var player = PlayerLocator.CurrentPlayer;
        if (player is null || player.GetComponent<CharacterHealth>() is not { } health || health.CurrentHealth <= 0) return;
        FlameIgnite.Ignite(player, _flameBurnPlayer, _duration, _timeToReactive, _damageOverTime?.damage ?? 0f);
    }

    private void Explosion(Vector3 at)
    {
        _bulletEnemy?.ReleaseBullet();
        if (_fxExplode is null) return;
        var fx = PoolWrapper.SpawnParticle(InGameConst.POOL_FX, _fxExplode, at, Quaternion.Identity);
        if (fx?.GetComponent<DamageOnHit>() is { } blast) blast.damage = (long)(_joxBullet?.damageInit ?? 0f);
    }
}
