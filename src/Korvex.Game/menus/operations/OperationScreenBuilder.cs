/*
 * Builds the screen's object tree once and wires it to its components. Build makes the common
 * frame, adds UIPlayOperationManager to it and lets Days, Zones and Navigation fill the rest; the
 * last two store the parts they make in the manager's fields. Days instead fills a
 * UIPanel_PlayOperation_ListviewDay, which handles the choice of day. Texts and sprites that
 * depend on the player's progress are left blank here and set by those components later.
 */
namespace Korvex.Game.Menus.OperationScreen;

/// <summary>
/// The operations screen "UI_PlayOperation": the seven days in a pager across the top, the selected
/// day's four zones two a page beneath, Start, Go, the energy text and the countdown at the foot.
/// </summary>
public static class OperationScreenBuilder
{
    public const string BUTTON_BACK = HomeBackMenuFrame.BUTTON_BACK;
    public const string BUTTON_START = "Btn_Start";
    public const string BUTTON_GO = "Btn_Go";
    public const string TERM_TITLE = "UI/ui_operations";
    public const string TERM_GO = "UI/ui_go";
    public const string TERM_DAY = "UI/ui_weekday_{0}";
    private static readonly Vector2 DaySize = new(170, 64);
    /// <summary>
    /// Three days wide, 3 x 170 = 510. It must stay below DaySize: static fields are initialised in
    /// the order they are written, and above it this would read a zero width.
    /// </summary>
    private static readonly Vector2 DayArea = new(DaySize.X * 3, 70);

    /// <summary>
    /// Day 6 gives "UI/ui_weekday_6".
    /// </summary>
    public static string DayTerm(int day) => string.Format(System.Globalization.CultureInfo.InvariantCulture, TERM_DAY, day);

    public static Menu Build(Transform canvas, Popup missionResult)
    {
        var (menu, t) = HomeBackMenuFrame.Build(canvas, UIElementNameConst.MENU_OPERATION, new Color(0.1f, 0.12f, 0.16f, 0.92f),
            CampaignTexts.T(TERM_TITLE), new Vector2(260, 110), new Vector2(220, 46));
        // The manager has to exist before Zones and Navigation run, because both write into it.
        var manager = menu.gameObject.AddComponent<UIPlayOperationManager>();
        manager.uiPopupMissionResult = missionResult;
        Days(t);
        Zones(t, manager);
        Navigation(t, manager);
        return menu;
    }

