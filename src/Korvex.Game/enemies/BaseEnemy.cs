using Korvex.Engine.Core;
namespace Korvex.Game.Enemies;

/// <summary>
/// An enemy with a visibility state and the components it works with, looked up once at creation:
/// body controller, health, outgoing power and animation companion (either of the last may be absent).
/// </summary>
public partial class BaseEnemy : Enemy
{
    private EnemyState _currentState;

    public Action<EnemyState>? OnChangeState;

    public DropableObject? enemyController;
    public EnemyHealth? enemyHealth;
    public EnemyPower? enemyPower;
    public EnemyBaseSpine? enemyBaseSpine;

    [SerializeField] private bool _immuneToKnockback = false;
    [SerializeField] private bool _immuneToPanic = false;

    public bool ImmuneToKnockback => _immuneToKnockback;
    public bool ImmuneToPanic => _immuneToPanic;

    protected override void Awake()
    {
        enemyController = GetComponent<DropableObject>();
        enemyHealth = GetComponent<EnemyHealth>();
        enemyPower = GetComponent<EnemyPower>();
        enemyBaseSpine = GetComponent<EnemyBaseSpine>();
        // a crowd of bullets sits in an enemy at once: the room for their contacts is made here, not in a frame
        foreach (var c in GetComponentsInChildren<Korvex.Engine.Physics.Collider2D>(true)) c.ReserveContacts(EnemyContacts);
    }

    private const int EnemyContacts = 64;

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
