namespace Korvex.Game.LiveOps;

/// <summary>
/// The one service through which the game shows ads. It drives an ads provider (the simulated one of
/// <see cref="SimulatedAdsProvider"/> unless another is given), turns the provider's events into one
/// answer per rewarded request, delivered 0.25 s of real time later, and logs every watched placement
/// to the server with "e14.2". Only <see cref="AdsState.Watching"/> blocks a new request.
/// Every request is answered: with nothing ready, or a show that fails, the answer is false; on a false
/// answer the closed listener given with the request runs once, and every request empties the slot, so a
/// listener never runs for another feature's ad.
/// </summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>, IAdsService
{
    public enum AdsState { Available = 0, Watching = 1, End = 2 }

    public const int AD_TYPE_IN_GAME_REVIVE = (int)CSLogAd.AdType.InGameRevive;
    public const int AD_TYPE_IN_GAME_REWARD_LEVEL = (int)CSLogAd.AdType.InGameRewardLevel;
    public const float DELIVERY_SECONDS = 0.25f;
    public const float WATCHDOG_SECONDS = 0.5f;

    public string ads_key_android = AdsKeySetting.Key;
    public string ads_key_ios = AdsKeySetting.IosKey;
    public bool isFinishVideo;
    public event Action<bool> OnVideoAvailableChanged = _ => { };
    public bool isVideoAvail;
    public int countCallback;
    public AdsState adsState;
    public Coroutine? checkAdsClosed;
    public bool isInitAdsSdk;
    public bool _offerWallAvailable;
    public Dictionary<string, string> _offerWallCustomParams = new();
    public int user_code;
    public readonly WaitForSeconds delayCheckVideoAvail = new(2f);
    public int numberMaxToCountDelayCheckVIdeoAvail = 15;
    public Coroutine? checkVideoAvail;
    public Action<bool>? RewardedCompletecallback;
    public Action? RewardedClosedListenner;
    public readonly WaitForSecondsRealtime waitForSeconds = new(DELIVERY_SECONDS);

    /// <summary>Seconds the simulated ad plays; 0 reports it at once (tests).</summary>
    public float adSeconds = 3f;

    private IAdsProvider? _provider;
    private Action? _closedListener;

    public IAdsProvider Provider => _provider ??= UseSimulated();

    /// <summary>The simulated provider when it is the one in use (the overlay and its ready flags).</summary>
    public SimulatedAdsProvider? Simulated => Provider as SimulatedAdsProvider;

    public bool IsWatching => adsState == AdsState.Watching;

    /// <summary>An ad plays or its answer is on its way (the quarter second after it closed).</summary>
    public bool IsBusy => IsWatching || _deliveries > 0 || Simulated is { IsPlaying: true };

    private int _deliveries;

    /// <summary>The placement of the last accepted rewarded request.</summary>
    public int LastAdType { get; private set; } = -1;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(_instance, this)) return;
        GameServices.Ads = this;
        isInitAdsSdk = false;
        Init();
    }

    // the ad service's start is one of the consent flow's two starting points (the home screen is the other)
    protected override void Start()
    {
        if (PermissionController.HasInstance) PermissionController.Instance.CheckAndShowPopupConsent();
    }

    /// <summary>Puts another provider in place of the current one (tests give a scripted one) and starts it.</summary>
    public void UseProvider(IAdsProvider provider)
    {
        if (_provider is not null) Unsubscribe(_provider);
        _provider = provider;
        isInitAdsSdk = false;
        Init();
    }

    private SimulatedAdsProvider UseSimulated()
    {
        var simulated = gameObject.AddComponent<SimulatedAdsProvider>();
        simulated.Seconds = () => adSeconds;
        return simulated;
    }

    public void Init()
    {
        if (isInitAdsSdk) return;
        isInitAdsSdk = true;
        string? userId = null;
        try
        {
            if (AccountController.instance.ID >= 1) userId = AccountController.instance.ID.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"ads: no user id ({e.Message})");
        }
        var provider = Provider;
        provider.Init(ads_key_android, userId);
        isVideoAvail = provider.IsRewardedVideoAvailable() || provider.IsInterstitialReady();
        adsState = AdsState.Available;
        Subscribe(provider);
        provider.LoadInterstitial();
        _offerWallCustomParams = new Dictionary<string, string> { ["code"] = user_code.ToString(CultureInfo.InvariantCulture), ["gameId"] = "5" };
        RestartPolling();
    }

    public void ShowRewardedAds(Action<bool> callback, CSLogAd.AdType type, string where) => ShowRewardedAds(callback, (int)type, where);

    public void ShowRewardedAds(Action<bool> callback, int adType, string placement)
    {
        // the slot belongs to this request alone
        var listener = RewardedClosedListenner;
        RewardedClosedListenner = null;
        if (adsState == AdsState.Watching) return;
        LastAdType = adType;
        _closedListener = listener;
        Action<bool> chain = result =>
        {
            callback(result);
            if (result) NetworkController.instance.SendMessage(new CSLogAd(adType));
        };
        if (!Provider.IsRewardedVideoAvailable())
        {
            ShowInterstitialAd(chain, placement);
            return;
        }
        RewardedCompletecallback = result => StartCoroutine(Deliver(chain, result));
        isFinishVideo = false;
        countCallback = 0;
        adsState = AdsState.Watching;
        Provider.ShowRewardedVideo();
    }

    public void ShowInterstitialAd(Action<bool> callback, string where)
    {
        RewardedCompletecallback = result => StartCoroutine(Deliver(callback, result));
        if (!Provider.IsInterstitialReady())
        {
            Provider.LoadInterstitial();
            // nothing to show: the caller still gets its answer
            RewardedCompletecallback(false);
            return;
        }
        adsState = AdsState.Watching;
        Provider.ShowInterstitial();
    }

    public bool IsVideoAdsAvailable() => Provider.IsRewardedVideoAvailable();

    public bool IsInterstitialAdsAvailable() => Provider.IsInterstitialReady();

    public void AddRewardedClosedListenner(Action callback) => RewardedClosedListenner = callback;

    /// <summary>The offerwall: this build's provider has none, so it is never shown.</summary>
    public void ShowOfferWall()
    {
        if (!_offerWallAvailable) return;
        Debug.Log("ads: offerwall");
    }

    public bool ShouldShowOfferWall() => _offerWallAvailable && user_code != -1 && RemoteConfigManager.Config.onOffOfferWall == 1;

    protected override void OnApplicationPause(bool paused) => _provider?.PauseHook(paused);

    private IEnumerator Deliver(Action<bool> callback, bool result)
    {
        _deliveries++;
        try
        {
            yield return waitForSeconds;
        }
        finally
        {
            _deliveries--;
        }
        var listener = _closedListener;
        _closedListener = null;
        try
        {
            callback(result);
        }
        finally
        {
            if (!result) listener?.Invoke();
            if (adsState == AdsState.Watching) adsState = AdsState.End;
        }
    }

    private IEnumerator Finish()
    {
        yield return null;
        adsState = AdsState.Available;
        StopWatchdog();
        if (isFinishVideo)
        {
            RewardedCompletecallback?.Invoke(true);
            Attribution("af_ad_complete_", "VIDEO");
        }
        else RewardedCompletecallback?.Invoke(false);
    }

    private IEnumerator Watchdog()
    {
        yield return new WaitForSecondsRealtime(WATCHDOG_SECONDS);
        checkAdsClosed = null;
        // a video that played to its end and closed without a reward is answered too
        if (adsState != AdsState.Available) RewardedCompletecallback?.Invoke(false);
    }

    private void StopWatchdog()
    {
        if (checkAdsClosed is null) return;
        StopCoroutine(checkAdsClosed);
        checkAdsClosed = null;
    }

    private void RestartPolling()
    {
        if (checkVideoAvail is not null) StopCoroutine(checkVideoAvail);
        checkVideoAvail = gameObject.activeInHierarchy ? StartCoroutine(Polling()) : null;
    }

    private IEnumerator Polling()
    {
        isVideoAvail = Provider.IsRewardedVideoAvailable();
        for (var pass = 0; pass < numberMaxToCountDelayCheckVIdeoAvail; pass++)
        {
            yield return delayCheckVideoAvail;
            if (!Provider.IsRewardedVideoAvailable()) continue;
            isVideoAvail = true;
            checkVideoAvail = null;
            OnVideoAvailableChanged(true);
            yield break;
        }
        checkVideoAvail = null;
        isVideoAvail = Provider.IsRewardedVideoAvailable() || Provider.IsInterstitialReady();
        OnVideoAvailableChanged(isVideoAvail);
    }

    private static void Attribution(string prefix, string type) =>
        AttributionEvents.SendEvent(prefix + type.ToLowerInvariant(), new Dictionary<string, string> { ["af_type"] = type });

    private void Subscribe(IAdsProvider p)
    {
        Unsubscribe(p);
        p.RewardedOpened += OnRewardedOpened;
        p.RewardedEnded += OnRewardedEnded;
        p.RewardedRewarded += OnRewardedRewarded;
        p.RewardedClosed += OnRewardedClosed;
        p.RewardedClicked += OnRewardedClicked;
        p.RewardedAvailabilityChanged += OnRewardedAvailabilityChanged;
        p.RewardedShowFailed += OnShowFailed;
        p.InterstitialOpened += OnInterstitialOpened;
        p.InterstitialClosed += OnInterstitialClosed;
        p.InterstitialReady += OnInterstitialReady;
        p.InterstitialClicked += OnInterstitialClicked;
        p.InterstitialShowFailed += OnShowFailed;
    }

    private void Unsubscribe(IAdsProvider p)
    {
        p.RewardedOpened -= OnRewardedOpened;
        p.RewardedEnded -= OnRewardedEnded;
        p.RewardedRewarded -= OnRewardedRewarded;
        p.RewardedClosed -= OnRewardedClosed;
        p.RewardedClicked -= OnRewardedClicked;
        p.RewardedAvailabilityChanged -= OnRewardedAvailabilityChanged;
        p.RewardedShowFailed -= OnShowFailed;
        p.InterstitialOpened -= OnInterstitialOpened;
        p.InterstitialClosed -= OnInterstitialClosed;
        p.InterstitialReady -= OnInterstitialReady;
        p.InterstitialClicked -= OnInterstitialClicked;
        p.InterstitialShowFailed -= OnShowFailed;
    }

    private void OnRewardedOpened() => adsState = AdsState.Watching;

    private void OnRewardedEnded()
    {
        adsState = AdsState.End;
        isVideoAvail = false;
    }

    private void OnRewardedRewarded()
    {
        if (countCallback == 1)
        {
            StartCoroutine(Finish());
            return;
        }
        countCallback = 1;
        isFinishVideo = true;
    }

    private void OnRewardedClosed()
    {
        Attribution("af_ad_opened_", "VIDEO");
        if (countCallback == 1) StartCoroutine(Finish());
        else
        {
            countCallback = 1;
            isFinishVideo = true;
            StopWatchdog();
            checkAdsClosed = StartCoroutine(Watchdog());
        }
        RestartPolling();
    }

    private void OnRewardedClicked() => Attribution("af_ad_click_", "VIDEO");

    private void OnRewardedAvailabilityChanged(bool available)
    {
        isVideoAvail = available;
        OnVideoAvailableChanged(available);
        if (available && checkVideoAvail is not null)
        {
            StopCoroutine(checkVideoAvail);
            checkVideoAvail = null;
        }
    }

    // a show that never played must not leave the service refusing every later request
    private void OnShowFailed(string why)
    {
        Debug.LogWarning($"ads: the show failed ({why})");
        if (adsState == AdsState.Available) return;
        StopWatchdog();
        adsState = AdsState.Available;
        RewardedCompletecallback?.Invoke(false);
    }

    private void OnInterstitialOpened()
    {
        adsState = AdsState.Watching;
        Attribution("af_ad_opened_", "FULLSCREEN");
    }

    private void OnInterstitialClosed()
    {
        isFinishVideo = true;
        StartCoroutine(Finish());
        Provider.LoadInterstitial();
        Attribution("af_ad_complete_", "FULLSCREEN");
        RestartPolling();
    }

    private void OnInterstitialReady() => isVideoAvail = Provider.IsRewardedVideoAvailable() || Provider.IsInterstitialReady();

    private void OnInterstitialClicked() => Attribution("af_ad_click_", "FULLSCREEN");
}
