using Korvex.Game.Menus.ShopScreen;
namespace Korvex.Dev.Autoplay;

// The shop road (`--road shop`): home (pictured) → Shop, which opens on the starter packs → the gem tab → the fifth
// gem pack bought and confirmed → its result closed → the soldier banner → its rates (pictured, closed) → a ten-pull → its film → the first reveal
// skipped → the results closed (gems spent before a star item came: another gem pack, then the banner again) → an ad watched toward the banner's free pull → the exchange
// tab and its first offer bought → the mileage tab and its cheapest new item bought, its reveal and result closed; a picture of each kept when the run has a window. A ten-pull without a star item
// shows no film: its results are closed and the banner pulled again while the gems last.
public sealed partial class AutoplayDriver
{
    public const string ROAD_SHOP = "shop";

    /// <summary>Opens the shop from home and buys a gem pack instead of playing the campaign.</summary>
    public bool shopRoad;

    private int _shopStep;
    private long _gemsBefore;
    private int _adsBefore;
    public const int ROAD_GEM_PACK = 4;
    private int _gemPacksBought;
    private bool _ratesLooked;
    // each pack pays for several ten-pulls, each of which misses every star item about a third of the time
    private const int MaxGemPacks = 8;

    private void DriveHomeShop(Menu home)
    {
        if (_shopStep == 0 && LookedAt("home", "home") && ClickNamed(home, HomeMenu.BUTTON_SHOP, "menu: Shop")) _shopStep = 1;
    }

