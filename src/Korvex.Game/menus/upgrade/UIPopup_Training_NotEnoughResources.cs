/*
 * UpdateUI stores the missing kinds and rebinds both buttons, and the two press handlers then read
 * that stored list, so it must run each time the popup opens. Each press that acts ends in one of
 * two ways: an Open method records the route, closes the popup and opens the other screen, or
 * Tooltip records the term and leaves the popup up.
 */
namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// Opens when an upgrade fails for lack of materials and routes the player to where materials are had:
/// the emergency supplies (ad rewards) and the exchange shop. A route that is not available says why in
/// the tooltip and the popup stays. The owner opens the popup before calling <see cref="UpdateUI"/>.
/// </summary>
public sealed class UIPopup_Training_NotEnoughResources : Behaviour
{
    public const string POPUP = "UIPopup_Training_NotEnoughResources";
    public const string TERM_TITLE = "UI/ui_not_enough_resources";
    public const string TERM_NO_EMERGENCY_SLOT = "UI/ui_not_enough_rs_no_emergency_slot";
    public const string TERM_EXCHANGE_SHOP = "UI/ui_not_enough_rs_exchange_shop";
    public const int SHOP_TAB_EXCHANGE = 11;

    public Text? txtTooltip;
    public Button? btnEmergency;
    public Button? btnGoToShop;
    public List<RESOURCE_TYPE> c_listRs_UpgradeFail = new();

    /// <summary>Where the last press led: "emergency", "shop", or the tooltip's term.</summary>
    public string? lastRoute;

    public void UpdateUI(List<RESOURCE_TYPE> data)
    {
        // Copied so that later changes to the caller's list do not alter what the buttons act on.
        c_listRs_UpgradeFail = new List<RESOURCE_TYPE>(data);
        lastRoute = null;
        if (txtTooltip is not null) txtTooltip.text = "";
        btnEmergency?.gameObject.SetActive(AdEmergencyController.instance.IsShowEmergencyInUpgrade(c_listRs_UpgradeFail));
        if (btnEmergency is not null)
        {
            // The popup is refilled on each failure; without clearing, one press would run the
            // handler once per earlier refill.
            btnEmergency.onClick.RemoveAllListeners();
            btnEmergency.onClick.AddListener(OnGetEmergencyItem);
        }
        if (btnGoToShop is null) return;
        btnGoToShop.onClick.RemoveAllListeners();
        btnGoToShop.onClick.AddListener(OnGetExchangeShop);
        btnGoToShop.interactable = true;
    }

    /// <summary>
    /// With a free slot the missing kinds are offered for selection first. With full slots the
    /// screen opens only if a slot already holds one of them.
    /// </summary>
    public void OnGetEmergencyItem()
    {
        var ads = AdEmergencyController.instance;
        if (!ads.IsFullSlot())
        {
            ads.AutoSelectResource(c_listRs_UpgradeFail);
            OpenEmergency();
        }
        else if (ads.IsItemEmergencyInSlot(c_listRs_UpgradeFail)) OpenEmergency();
        else Tooltip(TERM_NO_EMERGENCY_SLOT);
    }

    public void OnGetExchangeShop()
    {
        if (c_listRs_UpgradeFail.Count == 0) return;
        var first = c_listRs_UpgradeFail[0];
        // Only the first kind is tested here: a list starting with GOLD goes straight to the shop,
        // with no offer or unlock check.
        if (first is RESOURCE_TYPE.GOLD or RESOURCE_TYPE.SUPPLY_BOX)
        {
            OpenExchangeShop();
            return;
        }
        var offers = ShopExchangeController.instance.GetExchangeItems(GetCurrentTab());
        var available = offers.Any(o => c_listRs_UpgradeFail.Contains((RESOURCE_TYPE)o.typeDetail));
        // One matching offer is enough, but the shop must also be unlocked; failing either gives
        // the same tooltip.
        if (available && UIHomeUtilities.IsUnlock_UIShop())
        {
            UIPanel_Shop_Exchange_Manager.Emit_AutoOpenUITabByType();
            OpenExchangeShop();
        }
        else Tooltip(TERM_EXCHANGE_SHOP);
    }

    /// <summary>The exchange tab of the screen in front: equipment by item kind, soldier 1, vehicle 5, else 0.</summary>
    public static int GetCurrentTab()
    {
        // Item kinds 0, 1 and 2 map to tabs 2, 3 and 4. With no selection or another kind, the
        // later tests decide.
        if (IsActive(UIElementNameConst.POPUP_EQUIPMENT) && UIEquipmentManager.s_equipSelected is { eType: >= 0 and <= 2 } item) return item.eType + 2;
        if (IsActive(UIElementNameConst.POPUP_SOLDIER)) return 1;
        if (IsActive(UIElementNameConst.POPUP_VEHICLES)) return 5;
        return 0;
    }

    private static bool IsActive(string popup) => UIHomeUtilities.GetUIPopup(popup) is { } p && p.gameObject.activeInHierarchy;

    private void OpenEmergency()
    {
        lastRoute = "emergency";
        Close();
        ScreenRoutes.Open(UIElementNameConst.POPUP_ADS_SUPPLIES, UIAdsSupplies_Manager.TAB_EMERGENCY);
    }

    private void OpenExchangeShop()
    {
        lastRoute = "shop";
        Close();
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_EXCHANGE);
    }

    /// <summary>
    /// Does nothing without a manager or a Popup component; the caller still opens the next screen.
    /// </summary>
    private void Close()
    {
        if (UIManager.Instance is { } manager && gameObject.GetComponent<Korvex.Engine.UI.Screens.Popup>() is { } popup) manager.ClosePopup(popup);
    }

    private void Tooltip(string term)
    {
        lastRoute = term;
        AudioManager.PlaySound("Sound_UI_Upgrade");
        if (txtTooltip is not { } tip) return;
        tip.text = Localization.Get(term);
        // Stops a fade still running from an earlier press, so two tweens do not both write the
        // alpha. WithTarget below is what ties the fade to this text.
        TweenRunner.Kill(tip);
        var c = tip.color;
        tip.color = new Korvex.Engine.Rendering.Color(c.r, c.g, c.b, 0f);
        TweenRunner.To(() => tip.color.a, a => tip.color = new Korvex.Engine.Rendering.Color(c.r, c.g, c.b, a), 1f, 0.25f).WithTarget(tip).InRealTime();
    }
}
