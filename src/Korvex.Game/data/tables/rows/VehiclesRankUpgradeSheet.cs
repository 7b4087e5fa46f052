namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 58 (<c>VehiclesRankUpgrades</c>), keyed by <c>level</c>; read by VehicleController.</summary>
public sealed class VehiclesRankUpgradeSheet
{
    public int level;
    public EncryptedInt advancedVehicleBlueprint = new(0);
    public EncryptedInt exceptionalVehicleBlueprint = new(0);
    public EncryptedInt eliteVehicleBlueprint = new(0);

    private static Dictionary<int, VehiclesRankUpgradeSheet> dictionary = new();

    public static VehiclesRankUpgradeSheet Get(int key) =>
        dictionary.TryGetValue(key, out var row) ? row : throw DesignTableException.MissingRow(nameof(VehiclesRankUpgradeSheet), key);

    public static Dictionary<int, VehiclesRankUpgradeSheet> GetDictionary() => dictionary;

    public static void SetDictionary(Dictionary<int, VehiclesRankUpgradeSheet> map) => dictionary = map;
}
