/*
 * Builds the widgets that sell a rank-up and the popup shown once one is bought. Card makes the
 * offer itself and serves both the shop page and the campaign popup, so a change to it shows in
 * both. Card and the purchase popup share KindContainers, which prepares every item of every kind
 * in advance, and StatLine for the two stat rows. All positions are canvas coordinates, so nested
 * parts repeat the offset of their parent. Texts that depend on the offer start empty and are
 * reached through the component fields set here.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>The rank-up offers' screens: the offer card, the shop's rank-up page, the campaign's offer popup and the purchase popup.</summary>
public static class RankUpOfferBuilder
{
    public const string BUTTON_BUY = "Btn_BuyRankUp";
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string TERM_TAB = "UI/ui_shop_tab_rankup";
    public const string TERM_OFFER = "UI/ui_rankup_offer";
    public const string TERM_SOLD_OUT = "UI/ui_rankup_sold_out";
    public const string TERM_COMPLETE = "UI/ui_rankup_complete";
    public static readonly Vector2 CardSize = new(340, 440);
    private static readonly Vector2 C = MenuScene.Center;

    /// <summary>
    /// The kind containers in kind order, one child per item id (child index = id): pictures for the equipment
    /// kinds; for soldiers and vehicles empty slots and a loader of the item's preview object, placed by its own box
    /// (a soldier's rig stands low in its picture, so its box sits higher).
    /// </summary>
    private static UIRect[] KindContainers(Transform parent, Vector2 at, Vector2 size, (Vector2 at, Vector2 size) soldier, (Vector2 at, Vector2 size) vehicle)
    {
        // The returned array is indexed by kind: 0 soldier, 1 weapon, 2 armor, 3 helmet, 4
        // vehicle. Both users store it as rectIconPromotes, so a change of order affects the card
        // and the purchase popup alike.
        var equipment = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        return
        [
            PreviewKind(parent, "Promote0", soldier.at, soldier.size, ScreenSprites.SOLDIER_COUNT, SoldierDisplayTemplates.Preview),
            UpgradeWidgetsBuilder.Icons(parent, "Promote1", at, size, equipment.lstWeaponIds.ToList<string?>()),
            UpgradeWidgetsBuilder.Icons(parent, "Promote2", at, size, equipment.lstArmorIds.ToList<string?>()),
            UpgradeWidgetsBuilder.Icons(parent, "Promote3", at, size, equipment.lstHelmetIds.ToList<string?>()),
            PreviewKind(parent, "Promote4", vehicle.at, vehicle.size, ScreenSprites.VEHICLE_COUNT, VehicleDisplayTemplates.Model),
        ];
    }

    /// <summary>
    /// Makes one kind's container for items shown as loaded objects: count empty slots, then a
    /// loader on the container itself. Slot Item_{id} and the loader's reference at the same index
    /// belong to the same id, so both loops must cover the same range.
    /// </summary>
    private static UIRect PreviewKind(Transform parent, string name, Vector2 at, Vector2 size, int count, Func<int, string> address)
    {
        var group = UpgradeWidgetsBuilder.Group(parent, name, at, size);
        for (var id = 0; id < count; id++)
        {
            // Each slot fills the container, so whatever is placed in it gets the container's
            // whole box. The slots stand in for the pictures of the equipment kinds and keep child
            // index equal to id.
            var slot = new GameObject($"Item_{id}");
            slot.transform.SetParent(group.transform, false);
            UIRect.Of(slot).FillParent();
        }
        var load = group.gameObject.AddComponent<UILoadObjectPreview>();
        load.assetReferenceTemplates = Enumerable.Range(0, count).Select(i => new AssetReference(address(i))).ToArray();
        return group;
    }

    /// <summary>One offer card centred at <paramref name="at"/>.</summary>
    public static UIPanel_RankUpOffer_PromotePack Card(Transform parent, string name, Vector2 at)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        // The root takes the card's size and position so the card can be handled as one object;
        // the parts below are still placed from the same canvas point.
        UIRect.Of(root).sizeDelta = CardSize;
        UIWidgets.MoveTo(root.GetComponent<UIRect>()!, at);
        var card = root.AddComponent<UIPanel_RankUpOffer_PromotePack>();
        var t = root.transform;
        // Both backgrounds cover the same area, index 1 over index 0, and neither is hidden here.
        // They come first so that everything else on the card is drawn over them.
        card.bgPromotes = Enumerable.Range(0, 2).Select(i =>
        {
            var bg = MenuWidgets.Box(t, $"Bg{i}", at, CardSize, Color.white, ShopSprites.RankUpCard(i));
            bg.raycastTarget = false;
            return bg.rectTransform;
        }).ToArray();
        card.txtTitle = MenuWidgets.Label(t, "Title", at + new Vector2(0, -192), new Vector2(300, 36), "", 24);
        // the loaded previews are drawn at 0.75 (soldier) and 0.5 (vehicle) of these boxes
        card.rectIconPromotes = KindContainers(t, at + new Vector2(0, -90), new Vector2(150, 150),
            (at + new Vector2(0, -120), new Vector2(370, 370)), (at + new Vector2(0, -100), new Vector2(440, 320)));
        var sale = MenuWidgets.Box(t, "Sale", at + new Vector2(128, -160), new Vector2(76, 76), Color.white, ShopSprites.RankUpSale);
        sale.raycastTarget = false;
        // The label is a child of the badge, so hiding the badge hides the percentage too. It
        // repeats the badge's offset because positions are not relative to the parent.
        card.txtSalePercent = MenuWidgets.Label(sale.transform, "SalePercent", at + new Vector2(128, -160), new Vector2(70, 30), "", 20);
        card.rectStar = UpgradeWidgetsBuilder.Group(t, "Stars", at + new Vector2(0, 8), new Vector2(200, 34));
        for (var i = 0; i < 5; i++)
            MenuWidgets.Box(card.rectStar.transform, $"Star{i}", at + new Vector2((i - 2) * 34, 8), new Vector2(30, 30), Color.white, ScreenSprites.StarOn).raycastTarget = false;
        // Sits exactly where the middle star does, but is 46 wide instead of 30 and drawn later,
        // so it covers that star when both are visible.
        var next = MenuWidgets.Box(t, "NextStar", at + new Vector2(0, 8), new Vector2(46, 46), Color.white, ShopSprites.RankUpNextStar);
        next.raycastTarget = false;
        card.iconNextStar = next.rectTransform;
        card.txtStatDMG = StatLine(t, "StatDMG", at + new Vector2(0, 48));
        card.txtStatHealth = StatLine(t, "StatHealth", at + new Vector2(0, 78));
        card.txtPriceOriginal = MenuWidgets.Label(t, "PriceOriginal", at + new Vector2(-80, 118), new Vector2(150, 30), "", 18);
        // The original price is greyed and smaller than the price beside it, so the two gem
        // amounts can be told apart.
        card.txtPriceOriginal.color = new Color(0.7f, 0.7f, 0.75f);
        card.txtPriceOriginal.spriteSheet.Add(ScreenSprites.IconGem);
        card.txtPrice = MenuWidgets.Label(t, "Price", at + new Vector2(70, 118), new Vector2(170, 34), "", 26);
        card.txtPrice.spriteSheet.Add(ScreenSprites.IconGem);
        card.btnBuy = MenuWidgets.Button(t, BUTTON_BUY, at + new Vector2(0, 160), new Vector2(200, 46), MenuScene.Text(ShopScreenBuilder.TERM_BUY), 22);
        var timer = MenuWidgets.Label(t, "TimerReset", at + new Vector2(0, 200), new Vector2(310, 26), "", 16);
        card.timerReset = timer.gameObject.AddComponent<TimerTMP>();
        // The timer component writes into the label on its own object, which therefore starts
        // empty.
        card.timerReset.timeText = timer;
        return card;
    }

    /// <summary>
    /// Makes an empty stat row and registers the arrow sprite with it, so the text set later can
    /// use the arrow between two values. Used for damage and health on the card and in the purchase
    /// popup.
    /// </summary>
    private static Text StatLine(Transform t, string name, Vector2 at)
    {
        var line = MenuWidgets.Label(t, name, at, new Vector2(330, 28), "", 17);
        line.spriteSheet.Add(ScreenSprites.ArrowNext);
        return line;
    }

    /// <summary>The shop's rank-up page: three cards side by side and the stamp shown when none is open.</summary>
    public static void ShopPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_RankUpOffer>();
        // Cards are 340 wide and 390 apart, leaving gaps of 50: the centres are x 250, 640 and
        // 1030. A fourth card would be centred on 1420, beyond the page's right edge at 1240, so a
        // higher daily limit needs a new layout.
        panel.items = Enumerable.Range(0, RankUpOfferController.MAX_OFFER_PER_DAY)
            .Select(i => Card(page, $"Offer{i}", new Vector2(250 + i * 390, 412))).ToArray();
        // Created after the cards, so it is drawn across them. Its text is a child, and the whole
        // stamp starts hidden until the panel shows it through rectSoldOut.
        var stamp = MenuWidgets.Box(page, "SoldOut", new Vector2(640, 400), new Vector2(420, 156), Color.white, ShopSprites.RankUpSoldOut);
        stamp.raycastTarget = false;
        MenuWidgets.Label(stamp.transform, "SoldOutText", new Vector2(640, 398), new Vector2(360, 60), "<b>" + MenuScene.Text(TERM_SOLD_OUT) + "</b>", 28).color = new Color(0.95f, 0.4f, 0.4f);
        stamp.gameObject.SetActive(false);
        panel.rectSoldOut = stamp.rectTransform;
    }

    /// <summary>The campaign's offer popup "UIPopup_Campaign_RankUpOffer".</summary>
    public static Popup CampaignPopup(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, UIPopup_Campaign_RankUpOffer.POPUP, new Vector2(420, 600));
        var offer = popup.gameObject.AddComponent<UIPopup_Campaign_RankUpOffer>();
        // The component keeps a reference to its own popup, next to the card it fills.
        offer.popup = popup;
        MenuWidgets.Label(w.transform, "Header", C + new Vector2(0, -262), new Vector2(380, 40), "<b>" + MenuScene.Text(TERM_OFFER) + "</b>", 26);
        // The card spans -218 to 222 around the centre. The header ends at -242 and the close
        // button begins at 236, so a taller card would run into one of them.
        offer.panelPromotePack = Card(w.transform, "PromotePack", C + new Vector2(0, 2));
        var close = MenuWidgets.Button(w.transform, BUTTON_CLOSE, C + new Vector2(0, 258), new Vector2(180, 44), MenuScene.Text(ShopScreenBuilder.TERM_CLOSE), 20);
        // The listener captures this popup, and a click does nothing while there is no UIManager
        // instance.
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The purchase popup "UIPopup_Shop_RankUp_Offer_BuyComplete".</summary>
    public static Popup BuyCompletePopup(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, UIPopup_Shop_RankUpOffer_BuyComplete.POPUP, new Vector2(560, 560));
        var done = popup.gameObject.AddComponent<UIPopup_Shop_RankUpOffer_BuyComplete>();
        var t = w.transform;
        MenuWidgets.Label(t, "Title", C + new Vector2(0, -248), new Vector2(500, 44), "<b>" + MenuScene.Text(TERM_COMPLETE) + "</b>", 30);
        // Both effects are hidden at first and made before the item containers, so they appear
        // behind the item when switched on.
        done.fxStars = Enumerable.Range(0, 2).Select(i =>
        {
            var fx = MenuWidgets.Box(t, $"FxStars{i}", C + new Vector2(0, -98), new Vector2(250, 250), Color.white, ShopSprites.RankUpFx(i));
            fx.raycastTarget = false;
            fx.gameObject.SetActive(false);
            return fx.rectTransform;
        }).ToArray();
        // The soldier's box is centred 36 above the equipment pictures and the vehicle's 16 above,
        // so that differently shaped previews line up in the same area.
        done.rectIconPromotes = KindContainers(t, C + new Vector2(0, -90), new Vector2(170, 170),
            (C + new Vector2(0, -126), new Vector2(300, 300)), (C + new Vector2(0, -106), new Vector2(300, 220)));
        // The image starts on the first "4_Star" frame, so it has a picture before any clip plays.
        // Taking element 0 requires that this clip has at least one frame; an empty one would fail
        // here, while the popup is being built.
        var stars = MenuWidgets.Box(t, "SkeStar", C + new Vector2(0, 30), new Vector2(320, 64), Color.white, ShopSprites.RankUpStarFrames("4_Star")[0]);
        stars.raycastTarget = false;
        done.skeStar = stars.gameObject.AddComponent<UIFrameAnimation>();
        done.skeStar.image = stars;
        // Every clip the purchase popup lists is loaded under its own name, and the animation
        // finds its frames by that key. A name missing from StarClips has no frames to play.
        foreach (var clip in UIPopup_Shop_RankUpOffer_BuyComplete.StarClips) done.skeStar.clips[clip] = ShopSprites.RankUpStarFrames(clip);
        done.txtName = MenuWidgets.Label(t, "Name", C + new Vector2(0, 82), new Vector2(500, 34), "", 24);
        done.txtStatDMG = StatLine(t, "StatDMG", C + new Vector2(0, 122));
        done.txtStatHealth = StatLine(t, "StatHealth", C + new Vector2(0, 152));
        var close = MenuWidgets.Button(t, BUTTON_CLOSE, C + new Vector2(0, 220), new Vector2(200, 50), MenuScene.Text(ShopScreenBuilder.TERM_CLOSE), 22);
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        // The close button doubles as the popup's accept button, as it is the only button made
        // here.
        popup.AcceptButton = close;
        popup.gameObject.SetActive(false);
        return popup;
    }
}
