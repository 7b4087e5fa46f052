namespace Korvex.Game.LiveOps;

/// <summary>Ad progress of an ad-rewarded feature: ads watched toward the goal, ads left today, and its <see cref="RewardState"/>.</summary>
public class AdItem
{
    public int currentAd;
    public int numAdRemain;
    public int state;

    public RewardState GetState() => (RewardState)state;
}
