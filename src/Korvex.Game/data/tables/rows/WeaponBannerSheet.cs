namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 48 (<c>WeaponBanners</c>), keyed by <c>id</c>; read by ShopWeaponController.</summary>
public sealed class WeaponBannerSheet : DesignSheet<WeaponBannerSheet, int>
{
    public int id;
    public string itemName = null!;
    public EncryptedInt type = new(0);
    public EncryptedFloat number = new(0);
    public EncryptedFloat chance = new(0);
}
