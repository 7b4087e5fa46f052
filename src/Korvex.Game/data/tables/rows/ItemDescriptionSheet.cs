namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 12 (<c>ItemDescriptions</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class ItemDescriptionSheet
{
    public int id;
    public EncryptedInt type = new(0);
    public string itemCode = null!;

    private static Dictionary<int, ItemDescriptionSheet> dictionary = new();

    public static ItemDescriptionSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ItemDescriptionSheet), key);

    public static Dictionary<int, ItemDescriptionSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ItemDescriptionSheet> map) => dictionary = map;
}
