/*
 * Shows how far one banner type has come towards its guaranteed item and lets the player claim it.
 * The state is read from BannerGuaranteedController and drawn by OnGetGuaranteed, which runs when
 * the panel is enabled, after a pull and after a claim. The panel keeps no copy of the progress,
 * so each refresh asks the controller again.
 */
namespace Korvex.Game.Shop;

/// <summary>A banner's pity counter: progress towards the free 5-star item and its claim.</summary>
public sealed class UIPanel_Pity : Behaviour
{
    public const string TWEEN_READY = "Tween_ReadyPity";
    public const string TERM_PULL = "UI/ui_banner_pull";

    public CanvasGroup? viewport;
    public BannerType bannerType;
    public Slider? progress;
    public Text? txtProgress;
    public Button? btnPityClaim;
    public Text? txtPityDescription;
    public UIRect? fxPityReady;

    public static string DescriptionTerm(BannerType type) => type switch
    {
        BannerType.Soldier => "UI/ui_guaranteedpulls_type_soldier",
        BannerType.Weapon => "UI/ui_guaranteedpulls_type_weapon",
        BannerType.Armor => "UI/ui_guaranteedpulls_type_armor",
        BannerType.Helmet => "UI/ui_guaranteedpulls_type_helmet",
        BannerType.Vehicle => "UI/ui_guaranteedpulls_type_vehicle",
        _ => "",
    };

    protected override void Start()
    {
        if (btnPityClaim is not null)
        {
            btnPityClaim.onClick.RemoveAllListeners();
            btnPityClaim.onClick.AddListener(() =>
            {
                // Claim first, then read again, so the bar and button show the state the claim
                // left behind.
                BannerGuaranteedController.instance.Claim(bannerType);
                OnGetGuaranteed(BannerGuaranteedController.instance.GetGuaranteedPull(bannerType));
            });
        }
        var term = DescriptionTerm(bannerType);
        // The term's text carries the literal mark %{0}, replaced as plain text rather than
        // through string.Format; a type without a term gets an empty label.
        if (txtPityDescription is not null) txtPityDescription.text = term.Length == 0 ? "" : Localization.Get(term).Replace("%{0}", "5 <sprite=0>");
    }

    protected override void OnEnable()
    {
        if (viewport is not null)
        {
            // Hidden and unclickable until there is data. This has to precede the OnGetGuaranteed
            // call, which reveals the panel again.
            viewport.alpha = 0f;
            viewport.blocksRaycasts = false;
        }
        OnGetGuaranteed(BannerGuaranteedController.instance.GetGuaranteedPull(bannerType));
        // The panel listens to every banner that has a shop, not just its own, but each refresh
        // still reads only bannerType.
        foreach (var b in Banners()) b.onPull += OnPull;
    }

    protected override void OnDisable()
    {
        fxPityReady?.gameObject.SetActive(false);
        foreach (var b in Banners()) b.onPull -= OnPull;
    }

    /// <summary>
    /// Banner types for which BannerShop.Of returns null are dropped by OfType, so the subscribe
    /// and unsubscribe loops need no null check.
    /// </summary>
    private static IEnumerable<BannerShop> Banners() => Enum.GetValues<BannerType>().Select(BannerShop.Of).OfType<BannerShop>();

    public void OnPull(List<ResourceValue> _) => OnGetGuaranteed(BannerGuaranteedController.instance.GetGuaranteedPull(bannerType));

    public void OnGetGuaranteed(BannerGuaranteed? data)
    {
        // Without data nothing is redrawn, so a panel just enabled stays hidden.
        if (data is null) return;
        if (viewport is not null)
        {
            viewport.alpha = 1f;
            viewport.blocksRaycasts = true;
        }
        // The cast below keeps the fraction: 10 of 40 gives 0.25, where integer division would
        // give 0. A threshold of zero or less shows a full bar instead of dividing by it.
        var max = BannerGuaranteedController.instance.GetMaxPull();
        // a progress past the threshold fills the bar
        progress?.SetValueWithoutNotify(max > 0 ? (float)data.progress / max : 1f);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1} {2}", data.progress, max, Localization.Get(TERM_PULL));
        // Readiness comes from state alone, not from progress reaching max, so a full bar can go
        // with a disabled button.
        var ready = data.state == 1;
        if (btnPityClaim is not null) btnPityClaim.interactable = ready;
        if (ready)
        {
            TweenRunner.Restart(TWEEN_READY);
            fxPityReady?.gameObject.SetActive(true);
        }
        else
        {
            // back to the start and held there
            TweenRunner.Restart(TWEEN_READY);
            TweenRunner.Pause(TWEEN_READY);
            fxPityReady?.gameObject.SetActive(false);
        }
    }
}
