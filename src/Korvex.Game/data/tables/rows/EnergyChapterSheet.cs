namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 24 (<c>EnergyChapters</c>), keyed by <c>chapter</c>; read by no game code.</summary>
public sealed class EnergyChapterSheet
{
    public int chapter;
    public EncryptedInt energyRequired = new(0);

    private static Dictionary<int, EnergyChapterSheet> dictionary = new();

    public static EnergyChapterSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(EnergyChapterSheet), key);

    public static Dictionary<int, EnergyChapterSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, EnergyChapterSheet> map) => dictionary = map;
}
