namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 11 (<c>AdRewards</c>), keyed by <c>id</c>; read by AdGiftItem.</summary>
public sealed class AdRewardSheet
{
    public int id;
    public string item = null!;
    public EncryptedInt amount = new(0);
    public EncryptedInt ads = new(0);

    private static Dictionary<int, AdRewardSheet> dictionary = new();

    public static AdRewardSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(AdRewardSheet), key);

    public static Dictionary<int, AdRewardSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, AdRewardSheet> map) => dictionary = map;
}
