namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 57 (<c>VehiclesSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by VehicleController.</summary>
public sealed class VehiclesSkillsUpgradeSheet
{
    public int skillLevel;
    public EncryptedInt basicWrench = new(0);
    public EncryptedInt advancedWrench = new(0);
    public EncryptedInt exceptionalWrench = new(0);
    public EncryptedInt eliteWrench = new(0);

    private static Dictionary<int, VehiclesSkillsUpgradeSheet> dictionary = new();

    public static VehiclesSkillsUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(VehiclesSkillsUpgradeSheet), key);

    public static Dictionary<int, VehiclesSkillsUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, VehiclesSkillsUpgradeSheet> map) => dictionary = map;
}
