/*
 * Ends a bullet's life by spawning a shot controller from the pool at the bullet's place. Enabling
 * the bullet arms a timer; when it runs out, WaitToShoot plays the effect, calls
 * SpawnBulletExtend, schedules the controller's despawn and then releases the bullet through
 * BulletEnemy. OnTriggerEnter2D reaches SpawnBulletExtend by contact instead.
 * ActiveDespawnBulletExtendChild works on _bulletGun, so it has to come after the spawn.
 */
namespace Korvex.Game.Soldier.Bullets.Linked;

/// <summary>A bullet that turns into a shot controller of its own (a burst) when its life time ends, or at contacts with chosen layers.</summary>
public class BulletExtend : Behaviour, ITriggerHandler2D
{
    /// <summary>
    /// Seconds from enabling to the burst; a negative value, as by default, arms no timer, while 0
    /// still does.
    /// </summary>
    public float lifeTimeBullet = -1f;
    protected const float _delayToDespawnCurrent = 0.05f;
    public float _delayToDespawnChild = 2f;
    public JoxShotCtrl? bulletExtend;
    public ParticleSystem? fxOutLifeTime;
    public bool _isTrigger;
    public LayerMask _layerHitBornBullet;
    private Coroutine? _coroutineWaitToShoot;
    protected Transform? _bulletGun;
    protected JoxShotCtrl? _joxShotCtrl;
    protected AutoDespawn? _autoDespawn;
    protected JoxBullet? _bulletBase;
    protected BulletEnemy? _bulletEnemy;

    public JoxShotCtrl? SpawnedController => _joxShotCtrl;

    protected override void Awake()
    {
        _bulletBase = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
    }

    protected override void OnEnable() => StartCoroutineWaitToShoot();

    public void StartCoroutineWaitToShoot()
    {
        if (bulletExtend is null || lifeTimeBullet < 0f) return;
        // A restart drops the earlier wait, so that two timers do not each cause a burst.
        StopCoroutine(_coroutineWaitToShoot);
        _coroutineWaitToShoot = StartCoroutine(WaitToShoot());
    }

    private IEnumerator WaitToShoot()
    {
        yield return new WaitForSeconds(lifeTimeBullet);
        if (fxOutLifeTime is not null)
        {
            var up = transform.up;
            PoolWrapper.SpawnParticle(fxOutLifeTime, transform.position, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, up.Z * (MathF.PI / 180f)));
        }
        SpawnBulletExtend();
        ActiveDespawnBulletExtendChild();
        yield return new WaitForSeconds(_delayToDespawnCurrent);
        _coroutineWaitToShoot = null;
        ReleaseBullet();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The mask holds one bit per layer: a contact on layer 8 tests 1 << 8 = 256 and passes
        // only if that bit is set.
        if (!_isTrigger || (_layerHitBornBullet.value & (1 << other.gameObject.layer)) == 0) return;
        SpawnBulletExtend();
    }

    public void SpawnBulletExtend()
    {
        if (bulletExtend is null) return;
        _bulletGun = PoolWrapper.Spawn(InGameConst.POOL_OTHERS, bulletExtend.transform, transform.position, transform.rotation);
        _joxShotCtrl = _bulletGun?.GetComponent<JoxShotCtrl>();
        if (_joxShotCtrl is not null) SetupJoxShotCtrl(_joxShotCtrl, _bulletBase?.bulletPower ?? default);
    }

    public static void SetupJoxShotCtrl(JoxShotCtrl controller, BulletPower power)
    {
        foreach (var entry in controller.m_shotList)
            if (entry.m_shotObj is { } shot) shot.m_bulletPower = power;
    }

    public void ActiveDespawnBulletExtendChild()
    {
        if (_bulletGun is null) return;
        // A pooled copy may still carry the component from an earlier burst, so it is added only
        // when missing. The pool name below must match the one SpawnBulletExtend took the copy
        // from.
        _autoDespawn = _bulletGun.GetComponent<AutoDespawn>() ?? _bulletGun.gameObject.AddComponent<AutoDespawn>();
        _autoDespawn.PoolName = InGameConst.POOL_OTHERS;
        _autoDespawn.Delay = _delayToDespawnChild;
        _autoDespawn.StartWaitToDespawn();
    }

    public void ReleaseBullet() => _bulletEnemy?.CheckingAndReleaseBullet();
}
