namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 49 (<c>HelmetBanners</c>), keyed by <c>id</c>; read by ShopHelmetController.</summary>
public sealed class HelmetBannerSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);

    private static Dictionary<int, HelmetBannerSheet> dictionary = new();

    public static HelmetBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetBannerSheet), key);

    public static Dictionary<int, HelmetBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetBannerSheet> map) => dictionary = map;
}
