/*
 * Lists the weapons on offer, one per card, and lets the player claim one while the controller's
 * state is CanClaim. A card's button calls ClaimWeapon, and onClaimWeapon leads back here to
 * refill the cards and show the result.
 */
namespace Korvex.Game.Shop;

/// <summary>The first-purchase bonus: one card per 5-star weapon; after any purchase the player takes one, once.</summary>
public sealed class UIPanel_Shop_FirstTimePayment : Behaviour
{
    public UIRect? viewport;
    public UIPanel_Shop_FirstTimePayment_Item[] items = [];

    protected override void OnEnable()
    {
        FirstTimePaymentController.instance.onClaimWeapon += OnClaimWeapon;
        Fill();
    }

    protected override void OnDisable()
    {
        if (FirstTimePaymentController.HasInstance) FirstTimePaymentController.instance.onClaimWeapon -= OnClaimWeapon;
    }

    public void Fill()
    {
        var bonus = FirstTimePaymentController.instance;
        var weapons = bonus.GetListWeaponReceive();
        // One state opens or closes all the cards together; they are still listed while closed.
        var open = bonus.StateEnum == RewardState.CanClaim;
        for (var i = 0; i < items.Length; i++)
        {
            items[i].gameObject.SetActive(i < weapons.Count);
            if (i < weapons.Count) items[i].UpdateUI(weapons[i], i, open);
        }
    }

    private void OnClaimWeapon(ResourceValue result)
    {
        // Refilled first so that the cards follow the new claim state behind the result popup.
        Fill();
        UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha([result], Localization.Get(UIShopManager.TERM_BOUGHT), "");
    }
}

/// <summary>
/// Passes the weapon's details to the shared item card; index is the weapon's place in
/// GetListWeaponReceive and is what ClaimWeapon receives, so cards must keep the list's order.
/// </summary>
public sealed class UIPanel_Shop_FirstTimePayment_Item : Behaviour
{
    public UIGroupInteraction_InforSoldierItem item = new();

    public void UpdateUI(EquipmentInf weapon, int index, bool open)
    {
        item.UpdateUI(weapon.id, weapon.rank, weapon.GetName(), weapon.level, (int)weapon.GetChaClass(), () => FirstTimePaymentController.instance.ClaimWeapon(index));
        if (item.btnSelect is not null) item.btnSelect.interactable = open;
    }
}
