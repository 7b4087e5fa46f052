/*
 * Builds the campaign screen as a widget tree and wires it to the components that run it. Build
 * makes the popups first, since the navigation bar and the zone cards keep references to them,
 * then the manager, then the chapter, navigation and zone areas. Chapters and zones both use
 * Pager, a snapping horizontal strip. Two coordinate systems meet here: MenuWidgets calls take
 * canvas positions with y down, while Local and LocalText take offsets from the parent's centre
 * with y up. CardParts makes a zone card's widgets without choosing the component that drives
 * them, and Wire hands them to one.
 */
namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// The campaign screen "UI_Campaign": chapter pager and navigation bar on the left, difficulty buttons
/// and the zone pager on the right, built in code in the UI skin.
/// </summary>
public static class CampaignScreenBuilder
{
    public const string BUTTON_BACK = HomeBackMenuFrame.BUTTON_BACK;
    /// <summary>
    /// Number of prepared zone pagers; layout k has k + 1 pages of two cards, so they hold 2, 4, 6
    /// and 8 zones.
    /// </summary>
    public const int LAYOUTS = 4;
    /// <summary>
    /// One tint per difficulty, in the order of the buttons; ZonePanel passes the whole array on,
    /// so its length has to match the three buttons.
    /// </summary>
    public static readonly Color[] DifficultyTints = [new(0.35f, 0.6f, 0.95f), new(0.95f, 0.6f, 0.25f), new(0.9f, 0.3f, 0.35f)];
    private static readonly Color Card = new(0.18f, 0.2f, 0.27f, 0.95f);

    public static (Menu menu, List<Popup> popups) Build(Transform canvas, Transform popupRoot)
    {
        // built active, unlike the other home-back menus: its components wake as they are added
        var (go, menu, t) = HomeBackMenuFrame.Frame(canvas, UIElementNameConst.MENU_CAMPAIGN, new Color(0.1f, 0.12f, 0.16f, 0.92f));
        HomeBackMenuFrame.BackToHome(menu, t, CampaignTexts.T(CampaignTexts.BACK));

        var mission = CampaignPopupsBuilder.MissionResult(popupRoot);
        var exit = CampaignPopupsBuilder.ExitConfirm(popupRoot);
        var (auto, autoResult) = CampaignPopupsBuilder.AutoPlay(popupRoot);
        var rankUpOffer = RankUpOfferBuilder.CampaignPopup(popupRoot);
        var nodePreview = CampaignPopupsBuilder.NodePreview(popupRoot);

        // The manager wakes as it is added, before the two popup fields below are set, so nothing
        // it does on waking may rely on them.
        var manager = go.AddComponent<UICampaignManager>();
        manager.uiPopupMissionResult = mission;
        manager.uiPopupRankUpOffer = rankUpOffer;
        ChapterList(t);
        Navigation(t, exit, auto);
        ZonePanel(t, nodePreview);
        return (menu, [mission, exit, auto, autoResult, rankUpOffer, nodePreview]);
    }

    /// <summary>
    /// Makes a scroll area with a horizontal layout and a snapping pager. The content's width is
    /// still unset on return: the caller has to give it page width times page count, or the strip
    /// would not match its pages.
    /// </summary>
    internal static (ScrollSnapPager pager, Transform content) Pager(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var view = MenuWidgets.Box(parent, name, at, size, new Color(0, 0, 0, 0.15f));
        var (scroll, content, cr) = MenuWidgets.ScrollContent(view, across: true);
        cr.anchoredPosition = Vector2.Zero;
        content.AddComponent<HorizontalLayoutGroup>().childControlHeight = true;
        scroll.content = cr;
        var pager = view.gameObject.AddComponent<ScrollSnapPager>();
        return (pager, content.transform);
    }

