namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 61 (<c>WeaponRanksUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class WeaponRanksUpgradeSheet : DesignSheet<WeaponRanksUpgradeSheet, int>
{
    public int level;
    public EncryptedInt advancedGunBlueprint = new(0);
    public EncryptedInt exceptionalGunBlueprint = new(0);
    public EncryptedInt eliteGunBlueprint = new(0);
}
