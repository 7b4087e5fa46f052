/*
 * Shows the selected vehicle's rank and offers its promotion. Each UpdateUI refills the badge, the
 * price slots and the notification dot from the vehicle's current state, and hands the training
 * box a press action that closes over that same vehicle.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The Rank tab: the rank badge with the damage and health bonus, and the promotion paid with vehicle blueprints.</summary>
public sealed class UIPanelVehiclesInformationTabRank : Behaviour, IInformationTab<VehicleInf>
{
    public UIGroupInteraction_RankSoldier rank = new();
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();

    private static VehicleController Vehicles => VehicleController.instance;

    public void UpdateUI(VehicleInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        rank.UpdateUI(data.rank, data.RankInfoBonus());
        var prices = VehiclePrices.RankPrices(data);
        // Prices, types and stocks are matched by position, so all three follow RankTypes. The
        // badge's ReadyUpgrade runs before the request, ahead of any refresh the promotion causes.
        training.Fill(prices, VehiclePrices.RankTypes, UpgradePrices.Stocks(VehiclePrices.RankTypes), Vehicles.IsMaxRank(data), () => VehiclePrices.Press(data, () =>
        {
            rank.ReadyUpgrade();
            Vehicles.UpgradeRank(data);
        }));
        _notification?.gameObject.SetActive(owned && Vehicles.CanUpgradeRank(data));
    }
}