    private static void ChapterList(Transform t)
    {
        var at = new Vector2(255, 330);
        var size = new Vector2(380, 300);
        var (pager, content) = Pager(t, "ListChapter", at, size);
        UIRect.Of(content.gameObject).sizeDelta = new Vector2(size.X * ChapterDataController.MAX_CHAPTER, 0);
        var list = pager.gameObject.AddComponent<UIPanelListViewChapter>();
        list.scrollChapter = pager;
        // chapter c is panel N - 1 - c: the first chapter is the last panel
        for (var p = 0; p < ChapterDataController.MAX_CHAPTER; p++)
        {
            var chapter = ChapterDataController.MAX_CHAPTER - 1 - p;
            var page = UIWidgets.Panel(content, $"Chapter{chapter}", Vector2.Zero, size, new Color(0.24f, 0.3f, 0.4f));
            page.sprite = ScreenSprites.Panel;
            var item = page.gameObject.AddComponent<UIPanelListViewChapterItem>();
            item.bg = page.gameObject.AddComponent<UIGrayscale>();
            item.txtChapter = UIWidgets.Label(page.transform, "Title", Vector2.Zero, new Vector2(size.X, 60), "", 34);
            item.txtChapter.rectTransform.anchoredPosition = new Vector2(0, 60);
            item.txtChapter.alignment = TextAlignment.MiddleCenter;
            item.txtDes = UIWidgets.Label(page.transform, "Name", Vector2.Zero, new Vector2(size.X - 30, 80), "", 22);
            item.txtDes.rectTransform.anchoredPosition = new Vector2(0, -30);
            item.txtDes.alignment = TextAlignment.MiddleCenter;
            // The labels let presses through, so that the whole page acts as the button added
            // below.
            item.txtChapter.raycastTarget = item.txtDes.raycastTarget = false;
            item.btnScroll = page.gameObject.AddComponent<Button>();
        }
        // Chapters run against the panel order, so the previous panel p - 1 holds chapter c + 1;
        // that is why the left button is the one named Next. Its centre is at 255 - 190 - 28 = 37,
        // which leaves 6 between button and list.
        var left = MenuWidgets.Button(t, "Btn_ChapterNext", at + new Vector2(-size.X / 2 - 28, 0), new Vector2(44, 80), "<", 30);
        left.onClick.AddListener(pager.PreviousPanel);
        var right = MenuWidgets.Button(t, "Btn_ChapterPrevious", at + new Vector2(size.X / 2 + 28, 0), new Vector2(44, 80), ">", 30);
        right.onClick.AddListener(pager.NextPanel);
    }

    private static void Navigation(Transform t, Popup exit, Popup auto)
    {
        var bar = MenuWidgets.Box(t, "Navigation", new Vector2(255, 585), new Vector2(420, 150), new Color(0, 0, 0, 0));
        bar.raycastTarget = false;
        // the group first: the navigation blocks it as soon as it is enabled
        var group = bar.gameObject.AddComponent<CanvasGroup>();
        var nav = bar.gameObject.AddComponent<UIPanelCampaignNavigation>();
        nav.viewport = group;
        // Start spans x 105 to 405 and lies over Return (75 to 245) and Play (265 to 435), so
        // showing both sets at once would make them overlap.
        nav.btnStart = MenuWidgets.Button(bar.transform, "Btn_Start", new Vector2(255, 570), new Vector2(300, 72), CampaignTexts.T(CampaignTexts.START), 30);
        // A child of the start button, though placed below it, so the price disappears along with
        // the button.
        nav.txtPriceStart = MenuWidgets.Label(nav.btnStart.transform, "Price", new Vector2(255, 628), new Vector2(300, 36), "", 24);
        nav.btnReturn = MenuWidgets.Button(bar.transform, "Btn_Return", new Vector2(160, 570), new Vector2(170, 66), CampaignTexts.T(CampaignTexts.RETURN), 26);
        nav.btnReturn.GetComponent<Image>()!.color = new Color(0.5f, 0.52f, 0.58f);
        nav.btnPlay = MenuWidgets.Button(bar.transform, "Btn_Play", new Vector2(350, 570), new Vector2(170, 66), CampaignTexts.T(CampaignTexts.PLAY), 26);
        nav.txtPriceStartTween = MenuWidgets.Label(bar.transform, "PriceTaken", new Vector2(255, 515), new Vector2(300, 36), "", 24);
        nav.txtPriceStartTween.gameObject.SetActive(false);
        nav.popupConfirmExitCampaign = exit;
        nav.popupAutoPlay = auto;
        // Runs last, when the buttons, labels and popups of the bar have been assigned.
        nav.StateNavButton(true);
    }

