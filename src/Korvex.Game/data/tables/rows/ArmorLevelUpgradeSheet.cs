/*
 * Lists what each armor level costs, one row per level, with the key a plain int and the amounts
 * encrypted, each starting at 0 until a value replaces it.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 62 (<c>ArmorLevelUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class ArmorLevelUpgradeSheet : DesignSheet<ArmorLevelUpgradeSheet, int>
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt sewingKit = new(0);
    public EncryptedInt basicArmorMaterial = new(0);
    public EncryptedInt advancedArmorMaterial = new(0);
    public EncryptedInt exceptionalArmorMaterial = new(0);
    public EncryptedInt eliteArmorMaterial = new(0);
}
