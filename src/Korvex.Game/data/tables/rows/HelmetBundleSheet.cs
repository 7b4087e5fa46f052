namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 46 (<c>HelmetBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class HelmetBundleSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, HelmetBundleSheet> dictionary = new();

    public static HelmetBundleSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetBundleSheet), key);

    public static Dictionary<int, HelmetBundleSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetBundleSheet> map) => dictionary = map;
}
