namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's health. Enemy bullets roll a dodge, then a block; every damage then loses its defence
/// share, wears the armour down and reaches the health. A hit that costs health gives its hit number,
/// sound, a short immunity and skill energy. At zero the soldier dies and the run goes to the revive
/// offer, unless it was already won.
/// </summary>
public class PlayerHealth : CharacterHealth
{
    /// <summary>What the player's death damage is: more than any health.</summary>
    public const long DEATH_DAMAGE = 99999999;

    [SerializeField] private float _invincibilityDuration = 0.5f;
    [SerializeField] private float _defenseRatio;
    [SerializeField] private float _dodgeRatio;
    [SerializeField] private float _healingEffect;
    [SerializeField] private float _blockRatio;
    [SerializeField] private float _blockDamageRatio;
    [SerializeField] private long _maxArmor;
    [SerializeField] private long _currentArmor;

    // the immunity after a hit ends on game time, like a routine waiting that long, without making one per hit
    private double _immuneEndsAt;
    private int _immuneFrom = -1;
    private bool _immuneTimed;

    public Action? onTriggerDamage;
    public Action? onDodge;
    public Action? onHealthChanged;

    public float InvicibilityDuration => _invincibilityDuration;
    public float DefenseRatio => _defenseRatio;
    public float DodgeRatio => _dodgeRatio;
    public float HealingEffect => _healingEffect;
    public float BlockRatio => _blockRatio;
    public float BlockDamageRatio => _blockDamageRatio;
    public long CurrentArmor => _currentArmor;
    public long MaxArmor => _maxArmor;

    protected override void Initialization()
    {
        base.Initialization();
        OnHeal += OnPlayerHeal;
        OnDeath += OnPlayerDie;
        InGameEvent.OnWaveStartedLoad += DeactiveInvulnerable;
        InGameEvent.OnWaveEnemiesCleared += ActiveInvulnerable;
    }

    protected override void OnDestroy()
    {
        OnHeal -= OnPlayerHeal;
        OnDeath -= OnPlayerDie;
        InGameEvent.OnWaveStartedLoad -= DeactiveInvulnerable;
        InGameEvent.OnWaveEnemiesCleared -= ActiveInvulnerable;
    }

    public void InitDefensiveStat(DefensiveStat stat)
    {
        InitialHealth = MaximumHealth = stat.health;
        CurrentHealth = stat.health;
        _blockRatio = stat.blockChance;
        _blockDamageRatio = stat.blockDamage;
        UpdateHealthBar(false);
    }

    // Perks and skills move these; nothing clamps them.
    public void SetDefense(float v) => _defenseRatio = v;
    public void IncreaseDefense(float v) => _defenseRatio += v;
    public void DecreaseDefense(float v) => _defenseRatio -= v;
    public void SetDodgeRatio(float v) => _dodgeRatio = v;
    public void IncreaseDodgeRatio(float v) => _dodgeRatio += v;
    public void DecreaseDodgeRatio(float v) => _dodgeRatio -= v;
    public void SetHealingEffect(float v) => _healingEffect = v;
    public void IncreaseHealingEffect(float v) => _healingEffect += v;
    public void DecreaseHealingEffect(float v) => _healingEffect -= v;
    public void SetBlockRatio(float v) => _blockRatio = v;
    public void IncreaseBlockRatio(float v) => _blockRatio += v;
    public void DecreaseBlockRatio(float v) => _blockRatio -= v;
    public void SetBlockDamageRatio(float v) => _blockDamageRatio = v;
    public void IncreaseBlockDamageRatio(float v) => _blockDamageRatio += v;
    public void DecreaseBlockDamageRatio(float v) => _blockDamageRatio -= v;

    /// <summary>An enemy bullet: dodged when the roll is at most the dodge ratio, else taken; either way it counts as a hit taken.</summary>
    public override void HitBullet(BulletPower bulletPower)
    {
        if (RandomWrapper.Range(0f, 1f) > _dodgeRatio) Damage(bulletPower);
        else onDodge?.Invoke();
        onTriggerDamage?.Invoke();
    }

    /// <summary>The block roll, then the damage.</summary>
    public void Damage(BulletPower bulletPower)
    {
        var damage = bulletPower.damage;
        if (RandomWrapper.Range(0f, 1f) < _blockRatio) damage *= 1f - _blockDamageRatio;
        Damage(damage);
    }

