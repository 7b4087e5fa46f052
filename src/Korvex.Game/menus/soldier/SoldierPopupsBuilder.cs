/*
 * Builds the soldier screen's two popups under a given root and hands them back hidden. Both
 * methods take a window from CampaignPopupsBuilder.Window, add the popup's component to it, store
 * the widgets that change at run time in that component's fields, and switch the object off last.
 * Positions are offsets from the menu's centre, with y growing downwards. Labels that depend on
 * game state start empty, since no game data is read here.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier screen's popups: not enough resources (shared by every upgrade screen) and the detailed stats.</summary>
public static class SoldierPopupsBuilder
{
    private static readonly Vector2 C = MenuScene.Center;

    public static Popup NotEnoughResources(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, UIPopup_Training_NotEnoughResources.POPUP, new Vector2(640, 340));
        var p = popup.gameObject.AddComponent<UIPopup_Training_NotEnoughResources>();
        MenuWidgets.Label(w.transform, "Title", C + new Vector2(0, -125), new Vector2(560, 50), MenuScene.Text(UIPopup_Training_NotEnoughResources.TERM_TITLE), 32);
        MenuWidgets.Label(w.transform, "Description", C + new Vector2(0, -55), new Vector2(560, 60), MenuScene.Text(SoldierTexts.NOT_ENOUGH_TEXT), 22);
        p.txtTooltip = MenuWidgets.Label(w.transform, "Tooltip", C + new Vector2(0, 10), new Vector2(580, 40), "", 20);
        p.txtTooltip.color = new Color(1f, 0.75f, 0.4f);
        p.btnEmergency = MenuWidgets.Button(w.transform, "Btn_Emergency", C + new Vector2(-150, 100), new Vector2(260, 60), MenuScene.Text(SoldierTexts.EMERGENCY), 22);
        p.btnGoToShop = MenuWidgets.Button(w.transform, "Btn_GoToShop", C + new Vector2(150, 100), new Vector2(260, 60), MenuScene.Text(SoldierTexts.EXCHANGE_SHOP), 22);
        var close = MenuWidgets.Button(w.transform, "Btn_Close", C + new Vector2(290, -140), new Vector2(44, 44), "X", 24);
        // The manager is looked up at the click, not while building, so the popup can be built
        // before a UIManager exists; without one the click does nothing.
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        popup.gameObject.SetActive(false);
        return popup;
    }

    public static Popup DetailStats(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, UIPopup_Soldier_DetailStats.POPUP, new Vector2(940, 580));
        var d = popup.gameObject.AddComponent<UIPopup_Soldier_DetailStats>();
        var t = w.transform;
        MenuWidgets.Label(t, "Title", C + new Vector2(0, -250), new Vector2(600, 44), MenuScene.Text(SoldierTexts.DETAIL_STATS), 30);
        MenuWidgets.Label(t, "PowerLabel", C + new Vector2(-80, -200), new Vector2(160, 36), MenuScene.Text(SoldierTexts.POWER), 24);
        d.txtPower = MenuWidgets.Label(t, "Power", C + new Vector2(80, -200), new Vector2(200, 36), "", 28);
        var box = MenuWidgets.Box(t, "Scroll", C + new Vector2(0, 40), new Vector2(900, 420), new Color(0, 0, 0, 0.15f));
        var (scroll, content) = MenuWidgets.VerticalScroll(box);
        // The content is as large as its box, which spans -170 to 250 around the centre. The
        // lowest row, the helmet's third, sits at 130 + 34 + 2 * 30 = 224 and still fits; more
        // rows need a taller content.
        UIRect.Of(content).sizeDelta = new Vector2(900, 420);
        d.scroll = scroll;
        var c = content.transform;
        // soldier on the left; weapon, armor and helmet stacked on the right
        d.txtStats_Solider = Section(c, SoldierTexts.Sections[0], C + new Vector2(-225, -150), SoldierTexts.SoldierStats);
        // The slices rely on the order of SoldierStats: the first three are attack stats, the rest
        // defence stats. SoldierStatTexts.Attack and Defense return their three lines in the same
        // order.
        d.txtStats_Weapon = Section(c, SoldierTexts.Sections[1], C + new Vector2(225, -150), SoldierTexts.SoldierStats[..3]);
        d.txtStats_Armor = Section(c, SoldierTexts.Sections[2], C + new Vector2(225, -10), SoldierTexts.SoldierStats[3..]);
        d.txtStats_Helmet = Section(c, SoldierTexts.Sections[3], C + new Vector2(225, 130), SoldierTexts.SoldierStats[3..]);
        var close = MenuWidgets.Button(t, "Btn_Close", C + new Vector2(430, -255), new Vector2(44, 44), "X", 24);
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Writes a bold heading at top and one row per label below it, and returns only the value
    /// texts, so that values[i] belongs to labels[i].
    /// </summary>
    private static Text[] Section(Transform parent, string title, Vector2 top, string[] labels)
    {
        MenuWidgets.Label(parent, title, top, new Vector2(420, 30), "<b>" + MenuScene.Text(title) + "</b>", 22);
        var values = new Text[labels.Length];
        for (var i = 0; i < labels.Length; i++)
        {
            // The first row is 34 below the heading and the others follow 30 apart: six soldier
            // rows from -150 run from -116 to 34.
            var y = top.Y + 34 + i * 30;
            MenuWidgets.Label(parent, labels[i], new Vector2(top.X - 110, y), new Vector2(200, 28), MenuScene.Text(labels[i]), 18, TextAlignment.MiddleLeft);
            // The icon added below is what the sprite tag in the next-level preview text refers
            // to.
            values[i] = MenuWidgets.Label(parent, labels[i] + "_Value", new Vector2(top.X + 100, y), new Vector2(220, 28), "", 18, TextAlignment.MiddleRight);
            values[i].spriteSheet.Add(ScreenSprites.IconPower);
        }
        return values;
    }
}
