/*
 * Builds the home menu in code and wires its buttons to the screens they open. Build makes the
 * left column of entries first, then the feature buttons with their red marks, the soldier preview
 * and the shortcuts, and last the lock overlays, which need the finished buttons.
 * UIHome_Notification receives the marks, while UIHomeManager receives the locks, the canvas group
 * and the continue popup. Leaving the game goes through one question, ShowQuitGame, from both the
 * button and the system back.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The home menu as far as the menu needs it today: the campaign and operations entries open their
/// screens, try-now loads its level behind the loading cover;
/// quitting (the button or Escape) asks first.
/// </summary>
public static class HomeMenu
{
    public const string TERM_CAMPAIGN = "UI/ui_campaign";
    public const string TERM_OPERATIONS = "UI/ui_operations";
    public const string TERM_TRY_NOW = "UI/ui_try_now";
    public const string TERM_QUIT = "UI/ui_quit";
    public const string TERM_DEVELOPMENT = "UI/ui_development";
    public const string TERM_EXIT_GAME = "UIText/ui_text_exit_game";

    /// <summary>
    /// These are object names, not captions. LockOverlays finds the lockable buttons by them, so a
    /// name used there has to be the one the button was built with.
    /// </summary>
    public const string BUTTON_CAMPAIGN = "Btn_Campaign";
    public const string BUTTON_OPERATIONS = "Btn_Operations";
    public const string BUTTON_TRY_NOW = "Btn_TryNow";
    public const string BUTTON_QUIT = "Btn_Quit";
    public const string BUTTON_DEVELOPMENT = "Btn_Development";
    public const string BUTTON_SOLDIERS = "Btn_Soldiers";
    public const string TERM_SOLDIERS = "UI/ui_soldiers";
    public const string BUTTON_VEHICLES = "Btn_Vehicles";
    public const string TERM_VEHICLES = "UI/ui_vehicles";

    /// <summary>
    /// Returns the finished menu and also adds the continue popup to the caller's popups list. That
    /// popup is built under popupRoot, not under the menu.
    /// </summary>
    public static Menu Build(Transform canvas, Transform popupRoot, List<Popup> popups, bool withDevelopment)
    {
        var go = new GameObject(UIElementNameConst.MENU_HOME);
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var menu = go.AddComponent<Menu>();
        // Home has no screen to go back to, so the system back is overridden to ask about
        // quitting.
        menu.OverrideBack = true;
        menu.MyBack.AddListener(ShowQuitGame);

        var column = MenuWidgets.Box(go.transform, "Column", new Vector2(330, 400), new Vector2(460, 520), new Color(0.2f, 0.23f, 0.3f, 0.9f), ScreenSprites.Panel);
        column.raycastTarget = false;
        var anim = column.gameObject.AddComponent<UIAnimatedElement>();
        // The column slides in from 500 units to the left, and slides out the same way a little
        // faster.
        anim.show = new UITransition { move = true, hiddenOffset = new Vector2(-500, 0), duration = 0.3f, ease = UIEase.OutBack };
        anim.hide = new UITransition { move = true, hiddenOffset = new Vector2(-500, 0), duration = 0.2f, ease = UIEase.InBack };
        MenuWidgets.Label(column.transform, "Title", new Vector2(330, 190), new Vector2(420, 70), "<b>KORVEX</b>", 56);

        // Centre of the next column entry. Entry moves it down by 64 each time, so the calls run
        // from top to bottom: 280, 344, 408 and so on, up to 600 for the development entry.
        var y = 280f;
        // Adds one button to the column; the click sound plays before the entry's own action.
        Button Entry(string name, string term, Action action)
        {
            var b = MenuWidgets.Button(column.transform, name, new Vector2(330, y), new Vector2(360, 50), MenuScene.Text(term), 24);
            b.onClick.AddListener(() =>
            {
                AudioManager.PlaySound("Sound_UI_Click");
                action();
            });
            y += 64;
            return b;
        }
        Entry(BUTTON_CAMPAIGN, TERM_CAMPAIGN, () =>
        {
            UICampaignManager.Emit_OnChapterSelect(-1);
            UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_CAMPAIGN);
        });
        Entry(BUTTON_OPERATIONS, TERM_OPERATIONS, OpenOperations);
        Entry(BUTTON_TRY_NOW, TERM_TRY_NOW, () => UILoadingManager.Instance.LoadTryNow());
        Entry(BUTTON_STORY, TERM_STORY, () => UIManager.Instance?.OpenPopup(StoryScreenBuilder.POPUP));
        Entry(BUTTON_QUIT, TERM_QUIT, ShowQuitGame);
        // Comes last in the column, so leaving it out opens no gap between the other entries.
        if (withDevelopment) Entry(BUTTON_DEVELOPMENT, TERM_DEVELOPMENT, () => UIManager.Instance?.OpenSideMenu(MenuScene.DEV_SIDE_MENU));
        // Holds the red marks. Each one is a dot made by Mark on its button and stored in the
        // field for that feature.
        var marks = go.AddComponent<UIHome_Notification>();
        var soldiers = MenuWidgets.Button(go.transform, BUTTON_SOLDIERS, new Vector2(760, 560), new Vector2(160, 54), MenuScene.Text(TERM_SOLDIERS), 20);
        soldiers.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UISoldierManager.OpenFromHome();
        });
        // Mark takes the button's centre again instead of reading it, so moving a button means
        // changing both places. For the shop, battle pass and ad supplies the button's own
        // position is in its entry method.
        marks.soliderEquipment = Mark(soldiers, new Vector2(760, 560));
        var vehicles = MenuWidgets.Button(go.transform, BUTTON_VEHICLES, new Vector2(930, 560), new Vector2(160, 54), MenuScene.Text(TERM_VEHICLES), 20);
        vehicles.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UIVehiclesManager.OpenFromHome();
        });
        marks.vehicle = Mark(vehicles, new Vector2(930, 560));
        marks.shop = Mark(ShopEntry(go.transform), new Vector2(1100, 560));
        marks.battlePass = Mark(BattlePassEntry(go.transform), new Vector2(760, 624));
        // screens not built yet: locked buttons that say so (slot 1 is the vehicles', slot 2 the shop's, slot 3 the battle pass's, slot 4 the supply drop's)
        string?[] locked = [null, null, null, null];
        // A slot with a null term draws no button, which leaves its place to a button built by
        // hand.
        for (var i = 0; i < locked.Length; i++)
        {
            var slot = i + 1;
            if (locked[i] is not { } term) continue;
            // Slots fill rows of three, 170 apart and 64 down: slot 1 is at (930, 560), slot 3 at
            // (760, 624) and slot 4 at (930, 624). These are the places of the vehicles, battle
            // pass and supply drop buttons.
            var b = MenuWidgets.Button(go.transform, "Btn_Locked" + slot, new Vector2(760 + (slot % 3) * 170, 560 + (slot / 3) * 64), new Vector2(160, 54),
                MenuScene.Text(term) + "\n<size=14>" + MenuScene.Text(TERM_COMING_SOON) + "</size>", 18);
            b.GetComponent<Image>()!.color = new Color(0.4f, 0.42f, 0.48f);
            b.onClick.AddListener(() => UIToast_Text.Instance.Show(MenuScene.Text(TERM_COMING_SOON), 1f));
        }
        ProfileScreenBuilder.UserShortcut(go.transform, new Vector2(170, 108));
        SoldierPreview(go.transform);
        marks.adsSupplies = Mark(AdSuppliesEntry(go.transform), new Vector2(1100, 624));
        SupplyDropEntry(go.transform);
        CommanderSuppliesBuilder.Shortcut(go.transform, new Vector2(1100, 496));
        var home = go.AddComponent<UIHomeManager>();
        // Must come after the shop, battle pass, ad supplies and supply drop entries, because the
        // locks are matched to buttons that already exist.
        home.uiLockManger = LockOverlays(go.transform);
        home.viewport = go.AddComponent<CanvasGroup>();
        // The manager keeps the popup for its own use, and the line below also puts it in the
        // caller's list.
        home.uiPopupNotifyContinueNode = ContinuePopup(popupRoot);
        popups.Add(home.uiPopupNotifyContinueNode);
        return menu;
    }

    public const string TERM_COMING_SOON = "UI/ui_coming_soon";

    // --- the home soldier, standing over the feature buttons
    public const string HOME_SOLDIER_PREVIEW = "HomeSoldierPreview";

    /// <summary>
    /// Makes an invisible box that takes no clicks and puts a loader inside it. The loader gets its
    /// list of templates before UIHomeSoliderPreview is added and given the loader.
    /// </summary>
    private static void SoldierPreview(Transform home)
    {
        var box = MenuWidgets.Box(home, HOME_SOLDIER_PREVIEW, new Vector2(930, 285), new Vector2(360, 370), new Color(0, 0, 0, 0));
        box.raycastTarget = false;
        var loader = new GameObject("SoldierPreview");
        loader.transform.SetParent(box.transform, false);
        UIRect.Of(loader).FillParent();
        var load = loader.AddComponent<UILoadObjectPreview>();
        // One reference per soldier, in index order from 0 to SOLDIER_COUNT - 1, so the array
        // position is the soldier's index.
        load.assetReferenceTemplates = Enumerable.Range(0, ScreenSprites.SOLDIER_COUNT).Select(i => new AssetReference(SoldierDisplayTemplates.Preview(i))).ToArray();
        box.gameObject.AddComponent<UIHomeSoliderPreview>().UISoldierPreview = load;
    }

    // the story screen is reached from here
    public const string BUTTON_STORY = "Btn_Story";
    public const string TERM_STORY = "UI/ui_story";

    // --- the shop entry
    public const string BUTTON_SHOP = "Btn_Shop";
    public const string TERM_SHOP = "UI/ui_shop";

    /// <summary>
    /// Returns the button so that Build can hang a red mark on it; the position here must stay
    /// equal to the one Build passes to Mark.
    /// </summary>
    private static Button ShopEntry(Transform home)
    {
        var b = MenuWidgets.Button(home, BUTTON_SHOP, new Vector2(1100, 560), new Vector2(160, 54), MenuScene.Text(TERM_SHOP), 20);
        b.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UIShopManager.OpenFromHome();
        });
        return b;
    }
    // --- end of the shop entry

    public const string BUTTON_ADS_SUPPLIES = "Btn_AdsSupplies";

    public const string BUTTON_SUPPLY_DROP = "Btn_SupplyDrop";

    /// <summary>
    /// Returns nothing, unlike the other entries, as Build puts no red mark on this button.
    /// </summary>
    private static void SupplyDropEntry(Transform home)
    {
        var b = MenuWidgets.Button(home, BUTTON_SUPPLY_DROP, new Vector2(930, 624), new Vector2(160, 54), MenuScene.Text("UI/ui_supply_drop"), 18);
        b.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            ScreenRoutes.Open(UIElementNameConst.MENU_SUPPLY_DROP);
        });
    }

    /// <summary>The home's lockable buttons, by lock id; each lock is drawn over its button, above everything else on the screen.</summary>
    public static readonly string[] LOCKABLE =
        [BUTTON_VEHICLES, BUTTON_BATTLE_PASS, BUTTON_SHOP, BUTTON_ADS_SUPPLIES, BUTTON_OPERATIONS, BUTTON_SUPPLY_DROP, BUTTON_SOLDIERS, BUTTON_CAMPAIGN];

    public const string LOCK_SUFFIX = UILockButtonManager.LOCK_SUFFIX;

    // made last, so each lock is drawn over its button; open until the start-up applies the tutorial's locks
    private static UILockButtonManager LockOverlays(Transform home)
    {
        var locks = home.gameObject.AddComponent<UILockButtonManager>();
        // Inactive buttons are included, so a hidden one can still be matched by name.
        var buttons = home.GetComponentsInChildren<Button>(true);
        foreach (var name in LOCKABLE)
            locks.Cover(buttons.First(b => b.gameObject.name == name), home, Color.white, ScreenSprites.LockShade).gameObject.SetActive(false);
        return locks;
    }

    private static Button AdSuppliesEntry(Transform home)
    {
        var b = MenuWidgets.Button(home, BUTTON_ADS_SUPPLIES, new Vector2(1100, 624), new Vector2(160, 54), MenuScene.Text(AdSuppliesTexts.TITLE), 18);
        b.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            ScreenRoutes.Open(UIElementNameConst.POPUP_ADS_SUPPLIES);
        });
        return b;
    }

    // --- the battle pass entry and the home buttons' red marks
    public const string BUTTON_BATTLE_PASS = "Btn_BattlePass";
    public const string TERM_BATTLE_PASS = "UI/ui_battle_pass";

    private static Button BattlePassEntry(Transform home)
    {
        var b = MenuWidgets.Button(home, BUTTON_BATTLE_PASS, new Vector2(760, 624), new Vector2(160, 54), MenuScene.Text(TERM_BATTLE_PASS), 20);
        // Replaces the default tint, which sets this entry apart from its neighbours.
        b.GetComponent<Image>()!.color = new Color(0.92f, 0.7f, 0.25f);
        b.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_BATTLE_PASS);
        });
        return b;
    }

    /// <summary>
    /// Puts a badge on the button's upper right corner and returns its object, for the notification
    /// component to hold.
    /// </summary>
    private static GameObject Mark(Button button, Vector2 center)
    {
        // The feature buttons are 160 x 54, so the dot's centre lies 10 units in from the right
        // edge and 5 below the top. A button at (760, 560) gets its dot at (830, 538).
        var at = center + new Vector2(70, -22);
        var dot = MenuWidgets.Box(button.transform, "Noti", at, new Vector2(26, 26), Color.white, ScreenSprites.Badge);
        // Lets clicks on the dot through to the button beneath.
        dot.raycastTarget = false;
        return dot.gameObject;
    }
    // --- end of the battle pass entry

    /// <summary>
    /// Operations open their own screen, which picks the zone and node; a level is never loaded from here.
    /// A menu built without that screen says it is coming.
    /// </summary>
    public static void OpenOperations()
    {
        // Checked first, so that a menu built without the operations screen shows a toast and
        // neither the index event nor the open call is made.
        if (UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION) is null)
        {
            UIToast_Text.Instance.Show(MenuScene.Text(TERM_COMING_SOON), 1f);
            return;
        }
        // Sent before the menu opens, in the same order as the campaign entry.
        UIPlayOperationManager.Emit_OnIndexOperationDay(-1);
        UIManager.Instance?.OpenMenu(UIElementNameConst.MENU_OPERATION);
    }
    public const string POPUP_CONTINUE_NODE = "UIPopup_Notify_ContinueNode";

    /// <summary>
    /// Only lays the popup out: the description starts empty, and the popup is handed on through
    /// UIHomeManager and the popups list.
    /// </summary>
    private static Popup ContinuePopup(Transform root)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(root, POPUP_CONTINUE_NODE, new Vector2(620, 340));
        var c = MenuScene.Center;
        MenuWidgets.Label(w.transform, "[txt_Description]", c + new Vector2(0, -40), new Vector2(560, 180), "", 26);
        MenuWidgets.Button(w.transform, "[btn_Cancel]", c + new Vector2(-130, 110), new Vector2(220, 56), MenuScene.Text("UI/ui_cancel"), 24);
        MenuWidgets.Button(w.transform, "[btn_Accept]", c + new Vector2(130, 110), new Vector2(220, 56), MenuScene.Text("UI/ui_accept"), 24);
        // Hidden from the start, so building the home menu does not show the question.
        popup.gameObject.SetActive(false);
        return popup;
    }

    /// <summary>The quit question: yes quits, no just closes.</summary>
    public static void ShowQuitGame() =>
        UIHomeUtilities.Emit_PopupNotify_Custom(Application.Quit, "<size=34>" + MenuScene.Text(TERM_EXIT_GAME) + "</size>", null);
}
