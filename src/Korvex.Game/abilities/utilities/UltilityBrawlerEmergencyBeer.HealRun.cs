namespace Korvex.Game.Abilities.Utilities;

public partial class UltilityBrawlerEmergencyBeer
{
    /// <summary>The heal a second for the duration, kept and started again at each act, step for step as its iterator ran.</summary>
    private sealed class HealRun(UltilityBrawlerEmergencyBeer owner) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step == 0) owner._timer = 0f;
            else
            {
                owner._playerHealth?.HealByPercentOfMaxHP(owner._hpHealPerSec);
                owner._timer += 1f;
            }
            if (owner._timer <= owner._duration) return Next(1, owner._sec);
            owner._healRunRunning = false;
            owner.Reset();
            return false;
        }
    }
}
