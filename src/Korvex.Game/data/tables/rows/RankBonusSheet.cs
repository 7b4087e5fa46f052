namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 23 (<c>RankBonuss</c>), keyed by <c>rank</c>; read by KXObj.</summary>
public sealed class RankBonusSheet
{
    public int rank;
    public EncryptedFloat multiplier = new(0);

    private static Dictionary<int, RankBonusSheet> dictionary = new();

    public static RankBonusSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(RankBonusSheet), key);

    public static Dictionary<int, RankBonusSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, RankBonusSheet> map) => dictionary = map;
}
