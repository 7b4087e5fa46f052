using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev8.5" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSBannerVehiclePull : CSMessageUpdateData
{
    public ResourceServer? resource;
    public List<VehicleInfoServer>? vehicleInfs;
    public JsonElement? bannerGuaranteedData;
    public JsonElement? bannerAds;

    public CSBannerVehiclePull(ResourceServer? resource, List<VehicleInfoServer>? vehicleInfs, JsonElement? bannerGuaranteedData, JsonElement? bannerAds) : base("ev8.5")
    {
        this.resource = resource;
        this.vehicleInfs = vehicleInfs;
        this.bannerGuaranteedData = bannerGuaranteedData;
        this.bannerAds = bannerAds;
    }
}
