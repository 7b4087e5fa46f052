namespace Korvex.Game.Enemies;

/// <summary>
/// The health of every enemy and boss. Bullets roll their critical hit here; every damage is raised by
/// the damage-taken bonus of status effects; damage to a boss charges the soldier's skill energy.
/// </summary>
public partial class EnemyHealth : CharacterHealth
{
    private BaseEnemy? _baseEnemy;
    private float _damageTakenBonus;

    public float damageTakenBonus
    {
        get => _damageTakenBonus;
        set => _damageTakenBonus = value;
    }

    protected override void Initialization()
    {
        base.Initialization();
        _baseEnemy = GetComponent<BaseEnemy>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _damageTakenBonus = 0f;
    }

    /// <summary>The bullet entry: a critical roll per hit (no roll without a chance), then the float damage.</summary>
    public override void HitBullet(BulletPower bulletPower)
    {
        var damage = bulletPower.damage;
        if (bulletPower.criticalRatio > 0f && bulletPower.criticalRatio > RandomWrapper.Range(0f, 1f))
            damage *= bulletPower.criticalDamageRatio;
        Damage(damage);
    }

    public override void Damage(long damage)
    {
        if (_damageTakenBonus > 0f) damage = (long)((1f + _damageTakenBonus) * damage);
        base.Damage(damage);
        if (_baseEnemy is null || !_baseEnemy.isBoss) return;
        var max = MaximumHealth;
        // A boss with no health to lose is worth no energy (and no division by zero).
        if (max <= 0 || InGameEvent.OnIncreaseSkillEnergyByDecreaseHpBoss is not { } energy) return;
        var lost = (float)(max - CurrentHealth) / max * 100f;
        var skills = SkillData.Instance;
        energy(lost < 30f
            ? skills.GetEnergyPerBossEarly() * damage / (max * 30f / 100f)
            : skills.GetEnergyPerBossLast() * damage / (max * 70f / 100f));
    }

    /// <summary>Raises the touch-of-player event.</summary>
    public void HitPlayer(GameObject character) => OnHitPlayer?.Invoke(character);

    public bool IsFullHp() => CurrentHealth == MaximumHealth;
}
