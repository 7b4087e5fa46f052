namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 33 (<c>WeaponInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class WeaponInfoSheet : EquipmentInfoSheet<WeaponInfoSheet>
{
    public EncryptedFloat dps = new(0);
    public EncryptedFloat critChance = new(0);
    public EncryptedInt critDmg = new(0);
}
