namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// Slowed action: each instance scales the enemy's body movement, animation and fire rate by 1 - [0] and its end by the
/// inverse, so stacked slows multiply and each end restores exactly its own share.
/// </summary>
public class EnemyTimeScaleControlByTime : SetEffectByTime<EnemyTimeScaleType>
{
    private BaseEnemy? _baseEnemy;
    private readonly KindZeroFx _fxHunterParalyzing = new();

    /// <summary>The product of every running slow, 1 when none runs.</summary>
    public float TimeScale { get; private set; } = 1f;

    public Transform? Fx => _fxHunterParalyzing.Held;

    protected override void Awake() => _baseEnemy = GetComponent<BaseEnemy>();

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        SetActionByTimeScale(1f - stat.Stat(0));
        CheckActiveFx(effect);
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat)
    {
        SetActionByTimeScale(1f / (1f - stat.Stat(0)));
        CheckRemoveFx(effect);
    }

    public void SetActionByTimeScale(float timeScaleRatio)
    {
        TimeScale *= timeScaleRatio;
        if (_baseEnemy?.enemyController is { } controller) controller.TimeScale *= timeScaleRatio;
        _baseEnemy?.enemyBaseSpine?.SetTimeScaleForSpine(timeScaleRatio);
        _baseEnemy?.enemyPower?.UpdateJoxFirerate(timeScaleRatio);
    }

    public override void CheckActiveFx(Effect effect) =>
        _fxHunterParalyzing.Show(IsKind(effect.type, 0), _baseEnemy, p => PerkItemContainer.Instance?.GetFxHunterParalyzing(p), markSlot: 1);

    public override void CheckRemoveFx(Effect effect) =>
        _fxHunterParalyzing.Hide(IsKind(effect.type, 0), HasEffectOfType(EnemyTimeScaleType.HitEffectHunterParalyzingBullet));
}
