/*
 * Drives the vehicle popup while it is open. OnEnable subscribes to the selection event, the
 * shop's closing and the vehicle controller's unlock and upgrade events; RemoveHandlers undoes
 * this on hide and on disable. A choice raised through Emit_OnSelectItemVehicles reaches
 * OnSelectItemVehicles, which sets the action bar and the power text. After an unlock or a closed
 * shop, OnUIOverlayClosed reads the stored choice again and takes the same path. The static
 * methods look up the popup or menu by name, so callers need no reference to the screen.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>
/// The vehicle screen "UI_Vehicles": the attack boost of the selected vehicle, the not-owned actions (buy
/// with gems, the vehicle banner), the input lock while an upgrade runs, and, over a campaign or
/// operation menu, the assignment of the chosen vehicle to the zone being edited.
/// </summary>
public partial class UIVehiclesManager
{
    public const string TWEEN_OPEN = "Tween_UI_Vehicle";
    public const string TERM_NOT_OWNED = "UIText/ui_text_popup_warning_4";
    public const string TERM_GO_TO_SHOP = "UI/ui_go_to_the_shop";
    public const int SHOP_TAB_GEMS = SelectionUnlocks.SHOP_TAB_GEMS;
    public const int SHOP_TAB_VEHICLE_BANNER = 3;

    public UIRect? element_loading;
    public UIRect? element_lock;
    public Button[] btnComingSoons = [];
    public UIRect? rectBGLock;
    public Button? btnOPPullBanner;
    public Button? btnOPBuy;
    public Text? txtOPPriceBuy;
    public UIPanelSolider_PowerChange? uiPanelPowerChange;
    public Text? txtPower;
    public Button? btnDetailStats;
    public Popup? popupDetailStats;
    public Button? btnCloseUI;
    /// <summary>
    /// The attack boost last shown, as a fraction. OnChangePower_Vehicle uses it as the value
    /// before an upgrade, so it may only be overwritten once the banner is filled.
    /// </summary>
    public float c_currentPowerVehicle;

    private static VehicleController Vehicles => VehicleController.instance;

    /// <summary>
    /// Looked up on each use and null when the popup is not found; EmitLock and EmitUnLock then
    /// pass a null lock element on.
    /// </summary>
    private static UIVehiclesManager? Screen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_VEHICLES)?.gameObject.GetComponent<UIVehiclesManager>();

    /// <summary>
    /// Tests activeInHierarchy, so a menu that exists but is hidden, itself or through a parent,
    /// does not count.
    /// </summary>
    public static bool Is_Menu_Campaign_Active => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_CAMPAIGN) is { } m && m.gameObject.activeInHierarchy;
    public static bool Is_Menu_Operation_Active => UIHomeUtilities.GetUIMenu(UIElementNameConst.MENU_OPERATION) is { } m && m.gameObject.activeInHierarchy;

    protected override void Awake()
    {
        btnCloseUI?.onClick.RemoveAllListeners();
        btnCloseUI?.onClick.AddListener(() => UIManager.Instance?.ClosePopup(UIElementNameConst.POPUP_VEHICLES));
        btnDetailStats?.onClick.RemoveAllListeners();
        btnDetailStats?.onClick.AddListener(() => { if (popupDetailStats is not null) UIManager.Instance?.OpenPopup(popupDetailStats); });
        foreach (var b in btnComingSoons)
        {
            b.onClick.RemoveAllListeners();
            b.onClick.AddListener(() => UIToast_Text.Instance.Show(Localization.Get(ScreenRoutes.TERM_COMING_SOON), 1f));
        }
        if (gameObject.GetComponent<Popup>() is { } self) self.OnHide.AddListener(OnHidden);
    }

    protected override void OnEnable()
    {
        element_loading?.gameObject.SetActive(true);
        // Clears a lock that an upgrade may have left on when the screen was last closed.
        EmitUnLock();
        onSelectItemVehicle += OnSelectItemVehicles;
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        Vehicles.onUnlockNewVehicle += OnUnlockNewVehicle;
        Vehicles.onUpgrade += OnChangePower_Vehicle;
        StartCoroutine(Opening());
    }

    protected override void OnDisable() => RemoveHandlers();

    private void OnHidden()
    {
        // Listeners hear of the closing before this screen drops its own handlers. A later
        // OnDisable removes them again, which is harmless because removing an absent handler does
        // nothing.
        EmitOnClosed();
        RemoveHandlers();
    }

    private void RemoveHandlers()
    {
        onSelectItemVehicle -= OnSelectItemVehicles;
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        // The static events above outlive the controller, so they are released first; without a
        // controller the instance is not asked for at all.
        if (!VehicleController.HasInstance) return;
        Vehicles.onUnlockNewVehicle -= OnUnlockNewVehicle;
        Vehicles.onUpgrade -= OnChangePower_Vehicle;
    }

    private IEnumerator Opening()
    {
        yield return new WaitForSeconds(0.25f);
        element_loading?.gameObject.SetActive(false);
        TweenRunner.Restart(TWEEN_OPEN);
    }

    public void OnGetVehicleInfFromServer()
    {
        // Stops the earlier Opening first, or it would lift the new cover too soon: with data
        // arriving 0.2 s after opening, the old wait would end 0.05 s later.
        StopAllCoroutines();
        element_loading?.gameObject.SetActive(true);
        StartCoroutine(Opening());
    }

    /// <summary>The home's vehicle button: no stored vehicle (the list selects its first), the screen opened.</summary>
    public static void OpenFromHome()
    {
        Emit_OnSelectItemVehicles(null);
        UIManager.Instance?.OpenPopup(UIElementNameConst.POPUP_VEHICLES);
    }

    public static void EmitLock() => UpgradeScreenLock.Set(Screen?.element_lock, true);

    public static void EmitUnLock() => UpgradeScreenLock.Set(Screen?.element_lock, false);

    /// <summary>An upgrade pressed for a vehicle not owned: the warning, whose yes leads to the vehicle banner.</summary>
    public static void Emit_NotifyNotUnlock() =>
        UIHomeUtilities.Emit_PopupNotify_Custom(() =>
        {
            // The shop's unlock is checked when yes is pressed, not when the warning is shown;
            // with the shop locked, yes opens nothing.
            if (UIHomeUtilities.IsUnlock_UIShop()) ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_VEHICLE_BANNER);
        }, Localization.Get(TERM_NOT_OWNED), Localization.Get(TERM_GO_TO_SHOP));

    /// <summary>Gives <paramref name="data"/> to the zone being edited under the screen, then steps back; elsewhere only the sound.</summary>
    public static void Emit_SelectSquadForPlayMode(VehicleInf data)
    {
        // The campaign is tested first, so it gets the vehicle if both menus are active. Back runs
        // only after an assignment.
        if (Is_Menu_Campaign_Active)
        {
            ChapterDataController.instance.SelectVehicleForChapter(data.id, UICampaignManager.s_chapterSelected, UICampaignManager.s_zoneSquadSelected,
                UICampaignManager.s_chapterDifficultySelect);
            UIManager.Instance?.Back();
        }
        else if (Is_Menu_Operation_Active)
        {
            OperationController.instance.SelectVehicle(UIPlayOperationManager.s_indexOperationDay, UIPlayOperationManager.s_zoneSquadSelected, data.id);
            UIManager.Instance?.Back();
        }
        AudioManager.PlaySound("Sound_UI_Click_accept");
    }

    public void OnSelectVehicleForSquad()
    {
        EmitUnLock();
        UIManager.Instance?.Back();
    }

    public void OnSelectVehicleForSquad(bool operation) => OnSelectVehicleForSquad();

    /// <summary>The action bar and the power text for <paramref name="data"/>.</summary>
    public void OnSelectItemVehicles(VehicleInf? data)
    {
        // A null choice leaves the bar and the power text as they were.
        if (data is null) return;
        var owned = data.state == KXObjState.UnLock;
        rectBGLock?.gameObject.SetActive(!owned);
        // The banner button also needs the shop to be unlocked, while buying with gems only needs
        // the vehicle to be not owned.
        btnOPPullBanner?.gameObject.SetActive(!owned && UIHomeUtilities.IsUnlock_UIShop());
        btnOPBuy?.gameObject.SetActive(!owned);
        // Both actions capture this vehicle, so they are bound anew on each selection. Rewire
        // clears the old ones first, or one press would also act for vehicles chosen earlier.
        Rewire(btnOPPullBanner, () =>
        {
            ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_VEHICLE_BANNER);
            AudioManager.PlaySound("Sound_UI_Click");
        });
        Rewire(btnOPBuy, () =>
        {
            if (Vehicles.CanUnLockByGem(data.id))
            {
                Vehicles.UnLockVehicleByGem(data.id);
                AudioManager.PlaySound("Sound_UI_Click");
            }
            else OnUnlockNewVehicle(null);
        });
        if (txtOPPriceBuy is not null) txtOPPriceBuy.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", Vehicles.GetGemToUnLock(data.id));
        UpdateUI_Power(data);
    }

    private static void Rewire(Button? b, Action action)
    {
        if (b is null) return;
        b.onClick.RemoveAllListeners();
        b.onClick.AddListener(action);
    }

    public void UpdateUI_Power(VehicleInf data)
    {
        c_currentPowerVehicle = data.GetAttackBoost();
        if (txtPower is not null) txtPower.text = ItemText.Percent(ItemText.PERCENT, c_currentPowerVehicle * 100f);
    }

    /// <summary>After an upgrade: the banner with the boost before and the gain, then the new boost.</summary>
    public void OnChangePower_Vehicle(VehicleInf data)
    {
        // Must run before UpdateUI_Power, which replaces the old boost. Going from 0.20 to 0.25,
        // the banner gets 20 and a gain of 5, and then 0.25 is stored.
        uiPanelPowerChange?.UpdateUI(ItemText.Percent(ItemText.PERCENT_FIXED, c_currentPowerVehicle * 100f),
            ItemText.Percent(ItemText.PERCENT_FIXED, (data.GetAttackBoost() - c_currentPowerVehicle) * 100f));
        UpdateUI_Power(data);
    }

    /// <summary>The gacha reveal's card kind of a vehicle: its 3, 4 or 5 star entry.</summary>
    public static RESOURCE_TYPE StarTypeOf(VehicleInf v) => v.rank switch
    {
        3 => RESOURCE_TYPE.VEHICLE_3_STAR,
        4 => RESOURCE_TYPE.VEHICLE_4_STAR,
        _ => RESOURCE_TYPE.VEHICLE_5_STAR,
    };

    /// <summary>
    /// A rank other than 3 or 4 is revealed as 5 star. OnUIOverlayClosed is handed over as the
    /// callback, to refresh the bar afterwards.
    /// </summary>
    public void OnUnlockNewVehicle(VehicleInf? data) =>
        SelectionUnlocks.Reveal(data is null ? null : StarTypeOf(data), data?.id ?? 0, OnUIOverlayClosed);

    public void OnUIOverlayClosed()
    {
        // s_vehicleSelected fetches the record by id, so the bar follows its present state; with
        // nothing stored or found, nothing changes.
        if (s_vehicleSelected is { } v) OnSelectItemVehicles(v);
    }
}
