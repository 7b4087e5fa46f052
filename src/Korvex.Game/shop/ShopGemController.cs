namespace Korvex.Game.Shop;

/// <summary>
/// The six gem packs of the local store: a bought pack adds its gems to the wallet. No money changes
/// hands; the shop confirms each pack and says so before calling <see cref="BuyGem"/>.
/// </summary>
public sealed class ShopGemController : NMSingleton<ShopGemController>
{
    public enum GemType { Gem_1 = 0, Gem_2 = 1, Gem_3 = 2, Gem_4 = 3, Gem_5 = 4, Gem_6 = 5 }

    public const int PACK_COUNT = 6;

    public event Action<ResourceValue>? onBuyGemSuccess;

    public override void Init() { }

    public int GetNumGem(GemType gemType) => ShopGemSheet.Get((int)gemType).gem;

    public void BuyGem(GemType gemType)
    {
        using var claim = ResourceController.instance.Claiming();
        FirstTimePaymentController.instance.OnPurchase();
        var amount = GetNumGem(gemType);
        var wallet = ResourceController.instance;
        wallet.currency.AddGem(amount);
        wallet.UpdateCurrency();
        // the whole 64-bit total, so a large wallet reaches the server unclipped
        NetworkController.instance.SendMessage(new CSBuyGem(wallet.currency.gem));
        onBuyGemSuccess?.Invoke(new ResourceValue((int)RESOURCE_TYPE.GEM, amount));
        GameServices.Analytics.ResourceLog(FlowType.Source, "gem_pack", "gem_pack_" + ((int)gemType).ToString(CultureInfo.InvariantCulture),
            ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), amount);
    }
}
