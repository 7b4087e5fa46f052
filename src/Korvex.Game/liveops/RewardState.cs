namespace Korvex.Game.LiveOps;

/// <summary>Claim state of a claimable reward, held as a plain int in records and save data.</summary>
public enum RewardState
{
    Lock = 0,
    CanClaim = 1,
    Claimed = 2,
}
