namespace Korvex.Game.Abilities.Shots;

/// <summary>The hits one enemy took from a counting bullet and their damage.</summary>
public sealed class BulletHit
{
    public int hit = 1;
    public float totalDamage;
    public float cacheDamageBefore;

    public BulletHit(float firstDamage) => totalDamage = firstDamage;

    public float GetAverageDamage() => hit == 0 ? 0f : totalDamage / hit;
}

/// <summary>Compression bullet: counts its hits on the soldier's tracker, after the damage.</summary>
public class HitEffectBrawlerCompressionBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public HitEffectBrawlerCompressionBullet() => _beforeHitEnemyHandler = BeforeHitEnemy;

    public CompressionBulletTracking? Tracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _beforeHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is not null) Tracking?.CheckEnemy(enemy, _bulletPlayer);
    }
}

/// <summary>
/// Compression: every third hit on one enemy bursts into three perk-free bullets (ahead and 60 degrees to
/// either side of the hitting bullet) and a blast, all at shares of the three hits' average damage and
/// all sparing that enemy.
/// </summary>
public class CompressionBulletTracking : Behaviour
{
    public const int NumHitToActive = 3;
    public const int NumDirection = 3;
    public const float MaxAngleOpposite = 120.0f;

    [SerializeField] private float _ratioExplodeDamage = 0.5f;
    [SerializeField] private float _ratioBulletDamage = 0.5f;
    private GameObject? _bullet;
    private PlatformerCharacter? _character;
    private readonly EnemyRecordTracker<BulletHit> _dicts = new();
    private readonly BulletHitSpares _spares = new();
    // burst bullets and blasts kept made in "PerkPool", as many as the gun's rate stands at once: a blast made
    // fresh woke at the pool's origin, was judged out of view and stayed hidden for its whole blast
    private readonly CompressionBurstClaim _claim = new();
    private PlayerJox? _gun;
    private readonly Action<PlayerJox> _recount;

    public float ratioExplodeDamage => _ratioExplodeDamage;
    public float ratioBulletDamage => _ratioBulletDamage;
    public int Tracked => _dicts.Count;

    /// <summary>The burst bullet template (switched off, under the tracker); null before the tracker starts or without a perk-free bullet.</summary>
    public GameObject? BurstTemplate => _bullet;

    public void SetRatioExplodeDamage(float value) => _ratioExplodeDamage = value;
    public void SetRatioBulletDamage(float value) => _ratioBulletDamage = value;

    private readonly Action<int> _room;

    public CompressionBulletTracking()
    {
        _dicts.onDrop = (_, record) => _spares.GiveBack(record);
        _room = MakeRoom;
        _recount = _ => Claim();
    }

    /// <summary>Blasts and burst bullets kept made, as last counted from the gun.</summary>
    public CompressionBurstClaim Kept => _claim;

    private void Claim() => _claim.Claim(_gun?.BulletsPerSecond ?? 0f, PerkItemContainer.Instance?.compressionBulletExplode?.transform, _bullet?.transform);

    // a record for every enemy made, each of which may be hit before it dies
    private void MakeRoom(int enemies)
    {
        _spares.MakeRoom(enemies);
        _dicts.MakeRoom(enemies);
    }

    protected override void Awake()
    {
        _character = GetComponent<PlatformerCharacter>();
        _dicts.Listen();
        KillDrops.KeepRoom(_room);
        _gun = GetComponent<PlayerJox>();
        if (_gun is not null) _gun.onBulletsCounted += _recount;
    }

    protected override void Start() => CreateBullet();

    public int RecordsMade => _spares.Made;

    protected override void OnDestroy()
    {
        _dicts.Stop();
        KillDrops.StopRoom(_room);
        if (_gun is not null) _gun.onBulletsCounted -= _recount;
        _claim.Release();
    }

    /// <summary>The burst template: a switched-off copy of the perk-free bullet under the tracker, flying as a <see cref="CompressionBulletBullet"/>.</summary>
    public void CreateBullet()
    {
        if (_bullet is not null) return;
        if (ShotUpgrade.BulletWithoutPerkTemplate() is not { } source)
        {
            if (_claim.BlastsKept == 0) Claim();
            return;
        }
        var copy = Instantiate(source, transform.position, 0f, transform);
        copy.SetActive(false);
        copy.name = nameof(CompressionBulletBullet);
        var flight = copy.GetComponent<CompressionBulletBullet>() ?? copy.AddComponent<CompressionBulletBullet>();
        flight.DeactiveCollider();
        if (copy.GetComponent<BulletPlayer>() is { } player) player.IsBulletFromJOX = false;
        _bullet = copy;
        Claim();
    }

    public BulletHit? Record(BaseEnemy enemy) => _dicts.TryGet(enemy, out var r) ? r : null;

    public void CheckEnemy(BaseEnemy enemy, BulletPlayer bullet)
    {
        if (enemy.GetComponent<Character>() is null || !enemy.IsSpawnFromTurn() || !enemy.isCountInTurn) return;
        if (enemy.enemyHealth is not { } health || !health.IsAlive())
        {
            if (_dicts.TryGet(enemy, out var dead) && _dicts.Remove(enemy)) _spares.GiveBack(dead);
            return;
        }
        if (!_dicts.TryGet(enemy, out var record))
        {
            _dicts[enemy] = _spares.Take(bullet.damage);
            return;
        }
        record.hit++;
        record.totalDamage += bullet.damage;
        if (record.hit < NumHitToActive) return;
        ActiveExplode(enemy, bullet, record);
        record.hit = 0;
        record.totalDamage = 0f;
    }

