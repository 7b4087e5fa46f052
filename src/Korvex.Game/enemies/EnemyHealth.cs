using Korvex.Engine.Core;

namespace Korvex.Game.Enemies;

/// <summary>An enemy's health: damage above 0 lowers it, and reaching 0 reports the death once per life.</summary>
public class EnemyHealth : Behaviour
{
    /// <summary>The template's health, used when the design table gives none.</summary>
    public long initialHealth = 100;

    private long _maxHealth;
    private long _currentHealth;
    private long _lastDamage;

    public Action? OnDeath;
    public Action? OnHit;

    public long MaxHealth => _maxHealth;
    public long CurrentHealth => _currentHealth;
    public long LastDamage => _lastDamage;
    public bool IsAlive => _currentHealth > 0;

    /// <summary>Full health for a new life: the table figure (or the template's) times the power factor.</summary>
    public void SetupHealth(long? tableHealth, float powerFactor)
    {
        var baseHealth = tableHealth ?? initialHealth;
        _maxHealth = Math.Max(1, (long)(baseHealth * (double)powerFactor));
        _currentHealth = _maxHealth;
    }

    public void Damage(long damage)
    {
        if (damage <= 0 || !IsAlive) return;
        _lastDamage = damage;
        _currentHealth = Math.Max(0, _currentHealth - damage);
        OnHit?.Invoke();
        if (_currentHealth == 0) OnDeath?.Invoke();
    }

    public void Kill() => Damage(Math.Max(1, _currentHealth));
}
