namespace Korvex.Game.LiveOps;

/// <summary>The battle pass, as far as the run's stat bonuses read it so far.</summary>
public sealed class BattlePassController : NMSingleton<BattlePassController>
{
    /// <summary>The stat boosts of the claimed rewards (none until the pass's rewards exist).</summary>
    public List<ResourceValue> GetBonusStat() => new();
}
