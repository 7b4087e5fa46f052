namespace Korvex.Game.Shop;

/// <summary>
/// The offer the campaign screen shows after a node: one offer card. Short of gems it closes and opens the
/// shop's gem packs; a purchase closes it and celebrates; closing it refreshes today's list.
/// </summary>
public sealed class UIPopup_Campaign_RankUpOffer : Behaviour
{
    public const string POPUP = "UIPopup_Campaign_RankUpOffer";

    public UIPanel_RankUpOffer_PromotePack? panelPromotePack;
    public Popup? popup;

    protected override void Start()
    {
        // only our own listener: the screen manager watches the same hide event
        popup?.OnHide.AddListener(OnHidden);
    }

    private static void OnHidden() => RankUpOfferController.instance.GetListRankUPOffer();

    protected override void OnEnable() => RankUpOfferController.instance.onBuyRankUpOffer += OnBuyRankUpOffer;

    protected override void OnDisable()
    {
        if (RankUpOfferController.HasInstance) RankUpOfferController.instance.onBuyRankUpOffer -= OnBuyRankUpOffer;
    }

    public void UpdateUI(RankUpOffer data) => panelPromotePack?.UpdateUI(data, ToGemPacks);

    private void ToGemPacks()
    {
        Close();
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, UIShopManager.TAB_GEMS);
    }

    private void Close()
    {
        if (popup is not null) UIManager.Instance?.ClosePopup(popup);
    }

    private void OnBuyRankUpOffer(RankUpOffer? data)
    {
        if (data is null) return;
        Close();
        UIPopup_Shop_RankUpOffer_BuyComplete.Show(data);
    }
}
