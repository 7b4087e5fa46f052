namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 33 (<c>WeaponInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class WeaponInfoSheet : DesignSheet<WeaponInfoSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public string type = null!;
    public string charClass = null!;
    public EncryptedFloat dps = new(0);
    public EncryptedFloat critChance = new(0);
    public EncryptedInt critDmg = new(0);
    public EncryptedInt ImprovePerk = new(0);
    public EncryptedFloat[] valueImprovePerk = null!;
    public EncryptedInt[] passiveskill = null!;
    public string[] statsImprove = null!;
}
