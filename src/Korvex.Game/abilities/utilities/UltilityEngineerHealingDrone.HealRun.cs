/*
 * Runs one drone visit as a hand-written pooled iterator: the perk's Heal takes a run from the
 * pool, fills in perk, drone and rope, and the scheduler steps it until MoveNext returns false.
 * The first step shows the pair; each later one heals and advances the timer.
 */
namespace Korvex.Game.Abilities.Utilities;

public partial class UltilityEngineerHealingDrone
{
    private static readonly RoutinePool<HealRun> HealRuns = new();

    // one visit: the pair comes out, a heal every step while the timer is within the duration, then it goes
    private sealed class HealRun : PooledRoutine
    {
        public UltilityEngineerHealingDrone? perk;
        public DroneFollowCharacter? drone;
        public Rope? rope;
        private float _timer;
        private bool _out;

        public override bool MoveNext()
        {
            var p = perk!;
            if (!_out)
            {
                _out = true;
                drone!.gameObject.SetActive(true);
                rope!.gameObject.SetActive(true);
                UtilityActLog.FirstLine(ref p._logged, PerkType.UltilityEngineerHealingDrone, p._firstLine ?? p.FirstLine());
            }
            else
            {
                // Each step gives its share of the ratio. For a 1 s visit with 0.3 s steps that is
                // 0.3 of it, four times, the timer ending at 1.2.
                p._playerHealth?.HealByPercentOfMaxHP(p._hpRatioHeal * p._timeEachHeal / p._duration);
                _timer += p._timeEachHeal;
            }
            if (_timer <= p._duration)
            {
                Current = p._timeEachHealInSecs;
                return true;
            }
            drone!.gameObject.SetActive(false);
            rope!.gameObject.SetActive(false);
            p._playerCharge?.OnDeactivePerk(PerkType.UltilityEngineerHealingDrone);
            return false;
        }

        /// <summary>
        /// _out must return to false, or the next visit would heal without showing its pair.
        /// </summary>
        protected override void Clear() => (perk, drone, rope, _timer, _out) = (null, null, null, 0f, false);
    }
}
