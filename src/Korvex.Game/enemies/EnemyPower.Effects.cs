namespace Korvex.Game.Enemies;

// Status effects on the enemy's outgoing fire, added on first use and kept for its life.
public partial class EnemyPower
{
    private EnemyDamageControlByTime? _enemyDamageControlByTime;
    private EnemyFirerateControlByTime? _enemyFirerateControlByTime;

    public EnemyDamageControlByTime enemyDamageControlByTime =>
        _enemyDamageControlByTime ??= GetComponent<EnemyDamageControlByTime>() ?? gameObject.AddComponent<EnemyDamageControlByTime>();
    public EnemyFirerateControlByTime enemyFirerateControlByTime =>
        _enemyFirerateControlByTime ??= GetComponent<EnemyFirerateControlByTime>() ?? gameObject.AddComponent<EnemyFirerateControlByTime>();
}
