namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 34 (<c>HelmetInfos</c>), keyed by <c>id</c>; read by EquipmentController, EquipmentInf, GachaController, Mileage, ShopMileageController.</summary>
public sealed class HelmetInfoSheet : DesignSheet<HelmetInfoSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public string type = null!;
    public string charClass = null!;
    public EncryptedFloat health = new(0);
    public EncryptedInt blockChance = new(0);
    public EncryptedInt blockDmg = new(0);
    public EncryptedInt ImprovePerk = new(0);
    public EncryptedFloat[] valueImprovePerk = null!;
    public EncryptedInt[] passiveskill = null!;
    public string[] statsImprove = null!;
}
