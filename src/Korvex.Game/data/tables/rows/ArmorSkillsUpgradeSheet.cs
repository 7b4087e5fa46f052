namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 63 (<c>ArmorSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class ArmorSkillsUpgradeSheet
{
    public int skillLevel;
    public EncryptedInt basicArmorPart = new(0);
    public EncryptedInt advancedArmorPart = new(0);
    public EncryptedInt exceptionalArmorPart = new(0);
    public EncryptedInt eliteArmorPart = new(0);

    private static Dictionary<int, ArmorSkillsUpgradeSheet> dictionary = new();

    public static ArmorSkillsUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(ArmorSkillsUpgradeSheet), key);

    public static Dictionary<int, ArmorSkillsUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, ArmorSkillsUpgradeSheet> map) => dictionary = map;
}
