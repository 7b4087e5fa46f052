namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 5 (<c>AdBanners</c>), keyed by <c>id</c>; read by BannerAdController.</summary>
public sealed class AdBannerSheet
{
    public int id;
    public string bannerType = null!;
    public EncryptedInt amount = new(0);

    private static Dictionary<int, AdBannerSheet> dictionary = new();

    public static AdBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(AdBannerSheet), key);

    public static Dictionary<int, AdBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, AdBannerSheet> map) => dictionary = map;
}
