using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The game half of a bullet, beside its pattern bullet: the damage lives in the pattern bullet's
/// record; contacts decide what a hit does; the bullet goes back to the pattern pool.
/// </summary>
public class BulletBase : Behaviour
{
    public bool _isBulletFromJOX = true;

    protected bool _isReleaseOnHit = true;
    protected JoxBullet? _joxBullet;

    public JoxBullet? joxBullet => _joxBullet;
    public bool isReleaseOnHit { set => _isReleaseOnHit = value; }
    public bool IsBulletFromJOX { set => _isBulletFromJOX = value; }
    public BulletPower _bulletPower => _joxBullet?.bulletPower ?? default;
    public float damage => _joxBullet?.bulletPower.damage ?? 0f;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet != null) _joxBullet.onStartShot += StartShot;
    }

    protected override void OnEnable() => _isReleaseOnHit = true;

    public virtual void StartShot() { }

    public void SetDamage(float value)
    {
        if (_joxBullet == null)
        {
            Debug.LogError("_joxBullet.bulletPower  NULL");
            return;
        }
        _joxBullet.bulletPower.damage = value;
    }

    public virtual void CheckingAndReleaseBullet()
    {
        if (_isReleaseOnHit) ReleaseBullet();
        _isReleaseOnHit = true;
    }

    public void ReleaseBullet()
    {
        if (!gameObject.activeInHierarchy) return;
        if (!_isBulletFromJOX || _joxBullet == null) gameObject.SetActive(false);
        else JoxObjectPool.instance?.ReleaseBullet(_joxBullet, false);
    }

    /// <summary>A bullet only counts its contacts while it is in flight and not back in the pool.</summary>
    protected bool InFlight => gameObject.activeInHierarchy && (_joxBullet == null || (_joxBullet.IsShooting && _joxBullet.isActive));
}
