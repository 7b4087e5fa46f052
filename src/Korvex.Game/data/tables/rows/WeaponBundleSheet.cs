/*
 * Holds one weapon bundle row and keeps the table itself in a private static map, which is empty
 * until SetDictionary is called; Get throws on a missing key.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 44 (<c>WeaponBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class WeaponBundleSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, WeaponBundleSheet> dictionary = new();

    public static WeaponBundleSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(WeaponBundleSheet), key);

    public static Dictionary<int, WeaponBundleSheet> GetDictionary() => dictionary;

    /// <summary>
    /// Swaps the map instead of merging into it, so rows absent from the new map are gone.
    /// </summary>
    public static void SetDictionary(Dictionary<int, WeaponBundleSheet> map) => dictionary = map;
}
