/*
 * Lays out one banner's shop page at fixed page coordinates. Build adds the panel component that
 * fits the banner type, gives it the detail and pull buttons and the price labels, then adds the
 * pity box and the free-pull strip. Those two have components of their own, which are told the
 * banner type. Prices, progress and the pity description start empty and no click action is bound
 * here, so that is left to the components.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>A banner's shop page: its picture, the two pulls with their prices, the drop rates, and its pity counter.</summary>
public static class BannerPageBuilder
{
    public const string BUTTON_PULL_1 = "Btn_PullX1";
    public const string BUTTON_PULL_10 = "Btn_PullX10";
    public const string BUTTON_DETAIL = "Btn_Detail";
    public const string BUTTON_PITY_CLAIM = "Btn_PityClaim";
    public const string TERM_PULL_1 = "UI/ui_shop_pull_1";
    public const string TERM_PULL_10 = "UI/ui_shop_pull_10";
    public const string TERM_DETAIL = "UI/ui_shop_detail";
    public const string TERM_CLAIM = "UI/ui_claim";
    public const string TERM_PITY = "UI/ui_shop_pity";

    /// <summary>
    /// Uses the enum's number as an index, so the order of ShopSprites.BannerKinds must follow
    /// BannerType; a number past its end throws.
    /// </summary>
    public static string TitleTerm(BannerType type) => $"UI/ui_shop_banner_{ShopSprites.BannerKinds[(int)type]}";

    public static void Build(Transform page, BannerType type)
    {
        var kind = (int)type;
        // A type other than the four named falls to the vehicle panel, so a new banner type needs
        // its own arm here as well as its entry in BannerKinds.
        UIPack_BannersPanel panel = type switch
        {
            BannerType.Soldier => page.gameObject.AddComponent<UIPack_SolidersBanners_Ordinary>(),
            BannerType.Weapon => page.gameObject.AddComponent<UIPack_WeaponBanners_Ordinary>(),
            BannerType.Armor => page.gameObject.AddComponent<UIPack_ArmorsBanners_Ordinary>(),
            BannerType.Helmet => page.gameObject.AddComponent<UIPack_HelmetsBanners_Ordinary>(),
            _ => page.gameObject.AddComponent<UIPack_VehicleBanners_Ordinary>(),
        };
        var art = MenuWidgets.Box(page, "BannerArt", new Vector2(420, 335), new Vector2(720, 310), Color.white, ShopSprites.BannerArt(kind));
        art.raycastTarget = false;
        // The title and the detail button lie inside the picture's area, so they are created after
        // it: later siblings draw on top.
        MenuWidgets.Label(page, "BannerTitle", new Vector2(300, 220), new Vector2(440, 50), "<b>" + MenuScene.Text(TitleTerm(type)) + "</b>", 32, TextAlignment.MiddleLeft);
        panel.btnDetail = MenuWidgets.Button(page, BUTTON_DETAIL, new Vector2(700, 210), new Vector2(130, 44), MenuScene.Text(TERM_DETAIL), 20);
        panel.btnPullX1 = MenuWidgets.Button(page, BUTTON_PULL_1, new Vector2(260, 625), new Vector2(220, 56), MenuScene.Text(TERM_PULL_1), 24);
        panel.btnPullX10 = MenuWidgets.Button(page, BUTTON_PULL_10, new Vector2(580, 625), new Vector2(220, 56), MenuScene.Text(TERM_PULL_10), 24);
        // Relies on the button object carrying an Image itself; without one this line throws.
        panel.btnPullX10.GetComponent<Image>()!.color = new Color(0.95f, 0.7f, 0.25f);
        // Each price shares the x of its pull button, 260 or 580, so the two have to be moved
        // together.
        panel.txtPriceX1 = Price(page, "PriceX1", new Vector2(260, 572));
        panel.txtPriceX10 = Price(page, "PriceX10", new Vector2(580, 572));
        Pity(page, type);
        FreePull(page, type);
    }

    public const string BUTTON_FREE_PULL = "Btn_FreePull";
    public const string TERM_FREE_PULL = "UI/ui_shop_free_pull";

    private static void FreePull(Transform page, BannerType type)
    {
        // The strip is 52 high around 516 and so covers y 490 to 542. That starts where the
        // picture ends and stays 12 short of the price labels, which begin at 554.
        var at = new Vector2(420, 516);
        var strip = MenuWidgets.Box(page, "FreePull", at, new Vector2(720, 52), new Color(0.12f, 0.14f, 0.2f, 0.9f), ScreenSprites.PanelDark);
        strip.raycastTarget = false;
        var panel = strip.gameObject.AddComponent<UIPanel_WatchAds_FreePull>();
        panel.bannerType = type;
        panel.viewport = strip.gameObject.AddComponent<CanvasGroup>();
        var t = strip.transform;
        // Children of the strip are still placed in page coordinates, hence the added centre; a
        // bare offset would put them near the page's corner.
        panel.progress = MenuWidgets.Slider(t, "Progress", at + new Vector2(-200, 0), new Vector2(300, 22));
        // The slider serves as a plain progress bar: it takes no input and its handle is hidden.
        panel.progress.interactable = false;
        panel.progress.handleRect?.gameObject.SetActive(false);
        panel.txtProgress = MenuWidgets.Label(t, "TxtProgress", at + new Vector2(-200, 0), new Vector2(300, 30), "", 16);
        var (watch, caption, timer, cover) = Korvex.Game.Menus.AdSupplies.AdSuppliesScreenBuilder.WatchBox(t, at + new Vector2(190, 0), 300);
        panel.btnWatchAds = watch;
        panel.txtWatchAds = caption;
        panel.timerWatchAds = timer;
        panel.rectLockAds = cover;
        panel.btnPull = MenuWidgets.Button(t, BUTTON_FREE_PULL, at + new Vector2(190, 0), new Vector2(300, 46), MenuScene.Text(TERM_FREE_PULL), 20);
        panel.btnPull.GetComponent<Image>()!.color = new Color(0.95f, 0.7f, 0.25f);
        // The pull button sits on the same spot as the watch-ad box, so it starts hidden; the
        // strip's component holds both and can swap them.
        panel.btnPull.gameObject.SetActive(false);
    }

    private static Text Price(Transform page, string name, Vector2 at)
    {
        var label = MenuWidgets.Label(page, name, at, new Vector2(220, 36), "", 24);
        return label;
    }

    private static void Pity(Transform page, BannerType type)
    {
        // The box is 360 wide around x 1020 and so spans 840 to 1200, clear of the picture, which
        // ends at 780.
        var at = new Vector2(1020, 420);
        var box = MenuWidgets.Box(page, "Pity", at, new Vector2(360, 470), new Color(0.24f, 0.27f, 0.36f), ScreenSprites.SlotFrame);
        box.raycastTarget = false;
        var pity = box.gameObject.AddComponent<UIPanel_Pity>();
        pity.bannerType = type;
        pity.viewport = box.gameObject.AddComponent<CanvasGroup>();
        var t = box.transform;
        MenuWidgets.Label(t, "Title", at + new Vector2(0, -200), new Vector2(320, 40), "<b>" + MenuScene.Text(TERM_PITY) + "</b>", 26);
        // Created before the star so that it lies behind it. At 180 against 110 it shows 35 beyond
        // the star on each side, and it stays hidden until switched on.
        var ready = MenuWidgets.Box(t, "FxReady", at + new Vector2(0, -70), new Vector2(180, 180), Color.white, ShopSprites.PityReady);
        ready.raycastTarget = false;
        ready.gameObject.SetActive(false);
        pity.fxPityReady = ready.rectTransform;
        var star = MenuWidgets.Box(t, "Star", at + new Vector2(0, -70), new Vector2(110, 110), Color.white, ScreenSprites.StarOn);
        star.raycastTarget = false;
        pity.txtPityDescription = MenuWidgets.Label(t, "Description", at + new Vector2(0, 50), new Vector2(320, 80), "", 18);
        // Gives the label the star picture, so that its text can show it inline.
        pity.txtPityDescription.spriteSheet.Add(ScreenSprites.StarOn);
        pity.progress = MenuWidgets.Slider(t, "Progress", at + new Vector2(0, 112), new Vector2(300, 24));
        pity.progress.interactable = false;
        pity.progress.handleRect?.gameObject.SetActive(false);
        pity.txtProgress = MenuWidgets.Label(t, "TxtProgress", at + new Vector2(0, 146), new Vector2(320, 32), "", 20);
        pity.btnPityClaim = MenuWidgets.Button(t, BUTTON_PITY_CLAIM, at + new Vector2(0, 196), new Vector2(200, 50), MenuScene.Text(TERM_CLAIM), 22);
    }
}
