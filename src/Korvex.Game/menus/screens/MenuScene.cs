/*
 * Assembles the menu's object tree in code and wires it to one UIManager. Build makes the canvas
 * and a root for popups, then calls the screen builders; some of them take a popup made by an
 * earlier one, so their order follows those dependencies. Menus go directly under the canvas and
 * popups under the store root. Popups are gathered in a local list and handed over near the end,
 * because the manager's Start walks its lists to set up menus and watch popups. OpenPopup is for
 * later use, once the manager exists.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The menu scene's screens, built in code: one canvas with the screen manager, the home menu, the top
/// bar and the popup roots holding the shared popups. Every screen opens through the manager.
/// </summary>
public static class MenuScene
{
    /// <summary>
    /// Becomes the name of the side menu's object, which is what UIManager.OpenSideMenu compares
    /// when it looks a side menu up.
    /// </summary>
    public const string DEV_SIDE_MENU = "UI_Dev";
    public const string CanvasName = "UI Canvas";

    /// <summary>
    /// Used with FullSize to place a box over the whole design view, as the background here and the
    /// popup backdrops do.
    /// </summary>
    public static readonly Vector2 Center = new(DesignView.Width / 2f, DesignView.Height / 2f);
    public static readonly Vector2 FullSize = new(DesignView.Width, DesignView.Height);

    /// <summary>Builds the screens; <paramref name="buildDevMenu"/> (with --dev) makes the development list, placed in a side menu.</summary>
    public static UIManager Build(Action? buildDevMenu)
    {
        var canvas = MenuWidgets.RootCanvas(CanvasName, 10);
        MenuWidgets.Box(canvas.transform, "Background", Center, FullSize, new Color(0.12f, 0.14f, 0.19f, 0.45f), ScreenSprites.PanelDark).raycastTarget = false;
        var managerObject = new GameObject(nameof(UIManager));
        managerObject.transform.SetParent(canvas.transform, false);
        UIRect.Of(managerObject).FillParent();

        // Created ahead of the screens because their builders need it as a parent; its place in
        // the drawing order is settled further down.
        var store = Root(canvas.transform, "rootStorePopup");
        var screenPopups = new List<Popup>();
        var home = HomeMenu.Build(canvas.transform, store.transform, screenPopups, buildDevMenu is not null);
        var (campaign, campaignPopups) = CampaignScreenBuilder.Build(canvas.transform, store.transform);
        // Its object stays inactive until OpenMenu, which activates an inactive menu object before
        // calling Show.
        campaign.gameObject.SetActive(false);
        screenPopups.AddRange(campaignPopups);
        // The popup is picked by position, as are the soldierPopups[1] arguments below, so
        // reordering what those builders return would silently pass a different popup.
        var operation = OperationScreenBuilder.Build(canvas.transform, campaignPopups[0]);
        var soldierPopups = SoldierScreenBuilder.Build(store.transform);
        screenPopups.AddRange(soldierPopups);
        screenPopups.Add(EquipmentScreenBuilder.Build(store.transform, soldierPopups[1]));
        screenPopups.Add(SettingScreenBuilder.Build(store.transform));
        screenPopups.Add(InventoryScreenBuilder.Inventory(store.transform));
        screenPopups.Add(InventoryScreenBuilder.ArtPreview(store.transform));
        var profile = ProfileScreenBuilder.Build(canvas.transform);
        screenPopups.AddRange(VehicleScreenBuilder.Build(store.transform, soldierPopups[1]));
        SoldierScreenBuilder.BuildPreviewPool();
        screenPopups.Add(AdSuppliesScreenBuilder.Build(store.transform));
        screenPopups.Add(SupplyDropScreenBuilder.Build(store.transform, soldierPopups[1]));
        screenPopups.AddRange(ShopScreenBuilder.Build(store.transform));
        screenPopups.Add(StoryScreenBuilder.Build(store.transform));
        var (battlePass, passOffer) = BattlePassScreenBuilder.Build(canvas.transform, store.transform);
        screenPopups.Add(passOffer);
        var careerRank = CareerRankScreenBuilder.Build(canvas.transform);
        screenPopups.Add(CommanderSuppliesBuilder.Popup(store.transform));
        SideMenu? dev = null;
        if (buildDevMenu is not null) dev = DevSideMenu(canvas.transform, buildDevMenu);
        TopBar.Build(canvas.transform);
        // Later siblings draw on top, so this lifts the popups above the menus and the top bar.
        // The fancy and hidden roots and the toasts are created afterwards and therefore land
        // above the store root.
        store.transform.SetAsLastSibling();
        var fancy = Root(canvas.transform, "rootFancyBoxPopup");
        var hidden = Root(canvas.transform, "rootHiddenPopup");
        var confirm = ConfirmPopupBuilder.Build(store.transform);
        var reward = RewardPopupBuilder.Build(store.transform);
        UIToastBuilder.BuildItemToasts(canvas.transform);
        UIToastBuilder.BuildBundleToast(canvas.transform);

        managerObject.AddComponent<UIManagerBack>();
        // Screens missing from the lists filled below cannot be opened by name, since UIManager
        // searches nothing else.
        var manager = managerObject.AddComponent<UIManager>();
        manager.AllMenus.Add(home);
        manager.AllMenus.Add(campaign);
        manager.AllMenus.Add(operation);
        manager.AllMenus.Add(profile);
        manager.AllMenus.Add(battlePass);
        manager.AllMenus.Add(careerRank);
        manager.AllPopups.AddRange(screenPopups);
        // Start shows the menu set here and hides the others in the list.
        manager.CurActiveMenu = home;
        manager.AllPopups.Add(confirm);
        manager.AllPopups.Add(reward);
        if (dev is not null) manager.AllSideMenus.Add(dev);
        manager.rootStorePopup = store;
        manager.rootFancyBoxPopup = fancy;
        manager.rootHiddenPopup = hidden;

        FlyingIcons.Build(canvas.transform);
        managerObject.AddComponent<SaveRecoveryPrompt>();
        _ = UIToast_Text.Instance;
        TapEffect.Build();
        TutorialLayerBuilder.Build();
        return manager;
    }

    /// <summary>
    /// Makes an empty rectangle stretched over the canvas, used only as a parent. New children go
    /// last, so a root made later lies above one made earlier.
    /// </summary>
    private static UIRect Root(Transform canvas, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(canvas, false);
        var rect = UIRect.Of(go);
        rect.FillParent();
        return rect;
    }

    /// <summary>
    /// The action returns nothing, so its objects are found by comparing the scene's root objects
    /// before and after it runs. With roots A and B before and A, B and C after, only C moves under
    /// the side menu. The action must therefore create its objects at the root of the active scene;
    /// anything it parents elsewhere is not picked up.
    /// </summary>
    private static SideMenu DevSideMenu(Transform canvas, Action buildDevMenu)
    {
        var go = new GameObject(DEV_SIDE_MENU);
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var side = go.AddComponent<SideMenu>();
        var roots = SceneManager.GetActiveScene().GetRootGameObjects().ToHashSet();
        buildDevMenu();
        // the development list is drawn by itself; parenting it here shows and hides it with the side menu
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
            if (!roots.Contains(root)) root.transform.SetParent(go.transform, false);
        go.SetActive(false);
        return side;
    }

    /// <summary>Opens a popup by name and returns the component of its kind, or null when it is not there.</summary>
    public static T? OpenPopup<T>(string name) where T : Component
    {
        var manager = UIManager.Instance;
        if (manager is null) return null;
        manager.OpenPopup(name);
        // Reads the component from the popup that is current after the call, so T must sit on the
        // popup's own object; one on a child gives null.
        return manager.CurActivePopup?.gameObject.GetComponent<T>();
    }

    internal static string Text(string term) => Localization.Get(term);
}
