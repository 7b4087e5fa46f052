/*
 * Draws the mileage offers, the point balance and the redraw price, and restarts the countdown
 * whenever the panel opens or the offers are redrawn for points. Wallet changes arrive through
 * onUpdateCurency and refresh only the texts; purchases arrive through onBuyMileageItem and
 * refresh only the cards. Each card builds its look from the offer's kind and sends its click
 * either straight to the purchase or through a confirmation when the item is a duplicate.
 */
namespace Korvex.Game.Shop;

/// <summary>The mileage tab of the shop: the player's points, ten monthly offers, the paid redraw and the countdown to the next month.</summary>
public sealed class UIPanel_Shop_Mileage_Manager : Behaviour
{
    public const string TERM_REFRESH_NOW = "UI/ui_shop_refresh_now";
    public const string POINT_FORMAT = "{0} <sprite=0>";

    public UIPanel_Shop_Mileage_Item[] items = [];
    public Text? txtCurrentPoint;
    public Button? btnReset;
    public Text? txtPriceReset;
    public TimerTMP? timerReset;

    protected override void Awake()
    {
        if (timerReset is not null)
        {
            timerReset.onStartTimer = () => timerReset.timeText?.gameObject.SetActive(true);
            timerReset.onStopTimer = () => timerReset.timeText?.gameObject.SetActive(false);
        }
        // Added once in Awake, so unlike the cards' handlers it needs no clearing. The redraw is
        // followed by Refill here because the panel listens to no event for it; when it is not
        // allowed, only the click sound plays.
        btnReset?.onClick.AddListener(() =>
        {
            var shop = ShopMileageController.instance;
            if (shop.CanResetMileageSHop())
            {
                shop.ResetMileageShop();
                Refill();
            }
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }

    protected override void OnEnable()
    {
        ShowWallet();
        ResourceController.instance.onUpdateCurency += OnWallet;
        ShopMileageController.instance.onBuyMileageItem += OnBuy;
        // The return value is not used: Refill reads the offers from MileageItems, so this call
        // has to come before it.
        ShopMileageController.instance.GetMileageShop();
        Refill();
    }

    protected override void OnDisable()
    {
        if (ResourceController.HasInstance) ResourceController.instance.onUpdateCurency -= OnWallet;
        if (ShopMileageController.HasInstance) ShopMileageController.instance.onBuyMileageItem -= OnBuy;
    }

    /// <summary>
    /// The event's argument is ignored; ShowWallet reads the balance from the controller again.
    /// </summary>
    private void OnWallet(Currency _) => ShowWallet();

    private void ShowWallet()
    {
        if (txtCurrentPoint is not null) txtCurrentPoint.text = Points(ResourceController.instance.currency.mileagePoint);
        if (txtPriceReset is not null) txtPriceReset.text = Localization.Get(TERM_REFRESH_NOW).Replace("%{0}", Points(ShopMileageController.GetMileagePointToReset()));
    }

    /// <summary>
    /// Shared by the balance, the redraw price and the card prices so that they read alike: 1200
    /// becomes "1200 &lt;sprite=0&gt;".
    /// </summary>
    public static string Points(long points) => string.Format(CultureInfo.InvariantCulture, POINT_FORMAT, points);

    private void Refill()
    {
        ShowOffers();
        // The %{format} mark in the localized text is swapped for number patterns, which are left
        // for the timer to fill as it counts.
        timerReset?.StartTimer(ShopMileageController.instance.TimeSpanReset.TotalSeconds,
            Localization.Get(UIPanel_Shop_Exchange_Manager.TERM_REFRESH).Replace("%{format}", "{0:00} {1:00}:{2:00}:{3:00}"));
    }

    private void ShowOffers()
    {
        var offers = ShopMileageController.instance.MileageItems;
        // a shorter list is refused on arrival; the guard keeps a table short of items from failing the tab
        for (var i = 0; i < items.Length; i++)
        {
            items[i].gameObject.SetActive(i < offers.Count);
            if (i < offers.Count) items[i].SetData(offers[i]);
        }
    }

    private void OnBuy(ResourceValue result)
    {
        UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha([result], Localization.Get(UIShopManager.TERM_BOUGHT), "");
        // Only the cards are redrawn; the countdown goes on undisturbed.
        ShowOffers();
    }
}

/// <summary>One mileage offer: the item's card with its kind's icons, its price or the sold-out mark; owned items ask first.</summary>
public sealed class UIPanel_Shop_Mileage_Item : Behaviour
{
    public const string TERM_SOLD_OUT = "UI/ui_shop_item_sold_out";
    public const string TERM_OWNED_SOLDIER = "UIText/ui_text_popup_warning_9";
    public const string TERM_OWNED_EQUIPMENT = "UIText/ui_text_popup_warning_10";
    public const string TERM_OWNED_VEHICLE = "UIText/ui_text_popup_warning_11";

    public UIGroupInteraction_InforSoldierItem item = new();
    public UIRect? rectIconSoldier;
    public UIRect? rectIconVehicle;
    public UIRect? rectIconWeapon;
    public UIRect? rectIconArmor;
    public UIRect? rectIconHelmet;
    public Text? txtPrice;

    public void SetData(Mileage data)
    {
        // The order must match data.type: 0 soldier, 1 weapon, 2 armor, 3 helmet, 4 vehicle. All
        // are hidden first because a redraw can give the same card an item of another kind; a type
        // outside 0 to 4 leaves them all hidden.
        UIRect?[] holders = [rectIconSoldier, rectIconWeapon, rectIconArmor, rectIconHelmet, rectIconVehicle];
        foreach (var h in holders) h?.gameObject.SetActive(false);
        var holder = data.type is >= 0 and <= 4 ? holders[data.type] : null;
        // Swapped before item.UpdateUI, so that call works with this offer's holder and not the
        // one from the last fill.
        item.icon = holder;
        var (id, rank, name, level, cls) = Describe(data);
        item.UpdateUI(id, rank, name, level, cls, () => OnClick(data));
        holder?.gameObject.SetActive(true);
        if (item.btnSelect is not null) item.btnSelect.interactable = !data.bought;
        if (txtPrice is not null) txtPrice.text = data.bought ? Localization.Get(TERM_SOLD_OUT) : UIPanel_Shop_Mileage_Manager.Points(data.GetMileagePoint());
    }

    /// <summary>
    /// Gathers the card's figures from the default entry whose id is typeDetail, not from a copy
    /// the player owns. Characters, equipment and vehicles have no common type here, so each is
    /// flattened into the same tuple; any kind not named in the cases is looked up as a vehicle.
    /// </summary>
    private static (int id, int rank, string name, int level, int cls) Describe(Mileage data)
    {
        switch (data.GetTypeEnum())
        {
            case ResourceSoliderType.CHARACTER:
                var c = CharacterDataController.instance.GetCharacterDefault(data.typeDetail);
                return (c.id, c.rank, c.GetName(), c.level, (int)c.GetCharClass());
            case ResourceSoliderType.WEAPON:
            case ResourceSoliderType.ARMOR:
            case ResourceSoliderType.HELMET:
                var eq = EquipmentController.instance;
                // The last arm can only be a helmet, since the outer cases let in just weapon,
                // armor and helmet.
                var e = data.GetTypeEnum() switch
                {
                    ResourceSoliderType.WEAPON => eq.GetWeaponDefault(data.typeDetail),
                    ResourceSoliderType.ARMOR => eq.GetArmorDefault(data.typeDetail),
                    _ => eq.GetHelmetDefault(data.typeDetail),
                };
                return (e.id, e.rank, e.GetName(), e.level, (int)e.GetChaClass());
            default:
                var v = VehicleController.instance.GetVehicleDefault(data.typeDetail);
                return (v.id, v.rank, v.GetName(), v.level, (int)v.GetImproveClass());
        }
    }

    private static void OnClick(Mileage data)
    {
        var shop = ShopMileageController.instance;
        AudioManager.PlaySound("Sound_UI_Click");
        // Checked at the click, not at the fill, because the balance may have changed since the
        // card was drawn. Too few points ends the click without a message.
        if (data.bought || !shop.CanBuyMileage(data)) return;
        if (!shop.IsDuplicateItem(data))
        {
            shop.BuyMileageItem(data);
            return;
        }
        var term = data.GetTypeEnum() switch
        {
            ResourceSoliderType.CHARACTER => TERM_OWNED_SOLDIER,
            ResourceSoliderType.VEHICLE => TERM_OWNED_VEHICLE,
            _ => TERM_OWNED_EQUIPMENT,
        };
        // The purchase runs only from the popup's callback; the card is redrawn later through
        // onBuyMileageItem.
        UIHomeUtilities.Emit_PopupNotify_Custom(() => shop.BuyMileageItem(data), Localization.Get(term), "");
    }
}
