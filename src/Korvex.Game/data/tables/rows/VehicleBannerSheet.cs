namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 51 (<c>VehicleBanners</c>), keyed by <c>id</c>; read by ShopVehicleController.</summary>
public sealed class VehicleBannerSheet : DesignSheet<VehicleBannerSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);
}
