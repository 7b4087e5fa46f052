using System.Collections;
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.LiveOps;

/// <summary>
/// The ad service. Ads are simulated: a rewarded ad covers the window for <see cref="adSeconds"/> of
/// real time and reports a reward, unless its close button ends it early (no reward, then the
/// rewarded-closed listener). With <see cref="adSeconds"/> at 0 it answers at once (tests).
/// </summary>
public sealed class AdsManager : PersistentSingleton<AdsManager>, IAdsService
{
    public const int AD_TYPE_IN_GAME_REVIVE = 8;
    public const int AD_TYPE_IN_GAME_REWARD_LEVEL = 13;

    public bool isVideoAvail = true;
    public float adSeconds = 3f;
    public Action? RewardedClosedListenner;

    private bool _isWatching;
    private Action<bool>? _callback;
    private GameObject? _overlay;
    private Text? _label;

    public bool IsWatching => _isWatching;
    public int LastAdType { get; private set; } = -1;

    protected override void Awake()
    {
        base.Awake();
        GameServices.Ads = this;
    }

    // the ad service's start is one of the consent flow's two starting points (the home screen is the other)
    protected override void Start()
    {
        if (PermissionController.HasInstance) PermissionController.Instance.CheckAndShowPopupConsent();
    }

    public void ShowRewardedAds(Action<bool> callback, int adType, string placement)
    {
        if (_isWatching) return;
        LastAdType = adType;
        if (adSeconds <= 0f)
        {
            callback(true);
            return;
        }
        _isWatching = true;
        _callback = callback;
        ShowOverlay(true);
        StartCoroutine(CoroutineAd());
    }

    private IEnumerator CoroutineAd()
    {
        var left = adSeconds;
        while (left > 0f && _isWatching)
        {
            if (_label is not null) _label.text = $"Rewarded ad ({Math.Ceiling(left):0} s)";
            yield return null;
            left -= Time.unscaledDeltaTime;
        }
        if (_isWatching) Finish(true);
    }

    /// <summary>Closes the ad before its end: no reward.</summary>
    public void CloseAd()
    {
        if (_isWatching) Finish(false);
    }

    private void Finish(bool watched)
    {
        _isWatching = false;
        ShowOverlay(false);
        var callback = _callback;
        _callback = null;
        callback?.Invoke(watched);
        if (!watched) RewardedClosedListenner?.Invoke();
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
        _label = HudWidgets.Label(root.transform, "Label", center, new Vector2(600, 60), "Rewarded ad", 34);
        HudWidgets.Button(root.transform, "Close", new Vector2(DesignView.Width - 90, 50), new Vector2(140, 50), "Close", CloseAd);
        _overlay = root;
    }
}
