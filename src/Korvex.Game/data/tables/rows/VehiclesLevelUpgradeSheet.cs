namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 56 (<c>VehiclesLevelUpgrades</c>), keyed by <c>level</c>; read by VehicleController.</summary>
public sealed class VehiclesLevelUpgradeSheet
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt mechanicalPart = new(0);
    public EncryptedInt basicElectricalPart = new(0);
    public EncryptedInt advancedElectricalPart = new(0);
    public EncryptedInt exceptionalElectricalPart = new(0);
    public EncryptedInt eliteElectricalPart = new(0);

    private static Dictionary<int, VehiclesLevelUpgradeSheet> dictionary = new();

    public static VehiclesLevelUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(VehiclesLevelUpgradeSheet), key);

    public static Dictionary<int, VehiclesLevelUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, VehiclesLevelUpgradeSheet> map) => dictionary = map;
}
