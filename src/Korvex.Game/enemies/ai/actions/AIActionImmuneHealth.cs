namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>At every pass sets the immune-to-damage flag of the health on its own object.</summary>
public class AIActionImmuneHealth : AIAction
{
    public bool _isImmune;
    private CharacterHealth? _health;

    public override void Initialization() => _health = GetComponent<CharacterHealth>();

    public override void PerformAction()
    {
        if (_health is not null) _health.ImmuneToDamage = _isImmune;
    }
}
