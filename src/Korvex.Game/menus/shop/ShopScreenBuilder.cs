/*
 * Assembles the whole shop screen and the popups that go with it, and returns them as one list.
 * Build calls BuildShop first, because the manager it hands out must then be given the film and
 * rates popups. BuildShop makes a button for every tab index and a page for each tab in its table,
 * fills the pages through the page methods here and in the other builders, and finally wires the
 * manager, the input shield and the tab state. Positions are canvas coordinates at every depth,
 * and a widget's array index is the index of its pack, offer or tab.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>
/// The shop popup "UI_Shop", built in code: title, close button, the tab bar with the indices other
/// screens route by, and a page per built tab. Tabs not built yet keep their index with a hidden
/// button and no page.
/// </summary>
public static class ShopScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_BUY = "Btn_Buy";
    public const string TERM_TAB_GEMS = "UI/ui_shop_tab_gems";
    public const string TERM_TAB_STARTER = "UI/ui_shop_tab_starter";
    public const string TERM_NO_CHARGE = "UI/ui_shop_no_charge";
    public const string TERM_CLOSE = "UI/ui_close";
    public const string TERM_BUY = "UI/ui_buy";
    public const string TERM_TITLE = "UI/ui_shop";
    /// <summary>
    /// Every tab page uses this rectangle. It covers x 40 to 1240 and y 150 to 690, and the page
    /// methods place their widgets by canvas coordinates inside it, so moving it means moving their
    /// numbers as well.
    /// </summary>
    public static readonly Vector2 PageCenter = new(640, 420);
    public static readonly Vector2 PageSize = new(1200, 540);
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);
    private static readonly Color CardColor = new(0.3f, 0.34f, 0.44f);

    /// <summary>
    /// This index is declared here, while the other tabs take theirs from UIShopManager. It has to
    /// stay below TAB_COUNT and differ from the others: the table in BuildShop is keyed by index,
    /// so a clash would silently replace a tab's title.
    /// </summary>
    public const int TAB_FIRST_TIME_PAYMENT = 7;
    public const string TERM_TAB_FIRST_PAYMENT = "UI/ui_shop_tab_first_payment";
    public const string TERM_TAB_EXCHANGE = "UI/ui_shop_tab_exchange";
    public const string TERM_TAB_MILEAGE = "UI/ui_shop_tab_mileage";

    /// <summary>The shop first, then the presentation's popups it opens (lock, film, two reveal stages, rates).</summary>
    public static List<Popup> Build(Transform popupRoot)
    {
        var shop = BuildShop(popupRoot, out var manager);
        var cinematic = GachaPopupsBuilder.Cinematic(popupRoot);
        var rates = GachaPopupsBuilder.Rates(popupRoot);
        // The manager needs these two popups directly, so they are built before the list and
        // reused in it.
        manager.popupGachaCinematic = cinematic;
        manager.popupShopRateBanner = rates;
        // The elements are evaluated from left to right, so the lock is built after the film and
        // the rates although it stands second in the list. Step 2 is built before step 1.
        return [shop, GachaPopupsBuilder.Lock(popupRoot), cinematic, GachaPopupsBuilder.Step(popupRoot, false), GachaPopupsBuilder.Step(popupRoot, true), rates, RankUpOfferBuilder.BuyCompletePopup(popupRoot)];
    }

    /// <summary>
    /// Builds the shop's own popup and hands its manager back through the out parameter, so that
    /// Build can add the popups that do not exist yet.
    /// </summary>
    private static Popup BuildShop(Transform popupRoot, out UIShopManager manager)
    {
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.POPUP_SHOP, Backdrop);
        var close = PopupScreenFrame.TopBar(t, MenuScene.Text(TERM_TITLE), BUTTON_CLOSE, MenuScene.Text(TERM_CLOSE));
        // A click does nothing while there is no UIManager instance.
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));

        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(t, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        // The table decides which tabs are shown: an index in it gets a titled button and a page,
        // any other gets a hidden button. The page calls further down assume their index is listed
        // here, so removing an entry without its call leads to a null panel.
        var built = new Dictionary<int, string> { [UIShopManager.TAB_GEMS] = TERM_TAB_GEMS, [UIShopManager.TAB_STARTER_PACK] = TERM_TAB_STARTER, [TAB_FIRST_TIME_PAYMENT] = TERM_TAB_FIRST_PAYMENT, [UIShopManager.TAB_EXCHANGE] = TERM_TAB_EXCHANGE, [UIShopManager.TAB_MILEAGE] = TERM_TAB_MILEAGE, [UIShopManager.TAB_RANK_UP_OFFER] = RankUpOfferBuilder.TERM_TAB };
        // The kind's numeric value picks the last part of the title's key, so BannerKinds must be
        // in the order of the BannerType values.
        foreach (var (tab, kind) in BannerTabs) built[tab] = $"UI/ui_shop_tab_{ShopSprites.BannerKinds[(int)kind]}";
        var list = new Tab[UIShopManager.TAB_COUNT];
        // the built tabs share the bar's width
        var step = Math.Min(134f, 1230f / built.Count);
        // Start half a step in, so that the first tab's share of the bar begins at x 25.
        var x = 25f + step / 2;
        for (var i = 0; i < list.Length; i++)
        {
            var shown = built.TryGetValue(i, out var term);
            // A hidden tab has no place in the row; its x of 160 is never seen.
            var at = new Vector2(shown ? x : 160, 112);
            // The button is 8 narrower than the step, which leaves a gap between neighbours. The
            // text drops from 17 to 15 when the step is under 120, as it is with eleven tabs.
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(step - 8, 50), shown ? MenuScene.Text(term!) : "", step < 120 ? 15 : 17);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            b.GetComponent<Image>()!.sprite = ShopSprites.Tab;
            // The marker for the chosen tab lies along the button's lower edge and starts hidden.
            // It is a child of the button, so it disappears together with a hidden tab.
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 24), new Vector2(step - 26, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            active.gameObject.SetActive(false);
            // The entry is stored even for a hidden tab, so list[i] always belongs to tab index i
            // and has a button. Its tabPanel stays null unless a page follows.
            list[i] = new Tab { btnTab = b, iconActive = active.rectTransform };
            if (!shown)
            {
                // Skipping the rest also skips the advance of x, so hidden tabs leave no hole
                // between the visible ones.
                b.gameObject.SetActive(false);
                continue;
            }
            x += step;
            var page = MenuWidgets.Box(t, $"Page{i}", PageCenter, PageSize, PageColor, ScreenSprites.PanelDark);
            page.raycastTarget = false;
            // Pages start hidden and share one place, so opening a tab means showing its page and
            // hiding the others.
            page.gameObject.SetActive(false);
            list[i].tabPanel = page.rectTransform;
        }
        tabs.tabs = list;
        // The pages are filled while still inactive, so their components get their fields before
        // they wake.
        GemPage(list[UIShopManager.TAB_GEMS].tabPanel!.transform);
        StarterPage(list[UIShopManager.TAB_STARTER_PACK].tabPanel!.transform);
        foreach (var (tab, kind) in BannerTabs) BannerPageBuilder.Build(list[tab].tabPanel!.transform, kind);
        FirstTimePaymentPage(list[TAB_FIRST_TIME_PAYMENT].tabPanel!.transform);
        ExchangePageBuilder.Build(list[UIShopManager.TAB_EXCHANGE].tabPanel!.transform);
        MileagePageBuilder.Build(list[UIShopManager.TAB_MILEAGE].tabPanel!.transform);
        RankUpOfferBuilder.ShopPage(list[UIShopManager.TAB_RANK_UP_OFFER].tabPanel!.transform);
        MenuWidgets.Label(t, "NoCharge", new Vector2(640, 672), new Vector2(1000, 30), MenuScene.Text(TERM_NO_CHARGE), 18);

        Shopkeeper(t);

        // The manager is added once the tabs are complete, and receives the tab manager with its
        // array already filled.
        manager = go.AddComponent<UIShopManager>();
        manager.tabManager = tabs;
        // Created last, so it lies over the rest of the screen. It is almost invisible at an alpha
        // of 0.01 and keeps its raycast setting, unlike the decorations, so it can take the taps
        // while the manager has it switched on.
        var shield = MenuWidgets.Box(t, "Element_Lock", MenuScene.Center, MenuScene.FullSize, new Color(0, 0, 0, 0.01f));
        shield.gameObject.SetActive(false);
        manager.element_lock = shield.rectTransform;
        // The state component and the manager refer to each other. It is given the buttons of the
        // starter, first payment and rank-up tabs, so these can be changed without searching the
        // tab array.
        var state = go.AddComponent<UIShop_StateTab>();
        state.manager = manager;
        state.btnStarterPack = list[UIShopManager.TAB_STARTER_PACK].btnTab;
        state.btnFirstTimePayment = list[TAB_FIRST_TIME_PAYMENT].btnTab;
        state.btnRankUpOffer = list[UIShopManager.TAB_RANK_UP_OFFER].btnTab;
        manager.stateTab = state;
        return popup;
    }

    /// <summary>
    /// Pairs each banner tab's index with its kind. BuildShop reads it twice, for the titles and
    /// for the pages, so a new banner needs just a pair here, provided its kind has an entry in
    /// BannerKinds.
    /// </summary>
    private static readonly (int tab, BannerType kind)[] BannerTabs =
    [
        (UIShopManager.TAB_SOLDIER_BANNER, BannerType.Soldier), (UIShopManager.TAB_VEHICLE_BANNER, BannerType.Vehicle),
        (UIShopManager.TAB_WEAPON_BANNER, BannerType.Weapon), (UIShopManager.TAB_ARMOR_BANNER, BannerType.Armor), (UIShopManager.TAB_HELMET_BANNER, BannerType.Helmet),
    ];

    /// <summary>
    /// Places the shopkeeper in the top bar with a line of text beside it. The button sits on the
    /// portrait itself, so the portrait must keep receiving taps, while the line is set to let them
    /// through.
    /// </summary>
    private static void Shopkeeper(Transform t)
    {
        var portrait = MenuWidgets.Box(t, "NPC_Shop", new Vector2(470, 42), new Vector2(60, 60), Color.white, ShopSprites.Shopkeeper);
        portrait.preserveAspect = true;
        var npc = portrait.gameObject.AddComponent<UI_NPC_Shop>();
        npc.btnClick = portrait.gameObject.AddComponent<Button>();
        npc.portrait = portrait.rectTransform;
        npc.txtIntro = MenuWidgets.Label(t, "NPC_Line", new Vector2(770, 42), new Vector2(520, 56), "", 18);
        npc.txtIntro.raycastTarget = false;
    }


    /// <summary>
    /// Lays out the gem packs three to a row and stores them by pack index. Pack 4 is column 1 of
    /// row 1, at x 640 and y 540. The amounts are left empty for the panel to fill.
    /// </summary>
    private static void GemPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_ShopGem>();
        panel.uIPacks = Enumerable.Range(0, ShopGemController.PACK_COUNT).Select(i =>
        {
            var at = new Vector2(300 + (i % 3) * 340, 300 + (i / 3) * 240);
            var card = MenuWidgets.Box(page, $"Pack{i}", at, new Vector2(300, 210), CardColor, ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var icon = MenuWidgets.Box(card.transform, "Icon", at + new Vector2(0, -50), new Vector2(70, 70), Color.white, ScreenSprites.IconGem);
            icon.raycastTarget = false;
            icon.preserveAspect = true;
            var pack = new UIPanel_ShopGem.UIPack
            {
                txtValue = MenuWidgets.Label(card.transform, "Value", at + new Vector2(0, 15), new Vector2(260, 40), "", 30),
                btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 70), new Vector2(180, 48), MenuScene.Text(TERM_BUY), 22),
            };
            // The badge is left visible here; the panel reaches it through iconSale.
            var sale = MenuWidgets.Box(card.transform, "IconSale", at + new Vector2(120, -80), new Vector2(30, 30), Color.white, ScreenSprites.Dot);
            sale.raycastTarget = false;
            pack.iconSale = sale.rectTransform;
            return pack;
        }).ToArray();
    }

    /// <summary>
    /// Makes one tall card per starter pack, 340 apart from x 300, with the pack index as the array
    /// index. Name, gold and gems start empty, while the line about the items is written once,
    /// here.
    /// </summary>
    private static void StarterPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_StarterPack_Manager>();
        panel.items = Enumerable.Range(0, StarterPackController.PACK_COUNT).Select(i =>
        {
            var at = new Vector2(300 + i * 340, 420);
            var card = MenuWidgets.Box(page, $"Pack{i}", at, new Vector2(300, 440), CardColor, ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var item = card.gameObject.AddComponent<UIPanel_Shop_StarterPack_Item>();
            item.txtName = MenuWidgets.Label(card.transform, "Name", at + new Vector2(0, -180), new Vector2(270, 40), "", 24);
            var gold = MenuWidgets.Box(card.transform, "Gold", at + new Vector2(-60, -80), new Vector2(60, 60), Color.white, ScreenSprites.IconGold);
            gold.raycastTarget = false;
            var gem = MenuWidgets.Box(card.transform, "Gem", at + new Vector2(60, -80), new Vector2(60, 60), Color.white, ScreenSprites.IconGem);
            gem.raycastTarget = false;
            item.txtGold = MenuWidgets.Label(card.transform, "TxtGold", at + new Vector2(0, 0), new Vector2(260, 36), "", 24);
            item.txtGold.spriteSheet.Add(ScreenSprites.IconGold);
            item.txtGem = MenuWidgets.Label(card.transform, "TxtGem", at + new Vector2(0, 44), new Vector2(260, 36), "", 24);
            item.txtGem.spriteSheet.Add(ScreenSprites.IconGem);
            MenuWidgets.Label(card.transform, "Items", at + new Vector2(0, 100), new Vector2(270, 56),
                MenuScene.Text(UIPanel_Shop_StarterPack_Item.TERM_ITEMS).Replace("%{0}", (i + 3).ToString(System.Globalization.CultureInfo.InvariantCulture)), 18);
            item.btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 180), new Vector2(180, 48), MenuScene.Text(TERM_BUY), 22);
            return item;
        }).ToArray();
    }

    /// <summary>
    /// Builds the first payment page with six weapon cards, centred from x 165 to 1115. They are
    /// 176 wide and 190 apart, which leaves gaps of 14.
    /// </summary>
    private static void FirstTimePaymentPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_FirstTimePayment>();
        // The page itself serves as the viewport.
        panel.viewport = UIRect.Of(page.gameObject);
        MenuWidgets.Label(page, "Title", new Vector2(640, 190), new Vector2(900, 44), "<b>" + MenuScene.Text("UI/ui_shop_first_payment_title") + "</b>", 30);
        MenuWidgets.Label(page, "Description", new Vector2(640, 232), new Vector2(1000, 32), MenuScene.Text("UI/ui_shop_first_payment_des"), 20);
        var icons = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment).lstWeaponIds;
        panel.items = Enumerable.Range(0, 6).Select(i =>
        {
            var at = new Vector2(165 + i * 190, 450);
            var card = MenuWidgets.Box(page, $"Weapon{i}", at, new Vector2(176, 300), CardColor, ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var slot = card.gameObject.AddComponent<UIPanel_Shop_FirstTimePayment_Item>();
            var holder = new GameObject("Icon");
            holder.transform.SetParent(card.transform, false);
            UIRect.Of(holder).FillParent();
            // Each card holds a picture of every weapon in id order, all on one spot and all
            // active, so the card must leave just its own weapon's picture visible. The number of
            // images is six times the catalogue's length, and an empty catalogue leaves the
            // holders empty.
            for (var id = 0; id < icons.Count; id++)
            {
                var icon = MenuWidgets.Box(holder.transform, $"Icon{id}", at + new Vector2(0, -50), new Vector2(130, 130), Color.white, icons[id]);
                icon.raycastTarget = false;
                icon.preserveAspect = true;
            }
            var stars = new GameObject("Stars");
            stars.transform.SetParent(card.transform, false);
            UIRect.Of(stars).FillParent();
            // Five stars are always made, from 52 left of the centre to 52 right of it; fewer are
            // shown by hiding some of the children.
            for (var s = 0; s < 5; s++)
                MenuWidgets.Box(stars.transform, $"Star{s}", at + new Vector2((s - 2) * 26, -130), new Vector2(24, 24), Color.white, ScreenSprites.StarOn).raycastTarget = false;
            // The card reuses the item widget of the soldier information screens, with the claim
            // button in its btnSelect field.
            slot.item = new UIGroupInteraction_InforSoldierItem
            {
                icon = UIRect.Of(holder),
                rectStar = UIRect.Of(stars),
                txtName = MenuWidgets.Label(card.transform, "Name", at + new Vector2(0, 40), new Vector2(166, 50), "", 16),
                txtLevel = MenuWidgets.Label(card.transform, "Level", at + new Vector2(0, 78), new Vector2(166, 26), "", 16),
                btnSelect = MenuWidgets.Button(card.transform, BUTTON_CLAIM, at + new Vector2(0, 120), new Vector2(140, 44), MenuScene.Text(BannerPageBuilder.TERM_CLAIM), 20),
            };
            return slot;
        }).ToArray();
    }

    /// <summary>
    /// All six claim buttons carry this name, so a lookup by name has to start from the wanted
    /// card.
    /// </summary>
    public const string BUTTON_CLAIM = "Btn_Claim";
}
