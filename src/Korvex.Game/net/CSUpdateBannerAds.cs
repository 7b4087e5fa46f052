using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev8.6" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateBannerAds : CSMessageUpdateData
{
    public JsonElement? bannerAds;

    public CSUpdateBannerAds(JsonElement? bannerAds) : base("ev8.6")
    {
        this.bannerAds = bannerAds;
    }
}
