/*
 * Holds the gold, ammo and material costs of one weapon level upgrade as encrypted integers that
 * start at 0.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 59 (<c>WeaponLevelUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class WeaponLevelUpgradeSheet : DesignSheet<WeaponLevelUpgradeSheet, int>
{
    /// <summary>
    /// The level to reach, so the validator demands rows from 2 up.
    /// </summary>
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt refinedAmmo = new(0);
    public EncryptedInt basicGunMaterial = new(0);
    public EncryptedInt advancedGunMaterial = new(0);
    public EncryptedInt exceptionalGunMaterial = new(0);
    public EncryptedInt eliteGunMaterial = new(0);
}
