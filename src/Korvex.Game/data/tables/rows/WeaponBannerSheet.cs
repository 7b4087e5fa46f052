namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 48 (<c>WeaponBanners</c>), keyed by <c>id</c>; read by ShopWeaponController.</summary>
public sealed class WeaponBannerSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);

    private static Dictionary<int, WeaponBannerSheet> dictionary = new();

    public static WeaponBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponBannerSheet), key);

    public static Dictionary<int, WeaponBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, WeaponBannerSheet> map) => dictionary = map;
}
