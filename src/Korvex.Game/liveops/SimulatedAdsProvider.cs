namespace Korvex.Game.LiveOps;

/// <summary>
/// The ads SDK of this build: a rewarded ad or interstitial covers the window for <see cref="Seconds"/>
/// of real time and then reports its end, reward and close; its close button ends it early (a close
/// without reward). With no seconds the whole ad is reported at once (tests). There is no offerwall.
/// </summary>
public sealed class SimulatedAdsProvider : Behaviour, IAdsProvider
{
    public const string TERM_AD = "UI/ui_ad_playing";
    public const string TERM_CLOSE = "UI/ui_close";

    public bool rewardedReady = true;
    public bool interstitialReady = true;
    public Func<float> Seconds = () => 3f;

    private bool _playing;
    private bool _interstitial;
    private float _left;
    private GameObject? _overlay;
    private Text? _label;

    public event Action? RewardedOpened;
    public event Action? RewardedEnded;
    public event Action? RewardedRewarded;
    public event Action? RewardedClosed;
    // nothing in the simulated ad is clicked
    public event Action? RewardedClicked { add { } remove { } }
    public event Action<bool>? RewardedAvailabilityChanged;
    public event Action<string>? RewardedShowFailed;
    public event Action? InterstitialOpened;
    public event Action? InterstitialClosed;
    public event Action? InterstitialReady;
    public event Action? InterstitialClicked { add { } remove { } }
    public event Action<string>? InterstitialShowFailed;

    public bool IsPlaying => _playing;

    public void Init(string appKey, string? userId) => Debug.Log($"ads: simulated ads started (key {appKey.Length} characters)");

    public bool IsRewardedVideoAvailable() => rewardedReady;

    public bool IsInterstitialReady() => interstitialReady;

    public void LoadInterstitial()
    {
        if (interstitialReady) InterstitialReady?.Invoke();
    }

    public void PauseHook(bool paused) { }

    public void ShowRewardedVideo() => Play(false);

    public void ShowInterstitial() => Play(true);

    /// <summary>Sets the rewarded video's readiness and reports a change, as the SDK does.</summary>
    public void SetRewardedReady(bool ready)
    {
        if (rewardedReady == ready) return;
        rewardedReady = ready;
        RewardedAvailabilityChanged?.Invoke(ready);
    }

    private void Play(bool interstitial)
    {
        if (_playing || !(interstitial ? interstitialReady : rewardedReady))
        {
            if (interstitial) InterstitialShowFailed?.Invoke("no ad ready");
            else RewardedShowFailed?.Invoke("no ad ready");
            return;
        }
        _playing = true;
        _interstitial = interstitial;
        _left = Seconds();
        if (interstitial) InterstitialOpened?.Invoke();
        else RewardedOpened?.Invoke();
        if (_left <= 0f)
        {
            End(true);
            return;
        }
        ShowOverlay(true);
        Show();
        StartCoroutine(Playing());
    }

    // a routine only while an ad plays, so the provider costs nothing in the frames between ads
    private System.Collections.IEnumerator Playing()
    {
        while (_playing)
        {
            yield return null;
            if (!_playing) yield break;
            _left -= Time.unscaledDeltaTime;
            if (_left <= 0f) End(true);
            else Show();
        }
    }

    /// <summary>The close button: the ad ends before its end, without a reward.</summary>
    public void CloseAd()
    {
        if (_playing) End(false);
    }

    private void End(bool toTheEnd)
    {
        _playing = false;
        ShowOverlay(false);
        if (_interstitial)
        {
            InterstitialClosed?.Invoke();
            return;
        }
        if (toTheEnd)
        {
            RewardedEnded?.Invoke();
            RewardedRewarded?.Invoke();
        }
        RewardedClosed?.Invoke();
    }

    private void Show()
    {
        if (_label is not null) _label.text = Localization.Get(TERM_AD).Replace("%{0}", Math.Ceiling(_left).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
    }

    private void ShowOverlay(bool show)
    {
        if (show && _overlay is null) BuildOverlay();
        _overlay?.SetActive(show);
    }

    private void BuildOverlay()
    {
        var root = new GameObject("AdOverlay");
        root.transform.SetParent(transform, false);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = 1000;
        canvas.Layout();
        root.AddComponent<GraphicRaycaster>();
        var center = new Vector2(DesignView.Width / 2f, DesignView.Height / 2f);
        HudWidgets.Panel(root.transform, "Shade", center, new Vector2(DesignView.Width, DesignView.Height), new Color(0.05f, 0.05f, 0.08f, 0.95f));
        _label = HudWidgets.Label(root.transform, "Label", center, new Vector2(600, 60), "", 34);
        HudWidgets.Button(root.transform, "Close", new Vector2(DesignView.Width - 90, 50), new Vector2(140, 50), Localization.Get(TERM_CLOSE), CloseAd);
        _overlay = root;
    }
}
