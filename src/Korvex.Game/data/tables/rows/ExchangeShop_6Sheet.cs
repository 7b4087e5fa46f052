namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 31 (<c>ExchangeShop_6s</c>), keyed by <c>type</c>; read by ShopExchangeController.</summary>
public sealed class ExchangeShop_6Sheet
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);

    private static Dictionary<int, ExchangeShop_6Sheet> dictionary = new();

    public static ExchangeShop_6Sheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ExchangeShop_6Sheet), key);

    public static Dictionary<int, ExchangeShop_6Sheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ExchangeShop_6Sheet> map) => dictionary = map;
}