    /// <summary>Centre x of the zone area, which the difficulty row shares.</summary>
    public const float ZoneAreaX = 930;
    private const float DifficultyGap = 10;

    /// <summary>
    /// The difficulty row is centred on the zone area, its buttons as far apart as a selected one beside a
    /// normal one needs, so the grown button never meets its neighbour and the row stays on screen.
    /// </summary>
    public static Vector2 DifficultyCenter(int i)
    {
        // Half a selected button, half a normal one and the gap: if the widths were 220 and 180,
        // the step would be 210 and the centres 720, 930 and 1140. Button 1 always stands at
        // ZoneAreaX.
        var step = (UIPanelZoneManager.SizeSelected.X + UIPanelZoneManager.SizeNormal.X) / 2 + DifficultyGap;
        return new Vector2(ZoneAreaX + (i - 1) * step, 130);
    }

    private static void ZonePanel(Transform t, Popup nodePreview)
    {
        var panel = new GameObject("PanelZone");
        panel.transform.SetParent(t, false);
        UIRect.Of(panel).FillParent();
        var z = panel.AddComponent<UIPanelZoneManager>();
        // no chapter title here: the chapter pager names the chapter, and a second title sat under the top bar
        var normal = UIPanelZoneManager.SizeNormal;
        for (var i = 0; i < 3; i++)
        {
            var center = DifficultyCenter(i);
            var b = MenuWidgets.Button(panel.transform, $"Btn_Difficulty{i}", center, normal, CampaignTexts.T(CampaignTexts.DIFFICULTY[i]), 24);
            // The four lists filled in this loop run in parallel, with the difficulty as index, so
            // each pass has to add exactly one entry to each.
            z.btnDiffs.Add(b);
            z.bgDiffs.Add(b.GetComponent<Image>()!);
            var passed = MenuWidgets.Label(b.transform, "Passed", center + new Vector2(0, normal.Y / 2 - 8), new Vector2(normal.X, 20), CampaignTexts.T(CampaignTexts.PASSED), 16);
            z.rectDiffCompleteds.Add(passed.gameObject);
            // Measured from the selected size, so the bar stays 5 clear of the button's lower edge
            // even when the button has grown.
            var mark = MenuWidgets.Box(b.transform, "Selected", center + new Vector2(0, UIPanelZoneManager.SizeSelected.Y / 2 + 8), new Vector2(normal.X - 20, 6), new Color(1f, 0.9f, 0.3f));
            mark.raycastTarget = false;
            z.rectDiffSelecteds.Add(mark.gameObject);
        }
        z.matBackgrounds.AddRange(DifficultyTints);
        var viewport = new GameObject("ViewportListZone");
        viewport.transform.SetParent(panel.transform, false);
        UIRect.Of(viewport).FillParent();
        z.viewportListZone = viewport.AddComponent<CanvasGroup>();
        var at = new Vector2(ZoneAreaX, 420);
        var size = new Vector2(690, 460);
        for (var k = 0; k < LAYOUTS; k++)
        {
            var (pager, content) = Pager(viewport.transform, $"ListZone{k}", at, size);
            // Layout k = 2, for example, gets three pages and a width of 3 * 690 = 2070.
            UIRect.Of(content.gameObject).sizeDelta = new Vector2(size.X * (k + 1), 0);
            for (var p = 0; p < k + 1; p++)
            {
                var page = UIWidgets.Panel(content, $"Page{p}", Vector2.Zero, size, new Color(0, 0, 0, 0));
                page.raycastTarget = false;
                // Cards 336 wide at -172 and 172 leave 8 between them and 5 to each page edge.
                for (var c = 0; c < 2; c++) ZoneCard(page.transform, new Vector2(c == 0 ? -172 : 172, 0), nodePreview);
            }
            // Hidden only now, after the cards are in, so that their components are added under an
            // active parent and wake during the build. The first layout stays visible.
            pager.gameObject.SetActive(k == 0);
            z.scrollListNodes.Add(pager);
        }
        // The page buttons are children of this marker, so hiding rectMarkScroll removes both.
        var marker = MenuWidgets.Box(panel.transform, "MarkScroll", new Vector2(930, 672), new Vector2(200, 40), new Color(0, 0, 0, 0));
        marker.raycastTarget = false;
        z.rectMarkScroll = marker.gameObject;
        var prev = MenuWidgets.Button(marker.transform, "Btn_PagePrevious", new Vector2(880, 672), new Vector2(60, 36), "<", 24);
        // The layout is looked up at each press, since the active pager can change; with none
        // active the press does nothing.
        prev.onClick.AddListener(() => z.ActiveLayout?.PreviousPanel());
        var next = MenuWidgets.Button(marker.transform, "Btn_PageNext", new Vector2(980, 672), new Vector2(60, 36), ">", 24);
        next.onClick.AddListener(() => z.ActiveLayout?.NextPanel());
    }

