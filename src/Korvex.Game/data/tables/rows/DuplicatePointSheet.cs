namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 14 (<c>DuplicatePoints</c>), keyed by <c>id</c>; read by GachaController.</summary>
public sealed class DuplicatePointSheet
{
    public int id;
    public string type = null!;
    public EncryptedInt stars3 = new(0);
    public EncryptedInt stars4 = new(0);
    public EncryptedInt stars5 = new(0);

    private static Dictionary<int, DuplicatePointSheet> dictionary = new();

    public static DuplicatePointSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(DuplicatePointSheet), key);

    public static Dictionary<int, DuplicatePointSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, DuplicatePointSheet> map) => dictionary = map;
}
