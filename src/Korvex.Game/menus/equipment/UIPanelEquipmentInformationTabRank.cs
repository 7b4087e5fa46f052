/*
 * Fills the rank badge, the price box and the mark from one item on each UpdateUI call, keeping no
 * item between calls. The upgrade callback holds on to the item it was filled with, so a press
 * acts on that one.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The Rank tab: the rank badge with the damage or health bonus, and the rank-up paid with the kind's blueprints.</summary>
public sealed class UIPanelEquipmentInformationTabRank : Behaviour, IInformationTab<EquipmentInf>
{
    public UIGroupInteraction_RankSoldier rank = new();
    public UIRect? _notification;
    public UIRect? viewportTraining;
    public UIGroupInteraction_UpgradeBoxSoldier training = new();

    private static EquipmentController Items => EquipmentController.instance;

    public void UpdateUI(EquipmentInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned && !data.IsTranningEquip());
        rank.UpdateUI(data.rank, data.RankInfoBonus());
        var types = EquipmentPrices.RankTypes(data);
        var max = Items.IsMaxRank(data);
        var prices = EquipmentPrices.RankPrices(data);
        training.Fill(prices, types, UpgradePrices.Stocks(types), max, () => EquipmentUpgradePress.Press(data, () =>
        {
            // Told first, while the item still has its old rank.
            rank.ReadyUpgrade();
            Items.UpgradeRank(data);
        }));
        // The mark needs ownership, a skill and the controller's consent together.
        _notification?.gameObject.SetActive(owned && data.HaveSkill() && Items.CanUpgradeRank(data));
    }
}