    /// <summary>
    /// Creates a panel at a placeholder position, then overrides it with an offset from the
    /// parent's centre. Presses pass through unless raycast is true, which keeps decorations from
    /// blocking the button beneath them.
    /// </summary>
    internal static GameObject Local(Transform parent, string name, Vector2 offset, Vector2 size, Color color, bool raycast = false)
    {
        var img = UIWidgets.Panel(parent, name, Vector2.Zero, size, color);
        img.rectTransform.anchoredPosition = offset;
        img.raycastTarget = raycast;
        return img.gameObject;
    }

    internal static Text LocalText(Transform parent, string name, Vector2 offset, Vector2 size, string text, float fontSize)
    {
        var l = UIWidgets.Label(parent, name, Vector2.Zero, size, text, fontSize);
        l.rectTransform.anchoredPosition = offset;
        l.alignment = TextAlignment.MiddleCenter;
        l.raycastTarget = false;
        return l;
    }

    /// <summary>The widgets of a zone card, shared by the campaign's and the operations' cards.</summary>
    public sealed class ZoneCardParts
    {
        /// <summary>
        /// The outer object that carries the card component; body is the panel inside it that holds
        /// the widgets. Wire copies neither, as they serve the code that builds the card.
        /// </summary>
        public GameObject target = null!;
        public Transform body = null!;
        public Text txtZone = null!, txtPower = null!;
        public GameObject iconWarning = null!, rectComplete = null!, rectLockSquad = null!, rectTarget = null!;
        public readonly List<UIGroupInteraction_NodeZoneItem> nodes = new();
        public UIGroupInteraction_SlotZoneItem vehicle = null!;
        public readonly List<UIGroupInteraction_SlotZoneItem> soldiers = new();

        /// <summary>Hands the widgets to the card that draws them.</summary>
        public T Wire<T>(T card) where T : ZoneCard
        {
            card.txtZone = txtZone;
            card.txtPower = txtPower;
            card.iconWarning = iconWarning;
            card.rectComplete = rectComplete;
            // Appends rather than replaces, so wiring the same card twice would double its nodes
            // and soldiers. The items themselves are shared, which lets a change made to a part
            // after Wire still reach the card.
            card.nodes.AddRange(nodes);
            card.vehicle = vehicle;
            card.soldiers.AddRange(soldiers);
            card.rectLockSquad = rectLockSquad;
            card.rectTarget = rectTarget;
            return card;
        }
    }

