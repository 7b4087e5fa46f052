namespace Korvex.Game.LiveOps;

/// <summary>Claim state of a battle-pass node or quest (the same values as <see cref="RewardState"/>).</summary>
public enum BattlePassState
{
    Lock = 0,
    CanClaim = 1,
    Claimed = 2,
}
