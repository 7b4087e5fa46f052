namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 58 (<c>VehiclesRankUpgrades</c>), keyed by <c>level</c>; read by VehicleController.</summary>
public sealed class VehiclesRankUpgradeSheet : DesignSheet<VehiclesRankUpgradeSheet, int>
{
    public int level;
    public EncryptedInt advancedVehicleBlueprint = new(0);
    public EncryptedInt exceptionalVehicleBlueprint = new(0);
    public EncryptedInt eliteVehicleBlueprint = new(0);
}
