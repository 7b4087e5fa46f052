namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 52 (<c>BannerPrices</c>), keyed by <c>id</c>; read by the five banner shop controllers.</summary>
public sealed class BannerPriceSheet
{
    public int id;
    public string bannerName = null!;
    public EncryptedFloat gemPrice = new(0);

    private static Dictionary<int, BannerPriceSheet> dictionary = new();

    public static BannerPriceSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(BannerPriceSheet), key);

    public static Dictionary<int, BannerPriceSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, BannerPriceSheet> map) => dictionary = map;
}
