/*
 * Builds the widgets of the battle-pass menu and its offer popup, and hands them to the behaviours
 * that fill them later. Build makes the frame, then the popup, because the header's offer button
 * needs it, then the header and the outer tab bar, whose pages go to RewardsPage and QuestsPage.
 * TabBar also makes the daily and weekly tabs. Each list starts from one hidden row, wired once by
 * RewardRow or QuestRow and given to the grid as its template. Positions of nested widgets count
 * from the screen, not from the parent, so helpers pass their own centre on to the children.
 */
namespace Korvex.Game.Menus.BattlePassScreen;

/// <summary>
/// The battle-pass menu "UI_BattlePass", built in code: the header, the rewards tab (both tracks side by
/// side with the last level fixed below) and the quests tab (daily and weekly), and the pass offer popup.
/// </summary>
public static class BattlePassScreenBuilder
{
    public const string BUTTON_BACK = HomeBackMenuFrame.BUTTON_BACK;
    public const string BUTTON_OFFER = "Btn_OpenBuyLicense";
    public const string BUTTON_CLAIM = "Btn_Claim";
    public const string BUTTON_GO = "Btn_Go";
    public const string BUTTON_BUY = "Btn_Buy";
    public const string BUTTON_CLOSE = "Btn_Close";
    /// <summary>
    /// Positions in TabTerms and in the pages TabBar returns, so reordering the terms means
    /// renumbering these. OpenFirstTab also relies on the rewards being tab 0.
    /// </summary>
    public const int TAB_REWARDS = 0, TAB_QUESTS = 1;
    public const string TERM_TITLE = "BattlePass/battlepass_title";
    public static readonly string[] TabTerms = ["BattlePass/battlepass_tab_rewards", "BattlePass/battlepass_tab_quests"];
    /// <summary>
    /// Daily has to stay first: OpenTabMission reads tab 0 as daily and tab 1 as weekly, and
    /// QuestsPage hands out the badges by the same positions.
    /// </summary>
    public static readonly string[] QuestTabTerms = ["BattlePass/battlepass_tab_daily", "BattlePass/battlepass_tab_weekly"];
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 0.97f);
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);
    private static readonly Color ClaimColor = new(0.3f, 0.75f, 0.4f);
    /// <summary>
    /// Shared by the grid's cells, the pinned row and the height sum in RewardsPage, so a new
    /// height moves the list's bottom and the pinned row together.
    /// </summary>
    private static readonly Vector2 RowSize = new(860, 84);

    /// <summary>
    /// The menu goes under canvas and the offer under popupRoot; both are returned because they are
    /// built in separate trees.
    /// </summary>
    public static (Menu menu, Popup offer) Build(Transform canvas, Transform popupRoot)
    {
        var (menu, t) = HomeBackMenuFrame.Build(canvas, UIElementNameConst.MENU_BATTLE_PASS, Backdrop, MenuScene.Text(TERM_TITLE), new Vector2(270, 110), new Vector2(240, 46));
        var go = menu.gameObject;

        var offer = OfferPopup(popupRoot);
        // UIBattlePassManager adds the offer click once, in Awake, and skips it when the button is
        // null, so btnOpenBPBuyLicense has to be set before Awake runs.
        var header = go.AddComponent<UIBattlePassManager>();
        MenuWidgets.Label(t, "LevelTitle", new Vector2(480, 98), new Vector2(120, 24), MenuScene.Text("BattlePass/battlepass_level"), 16);
        header.txtIndexBP = MenuWidgets.Label(t, "Level", new Vector2(480, 124), new Vector2(120, 36), "", 30);
        // Claimed quest points fly to this icon's position, so moving it also moves their target.
        header.imgBPPointIcon = MenuWidgets.Box(t, "PointIcon", new Vector2(580, 110), new Vector2(44, 44), Color.white, ScreenSprites.PassPoint);
        header.imgBPPointIcon.raycastTarget = false;
        (header.imgProgressPointBP, header.txtPointBP) = Korvex.Game.Menus.AdSupplies.AdSuppliesScreenBuilder.Progress(t, new Vector2(780, 110), 320);
        header.btnOpenBPBuyLicense = MenuWidgets.Button(t, BUTTON_OFFER, new Vector2(1110, 110), new Vector2(230, 50), MenuScene.Text("BattlePass/battlepass_unlock_pass"), 20);
        header.btnOpenBPBuyLicense.GetComponent<Image>()!.color = new Color(0.92f, 0.7f, 0.25f);
        header.uiPopupBPBuyLicense = offer;

        // The badges are discarded here, so the outer tabs' dots keep the hidden state TabBar
        // gives them.
        var (tabs, pages) = TabBar(t, "Tabs", TabTerms, 178, new Vector2(640, 445), new Vector2(1200, 500), out _);
        RewardsPage(pages[TAB_REWARDS].transform);
        QuestsPage(pages[TAB_QUESTS].transform);
        // the screen opens on the rewards
        go.AddComponent<OpenFirstTab>().tabs = tabs;
        return (menu, offer);
    }

    /// <summary>The screen's tabs each show their page; the first is clicked each time the screen shows.</summary>
    public sealed class OpenFirstTab : Behaviour
    {
        /// <summary>
        /// While this is null, Awake and OnEnable do nothing.
        /// </summary>
        public UITabManager? tabs;

        protected override void Awake()
        {
            if (tabs is null) return;
            // No callback is needed, since each of these tabs has its own page in tabPanel. The
            // quest tabs share one list and pass a callback instead.
            for (var i = 0; i < tabs.tabs.Length; i++) tabs.SetupButtonTab(i, null);
        }

        protected override void OnEnable() => tabs?.ClickButtonTab(0);
    }

    /// <summary>
    /// Makes a button, a page and a badge for each term, all at the term's index, so callers can
    /// match pages and badges to their terms by position.
    /// </summary>
    private static (UITabManager tabs, UIRect[] pages) TabBar(Transform parent, string name, string[] terms, float y, Vector2 pageAt, Vector2 pageSize, out UIRect[] badges)
    {
        var tabsGo = new GameObject(name);
        tabsGo.transform.SetParent(parent, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        var pages = new UIRect[terms.Length];
        badges = new UIRect[terms.Length];
        var list = new List<Tab>();
        for (var i = 0; i < terms.Length; i++)
        {
            // Centres the buttons on pageAt.X, 250 apart: two terms give offsets of -0.5 and 0.5,
            // so x is 515 and 765 around 640. Buttons are 236 wide, which leaves a gap of 14.
            // Dividing by 2f keeps the half; integer division would push an even number of tabs
            // off centre.
            var at = new Vector2(pageAt.X + (i - (terms.Length - 1) / 2f) * 250, y);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(236, 46), MenuScene.Text(terms[i]), 22);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            // y grows downwards, so +22 puts this bar on the lower edge of the 46-high button.
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 22), new Vector2(210, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            var dot = MenuWidgets.Box(b.transform, "Noti", at + new Vector2(110, -18), new Vector2(24, 24), Color.white, ScreenSprites.Badge);
            dot.raycastTarget = false;
            // Hidden until a manager turns it on, as UpdateNotifi does for the quest tabs.
            dot.gameObject.SetActive(false);
            badges[i] = dot.rectTransform;
            var page = new GameObject($"Page{i}");
            page.transform.SetParent(parent, false);
            UIRect.Of(page).FillParent();
            // Pages start hidden, so nothing shows until a tab is clicked; OpenFirstTab makes that
            // click for the outer bar.
            page.SetActive(false);
            pages[i] = page.GetComponent<UIRect>()!;
            list.Add(new Tab { btnTab = b, iconActive = active.rectTransform, tabPanel = pages[i] });
        }
        tabs.tabs = list.ToArray();
        return (tabs, pages);
    }

    private static void RewardsPage(Transform page)
    {
        // The titles stand over the reward icons: RewardRow puts the free icon at 640 - 210 = 430
        // and the paid one at 640 + 150 = 790. Change these x values and those offsets together.
        MenuWidgets.Label(page, "FreeTitle", new Vector2(430, 222), new Vector2(300, 30), MenuScene.Text("BattlePass/battlepass_free_track"), 20);
        MenuWidgets.Label(page, "PremiumTitle", new Vector2(790, 222), new Vector2(300, 30), MenuScene.Text("BattlePass/battlepass_paid_track"), 20);
        // four whole rows between the track titles and the pinned row below them
        const float gap = 8;
        var height = 4 * RowSize.Y + 3 * gap + 12 + gap; // the grid's padding of 12 above; below, only a gap, so the fifth row stays out of sight
        // With rows of 84 the height is 336 + 24 + 12 + 8 = 380, so the list runs from y 238 to
        // 618 with its centre at 428. The pinned row's centre is then 618 + 8 + 42 = 668.
        var top = 238f;
        var grid = MenuWidgets.Grid(page, "ListReward", new Vector2(640, top + height / 2), new Vector2(900, height), 1, RowSize, new Vector2(0, gap));
        // This row is only the grid's template and stays inactive, as RewardRow leaves it.
        var row = RewardRow(grid.Content.transform, new Vector2(640, top + height / 2));
        grid.itemTemplates.Add(row.gameObject);
        var manager = grid.gameObject.AddComponent<UIBattlePassRewardManager>();
        manager.mLoopGridView = grid;
        // A separate row outside the grid's content, so scrolling the list does not move it.
        var sticky = RewardRow(page, new Vector2(640, top + height + gap + RowSize.Y / 2));
        // RewardRow returns its row hidden, which suits the template but not this one.
        sticky.gameObject.SetActive(true);
        manager.itemSticky = sticky;
        // last, so it is drawn over the rows
        row.boostPreview = sticky.boostPreview = BoostPreview(page);
    }

    /// <summary>The bubble a pressed damage, fire-rate or health boost shows: its icon and what it gives. It takes no pointer.</summary>
    private static UIPopupNodeLevel_ShowRewardBoost BoostPreview(Transform page)
    {
        // Only a starting place: ShowBoost moves the panel beside the pressed icon. The icon and
        // text are children of the panel and are laid out around the same point.
        var at = new Vector2(640, 400);
        var panel = MenuWidgets.Box(page, "BoostPreview", at, new Vector2(400, 96), new Color(0.1f, 0.11f, 0.15f, 0.95f), ScreenSprites.PanelDark);
        panel.raycastTarget = false;
        var preview = panel.gameObject.AddComponent<UIPopupNodeLevel_ShowRewardBoost>();
        preview.icon = MenuWidgets.Box(panel.transform, "Icon", at + new Vector2(-150, 0), new Vector2(64, 64), Color.white);
        preview.icon.raycastTarget = false;
        preview.icon.preserveAspect = true;
        preview.txtDescription = MenuWidgets.Label(panel.transform, "Description", at + new Vector2(40, 0), new Vector2(290, 80), "", 18);
        preview.txtDescription.raycastTarget = false;
        // Stays hidden until a press on a boost icon reaches ShowBoost.
        panel.gameObject.SetActive(false);
        return preview;
    }

    /// <summary>
    /// Wires one row to UIBattlePassRewardItem. Later widgets are drawn over earlier ones, so the
    /// backgrounds come first and the rewards with their claimed marks last.
    /// </summary>
    private static UIBattlePassRewardItem RewardRow(Transform parent, Vector2 at)
    {
        // Fully transparent and closed to the pointer: it only groups the parts, and the two
        // backgrounds draw the visible row.
        var row = MenuWidgets.Box(parent, "RewardRow", at, RowSize, new Color(0, 0, 0, 0));
        row.raycastTarget = false;
        var item = row.gameObject.AddComponent<UIBattlePassRewardItem>();
        // Both backgrounds fill the row at the same place, and SetItemData shows one and hides the
        // other.
        var normal = MenuWidgets.Box(row.transform, "BgNormal", at, RowSize, Color.white, ScreenSprites.PassRowFree);
        normal.raycastTarget = false;
        item.bgRewardNormal = normal.gameObject;
        var premium = MenuWidgets.Box(row.transform, "BgPremium", at, RowSize, Color.white, ScreenSprites.PassRowPremium);
        premium.raycastTarget = false;
        item.bgRewardPremium = premium.gameObject;
        var level = MenuWidgets.Box(row.transform, "Level", at + new Vector2(-385, 0), new Vector2(64, 64), new Color(0.2f, 0.22f, 0.3f), ScreenSprites.Panel);
        level.raycastTarget = false;
        item.txtTargetPoint = MenuWidgets.Label(level.transform, "Text", at + new Vector2(-385, 0), new Vector2(64, 50), "", 26);
        // The 74-wide frame stands out 5 on each side of the 64-wide level box. SetItemData shows
        // it only on the row of the current level.
        var unlock = MenuWidgets.Box(row.transform, "Unlock", at + new Vector2(-385, 0), new Vector2(74, 74), Color.white, ScreenSprites.FrameSelected);
        unlock.raycastTarget = false;
        item.rectRewardUnlock = unlock.gameObject;
        (item.left, item.rectNormalClaimed) = Side(row.transform, at + new Vector2(-210, 0), "Free");
        (item.right, item.rectPremiumClaimed) = Side(row.transform, at + new Vector2(150, 0), "Premium");
        row.gameObject.SetActive(false);
        return item;
    }

    /// <summary>
    /// Lays out one reward from its icon's centre. On the free side the icon is at 430, the amount
    /// at 510 and the button at 620; the button ends at 675, clear of the paid icon, which begins
    /// at 761.
    /// </summary>
    private static (UIBattlePassRewardItem.Reward, GameObject) Side(Transform row, Vector2 at, string name)
    {
        var side = new UIBattlePassRewardItem.Reward();
        side.icon = MenuWidgets.Box(row, name + "Icon", at, new Vector2(58, 58), Color.white);
        side.icon.preserveAspect = true;
        // Added without an action: UIBattlePassRewardItem.Fill looks for this component on the
        // icon and binds the press by the kind of reward. If it is missing, Fill binds nothing.
        side.icon.gameObject.AddComponent<UIToastItemDescriptionHandler>();
        side.txtValue = MenuWidgets.Label(row, name + "Value", at + new Vector2(80, 0), new Vector2(100, 40), "", 24);
        side.btnClaim = MenuWidgets.Button(row, BUTTON_CLAIM, at + new Vector2(190, 0), new Vector2(110, 44), MenuScene.Text("BattlePass/battlepass_claim"), 18);
        side.btnClaim.GetComponent<Image>()!.color = ClaimColor;
        // Made after the icon and centred on it, so the mark covers it. It is returned apart from
        // the Reward because the row keeps the claimed marks in fields of its own.
        var claimed = MenuWidgets.Box(row, name + "Claimed", at, new Vector2(44, 44), Color.white, ScreenSprites.Claimed);
        claimed.raycastTarget = false;
        return (side, claimed.gameObject);
    }

    private static void QuestsPage(Transform page)
    {
        var missions = new GameObject("Missions");
        missions.transform.SetParent(page, false);
        UIRect.Of(missions).FillParent();
        var (tabs, _) = TabBar(missions.transform, "QuestTabs", QuestTabTerms, 232, new Vector2(640, 445), new Vector2(1200, 440), out var badges);
        var grid = MenuWidgets.Grid(missions.transform, "ListMission", new Vector2(640, 470), new Vector2(1020, 420), 1, new Vector2(980, 86), new Vector2(0, 8));
        grid.itemTemplates.Add(QuestRow(grid.Content.transform, new Vector2(640, 470)));
        // one list shows either quest list: the tabs switch no page of their own
        foreach (var tab in tabs.tabs)
        {
            tab.tabPanel?.gameObject.SetActive(false);
            // With the reference cleared, a tab click is left with the callback that
            // UIBattlePassMissionManager sets, which swaps the data in the shared grid.
            tab.tabPanel = null;
        }
        // The manager's Awake returns early when uiTabMission is null and would leave the tabs
        // without callbacks, so the field has to be set before Awake runs.
        var manager = grid.gameObject.AddComponent<UIBattlePassMissionManager>();
        manager.mLoopGridView = grid;
        manager.uiTabMission = tabs;
        manager._notifiDaily = badges[0].gameObject;
        manager._notifiWeekly = badges[1].gameObject;
        grid.gameObject.SetActive(true);
    }

    private static GameObject QuestRow(Transform parent, Vector2 at)
    {
        var row = MenuWidgets.Box(parent, "QuestRow", at, new Vector2(980, 86), new Color(0.3f, 0.34f, 0.44f), ScreenSprites.Panel);
        row.raycastTarget = false;
        var item = row.gameObject.AddComponent<UIBattlePassMissionItem>();
        // As large as the row and drawn over it, so showing it recolours the whole row.
        // SetItemData does so only while the quest can be claimed.
        var claimBg = MenuWidgets.Box(row.transform, "BgClaim", at, new Vector2(980, 86), new Color(0.35f, 0.6f, 0.4f), ScreenSprites.Panel);
        claimBg.raycastTarget = false;
        item.bgStateClaim = claimBg.gameObject;
        item.txtName = MenuWidgets.Label(row.transform, "Name", at + new Vector2(-200, -18), new Vector2(540, 32), "", 19);
        (item.imgProgress, item.txtProgress) = Korvex.Game.Menus.AdSupplies.AdSuppliesScreenBuilder.Progress(row.transform, at + new Vector2(-200, 20), 420);
        var toasts = new UIToastItemDescriptionHandler?[2];
        var values = new Text?[2];
        // Points first, gems second: SetItemData and OnClaimed read the icons and amounts by these
        // positions.
        string[] icons = [ScreenSprites.PassPoint, ScreenSprites.IconGem];
        for (var i = 0; i < 2; i++)
        {
            // For a row centred on 640 the icons stand at 800 and 910. That keeps them between the
            // name, which ends at 710, and the button, which begins at 975.
            var iconAt = at + new Vector2(160 + i * 110, -8);
            var icon = MenuWidgets.Box(row.transform, $"Reward{i}", iconAt, new Vector2(44, 44), Color.white, icons[i]);
            toasts[i] = icon.gameObject.AddComponent<UIToastItemDescriptionHandler>();
            values[i] = MenuWidgets.Label(row.transform, $"RewardValue{i}", iconAt + new Vector2(0, 30), new Vector2(100, 24), "", 18);
        }
        item.iconToasts = toasts;
        item.txtValueRewards = values;
        item.btnClaim = MenuWidgets.Button(row.transform, BUTTON_CLAIM, at + new Vector2(400, 0), new Vector2(130, 50), MenuScene.Text("BattlePass/battlepass_claim"), 20);
        item.btnClaim.GetComponent<Image>()!.color = ClaimColor;
        // Has the same place and size as the claim button; SetItemData shows one of the two by the
        // quest's state.
        item.btnGo = MenuWidgets.Button(row.transform, BUTTON_GO, at + new Vector2(400, 0), new Vector2(130, 50), MenuScene.Text("BattlePass/battlepass_go"), 20);
        // Sits at the button's top right corner: 400 plus half its width of 130 is 465.
        var dot = MenuWidgets.Box(row.transform, "Noti", at + new Vector2(465, -30), new Vector2(24, 24), Color.white, ScreenSprites.Badge);
        dot.raycastTarget = false;
        item._notification = dot.gameObject;
        row.gameObject.SetActive(false);
        return row.gameObject;
    }

    private static Popup OfferPopup(Transform popupRoot)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(popupRoot, UIElementNameConst.POPUP_BATTLE_PASS_BUY_LICENSE, new Vector2(860, 470));
        var c = MenuScene.Center;
        var offer = popup.gameObject.AddComponent<UIPopup_BattlePass_BuyLicense>();
        MenuWidgets.Label(w.transform, "Title", c + new Vector2(0, -195), new Vector2(600, 40), "<b>" + MenuScene.Text(TERM_TITLE) + "</b>", 28);
        MenuWidgets.Button(w.transform, BUTTON_CLOSE, c + new Vector2(370, -195), new Vector2(90, 40), "X", 22)
            .onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        // The normal pack's title is fixed here, so its label is discarded. The luxury title
        // starts empty, and its label goes to the popup as txtPackLuxury.
        offer.normal = Pack(w.transform, c + new Vector2(-205, 20), "Normal", MenuScene.Text(UIPopup_BattlePass_BuyLicense.TERM_NORMAL), ScreenSprites.PassRowFree, out _);
        offer.luxury = Pack(w.transform, c + new Vector2(205, 20), "Luxury", "", ScreenSprites.PassRowPremium, out var luxuryTitle);
        offer.txtPackLuxury = luxuryTitle;
        // Covers the normal pack's buy button exactly: the card's centre at 20 plus the button's
        // offset of 130 gives 150, and both are 200 by 50. It is made after the card so that it is
        // drawn on top.
        var sold = MenuWidgets.Box(w.transform, "SoldNormal", c + new Vector2(-205, 150), new Vector2(200, 50), new Color(0.25f, 0.28f, 0.34f), ScreenSprites.Panel);
        sold.raycastTarget = false;
        MenuWidgets.Label(sold.transform, "Text", c + new Vector2(-205, 150), new Vector2(200, 40), MenuScene.Text("BattlePass/battlepass_sold"), 20);
        offer.rectSoldNormal = sold.gameObject;
        // Stays closed until the header's offer button opens it through UIManager.
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Lays out one card downwards from its centre: title at -130, description at -30, price at 60,
    /// button at 130. The title label leaves through titleText so the caller can decide whether to
    /// keep it.
    /// </summary>
    private static UIPopup_BattlePass_BuyLicense.Pack Pack(Transform w, Vector2 at, string name, string title, string sprite, out Text titleText)
    {
        var card = MenuWidgets.Box(w, name, at, new Vector2(380, 330), Color.white, sprite);
        card.raycastTarget = false;
        titleText = MenuWidgets.Label(card.transform, "Title", at + new Vector2(0, -130), new Vector2(340, 36), title, 26);
        var pack = new UIPopup_BattlePass_BuyLicense.Pack
        {
            txtDescription = MenuWidgets.Label(card.transform, "Description", at + new Vector2(0, -30), new Vector2(330, 120), "", 20),
            txtPrice = MenuWidgets.Label(card.transform, "Price", at + new Vector2(0, 60), new Vector2(330, 30), MenuScene.Text("BattlePass/battlepass_price"), 18),
        };
        pack.txtDescription.spriteSheet.Add(ScreenSprites.IconGem);
        pack.btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 130), new Vector2(200, 50), MenuScene.Text("BattlePass/battlepass_buy"), 22);
        pack.btnBuy.GetComponent<Image>()!.color = ClaimColor;
        return pack;
    }
}
