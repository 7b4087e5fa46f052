/*
 * Lists what each helmet level costs, in the same layout as ArmorLevelUpgradeSheet, except that
 * ductTape takes the place of sewingKit and the materials are for helmets.
 */
namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 65 (<c>HelmetLevelUpgrades</c>), keyed by <c>level</c>; read by EquipmentController.</summary>
public sealed class HelmetLevelUpgradeSheet : DesignSheet<HelmetLevelUpgradeSheet, int>
{
    public int level;
    public EncryptedInt gold = new(0);
    public EncryptedInt ductTape = new(0);
    public EncryptedInt basicHelmetMaterial = new(0);
    public EncryptedInt advancedHelmetMaterial = new(0);
    public EncryptedInt exceptionalHelmetMaterial = new(0);
    public EncryptedInt eliteHelmetMaterial = new(0);
}
