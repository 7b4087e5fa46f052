namespace Korvex.Game.Abilities.Utilities;

public partial class UltilityBrawlerEmergencyBeer
{
    /// <summary>The heal a second for the duration, kept and started again at each act, step for step as its iterator ran.</summary>
    private sealed class HealRun(UltilityBrawlerEmergencyBeer owner) : KeptRun
    {
        protected override bool Step(bool first)
        {
            if (first) owner._timer = 0f;
            else
            {
                owner._playerHealth?.HealByPercentOfMaxHP(owner._hpHealPerSec);
                owner._timer += 1f;
            }
            if (owner._timer <= owner._duration)
            {
                Current = owner._sec;
                return true;
            }
            owner._healRunRunning = false;
            owner.Reset();
            return false;
        }
    }
}
