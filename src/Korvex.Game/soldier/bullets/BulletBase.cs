namespace Korvex.Game.Soldier.Bullets;

/// <summary>
/// The game half of a bullet, beside its pattern bullet: the damage lives in the pattern bullet's
/// record; contacts decide what a hit does; hit effects come from "FxPool"; the bullet goes back to
/// the pattern pool.
/// </summary>
public class BulletBase : Behaviour
{
    protected BoxCollider2D? _boxCollider2D;
    protected Vector3 _hitPoint;
    protected bool _isReleaseOnHit = true;
    protected JoxBullet? _joxBullet;
    protected float _defaultScaleX = 1f;
    public bool _isBulletFromJOX = true;

    public float offsetYBox => _boxCollider2D is null ? 0f : _boxCollider2D.size.Y * 0.5f - _boxCollider2D.offset.Y;
    public bool isReleaseOnHit { set => _isReleaseOnHit = value; }
    public bool IsReleaseOnHit => _isReleaseOnHit;
    public bool IsBulletFromJOX { set => _isBulletFromJOX = value; }
    public BulletPower _bulletPower => _joxBullet?.bulletPower ?? default;
    public JoxBullet? joxBullet => _joxBullet;
    public float damage => _joxBullet?.bulletPower.damage ?? 0f;
    public Vector3 HitPoint => _hitPoint;

    // made with the bullet: a spare's first wake comes mid-fight, and a handler made there was garbage
    private readonly Action _onStartShot;
    private int _platformFrame = -1;

    protected BulletBase() => _onStartShot = StartShot;

    protected override void Awake()
    {
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet != null) _joxBullet.onStartShot += _onStartShot;
        // a bullet riding on a pattern bullet (one of a pair) takes that one's damage and flight
        else if (!_isBulletFromJOX) _joxBullet = GetComponentInParent<JoxBullet>();
        _defaultScaleX = transform.localScale.X;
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

    public void UpdateDamage(float damageRatio) => SetDamage(damage * damageRatio);
    public void IncreaseDamage(float damageRatioIncrease) => SetDamage(damage * (1f + damageRatioIncrease));
    public void DecreaseDamage(float damageRatioDecrease) => SetDamage(damage * (1f - damageRatioDecrease));
    public void DecreaseDamageByMaxDamage(float damageRatioDecrease) => SetDamage(damage - (_joxBullet?.damageInit ?? 0f) * damageRatioDecrease);
    public void IncreaseDamage(long amount) => SetDamage(damage + amount);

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

    /// <summary>
    /// The hit effect at the bullet's front edge; none outside the camera view, nor while every preloaded
    /// copy of it is already playing (a heavy fight keeps to its effect budget); shrunken bullets make smaller hits.
    /// </summary>
    public virtual void SpawnFx(ParticleSystem? effect)
    {
        if (effect == null || !gameObject.activeInHierarchy) return;
        var position = transform.position;
        if (!InView(position)) return;
        if (PoolManager.TryGet(InGameConst.POOL_FX, out var pool) && pool.IsExhausted(effect.transform)) return;
        _hitPoint = position;
        if (_boxCollider2D is not null)
            _hitPoint += transform.up * ((_boxCollider2D.offset.Y + 0.5f * _boxCollider2D.size.Y) * transform.localScale.Y);
        var fx = PoolWrapper.SpawnParticle(effect, _hitPoint, Quaternion.Identity);
        if (fx is null) return;
        var scale = effect.transform.localScale;
        var ratio = _defaultScaleX == 0f ? 1f : transform.localScale.X / _defaultScaleX;
        fx.transform.localScale = ratio < 1f ? scale * ratio : scale;
    }

    /// <summary>
    /// A platform stops the bullet once a frame, however many of its colliders it touches: true at the first
    /// contact of the frame, with the ground effect shown.
    /// </summary>
    protected bool FirstPlatformContact(int layer, ParticleSystem? groundFx)
    {
        if (_platformFrame == Time.frameCount || layer != LayerContainer.layerPlatform.layerInt) return false;
        _platformFrame = Time.frameCount;
        SpawnFx(groundFx);
        return true;
    }

    private static bool InView(Vector3 position)
    {
        if (!ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } cam || cam == null) return true;
        return cam.IsInsideViewPoint(position, 0f);
    }

    /// <summary>A bullet only counts its contacts while it is in flight and not back in the pool.</summary>
    protected bool InFlight => gameObject.activeInHierarchy && (_joxBullet == null || (_joxBullet.IsShooting && _joxBullet.isActive));
}
