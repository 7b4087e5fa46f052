namespace Korvex.Game.Net;

/// <summary>
/// The valid range of every pushed game setting. A value outside it is logged and the value in force
/// kept, so a bad push cannot make refills free, limits negative or the supply bonus absurd.
/// </summary>
public static class RemoteConfigRanges
{
    private static readonly (string key, int min, int max)[] Ints =
    [
        ("onOffOfferWall", 0, 1),
        ("vehicleIdRewardTut", 0, 999),
        ("maxAdPerDayBannerAd", 0, 1000),
        ("maxAdPerDaySupplyAd", 0, 1000),
        ("maxAdPerDayEmergencyAd", 0, 1000),
        ("maxAdPerDayLuckyAd", 0, 1000),
        ("numAdTargetLuckyAd", 1, 1000),
        ("mileagePointToResetShop", 0, 1_000_000),
        ("numPullToReceive5Star", 1, 10_000),
        ("gemToReFill", 0, 1_000_000),
    ];

    public const double MaxPowerBonus = 10;
    public const int MaxKeyLength = 256;

    /// <summary>The pushed record with every out-of-range member replaced by the value in force.</summary>
    public static RemoteConfig Checked(RemoteConfig pushed, RemoteConfig current)
    {
        var result = new RemoteConfig();
        RecordFields.CopyInto(pushed, result);
        foreach (var (key, min, max) in Ints)
        {
            var field = typeof(RemoteConfig).GetField(key)!;
            var value = (int)field.GetValue(pushed)!;
            if (value >= min && value <= max) continue;
            Debug.LogWarning($"remote config: {key} = {value} is outside {min}..{max}; kept {field.GetValue(current)}");
            field.SetValue(result, field.GetValue(current));
        }
        var bonus = pushed.ratioPowerBonusWhenLoadSupplyWave;
        if (!double.IsFinite(bonus) || bonus < 0 || bonus > MaxPowerBonus)
        {
            Debug.LogWarning($"remote config: ratioPowerBonusWhenLoadSupplyWave = {bonus} is outside 0..{MaxPowerBonus}; kept {current.ratioPowerBonusWhenLoadSupplyWave}");
            result.ratioPowerBonusWhenLoadSupplyWave = current.ratioPowerBonusWhenLoadSupplyWave;
        }
        if (pushed.adsKeyAndroid is { Length: > MaxKeyLength })
        {
            Debug.LogWarning("remote config: adsKeyAndroid is too long; kept the one in force");
            result.adsKeyAndroid = current.adsKeyAndroid;
        }
        if (pushed.adsKeyIOS is { Length: > MaxKeyLength })
        {
            Debug.LogWarning("remote config: adsKeyIOS is too long; kept the one in force");
            result.adsKeyIOS = current.adsKeyIOS;
        }
        return result;
    }
}
