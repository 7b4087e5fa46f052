namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 70 (<c>StarterPacks</c>), keyed by <c>id</c>; read by StarterPackController.</summary>
public sealed class StarterPackSheet
{
    public int id;
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);

    private static Dictionary<int, StarterPackSheet> dictionary = new();

    public static StarterPackSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(StarterPackSheet), key);

    public static Dictionary<int, StarterPackSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, StarterPackSheet> map) => dictionary = map;
}
