namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>
/// A soldier's explosive: on an enemy hit or a platform contact (each can be switched to pass-through) it
/// explodes, and the explosion carries the damage the bullet was fired with, not a perk's raised hit.
/// </summary>
public class BulletPlayerExplode : BulletExplode, IReservesPoolCopies
{
    // a flight's blast and the last one's, still playing when the copy is shot again: a blast made fresh
    // at a new peak of blasts was kilobytes in that frame
    private const int BlastsKept = 2;
    private Transform? _keptBlast;

    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _hitEnemyHandler;
    private readonly Action<BaseEnemy> _notHitEnemyHandler;
    public BulletPlayerExplode()
    {
        _hitEnemyHandler = HitEnemy;
        _notHitEnemyHandler = NotHitEnemy;
    }

    public enum ExplosionSoundType { Rocket = 0, Grenade = 1 }

    public bool _isHitEnemy = true;
    protected BulletPlayer? _bulletPlayer;
    public ExplosionSoundType _explosionSoundType = ExplosionSoundType.Rocket;

    public ParticleSystem? LastExplosion { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bulletPlayer = GetComponent<BulletPlayer>();
        if (_bulletPlayer is null) return;
        if (_isHitEnemy) _bulletPlayer.onAfterHitEnemy += _hitEnemyHandler;
        else _bulletPlayer.onAfterHitEnemy += _notHitEnemyHandler;
        if (_isHitWall) _bulletPlayer.onHitWall += HitWall;
        else _bulletPlayer.onHitWall += NotHitWall;
    }

    public void ReservePoolCopies() => PoolWrapper.Keep(InGameConst.POOL_FX, _fxExplode, BlastsKept, ref _keptBlast);

    public void GiveBackPoolCopies() => PoolWrapper.GiveBack(InGameConst.POOL_FX, BlastsKept, ref _keptBlast);

    protected override void OnDestroy() => GiveBackPoolCopies();

    public void HitEnemy(BaseEnemy enemy) => ExplodeHere();

    public void NotHitEnemy(BaseEnemy enemy) => _bulletPlayer?.isReleaseOnHit = false;

    public void HitWall(Vector3 position, GameObject wall) => ExplodeHere();

    public void NotHitWall(Vector3 position, GameObject wall) => _bulletPlayer?.isReleaseOnHit = false;

    private void ExplodeHere()
    {
        _bulletPlayer?.isReleaseOnHit = true;
        SpawnExplode();
    }

    public virtual void SpawnExplode() =>
        LastExplosion = Explode(_explosionSoundType == ExplosionSoundType.Grenade ? "Sound_Enemy_Grenade_explosion" : "Sound_Enemy_explosion_rocket");

    /// <summary>Explodes and goes back to the pool now (wired on templates).</summary>
    public void SelfExplode()
    {
        SpawnExplode();
        _bulletPlayer?.ReleaseBullet();
    }
}
