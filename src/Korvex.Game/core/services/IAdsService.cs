namespace Korvex.Game.Core.Services;

/// <summary>The rewarded-ad service: shows an ad of a kind and placement and calls back whether it was watched to the end.</summary>
public interface IAdsService
{
    void ShowRewardedAds(Action<bool> callback, int adType, string placement);
}
