namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once a visit: the enemy takes the state (normal or invisible).</summary>
public class AIActionChangeEnemyState : AIAction
{
    public EnemyState _enemyState;
    public BaseEnemyLogic? _baseEnemyLogic;
    private bool _isChecked;

    public override void Initialization()
    {
        base.Initialization();
        _baseEnemyLogic = GetComponentInParent<BaseEnemyLogic>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChecked = false;
    }

    public override void PerformAction()
    {
        if (_isChecked) return;
        _isChecked = true;
        _baseEnemyLogic?.ChangeEnemyState(_enemyState);
    }
}
