namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 60 (<c>WeaponSkillsUpgrades</c>), keyed by <c>skillLevel</c>; read by EquipmentController.</summary>
public sealed class WeaponSkillsUpgradeSheet : DesignSheet<WeaponSkillsUpgradeSheet, int>
{
    public int skillLevel;
    public EncryptedInt basicGunPart = new(0);
    public EncryptedInt advancedGunPart = new(0);
    public EncryptedInt exceptionalGunPart = new(0);
    public EncryptedInt eliteGunPart = new(0);
}
