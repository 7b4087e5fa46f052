namespace Korvex.Game.Soldier;

/// <summary>
/// The health of the soldier and of every enemy: 64-bit hit points, four invulnerability flags, the
/// hit, heal, death and no-effect events. Damage of 0 or less, while invulnerable, while disabled or
/// once dead raises at most the no-effect event; otherwise it lowers the health and kills at 0.
/// </summary>
public class CharacterHealth : Behaviour, ICharacterHealth, IHitNotifier, ICharacterLife
{
    // layer indices are fixed for the process; enemies take hundreds of hits a frame
    private static readonly int PlayerLayer = LayerMask.NameToLayer(InGameConst.LAYER_PLAYER);

    [SerializeField] private long _initialHealth = 10;
    [SerializeField] private long _maximumHealth = 10;

    private long _currentHealth = 10;
    private MMHealthBarCustom? _healthBar;
    private bool _healthBarLooked;

    public bool Invulnerable { get; set; }
    public bool ImmuneToDamage { get; set; }
    public bool TemporarilyInvulnerable { get; set; }
    public bool PostDamageInvulnerable { get; set; }
    public bool ImmuneToKnockback { get; set; }

    /// <summary>Raised when damage is applied.</summary>
    public Action? OnHit;
    /// <summary>
    /// Raised after <see cref="OnHit"/>: effects that end after a number of hits count them here, joined once with
    /// their holder; joined to <see cref="OnHit"/> at each mark, beside the enemy's own handlers, each made the list again.
    /// </summary>
    internal Handlers HitCounters { get; } = new(1);
    public Action<long>? OnHeal;
    /// <summary>Raised at death; kept in place, as an enemy woken mid-fight joins its parts' handlers to it at its first life.</summary>
    public Handlers OnDeath { get; set; } = new(8);
    /// <summary>Raised when a damage has no effect (0 or less, or invulnerable).</summary>
    public Action? OnHitZero;
    /// <summary>Raised with the touched player's object (enemies).</summary>
    public Action<GameObject>? OnHitPlayer;
    /// <summary>Raised after a damage to the soldier (a health on the "Player" layer) has been applied.</summary>
    public Action<ICharacterLife>? OnPlayerHit;

    event Action<ICharacterLife>? IHitNotifier.OnPlayerHit { add => OnPlayerHit += value; remove => OnPlayerHit -= value; }
    event Action? IHitNotifier.OnHit { add => OnHit += value; remove => OnHit -= value; }
    bool ICharacterLife.IsDead => IsDeath();

    public long InitialHealth
    {
        get => _initialHealth;
        set => _initialHealth = value;
    }

    public long MaximumHealth
    {
        get => _maximumHealth;
        set => _maximumHealth = value;
    }

    public long CurrentHealth
    {
        get => _currentHealth;
        set => _currentHealth = value;
    }

    /// <summary>The amount of the last damage applied; 0 after a damage of 0 or less.</summary>
    public long LastDamage { get; protected set; }

    protected override void Awake() => Initialization();

    /// <summary>First-run work; subclasses subscribe their handlers here.</summary>
    protected virtual void Initialization() => _currentHealth = _initialHealth;

    protected override void OnEnable()
    {
        _currentHealth = _initialHealth;
        DamageEnabled();
        DisablePostDamageInvulnerability();
        UpdateHealthBar(false);
    }

    protected override void OnDisable()
    {
    }

    public bool IsAlive() => _currentHealth > 0;

    public bool IsDeath() => _currentHealth < 1;

    public void SetCurrentHp(long value) => _currentHealth = value;

    /// <summary>Sets initial, maximum and current health to one figure and refreshes the bar without showing it.</summary>
    public void SetAllHealth(long value)
    {
        _initialHealth = value;
        _maximumHealth = value;
        _currentHealth = value;
        UpdateHealthBar(false);
    }

    public float GetHpRatioRemain() => _maximumHealth == 0 ? 0f : (float)_currentHealth / _maximumHealth;

