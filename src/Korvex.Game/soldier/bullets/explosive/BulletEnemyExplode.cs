namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>An enemy's explosive: on hitting the soldier or a platform (each can pass through instead) it explodes with the damage it was fired with.</summary>
public class BulletEnemyExplode : Behaviour
{
    public enum ExplosionSoundType { Rocket = 0, Grenade = 1, None = 2 }

    public bool _isHitPlayer = true;
    public bool _isHitWall = true;
    public bool _showFxOutsideViewpoint;
    public bool _fxTakesBulletRotation;
    public bool _spawnBulletExtend;
    public ParticleSystem? _fxExplode;
    protected JoxBullet? _joxBullet;
    protected BulletEnemy? _bulletEnemy;
    protected float _dmgOfBullet;
    public ExplosionSoundType _explosionSoundType = ExplosionSoundType.Rocket;

    public ParticleSystem? FxExplode => _fxExplode;
    public float DamageOfBullet => _dmgOfBullet;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_joxBullet is not null) _joxBullet.onStartShot += CacheDamage;
        if (_bulletEnemy is null) return;
        if (_isHitPlayer) _bulletEnemy.onAfterHitPlayer += HitPlayer;
        else _bulletEnemy.onAfterHitPlayer += NotHitPlayer;
        if (_isHitWall) _bulletEnemy.onHitWall += HitWall;
        else _bulletEnemy.onHitWall += NotHitWall;
    }

    public void CacheDamage() => _dmgOfBullet = _joxBullet?.bulletPower.damage ?? 0f;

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
        ExplosionSpawner.Spawn(transform, _fxExplode, _showFxOutsideViewpoint, _fxTakesBulletRotation, _spawnBulletExtend, _dmgOfBullet,
            _explosionSoundType switch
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
