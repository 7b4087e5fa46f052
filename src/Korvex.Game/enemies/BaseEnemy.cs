namespace Korvex.Game.Enemies;

/// <summary>An enemy with a visibility state and its health looked up once at creation.</summary>
public class BaseEnemy : Enemy
{
    private EnemyState _currentState;

    public Action<EnemyState>? OnChangeState;

    public EnemyHealth? enemyHealth;

    protected override void Awake() => enemyHealth = GetComponent<EnemyHealth>();

    protected override void OnEnable() => _currentState = EnemyState.Normal;

    public override void Spawn()
    {
        base.Spawn();
        OnChangeState = null;
    }

    public void ChangeEnemyState(EnemyState newState)
    {
        _currentState = newState;
        OnChangeState?.Invoke(newState);
    }

    public EnemyState GetEnemyCurrentState() => _currentState;

    public bool IsSpawnFromTurn() => motherTurn is not null;

    public bool IsSpawnFromTurnFree() => motherTurn is null || motherTurn is not TurnFree;
}
