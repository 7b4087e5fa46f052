namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Heals a share of the maximum health once a visit, or once in the component's life with the one-time flag.</summary>
public class AIActionIncreaseHealth : AIAction
{
    public float _ratioIncreaseByMaxHealth;
    public bool _isIncreasedOneTime;
    private CharacterHealth? _health;
    private bool _isIncreased;

    public override void Initialization()
    {
        base.Initialization();
        _health = GetComponentInParent<CharacterHealth>();
    }

    // the base's enter is not run: the action counts as in progress only while it acts
    public override void OnEnterState()
    {
        if (!_isIncreasedOneTime) _isIncreased = false;
    }

    public override void PerformAction()
    {
        if (_isIncreased) return;
        _isIncreased = true;
        _health?.HealByPercentOfMaxHP(_ratioIncreaseByMaxHealth);
    }
}
