namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 21 (<c>PerkResourcess</c>), keyed by <c>chapter</c>; read by PerkDataController, ResourceChapterController, ResourceOperationController.</summary>
public sealed class PerkResourcesSheet
{
    public int chapter;
    public EncryptedInt gold = new(0);
    public EncryptedInt gem = new(0);
    public EncryptedInt energy = new(0);

    private static Dictionary<int, PerkResourcesSheet> dictionary = new();

    public static PerkResourcesSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(PerkResourcesSheet), key);

    public static Dictionary<int, PerkResourcesSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, PerkResourcesSheet> map) => dictionary = map;
}
