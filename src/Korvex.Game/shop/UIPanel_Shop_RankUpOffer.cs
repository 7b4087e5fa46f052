namespace Korvex.Game.Shop;

/// <summary>The shop's rank-up tab: a card per open offer of today (three at most), redrawn on every listing and purchase.</summary>
public sealed class UIPanel_Shop_RankUpOffer : Behaviour
{
    public UIPanel_RankUpOffer_PromotePack[] items = [];

    /// <summary>Shown while no offer is open (all bought, or none made today).</summary>
    public UIRect? rectSoldOut;

    protected override void OnEnable()
    {
        var offers = RankUpOfferController.instance;
        offers.onBuyRankUpOffer += OnBuyRankUpOffer;
        offers.onGetListRankUpOffer += OnGetListRankUpOffer;
        offers.GetListRankUPOffer();
    }

    protected override void OnDisable()
    {
        if (!RankUpOfferController.HasInstance) return;
        RankUpOfferController.instance.onBuyRankUpOffer -= OnBuyRankUpOffer;
        RankUpOfferController.instance.onGetListRankUpOffer -= OnGetListRankUpOffer;
    }

    public void OnGetListRankUpOffer(List<RankUpOffer>? data)
    {
        var count = data?.Count ?? 0;
        for (var i = 0; i < items.Length; i++)
        {
            var shown = data is not null && i < count;
            items[i].gameObject.SetActive(shown);
            if (shown) items[i].UpdateUI(data![i], ToGemPacks);
        }
        rectSoldOut?.gameObject.SetActive(count == 0);
    }

    private static void ToGemPacks() => ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_GEMS);

    public void OnBuyRankUpOffer(RankUpOffer? data)
    {
        // the bought offer has left the list
        OnGetListRankUpOffer(RankUpOfferController.instance.ListRankUpOffer);
        if (data is not null) UIPopup_Shop_RankUpOffer_BuyComplete.Show(data);
    }
}
