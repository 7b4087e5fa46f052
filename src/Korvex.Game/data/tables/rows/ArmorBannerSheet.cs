namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 50 (<c>ArmorBanners</c>), keyed by <c>id</c>; read by ShopArmorController.</summary>
public sealed class ArmorBannerSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);

    private static Dictionary<int, ArmorBannerSheet> dictionary = new();

    public static ArmorBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ArmorBannerSheet), key);

    public static Dictionary<int, ArmorBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ArmorBannerSheet> map) => dictionary = map;
}
