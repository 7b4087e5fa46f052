/*
 * Holds the state shared by the whole manager and runs its lifetime, the menus and the side menus.
 * Start initialises the listed menus, shows the current one, hides the rest and subscribes to the
 * popups, so the lists should be filled before it runs. The OpenMenu overloads end in one private
 * method, which shows the new menu at once or leaves that to SwitchAfterHiding.
 */
namespace Korvex.Game.Menus.Screens;

/// <summary>
/// The scene's screen manager: every menu, side menu and popup by name, the stack of open popups and the
/// back action. Screens open each other only through it and then fill <see cref="CurActivePopup"/>.
/// A popup hidden by any path (its own close button, a scene script) leaves the stack at once, so the
/// stack never names a popup the player cannot see.
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public static UIManager? Instance;

    /// <summary>
    /// Entries may be null or destroyed, which is why the loops over these lists test both the
    /// reference and the object itself.
    /// </summary>
    public List<Menu?> AllMenus = new();
    public Menu CurActiveMenu = null!;
    public List<Popup?> AllPopups = new();
    public Popup? CurActivePopup;
    public List<SideMenu?> AllSideMenus = new();
    public SideMenu? CurActiveSideMenu;
    public bool DisableBack;
    public UIRect? rootStorePopup;
    public UIRect? rootFancyBoxPopup;
    public UIRect? rootHiddenPopup;
    /// <summary>
    /// True while SwitchAfterHiding waits to show the next menu; OpenMenu ignores requests during
    /// that time.
    /// </summary>
    public bool waitingToSwitch;
    public Coroutine? switchingEnum;
    /// <summary>
    /// Ordered from oldest to most recently opened, with the top popup last.
    /// </summary>
    public List<Popup> popupStack = new();
    public Coroutine? co_IEStateActivatePopupStack;

    /// <summary>
    /// Keeps the exact delegate added to each popup, so OnDestroy can remove it and Watch can tell
    /// which popups already have one.
    /// </summary>
    private readonly Dictionary<Popup, Action> _hideWatch = new();

    static UIManager() => StaticReset.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        popupStack.Clear();
    }

    protected override void Start()
    {
        CurActiveMenu ??= AllMenus.FirstOrDefault(m => m is not null && m)!;
        foreach (var menu in AllMenus)
        {
            if (menu is null || !menu) continue;
            menu.InitializeElements();
            if (menu == CurActiveMenu)
            {
                menu.gameObject.SetActive(true);
                menu.Show();
            }
            else menu.Hide();
        }
        foreach (var popup in AllPopups) Watch(popup);
    }

    protected override void OnDestroy()
    {
        foreach (var (popup, handler) in _hideWatch)
            if (popup) popup.OnHide.RemoveListener(handler);
        _hideWatch.Clear();
    }

    // the stack follows every hide, whoever asked for it
    private void Watch(Popup? popup)
    {
        if (popup is null || !popup || _hideWatch.ContainsKey(popup)) return;
        void OnHidden()
        {
            // A popup not on the stack was never opened or has already been removed, so the
            // current popup stays. With [A, B] and B current, hiding B makes A current if it is
            // visible, while hiding A leaves B current.
            if (!popupStack.Remove(popup)) return;
            if (CurActivePopup == popup) CurActivePopup = GetTopMostPopupStack();
        }
        _hideWatch[popup] = OnHidden;
        popup.OnHide.AddListener(OnHidden);
    }

    public void OpenMenu(string menuName) => OpenMenu(m => m.gameObject.name == menuName, menuName);

    public void OpenMenu(Menu? menu)
    {
        if (menu is null || !menu) return;
        OpenMenu(m => m == menu, menu.gameObject.name);
    }

    private void OpenMenu(Func<Menu, bool> match, string name)
    {
        if (waitingToSwitch) return;
        var lastMenu = CurActiveMenu;
        var found = false;
        foreach (var menu in AllMenus)
        {
            if (menu is null || !menu)
            {
                Debug.LogError("Found an empty element in the menu's list, please make sure there's no empty elements");
                continue;
            }
            if (!match(menu)) continue;
            found = true;
            // A nonzero SwitchAfter delays the new menu until the old one has had time to hide;
            // zero shows it in the same call.
            if (lastMenu is not null && lastMenu && lastMenu.SwitchAfter != 0)
            {
                StopCoroutine(switchingEnum);
                switchingEnum = StartCoroutine(SwitchAfterHiding(lastMenu, menu));
            }
            else
            {
                if (!menu.gameObject.activeSelf) menu.gameObject.SetActive(true);
                menu.Show();
            }
            // Set at once, even when the new menu is shown later, so during the wait this already
            // names the menu to come.
            CurActiveMenu = menu;
            break;
        }
        // Reopening the current menu does not hide it, and a name that was not found leaves
        // CurActiveMenu unchanged, so the old menu stays.
        if (lastMenu is not null && lastMenu && lastMenu != CurActiveMenu) lastMenu.Hide();
        if (!found) Debug.LogError("There's no menu named \"" + name + "\" inside Menu Manager's \"All Menus\"  list.");
    }

    /// <summary>
    /// SwitchAfter is a factor on the hiding time, not seconds: 0.4 seconds of hiding with a factor
    /// of 0.5 waits 0.2 seconds.
    /// </summary>
    public IEnumerator SwitchAfterHiding(Menu lastMenu, Menu newMenu)
    {
        waitingToSwitch = true;
        yield return new WaitForSeconds(lastMenu.GetAllHidingTime() * lastMenu.SwitchAfter);
        if (!newMenu.gameObject.activeSelf) newMenu.gameObject.SetActive(true);
        newMenu.Show();
        waitingToSwitch = false;
        switchingEnum = null;
    }

    public void NextMenu()
    {
        if (CurActiveMenu.NextMenu is { } next && next) OpenMenu(next);
    }

    public void OpenSideMenu(string sideMenuName) => OpenSideMenu(s => s.gameObject.name == sideMenuName, sideMenuName);

    public void OpenSideMenu(SideMenu? sideMenu)
    {
        if (sideMenu is null || !sideMenu) return;
        OpenSideMenu(s => s == sideMenu, sideMenu.gameObject.name);
    }

    private void OpenSideMenu(Func<SideMenu, bool> match, string name)
    {
        var last = CurActiveSideMenu;
        var found = false;
        foreach (var side in AllSideMenus)
        {
            if (side is null || !side || !match(side)) continue;
            found = true;
            side.Show();
            CurActiveSideMenu = side;
        }
        // Runs after the search, so a failed lookup leaves the open side menu in place, as does
        // asking for the one already open.
        if (last is not null && last && last != CurActiveSideMenu) last.Hide();
        if (!found) Debug.LogError("There's no side menu named \"" + name + "\" inside Menu Manager's  \"All Side Menus\" list.");
    }

    public void CloseSideMenu()
    {
        if (CurActiveSideMenu is { } side && side) side.Hide();
        CurActiveSideMenu = null;
    }

    /// <summary>
    /// Stores the inverse: passing false sets DisableBack, which makes both Back and ForceBack
    /// return without acting.
    /// </summary>
    public void BackEnabled(bool on) => DisableBack = !on;
}
