namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Kills the character through its health, stops the brain, then releases the enemy in the same pass.</summary>
public class AIActionSelfDestructCustom : AIAction
{
    public bool OnlyRunOnce = true;
    private CharacterHealth? _health;
    private Enemy? _enemy;
    private bool _alreadyRan;

    public override void Initialization()
    {
        base.Initialization();
        _health = GetComponentInParent<CharacterHealth>();
        _enemy = GetComponentInParent<Enemy>();
        _alreadyRan = false;
    }

    public override void PerformAction()
    {
        if (!(OnlyRunOnce && _alreadyRan))
        {
            _health?.Kill();
            if (_brain is not null) _brain.BrainActive = false;
            _alreadyRan = true;
        }
        // the kill may already have released an enemy without a death animation: release it once only
        if (_enemy is not null && _enemy.gameObject.activeInHierarchy) _enemy.Die();
    }
}
