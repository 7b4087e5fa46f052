/*
 * Holds the gold and part costs of one vehicle level upgrade as encrypted integers that start at
 * 0.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 56 (<c>VehiclesLevelUpgrades</c>), keyed by <c>level</c>; read by VehicleController.</summary>
public sealed class VehiclesLevelUpgradeSheet : DesignSheet<VehiclesLevelUpgradeSheet, int>
{
    /// <summary>
    /// The level to reach, so the validator demands rows from 2 up.
    /// </summary>
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt mechanicalPart = new(0);
    public EncryptedInt basicElectricalPart = new(0);
    public EncryptedInt advancedElectricalPart = new(0);
    public EncryptedInt exceptionalElectricalPart = new(0);
    public EncryptedInt eliteElectricalPart = new(0);
}
