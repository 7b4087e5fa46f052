namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 16 (<c>PerkUpgrades</c>), keyed by <c>level</c>; read by PerkDataController.</summary>
public sealed class PerkUpgradeSheet
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt supplyBox = new(0);

    private static Dictionary<int, PerkUpgradeSheet> dictionary = new();

    public static PerkUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(PerkUpgradeSheet), key);

    public static Dictionary<int, PerkUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, PerkUpgradeSheet> map) => dictionary = map;
}
