using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev8.3" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSBannerArmorPull : CSMessageUpdateData
{
    public ResourceServer? resource;
    public List<EquipmentInfoServer>? equipmentInfs;
    public JsonElement? bannerGuaranteedData;
    public JsonElement? bannerAds;

    public CSBannerArmorPull(ResourceServer? resource, List<EquipmentInfoServer>? equipmentInfs, JsonElement? bannerGuaranteedData, JsonElement? bannerAds) : base("ev8.3")
    {
        this.resource = resource;
        this.equipmentInfs = equipmentInfs;
        this.bannerGuaranteedData = bannerGuaranteedData;
        this.bannerAds = bannerAds;
    }
}
