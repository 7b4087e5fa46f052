namespace Korvex.Game.Net;

/// <summary>"e14.2": one rewarded placement watched to the end (not sequence-stamped).</summary>
public sealed class CSLogAd : CSMessage
{
    /// <summary>The rewarded placements of the game, a 32-bit integer on the wire.</summary>
    public enum AdType
    {
        MenuSupplyAd = 0,
        MenuEmergencyAd = 1,
        MenuLuckyAd = 2,
        MenuBannerSoldier = 3,
        MenuBannerWeapon = 4,
        MenuBannerArmor = 5,
        MenuBannerHelmet = 6,
        MenuBannerVehicle = 7,
        InGameRevive = 8,
        InGameSelectPerk = 9,
        InGameSelecPerkHealing = 10,
        InGameSelectPerkWeakeningBoss = 11,
        InGameSelectPerkRandom = 12,
        InGameRewardLevel = 13,
        MenuAutoPlay = 14,
    }

    public int type;

    public CSLogAd(int type) : base("e14.2")
    {
        this.type = type;
    }

    /// <summary>The free-pull placement of a banner: 3 plus the banner for banners 1 to 4, else 3.</summary>
    public static AdType BannerPlacement(int bannerType) => bannerType is >= 1 and <= 4 ? (AdType)(3 + bannerType) : AdType.MenuBannerSoldier;
}
