using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev8.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSBannerCharacterPull : CSMessageUpdateData
{
    public ResourceServer? resource;
    public List<CharacterInfoServer>? characterInfs;
    public JsonElement? bannerGuaranteedData;
    public JsonElement? bannerAds;

    public CSBannerCharacterPull(ResourceServer? resource, List<CharacterInfoServer>? characterInfs, JsonElement? bannerGuaranteedData, JsonElement? bannerAds) : base("ev8.1")
    {
        this.resource = resource;
        this.characterInfs = characterInfs;
        this.bannerGuaranteedData = bannerGuaranteedData;
        this.bannerAds = bannerAds;
    }
}
