namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 26 (<c>ExchangeShop_1s</c>), keyed by <c>type</c>; read by ShopExchangeController, AdEmergencyController.</summary>
public sealed class ExchangeShop_1Sheet
{
    public int type;
    public string name = null!;
    public EncryptedFloat amount = new(0);
    public EncryptedFloat price = new(0);
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);

    private static Dictionary<int, ExchangeShop_1Sheet> dictionary = new();

    public static ExchangeShop_1Sheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ExchangeShop_1Sheet), key);

    public static Dictionary<int, ExchangeShop_1Sheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ExchangeShop_1Sheet> map) => dictionary = map;
}
