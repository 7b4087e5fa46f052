namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 45 (<c>ArmorBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class ArmorBundleSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, ArmorBundleSheet> dictionary = new();

    public static ArmorBundleSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ArmorBundleSheet), key);

    public static Dictionary<int, ArmorBundleSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ArmorBundleSheet> map) => dictionary = map;
}
