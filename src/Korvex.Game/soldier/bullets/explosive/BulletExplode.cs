namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>
/// What the soldier's and the enemies' explosives share: the blast they draw, whether a platform stops them,
/// and the damage the bullet was fired with, kept at each start so a perk's raised hit does not reach the blast.
/// </summary>
public abstract class BulletExplode : Behaviour
{
    public bool _isHitWall = true;
    public bool _showFxOutsideViewpoint;
    public bool _fxTakesBulletRotation;
    public bool _spawnBulletExtend;
    public ParticleSystem? _fxExplode;
    protected JoxBullet? _joxBullet;
    protected float _dmgOfBullet;

    public float DamageOfBullet => _dmgOfBullet;

    // made with the copy, so a pooled bullet's first wake mid-fight joins it as it stands
    private readonly Action _cacheDamage;

    protected BulletExplode() => _cacheDamage = CacheDamage;

    protected override void Awake() => OnCreate();

    protected virtual void OnCreate()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onStartShot += _cacheDamage;
    }

    public void CacheDamage() => _dmgOfBullet = _joxBullet?.bulletPower.damage ?? 0f;

    protected ParticleSystem? Explode(string? sound) =>
        ExplosionSpawner.Spawn(transform, _fxExplode, _showFxOutsideViewpoint, _fxTakesBulletRotation, _spawnBulletExtend, _dmgOfBullet, sound);
}
