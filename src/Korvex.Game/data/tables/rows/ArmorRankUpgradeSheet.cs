namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 64 (<c>ArmorRankUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class ArmorRankUpgradeSheet
{
    public int level;
    public EncryptedInt advancedArmorBlueprint = new(0);
    public EncryptedInt exceptionalArmorBlueprint = new(0);
    public EncryptedInt eliteArmorBlueprint = new(0);

    private static Dictionary<int, ArmorRankUpgradeSheet> dictionary = new();

    public static ArmorRankUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ArmorRankUpgradeSheet), key);

    public static Dictionary<int, ArmorRankUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ArmorRankUpgradeSheet> map) => dictionary = map;
}
