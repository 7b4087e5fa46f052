namespace Korvex.Game.Enemies.Effects;

/// <summary>A fire-rate holder with no change of its own yet; its one kind is None.</summary>
public class EnemyFirerateControlByTime : SetEffectByTime<EnemyFirerateChangeType>
{
    private EnemyPower? _enemyPower;

    public EnemyPower? Power => _enemyPower;

    protected override void Awake() => _enemyPower = GetComponent<EnemyPower>();
}
