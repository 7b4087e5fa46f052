namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 17 (<c>ChapterDataGenerates</c>), keyed by <c>chapterId</c>; read by ChapterDataController.</summary>
public sealed class ChapterDataGenerateSheet
{
    public int chapterId;
    public EncryptedInt numZone = new(0);
    public EncryptedInt[] numPower = null!;
    public EncryptedInt[] power = null!;

    private static Dictionary<int, ChapterDataGenerateSheet> dictionary = new();

    public static ChapterDataGenerateSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ChapterDataGenerateSheet), key);

    public static Dictionary<int, ChapterDataGenerateSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ChapterDataGenerateSheet> map) => dictionary = map;
}
