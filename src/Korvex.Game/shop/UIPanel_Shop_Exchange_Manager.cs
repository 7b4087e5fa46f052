/*
 * Shows one exchange tab at a time on a fixed set of cards. Awake wires the tab buttons, OnEnable
 * picks the starting tab, and ShowTab fetches that tab's offers and hands one to each card. A
 * card's buy button calls the controller, whose onBuyExchangeItem event comes back to OnBuy; it
 * shows the result and redraws the tab remembered in _tab.
 */
namespace Korvex.Game.Shop;

/// <summary>The exchange tab of the shop: six sub-tabs of weekly offers, the countdown to the next draw, and the purchase result.</summary>
public sealed class UIPanel_Shop_Exchange_Manager : Behaviour
{
    public const string TERM_REFRESH = "UI/ui_shop_tab_refresh";

    /// <summary>
    /// Static so that it can be raised before the panel is enabled; CurrentTab acts on it once and
    /// clears it.
    /// </summary>
    public static bool s_autoOpenTabByType;

    public UITabManager? tabManager;
    public UIPanel_Shop_Exchange_Item[] items = [];
    public TimerTMP? timerReset;
    public UIRect[] _notifiTabs = [];

    static UIPanel_Shop_Exchange_Manager() => StaticReset.Register(() => s_autoOpenTabByType = false);

    /// <summary>The next opening of the exchange panel selects the tab of the screen in front, then clears the flag.</summary>
    public static void Emit_AutoOpenUITabByType() => s_autoOpenTabByType = true;

    private int _tab;

    protected override void Awake()
    {
        if (timerReset is not null)
        {
            timerReset.onStartTimer = () => timerReset.timeText?.gameObject.SetActive(true);
            timerReset.onStopTimer = () => timerReset.timeText?.gameObject.SetActive(false);
        }
        if (tabManager is null) return;
        for (var i = 0; i < tabManager.tabs.Length; i++)
        {
            // A fresh copy per pass: a lambda holding i itself would see its final value,
            // tabs.Length, whichever button was clicked.
            var tab = i;
            tabManager.SetupButtonTab(i, () =>
            {
                ShopExchangeController.instance.RaiseSelectTab(tab);
                ShowTab(tab);
                AudioManager.PlaySound("Sound_UI_Click");
            });
        }
    }

    protected override void OnEnable()
    {
        ShopExchangeController.instance.onBuyExchangeItem += OnBuy;
        var tab = CurrentTab();
        // The click is relied on to run the handler set in Awake, which calls ShowTab. When the
        // wanted tab is already active, or there is no tab manager, the cards are filled directly
        // instead.
        if (tabManager is not null && tabManager.GetIndexTabActivate() != tab) tabManager.ClickButtonTab(tab);
        else ShowTab(tab);
        timerReset?.StartTimer(ShopExchangeController.instance.TimeSpanReset.TotalSeconds, Localization.Get(TERM_REFRESH).Replace("%{format}", "{0:00} {1:00}:{2:00}:{3:00}"));
    }

    protected override void OnDisable()
    {
        if (ShopExchangeController.HasInstance) ShopExchangeController.instance.onBuyExchangeItem -= OnBuy;
    }

    private int CurrentTab()
    {
        // With no request pending the active tab is kept; a negative index or a missing tab
        // manager becomes tab 0.
        if (!s_autoOpenTabByType) return Math.Max(0, tabManager?.GetIndexTabActivate() ?? 0);
        s_autoOpenTabByType = false;
        // the store of the screen in front: weapon 2, helmet 3, armor 4, soldier 1, vehicle 5
        if (Shown(UIElementNameConst.POPUP_EQUIPMENT) && UIEquipmentManager.s_equipSelected is { } item)
            return item.ETypeEnum() switch { EquipmentType.Weapon => 2, EquipmentType.Helmet => 3, EquipmentType.Armor => 4, _ => 0 };
        // An equipment popup with nothing selected also falls through to here, and ends at tab 0
        // unless a soldier or vehicle popup is showing.
        if (Shown(UIElementNameConst.POPUP_SOLDIER)) return 1;
        return Shown(UIElementNameConst.POPUP_VEHICLES) ? 5 : 0;
    }

    /// <summary>
    /// A popup that exists but is hidden, by itself or through a parent, does not count as shown.
    /// </summary>
    private static bool Shown(string popup) => UIHomeUtilities.GetUIPopup(popup) is { } p && p.gameObject.activeInHierarchy;

    public void ShowTab(int tab)
    {
        _tab = tab;
        var offers = ShopExchangeController.instance.GetExchangeItems(tab);
        // Cards past the end of the list are hidden: with 4 offers and 6 cards, cards 4 and 5 go
        // off. Offers beyond the last card are not shown.
        for (var i = 0; i < items.Length; i++)
        {
            items[i].gameObject.SetActive(i < offers.Count);
            if (i < offers.Count) items[i].SetItemData(tab, offers[i]);
        }
    }

    private void OnBuy(ResourceValue value)
    {
        UIShopManager.Emit_Show_ResultAllItem([value], Localization.Get(UIShopManager.TERM_BOUGHT), "");
        // Reads the offers again, so the card picks up its bought mark.
        ShowTab(_tab);
    }
}

/// <summary>One exchange offer: its pack picture, amount and price; marked and closed once bought this week.</summary>
public sealed class UIPanel_Shop_Exchange_Item : Behaviour
{
    public const string GOLD_TAG = "<sprite name=_0006_Layer-29>";
    public const string GEM_TAG = "<sprite name=_0007_Layer-28>";

    public UIRect? rectPack3;
    public Text? txtValue;
    public Text? txtPrice;
    public Button? btnBuy;
    public Image? icon;
    public UIRect? iconBought;

    public void SetItemData(int type, ExchangeItem data)
    {
        rectPack3?.gameObject.SetActive(data.type == 2 && data.typeDetail != (int)RESOURCE_TYPE.GOLD);
        if (txtValue is not null) txtValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", data.amount);
        // Gold decides the currency: above zero the gold price shows, otherwise the gem price
        // does, so an offer priced in both would show gold alone.
        if (txtPrice is not null)
            txtPrice.text = data.gold > 0
                ? string.Format(CultureInfo.InvariantCulture, "{0} {1}", data.gold, GOLD_TAG)
                : string.Format(CultureInfo.InvariantCulture, "{0} {1}", data.gem, GEM_TAG);
        // When the catalogue returns no sprite the picture already on the card stays.
        if (icon is not null) icon.sprite = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadExchangePacks).GetSprite(data.GetTypeDetailEnum(), data.type) ?? icon.sprite;
        iconBought?.gameObject.SetActive(data.bought);
        if (btnBuy is null) return;
        // a bought offer waits for next week's draw
        btnBuy.interactable = !data.bought;
        // Cards are refilled on each ShowTab; without this, one click would also run the handlers
        // of offers shown earlier.
        btnBuy.onClick.RemoveAllListeners();
        btnBuy.onClick.AddListener(() =>
        {
            if (data.CanBuy()) ShopExchangeController.instance.BuyExchangeItem(type, data);
            AudioManager.PlaySound("Sound_UI_Click");
        });
    }
}
