using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Effects;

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

    // made with the copy: a pooled bullet made ahead first wakes mid-fight, and its wake then joins them as they stand
    private readonly Action _cacheDamage;
    private readonly Action _hitPlayer;
    private readonly Action _notHitPlayer;
    private readonly Action<Vector3, GameObject> _hitWall;
    private readonly Action<Vector3, GameObject> _notHitWall;

    public BulletEnemyExplode()
    {
        _cacheDamage = CacheDamage;
        _hitPlayer = HitPlayer;
        _notHitPlayer = NotHitPlayer;
        _hitWall = HitWall;
        _notHitWall = NotHitWall;
    }

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        _joxBullet = GetComponent<JoxBullet>();
        _bulletEnemy = GetComponent<BulletEnemy>();
        if (_joxBullet is not null) _joxBullet.onStartShot += _cacheDamage;
        if (_bulletEnemy is null) return;
        _bulletEnemy.onAfterHitPlayer += _isHitPlayer ? _hitPlayer : _notHitPlayer;
        _bulletEnemy.onHitWall += _isHitWall ? _hitWall : _notHitWall;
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
