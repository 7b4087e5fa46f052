namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 25 (<c>EnergyChapterDifficults</c>), keyed by <c>chapter</c>; read by ChapterDataController.</summary>
public sealed class EnergyChapterDifficultSheet
{
    public int chapter;
    public EncryptedInt[] energyRequired = null!;

    private static Dictionary<int, EnergyChapterDifficultSheet> dictionary = new();

    public static EnergyChapterDifficultSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(EnergyChapterDifficultSheet), key);

    public static Dictionary<int, EnergyChapterDifficultSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, EnergyChapterDifficultSheet> map) => dictionary = map;
}
