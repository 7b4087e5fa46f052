namespace Korvex.Game.Enemies;

// Status effects on the enemy's health, made with the enemy and kept for its life.
public partial class EnemyHealth
{
    // made with the enemy: added at its first bleeding or marking hit, a holder was made in a frame of the fight
    internal void MakeEffectHolders() => _ = (enemyBleeding, enmyDamageTakenControlByTime, enmyDamageTakenControlByHit);

    private EnemyBleeding? _enemyBleeding;
    private EnemyPoisoning? _enemyPoisoning;
    private EnemyDamageTakenControlByTime? _enmyDamageTakenControlByTime;
    private EnemyDamageTakenControlByHit? _enmyDamageTakenControlByHit;

    public EnemyBleeding enemyBleeding => _enemyBleeding ??= GetComponent<EnemyBleeding>() ?? gameObject.AddComponent<EnemyBleeding>();
    public EnemyPoisoning enemyPoisoning => _enemyPoisoning ??= GetComponent<EnemyPoisoning>() ?? gameObject.AddComponent<EnemyPoisoning>();
    public EnemyDamageTakenControlByTime enmyDamageTakenControlByTime =>
        _enmyDamageTakenControlByTime ??= GetComponent<EnemyDamageTakenControlByTime>() ?? gameObject.AddComponent<EnemyDamageTakenControlByTime>();
    public EnemyDamageTakenControlByHit enmyDamageTakenControlByHit =>
        _enmyDamageTakenControlByHit ??= GetComponent<EnemyDamageTakenControlByHit>() ?? gameObject.AddComponent<EnemyDamageTakenControlByHit>();
}
