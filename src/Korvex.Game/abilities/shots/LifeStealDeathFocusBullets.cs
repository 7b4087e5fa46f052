namespace Korvex.Game.Abilities.Shots;

/// <summary>Life-steal bullet: a hit on a live, visible wave enemy heals the soldier through the tracker.</summary>
public class HitEffectTerminatorLifeStealBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectTerminatorLifeStealBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    public LifeStealBulletTracking? lifeStealBulletTracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!HitTarget.IsAlive(enemy) || !enemy.IsSpawnFromTurn() || enemy.GetEnemyCurrentState() == EnemyState.Invisible) return;
        lifeStealBulletTracking?.Heal(enemy);
    }
}

/// <summary>Life steal: each hit heals a share of the soldier's maximum health, up to a cap per wave.</summary>
public class LifeStealBulletTracking : Behaviour
{
    [SerializeField] private float _ratioHpRegen = 0.01f;
    [SerializeField] private float _maxHpRatioInTime = 3f;
    public long hpHealed;
    private CharacterHealth? _playerHealth;
    private bool _isRunning;
    private readonly Action _endWave;

    public LifeStealBulletTracking() => _endWave = EndWave;

    public float ratioHpRegen => _ratioHpRegen;
    public float maxHpRatioInTime => _maxHpRatioInTime;
    public bool isRunning => _isRunning;

    public void SetRatioHpRegen(float value) => _ratioHpRegen = value;
    public void SetMaxHpRatioInTime(float value) => _maxHpRatioInTime = value;

    protected override void Awake()
    {
        _playerHealth = GetComponent<CharacterHealth>();
        InGameEvent.OnWaveEnemiesCleared += _endWave;
    }

    protected override void OnDestroy() => InGameEvent.OnWaveEnemiesCleared -= _endWave;

    public void Heal(BaseEnemy enemy)
    {
        if (_playerHealth is not { } health || health.CurrentHealth <= 0) return;
        _isRunning = true;
        var max = health.MaximumHealth;
        var cap = (long)(_maxHpRatioInTime * max);
        var amount = (long)(_ratioHpRegen * max);
        var full = health.CurrentHealth >= max;
        long healed;
        if (cap < hpHealed + amount)
        {
            if (hpHealed >= cap || full) return;
            healed = cap - hpHealed;
            hpHealed = cap;
        }
        else
        {
            if (full) return;
            healed = amount;
            hpHealed += amount;
        }
        health.HealByAmountHP(healed);
        PerkItemContainer.Instance?.GetFxLifeStealBullet(transform.position)?.SetParent(transform, true);
        if (ShotActLog.IsArmed(PerkType.HitEffectTerminatorLifeStealBullet)) ShotActLog.Acted(PerkType.HitEffectTerminatorLifeStealBullet, $"a hit healed the soldier {healed} ({hpHealed} of {cap} this wave)");
    }

    public void EndWave()
    {
        _isRunning = false;
        hpHealed = 0;
    }
}

/// <summary>Death bullet: a hit on a low enemy may kill it outright.</summary>
public class HitEffectHunterDeathBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectHunterDeathBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    private DeathBulletTracking? _deadBulletTracking;

    public DeathBulletTracking? Tracking { get => _deadBulletTracking; set => _deadBulletTracking = value; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is not null) _deadBulletTracking?.CheckEnemy(enemy, _bulletPlayer);
    }
}

/// <summary>
/// Death bullet: an enemy below the first threshold gets one roll to die at once, and below the second a
/// second roll; never more than two per enemy. A boss uses its own threshold for both.
/// </summary>
public class DeathBulletTracking : Behaviour
{
    public const int MaxTries = 2;

    [SerializeField] private float _chance = 0.1f;
    [SerializeField] private float _ratioActiveFirst = 0.3f;
    [SerializeField] private float _ratioActiveSecond = 0.15f;
    [SerializeField] private float _ratioActiveBoss = 0.05f;
    private readonly EnemyRecordTracker<int> _dict = new();

    public float chance => _chance;
    public int Tracked => _dict.Count;

    public void SetChance(float value) => _chance = value;
    public void SetRatioActiveFirst(float value) => _ratioActiveFirst = value;
    public void SetRatioActiveSecond(float value) => _ratioActiveSecond = value;
    public void SetRatioActiveBoss(float value) => _ratioActiveBoss = value;

    protected override void Awake() => _dict.Listen();

    protected override void OnDestroy() => _dict.Stop();

    public int Tries(BaseEnemy enemy) => _dict.TryGet(enemy, out var n) ? n : 0;

