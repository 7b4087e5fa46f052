using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev16.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateShopExchange : CSMessageUpdateData
{
    public JsonElement? items;
    public List<List<int>>? pools;
    public long time;
    public ResourceServer? resource;

    public CSUpdateShopExchange(JsonElement? items, List<List<int>>? pools, long time, ResourceServer? resource) : base("ev16.1")
    {
        this.items = items;
        this.pools = pools;
        this.time = time;
        this.resource = resource;
    }
}
