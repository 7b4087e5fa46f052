namespace Korvex.Engine.Services;

/// <summary>
/// The ads mediation SDK as the ad service drives it: readiness, shows, loads and the SDK's events.
/// Events are raised on the game thread. The game's own form is a simulated ad in the window.
/// </summary>
public interface IAdsProvider
{
    void Init(string appKey, string? userId);
    bool IsRewardedVideoAvailable();
    void ShowRewardedVideo();
    bool IsInterstitialReady();
    void LoadInterstitial();
    void ShowInterstitial();
    void PauseHook(bool paused);

    event Action? RewardedOpened;
    event Action? RewardedEnded;
    event Action? RewardedRewarded;
    event Action? RewardedClosed;
    event Action? RewardedClicked;
    event Action<bool>? RewardedAvailabilityChanged;
    /// <summary>A show that never played; the text says why.</summary>
    event Action<string>? RewardedShowFailed;

    event Action? InterstitialOpened;
    event Action? InterstitialClosed;
    event Action? InterstitialReady;
    event Action? InterstitialClicked;
    event Action<string>? InterstitialShowFailed;
}
