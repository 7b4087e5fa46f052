namespace Korvex.Game.Data.Tables.Rows;

/// <summary>Design table 5 (<c>AdBanners</c>), keyed by <c>id</c>; read by BannerAdController.</summary>
public sealed class AdBannerSheet : DesignSheet<AdBannerSheet, int>
{
    public int id;
    public string bannerType = null!;
    public EncryptedInt amount = new(0);
}
