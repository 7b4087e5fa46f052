namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 69 (<c>ShopGems</c>), keyed by <c>id</c>; read by ShopGemController.</summary>
public sealed class ShopGemSheet
{
    public int id;
    public EncryptedInt gem = new(0);

    private static Dictionary<int, ShopGemSheet> dictionary = new();

    public static ShopGemSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ShopGemSheet), key);

    public static Dictionary<int, ShopGemSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ShopGemSheet> map) => dictionary = map;
}
