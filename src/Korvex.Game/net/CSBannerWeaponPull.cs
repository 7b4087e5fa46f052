using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev8.2" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSBannerWeaponPull : CSMessageUpdateData
{
    public ResourceServer? resource;
    public List<EquipmentInfoServer>? equipmentInfs;
    public JsonElement? bannerGuaranteedData;
    public JsonElement? bannerAds;

    public CSBannerWeaponPull(ResourceServer? resource, List<EquipmentInfoServer>? equipmentInfs, JsonElement? bannerGuaranteedData, JsonElement? bannerAds) : base("ev8.2")
    {
        this.resource = resource;
        this.equipmentInfs = equipmentInfs;
        this.bannerGuaranteedData = bannerGuaranteedData;
        this.bannerAds = bannerAds;
    }
}
