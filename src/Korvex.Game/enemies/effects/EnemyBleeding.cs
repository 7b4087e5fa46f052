/*
 * Drains an enemy's health in one-second ticks, each taking a share of what is left, so ticks
 * shrink as health falls. Adding an effect shows one shared mark and starts a separate pooled run,
 * so stacked effects tick side by side. Removing one only deals with the mark; the run stops by
 * its own checks of time and health.
 */
namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// Bleeding: every second the enemy loses a share of its current health ([0], times [1] on bosses)
/// while the instance's remaining time is at least the number of ticks so far.
/// </summary>
public class EnemyBleeding : SetEffectByTime<EnemyBleedingType>
{
    private BaseEnemy? _baseEnemy;
    private EnemyHealth? _health;
    private readonly KindZeroFx _fxHitEffectSwatBleedingBullet = new();
    private readonly WaitForSeconds wait = new(1f);

    public Transform? Fx => _fxHitEffectSwatBleedingBullet.Held;

    protected override bool TakesStreams => _baseEnemy is { isBoss: true };

    protected override void Awake()
    {
        _baseEnemy = GetComponent<BaseEnemy>();
        _health = GetComponent<EnemyHealth>();
    }

    public override void OnAddEffect(Effect effect, EffectStat stat)
    {
        if (_health is null || !_health.IsAlive()) return;
        CheckActiveFx(effect);
        Bleeding(effect, stat);
    }

    public override void OnRemoveEffect(Effect effect, EffectStat stat) => CheckRemoveFx(effect);

    public override void CheckActiveFx(Effect effect) =>
        _fxHitEffectSwatBleedingBullet.Show(IsKind(effect.type, 0), _baseEnemy, p => PerkItemContainer.Instance?.GetFxBleeding(p), markSlot: -1);

    public override void CheckRemoveFx(Effect effect) =>
        _fxHitEffectSwatBleedingBullet.Hide(IsKind(effect.type, 0), HasEffectOfType(EnemyBleedingType.HitEffectSwatBleedingBullet));

    public void Bleeding(Effect effect, EffectStat stat)
    {
        if (_health is null) return;
        var run = Bleeds.Take();
        (run.health, run.wait, run.stat, run.ticks) = (_health, wait, stat, 0);
        // Fixed once per run: a share of 0.1 with a boss factor of 0.5 gives 0.05, so a boss at
        // 1000 health is dealt 50 on the next tick.
        run.ratio = stat.Stat(0) * (_baseEnemy is { isBoss: true } ? stat.Stat(1, 1f) : 1f);
        RunCoroutine(run);
    }

    private static readonly RoutinePool<Bleed> Bleeds = new();

    // every instance ticks in its own run
    static EnemyBleeding() => ClaimAlongside(Bleeds.Reserve, Bleeds.Release);

    // as IEBleeding, kept: bleeding hits start one every instance
    private sealed class Bleed : PooledRoutine
    {
        public EnemyHealth? health;
        public WaitForSeconds? wait;
        public EffectStat? stat;
        public float ratio;
        public int ticks;
        private bool _waiting;

        public override bool MoveNext()
        {
            var h = health!;
            if (_waiting)
            {
                // Damage comes on the step after the wait, so the first tick lands a second after
                // the start, and an enemy that died meanwhile ends the run unhurt.
                _waiting = false;
                if (!h.IsAlive()) return false;
                h.Damage(ratio * h.CurrentHealth);
            }
            // The time is read afresh at each step, so a change to it alters the number of ticks.
            // If it stayed at 2, the checks against 0, 1 and 2 would pass and three ticks would
            // land.
            if (!(stat!.time >= ticks)) return false;
            ticks++;
            _waiting = true;
            Current = wait;
            return true;
        }

        /// <summary>
        /// Drops the references so a pooled run does not hold on to its last enemy, and resets the
        /// flag, or the next user would take damage before its first wait.
        /// </summary>
        protected override void Clear() => (health, wait, stat, _waiting) = (null, null, null, false);
    }

    /// <summary>
    /// The same loop as Bleed in iterator form; a change to the tick rule belongs in both.
    /// </summary>
    public IEnumerator IEBleeding(EnemyHealth health, Transform? corePoint, bool isBoss, EffectStat effectStat)
    {
        var ratio = effectStat.Stat(0) * (isBoss ? effectStat.Stat(1, 1f) : 1f);
        var n = 0;
        while (effectStat.time >= n)
        {
            n++;
            yield return wait;
            if (!health.IsAlive()) yield break;
            health.Damage(ratio * health.CurrentHealth);
        }
    }
}