    public void CheckEnemy(BaseEnemy enemy, BulletPlayer bullet)
    {
        if (!CanActive(enemy)) return;
        _dict[enemy] = Tries(enemy) + 1;
        if (_chance * 100f > RandomWrapper.Range(0, 100)) KillImmediately(enemy, bullet);
    }

    public bool CanActive(BaseEnemy enemy)
    {
        if (enemy.enemyHealth is not { } health || !health.IsAlive()) return false;
        var n = Tries(enemy);
        var ratio = enemy.isBoss ? _ratioActiveBoss : n == 1 ? _ratioActiveSecond : _ratioActiveFirst;
        return health.CurrentHealth < (long)(health.MaximumHealth * ratio) && n < MaxTries;
    }

    public void KillImmediately(BaseEnemy enemy, BulletPlayer bullet)
    {
        if (enemy.enemyHealth is not { } health) return;
        health.Damage(health.MaximumHealth);
        if (ShotActLog.IsArmed(PerkType.HitEffectHunterDeathBullet)) ShotActLog.Acted(PerkType.HitEffectHunterDeathBullet, $"a death bullet struck an enemy at {health.MaximumHealth} damage");
    }
}

/// <summary>Focus bullet: before the damage, a hit on the auto-aimed enemy raises what it takes.</summary>
public class HitEffectFiremanFocusBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public HitEffectFiremanFocusBullet() => _beforeHitEnemyHandler = BeforeHitEnemy;

    public FocusBulletTracking? focusBulletTracking;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public virtual void BeforeHitEnemy(BaseEnemy enemy) => focusBulletTracking?.OnHitEnemy(enemy);
}

/// <summary>Focus: each hit on the aimed enemy adds to its damage taken, up to a cap; a new target starts from nothing.</summary>
public class FocusBulletTracking : Behaviour
{
    public BaseEnemy? previousEnemyAim;
    public BaseEnemy? currentEnemyAim;
    private CheckAutoAimTarget? _autoAim;
    private float _currentDamageTakenBonus;
    [SerializeField] private float _damagePerHit = 0.025f;
    [SerializeField] private float _maxDamage = 1.5f;
    private readonly Action<BaseEnemy?, BaseEnemy> _onAim;

    private readonly Action<Enemy> _onLeft;

    public FocusBulletTracking()
    {
        _onAim = OnChangeEnemyAim;
        _onLeft = EnemyLeft;
    }

    public float currentDamageTakenBonus => _currentDamageTakenBonus;

    public void SetDamagePerHit(float value) => _damagePerHit = value;
    public void SetMaxDamage(float value) => _maxDamage = value;

    protected override void Start()
    {
        _autoAim = GetComponent<CheckAutoAimTarget>() ?? GetComponentInChildren<CheckAutoAimTarget>();
        if (_autoAim is not null) _autoAim.onAimEnemy += _onAim;
        InGameEvent.OnEnemyLeftList += _onLeft;
    }

    protected override void OnDestroy()
    {
        if (_autoAim is not null) _autoAim.onAimEnemy -= _onAim;
        InGameEvent.OnEnemyLeftList -= _onLeft;
    }

    // the aimed enemy's life ended: its bonus went with it, so the next target change takes nothing off the
    // object its pool brings back
    private void EnemyLeft(Enemy enemy)
    {
        if (!ReferenceEquals(enemy, currentEnemyAim)) return;
        currentEnemyAim = null;
        _currentDamageTakenBonus = 0f;
    }

    public void OnChangeEnemyAim(BaseEnemy? previous, BaseEnemy current)
    {
        previousEnemyAim = previous;
        // the bonus leaves the enemy it was given to
        if (_currentDamageTakenBonus > 0f && currentEnemyAim?.enemyHealth is { } health) health.damageTakenBonus -= _currentDamageTakenBonus;
        _currentDamageTakenBonus = 0f;
        currentEnemyAim = current;
    }

    public void OnHitEnemy(BaseEnemy enemy)
    {
        if (currentEnemyAim is null || !ReferenceEquals(enemy, currentEnemyAim) || enemy.enemyHealth is not { } health) return;
        if (!((double)_currentDamageTakenBonus + 0.00001 < _maxDamage)) return;
        health.damageTakenBonus += _damagePerHit;
        _currentDamageTakenBonus += _damagePerHit;
        if (ShotActLog.IsArmed(PerkType.HitEffectEngineerFocusBullet)) ShotActLog.Acted(PerkType.HitEffectEngineerFocusBullet, $"the aimed enemy takes +{_currentDamageTakenBonus:P1} damage");
    }
}
