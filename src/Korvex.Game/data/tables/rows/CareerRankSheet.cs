namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 9 (<c>CareerRanks</c>), keyed by <c>id</c>; read by CareerRankController.</summary>
public sealed class CareerRankSheet
{
    public int id;
    public EncryptedInt gem_5 = new(0);
    public EncryptedInt gem_10 = new(0);
    public EncryptedInt gem_15 = new(0);
    public EncryptedInt gem_20 = new(0);

    private static Dictionary<int, CareerRankSheet> dictionary = new();

    public static CareerRankSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(CareerRankSheet), key);

    public static Dictionary<int, CareerRankSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, CareerRankSheet> map) => dictionary = map;
}
