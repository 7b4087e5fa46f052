namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 66 (<c>HelmetSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class HelmetSkillsUpgradeSheet : DesignSheet<HelmetSkillsUpgradeSheet, int>
{
    public int skillLevel;
    public EncryptedInt basicHelmetPart = new(0);
    public EncryptedInt advancedHelmetPart = new(0);
    public EncryptedInt exceptionalHelmetPart = new(0);
    public EncryptedInt eliteHelmetPart = new(0);
}