    private static void ZoneCard(Transform page, Vector2 offset, Popup nodePreview)
    {
        var parts = CardParts(page, offset);
        var card = parts.Wire(parts.target.AddComponent<UIPanelZoneItem>());
        card.popupNodePreview = nodePreview;
        // the node itself takes the press: its labels and marks let it through
        foreach (var node in parts.nodes)
        {
            // rectNode was created with presses off, so they have to be switched on for the button
            // to work. Because the card shares the node objects, it sees btnPreview too.
            node.rectNode!.GetComponent<Image>()!.raycastTarget = true;
            node.btnPreview = node.rectNode.AddComponent<Button>();
        }
        card.rectAutoPlay = LocalText(parts.body, "AutoPlay", new Vector2(110, 166), new Vector2(100, 24), CampaignTexts.T(CampaignTexts.AUTO_PLAY), 14).gameObject;
        // One label per node, in the same order, standing right above it: the node reaches up to
        // 105 + 35 = 140, the label runs from 140 to 160.
        for (var k = 0; k < parts.nodes.Count; k++)
            card.rectPlayingNodes.Add(LocalText(parts.body, $"Next{k}", new Vector2(-100 + k * 100, 150), new Vector2(88, 20), CampaignTexts.T(CampaignTexts.NODE_NEXT), 14).gameObject);
    }

    // offsets are from the card's centre, y up
    public static ZoneCardParts CardParts(Transform page, Vector2 offset)
    {
        var parts = new ZoneCardParts();
        // The target is 10 larger than the body in both directions, leaving a rim of 5 around it.
        var target = Local(page, "Zone", offset, new Vector2(336, 452), new Color(1f, 0.85f, 0.3f));
        parts.target = target;
        var body = Local(target.transform, "Body", Vector2.Zero, new Vector2(326, 442), Card);
        body.GetComponent<Image>()!.sprite = ScreenSprites.Panel;
        var b = parts.body = body.transform;
        // the frame is the card's own colour: shown only for the zone in play
        target.GetComponent<Image>()!.enabled = true;
        parts.txtZone = LocalText(b, "Zone", new Vector2(0, 196), new Vector2(300, 36), "", 28);
        parts.txtPower = LocalText(b, "Power", new Vector2(0, 166), new Vector2(300, 26), "", 20);
        parts.iconWarning = LocalText(b, "Warning", new Vector2(140, 196), new Vector2(30, 30), "!", 30).gameObject;
        parts.iconWarning.GetComponent<Text>()!.color = new Color(1f, 0.4f, 0.3f);
        parts.rectComplete = LocalText(b, "Cleared", new Vector2(-110, 196), new Vector2(100, 26), CampaignTexts.T(CampaignTexts.PASSED), 16).gameObject;
        for (var k = 0; k < 3; k++)
        {
            var x = -100 + k * 100;
            var node = new UIGroupInteraction_NodeZoneItem();
            node.rectNode = Local(b, $"Node{k}", new Vector2(x, 105), new Vector2(88, 70), new Color(0.3f, 0.34f, 0.44f));
            var n = node.rectNode.transform;
            node.rectHighlightPower = Local(n, "Highlight", new Vector2(0, -31), new Vector2(80, 6), new Color(0.4f, 0.85f, 0.5f));
            node.rectReady = Local(n, "Ready", new Vector2(0, 0), new Vector2(80, 62), new Color(1, 1, 1, 0.05f));
            // Index 0 is the normal label, index 1 the boss one; both occupy the same spot.
            node.rectIcon = [LocalText(n, "Normal", new Vector2(0, 12), new Vector2(84, 26), CampaignTexts.T("UI/ui_node_normal"), 16).gameObject,
                LocalText(n, "Boss", new Vector2(0, 12), new Vector2(84, 26), CampaignTexts.T("UI/ui_node_boss"), 16).gameObject];
            // Covers the whole node, its kind label and highlight included; the power text is
            // created after it and so stays readable on top.
            var done = Local(n, "Complete", Vector2.Zero, new Vector2(88, 70), new Color(0.25f, 0.6f, 0.35f));
            LocalText(done.transform, "Label", new Vector2(0, 12), new Vector2(84, 26), CampaignTexts.T(CampaignTexts.NODE_DONE), 16);
            node.rectComplete = done;
            node.txtPower = LocalText(n, "Power", new Vector2(0, -14), new Vector2(84, 24), "", 15);
            parts.nodes.Add(node);
        }
        parts.vehicle = Slot(b, "Vehicle", new Vector2(0, 30), true);
        // Soldier slots land at -35, -97 and -159; being 54 high they are 8 apart.
        for (var k = 0; k < 3; k++) parts.soldiers.Add(Slot(b, $"Soldier{k}", new Vector2(0, -35 - k * 62), false));
        // the label under the last slot: over the vehicle slot it hid the vehicle's name
        var lockSquad = Local(b, "LockSquad", new Vector2(0, -79), new Vector2(316, 284), new Color(0, 0, 0, 0.45f), raycast: true);
        // The lock panel reaches from 63 down to -221 and, while shown, catches presses for all
        // four slots. Its label ends up at -79 - 125 = -204, below the last slot, whose lower edge
        // is at -186.
        LocalText(lockSquad.transform, "Label", new Vector2(0, -125), new Vector2(300, 24), CampaignTexts.T(CampaignTexts.LOCKED), 16);
        parts.rectLockSquad = lockSquad;
        target.GetComponent<Image>()!.raycastTarget = false;
        parts.rectTarget = Local(target.transform, "TargetFrame", new Vector2(0, 224), new Vector2(336, 6), new Color(1f, 0.85f, 0.3f));
        // The target's own image ends up invisible; what marks the zone is TargetFrame, a strip 6
        // high just above the body.
        target.GetComponent<Image>()!.color = new Color(0, 0, 0, 0);
        return parts;
    }