    public void ActiveExplode(BaseEnemy enemy, BulletPlayer bullet, BulletHit record)
    {
        var avg = record.GetAverageDamage();
        var at = enemy.EnemyCore().position;
        var up = BulletHeading.Flat(bullet.transform.up);
        var right = _character?.IsFacingRight ?? true;
        var burst = 0;
        CreateBullet();
        if (_bullet is not null && PerkItemContainer.Instance is { } container && up.LengthSquared() > 0f)
        {
            for (var i = 0; i < NumDirection; i++)
            {
                var angle = right ? 60f - 60f * i : -60f + 60f * i;
                if (container.SpawnObject(_bullet.transform, at)?.GetComponent<CompressionBulletBullet>() is not { } b) continue;
                b.Launch((long)(avg * _ratioBulletDamage), ShotUpgradeGunslingerFragmentShot.Rotate(up, angle), enemy.gameObject);
                burst++;
            }
        }
        if (PerkItemContainer.Instance?.GetCompressionBulletExplode(at) is { } blast)
        {
            blast.damage = avg * _ratioExplodeDamage;
            blast.listGameobjectIgnore.Add(enemy.gameObject);
        }
        if (ShotActLog.IsArmed(PerkType.HitEffectBrawlerCompressionBullet)) ShotActLog.Acted(PerkType.HitEffectBrawlerCompressionBullet, $"a third hit burst into {burst} bullets of {MathF.Truncate(avg * _ratioBulletDamage):0} and a blast of {avg * _ratioExplodeDamage:0}");
    }
}

/// <summary>Pushing bullet: the tracker makes every n-th hit on an enemy strong before the damage and pushes after it.</summary>
public class HitEffectSWATPushingBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectSWATPushingBullet()
    {
        _beforeHitEnemyHandler = BeforeHitEnemy;
        _afterHitEnemyHandler = AfterHitEnemy;
    }

    public PushingBulletTracking? Tracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is null) return;
        _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
        _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is not null && enemy.IsSpawnFromTurn()) Tracking?.CheckBeforeHit(enemy, _bulletPlayer);
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is not null && enemy.IsSpawnFromTurn()) Tracking?.CheckAfterHit(enemy, _bulletPlayer);
    }
}

/// <summary>
/// Pushing: the n-th hit on an enemy deals the average of its n hits times the ratio and pushes the enemy
/// back; the count then starts over. Bosses and knockback-immune enemies get the strong hit once.
/// </summary>
public class PushingBulletTracking : Behaviour
{
    [SerializeField] private float _ratioIncreaseDamage = 2f;
    [SerializeField] private int _hitToActive = 4;
    [SerializeField] private float _force = 20f;
    private readonly EnemyRecordTracker<BulletHit> _dicts = new();
    private readonly BulletHitSpares _spares = new();

    public PushingBulletTracking() => _dicts.onDrop = (_, record) => _spares.GiveBack(record);

    public float ratioIncreaseDamage => _ratioIncreaseDamage;
    public int hitToActive => _hitToActive;
    public int Tracked => _dicts.Count;

    public void SetRatioIncreaseDamage(float value) => _ratioIncreaseDamage = value;
    public void SetHitToActive(int value) => _hitToActive = value;
    public void SetForce(float value) => _force = value;

    protected override void Awake() => _dicts.Listen();

    protected override void OnDestroy() => _dicts.Stop();

    public BulletHit? Record(BaseEnemy enemy) => _dicts.TryGet(enemy, out var r) ? r : null;

    public void CheckBeforeHit(BaseEnemy enemy, BulletPlayer bullet)
    {
        if (!_dicts.TryGet(enemy, out var record))
        {
            _dicts[enemy] = _spares.Take(bullet.damage);
            return;
        }
        record.hit++;
        record.totalDamage += bullet.damage;
        if (record.hit != _hitToActive || !HitTarget.IsAlive(enemy)) return;
        record.cacheDamageBefore = bullet.damage;
        bullet.SetDamage(MathF.Truncate(record.GetAverageDamage() * _ratioIncreaseDamage));
    }

    public void CheckAfterHit(BaseEnemy enemy, BulletPlayer bullet)
    {
        if (!_dicts.TryGet(enemy, out var record) || record.hit != _hitToActive || !HitTarget.IsAlive(enemy)) return;
        if (enemy.isBoss || enemy.ImmuneToKnockback || enemy.enemyHealth is { ImmuneToKnockback: true }) return;
        // the first hit of a count of one was never raised: nothing to give back
        if (record.cacheDamageBefore > 0f) bullet.SetDamage(record.cacheDamageBefore);
        BulletKnockBack.Controller(enemy)?.AddForce(BulletKnockBack.Flight(bullet.transform) * _force);
        record.hit = 0;
        record.totalDamage = 0f;
        if (ShotActLog.IsArmed(PerkType.HitEffectSWATPushingBullet)) ShotActLog.Acted(PerkType.HitEffectSWATPushingBullet, ActLine());
    }

    /// <summary>The first act's text, made ahead at the pick.</summary>
    public ActText ActLine() => $"hit {_hitToActive} on an enemy was strong and pushed it with force {_force:0}";
}
