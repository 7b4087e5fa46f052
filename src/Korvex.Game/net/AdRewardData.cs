using System.Text.Json;
namespace Korvex.Game.Net;

/// <summary>The snapshot group "adReward": the supply-ad slots, pool and refill stamp; the banner ads are read by their own owner.</summary>
public sealed class AdRewardData
{
    public List<AdGiftItem>? adGiftItems;
    public List<int>? adRewardPool;
    public long lastAccess;
    public JsonElement? bannerAds;
}
