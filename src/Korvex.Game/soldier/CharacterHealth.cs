using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>
/// Health with 64-bit hit points. Damage of 0 or less, or while any invulnerability flag is set, does
/// nothing; otherwise, while enabled and alive, it lowers the health and runs the hit and death steps.
/// </summary>
public class CharacterHealth : Behaviour, ICharacterHealth
{
    public long initialHealth = 100;

    protected long _maximumHealth = 100;
    protected long _currentHealth = 100;

    public bool Invulnerable { get; set; }
    public bool ImmuneToDamage { get; set; }
    public bool TemporarilyInvulnerable { get; set; }
    public bool PostDamageInvulnerable { get; set; }

    public long InitialHealth => initialHealth;
    public long MaximumHealth => _maximumHealth;
    public long CurrentHealth => _currentHealth;
    public bool IsAlive => _currentHealth > 0;

    public bool IsAnyInvulnerable => Invulnerable || ImmuneToDamage || TemporarilyInvulnerable || PostDamageInvulnerable;

    public virtual void Damage(long damage)
    {
        if (damage <= 0 || IsAnyInvulnerable || !enabled || _currentHealth <= 0) return;
        _currentHealth = Math.Max(0, _currentHealth - damage);
        OnHit(damage);
        if (_currentHealth == 0) Kill();
    }

    /// <summary>Sets the figures of a new life: initial, maximum and current health.</summary>
    public void SetupHealth(long health)
    {
        initialHealth = Math.Max(1, health);
        _maximumHealth = initialHealth;
        _currentHealth = initialHealth;
        UpdateHealthBar(true);
    }

    protected virtual void OnHit(long damage) => UpdateHealthBar(true);

    protected virtual void Kill() { }

    public virtual void UpdateHealthBar(bool show) { }
}
