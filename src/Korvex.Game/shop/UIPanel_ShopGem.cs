/*
 * Fills each gem card with its amount and wires its button, once, in Start. A click passes BuyGem
 * as the callback of a confirmation popup, and the outcome returns through onBuyGemSuccess, which
 * opens the result popup. That event is listened to only between OnEnable and OnDisable.
 */
namespace Korvex.Game.Shop;

/// <summary>
/// The gem packs tab. The store is a local stand-in: each pack asks first, says that nothing is
/// charged, and then only adds the gems to the profile.
/// </summary>
public sealed class UIPanel_ShopGem : Behaviour
{
    public const string TERM_CONFIRM = "UI/ui_shop_confirm_gem";

    public sealed class UIPack
    {
        public Text? txtValue;
        public Button? btnBuy;
        public UIRect? iconSale;
    }

    public UIPack[] uIPacks = [];

    protected override void Start()
    {
        var shop = ShopGemController.instance;
        for (var i = 0; i < uIPacks.Length; i++)
        {
            var pack = uIPacks[i];
            // The position in uIPacks is used as the GemType value, so reordering the array
            // changes which amount a card shows and buys.
            var type = (ShopGemController.GemType)i;
            var gems = shop.GetNumGem(type);
            if (pack.txtValue is not null) pack.txtValue.text = string.Format(CultureInfo.InvariantCulture, "{0}", gems);
            pack.iconSale?.gameObject.SetActive(false);
            pack.btnBuy?.onClick.AddListener(() =>
            {
                AudioManager.PlaySound("Sound_UI_Click");
                Confirm(type, gems);
            });
        }
    }

    /// <summary>
    /// The localized text marks the amount as %{0}; turning that into {0} lets string.Format insert
    /// the number.
    /// </summary>
    private static void Confirm(ShopGemController.GemType type, int gems) =>
        UIHomeUtilities.Emit_PopupNotify_Custom(() => ShopGemController.instance.BuyGem(type),
            string.Format(CultureInfo.InvariantCulture, Localization.Get(TERM_CONFIRM).Replace("%{0}", "{0}"), gems), null);

    protected override void OnEnable() => ShopGemController.instance.onBuyGemSuccess += OnBuyGem;

    protected override void OnDisable()
    {
        if (ShopGemController.HasInstance) ShopGemController.instance.onBuyGemSuccess -= OnBuyGem;
    }

    private void OnBuyGem(ResourceValue reward) => UIShopManager.Emit_Show_ResultAllItem([reward], Localization.Get(UIShopManager.TERM_BOUGHT), "");
}
