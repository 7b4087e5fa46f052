namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 63 (<c>ArmorSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class ArmorSkillsUpgradeSheet : DesignSheet<ArmorSkillsUpgradeSheet, int>
{
    public int skillLevel;
    public EncryptedInt basicArmorPart = new(0);
    public EncryptedInt advancedArmorPart = new(0);
    public EncryptedInt exceptionalArmorPart = new(0);
    public EncryptedInt eliteArmorPart = new(0);
}
