/*
 * Assembles the vehicle screen and its detail popup, and wires the widgets into the components
 * that run them. Build registers the model views, makes the inactive frame, then adds the list,
 * the middle column, the tabs and finally the covers. UIVehiclesManager is created early because
 * the later steps store their buttons, texts and panels in its fields. Positions are points of the
 * design view, with y growing downwards, even for nested widgets.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// The vehicle screen "UI_Vehicles", built in code as the soldier screen: every vehicle on the left, the
/// attack boost, model and not-owned actions in the middle, the four information tabs on the right, and
/// its detail popup. It shares the soldier screen's not-enough-resources popup.
/// </summary>
public static class VehicleScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_DETAIL_STATS = "Btn_DetailStats";
    public const string TERM_TITLE = "UI/ui_vehicles";
    public const string TERM_ATTACK_BOOST = "UI/ui_attack_boost";
    public const string TERM_HEALTH_BOOST = "UI/ui_health_boost";
    public const float MIDDLE_X = 585;
    public static readonly Vector2 CellSize = SoldierScreenBuilder.CellSize;
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color Column = new(0.17f, 0.2f, 0.27f, 0.95f);

    /// <summary>The screen and its detail popup.</summary>
    public static List<Popup> Build(Transform popupRoot, Popup notEnough)
    {
        // Registered first, so that the addresses the preview's references name in Middle already
        // have a view behind them.
        VehicleDisplayTemplates.Register();
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.POPUP_VEHICLES, Backdrop);
        var details = DetailStats(popupRoot);
        var manager = go.AddComponent<UIVehiclesManager>();
        manager.btnCloseUI = PopupScreenFrame.TopBar(t, MenuScene.Text(TERM_TITLE), BUTTON_CLOSE, MenuScene.Text(SoldierTexts.CLOSE));
        manager.popupDetailStats = details;
        List(t);
        Middle(t, manager);
        VehicleTabsBuilder.Build(t, notEnough);
        // The covers are added after the list, the middle and the tabs, so as later children they
        // lie over all of them.
        manager.element_loading = UpgradeWidgetsBuilder.Cover(t, "element_loading", new Color(0.1f, 0.12f, 0.16f, 0.6f));
        // Almost clear, so the screen stays readable under this cover, while the loading cover
        // above visibly dims it.
        manager.element_lock = UpgradeWidgetsBuilder.Cover(t, "element_lock", new Color(0, 0, 0, 0.01f));
        return [popup, details];
    }

    /// <summary>
    /// Position i holds the picture of vehicle i. The Intro tab shows the child whose index equals
    /// the vehicle's id, so reordering or filtering this list would show the wrong picture.
    /// </summary>
    public static IReadOnlyList<string?> Pictures() => Enumerable.Range(0, ScreenSprites.VEHICLE_COUNT).Select(ScreenSprites.VehiclePicture).ToList<string?>();

    private static void List(Transform t)
    {
        var at = new Vector2(200, 400);
        // Two card columns plus 30 for the gaps and margins; a change to the column count below
        // needs the same change here.
        var size = new Vector2(2 * CellSize.X + 30, 580);
        var (grid, content) = UpgradeWidgetsBuilder.CardGrid(t, "ListVehicles", at, size, Column, 2, CellSize, 12, 10);
        // This cell is the template for the grid's cards, so its component and fields are complete
        // before it joins itemTemplates.
        var parts = SoldierWidgetsBuilder.Cell(content, "VehicleCell", at, CellSize, Pictures());
        var cell = parts.root.AddComponent<UIPanelListVehiclesItem>();
        (cell.ui, cell.bgItemLock, cell.bgItemSelected, cell.bgSelectSquad, cell.btnSelectSquad, cell._notification) =
            (parts.card, parts.locked, parts.selected, parts.squad, parts.squadButton, parts.dot);
        grid.itemTemplates.Add(parts.root);
        // The list component finds its grid only through this field: Init, SetListCount and
        // Refresh do nothing while it is null, and the list would stay empty.
        grid.gameObject.AddComponent<UIPanelListVehicles>().mLoopGridView = grid;
    }

    private static void Middle(Transform t, UIVehiclesManager m)
    {
        // The column is 370 wide around 585, so it spans 400 to 770. Nested widgets repeat x and
        // the full y instead of an offset from their parent, because MenuWidgets places them by
        // design-view point.
        var x = MIDDLE_X;
        MenuWidgets.Box(t, "CenterColumn", new Vector2(x, 400), new Vector2(370, 580), Column, ScreenSprites.PanelDark).raycastTarget = false;
        MenuWidgets.Label(t, "PowerLabel", new Vector2(x - 60, 140), new Vector2(230, 32), MenuScene.Text(TERM_ATTACK_BOOST), 22);
        m.txtPower = MenuWidgets.Label(t, "Power", new Vector2(x - 60, 178), new Vector2(230, 40), "", 32);
        m.btnDetailStats = MenuWidgets.Button(t, BUTTON_DETAIL_STATS, new Vector2(x + 120, 160), new Vector2(100, 40), MenuScene.Text(SoldierTexts.DETAIL_STATS), 17);

        var previewBox = MenuWidgets.Box(t, "Preview", new Vector2(x, 345), new Vector2(330, 240), new Color(0, 0, 0, 0.2f), ScreenSprites.PanelDark);
        previewBox.raycastTarget = false;
        // Made before the model's holder, so the model is drawn over it; at 322 by 232 it leaves a
        // rim of 4 inside the 330 by 240 preview box.
        var backdrop = MenuWidgets.Box(previewBox.transform, "BGLock", new Vector2(x, 345), new Vector2(322, 232), Color.white, ScreenSprites.VehicleNotOwned);
        backdrop.raycastTarget = false;
        MenuWidgets.Label(backdrop.transform, "Text", new Vector2(x, 448), new Vector2(300, 26), MenuScene.Text(SoldierTexts.NOT_YET_UNLOCKED), 18);
        backdrop.gameObject.SetActive(false);
        m.rectBGLock = backdrop.rectTransform;
        var loader = new GameObject("VehiclePreview");
        loader.transform.SetParent(previewBox.transform, false);
        UIRect.Of(loader).FillParent();
        var load = loader.AddComponent<UILoadObjectPreview>();
        // UIPanelVehiclesPreview passes the vehicle's id to LoadObject, so reference i must name
        // the model of vehicle i.
        load.assetReferenceTemplates = Enumerable.Range(0, ScreenSprites.VEHICLE_COUNT).Select(i => new AssetReference(VehicleDisplayTemplates.Model(i))).ToArray();
        previewBox.gameObject.AddComponent<UIPanelVehiclesPreview>().UIVehiclePreview = load;

        // Added after the preview because they overlap: the preview starts at y 225 and the banner
        // covers 218 to 262, so it has to be drawn later to stay on top.
        var banner = MenuWidgets.Box(t, "PowerChange", new Vector2(x, 240), new Vector2(300, 44), new Color(0.15f, 0.5f, 0.3f, 0.95f), ScreenSprites.Banner);
        banner.raycastTarget = false;
        var change = banner.gameObject.AddComponent<UIPanelSolider_PowerChange>();
        change.viewport = banner.rectTransform;
        change.txtPowerChange = MenuWidgets.Label(banner.transform, "Text", new Vector2(x, 240), new Vector2(290, 40), "", 22);
        change.txtPowerChange.spriteSheet.Add(ScreenSprites.IconPower);
        change.fxPowerChange = SoldierScreenBuilder.Effect(banner.transform, new Vector2(x - 120, 240), 64);
        banner.gameObject.SetActive(false);
        m.uiPanelPowerChange = change;

        m.btnOPPullBanner = MenuWidgets.Button(t, "Btn_PullBanner", new Vector2(x - 80, 510), new Vector2(130, 48), MenuScene.Text(SoldierTexts.PULL_BANNER), 17);
        m.btnOPBuy = MenuWidgets.Button(t, "Btn_Buy", new Vector2(x + 80, 510), new Vector2(130, 48), MenuScene.Text(SoldierTexts.BUY), 17);
        // A child of the Buy button, so the price hides and shows with it, although it is placed
        // below the button's lower edge (534).
        m.txtOPPriceBuy = MenuWidgets.Label(m.btnOPBuy.transform, "PriceBuy", new Vector2(x + 80, 550), new Vector2(130, 24), "", 16);
        m.txtOPPriceBuy.spriteSheet.Add(ScreenSprites.IconGem);
        m.btnOPPullBanner.gameObject.SetActive(false);
        m.btnOPBuy.gameObject.SetActive(false);
        // the look viewer is not built yet: its button says so
        m.btnComingSoons = [MenuWidgets.Button(t, "Btn_View", new Vector2(x, 630), new Vector2(130, 44), MenuScene.Text(SoldierTexts.VIEW), 17)];
    }

    /// <summary>
    /// The popup's widgets are placed as offsets from this centre; a negative y lies above it.
    /// </summary>
    private static readonly Vector2 C = MenuScene.Center;

    /// <summary>
    /// Builds the popup with empty value texts. UIPopup_Vehicles_DetailStats fills them from the
    /// selected vehicle in OnEnable, so no numbers are passed in here.
    /// </summary>
    public static Popup DetailStats(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, UIPopup_Vehicles_DetailStats.POPUP, new Vector2(640, 420));
        var d = popup.gameObject.AddComponent<UIPopup_Vehicles_DetailStats>();
        var t = w.transform;
        MenuWidgets.Label(t, "Title", C + new Vector2(0, -160), new Vector2(500, 44), MenuScene.Text(SoldierTexts.DETAIL_STATS), 30);
        MenuWidgets.Label(t, "PowerLabel", C + new Vector2(-100, -105), new Vector2(220, 36), MenuScene.Text(TERM_ATTACK_BOOST), 24);
        d.txtPower = MenuWidgets.Label(t, "Power", C + new Vector2(110, -105), new Vector2(200, 36), "", 28);
        var box = MenuWidgets.Box(t, "Scroll", C + new Vector2(0, 40), new Vector2(580, 200), new Color(0, 0, 0, 0.15f));
        var (scroll, content) = MenuWidgets.VerticalScroll(box);
        // The content is exactly as large as its box, so the two rows leave nothing to scroll.
        // More rows than fit need a taller content.
        UIRect.Of(content).sizeDelta = new Vector2(580, 200);
        d.scroll = scroll;
        // The order must match GetStats, attack boost first and health boost second, because the
        // popup copies the values into these texts by index.
        string[] labels = [TERM_ATTACK_BOOST, TERM_HEALTH_BOOST];
        d.txtStats_Vehicle = new Text[labels.Length];
        for (var i = 0; i < labels.Length; i++)
        {
            // The box reaches from 60 above the centre to 140 below it. Rows sit at 5 and 55 below
            // the centre; a third would end at 123 and still fit, a fourth would end at 173 and be
            // cut off.
            var y = C.Y + 5 + i * 50;
            MenuWidgets.Label(content.transform, labels[i], new Vector2(C.X - 160, y), new Vector2(220, 36), MenuScene.Text(labels[i]), 22, TextAlignment.MiddleLeft);
            d.txtStats_Vehicle[i] = MenuWidgets.Label(content.transform, labels[i] + "_Value", new Vector2(C.X + 120, y), new Vector2(300, 36), "", 22, TextAlignment.MiddleRight);
            // The PREVIEW text holds the tag sprite=0, so the arrow must be the first entry of
            // this label's sheet.
            d.txtStats_Vehicle[i].spriteSheet.Add(ScreenSprites.ArrowNext);
        }
        var close = MenuWidgets.Button(t, "Btn_Close", C + new Vector2(290, -180), new Vector2(44, 44), "X", 24);
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        // Left inactive, so that showing the popup runs OnEnable and works out the values for the
        // vehicle selected at that moment.
        popup.gameObject.SetActive(false);
        return popup;
    }
}
