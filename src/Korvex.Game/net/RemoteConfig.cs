namespace Korvex.Game.Net;

/// <summary>Game settings the server may push; the defaults here hold until it does.</summary>
[Serializable]
public sealed class RemoteConfig
{
    /// <summary>Added to the enemies' power bonus on every supply wave entered.</summary>
    public double ratioPowerBonusWhenLoadSupplyWave = 0.15f;

    /// <summary>The ad-mediation application key; a setting, see <see cref="AdsKeySetting"/>.</summary>
    public string? adsKeyAndroid = AdsKeySetting.Key;

    public string? adsKeyIOS;

    /// <summary>The ad service shows its offer wall only at 1.</summary>
    public int onOffOfferWall;

    /// <summary>The vehicle the tutorial grants.</summary>
    public int vehicleIdRewardTut = 5;

    public int maxAdPerDayBannerAd = 5;
    public int maxAdPerDaySupplyAd = 5;
    public int maxAdPerDayEmergencyAd = 5;
    public int maxAdPerDayLuckyAd = 5;
    public int numAdTargetLuckyAd = 5;
    public int mileagePointToResetShop = 500;
    public int numPullToReceive5Star = 30;

    /// <summary>Gems for one stamina refill of a squad soldier.</summary>
    public int gemToReFill = 500;
}