    private void DriveShop(Popup popup)
    {
        if (popup.gameObject.GetComponent<UIShopManager>()?.tabManager is not { } tabs) return;
        switch (_shopStep)
        {
            case 1:
                if (tabs.GetIndexTabActivate() != UIShopManager.TAB_STARTER_PACK)
                    throw new DriverFailure("Autoplay: the shop did not open on the starter packs");
                if (!LookedAt("shop starter packs", "starter")) return;
                if (Click(tabs.tabs[UIShopManager.TAB_GEMS].btnTab, "shop: gems tab")) _shopStep = 2;
                return;
            case 2:
                if (!LookedAt("shop gems", "gems")) return;
                var pack = popup.gameObject.GetComponentInChildren<UIPanel_ShopGem>()?.uIPacks.ElementAtOrDefault(ROAD_GEM_PACK)?.btnBuy;
                _gemsBefore = ResourceController.instance.currency.gem;
                if (pack is not null && Click(pack, $"shop: buy gem pack {ROAD_GEM_PACK + 1}")) _shopStep = 3;
                return;
            case 5:
                // the bought gems fly to the top bar first
                if (Time.unscaledTime - _stepAt < 2.5f) return;
                Write($"shop: gems {_gemsBefore} -> {ResourceController.instance.currency.gem}");
                if (Click(tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].btnTab, "shop: soldier banner tab")) _shopStep = 6;
                return;
            case 6:
                if (!LookedAt("shop banner", "banner")) return;
                if (!_ratesLooked)
                {
                    var detail = tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].tabPanel?.gameObject.GetComponent<UIPack_SolidersBanners_Ordinary>()?.btnDetail;
                    if (detail is not null && Click(detail, "shop: rates")) _shopStep = 20;
                    return;
                }
                if (!ShopCharacterController.CanPull10())
                {
                    // the ten-pulls brought no star item yet: another gem pack, as a player would buy, then pull again
                    if (++_gemPacksBought > MaxGemPacks) throw new DriverFailure($"Autoplay: {MaxGemPacks} gem packs of ten-pulls brought no star item");
                    if (Click(tabs.tabs[UIShopManager.TAB_GEMS].btnTab, "shop: gems ran out, gems tab again")) _shopStep = 2;
                    return;
                }
                var pull = tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].tabPanel?.gameObject.GetComponent<UIPack_SolidersBanners_Ordinary>()?.btnPullX10;
                if (pull is not null && Click(pull, "shop: ten-pull")) _shopStep = 7;
                return;
            case 9:
                var free = tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].tabPanel?.gameObject.GetComponentInChildren<UIPanel_WatchAds_FreePull>()?.btnWatchAds;
                _adsBefore = BannerAdController.instance.GetAdItem(BannerType.Soldier)!.currentAd;
                if (free is not null && Click(free, "shop: free-pull ad")) _shopStep = 10;
                return;
            case 10:
                if (BannerAdController.instance.GetAdItem(BannerType.Soldier)!.currentAd == _adsBefore) return;
                if (!LookedAt("shop free pull", "freepull")) return;
                Write($"shop: free-pull ads {_adsBefore} -> {BannerAdController.instance.GetAdItem(BannerType.Soldier)!.currentAd}");
                if (Click(tabs.tabs[UIShopManager.TAB_EXCHANGE].btnTab, "shop: exchange tab")) _shopStep = 11;
                return;
            case 11:
                if (!LookedAt("shop exchange", "exchange")) return;
                var offer = tabs.tabs[UIShopManager.TAB_EXCHANGE].tabPanel?.gameObject.GetComponent<UIPanel_Shop_Exchange_Manager>()?.items.FirstOrDefault()?.btnBuy;
                _gemsBefore = ResourceController.instance.currency.gold;
                if (offer is not null && Click(offer, "shop: exchange offer bought")) _shopStep = 12;
                return;
            case 13:
                Write($"shop: gold {_gemsBefore} -> {ResourceController.instance.currency.gold}");
                if (Click(tabs.tabs[UIShopManager.TAB_MILEAGE].btnTab, "shop: mileage tab")) _shopStep = 15;
                return;
            case 15:
                if (!LookedAt("shop mileage", "mileage")) return;
                var mileage = tabs.tabs[UIShopManager.TAB_MILEAGE].tabPanel?.gameObject.GetComponent<UIPanel_Shop_Mileage_Manager>();
                var shop = ShopMileageController.instance;
                // the cheapest offer of an item not owned yet: bought at once, without the duplicate question
                var at = shop.MileageItems.Select((o, i) => (o, i)).Where(p => !p.o.bought && !shop.IsDuplicateItem(p.o)).OrderBy(p => p.o.GetMileagePoint()).First().i;
                var wallet = ResourceController.instance.currency;
                if (!shop.CanBuyMileage(shop.MileageItems[at]))
                {
                    // a fresh profile holds few points: the road tops them up to the price, as a duplicate pull would
                    wallet.SetMileagePoint(shop.MileageItems[at].GetMileagePoint());
                    ResourceController.instance.UpdateCurrency();
                    Write($"shop: mileage points set to {wallet.mileagePoint} for the test purchase");
                }
                _gemsBefore = wallet.mileagePoint;
                if (mileage?.items.ElementAtOrDefault(at)?.item.btnSelect is { } card && Click(card, $"shop: mileage offer {at} bought")) _shopStep = 16;
                return;
            case 17:
                Write($"shop: mileage points {_gemsBefore} -> {ResourceController.instance.currency.mileagePoint}");
                Write(rankUpRoad ? "rank-up road done" : "shop road done");
                _shopStep = 18;
                Finish();
                return;
        }
    }

    // the banner's rates, looked at once before its first ten-pull
    private void DriveShopRates(Popup popup)
    {
        if (!LookedAt("shop rates", "rates")) return;
        if (ClickNamed(popup, "Btn_Close", "shop: rates closed"))
        {
            _ratesLooked = true;
            _shopStep = 6;
        }
    }

    private void DriveShopConfirm(Popup popup)
    {
        if (!LookedAt("shop confirm", "confirm")) return;
        if (popup.gameObject.GetComponent<UIPopupConfirmYesNo>()?.btnYes is { } yes && Click(yes, "shop: purchase confirmed")) _shopStep = 4;
    }

    private void DriveShopReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!LookedAt("shop reward", "reward")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "shop: reward closed")) _shopStep = 5;
    }

    private void DriveGacha(Popup popup)
    {
        if (_shopStep == 16)
        {
            // the mileage item's reveal: its first stage closes by itself
            if (popup.gameObject.name == UIElementNameConst.POPUP_GACHA_STEP_2 && LookedAt("mileage reveal", "mileagereveal"))
                ClickNamed(popup, "Btn_Close", "shop: mileage reveal closed");
            return;
        }
        if (_shopStep != 7) return;
        switch (popup.gameObject.name)
        {
            case GachaPopupsBuilder.POPUP_CINEMATIC:
                LookedAt("gacha cinematic", "cinematic");
                return;
            case UIElementNameConst.POPUP_GACHA_STEP_1 or UIElementNameConst.POPUP_GACHA_STEP_2:
                if (!LookedAt("gacha reveal", "reveal")) return;
                if (ClickNamed(popup, GachaPopupsBuilder.BUTTON_SKIP, "shop: reveal skipped")) _shopStep = 8;
                return;
        }
    }

    private void DriveExchangeResult(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!LookedAt("shop exchange result", "exchangeresult")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "shop: exchange result closed")) _shopStep = 13;
    }

    private void DriveMileageResult(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!LookedAt("shop mileage result", "mileageresult")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "shop: mileage result closed")) _shopStep = 17;
    }

    private void DriveGachaResults(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (_shopStep == 7)
        {
            // no star item this time: no film, so pull again
            if (Time.unscaledTime - _stepAt < 1f) return;
            if (reward?.btnClosePopup is { } again && Click(again, "shop: results without a star item closed")) _shopStep = 6;
            return;
        }
        if (!LookedAt("gacha results", "results")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "shop: results closed")) _shopStep = 9;
    }
}
