namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 6 (<c>NewDailyGifts</c>), keyed by <c>day</c>; read by CommanderSupllyController.</summary>
public sealed class NewDailyGiftSheet
{
    public int day;
    public EncryptedInt type = new(0);
    public string name = null!;
    public EncryptedFloat amount = new(0);

    private static Dictionary<int, NewDailyGiftSheet> dictionary = new();

    public static NewDailyGiftSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(NewDailyGiftSheet), key);

    public static Dictionary<int, NewDailyGiftSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, NewDailyGiftSheet> map) => dictionary = map;
}
