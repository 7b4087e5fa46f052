/*
 * Deals fixed damage at a set period and stuns the enemy once on each add. Every add starts its
 * own coroutine, so stacked poisons tick independently, while one effect object at the enemy's
 * core serves them all. Removal touches only that object; the coroutine ends through its own
 * checks.
 */
namespace Korvex.Game.Enemies.Effects;

/// <summary>Poison: a tick of [1] damage every [0] seconds while within the instance's time, and a stun of [2] seconds.</summary>
public class EnemyPoisoning : SetEffectByTime<EnemyPoisoningType>
{
    private BaseEnemy? _baseEnemy;
    private EnemyHealth? _health;
    private CharacterStun? _characterStun;
    private readonly KindZeroFx _fxPoisonSkillArgo = new();

    public Transform? Fx => _fxPoisonSkillArgo.Held;

    protected override void Awake()
    {
        _baseEnemy = GetComponent<BaseEnemy>();
        _health = GetComponent<EnemyHealth>();
        _characterStun = _baseEnemy?.characterStun;
    }

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        // A dead enemy gets no effect object, ticks or stun.
        if (_health is null || !_health.IsAlive()) return;
        CheckActiveFx(effect);
        Bleeding(effect, stat);
        _characterStun?.StunFor(stat.Stat(2));
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => CheckRemoveFx(effect);

    public override void CheckActiveFx(Effect effect)
    {
        _fxPoisonSkillArgo.Show(IsKind(effect.type, 0), _baseEnemy, p => SkillContainer.Instance?.GetSkillEngineerArgoChemicalSprayPoison(p)?.transform);
        // Runs on every add, since the removal below switches the object off and a reused one
        // could come back inactive.
        _fxPoisonSkillArgo.Held?.gameObject.SetActive(true);
    }

    /// <summary>
    /// Passes its own despawn because the object came from SkillContainer, whereas Hide by default
    /// returns it to PerkItemContainer.
    /// </summary>
    public override void CheckRemoveFx(Effect effect) =>
        _fxPoisonSkillArgo.Hide(IsKind(effect.type, 0), HasEffectOfType(EnemyPoisoningType.SkillEngineerArgo), fx =>
        {
            SkillContainer.Instance?.Despawn(fx, false);
            fx.gameObject.SetActive(false);
        });

    public void Bleeding(Effect effect, EffectStat stat)
    {
        if (_health is null) return;
        StartCoroutine(IEPoison(_health, _baseEnemy?.EnemyCore(), stat));
    }

    public IEnumerator IEPoison(EnemyHealth health, Transform? corePoint, EffectStat effectStat)
    {
        var elapsed = 0f;
        var period = effectStat.Stat(0);
        var damage = effectStat.Stat(1);
        // a period of 0 would tick every frame for ever; at least one frame passes between ticks
        var wait = new WaitForSeconds(period);
        // Elapsed is a sum of periods, not measured time, and is compared before each wait. With a
        // period of 0.5 and a constant time of 1, the checks at 0, 0.5 and 1 pass, so three ticks
        // land, the last around 1.5 seconds.
        while (elapsed <= effectStat.time)
        {
            if (period > 0f) yield return wait;
            else yield return null;
            elapsed += period;
            if (!health.IsAlive()) yield break;
            health.Damage(damage);
        }
    }
}
