namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// A bullet of the compression burst: a copy of the tracker's burst template out of "PerkPool". It flies
/// straight along its own up axis at <see cref="Speed"/>, hits as a player bullet and, once released on its
/// first enemy or wall (or out of the level), switches its collider off and goes back to "PerkPool".
/// </summary>
public class CompressionBulletBullet : Behaviour, Korvex.Engine.Pools.IReservesPoolCopies
{
    public const float Speed = 10f;
    // a bullet that met nothing is released this far past the level's edge rather than flying for good
    private const float LevelMargin = 2f;

    [SerializeField] private BoxCollider2D? _boxCollider;
    [SerializeField] private float _speed = Speed;
    private BulletPlayer? _bulletPlayer;
    public GameObject? enemyIgnore;
    public long damage;

    public float speed => _speed;
    public BulletPlayer? bulletPlayer => _bulletPlayer;

    protected override void Awake() => Bind();

    /// <summary>Seconds a burst bullet that meets nothing flies at most: across the level's bounds and their margin.</summary>
    public static float LongestFlight(Bounds level)
    {
        var size = level.size;
        return MathF.Sqrt(Sqr(size.X + 2f * LevelMargin) + Sqr(size.Y + 2f * LevelMargin)) / Speed;
    }

    private static float Sqr(float x) => x * x;

    // room for the enemy it spares, made with a pool's copy: the first one spared grew the list in the burst's frame
    public void ReservePoolCopies() => GetComponent<BulletPlayer>()?.ignoreGameobjects.EnsureCapacity(1);

    private void Bind()
    {
        _boxCollider ??= GetComponentInChildren<BoxCollider2D>(true);
        _bulletPlayer ??= GetComponent<BulletPlayer>();
        // released by switching off, not back to the pattern pool; in flight with no pattern moving it
        if (_bulletPlayer is not null) _bulletPlayer.IsBulletFromJOX = false;
        if (GetComponent<JoxBullet>() is { } jox)
        {
            jox.partOfParent = true;
            jox.IsShooting = true;
        }
    }

    protected override void OnEnable() => ApplyDamage();

    private void ApplyDamage()
    {
        if (_bulletPlayer?.joxBullet is null) return;
        _bulletPlayer.SetDamage(damage);
        _bulletPlayer.UpdateDamageDefault();
    }

    /// <summary>Sets the burst bullet off: its damage, its heading (its up axis along <paramref name="direction"/>), its collider, the enemy it spares.</summary>
    public void Launch(long burstDamage, Vector2 direction, GameObject? spared)
    {
        Bind();
        damage = burstDamage;
        ApplyDamage();
        transform.eulerZ = MathF.Atan2(-direction.X, direction.Y) * 180f / MathF.PI;
        ActiveCollider();
        enemyIgnore = spared;
        AddIgnore();
    }

    protected override void Update()
    {
        transform.position += transform.up * (_speed * Time.deltaTime);
        if (KorvexLevelManager.HaveInstance() && KorvexLevelManager.Instance.OutsideLevelBounds(transform.position, LevelMargin, LevelMargin))
            gameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        DeactiveCollider();
        PoolWrapper.Despawn(PerkItemContainer.POOL_PERK, transform);
    }

    public void ActiveCollider()
    {
        if (_boxCollider is not null) _boxCollider.enabled = true;
    }

    public void DeactiveCollider()
    {
        if (_boxCollider is not null) _boxCollider.enabled = false;
    }

    public void AddIgnore()
    {
        if (enemyIgnore is not null && _bulletPlayer is not null && !_bulletPlayer.ignoreGameobjects.Contains(enemyIgnore))
            _bulletPlayer.ignoreGameobjects.Add(enemyIgnore);
    }
}
