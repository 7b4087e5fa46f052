namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 67 (<c>HelmetRankUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class HelmetRankUpgradeSheet : DesignSheet<HelmetRankUpgradeSheet, int>
{
    public int level;
    public EncryptedInt advancedHelmetBlueprint = new(0);
    public EncryptedInt exceptionalHelmetBlueprint = new(0);
    public EncryptedInt eliteHelmetBlueprint = new(0);
}