    /// <summary>Bullet entry; the soldier and enemies roll their own dodge, block or critical hit.</summary>
    public virtual void HitBullet(BulletPower bulletPower)
    {
    }

    /// <summary>Truncates toward zero to whole hit points; a figure past the long's range is its maximum, no figure (NaN) none.</summary>
    public virtual void Damage(float damage) => Damage(float.IsNaN(damage) ? 0L : damage >= long.MaxValue ? long.MaxValue : (long)damage);

    public virtual void Damage(long damage)
    {
        if (damage <= 0)
        {
            LastDamage = 0;
            OnHitZero?.Invoke();
            return;
        }
        if (TemporarilyInvulnerable || Invulnerable || ImmuneToDamage || PostDamageInvulnerable)
        {
            OnHitZero?.Invoke();
            return;
        }
        if (!enabled) return;
        if (_currentHealth <= 0 && _initialHealth != 0) return;
        _currentHealth -= damage;
        LastDamage = damage;
        OnHit?.Invoke();
        HitCounters.Invoke();
        if (_currentHealth < 0) _currentHealth = 0;
        UpdateHealthBar(true);
        if (_currentHealth <= 0)
        {
            _currentHealth = 0;
            Kill();
        }
        if (gameObject.layer == PlayerLayer) OnPlayerHit?.Invoke(this);
    }

    public virtual void Kill()
    {
        _currentHealth = 0;
        OnDeath?.Invoke();
    }

    /// <summary>Back to full initial health with damage enabled.</summary>
    public virtual void Revive()
    {
        _currentHealth = _initialHealth;
        DamageEnabled();
        UpdateHealthBar(false);
    }

    public virtual long GetHealth() => _currentHealth;

    /// <summary>Sets the current health within 0 and the maximum (a resumed node's saved figure, or a revive).</summary>
    public virtual void SetHealth(long value, GameObject? instigator)
    {
        _currentHealth = Math.Clamp(value, 0, Math.Max(0, _maximumHealth));
        UpdateHealthBar(true);
    }

    public virtual void ResetHealthToMaxHealth()
    {
        _currentHealth = _maximumHealth;
        UpdateHealthBar(false);
    }

    /// <summary>Refreshes the world health bar on this object, if it has one; true reveals a bar that hides between hits.</summary>
    public virtual void UpdateHealthBar(bool show)
    {
        if (!_healthBarLooked)
        {
            _healthBar = GetComponent<MMHealthBarCustom>();
            _healthBarLooked = true;
        }
        _healthBar?.UpdateBar(_currentHealth, _maximumHealth, show);
    }

    public virtual void DamageDisabled() => Invulnerable = true;

    public virtual void DamageEnabled() => Invulnerable = false;

    public virtual void EnablePostDamageInvulnerability() => PostDamageInvulnerable = true;

    public virtual void DisablePostDamageInvulnerability() => PostDamageInvulnerable = false;

    public virtual IEnumerator DisablePostDamageInvulnerability(float delay)
    {
        yield return new WaitForSeconds(delay);
        PostDamageInvulnerable = false;
    }

    public virtual IEnumerator DamageEnabled(float delay)
    {
        yield return new WaitForSeconds(delay);
        Invulnerable = false;
    }

    /// <summary>Nothing for the dead: a heal still running at the death (a perk's routine) must not raise him, only a revive does.</summary>
    public virtual void HealByAmountHP(long amount)
    {
        if (IsDeath()) return;
        _currentHealth = Math.Min(_currentHealth + amount, _maximumHealth);
        UpdateHealthBar(true);
        OnHeal?.Invoke(amount);
    }

    /// <summary>Heals a share of the maximum; the raised amount is that share before the cap.</summary>
    public virtual void HealByPercentOfMaxHP(float ratio) => HealByAmountHP((long)(_maximumHealth * ratio));

    /// <summary>Grows maximum and current health by a share of the initial health.</summary>
    public void IncreaseHealth(float ratio)
    {
        var amount = (long)(_initialHealth * ratio);
        _maximumHealth += amount;
        _currentHealth += amount;
    }
}
