namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once a visit: the enemy takes the state (normal or invisible).</summary>
public class AIActionChangeEnemyState : AIActionOncePerVisit
{
    public EnemyState _enemyState;
    public BaseEnemyLogic? _baseEnemyLogic;

    public override void Initialization()
    {
        base.Initialization();
        _baseEnemyLogic = GetComponentInParent<BaseEnemyLogic>();
    }

    protected override void PerformOnce() => _baseEnemyLogic?.ChangeEnemyState(_enemyState);
}
