namespace Korvex.Game.Enemies.Effects;

/// <summary>Weaker attacks: each instance multiplies the damage of every shot controller by [0] and divides it out at the end.</summary>
public class EnemyDamageControlByTime : SetEffectByTime<EnemyDamageChangeType>
{
    private EnemyPower? _enemyPower;

    protected override void Awake() => _enemyPower = GetComponent<EnemyPower>();

    public override void OnAddEffect(Effect effect, EffectStat stat) => _enemyPower?.UpdateJoxDamage(stat.Stat(0, 1f));

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => _enemyPower?.UpdateJoxDamage(1f / stat.Stat(0, 1f));
}
