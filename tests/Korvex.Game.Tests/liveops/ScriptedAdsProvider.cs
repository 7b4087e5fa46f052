/*
 * Lets tests play the part of the ads SDK. A show call counts itself and at once raises either the
 * opened or the failed event, depending on failShows, without looking at the readiness fields.
 * Everything after that, such as the reward and the close, comes only when a test calls the
 * matching raising method, and no order is enforced between them.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>An ads SDK whose readiness tests set and whose events tests raise, in any order.</summary>
public sealed class ScriptedAdsProvider : IAdsProvider
{
    public bool rewardedReady = true;
    public bool interstitialReady;
    public bool failShows;
    public int rewardedShows;
    public int interstitialShows;
    public int interstitialLoads;

    public event Action? RewardedOpened;
    public event Action? RewardedEnded;
    public event Action? RewardedRewarded;
    public event Action? RewardedClosed;
    public event Action? RewardedClicked;
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action<string>? RewardedShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action? InterstitialReady;
    public event Action? InterstitialClicked;
    public event Action<string>? InterstitialShowFailed;

    public void Init(string appKey, string? userId) { }
    public bool IsRewardedVideoAvailable() => rewardedReady;
    public bool IsInterstitialReady() => interstitialReady;
    /// <summary>
    /// Only counts the request: a test that wants a loaded interstitial sets interstitialReady and
    /// calls Ready itself.
    /// </summary>
    public void LoadInterstitial() => interstitialLoads++;
    public void PauseHook(bool paused) { }

    public void ShowRewardedVideo()
    {
        rewardedShows++;
        if (failShows) RewardedShowFailed?.Invoke("scripted failure");
        else RewardedOpened?.Invoke();
    }

    public void ShowInterstitial()
    {
        interstitialShows++;
        if (failShows) InterstitialShowFailed?.Invoke("scripted failure");
        else InterstitialOpened?.Invoke();
    }

    public void End() => RewardedEnded?.Invoke();
    public void Reward() => RewardedRewarded?.Invoke();
    public void Close() => RewardedClosed?.Invoke();
    public void Click() => RewardedClicked?.Invoke();
    /// <summary>
    /// Raises the event alone and leaves rewardedReady as it is, so a test that needs both to agree
    /// must set the field too.
    /// </summary>
    public void Availability(bool ready) => RewardedAvailabilityChanged?.Invoke(ready);
    public void CloseInterstitial() => InterstitialClosed?.Invoke();
    public void Ready() => InterstitialReady?.Invoke();
    public void ClickInterstitial() => InterstitialClicked?.Invoke();
}
