namespace Korvex.Game.Net;

/// <summary>The snapshot group "exchangeShop": the six offer lists, the five material pools and the stamp of the last weekly check.</summary>
public sealed class ExchangeShopData
{
    public List<List<ExchangeItem>>? exchangeItems;
    public List<List<int>>? pools;
    public long lastAccess;
}
