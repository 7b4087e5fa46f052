namespace Korvex.Game.Net;

/// <summary>"ev8.6" (stamped): the five banners' free-pull records.</summary>
public sealed class CSUpdateBannerAds : CSMessageUpdateData
{
    public List<BannerAd>? bannerAds;

    public CSUpdateBannerAds(List<BannerAd>? bannerAds) : base("ev8.6")
    {
        this.bannerAds = bannerAds;
    }
}
