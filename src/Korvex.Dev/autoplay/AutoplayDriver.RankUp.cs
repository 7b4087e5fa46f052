using Korvex.Game.Menus.ShopScreen;
namespace Korvex.Dev.Autoplay;

// The rank-up road (`--road rankup`), for a profile past the first chapter: the campaign's next node played and won →
// the rank-up offer popup after its result (pictured) → its buy button, which short of gems opens the shop's gem
// packs → the fifth gem pack bought and confirmed, its result closed → the rank-up tab (pictured) → its first
// offer bought → the purchase popup (pictured) closed → the soldier banner → the shop road's tail: an ad toward the
// banner's free pull, the exchange's first offer and the mileage shop's cheapest new item.
public sealed partial class AutoplayDriver
{
    public const string ROAD_RANK_UP = "rankup";

    /// <summary>Plays the next node, then meets its rank-up offer and buys one in each shop.</summary>
    public bool rankUpRoad;

    private int _rankStep;
    private float _rankWaitSince = -1f;
    private (int kind, int id, int rank)? _rankOffer;

    /// <summary>After the won node: the offer popup must follow its result.</summary>
    private bool RankUpAfterWin()
    {
        if (!rankUpRoad) return false;
        if (_rankStep > 0) return true;
        if (_rankWaitSince < 0f) _rankWaitSince = Time.unscaledTime;
        if (Time.unscaledTime - _rankWaitSince > 10f)
            throw new DriverFailure($"Autoplay: no rank-up offer followed the won node ({RankUpOfferState()})");
        return true;
    }

    private static string RankUpOfferState()
    {
        var d = RankUpOfferController.instance.RankUpOfferData;
        return $"max chapter {ChapterDataController.instance.ChapterProgress.maxChapterCanPlay}, plays {ChapterDataController.instance.NumPlay}, target {d.target}, soldier {d.characterId}, vehicle {d.vehicleId}, offers today {d.numShowDuringDay}";
    }

    private void DriveRankUpPopup(Popup popup)
    {
        if (_rankStep != 0 || popup.gameObject.GetComponent<UIPopup_Campaign_RankUpOffer>()?.panelPromotePack is not { Offer: { } offer } card) return;
        if (!LookedAt("rank-up offer popup", "offer")) return;
        var offers = RankUpOfferController.instance;
        _rankOffer = (offer.type, offer.id, offer.rank);
        Write($"rank-up: offer {offer.Type} {offer.id} to {offer.rank} stars for {offers.GetGemToBuy(offer)} gems ({offers.GetGemNotForSale(offer)} full), wallet {ResourceController.instance.currency.gem}");
        if (card.btnBuy is { } buy && Click(buy, "rank-up: offer popup buy")) _rankStep = offers.CanBuyRankUpOffer(offer) ? 5 : 1;
    }

    private void DriveRankUpShop(Popup popup)
    {
        if (popup.gameObject.GetComponent<UIShopManager>()?.tabManager is not { } tabs) return;
        switch (_rankStep)
        {
            case 1:
                if (tabs.GetIndexTabActivate() != UIShopManager.TAB_GEMS) throw new DriverFailure("Autoplay: the offer short of gems did not open the gem packs");
                if (!LookedAt("rank-up gem packs", "gems")) return;
                Write("rank-up: short of gems, the gem packs opened");
                _gemsBefore = ResourceController.instance.currency.gem;
                var pack = popup.gameObject.GetComponentInChildren<UIPanel_ShopGem>()?.uIPacks.ElementAtOrDefault(ROAD_GEM_PACK)?.btnBuy;
                if (pack is not null && Click(pack, $"rank-up: buy gem pack {ROAD_GEM_PACK + 1}")) _rankStep = 2;
                return;
            case 4:
                // the bought gems fly to the top bar first
                if (Time.unscaledTime - _stepAt < 2.5f) return;
                Write($"rank-up: gems {_gemsBefore} -> {ResourceController.instance.currency.gem}");
                if (Click(tabs.tabs[UIShopManager.TAB_RANK_UP_OFFER].btnTab, "rank-up: rank-up tab")) _rankStep = 5;
                return;
            case 5:
                if (!LookedAt("rank-up tab", "tab")) return;
                var card = tabs.tabs[UIShopManager.TAB_RANK_UP_OFFER].tabPanel?.gameObject.GetComponent<UIPanel_Shop_RankUpOffer>()?.items.FirstOrDefault();
                if (card?.Offer is not { } offer) throw new DriverFailure("Autoplay: the rank-up tab shows no offer");
                _rankOffer = (offer.type, offer.id, offer.rank);
                _gemsBefore = ResourceController.instance.currency.gem;
                if (card.btnBuy is { } buy && Click(buy, $"rank-up: tab offer {offer.Type} {offer.id} bought")) _rankStep = 6;
                return;
            case 7:
                if (Click(tabs.tabs[UIShopManager.TAB_SOLDIER_BANNER].btnTab, "rank-up: soldier banner tab")) _rankStep = 8;
                return;
            case 8:
                if (!LookedAt("rank-up banner", "banner")) return;
                // the shop road's tail: the free-pull ad, the exchange and the mileage shop
                shopRoad = true;
                _shopStep = 9;
                return;
        }
    }

    private void DriveRankUpConfirm(Popup popup)
    {
        if (!Settled()) return;
        if (popup.gameObject.GetComponent<UIPopupConfirmYesNo>()?.btnYes is { } yes && Click(yes, "rank-up: gem purchase confirmed")) _rankStep = 3;
    }

    private void DriveRankUpGemReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!Settled()) return;
        if (reward?.btnClosePopup is { } close && Click(close, "rank-up: gem reward closed")) _rankStep = 4;
    }

    private void DriveRankUpBought(Popup popup)
    {
        if (_rankStep is not (5 or 6) || !LookedAt("rank-up purchase popup", "bought")) return;
        if (_rankOffer is { } o)
        {
            var rank = (RankUpOfferType)o.kind switch
            {
                RankUpOfferType.Soldier => CharacterDataController.instance.GetCharacter(o.id)?.rank,
                RankUpOfferType.Vehicle => VehicleController.instance.GetVehicleInf(o.id)?.rank,
                _ => (int?)o.rank,
            };
            Write($"rank-up: {(RankUpOfferType)o.kind} {o.id} now at {rank} stars, gems {_gemsBefore} -> {ResourceController.instance.currency.gem}");
        }
        if (ClickNamed(popup, RankUpOfferBuilder.BUTTON_CLOSE, "rank-up: purchase popup closed")) _rankStep = 7;
    }
}
