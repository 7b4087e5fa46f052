namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 7 (<c>PlayOperationLevels</c>), keyed by <c>careerRank</c>; read by OperationController.</summary>
public sealed class PlayOperationLevelSheet
{
    public int careerRank;
    public EncryptedInt level1 = new(0);
    public EncryptedInt level2 = new(0);
    public EncryptedInt level3 = new(0);

    private static Dictionary<int, PlayOperationLevelSheet> dictionary = new();

    public static PlayOperationLevelSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(PlayOperationLevelSheet), key);

    public static Dictionary<int, PlayOperationLevelSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, PlayOperationLevelSheet> map) => dictionary = map;
}
