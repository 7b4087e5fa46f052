/*
 * Shows one of three faces according to the banner's ad state: the watch button, the pull button
 * or a countdown. Fill redraws everything from BannerAdController and runs on opening, on
 * onWatchAds and after a pull. Separately, AdsManager reports whether a video is ready, which only
 * switches the lock over the ads. Each opening also plays a short entrance, during which the group
 * takes no input.
 */
namespace Korvex.Game.Shop;

/// <summary>A banner's free pull by ad: ads watched toward it, the ads left today, then the free pull itself.</summary>
public sealed class UIPanel_WatchAds_FreePull : Behaviour
{
    public const string TERM_PROGRESS = "UI/ui_banner_pull_ads_pull";
    public const string TERM_WATCH = "UI/ui_watch_ads";
    public const string TERM_RESET = "UI/ui_shop_reset";

    public BannerType bannerType;
    public CanvasGroup? viewport;
    public Button? btnPull;
    public Button? btnWatchAds;
    public Text? txtWatchAds;
    public TimerTMP? timerWatchAds;
    public UIRect? rectLockAds;
    public Slider? progress;
    public Text? txtProgress;

    /// <summary>
    /// The resting position, taken on the first opening only. Read again on a reopening in
    /// mid-slide, it would be a shifted position, and the panel would drift further each time.
    /// </summary>
    private Vector2? _restAt;

    protected override void OnEnable()
    {
        var ads = AdsManager.Instance;
        // Applied by hand once, since the event reports only later changes.
        OnVideoAvailableChanged(ads.isVideoAvail);
        ads.OnVideoAvailableChanged += OnVideoAvailableChanged;
        BannerAdController.instance.onWatchAds += Fill;
        if (viewport is not null)
        {
            viewport.alpha = 0f;
            viewport.interactable = false;
            Entrance(viewport);
        }
        Fill();
    }

    protected override void OnDisable()
    {
        if (AdsManager.HasInstance) AdsManager.Instance.OnVideoAvailableChanged -= OnVideoAvailableChanged;
        if (BannerAdController.HasInstance) BannerAdController.instance.onWatchAds -= Fill;
    }

    // slides up by 10 units while fading in, over 0.25 s
    private void Entrance(CanvasGroup group)
    {
        var rect = UIRect.Of(group.gameObject);
        _restAt ??= rect.anchoredPosition;
        var rest = _restAt.Value;
        rect.anchoredPosition = rest + new Vector2(0, 10);
        TweenRunner.To(() => rect.anchoredPosition, p => rect.anchoredPosition = p, rest, 0.25f).InRealTime();
        // Input comes back only when the fade has finished, undoing the interactable = false set
        // in OnEnable.
        TweenRunner.To(() => group.alpha, a => group.alpha = a, 1f, 0.25f).InRealTime().WhenComplete(() => group.interactable = true);
    }

    private void OnVideoAvailableChanged(bool available) => rectLockAds?.gameObject.SetActive(!available);

    public void Fill()
    {
        var c = BannerAdController.instance;
        // Without an ad record for this banner the panel is left as it stands.
        if (c.GetAdItem(bannerType) is not { } ad) return;
        var target = c.GetNumAdTarget(bannerType);
        // Set without notifying, so a redraw does not fire the slider's change event.
        progress?.SetValueWithoutNotify(c.GetProgressRatio(bannerType));
        if (txtProgress is not null)
            txtProgress.text = Localization.Get(TERM_PROGRESS).Replace("%{0}", string.Format(CultureInfo.InvariantCulture, "{0}/{1}", ad.currentAd, target)).Replace("%{1}", "1");
        if (btnWatchAds is not null)
        {
            btnWatchAds.onClick.RemoveAllListeners();
            btnWatchAds.onClick.AddListener(() =>
            {
                // Only the controller is told; the panel redraws when onWatchAds calls Fill.
                c.UpdateAdBanner(bannerType);
                AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        if (btnPull is not null)
        {
            btnPull.interactable = true;
            btnPull.onClick.RemoveAllListeners();
            btnPull.onClick.AddListener(() =>
            {
                // Closed before the pull so that the same button cannot start another meanwhile.
                // The Fill below makes it clickable again, and the state then decides whether it
                // is shown at all.
                btnPull.interactable = false;
                c.PullAdBanner(bannerType);
                Fill();
                AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        // State 1 offers the pull. State 0 offers ads while some remain today: with 3 left of 5
        // the text ends in "3/5 <sprite=0>". Any state other than 0, 1 or 2 leaves the buttons and
        // countdown unchanged.
        switch (ad.state)
        {
            case 0 when ad.numAdRemain > 0:
                Show(btnWatchAds, true);
                Show(btnPull, false);
                if (txtWatchAds is not null)
                    txtWatchAds.text = string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2} <sprite=0>", Localization.Get(TERM_WATCH), ad.numAdRemain, c.GetMaxAdPerDay());
                StopCountdown();
                break;
            // State 0 gets here only when no ads remain, because the guarded case above is tested
            // first; it then waits for the reset just as state 2 does.
            case 0 or 2:
                Show(btnWatchAds, false);
                Show(btnPull, false);
                if (timerWatchAds is not null)
                {
                    // Shown before StartTimer so that the timer does not start inside a hidden
                    // parent.
                    Box(true);
                    timerWatchAds.StartTimer(c.GetTimeReset(bannerType).TotalSeconds, Localization.Get(TERM_RESET).Replace("%{format}", "{1:00}:{2:00}:{3:00}"));
                }
                break;
            case 1:
                Show(btnWatchAds, false);
                Show(btnPull, true);
                StopCountdown();
                break;
        }
    }

    private void StopCountdown()
    {
        timerWatchAds?.Stop();
        Box(false);
    }

    /// <summary>
    /// Switches the timer's parent, so whatever surrounds the countdown text shows and hides with
    /// it.
    /// </summary>
    private void Box(bool on) => timerWatchAds?.transform.parent?.gameObject.SetActive(on);

    private static void Show(Component? c, bool on) => c?.gameObject.SetActive(on);
}
