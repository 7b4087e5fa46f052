namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 67 (<c>HelmetRankUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class HelmetRankUpgradeSheet
{
    public int level;
    public EncryptedInt advancedHelmetBlueprint = new(0);
    public EncryptedInt exceptionalHelmetBlueprint = new(0);
    public EncryptedInt eliteHelmetBlueprint = new(0);

    private static Dictionary<int, HelmetRankUpgradeSheet> dictionary = new();

    public static HelmetRankUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetRankUpgradeSheet), key);

    public static Dictionary<int, HelmetRankUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetRankUpgradeSheet> map) => dictionary = map;
}
