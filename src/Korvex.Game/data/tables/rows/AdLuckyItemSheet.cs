namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 4 (<c>AdLuckyItems</c>), keyed by <c>id</c>; read by AdLuckySpinController.</summary>
public sealed class AdLuckyItemSheet
{
    public int id;
    public EncryptedInt numTicket = new(0);
    public EncryptedInt time = new(0);

    private static Dictionary<int, AdLuckyItemSheet> dictionary = new();

    public static AdLuckyItemSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(AdLuckyItemSheet), key);

    public static Dictionary<int, AdLuckyItemSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, AdLuckyItemSheet> map) => dictionary = map;
}
