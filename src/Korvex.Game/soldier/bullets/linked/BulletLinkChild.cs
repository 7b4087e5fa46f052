namespace Korvex.Game.Soldier.Bullets.Linked;

/// <summary>One bullet of a linked volley: part of its parent's object, restored to its authored place at every shot.</summary>
public class BulletLinkChild : Behaviour
{
    protected BulletBase? _bulletBase;
    protected BulletLinkParent? _bulletParent;
    protected Vector3 _defaultLocalPosition;
    protected float _defaultLocalEulerAngles;

    public BulletBase? bulletBase => _bulletBase;

    protected override void Awake()
    {
        _bulletBase = GetComponent<BulletBase>();
        _defaultLocalPosition = transform.localPosition;
        _defaultLocalEulerAngles = transform.localEulerZ;
    }

    protected override void OnEnable() => _bulletParent?.AddChild(this);

    protected override void OnDisable()
    {
        // out of the manager's list; the parent's object takes it back at its next shot
        if (_bulletBase?.joxBullet is { } jb)
        {
            jb.IsShooting = false;
            if (JoxBulletManager.HaveInstance()) JoxBulletManager.Instance!.RemoveBullet(jb, false);
        }
        if (_bulletParent is null) return;
        _bulletParent.RemoveChild(this);
        _bulletParent.CheckDespawnParent();
    }

    public void SetDefault()
    {
        transform.localPosition = _defaultLocalPosition;
        transform.localEulerZ = _defaultLocalEulerAngles;
    }

    public void SetParent(BulletLinkParent parent) => _bulletParent = parent;

    public void SetDamage(BulletPower power)
    {
        if (_bulletBase?.joxBullet is { } jb) jb.bulletPower = power;
    }

    public void SetSpeed(float speed)
    {
        if (_bulletBase?.joxBullet is { } jb) jb.Speed = speed;
    }

    /// <summary>The child moves on its own from now on: the bullet manager steps it every frame.</summary>
    public void Shoot()
    {
        if (_bulletBase?.joxBullet is not { } jb) return;
        jb.partOfParent = true;
        jb.IsShooting = true;
        if (JoxBulletManager.HaveInstance()) JoxBulletManager.Instance!.AddBullet(jb);
    }
}
