/*
 * Holds one vehicle bundle row and keeps the table itself in a private static map, which is empty
 * until SetDictionary is called; Get throws on a missing key.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 43 (<c>VehicleBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class VehicleBundleSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, VehicleBundleSheet> dictionary = new();

    public static VehicleBundleSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(VehicleBundleSheet), key);

    public static Dictionary<int, VehicleBundleSheet> GetDictionary() => dictionary;

    /// <summary>
    /// Replaces the whole map, so a reference taken earlier from GetDictionary keeps showing the
    /// old rows.
    /// </summary>
    public static void SetDictionary(Dictionary<int, VehicleBundleSheet> map) => dictionary = map;
}
