namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 27 (<c>ExchangeShop_2s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_2Sheet
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);

    private static Dictionary<int, ExchangeShop_2Sheet> dictionary = new();

    public static ExchangeShop_2Sheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ExchangeShop_2Sheet), key);

    public static Dictionary<int, ExchangeShop_2Sheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ExchangeShop_2Sheet> map) => dictionary = map;
}
