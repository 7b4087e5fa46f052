namespace Korvex.Game.Abilities.Shots;

/// <summary>Burning bullet: the hit asks the soldier's tracker whether the enemy has crossed its next fire threshold.</summary>
public class HitEffectEngineerBurningBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectEngineerBurningBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    public BurningBulletTracking? Tracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy) => Tracking?.CheckToActiveFireAt(enemy);
}

/// <summary>
/// Burning: an enemy catches fire each time its health falls below the next threshold (75, 50, 25 % with
/// 0.25); the flame burns at a share of the gun's damage per second and spreads to enemies it touches.
/// </summary>
public class BurningBulletTracking : Behaviour
{
    [SerializeField] private float _ratioToActive = 0.25f;
    [SerializeField] private float _ratioToActiveBoss = 0.25f;
    [SerializeField] private float _dpsRatio = 0.2f;
    [SerializeField] private float _durationFlame = 3f;

    private readonly EnemyRecordTracker<int> _dict = new();
    private PlayerJox? _playerJox;
    public readonly Dictionary<BaseEnemy, BurningBulletFlame> enemiesOnFire = new();
    private readonly Action<Enemy> _onDead;
    private readonly Action<BaseEnemy> _onOther;
    private readonly Action<int> _room;

    public BurningBulletTracking()
    {
        _onDead = CheckEnemyDie;
        _onOther = CheckToActiveFireAtOther;
        _room = MakeRoom;
    }

    // an enemy burns with one flame at a time and keeps one count of thresholds
    private void MakeRoom(int enemies)
    {
        KillDrops.Fit(enemiesOnFire, enemies);
        _dict.MakeRoom(enemies);
    }

    public float ratioToActive => _ratioToActive;
    public float ratioToActiveBoss => _ratioToActiveBoss;
    public float dpsRatio => _dpsRatio;
    public float durationFlame => _durationFlame;
    public int Tracked => _dict.Count;

    public void SetRatioToActive(float value) => _ratioToActive = value;
    public void SetRatioToActiveBoss(float value) => _ratioToActiveBoss = value;
    public void SetDpsRatio(float value) => _dpsRatio = value;
    public void SetDurationFlame(float value) => _durationFlame = value;

    protected override void Awake()
    {
        _playerJox = GetComponent<PlayerJox>();
        InGameEvent.OnEnemyDead += _onDead;
        // an uncounted enemy going back to its pool takes no flame with it either
        InGameEvent.OnEnemyLeftList += _onDead;
        _dict.Listen();
        KillDrops.KeepRoom(_room);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnEnemyDead -= _onDead;
        InGameEvent.OnEnemyLeftList -= _onDead;
        _dict.Stop();
        KillDrops.StopRoom(_room);
    }

    public int Thresholds(BaseEnemy enemy) => _dict.TryGet(enemy, out var n) ? n : 0;

    public void CheckToActiveFireAt(BaseEnemy enemy)
    {
        if (!CanActiveFire(enemy)) return;
        _dict[enemy] = Thresholds(enemy) + 1;
        CheckToActiveFireAtOther(enemy);
    }

    public bool CanActiveFire(BaseEnemy enemy)
    {
        if (enemy.enemyHealth is not { } health || !health.IsAlive()) return false;
        var n = Thresholds(enemy) + 1;
        var share = MathF.Max(1f - n * (enemy.isBoss ? _ratioToActiveBoss : _ratioToActive), 0f);
        return health.CurrentHealth < (long)(share * health.MaximumHealth);
    }

    public void CheckToActiveFireAtOther(BaseEnemy enemy)
    {
        // a dead enemy's death has already put its flame out: one lit on it now would burn on with nothing to end it
        if (enemiesOnFire.ContainsKey(enemy) || !enemy.IsSpawnFromTurn() || enemy.enemyHealth is not { } health || !health.IsAlive()) return;
        ActiveFire(enemy);
    }

