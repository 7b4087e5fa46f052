/*
 * Holds the character bundle rows and their own static lookup by id, which is empty until
 * SetDictionary installs a map.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 42 (<c>CharacterBundles</c>), keyed by <c>id</c>; read by BundleController.</summary>
public sealed class CharacterBundleSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt typeInt = new(0);
    public EncryptedInt num = new(0);
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, CharacterBundleSheet> dictionary = new();

    /// <summary>
    /// Throws for an unknown key instead of returning null, so calling it before SetDictionary
    /// fails for any id.
    /// </summary>
    public static CharacterBundleSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CharacterBundleSheet), key);

    public static Dictionary<int, CharacterBundleSheet> GetDictionary() => dictionary;

    /// <summary>
    /// Swaps the reference without copying, so later edits to the caller's map show up in Get.
    /// </summary>
    public static void SetDictionary(Dictionary<int, CharacterBundleSheet> map) => dictionary = map;
}
