/*
 * Keeps three offer buttons in line with the controllers that own the offers. The shop calls
 * Update_StateTab whenever it is enabled; between those calls, controller events refresh all the
 * buttons and then check the one tied to the event, clicking the gem tab if it is not visible.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// Shows the tab buttons of the one-time offers only while they still offer something; when a button
/// goes away, or changes while the shop is hidden, the shop returns to the gem packs.
/// </summary>
public sealed class UIShop_StateTab : Behaviour
{
    public UIShopManager? manager;
    public Button? btnStarterPack;
    public Button? btnFirstTimePayment;
    public Button? btnRankUpOffer;

    protected override void Awake()
    {
        // Paired with OnDestroy rather than with enabling, so these handlers also run while the
        // object is disabled.
        StarterPackController.instance.onBuyPack += OnState_StarterPack;
        FirstTimePaymentController.instance.onClaimWeapon += OnState_FirstTimePayment;
        RankUpOfferController.instance.onGetListRankUpOffer += OnState_RankUpOffer;
    }

    protected override void OnDestroy()
    {
        // HasInstance is checked first so that teardown only touches controllers that still exist.
        if (StarterPackController.HasInstance) StarterPackController.instance.onBuyPack -= OnState_StarterPack;
        if (FirstTimePaymentController.HasInstance) FirstTimePaymentController.instance.onClaimWeapon -= OnState_FirstTimePayment;
        if (RankUpOfferController.HasInstance) RankUpOfferController.instance.onGetListRankUpOffer -= OnState_RankUpOffer;
    }

    public void Update_StateTab()
    {
        btnStarterPack?.gameObject.SetActive(StarterPackController.instance.IsShowStarterPack());
        btnFirstTimePayment?.gameObject.SetActive(FirstTimePaymentController.instance.StateEnum != RewardState.Claimed);
        // A null list counts as no offers, the same as an empty one.
        btnRankUpOffer?.gameObject.SetActive(RankUpOfferController.instance.ListRankUpOffer is { Count: > 0 });
    }

    public void AutoLoad_Shop_TabGem() => manager?.tabManager?.ClickButtonTab(UIShopManager.TAB_GEMS);

    public void OnState_StarterPack(List<ResourceValue> _)
    {
        Update_StateTab();
        // activeInHierarchy is also false when a parent is inactive, so a hidden shop is reset to
        // the gem tab even if the offer remains.
        if (btnStarterPack is null || !btnStarterPack.gameObject.activeInHierarchy) AutoLoad_Shop_TabGem();
    }

    public void OnState_FirstTimePayment(ResourceValue _)
    {
        Update_StateTab();
        if (btnFirstTimePayment is null || !btnFirstTimePayment.gameObject.activeInHierarchy) AutoLoad_Shop_TabGem();
    }

    public void OnState_RankUpOffer(List<RankUpOffer>? _)
    {
        Update_StateTab();
        if (btnRankUpOffer is null || !btnRankUpOffer.gameObject.activeInHierarchy) AutoLoad_Shop_TabGem();
    }
}
