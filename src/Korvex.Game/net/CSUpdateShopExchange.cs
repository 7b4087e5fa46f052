namespace Korvex.Game.Net;

/// <summary>"ev16.1" (stamped): the exchange offers, with the pools or with the resource record a purchase touched.</summary>
public sealed class CSUpdateShopExchange : CSMessageUpdateData
{
    public List<List<ExchangeItem>>? items;
    public List<List<int>>? pools;
    public long time;
    public ResourceServer? resource;

    public CSUpdateShopExchange(List<List<ExchangeItem>>? items, List<List<int>>? pools, long time, ResourceServer? resource) : base("ev16.1")
    {
        this.items = items;
        this.pools = pools;
        this.time = time;
        this.resource = resource;
    }
}
