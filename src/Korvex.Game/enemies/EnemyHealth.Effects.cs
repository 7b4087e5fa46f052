namespace Korvex.Game.Enemies;

// Status effects on the enemy's health, added on first use and kept for its life.
public partial class EnemyHealth
{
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
