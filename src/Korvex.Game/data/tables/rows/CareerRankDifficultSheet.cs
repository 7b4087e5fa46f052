namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 10 (<c>CareerRankDifficults</c>), keyed by <c>id</c>; read by CareerRankController.</summary>
public sealed class CareerRankDifficultSheet
{
    public int id;
    public EncryptedInt[] gem_5 = null!;
    public EncryptedInt[] gem_10 = null!;
    public EncryptedInt[] gem_15 = null!;
    public EncryptedInt[] gem_20 = null!;

    private static Dictionary<int, CareerRankDifficultSheet> dictionary = new();

    public static CareerRankDifficultSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CareerRankDifficultSheet), key);

    public static Dictionary<int, CareerRankDifficultSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CareerRankDifficultSheet> map) => dictionary = map;
}
