/*
 * Shows a card for each starter pack still to be bought and hides the rest. A card's button asks
 * for confirmation before calling BuyPack, and onBuyPack returns the list of rewards to the
 * manager, which shows them and refills the cards so that the bought one disappears.
 */
namespace Korvex.Game.Shop;

/// <summary>The starter packs tab: one card per pack not yet bought; buying asks first, as the gem packs do.</summary>
public sealed class UIPanel_Shop_StarterPack_Manager : Behaviour
{
    public UIPanel_Shop_StarterPack_Item[] items = [];

    protected override void OnEnable()
    {
        Fill();
        StarterPackController.instance.onBuyPack += OnBuyPack;
    }

    protected override void OnDisable()
    {
        if (StarterPackController.HasInstance) StarterPackController.instance.onBuyPack -= OnBuyPack;
    }

    public void Fill()
    {
        // The card's position is the pack id, so the array order must follow the controller's ids.
        for (var i = 0; i < items.Length; i++) items[i].UpdateUI(i);
    }

    private void OnBuyPack(List<ResourceValue> results)
    {
        UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha(results, Localization.Get(UIShopManager.TERM_BOUGHT), "");
        Fill();
    }
}

public sealed class UIPanel_Shop_StarterPack_Item : Behaviour
{
    public const string TERM_NAME = "UI/ui_pack_starter_name";
    public const string TERM_CONFIRM = "UI/ui_shop_confirm_pack";
    public const string TERM_ITEMS = "UI/ui_pack_starter_items";

    public Text? txtName;
    public Text? txtGold;
    public Text? txtGem;
    public Button? btnBuy;

    public void UpdateUI(int id)
    {
        var packs = StarterPackController.instance;
        // Visibility is set before the early return, so a bought pack's card is hidden even though
        // its texts are left unfilled.
        gameObject.SetActive(!packs.IsBought(id));
        if (packs.IsBought(id)) return;
        // The number in the name is id + 3: pack 0 reads 3, pack 1 reads 4. The controller still
        // gets the plain id.
        var name = Localization.Get(TERM_NAME).Replace("%{0}", (id + 3).ToString(CultureInfo.InvariantCulture));
        if (txtName is not null) txtName.text = name;
        var (gold, gem) = StarterPackController.GetResource(id);
        if (txtGold is not null) txtGold.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", gold);
        if (txtGem is not null) txtGem.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", gem);
        if (btnBuy is null) return;
        // Fill runs on each opening and after each purchase; old handlers would otherwise pile up
        // and open several popups per click.
        btnBuy.onClick.RemoveAllListeners();
        btnBuy.onClick.AddListener(() =>
        {
            AudioManager.PlaySound("Sound_UI_Click");
            UIHomeUtilities.Emit_PopupNotify_Custom(() => StarterPackController.instance.BuyPack(id),
                Localization.Get(TERM_CONFIRM).Replace("%{0}", name), null);
        });
    }
}
