/*
 * Lays out the equipment screen and connects its widgets to the components that drive it. Build
 * creates the frame and manager, loads the art once, then adds the list, preview, action buttons
 * and tabs, and finally a full-size cover. The sprite lists are ordered weapon, armor, helmet, and
 * both the list templates and the preview rely on that index as the item kind. Positions share one
 * coordinate space in which y grows downwards, also for nested widgets.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The equipment screen "UI_Equipment", built in code over the soldier screen: the item list on the
/// left (one card template per kind), the picture and the not-owned actions in the middle, the four
/// information tabs on the right. It shares the soldier screen's not-enough-resources popup.
/// </summary>
public static class EquipmentScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_EQUIP = "Btn_Equip";
    public const string TERM_TITLE = "UI/ui_equipment";
    public const string TERM_EQUIP = "UI/ui_equip";
    /// <summary>
    /// Centre of the middle column. Its 270-wide boxes run from 517 to 787, just clear of the list,
    /// whose right edge is 265 + 245 = 510.
    /// </summary>
    public const float MIDDLE_X = 652;
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color Column = new(0.17f, 0.2f, 0.27f, 0.95f);

    public static Popup Build(Transform popupRoot, Popup notEnough)
    {
        // opaque and plain: the soldier screen under it must not show through
        // the components' fields are set before they wake: the screen is built inactive
        var (go, popup, t) = PopupScreenFrame.Build(popupRoot, UIElementNameConst.POPUP_EQUIPMENT, Backdrop);
        var manager = go.AddComponent<UIEquipmentManager>();
        manager.btnCloseUI = PopupScreenFrame.TopBar(t, MenuScene.Text(TERM_TITLE), BUTTON_CLOSE, MenuScene.Text(SoldierTexts.CLOSE));
        var art = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        // The position in this array is the item kind: List makes template i and Preview makes
        // icon set i from entry i, so the order must match the kinds.
        List<string?>[] sprites = [art.lstWeaponIds.ToList<string?>(), art.lstArmorIds.ToList<string?>(), art.lstHelmetIds.ToList<string?>()];
        List(t, sprites);
        Preview(t, sprites);
        Actions(t, manager);
        EquipmentTabsBuilder.Build(t, notEnough);
        // Created last so that it lies over the other widgets. Unlike the decorative boxes it
        // keeps its raycast target, so while active it takes the presses meant for the screen; an
        // alpha of 0.01 leaves it practically invisible.
        var cover = MenuWidgets.Box(t, "element_lock", MenuScene.Center, MenuScene.FullSize, new Color(0, 0, 0, 0.01f));
        cover.gameObject.SetActive(false);
        manager.element_lock = cover.rectTransform;
        return popup;
    }

    private static void List(Transform t, List<string?>[] sprites)
    {
        var at = new Vector2(265, 400);
        var size = new Vector2(490, 580);
        var (grid, content) = UpgradeWidgetsBuilder.CardGrid(t, "ListEquipment", at, size, Column, 1, UIPanelListEquipment.WeaponCell, 14, 12);
        // template i is the card of kind i
        grid.itemTemplates.Add(ItemCell(content, at, UIPanelListEquipment.WeaponCell, sprites[0]));
        // Armor and helmet cards share one size and differ only in their icons, but each kind
        // still needs its own template because the template index is the kind.
        grid.itemTemplates.Add(ItemCell(content, at, UIPanelListEquipment.DefensiveCell, sprites[1]));
        grid.itemTemplates.Add(ItemCell(content, at, UIPanelListEquipment.DefensiveCell, sprites[2]));
        grid.gameObject.AddComponent<UIPanelListEquipment>().mLoopGridView = grid;
    }

    /// <summary>One item card (a grid template): the card face with a tall icon, the shade, dot, frame and equip button.</summary>
    public static GameObject ItemCell(Transform content, Vector2 at, Vector2 size, IReadOnlyList<string?> icons)
    {
        var go = new GameObject("EquipmentCell");
        go.transform.SetParent(content, false);
        UIRect.Of(go).sizeDelta = size;
        UIWidgets.MoveTo(go.GetComponent<UIRect>()!, at);
        var cell = go.AddComponent<UIPanelListEquipmentItem>();
        // The card is 8 smaller than the cell and the frames below only 2 smaller, so a frame
        // shows as a rim of 3 on each side of the card.
        var (card, body) = SoldierWidgetsBuilder.Card(go.transform, "Card", at, size - new Vector2(8, 8), icons);
        cell.ui = card;
        var shade = MenuWidgets.Box(go.transform, "Lock", at, size - new Vector2(8, 8), Color.white, ScreenSprites.LockShade);
        // Shade, frames and dot are laid over the card, so their raycasts are turned off to let a
        // click reach the card's button.
        shade.raycastTarget = false;
        cell.bgItemLock = shade.rectTransform;
        var selected = MenuWidgets.Box(go.transform, "Selected", at, size - new Vector2(2, 2), Color.white, ScreenSprites.FrameSelected);
        selected.raycastTarget = false;
        cell.bgItemSelected = selected.rectTransform;
        // under the card's own button: the equip button is part of the card for the layout checks
        var squad = MenuWidgets.Box(body.transform, "SelectSquad", at, size - new Vector2(2, 2), Color.white, ScreenSprites.FrameSquad);
        squad.raycastTarget = false;
        cell.bgSelectSquad = squad.rectTransform;
        // Centred 30 above the cell's lower edge. The width leaves 15 on each side but stops at
        // 200: a 180-wide cell gets a 150-wide button, a 300-wide one gets 200.
        cell.btnSelectSquad = MenuWidgets.Button(squad.transform, BUTTON_EQUIP, at + new Vector2(0, size.Y / 2 - 30), new Vector2(Math.Min(200, size.X - 30), 36),
            MenuScene.Text(TERM_EQUIP), 18);
        cell.btnSelectSquad.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        // The dot's centre is 16 in from the right and upper edges, so its 20-wide picture keeps 6
        // clear of both.
        var dot = MenuWidgets.Box(go.transform, "Dot", at + new Vector2(size.X / 2 - 16, -size.Y / 2 + 16), new Vector2(20, 20), Color.white, ScreenSprites.Dot);
        dot.raycastTarget = false;
        cell._notification = dot.rectTransform;
        squad.gameObject.SetActive(false);
        // This object is only the pattern for the grid's cards, so it stays inactive and does not
        // appear in the list itself.
        go.SetActive(false);
        return go;
    }

    private static void Preview(Transform t, List<string?>[] sprites)
    {
        var box = MenuWidgets.Box(t, "Preview", new Vector2(MIDDLE_X, 290), new Vector2(270, 300), Column, ScreenSprites.PanelDark);
        box.raycastTarget = false;
        var preview = box.gameObject.AddComponent<UIPanelEquipmentPreview>();
        // The three icon sets lie on the same spot, one per kind, and rsIcons[k] holds the set for
        // kind k.
        preview.rsIcons = sprites.Select((s, k) => UpgradeWidgetsBuilder.Icons(box.transform, $"Kind{k}", new Vector2(MIDDLE_X, 290), new Vector2(230, 230), s)).ToArray();
    }

    private static void Actions(Transform t, UIEquipmentManager m)
    {
        var locked = MenuWidgets.Box(t, "NotYetUnlock", new Vector2(MIDDLE_X, 490), new Vector2(270, 60), new Color(0.08f, 0.09f, 0.12f, 0.92f), ScreenSprites.PanelDark);
        locked.raycastTarget = false;
        MenuWidgets.Label(locked.transform, "Text", new Vector2(MIDDLE_X, 490), new Vector2(250, 30), MenuScene.Text(SoldierTexts.NOT_YET_UNLOCKED), 20);
        m.rectNotYetUnlock = locked.rectTransform;
        // The three buttons are centred at 562, 652 and 742; with a width of 84 that leaves gaps
        // of 6.
        m.btnOPTryNow = MenuWidgets.Button(t, "Btn_TryNow", new Vector2(MIDDLE_X - 90, 570), new Vector2(84, 48), MenuScene.Text(SoldierTexts.TRY_NOW), 15);
        m.btnOPPullBanner = MenuWidgets.Button(t, "Btn_PullBanner", new Vector2(MIDDLE_X, 570), new Vector2(84, 48), MenuScene.Text(SoldierTexts.PULL_BANNER), 15);
        m.btnOPBuy = MenuWidgets.Button(t, "Btn_Buy", new Vector2(MIDDLE_X + 90, 570), new Vector2(84, 48), MenuScene.Text(SoldierTexts.BUY), 15);
        // A child of the buy button, so hiding the button hides the price too. It is centred at
        // 608, placing it just under the button, whose lower edge is 570 + 24 = 594.
        m.txtOPPriceBuy = MenuWidgets.Label(m.btnOPBuy.transform, "PriceBuy", new Vector2(MIDDLE_X + 90, 608), new Vector2(110, 24), "", 16);
        m.txtOPPriceBuy.spriteSheet.Add(ScreenSprites.IconGem);
        // The not-owned widgets start hidden, as does the locked notice below; the manager holds
        // references to them all.
        foreach (var b in new[] { m.btnOPTryNow, m.btnOPPullBanner, m.btnOPBuy }) b.gameObject.SetActive(false);
        locked.gameObject.SetActive(false);
    }
}
