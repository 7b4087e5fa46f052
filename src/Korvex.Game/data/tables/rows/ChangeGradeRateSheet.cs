namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 13 (<c>ChangeGradeRates</c>), keyed by <c>id</c>; read by no game code.</summary>
public sealed class ChangeGradeRateSheet
{
    public int id;
    public EncryptedInt type = new(0);
    public string itemCode = null!;
    public EncryptedFloat ratio = new(0);

    private static Dictionary<int, ChangeGradeRateSheet> dictionary = new();

    public static ChangeGradeRateSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ChangeGradeRateSheet), key);

    public static Dictionary<int, ChangeGradeRateSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ChangeGradeRateSheet> map) => dictionary = map;
}
