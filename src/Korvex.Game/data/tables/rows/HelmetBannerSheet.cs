namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 49 (<c>HelmetBanners</c>), keyed by <c>id</c>; read by ShopHelmetController.</summary>
public sealed class HelmetBannerSheet : DesignSheet<HelmetBannerSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);
}
