namespace Korvex.Game.Enemies;

// Status effects on the enemy's outgoing fire, added with the enemy and kept for its life.
public partial class EnemyPower
{
    // made with the enemy: added at its first weakening hit, the holder was made in a frame of the fight
    private void MakeEffectHolders() => _ = (enemyDamageControlByTime, enemyFirerateControlByTime);

    private EnemyDamageControlByTime? _enemyDamageControlByTime;
    private EnemyFirerateControlByTime? _enemyFirerateControlByTime;

    public EnemyDamageControlByTime enemyDamageControlByTime =>
        _enemyDamageControlByTime ??= GetComponent<EnemyDamageControlByTime>() ?? gameObject.AddComponent<EnemyDamageControlByTime>();
    public EnemyFirerateControlByTime enemyFirerateControlByTime =>
        _enemyFirerateControlByTime ??= GetComponent<EnemyFirerateControlByTime>() ?? gameObject.AddComponent<EnemyFirerateControlByTime>();
}
