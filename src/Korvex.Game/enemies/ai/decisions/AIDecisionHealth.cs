/*
 * Tests a character's health against a limit and can hold back repeat answers. Initialization
 * finds the health, EvaluateHealth applies the guards and Compare, and OnEnemySpawn rearms the
 * once mark for a new life.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>Compares the health of the brain's character with a whole value; with <see cref="OnlyOnce"/> at most once per life.</summary>
public class AIDecisionHealth : AIDecision, ISpawnReset
{
    public ComparisonModes TrueIfHealthIs = ComparisonModes.StrictlyLowerThan;
    public int HealthValue;
    public bool OnlyOnce = true;

    protected CharacterHealth? _health;
    protected bool _once;

    public override void Initialization() => _health = FindHealth();

    /// <summary>
    /// The search starts at the parent of the brain, or of this transform without one, and falls
    /// back to this component's own lookup when that finds nothing.
    /// </summary>
    protected CharacterHealth? FindHealth() => (_brain != null ? _brain.transform : transform).parent?.GetComponentInParent<CharacterHealth>()
                                               ?? GetComponentInParent<CharacterHealth>();

    public override bool Decide() => EvaluateHealth();

    public void OnEnemySpawn() => _once = false;

    protected virtual bool EvaluateHealth()
    {
        if (OnlyOnce && _once) return false;
        if (_health is null)
        {
            Debug.LogWarning($"You've added an AIDecisionHealth to {gameObject.name}'s AI Brain, but this object doesn't have a Health component.");
            return false;
        }
        // A disabled health answers false without using up the single true answer.
        if (!_health.isActiveAndEnabled) return false;
        if (!Compare(TrueIfHealthIs, _health.CurrentHealth, HealthValue)) return false;
        _once = true;
        return true;
    }

    /// <summary>
    /// LowerThan and GreatherThan include the limit: at health 50 and limit 50 both are true, while
    /// the two strict modes are false.
    /// </summary>
    public static bool Compare(ComparisonModes mode, float current, float limit) => mode switch
    {
        ComparisonModes.StrictlyLowerThan => current < limit,
        ComparisonModes.LowerThan => current <= limit,
        ComparisonModes.Equals => current == limit,
        ComparisonModes.GreatherThan => current >= limit,
        ComparisonModes.StrictlyGreaterThan => current > limit,
        _ => false,
    };
}
