namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 57 (<c>VehiclesSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by VehicleController.</summary>
public sealed class VehiclesSkillsUpgradeSheet : DesignSheet<VehiclesSkillsUpgradeSheet, int>
{
    public int skillLevel;
    public EncryptedInt basicWrench = new(0);
    public EncryptedInt advancedWrench = new(0);
    public EncryptedInt exceptionalWrench = new(0);
    public EncryptedInt eliteWrench = new(0);
}
