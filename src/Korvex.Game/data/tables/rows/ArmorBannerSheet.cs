namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 50 (<c>ArmorBanners</c>), keyed by <c>id</c>; read by ShopArmorController.</summary>
public sealed class ArmorBannerSheet : DesignSheet<ArmorBannerSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);
}