    private static void Days(Transform t)
    {
        var at = new Vector2(800, 110);
        var (pager, content) = CampaignScreenBuilder.Pager(t, "ListDay", at, DayArea);
        // a day's width of room at either end, so the first and the last day can be centred too
        UIRect.Of(content.gameObject).sizeDelta = new Vector2(DaySize.X * (OperationController.NUM_OPERATION + 2), 0);
        var row = content.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        // The padding uses up the two extra widths of the content: with seven days, 170 + 7 x 170
        // + 170 = 1530. Change the two together, or the end days no longer centre.
        row.paddingLeft = row.paddingRight = DaySize.X;
        var list = pager.gameObject.AddComponent<UIPanel_PlayOperation_ListviewDay>();
        list.scrollDay = pager;
        var items = new UIPanel_PlayOperation_ListviewDay.ScrollDayItem[OperationController.NUM_OPERATION];
        var art = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadResources);
        // day d is panel N - 1 - d: Monday is the last panel
        for (var p = 0; p < OperationController.NUM_OPERATION; p++)
        {
            var day = OperationController.NUM_OPERATION - 1 - p;
            var page = UIWidgets.Panel(content, $"Day{day}", Vector2.Zero, new Vector2(DaySize.X, DayArea.Y), new Color(0.24f, 0.3f, 0.4f));
            page.sprite = ScreenSprites.Panel;
            // the day's pay, the material of its first zone
            var icon = UIWidgets.Panel(page.transform, "Icon", Vector2.Zero, new Vector2(34, 34), Color.white);
            icon.sprite = art.GetSprite(OperationController.ZoneResource(day, 0));
            icon.rectTransform.anchoredPosition = new Vector2(-62, 0);
            // Neither icon nor label takes the press, so it reaches the page behind them, which
            // carries the button.
            icon.raycastTarget = false;
            var label = UIWidgets.Label(page.transform, "Name", Vector2.Zero, new Vector2(DaySize.X - 40, 40), CampaignTexts.T(DayTerm(day)), 22);
            label.rectTransform.anchoredPosition = new Vector2(14, 0);
            label.alignment = TextAlignment.MiddleCenter;
            label.raycastTarget = false;
            // Stored by day and not by panel: with seven days, panel 0 fills items[6]. The list
            // component counts on this order when it turns an index back into a panel.
            items[day] = new UIPanel_PlayOperation_ListviewDay.ScrollDayItem
            {
                btnDayScroll = page.gameObject.AddComponent<Button>(),
                bg = page.gameObject.AddComponent<UIGrayscale>(),
                icon = icon.gameObject.AddComponent<UIGrayscale>(),
            };
        }
        list.dayItems.AddRange(items);
        // The panels run backwards through the days, so the left button shows the next day by
        // going to the previous panel: from day 3 at panel 3 to panel 2, which is day 4. The
        // offset of 34 is half the button's 48 plus a gap of 10.
        var left = MenuWidgets.Button(t, "Btn_DayNext", at + new Vector2(-DayArea.X / 2 - 34, 0), new Vector2(48, 56), "<", 28);
        left.onClick.AddListener(pager.PreviousPanel);
        var right = MenuWidgets.Button(t, "Btn_DayPrevious", at + new Vector2(DayArea.X / 2 + 34, 0), new Vector2(48, 56), ">", 28);
        right.onClick.AddListener(pager.NextPanel);
    }

    private static void Zones(Transform t, UIPlayOperationManager manager)
    {
        var viewport = new GameObject("ViewportListZone");
        viewport.transform.SetParent(t, false);
        UIRect.Of(viewport).FillParent();
        // The pager and the page buttons both hang under this object, so the one CanvasGroup
        // covers them together.
        manager.viewportListZone = viewport.AddComponent<CanvasGroup>();
        var at = new Vector2(640, 400);
        var size = new Vector2(690, 460);
        var (pager, content) = CampaignScreenBuilder.Pager(viewport.transform, "ListZone", at, size);
        // behind the cards and inside the list's mask, following its content
        var bg = MenuWidgets.Box(pager.transform, "Background", at, size, new Color(0.14f, 0.17f, 0.23f, 0.9f), ScreenSprites.PanelDark);
        bg.raycastTarget = false;
        bg.transform.SetSiblingIndex(0);
        manager.rectBG = bg.rectTransform;
        // Rounds up, so an odd last zone still gets a page: 4 zones make (4 + 1) / 2 = 2 pages,
        // and 5 would make 3.
        var pages = (OperationController.ZONE_COUNT + 1) / 2;
        UIRect.Of(content.gameObject).sizeDelta = new Vector2(size.X * pages, 0);
        for (var p = 0; p < pages; p++)
        {
            var page = UIWidgets.Panel(content, $"Page{p}", Vector2.Zero, size, new Color(0, 0, 0, 0));
            page.raycastTarget = false;
            // Cards are made page by page, left before right, so the fourth card is the right one
            // on the second page. A page is given two cards whatever the zone count.
            for (var c = 0; c < 2; c++) ZoneCard(page.transform, new Vector2(c == 0 ? -172 : 172, 0));
        }
        manager.scrollListNode = pager;
        // An invisible holder for both page buttons; the manager gets its object, so switching
        // that off hides the two at once.
        var marker = MenuWidgets.Box(viewport.transform, "MarkScroll", new Vector2(640, 652), new Vector2(200, 40), new Color(0, 0, 0, 0));
        marker.raycastTarget = false;
        manager.rectMarkScroll = marker.gameObject;
        // Positions are given in the screen's coordinates although the parent is the marker: 590
        // and 690 lie 50 to either side of its centre at 640.
        var prev = MenuWidgets.Button(marker.transform, "Btn_PagePrevious", new Vector2(590, 652), new Vector2(60, 36), "<", 24);
        prev.onClick.AddListener(pager.PreviousPanel);
        var next = MenuWidgets.Button(marker.transform, "Btn_PageNext", new Vector2(690, 652), new Vector2(60, 36), ">", 24);
        next.onClick.AddListener(pager.NextPanel);
    }

    private static void ZoneCard(Transform page, Vector2 offset)
    {
        var parts = CampaignScreenBuilder.CardParts(page, offset);
        var card = parts.Wire(parts.target.AddComponent<UIPlayOperationItem>());
        // the zone's pay beside its number, pressed for the item toast
        var icon = CampaignScreenBuilder.Local(parts.body, "Reward", new Vector2(110, 166), new Vector2(36, 36), Color.white, raycast: true).GetComponent<Image>()!;
        card.reward.icon = icon;
        card.reward.toast = icon.gameObject.AddComponent<UIToastItemDescriptionHandler>();
    }

    private static void Navigation(Transform t, UIPlayOperationManager manager)
    {
        manager.btnStart = MenuWidgets.Button(t, BUTTON_START, new Vector2(1120, 560), new Vector2(220, 72), CampaignTexts.T(CampaignTexts.START), 30);
        manager.txtPriceStart = MenuWidgets.Label(manager.btnStart.transform, "Price", new Vector2(1120, 614), new Vector2(220, 30), "", 22);
        manager.txtPriceStart.spriteSheet.Add(ScreenSprites.IconEnergy);
        manager.btnGo = MenuWidgets.Button(t, BUTTON_GO, new Vector2(1120, 470), new Vector2(220, 72), CampaignTexts.T(TERM_GO), 30);
        var timer = MenuWidgets.Label(t, "TimerEndDay", new Vector2(1120, 660), new Vector2(260, 30), "", 20);
        manager.timerEndDay = timer.gameObject.AddComponent<TimerTMP>();
        manager.timerEndDay.timeText = timer;
        // The countdown starts hidden, after its component and text are wired; it stays so until
        // something activates the object.
        timer.gameObject.SetActive(false);
    }
}
