/*
 * Builds ad logs in two forms that share one endpoint. The placement form also raises the player's
 * interstitial or reward count, while the revenue form leaves both counts alone, so an ad logged
 * through both is counted once. In the placement form the revenue texts stay null and adRev stays
 * 0.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>An ad shown: the placement form counts the ad, the revenue form carries its revenue.</summary>
public sealed class DwhAdLog : DwhMessage
{
    public AdType type;
    public string adWhere;
    public string? adPrecision;
    public string? adCountry;
    public double adRev;
    public string? adNetwork;
    public string? adMediation;

    public DwhAdLog(AdType type, string adWhere) : base("/ads-log")
    {
        DwhChecks.Length(nameof(adWhere), KindName, adWhere, 50);
        this.type = type;
        this.adWhere = adWhere;
        // Runs after the check, so a rejected placement is not counted. A type other than
        // Interstitial counts as a reward ad.
        if (type == AdType.Interstitial) PlayerParams.InterstitialAdCount++;
        else PlayerParams.RewardAdCount++;
    }

    public DwhAdLog(AdType type, string adWhere, string adPrecision, string adCountry, double adRev, string adNetwork, string adMediation) : base("/ads-log")
    {
        var kind = KindName;
        DwhChecks.Length(nameof(adWhere), kind, adWhere, 50);
        DwhChecks.Length(nameof(adCountry), kind, adCountry, 2, allowEmpty: true);
        DwhChecks.Length(nameof(adPrecision), kind, adPrecision, 20);
        DwhChecks.Length(nameof(adCountry), kind, adCountry, 20);
        DwhChecks.Length(nameof(adNetwork), kind, adNetwork, 20);
        DwhChecks.Length(nameof(adMediation), kind, adMediation, 20);
        // Zero revenue passes; -0.01 throws.
        DwhChecks.NonNegative(nameof(adRev), kind, adRev);
        this.type = type;
        this.adWhere = adWhere;
        this.adPrecision = adPrecision;
        this.adCountry = adCountry;
        this.adRev = adRev;
        this.adNetwork = adNetwork;
        this.adMediation = adMediation;
    }
}
