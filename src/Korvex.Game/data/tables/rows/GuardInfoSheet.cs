namespace Korvex.Game.Data.Tables.Rows;

/// <summary>The columns of the equipment that guards: armour and helmets.</summary>
public abstract class GuardInfoSheet<TSelf> : EquipmentInfoSheet<TSelf> where TSelf : GuardInfoSheet<TSelf>
{
    public EncryptedFloat health = new(0);
    public EncryptedInt blockChance = new(0);
    public EncryptedInt blockDmg = new(0);
}
