/*
 * Runs the equipment screen from the selection event and the controller's unlock event. OnEnable
 * subscribes, OnSelectItemEquip fills the action bar for the chosen item, and a purchase returns
 * through OnUnLockEquipment, which shows the card and refills the bar. Hiding or disabling the
 * screen removes the handlers. The static methods can be called from elsewhere: the lock calls
 * find the screen through its popup, the others work on the selected item or soldier.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>
/// The equipment screen "UI_Equipment" over the soldier screen: the input lock while an upgrade runs,
/// the action bar of an item not owned (try, banner, buy), equipping on the viewed soldier, and the
/// reveal of an item bought while the screen is shown.
/// </summary>
public partial class UIEquipmentManager
{
    public const string TERM_NOT_OWNED = "UIText/ui_text_popup_warning_5";
    public const string TERM_GO_TO_SHOP = "UI/ui_go_to_the_shop";
    public const int SHOP_TAB_GEMS = SelectionUnlocks.SHOP_TAB_GEMS;
    public const int SHOP_TAB_FIRST_BANNER = 4;

    public UIRect? element_lock;
    public UIRect? rectNotYetUnlock;
    public Button? btnOPTryNow;
    public Button? btnOPPullBanner;
    public Button? btnOPBuy;
    public Text? txtOPPriceBuy;
    public Button? btnCloseUI;

    private static EquipmentController Items => EquipmentController.instance;

    /// <summary>
    /// Looked up on each call because the lock methods are static and hold no instance; null when
    /// the popup or the component is not found.
    /// </summary>
    private static UIEquipmentManager? Screen => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_EQUIPMENT)?.gameObject.GetComponent<UIEquipmentManager>();

    protected override void Awake()
    {
        btnCloseUI?.onClick.RemoveAllListeners();
        btnCloseUI?.onClick.AddListener(() => UIManager.Instance?.ClosePopup(UIElementNameConst.POPUP_EQUIPMENT));
        if (gameObject.GetComponent<Popup>() is { } self) self.OnHide.AddListener(OnHidden);
    }

    protected override void OnEnable()
    {
        // Each showing starts with the input lock off, whatever state it was left in.
        EmitUnLock();
        onSelectItemEquip += OnSelectItemEquip;
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        Items.onUnLockEquipment += OnUnLockEquipment;
    }

    protected override void OnDisable() => RemoveHandlers();

    private void OnHidden()
    {
        // The closing is announced while this screen is still subscribed; the handlers go
        // afterwards and return only with the next OnEnable.
        EmitOnClosed();
        RemoveHandlers();
    }

    /// <summary>
    /// Runs on hiding and on disabling. Removing a handler that is already gone does nothing in C#,
    /// so the second run is harmless.
    /// </summary>
    private void RemoveHandlers()
    {
        onSelectItemEquip -= OnSelectItemEquip;
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        if (EquipmentController.HasInstance) Items.onUnLockEquipment -= OnUnLockEquipment;
    }

    public static void EmitLock() => UpgradeScreenLock.Set(Screen?.element_lock, true);

    public static void EmitUnLock() => UpgradeScreenLock.Set(Screen?.element_lock, false);

    /// <summary>An upgrade pressed for an item not owned: the warning, whose yes leads to the item kind's banner.</summary>
    public static void Emit_NotifyNotUnlock()
    {
        UIHomeUtilities.Emit_PopupNotify_Custom(() =>
        {
            // Shop and selection are checked when yes is pressed, not when the warning opens. The
            // tab is the item kind plus 4, so eType 1 opens tab 5.
            if (UIHomeUtilities.IsUnlock_UIShop() && s_equipSelected is { } item) ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, item.eType + SHOP_TAB_FIRST_BANNER);
        }, Localization.Get(TERM_NOT_OWNED), Localization.Get(TERM_GO_TO_SHOP));
    }

    /// <summary>Puts <paramref name="data"/> on the viewed soldier; the soldier's old item goes to its former holder.</summary>
    public static void Emit_SelectEquipmentForSoldier(EquipmentInf data)
    {
        // With no soldier viewed nothing is equipped and no sound plays.
        if (UISoldierManager.s_soldierSelected is not { } soldier) return;
        Items.SelectEquipmentForCharacter(data, soldier);
        AudioManager.PlaySound("Sound_UI_Click_accept");
    }

    public void OnSelectItemEquip(EquipmentInf? data)
    {
        // A cleared selection leaves the bar as it was.
        if (data is null) return;
        var owned = data.state == KXObjState.UnLock;
        rectNotYetUnlock?.gameObject.SetActive(!owned);
        // Only a weapon can be tried out; the buy button below shows for an item of any kind that
        // is not owned.
        btnOPTryNow?.gameObject.SetActive(!owned && data.ETypeEnum() == EquipmentType.Weapon);
        btnOPPullBanner?.gameObject.SetActive(!owned && UIHomeUtilities.IsUnlock_UIShop());
        btnOPBuy?.gameObject.SetActive(!owned);
        // The button actions capture this item, so they are wired anew for each selection, or a
        // press would act on the previous one.
        Rewire(btnOPTryNow, () => { TryItNowController.Try(data); AudioManager.PlaySound("Sound_UI_Click"); });
        Rewire(btnOPPullBanner, () => { ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, data.eType + SHOP_TAB_FIRST_BANNER); AudioManager.PlaySound("Sound_UI_Click"); });
        Rewire(btnOPBuy, () =>
        {
            // The paid branch shows no card itself: that is left to the controller's unlock event.
            // The other branch passes null, which leads to the gems tab.
            if (Items.CanUnLockByGem(data))
            {
                Items.UnLockEquipmentByGem(data);
                AudioManager.PlaySound("Sound_UI_Click");
            }
            else OnUnLockEquipment(null);
        });
        if (txtOPPriceBuy is not null) txtOPPriceBuy.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", Items.GetGemToUnLock(data));
    }

    private static void Rewire(Button? b, Action action)
    {
        if (b is null) return;
        b.onClick.RemoveAllListeners();
        b.onClick.AddListener(action);
    }

    /// <summary>The gacha reveal's card kind of an item: its kind's 3, 4 or 5 star entry.</summary>
    public static RESOURCE_TYPE StarTypeOf(EquipmentInf item) => (item.ETypeEnum(), item.rank) switch
    {
        (EquipmentType.Weapon, 3) => RESOURCE_TYPE.WEAPON_3_STAR,
        (EquipmentType.Weapon, 4) => RESOURCE_TYPE.WEAPON_4_STAR,
        (EquipmentType.Weapon, _) => RESOURCE_TYPE.WEAPON_5_STAR,
        (EquipmentType.Armor, 3) => RESOURCE_TYPE.ARMOR_3_STAR,
        (EquipmentType.Armor, 4) => RESOURCE_TYPE.ARMOR_4_STAR,
        (EquipmentType.Armor, _) => RESOURCE_TYPE.ARMOR_5_STAR,
        (_, 3) => RESOURCE_TYPE.HELMET_3_STAR,
        (_, 4) => RESOURCE_TYPE.HELMET_4_STAR,
        _ => RESOURCE_TYPE.HELMET_5_STAR,
    };

    /// <summary>
    /// A null item gives no star type, which Reveal takes as a failed purchase. Otherwise kind and
    /// rank pick the card: armor of rank 4 gives ARMOR_4_STAR, and a rank other than 3 or 4 counts
    /// as 5 star.
    /// </summary>
    public void OnUnLockEquipment(EquipmentInf? data) =>
        SelectionUnlocks.Reveal(data is null ? null : StarTypeOf(data), data?.id ?? 0, OnUIOverlayClosed);

    public void OnUIOverlayClosed()
    {
        // Fetches the record again by sheet id and kind, so the bar follows the present ownership.
        // The method is called directly, without the selection event, so other listeners are not
        // told.
        if (cs_equipSelected is { } s) OnSelectItemEquip(Items.GetEquipmentInfById(s.id, s.ETypeEnum()));
    }
}
