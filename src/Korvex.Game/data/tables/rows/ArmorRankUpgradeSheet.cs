namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 64 (<c>ArmorRankUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class ArmorRankUpgradeSheet : DesignSheet<ArmorRankUpgradeSheet, int>
{
    public int level;
    public EncryptedInt advancedArmorBlueprint = new(0);
    public EncryptedInt exceptionalArmorBlueprint = new(0);
    public EncryptedInt eliteArmorBlueprint = new(0);
}
