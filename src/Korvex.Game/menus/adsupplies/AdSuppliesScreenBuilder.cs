/*
 * Assembles the popup's object tree and wires its components; it keeps no state of its own between
 * calls. Build makes the frame, the tab bar and three empty pages, then has SupplyPage,
 * EmergencyPage and AdSuppliesWheelBuilder fill them, and adds the popup's manager last. Card,
 * Group, Progress and WatchBox are the shared pieces of the pages. Positions given to MenuWidgets
 * are in view coordinates even for nested objects, which is why children are placed at their
 * parent's centre plus an offset. Moving a card therefore means changing the point its children
 * are computed from.
 */
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>
/// The ad-supplies popup "UI_AdsSupplies", built in code: the title and close button, the tab bar of
/// supply ads, emergency supplies (tab 1) and the lucky wheel, and one page per tab.
/// </summary>
public static class AdSuppliesScreenBuilder
{
    /// <summary>
    /// Object names of the buttons. They are not unique in the popup: each supply and emergency
    /// slot has its own BUTTON_WATCH, so a search by name has to start from the slot.
    /// </summary>
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_WATCH = "Btn_WatchAds";
    public const string BUTTON_ADD = "Btn_AddResource";
    public const string BUTTON_ACCEPT = "Btn_AcceptRs";
    public const string BUTTON_SPIN_X1 = "Btn_SpinX1";
    public const string BUTTON_SPIN_X10 = "Btn_SpinX10";
    /// <summary>
    /// With PageSize this spans 40 to 1240 across and 150 to 690 down, which leaves the tab bar,
    /// ending at 137, clear above it.
    /// </summary>
    public static readonly Vector2 PageCenter = new(640, 420);
    public static readonly Vector2 PageSize = new(1200, 540);
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);
    private static readonly Color Cover = new(0.05f, 0.06f, 0.09f, 0.8f);
    private static readonly Color Fill = new(0.35f, 0.85f, 0.45f);

    public static Popup Build(Transform popupRoot)
    {
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.POPUP_ADS_SUPPLIES, Backdrop);
        var close = PopupScreenFrame.TopBar(t, MenuScene.Text(AdSuppliesTexts.TITLE), BUTTON_CLOSE, MenuScene.Text(AdSuppliesTexts.CLOSE));
        // The manager is looked up at the click, not now; without one the click does nothing.
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));

        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(t, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        // Pages, badges and tabs share one index: 0 supply ads, 1 emergency supplies, 2 lucky
        // wheel.
        var pages = new UIRect[3];
        var list = new List<Tab>();
        var badges = new UIRect[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres at 400, 640 and 880; with a width of 228 that leaves 12 between buttons.
            var at = new Vector2(400 + i * 240, 112);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(228, 50), MenuScene.Text(AdSuppliesTexts.Tabs[i]), 22);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            // Lies on the button's lower edge: the offset of 24 is just short of half the height,
            // 25. It takes no clicks, so they reach the button.
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 24), new Vector2(200, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            var dot = MenuWidgets.Box(b.transform, "Noti", at + new Vector2(104, -20), new Vector2(20, 20), Color.white, ScreenSprites.Dot);
            dot.raycastTarget = false;
            badges[i] = dot.rectTransform;
            // The page hangs under the popup, not under its tab button. It is no raycast target,
            // so its empty area does not catch the pointer.
            var page = MenuWidgets.Box(t, $"Page{i}", PageCenter, PageSize, PageColor, ScreenSprites.PanelDark);
            page.raycastTarget = false;
            // Pages start hidden; the Tab entry below hands each one to the tab manager.
            page.gameObject.SetActive(false);
            pages[i] = page.rectTransform;
            list.Add(new Tab { btnTab = b, iconActive = active.rectTransform, tabPanel = pages[i] });
        }
        // Assigned once the loop has finished, so the tab manager gets the full set in index
        // order.
        tabs.tabs = list.ToArray();
        SupplyPage(pages[0].transform);
        EmergencyPage(pages[1].transform);
        AdSuppliesWheelBuilder.LuckyPage(pages[2].transform);
        // Added after the pages are filled; the badges are matched by position, so reordering the
        // tabs means changing these lines and the page calls above.
        var manager = go.AddComponent<UIAdsSupplies_Manager>();
        manager.uiTab = tabs;
        manager._notiSupplyAds = badges[0];
        manager._notiEmergencyAds = badges[1];
        manager._notiLuckyAds = badges[2];
        return popup;
    }

    /// <summary>
    /// Slot centres at 340, 640 and 940, symmetrical about the page centre; cards 270 wide leave
    /// gaps of 30.
    /// </summary>
    private static float SlotX(int i) => 340 + i * 300;

    private static void SupplyPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_AdsSupplies_SupplyAds_Manager>();
        // ToArray runs the lambda right here, once per slot. Left as a lazy Select, the cards
        // would be built when the sequence is read, and again on each further reading.
        panel.items = Enumerable.Range(0, 3).Select(i =>
        {
            var at = new Vector2(SlotX(i), 420);
            var card = Card(page, $"Slot{i}", at);
            var item = card.gameObject.AddComponent<UIPanel_AdsSupplies_SupplyAds_Item>();
            item.txtName = MenuWidgets.Label(card.transform, "Name", at + new Vector2(0, -190), new Vector2(240, 36), "", 22);
            var icons = new GameObject("Icon");
            icons.transform.SetParent(card.transform, false);
            // Of has to come first: the MoveTo below fetches the UIRect from the object and relies
            // on it being there.
            UIRect.Of(icons).sizeDelta = new Vector2(130, 130);
            UIWidgets.MoveTo(icons.GetComponent<UIRect>()!, at + new Vector2(0, -80));
            // the pictures are loaded when a slot first shows its kind
            foreach (var type in UIPanel_AdsSupplies_SupplyAds_Item.GiftResources)
            {
                // One image per gift kind, all stacked on the same spot, with the kind in the
                // object's name.
                var img = MenuWidgets.Box(icons.transform, $"Gift{type}", at + new Vector2(0, -80), new Vector2(120, 120), Color.white);
                img.raycastTarget = false;
                img.preserveAspect = true;
            }
            item.icon = icons.GetComponent<UIRect>();
            item.txtValue = MenuWidgets.Label(card.transform, "Value", at + new Vector2(0, 10), new Vector2(200, 40), "", 30);
            (item.imgProgress, item.txtProgress) = Progress(card.transform, at + new Vector2(0, 70));
            (item.btnWatchAds, item.txtWatchAds, item.timerWatchAds, item.rectLockAds) = WatchBox(card.transform, at + new Vector2(0, 150));
            return item;
        }).ToArray();
    }

    private static void EmergencyPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_AdsSupplies_Emergency_Manager>();
        var viewport = new GameObject("Viewport");
        viewport.transform.SetParent(page, false);
        UIRect.Of(viewport).FillParent();
        // The cards go under this group and the select panel goes directly under the page, so
        // fading or blocking the viewport leaves the panel untouched.
        panel.viewport = viewport.AddComponent<CanvasGroup>();
        panel.items = Enumerable.Range(0, 3).Select(i =>
        {
            var at = new Vector2(SlotX(i), 420);
            var card = Card(viewport.transform, $"Slot{i}", at);
            var item = card.gameObject.AddComponent<UIPanel_AdsSupplies_Emergency_Item>();
            // The slot needs its own number and its panel, because the three slots are otherwise
            // built alike.
            item.c_index = i;
            item.manager = panel;
            item.txtName = MenuWidgets.Label(card.transform, "Name", at + new Vector2(0, -190), new Vector2(240, 36), "", 22);
            // Each card holds two overlapping sets of content: this one with the add button for an
            // empty slot, and BoxActivate with icon, progress and watch button for a filled one.
            // The item gets both, so it can switch between them.
            var off = Group(card.transform, "BoxDeactivate");
            var add = MenuWidgets.Button(off.transform, BUTTON_ADD, at + new Vector2(0, -40), new Vector2(130, 130), "+", 64);
            add.GetComponent<Image>()!.color = new Color(0.45f, 0.5f, 0.62f);
            MenuWidgets.Label(off.transform, "Hint", at + new Vector2(0, 60), new Vector2(240, 60), MenuScene.Text(AdSuppliesTexts.ADD_MATERIAL), 20);
            item.btnAddResource = add;
            item.rectBoxDeactivate = off;
            var on = Group(card.transform, "BoxActivate");
            item.icon = MenuWidgets.Box(on.transform, "Icon", at + new Vector2(0, -80), new Vector2(120, 120), Color.white);
            item.icon.raycastTarget = false;
            item.icon.preserveAspect = true;
            item.txtValue = MenuWidgets.Label(on.transform, "Value", at + new Vector2(0, 10), new Vector2(200, 40), "", 30);
            (item.imgProgress, item.txtProgress) = Progress(on.transform, at + new Vector2(0, 70));
            (item.btnWatchAds, item.txtWatchAds, item.timerWatchAds, item.rectLockAds) = WatchBox(on.transform, at + new Vector2(0, 150));
            item.rectBoxActivate = on;
            return item;
        }).ToArray();
        // Created after the viewport, which makes it a later sibling that lies over the cards.
        panel.uiPanelSelectRS = SelectPanel(page, panel);
    }

    /// <summary>
    /// Builds the panel in which a material is picked for an emergency slot: class tabs, one grid
    /// of twelve cells, a selection marker, and the cancel and accept buttons. The owner is passed
    /// on so that the choice can get back to the slots' panel.
    /// </summary>
    private static UIPanel_AdsSupplies_Emergency_SelectResource_Manager SelectPanel(Transform page, UIPanel_AdsSupplies_Emergency_Manager owner)
    {
        // 1160 by 510, so the page shows as a rim of 20 at the sides and 15 above and below.
        var box = MenuWidgets.Box(page, "SelectResource", PageCenter, PageSize - new Vector2(40, 30), new Color(0.13f, 0.15f, 0.2f, 0.98f), ScreenSprites.PanelDark);
        var t = box.transform;
        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(t, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        // MaterialClasses needs at least CLASS_COUNT texts, or the index below runs past its end.
        // Centres start at 280 and go on in steps of 180.
        tabs.tabs = Enumerable.Range(0, AdEmergencyController.CLASS_COUNT).Select(i =>
        {
            var at = new Vector2(280 + i * 180, 200);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Class{i}", at, new Vector2(170, 44), MenuScene.Text(AdSuppliesTexts.MaterialClasses[i]), 20);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 21), new Vector2(150, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            // No tabPanel is set, since the classes share the one grid below instead of having a
            // page each.
            return new Tab { btnTab = b, iconActive = active.rectTransform };
        }).ToArray();
        var viewport = Group(t, "Viewport");
        var items = new UIPanel_AdsSupplies_Emergency_SelectResource_Item[12];
        for (var i = 0; i < items.Length; i++)
        {
            // Six cells to a row: index 8 is column 2, row 1, so it lies at 240 + 320 = 560 and
            // 300 + 150 = 450.
            var at = new Vector2(240 + i % 6 * 160, 300 + i / 6 * 150);
            var cell = MenuWidgets.Box(viewport.transform, $"Entry{i}", at, new Vector2(140, 136), new Color(0.24f, 0.27f, 0.35f), ScreenSprites.SlotFrame);
            var entry = cell.gameObject.AddComponent<UIPanel_AdsSupplies_Emergency_SelectResource_Item>();
            // The cell itself is the button; the icon is taken out of raycasts below so that it
            // does not get in the way of the click.
            entry.btnSelect = cell.gameObject.AddComponent<Button>();
            entry.icon = MenuWidgets.Box(cell.transform, "Icon", at + new Vector2(0, -14), new Vector2(90, 90), Color.white);
            entry.icon.raycastTarget = false;
            entry.icon.preserveAspect = true;
            entry.txtValue = MenuWidgets.Label(cell.transform, "Value", at + new Vector2(0, 48), new Vector2(130, 30), "", 22);
            items[i] = entry;
        }
        // Starts on the first cell and is 10 larger than a cell both ways, so 5 shows all round.
        // It lies over the cell, so it must not take the clicks.
        var marker = MenuWidgets.Box(viewport.transform, "TargetSelect", new Vector2(240, 300), new Vector2(150, 146), Color.white, ScreenSprites.FrameSelected);
        marker.raycastTarget = false;
        var loading = MenuWidgets.Label(t, "Loading", PageCenter, new Vector2(300, 40), "…", 30);
        // Nearly invisible, but unlike the decorative boxes it stays a raycast target and so
        // catches clicks on the tabs and cells beneath. The cancel and accept buttons are created
        // after it and lie above it.
        var locked = MenuWidgets.Box(t, "Lock", PageCenter, PageSize - new Vector2(40, 30), new Color(0, 0, 0, 0.01f));
        var cancel = MenuWidgets.Button(t, "Btn_CancelRs", new Vector2(520, 630), new Vector2(200, 54), MenuScene.Text(AdSuppliesTexts.CANCEL), 22);
        var accept = MenuWidgets.Button(t, BUTTON_ACCEPT, new Vector2(760, 630), new Vector2(200, 54), MenuScene.Text(AdSuppliesTexts.ACCEPT), 22);
        accept.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        // Switched off before the manager is added, so the component does not wake before its
        // fields are set, and the panel is closed when the page first opens.
        box.gameObject.SetActive(false);
        var select = box.gameObject.AddComponent<UIPanel_AdsSupplies_Emergency_SelectResource_Manager>();
        select.refManager = owner;
        select.viewport = viewport;
        select.element_loading = loading.rectTransform;
        select.element_lock = locked.rectTransform;
        select.tabManager = tabs;
        select.rectTargetSelect = marker.rectTransform;
        select.items = items;
        select.btnCancelRs = cancel;
        select.btnAcceptRs = accept;
        return select;
    }

    /// <summary>
    /// The empty frame of one slot, 270 by 440 around the given centre: at 420 it reaches from 200
    /// to 640, inside the page. Its CanvasGroup lets the slot be faded or blocked as a whole.
    /// </summary>
    public static Image Card(Transform parent, string name, Vector2 at)
    {
        var card = MenuWidgets.Box(parent, name, at, new Vector2(270, 440), new Color(0.3f, 0.34f, 0.44f), ScreenSprites.SlotFrame);
        card.raycastTarget = false;
        card.gameObject.AddComponent<CanvasGroup>();
        return card;
    }

    /// <summary>
    /// An unpainted container as large as its parent. It exists so that several widgets can be
    /// shown or hidden with one switch.
    /// </summary>
    public static UIRect Group(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rect = UIRect.Of(go);
        rect.FillParent();
        return rect;
    }

    /// <summary>
    /// A bar whose fill is 8 smaller than its back both ways: 212 by 20 in 220 by 28 at the default
    /// width. The text is added after the fill and so lies on top of it. Amount and text are left
    /// to the caller.
    /// </summary>
    public static (Image fill, Text text) Progress(Transform parent, Vector2 at, float width = 220)
    {
        var back = MenuWidgets.Box(parent, "Progress", at, new Vector2(width, 28), new Color(0.1f, 0.1f, 0.13f), ScreenSprites.BarBack);
        back.raycastTarget = false;
        var fill = MenuWidgets.Box(back.transform, "Fill", at, new Vector2(width - 8, 20), Fill, ScreenSprites.BarFill);
        fill.raycastTarget = false;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        var text = MenuWidgets.Label(back.transform, "Text", at, new Vector2(width, 28), "", 18);
        return (fill, text);
    }

    /// <summary>The watch button, the countdown box that takes its place, and the cover shown while no ad is available.</summary>
    public static (Button, Text, TimerTMP, UIRect) WatchBox(Transform parent, Vector2 at, float width = 230)
    {
        var button = MenuWidgets.Button(parent, BUTTON_WATCH, at, new Vector2(width, 56), "", 19);
        button.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        var label = MenuWidgets.CaptionOf(button);
        // Registered with the caption so that its text can show the ad mark inline.
        label.spriteSheet.Add(ScreenSprites.AdMark);
        // Same place and size as the button, so the two can be swapped without moving anything.
        var box = MenuWidgets.Box(parent, "TimerBox", at, new Vector2(width, 56), new Color(0.12f, 0.13f, 0.17f), ScreenSprites.PanelDark);
        box.raycastTarget = false;
        var text = MenuWidgets.Label(box.transform, "Timer", at, new Vector2(width, 56), "", 19);
        var timer = text.gameObject.AddComponent<TimerTMP>();
        timer.timeText = text;
        // Hidden until a countdown runs. The box is not returned; a caller reaches it as the
        // parent of the timer's object.
        box.gameObject.SetActive(false);
        // 6 larger than the button both ways, so it covers the edges by 3. It remains a raycast
        // target, so while it is up the button beneath gets no clicks.
        var cover = MenuWidgets.Box(parent, "LockAds", at, new Vector2(width + 6, 62), Cover, ScreenSprites.PanelDark);
        MenuWidgets.Label(cover.transform, "Text", at, new Vector2(width, 56), MenuScene.Text(AdSuppliesTexts.NO_VIDEO), 18);
        cover.gameObject.SetActive(false);
        return (button, label, timer, cover.rectTransform);
    }
}
