namespace Korvex.Game.Shop;

/// <summary>The gacha banners' owner, as far as the reward screens need it.</summary>
public sealed class ShopBannerController : NMSingleton<ShopBannerController>
{
    public override void Init() { }

    /// <summary>A star item given as a duplicate (value above 0) becomes that many mileage points; any other entry is unchanged.</summary>
    public ResourceValue CheckDuplicateResource(ResourceValue value) =>
        value.type is >= 65 and <= 79 && value.value > 0 ? new ResourceValue(RESOURCE_TYPE.MILEAGE_POINT, -1, value.value) : value;
}
