/*
 * Holds the shop's reset stamps and unseen marks, and derives from them whether the shop badge is
 * lit.
 */
namespace Korvex.Game.LiveOps;

/// <summary>What the player has already seen of the shop (saved as "shop_noti").</summary>
public sealed class ShopNoti
{
    public long timeResetMileage;
    public long timeResetExchange;
    public long timeResetAdReward;
    public bool isNotiMileage;
    public bool[] isNotiExchanges = new bool[ShopExchangeController.TAB_COUNT];
    public bool isNotiAdReward;

    public bool HaveNotiExchange() => isNotiExchanges.Any(f => f);

    /// <summary>
    /// Read live from the payment controller, not stored, so looking at the shop does not clear it.
    /// </summary>
    public bool HaveNotiFirstTimePayment() => FirstTimePaymentController.instance.StateEnum == RewardState.CanClaim;

    public bool HaveNoti() => isNotiMileage || HaveNotiExchange() || HaveNotiFirstTimePayment();
}
