namespace Korvex.Game.Shop;

/// <summary>
/// The exchange shop's offers per tab (0 general, 1 soldier, 2 weapon, 3 armor, 4 helmet, 5 vehicle),
/// read from the six exchange tables. Buying is the shop's own and not built yet.
/// </summary>
public sealed class ShopExchangeController : NMSingleton<ShopExchangeController>
{
    public const int TAB_COUNT = 6;

    public List<ExchangeItem> GetExchangeItems(int tab) => tab switch
    {
        0 => Items(ExchangeShop_1Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        1 => Items(ExchangeShop_2Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        2 => Items(ExchangeShop_3Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        3 => Items(ExchangeShop_4Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        4 => Items(ExchangeShop_5Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        5 => Items(ExchangeShop_6Sheet.GetDictionary().Values, r => (r.type, (float)r.amount, (int)r.gold, (int)r.gem)),
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, "the exchange shop has tabs 0 to 5"),
    };

    private static List<ExchangeItem> Items<T>(IEnumerable<T> rows, Func<T, (int type, float amount, int gold, int gem)> read)
    {
        var list = new List<ExchangeItem>();
        var id = 0;
        foreach (var row in rows)
        {
            var (type, amount, gold, gem) = read(row);
            list.Add(new ExchangeItem { id = id++, type = type, typeDetail = type, amount = amount, gold = gold, gem = gem });
        }
        return list;
    }
}
