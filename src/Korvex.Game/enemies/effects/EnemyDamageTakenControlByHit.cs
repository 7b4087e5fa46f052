/*
 * Raises the enemy's damage-taken bonus while an effect is held and lowers it by the same amount
 * on removal. Instances add up: 0.2 and 0.3 give 0.5, and removing the first leaves 0.3. They
 * share a single mark, which follows the enemy.
 */
namespace Korvex.Game.Enemies.Effects;

/// <summary>Extra damage taken for a number of hits: [0] is added to the damage-taken bonus, under the instinct mark.</summary>
public class EnemyDamageTakenControlByHit : SetEffectByHit<EnemyDamageTakenByHitType>
{
    private BaseEnemy? _baseEnemy;
    private EnemyHealth? _health;
    private DeathEffectHunterInstinctEffect? _fxDeathEffectHunterInstinct;

    public DeathEffectHunterInstinctEffect? Fx => _fxDeathEffectHunterInstinct;

    protected override void Awake()
    {
        base.Awake();
        _baseEnemy = GetComponent<BaseEnemy>();
        _health = GetComponent<EnemyHealth>();
    }

    /// <summary>
    /// The two handlers must stay mirror images: an amount added but not subtracted would remain on
    /// the health for good.
    /// </summary>
    public override void OnAddEffect(Effect effect, EffectStat stat) { _health?.damageTakenBonus += stat.Stat(0); CheckActiveFx(effect); }
    public override void OnRemoveEffect(Effect effect, EffectStat stat) { _health?.damageTakenBonus -= stat.Stat(0); CheckRemoveFx(effect); }

    public override void CheckActiveFx(Effect effect)
    {
        if (!IsKind(effect.type, 0) || _fxDeathEffectHunterInstinct is not null || _baseEnemy is null) return;
        _fxDeathEffectHunterInstinct = PerkItemContainer.Instance?.GetFxHunterInstict(_baseEnemy.EnemyCore().position);
        _fxDeathEffectHunterInstinct?.transform.SetParent(_baseEnemy.transform, true);
    }

    public override void CheckRemoveFx(Effect effect)
    {
        if (!IsKind(effect.type, 0) || _fxDeathEffectHunterInstinct is null) return;
        // Another instance of this kind still needs the shared mark, so only the last removal
        // returns it.
        if (HasEffectOfType(EnemyDamageTakenByHitType.DeathEffectHunterInstinct)) return;
        var mark = _fxDeathEffectHunterInstinct;
        _fxDeathEffectHunterInstinct = null;
        mark.DeSPawn();
    }
}
