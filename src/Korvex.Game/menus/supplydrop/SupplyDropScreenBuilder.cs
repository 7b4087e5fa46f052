/*
 * Lays out the perk upgrade screen and hands its parts to UISupplyDropManager, which fills them
 * with data. Build makes an inactive frame with a top bar, then adds the manager and assigns the
 * tabs, both grids, the detail panel and the popup for missing resources. The manager's Awake
 * hooks up the tab buttons, so the fields have to be set before the screen is activated. Captions
 * that depend on the selected perk are left empty here, and grid cells get their click handlers
 * later from UISupplyDropItem.SetDataItem.
 */
namespace Korvex.Game.Menus.SupplyDrop;

/// <summary>
/// The perk upgrade popup "UI_SupplyDrop", built in code: the title and close button, the seven tabs, the
/// two entry grids (stats; class perks), the detail panel with its stars and the upgrade box.
/// </summary>
public static class SupplyDropScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_UPGRADE = "Btn_Training";
    public const string TERM_UPGRADE = "UI/ui_upgrade_perk";
    public const string TERM_STATS = "UI/ui_stats";
    /// <summary>
    /// Tab 0 holds the stats and tabs 1 to 6 stand for the class values 0 to 5.
    /// </summary>
    public const int TABS = 7;
    /// <summary>
    /// Both grids get this many cells. The manager hides those a tab doesn't need, but adds none,
    /// so a perk list longer than this would be cut off.
    /// </summary>
    public const int ENTRIES = 11;
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color Column = new(0.17f, 0.2f, 0.27f, 0.95f);
    private static readonly Vector2 EntrySize = new(104, 112);

    public static Popup Build(Transform popupRoot, Popup notEnough)
    {
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.MENU_SUPPLY_DROP, Backdrop, ScreenSprites.PanelDark);
        var close = PopupScreenFrame.TopBar(t, MenuScene.Text("UI/ui_supply_drop"), BUTTON_CLOSE, MenuScene.Text(SoldierTexts.CLOSE));
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));

        var manager = go.AddComponent<UISupplyDropManager>();
        manager.tabSupply = Tabs(t);
        manager.rectSupplyStat = Grid(t, "RectSupplyStat");
        manager.rectSupplyCharacter = Grid(t, "RectSupplyCharacter");
        Detail(t, manager);
        manager.popupNotEnoughResource = notEnough;
        return popup;
    }

    /// <summary>
    /// The shift by one must match UISupplyDropManager.PerksOfTab, or a tab's caption and its perks
    /// would belong to different classes: tab 3 is class value 2 in both.
    /// </summary>
    private static string TabName(int i) => i == 0 ? MenuScene.Text(TERM_STATS) : PerkInfoLocalize.GetPerkClass((CharacterClass)(i - 1));

    private static UITabManager Tabs(Transform t)
    {
        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(t, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        var list = new List<Tab>();
        for (var i = 0; i < TABS; i++)
        {
            // Centres run from x 130 to 1006 in steps of 146, which leaves a gap of 8 between
            // buttons 138 wide.
            var at = new Vector2(130 + i * 146, 112);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(138, 50), TabName(i), 20);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            // MenuWidgets takes screen positions even for children, so the marker repeats the
            // button's own position and adds its offset.
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 24), new Vector2(120, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            active.gameObject.SetActive(false);
            list.Add(new Tab { btnTab = b, iconActive = active.rectTransform });
        }
        tabs.tabs = list.ToArray();
        return tabs;
    }

    /// <summary>A container of entries in rows of four (child k is entry k).</summary>
    private static UIRect Grid(Transform t, string name)
    {
        var box = MenuWidgets.Box(t, name, new Vector2(300, 420), new Vector2(470, 500), Column, ScreenSprites.PanelDark);
        box.raycastTarget = false;
        for (var k = 0; k < ENTRIES; k++)
        {
            // k % 4 - 1.5 runs from -1.5 to 1.5, which centres four columns on x 300 at 132, 244,
            // 356 and 468. k / 4 is a whole division that picks the row: entry 10 lands in column
            // 2, row 2, at (356, 476).
            var at = new Vector2(300 + (k % 4 - 1.5f) * (EntrySize.X + 8), 232 + k / 4 * (EntrySize.Y + 10));
            var cell = MenuWidgets.Box(box.transform, $"Item{k}", at, EntrySize, new Color(0.24f, 0.28f, 0.36f), ScreenSprites.Button);
            var item = cell.gameObject.AddComponent<UISupplyDropItem>();
            var frame = MenuWidgets.Box(cell.transform, "Selected", at, EntrySize + new Vector2(8, 8), Color.white, ScreenSprites.FrameSelected);
            frame.raycastTarget = false;
            frame.gameObject.SetActive(false);
            // The frame has to be element 0, the one UISupplyDropItem.IsSelected reads.
            item.rectSelecteds = [frame.gameObject];
            item.icon = MenuWidgets.Box(cell.transform, "Icon", at + new Vector2(0, -12), new Vector2(72, 72), Color.white);
            item.icon.raycastTarget = false;
            item.txtRank = MenuWidgets.Label(cell.transform, "Rank", at + new Vector2(0, 40), new Vector2(90, 26), "", 18);
            item.btnSelect = cell.gameObject.AddComponent<Button>();
        }
        return box.rectTransform;
    }

    private static void Detail(Transform t, UISupplyDropManager m)
    {
        var at = new Vector2(890, 420);
        var box = MenuWidgets.Box(t, "SupplySelect", at, new Vector2(640, 500), Column, ScreenSprites.PanelDark);
        box.raycastTarget = false;
        var b = box.transform;
        m.supplySelect.icon = MenuWidgets.Box(b, "Icon", at + new Vector2(-230, -170), new Vector2(120, 120), Color.white);
        m.supplySelect.icon.raycastTarget = false;
        m.supplySelect.txtName = MenuWidgets.Label(b, "Name", at + new Vector2(70, -200), new Vector2(440, 44), "", 28, TextAlignment.MiddleLeft);
        // The perk data has to be loaded by now, as the number of stars is fixed here. At least
        // one star is made even if the maximum level is 0.
        var levels = Math.Max(1, PerkDataController.instance.MaxLevel);
        // 70 - 220 is the left edge of the name label, x 740. Half of the 28 passed below is added
        // per level, so five levels give x 810.
        m.supplySelect.rank = UpgradeWidgetsBuilder.Stars(b, "Rank", at + new Vector2(70 - 220 + levels * 14, -150), levels, 28);
        m.supplySelect.txtDescription = MenuWidgets.Label(b, "Description", at + new Vector2(0, -10), new Vector2(590, 150), "", 19, TextAlignment.UpperLeft);
        m.training = UpgradeWidgetsBuilder.PriceBox(b, at + new Vector2(-120, 150), 2, at + new Vector2(170, 150), MenuScene.Text(TERM_UPGRADE));
        // This position is a starting point: LevelUpEffect moves the effect onto the last lit
        // star. The second effect stays centred on the perk's icon.
        m.fxLevelUp = SoldierScreenBuilder.Effect(b, at + new Vector2(70, -150), 72);
        m.fxLevelUp_2 = SoldierScreenBuilder.Effect(b, at + new Vector2(-230, -170), 140);
    }
}