    private static UIGroupInteraction_SlotZoneItem Slot(Transform card, string name, Vector2 offset, bool vehicle)
    {
        var s = new UIGroupInteraction_SlotZoneItem { isVehicle = vehicle };
        var box = UIWidgets.Panel(card, name, Vector2.Zero, new Vector2(290, 54), vehicle ? new Color(0.35f, 0.42f, 0.3f) : new Color(0.3f, 0.36f, 0.5f));
        box.rectTransform.anchoredPosition = offset;
        box.sprite = ScreenSprites.Button;
        // The button sits on the slot's box and the parts drawn over it let presses through, so a
        // press anywhere on the slot reaches btnAdd.
        s.btnAdd = box.gameObject.AddComponent<Button>();
        var t = box.transform;
        s.rectHighlightPower = Local(t, "Highlight", new Vector2(-141, 0), new Vector2(6, 46), new Color(0.4f, 0.85f, 0.5f));
        s.rectOutStamina = Local(t, "OutStamina", new Vector2(0, 0), new Vector2(290, 54), new Color(0.8f, 0.2f, 0.2f, 0.35f));
        // Icon, blank text and lock text share one place, so showing two at once would print them
        // over each other; the lock starts hidden.
        s.icon = LocalText(t, "Icon", new Vector2(-60, 0), new Vector2(160, 40), "", 20);
        s.iconBlank = LocalText(t, "Blank", new Vector2(-60, 0), new Vector2(160, 40), CampaignTexts.T(CampaignTexts.EMPTY), 20).gameObject;
        s.iconLock = LocalText(t, "Lock", new Vector2(-60, 0), new Vector2(160, 40), CampaignTexts.T(CampaignTexts.LOCKED), 20).gameObject;
        s.iconLock.SetActive(false);
        s.txtPower = LocalText(t, "Power", new Vector2(85, 0), new Vector2(120, 40), "", 18);
        return s;
    }
}
