namespace Korvex.Game.Enemies;

// Status effects and kit abilities the enemy's body suffers, added on first use (the stun with the enemy) and kept for its life.
public partial class BaseEnemy
{
    private EnemyStun? _enemyStun;
    private EnemyHeadshot? _enemyHeadshot;
    private EnemyTimeScaleControlByTime? _enemyTimeScaleControl;
    private CharacterStun? _characterStun;
    private EnemyPanicBehaviour? _enemyPanicBehaviour;

    public EnemyStun enemyStun => _enemyStun ??= GetComponent<EnemyStun>() ?? gameObject.AddComponent<EnemyStun>();
    public EnemyHeadshot enemyHeadshot => _enemyHeadshot ??= GetComponent<EnemyHeadshot>() ?? gameObject.AddComponent<EnemyHeadshot>();
    public EnemyTimeScaleControlByTime enemyTimeScaleControl =>
        _enemyTimeScaleControl ??= GetComponent<EnemyTimeScaleControlByTime>() ?? gameObject.AddComponent<EnemyTimeScaleControlByTime>();
    public EnemyPanicBehaviour enemyPanicBehaviour =>
        _enemyPanicBehaviour ??= GetComponent<EnemyPanicBehaviour>() ?? gameObject.AddComponent<EnemyPanicBehaviour>();
    public CharacterStun characterStun => _characterStun ??= GetComponent<CharacterStun>() ?? gameObject.AddComponent<CharacterStun>();
}
