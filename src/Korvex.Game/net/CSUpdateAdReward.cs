using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev11.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateAdReward : CSMessageUpdateData
{
    public JsonElement? adGiftItems;
    public List<int>? adRewardPool;
    public long time;

    public CSUpdateAdReward(JsonElement? adGiftItems, List<int>? adRewardPool, long time) : base("ev11.1")
    {
        this.adGiftItems = adGiftItems;
        this.adRewardPool = adRewardPool;
        this.time = time;
    }
}