    public void ActiveFire(BaseEnemy enemy)
    {
        if (PerkItemContainer.Instance?.GetBurningBulletFlame(enemy.EnemyCore().position) is not { } flame) return;
        flame.SetDps((long)((_playerJox?.GetDPS() ?? 0f) * _dpsRatio));
        flame.OnActiveOtherEnemy = _onOther;
        flame.burningBulletTracking = this;
        flame.enemy = enemy;
        enemiesOnFire[enemy] = flame;
        flame.Begin(_durationFlame);
        if (ShotActLog.IsArmed(PerkType.HitEffectEngineerBurningBullet)) ShotActLog.Acted(PerkType.HitEffectEngineerBurningBullet, $"an enemy caught fire at {flame.Dps} damage a second for {_durationFlame:0.##} s");
    }

    public void CheckEnemyDie(Enemy enemy)
    {
        if (enemy is BaseEnemy e && enemiesOnFire.TryGetValue(e, out var flame)) flame.Deactive();
    }
}

/// <summary>A flame that follows its enemy for its time, hurts what stays in it and sets touching enemies on fire.</summary>
public class BurningBulletFlame : Behaviour, ITriggerHandler2D, Korvex.Engine.Pools.IReservesPoolCopies
{
    private DamageOnStay? _damageOnStay;
    public Action<BaseEnemy>? OnActiveOtherEnemy;
    public BurningBulletTracking? burningBulletTracking;
    public BaseEnemy? enemy;
    private bool _isDeactived = true;
    // the run of this burn while it lasts: flames catch many times a second, so the run is pooled
    private FlameDuration? _coroutineDuration;

    public long Dps => _damageOnStay?.DPS ?? 0;
    public bool IsDeactived => _isDeactived;

    protected override void Awake() => _damageOnStay = GetComponent<DamageOnStay>();

    // each copy burns one run at a time
    public void ReservePoolCopies()
    {
        if (_reservedRun) return;
        _reservedRun = true;
        FlameDurations.Reserve(1);
    }

    private bool _reservedRun;

    public void GiveBackPoolCopies()
    {
        if (_reservedRun) FlameDurations.Release(1);
        _reservedRun = false;
    }

    protected override void OnDestroy() => GiveBackPoolCopies();

    public void SetDps(long dps)
    {
        if (_damageOnStay is not null) _damageOnStay.DPS = dps;
    }

    public void Begin(float duration)
    {
        _isDeactived = false;
        if (!isActiveAndEnabled) return;
        var run = FlameDurations.Take();
        (run.flame, run.duration) = (this, duration);
        _coroutineDuration = run;
        if (!RunCoroutine(run)) _coroutineDuration = null;
    }

    private static readonly RoutinePool<FlameDuration> FlameDurations = new();

    // follows the enemy each frame until the burn's time is up, the enemy is gone or the flame is put out
    private sealed class FlameDuration : PooledRoutine
    {
        public BurningBulletFlame? flame;
        public float duration;
        private float _timer;
        private bool _resumed;

        public override bool MoveNext()
        {
            var f = flame!;
            if (_resumed) _timer += Time.deltaTime;
            _resumed = true;
            if (!f._isDeactived && _timer <= duration && f.enemy is not null && f.enemy)
            {
                f.transform.position = f.enemy.EnemyCore().position;
                Current = null;
                return true;
            }
            f._coroutineDuration = null;
            f.Deactive();
            return false;
        }

        protected override void Clear() => (flame, duration, _timer, _resumed) = (null, 0f, 0f, false);
    }

    // a flame sets enemies alight, nothing else: the world keeps none of its other contacts (the crowd of flames and fires it stands in)
    public int TriggerLayers => LayerContainer.layerEnemy.layerMask;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_isDeactived || other.gameObject.layer != LayerContainer.layerEnemy.layerInt) return;
        if (other.GetComponentInParent<BaseEnemy>() is { } touched) OnActiveOtherEnemy?.Invoke(touched);
    }

    public void Deactive()
    {
        if (_isDeactived) return;
        _isDeactived = true;
        if (_coroutineDuration is { } run)
        {
            _coroutineDuration = null;
            StopCoroutine(run);
        }
        if (enemy is not null && burningBulletTracking is not null && burningBulletTracking.enemiesOnFire.TryGetValue(enemy, out var mine) && mine == this)
            burningBulletTracking.enemiesOnFire.Remove(enemy);
        enemy = null;
        if (PerkItemContainer.Instance is { } container) container.DeSpawn(transform);
        else gameObject.SetActive(false);
    }
}
