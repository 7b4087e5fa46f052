namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>An enemy's explosive: on hitting the soldier or a platform (each can pass through instead) it explodes with the damage it was fired with.</summary>
public class BulletEnemyExplode : BulletExplode
{
    public enum ExplosionSoundType { Rocket = 0, Grenade = 1, None = 2 }

    public bool _isHitPlayer = true;
    protected BulletEnemy? _bulletEnemy;
    public ExplosionSoundType _explosionSoundType = ExplosionSoundType.Rocket;

    public ParticleSystem? FxExplode => _fxExplode;

    // made with the copy: a pooled bullet made ahead first wakes mid-fight, and its wake then joins them as they stand
    private readonly Action _hitPlayer;
    private readonly Action _notHitPlayer;
    private readonly Action<Vector3, GameObject> _hitWall;
    private readonly Action<Vector3, GameObject> _notHitWall;

    public BulletEnemyExplode()
    {
        _hitPlayer = HitPlayer;
        _notHitPlayer = NotHitPlayer;
        _hitWall = HitWall;
        _notHitWall = NotHitWall;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_bulletEnemy is null) return;
        _bulletEnemy.onAfterHitPlayer += _isHitPlayer ? _hitPlayer : _notHitPlayer;
        _bulletEnemy.onHitWall += _isHitWall ? _hitWall : _notHitWall;
    }

    public void HitPlayer()
    {
        _bulletEnemy?.isReleaseOnHit = true;
        SpawnExplode();
    }

    public void NotHitPlayer() => _bulletEnemy?.isReleaseOnHit = false;

    public void HitWall(Vector3 position, GameObject wall)
    {
        _bulletEnemy?.isReleaseOnHit = true;
        SpawnExplode();
    }

    public void NotHitWall(Vector3 position, GameObject wall) => _bulletEnemy?.isReleaseOnHit = false;

    public void SpawnExplode() =>
        Explode(_explosionSoundType switch
        {
            ExplosionSoundType.Grenade => "Sound_Enemy_Grenade_explosion",
            ExplosionSoundType.Rocket => "Sound_Enemy_explosion_rocket",
            _ => null,
        });

    public void SpawnExplodeAndRelease()
    {
        SpawnExplode();
        _bulletEnemy?.ReleaseBullet();
    }
}
