using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev11.2" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSClaimAdReward : CSMessageUpdateData
{
    public JsonElement? adGiftItems;
    public ResourceServer? resource;
    public List<int>? adRewardPool;

    public CSClaimAdReward(JsonElement? adGiftItems, List<int>? adRewardPool, ResourceServer? resource) : base("ev11.2")
    {
        this.adGiftItems = adGiftItems;
        this.resource = resource;
        this.adRewardPool = adRewardPool;
    }
}
