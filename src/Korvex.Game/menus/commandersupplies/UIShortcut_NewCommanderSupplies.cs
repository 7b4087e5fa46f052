namespace Korvex.Game.Menus.CommanderSupplies;

/// <summary>
/// The home shortcut to the gifts: it opens the popup by itself on home, with no screen over it, while a gift is
/// waiting, and goes once all are claimed.
/// </summary>
public sealed class UIShortcut_NewCommanderSupplies : Behaviour
{
    public const float CHECK_SECONDS = 0.5f;

    public Button? btnOpenPopup_NewCommanderSupplies;
    public CanvasGroup? viewport;

    private bool _started;
    private bool _opened;

    protected override void Awake()
    {
        if (viewport is null) return;
        viewport.alpha = 0f;
        viewport.interactable = false;
    }

    protected override void Start()
    {
        btnOpenPopup_NewCommanderSupplies?.onClick.AddListener(() =>
        {
            UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_NEW_COMMANDER_SUPPLIES);
            AudioManager.PlaySound("Sound_UI_Click");
        });
        if (CommanderSupllyController.instance.IsClaimAllItem())
        {
            gameObject.SetActive(false);
            return;
        }
        if (viewport is not null)
        {
            viewport.alpha = 1f;
            viewport.interactable = true;
        }
        _started = true;
        StartCoroutine(OpenWhenHome());
    }

    // hiding the home ends the routine: it watches again when the home shows, until it has opened once
    protected override void OnEnable()
    {
        if (_started && !_opened) StartCoroutine(OpenWhenHome());
    }

    /// <summary>Home is the menu and no screen is opened over it (the soldier, equipment or shop popups).</summary>
    public static bool HomeShowsAlone() =>
        UIManager.Instance is { } ui && ui.CurActiveMenu?.gameObject.name == UIElementNameConst.MENU_HOME && ui.GetTopMostPopupStack() is null;

    private IEnumerator OpenWhenHome()
    {
        while (true)
        {
            yield return new WaitForSeconds(CHECK_SECONDS);
            if (UITutorialSystem.IsPhaseRunning || !HomeShowsAlone()) continue;
            _opened = true;
            if (CommanderSupllyController.instance.CanClaimCommanderSupply()) btnOpenPopup_NewCommanderSupplies?.onClick.Invoke();
            yield break;
        }
    }
}
