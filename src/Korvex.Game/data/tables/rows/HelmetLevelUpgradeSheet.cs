namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 65 (<c>HelmetLevelUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class HelmetLevelUpgradeSheet
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt ductTape = new(0);
    public EncryptedInt basicHelmetMaterial = new(0);
    public EncryptedInt advancedHelmetMaterial = new(0);
    public EncryptedInt exceptionalHelmetMaterial = new(0);
    public EncryptedInt eliteHelmetMaterial = new(0);

    private static Dictionary<int, HelmetLevelUpgradeSheet> dictionary = new();

    public static HelmetLevelUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(HelmetLevelUpgradeSheet), key);

    public static Dictionary<int, HelmetLevelUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, HelmetLevelUpgradeSheet> map) => dictionary = map;
}