    public override void Damage(long damage)
    {
        // A defence above 1 would turn the damage negative and grow the armour.
        var taken = Math.Max(0L, (long)((1f - _defenseRatio) * damage));
        if (_currentArmor >= 1)
        {
            if (_currentArmor > taken)
            {
                _currentArmor -= taken;
                taken = 0;
            }
            else
            {
                taken -= _currentArmor;
                _currentArmor = 0;
            }
            InGameEvent.OnCharacterUpdateArmor?.Invoke(_currentArmor, _maxArmor);
        }
        base.Damage(taken);
        if (!IsAlive() || _invincibilityDuration <= 0f || Invulnerable || ImmuneToDamage || taken < 1 || PostDamageInvulnerable) return;
        if (KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory) return;
        InGameEvent.OnHitTextPlayerHit?.Invoke(transform, LastDamage, JumpNumberHitManager.Color.Red, 0f);
        AudioManager.PlaySound(GameSoundConst.AUDIO_PLAYER_GENERAL_GOTHIT);
        InvulnerabilityInAboutTime(_invincibilityDuration);
        if (InGameEvent.OnIncreaseSkillEnergyByDecreaseHp is { } energy && MaximumHealth > 0)
            energy(SkillData.Instance.GetEnergyByDecreasePlayerHp() * taken / MaximumHealth);
    }

    /// <summary>Immune now, ending after that many seconds of game time.</summary>
    public void InvulnerabilityInAboutTime(float seconds)
    {
        EnablePostDamageImmune();
        _immuneTimed = isActiveAndEnabled;
        _immuneEndsAt = Time.timeAsDouble + seconds;
        // looked at from the next frame on, as a routine started now would be
        _immuneFrom = Runtime.InFrame ? Time.frameCount + 1 : Time.frameCount;
    }

    protected override void Update()
    {
        if (!_immuneTimed || Time.frameCount < _immuneFrom || Time.timeAsDouble + 5e-7 < _immuneEndsAt) return;
        _immuneTimed = false;
        ImmuneToDamage = false;
        ImmuneToKnockback = false;
    }

    protected override void OnDisable()
    {
        // as a routine would, the pending end stops with the object: the immunity stays as it is
        _immuneTimed = false;
        base.OnDisable();
    }

    public void EnablePostDamageImmune()
    {
        ImmuneToDamage = true;
        ImmuneToKnockback = true;
    }

    public void DisablePostDamageImmune()
    {
        ImmuneToDamage = false;
        _immuneTimed = false;
    }

    public IEnumerator DisablePostDamageImmune(float delay)
    {
        yield return new WaitForSeconds(delay);
        ImmuneToDamage = false;
        ImmuneToKnockback = false;
        _immuneTimed = false;
    }

    public void HitEnemy() => onTriggerDamage?.Invoke();

    public void SetArmor(long currentArmor, long maxArmor)
    {
        _currentArmor = currentArmor;
        _maxArmor = maxArmor;
        InGameEvent.OnCharacterUpdateArmor?.Invoke(currentArmor, maxArmor);
    }

    public void PlayerDie() => Damage(DEATH_DAMAGE);

    /// <summary>The base heal, then the healing effect on the soldier.</summary>
    public override void HealByAmountHP(long amount)
    {
        if (IsDeath()) return;
        base.HealByAmountHP(amount);
        ActiveFxHealing();
    }

    // healing effects riding on the soldier at once: a drone's heals come faster than one fades
    private const int HealingFxRoom = 8;

    /// <summary>
    /// Room among the soldier's children for the healing effects that may ride on him at once, kept by what
    /// heals him again and again once it is given (its third effect grew his child list mid-fight).
    /// </summary>
    public void KeepHealingFxRoom() => transform.EnsureChildCapacity(transform.childCount + HealingFxRoom);

    /// <summary>The perk store's healing particle at the soldier, riding along with him.</summary>
    public void ActiveFxHealing()
    {
        if (PerkItemContainer.Instance?.GetFxHealing(transform.position) is { } fx) fx.SetParent(transform, true);
    }

    public override void UpdateHealthBar(bool show)
    {
        base.UpdateHealthBar(show);
        onHealthChanged?.Invoke();
    }

    public void OnPlayerHeal(long amount)
    {
        UpdateHealthBar(false);
        InGameEvent.OnHitTextPlayerHealing?.Invoke(transform, amount, JumpNumberHitManager.Color.Green, 0f);
    }

    public void OnPlayerDie()
    {
        GetComponent<SoldierController>()?.OnDeath();
        InGameEvent.OnCharacterDie?.Invoke();
        // bullets still in the air can kill him after the last wave was won: the won run stays won
        if (KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentState != KorvexLevelManager.State.Victory)
            KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.PlayerDied;
        GetComponent<CharacterSpine>()?.PlayDeath();
    }

    public void ActiveInvulnerable() => Invulnerable = true;

    public void DeactiveInvulnerable(GameObject wave) => Invulnerable = false;
}
