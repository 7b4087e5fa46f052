namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 52 (<c>BannerPrices</c>), keyed by <c>id</c>; read by the five banner shop controllers.</summary>
public sealed class BannerPriceSheet : DesignSheet<BannerPriceSheet, int>
{
    public int id;
    public string bannerName = null!;
    public EncryptedFloat gemPrice = new(0);
}
