namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 36 (<c>VehicleInfos</c>), keyed by <c>id</c>; read by VehicleController, VehicleInf, ChapterDataController, OperationController, GachaController, Mileage, ShopMileageController.</summary>
public sealed class VehicleInfoSheet : DesignSheet<VehicleInfoSheet, int>
{
    public int id;
    public string name = null!;
    public EncryptedInt rankStart = new(0);
    public EncryptedInt price = new(0);
    public EncryptedFloat bonusHealth = new(0);
    public EncryptedFloat BonusDmg = new(0);
    public EncryptedInt[] passiveskill = null!;
}
