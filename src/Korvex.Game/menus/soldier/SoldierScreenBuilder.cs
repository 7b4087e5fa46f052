/*
 * Assembles the whole soldier screen as inactive objects and wires every part to the component
 * that drives it. Build registers the display templates first, then makes the frame and both
 * popups, and then fills one viewport with roster, header, equipment and tabs. UISoldierManager is
 * the hub: Header and Equipment store their widgets in its fields, while the roster and the tabs
 * get components of their own. Widgets are placed by absolute screen position, even when nested,
 * so moving a parent's coordinates here means changing its children's too. BuildPreviewPool stands
 * apart and makes the pool for the preview rigs.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>
/// The soldier screen "UI_Soldier", built in code: the roster on the left, the selected soldier's header,
/// preview and items in the middle, the four information tabs on the right, and its two popups.
/// </summary>
public static class SoldierScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_DETAIL_STATS = "Btn_DetailStats";
    public static readonly Vector2 CellSize = new(172, 104);
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 0.97f);
    private static readonly Color Column = new(0.17f, 0.2f, 0.27f, 0.95f);

    public static List<Popup> Build(Transform popupRoot)
    {
        // the display objects read the tables, which are loaded by the time the menu is built
        SoldierDisplayTemplates.Register();
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.POPUP_SOLDIER, Backdrop, ScreenSprites.PanelDark);

        // Both popups are made before the rest because the tabs need the first and the manager the
        // second. They hang under popupRoot, beside the screen and not inside it.
        var notEnough = SoldierPopupsBuilder.NotEnoughResources(popupRoot);
        var details = SoldierPopupsBuilder.DetailStats(popupRoot);

        var manager = go.AddComponent<UISoldierManager>();
        manager.btnCloseUI = PopupScreenFrame.TopBar(t, MenuScene.Text(SoldierTexts.TITLE), BUTTON_CLOSE, MenuScene.Text(SoldierTexts.CLOSE));
        manager.popupDetailStats = details;

        var viewport = new GameObject("ViewportInforAllSoldiers");
        viewport.transform.SetParent(t, false);
        UIRect.Of(viewport).FillParent();
        // One CanvasGroup over all the columns gives the manager a single handle on them. The top
        // bar and the two covers stay outside it, directly under the screen.
        manager.viewportInforAllSoliders = viewport.AddComponent<CanvasGroup>();
        var v = viewport.transform;
        Roster(v);
        Header(v, manager);
        Equipment(v, manager);
        SoldierTabsBuilder.Build(v, notEnough);

        // The covers come after the viewport's content. The loading cover visibly dims the screen,
        // while the lock cover has an alpha of 0.01 and is all but invisible.
        manager.element_loading = UpgradeWidgetsBuilder.Cover(t, "element_loading", new Color(0.1f, 0.12f, 0.16f, 0.6f));
        manager.element_lock = UpgradeWidgetsBuilder.Cover(t, "element_lock", new Color(0, 0, 0, 0.01f));
        // The screen itself comes first in the list, followed by its two popups.
        return [popup, notEnough, details];
    }

    private static void Roster(Transform t)
    {
        var at = new Vector2(200, 400);
        // Wide enough for the two columns plus 30 for gaps and edges: 2 * 172 + 30 = 374. A change
        // to CellSize widens the panel but does not move the columns beside it.
        var size = new Vector2(2 * CellSize.X + 30, 580);
        var (grid, content) = UpgradeWidgetsBuilder.CardGrid(t, "ListSoldier", at, size, Column, 2, CellSize, 12, 10);
        // The cell is a template that the grid works from; RosterCell leaves it inactive, so it
        // does not show up as a soldier itself.
        grid.itemTemplates.Add(SoldierWidgetsBuilder.RosterCell(content, at, CellSize));
        grid.gameObject.AddComponent<UIPanelListSolider>().mLoopGridView = grid;
    }

    private static void Header(Transform t, UISoldierManager m)
    {
        // The centre of the middle column. Equipment repeats the same number, so both must change
        // together.
        var x = 585f;
        MenuWidgets.Box(t, "CenterColumn", new Vector2(x, 400), new Vector2(370, 580), Column, ScreenSprites.PanelDark).raycastTarget = false;
        m.rectTypeInforSoldier = UpgradeWidgetsBuilder.Icons(t, "Class", new Vector2(x - 150, 140), new Vector2(40, 40), SoldierWidgetsBuilder.ClassIcons());
        m.txtNameInforSoldier = MenuWidgets.Label(t, "Name", new Vector2(x, 140), new Vector2(250, 40), "", 30);
        m.rectStarInforSoldier = UpgradeWidgetsBuilder.Stars(t, "Stars", new Vector2(x, 176), 6, 26);
        m.txtPower = MenuWidgets.Label(t, "Power", new Vector2(x - 40, 214), new Vector2(260, 32), "", 24);
        m.txtPower.spriteSheet.Add(ScreenSprites.IconPower);
        m.btnDetailStats = MenuWidgets.Button(t, BUTTON_DETAIL_STATS, new Vector2(x + 125, 214), new Vector2(100, 36), MenuScene.Text(SoldierTexts.DETAIL_STATS), 17);

        var previewBox = MenuWidgets.Box(t, "Preview", new Vector2(x, 360), new Vector2(260, 240), new Color(0, 0, 0, 0.2f), ScreenSprites.PanelDark);
        previewBox.raycastTarget = false;
        var loader = new GameObject("SoldierPreview");
        loader.transform.SetParent(previewBox.transform, false);
        UIRect.Of(loader).FillParent();
        var load = loader.AddComponent<UILoadObjectPreview>();
        // The position in this array is the soldier id in the address.
        // SoldierDisplayTemplates.Register makes addresses from the ids of the character table, so
        // those ids have to line up with 0 to SOLDIER_COUNT - 1.
        load.assetReferenceTemplates = Enumerable.Range(0, ScreenSprites.SOLDIER_COUNT).Select(i => new AssetReference(SoldierDisplayTemplates.Preview(i))).ToArray();
        previewBox.gameObject.AddComponent<UIPanelSoldierPreview>().UISoldierPreview = load;
        m.btnOPView = MenuWidgets.Button(t, "Btn_View", new Vector2(x + 110, 262), new Vector2(70, 30), MenuScene.Text(SoldierTexts.VIEW), 15);

        var banner = MenuWidgets.Box(t, "PowerChange", new Vector2(x, 270), new Vector2(300, 44), new Color(0.15f, 0.5f, 0.3f, 0.95f), ScreenSprites.Banner);
        banner.raycastTarget = false;
        var change = banner.gameObject.AddComponent<UIPanelSolider_PowerChange>();
        change.viewport = banner.rectTransform;
        change.txtPowerChange = MenuWidgets.Label(banner.transform, "Text", new Vector2(x, 270), new Vector2(290, 40), "", 22);
        change.txtPowerChange.spriteSheet.Add(ScreenSprites.IconPower);
        change.fxPowerChange = Effect(banner.transform, new Vector2(x - 120, 270), 64);
        // Hidden only once its text and effect are in place; the banner is handed to the manager
        // through its component.
        banner.gameObject.SetActive(false);
        m.uiPanelPowerChange = change;

        var locked = MenuWidgets.Box(t, "NotYetUnlock", new Vector2(x, 430), new Vector2(340, 130), new Color(0.08f, 0.09f, 0.12f, 0.92f), ScreenSprites.PanelDark);
        MenuWidgets.Label(locked.transform, "Text", new Vector2(x, 392), new Vector2(320, 30), MenuScene.Text(SoldierTexts.NOT_YET_UNLOCKED), 20);
        m.rectNotYetUnlock = locked.rectTransform;
        m.btnOPTryNow = MenuWidgets.Button(t, "Btn_TryNow", new Vector2(x - 110, 450), new Vector2(100, 44), MenuScene.Text(SoldierTexts.TRY_NOW), 17);
        m.btnOPPullBanner = MenuWidgets.Button(t, "Btn_PullBanner", new Vector2(x, 450), new Vector2(100, 44), MenuScene.Text(SoldierTexts.PULL_BANNER), 17);
        m.btnOPBuy = MenuWidgets.Button(t, "Btn_Buy", new Vector2(x + 110, 450), new Vector2(100, 44), MenuScene.Text(SoldierTexts.BUY), 17);
        // The price is a child of the buy button, so it hides with it, though it is drawn 32 below
        // the button's centre.
        m.txtOPPriceBuy = MenuWidgets.Label(m.btnOPBuy.transform, "PriceBuy", new Vector2(x + 110, 482), new Vector2(110, 22), "", 16);
        m.txtOPPriceBuy.spriteSheet.Add(ScreenSprites.IconGem);
        // These buttons lie over the locked panel but are its siblings, so hiding the panel would
        // leave them visible; each one is switched off by itself.
        foreach (var b in new[] { m.btnOPTryNow, m.btnOPPullBanner, m.btnOPBuy }) b.gameObject.SetActive(false);
        locked.gameObject.SetActive(false);
    }

    /// <summary>
    /// Makes a square, inactive effect image at a screen position. It starts on the first level-up
    /// frame and holds the whole sequence under UIEffects.CLIP, so LevelUpFrames must have at least
    /// one entry.
    /// </summary>
    public static UIFrameAnimation Effect(Transform parent, Vector2 at, float size)
    {
        var img = MenuWidgets.Box(parent, "Fx", at, new Vector2(size, size), Color.white, UIEffects.LevelUpFrames[0]);
        img.raycastTarget = false;
        var fx = img.gameObject.AddComponent<UIFrameAnimation>();
        fx.image = img;
        fx.clips[UIEffects.CLIP] = UIEffects.LevelUpFrames;
        img.gameObject.SetActive(false);
        return fx;
    }

    private static void Equipment(Transform t, UISoldierManager m)
    {
        var x = 585f;
        MenuWidgets.Label(t, "EquipmentTitle", new Vector2(x, 520), new Vector2(300, 26), MenuScene.Text(SoldierTexts.EQUIPMENT), 20);
        var panelGo = new GameObject("PanelEquipment");
        panelGo.transform.SetParent(t, false);
        UIRect.Of(panelGo).FillParent();
        var panel = panelGo.AddComponent<UIPanelSoldierEquipment>();
        var art = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        // Slot order is weapon, armor, helmet. The same index i picks the sprites, the card and
        // the notification dot of a slot.
        List<string>[] sprites = [art.lstWeaponIds, art.lstArmorIds, art.lstHelmetIds];
        panel.equipments = new UIGroupInteraction_InforSoldierItem[3];
        panel._notificationEquipments = new UIRect[3];
        var frames = new List<UIRect>();
        var soldierFrame = MenuWidgets.Box(t, "FrameSoldier", new Vector2(x, 360), new Vector2(268, 248), Color.white, ScreenSprites.FrameSelected);
        soldierFrame.raycastTarget = false;
        // The soldier's own frame takes index 0, so the frame of equipment slot i is at i + 1 and
        // the manager receives four in all.
        frames.Add(soldierFrame.rectTransform);
        for (var i = 0; i < 3; i++)
        {
            // Three slots 118 apart around the column's centre: x is 467, 585 and 703.
            var at = new Vector2(x - 118 + i * 118, 610);
            var (card, _) = SoldierWidgetsBuilder.Card(panelGo.transform, $"Item{i}", at, new Vector2(112, 130), sprites[i].ToList<string?>());
            // Card lays its parts out side by side, which is too cramped at a width of 112, so
            // they are moved after the card is built.
            RestackVertical(card, at, new Vector2(112, 130));
            panel.equipments[i] = card;
            var dot = MenuWidgets.Box(panelGo.transform, $"Dot{i}", at + new Vector2(46, -55), new Vector2(20, 20), Color.white, ScreenSprites.Dot);
            dot.raycastTarget = false;
            panel._notificationEquipments[i] = dot.rectTransform;
            var frame = MenuWidgets.Box(panelGo.transform, $"Frame{i}", at, new Vector2(118, 136), Color.white, ScreenSprites.FrameSelected);
            frame.raycastTarget = false;
            frames.Add(frame.rectTransform);
        }
        m.tweenFrameSelecteds = frames.ToArray();
    }

    // a tall card: icon on top, name and level under it
    private static void RestackVertical(UIGroupInteraction_InforSoldierItem card, Vector2 at, Vector2 size)
    {
        // The null-forgiving marks hold because Card fills each of these fields.
        Place(card.icon!, at + new Vector2(0, -22), new Vector2(64, 64));
        Place(card.rectType!, at + new Vector2(-40, -48), new Vector2(22, 22));
        Place(card.txtName!.rectTransform, at + new Vector2(0, 24), new Vector2(size.X - 8, 22));
        Place(card.txtLevel!.rectTransform, at + new Vector2(0, 46), new Vector2(size.X - 8, 22));
        Place(card.rectStar!, at + new Vector2(0, 10), new Vector2(90, 14));
        card.rectStar!.gameObject.SetActive(false);
        Place(card.rectRank!, at + new Vector2(40, -52), new Vector2(30, 20));
        card.txtName.fontSize = 14;
        card.txtLevel.fontSize = 15;
    }

    /// <summary>
    /// Moves a widget to a screen position and resizes it, scaling its children by the change in
    /// width alone. A card icon of 112 * 0.42 = 47.04 brought to 64 scales them by about 1.36. A
    /// width of zero gives a scale of 1 and avoids the division.
    /// </summary>
    private static void Place(UIRect rect, Vector2 at, Vector2 size)
    {
        var scale = rect.Size.X > 0 ? size.X / rect.Size.X : 1f;
        UIWidgets.MoveTo(rect, at);
        // Inactive children are included, as icons not currently shown must be resized too. The
        // search also returns the widget itself, which is skipped because it gets its exact size
        // at the end.
        foreach (var child in rect.gameObject.GetComponentsInChildren<UIRect>(true))
        {
            if (child == rect) continue;
            // Measured after the parent has moved and taken its children along, so this is the
            // child's own distance from the parent's centre.
            var offset = UIScreen.ToScreen(child.transform.position) - UIScreen.ToScreen(rect.transform.position);
            child.SetSize(child.Size * scale);
            UIWidgets.MoveTo(child, at + offset * scale);
        }
        rect.SetSize(size);
    }

    /// <summary>The pool "CameraObject" of the menu scene, holding the preview rigs.</summary>
    public static void BuildPreviewPool()
    {
        var go = new GameObject(UIRenderObject.KEY_POOL);
        var pool = go.AddComponent<SpawnPool>();
        pool.poolName = UIRenderObject.KEY_POOL;
        // One rig is preloaded, so the first preview need not wait for one to be created.
        pool.prefabPools.Add(new PrefabPool { prefab = CameraRenderObjectManager.BuildTemplate().transform, preloadAmount = 1 });
    }
}
