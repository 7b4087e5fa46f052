/*
 * Sends the ad gift items and the reward pool with a time; CSClaimAdReward carries the same two
 * lists with resources instead.
 */
namespace Korvex.Game.Net;

/// <summary>"ev11.1" (stamped).</summary>
public sealed class CSUpdateAdReward : CSMessageUpdateData
{
    public List<AdGiftItem>? adGiftItems;
    public List<int>? adRewardPool;
    public long time;

    public CSUpdateAdReward(List<AdGiftItem>? adGiftItems, List<int>? adRewardPool, long time) : base("ev11.1")
    {
        this.adGiftItems = adGiftItems;
        this.adRewardPool = adRewardPool;
        this.time = time;
    }
}
