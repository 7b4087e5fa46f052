namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 51 (<c>VehicleBanners</c>), keyed by <c>id</c>; read by ShopVehicleController.</summary>
public sealed class VehicleBannerSheet
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);

    private static Dictionary<int, VehicleBannerSheet> dictionary = new();

    public static VehicleBannerSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(VehicleBannerSheet), key);

    public static Dictionary<int, VehicleBannerSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, VehicleBannerSheet> map) => dictionary = map;
}
