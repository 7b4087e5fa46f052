namespace Korvex.Game.LiveOps;

/// <summary>
/// The ad-supplies popup "UI_AdsSupplies": its tab bar (supply ads 0, emergency supplies 1, lucky
/// wheel 2), each panel filling itself when its tab shows it, the tab badges, and its closed event.
/// </summary>
public sealed class UIAdsSupplies_Manager : Behaviour
{
    public const int TAB_SUPPLY = 0;
    public const int TAB_EMERGENCY = 1;
    public const int TAB_LUCKY = 2;

    public static event Action? onUIAdsSuppliesClosed;

    public UITabManager? uiTab;
    public UIRect? _notiSupplyAds;
    public UIRect? _notiEmergencyAds;
    public UIRect? _notiLuckyAds;

    static UIAdsSupplies_Manager() => StaticReset.Register(() => onUIAdsSuppliesClosed = null);

    public static void Emit_OnUIAdsSuppliesClosed() => onUIAdsSuppliesClosed?.Invoke();

    protected override void Awake()
    {
        if (uiTab is null) return;
        for (var i = 0; i < uiTab.tabs.Length; i++) uiTab.SetupButtonTab(i, () => AudioManager.PlaySound("Sound_UI_Click"));
    }

    protected override void OnEnable()
    {
        UpdateNoti();
        uiTab?.ClickButtonTab(TAB_SUPPLY);
    }

    protected override void OnDisable() => Emit_OnUIAdsSuppliesClosed();

    // the home-menu badges are not kept yet: no tab carries a mark
    private void UpdateNoti()
    {
        _notiSupplyAds?.gameObject.SetActive(false);
        _notiEmergencyAds?.gameObject.SetActive(false);
        _notiLuckyAds?.gameObject.SetActive(false);
    }
}
