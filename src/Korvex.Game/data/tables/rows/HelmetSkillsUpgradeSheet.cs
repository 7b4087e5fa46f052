namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 66 (<c>HelmetSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class HelmetSkillsUpgradeSheet
{
    public int skillLevel;
    public EncryptedInt basicHelmetPart = new(0);
    public EncryptedInt advancedHelmetPart = new(0);
    public EncryptedInt exceptionalHelmetPart = new(0);
    public EncryptedInt eliteHelmetPart = new(0);

    private static Dictionary<int, HelmetSkillsUpgradeSheet> dictionary = new();

    public static HelmetSkillsUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetSkillsUpgradeSheet), key);

    public static Dictionary<int, HelmetSkillsUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetSkillsUpgradeSheet> map) => dictionary = map;
}
