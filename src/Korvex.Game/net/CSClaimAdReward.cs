/*
 * Reports the ad gift items, the reward pool and the resources in one stamped update.
 */
namespace Korvex.Game.Net;

/// <summary>"ev11.2" (stamped).</summary>
public sealed class CSClaimAdReward : CSMessageUpdateData
{
    public List<AdGiftItem>? adGiftItems;
    public ResourceServer? resource;
    public List<int>? adRewardPool;

    /// <summary>
    /// The pool comes before the resources here, the reverse of the field order.
    /// </summary>
    public CSClaimAdReward(List<AdGiftItem>? adGiftItems, List<int>? adRewardPool, ResourceServer? resource) : base("ev11.2")
    {
        this.adGiftItems = adGiftItems;
        this.resource = resource;
        this.adRewardPool = adRewardPool;
    }
}
