namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// Compares the health with a fraction of its maximum. With <see cref="OnlyOnce"/> it answers true
/// once per life: the mark is cleared when the enemy spawns, so a pooled enemy fires its thresholds again.
/// </summary>
public class AIDecisionHealthPercent : AIDecision, ISpawnReset
{
    public ComparisonModes TrueIfHealthIs = ComparisonModes.StrictlyLowerThan;
    public float healthRatio;
    public bool OnlyOnce = true;
    public CharacterHealth? _health;
    public bool _once;

    public override void Initialization() =>
        _health = (_brain != null ? _brain.transform : transform).parent?.GetComponentInParent<CharacterHealth>()
                  ?? GetComponentInParent<CharacterHealth>();

    public override bool Decide() => EvaluateHealth();

    public void OnEnemySpawn() => _once = false;

    public virtual bool EvaluateHealth()
    {
        if (OnlyOnce && _once) return false;
        if (_health is null)
        {
            Debug.LogWarning($"You've added an AIDecisionHealth to {gameObject.name}'s AI Brain, but this object doesn't have a Health component.");
            return false;
        }
        if (!_health.isActiveAndEnabled) return false;
        var limit = healthRatio * (float)_health.MaximumHealth;
        if (!AIDecisionHealth.Compare(TrueIfHealthIs, (float)_health.CurrentHealth, limit)) return false;
        _once = true;
        return true;
    }
}
