namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The Stats tab: level training by 1, 5 or 10 levels (the multiplier shared with the soldier screen)
/// with gold and the kind's five level materials. At level 400 no slot shows and both buttons are off.
/// </summary>
public sealed class UIPanelEquipmentInformationTabStats : UIPanelInformationTabStatsBase<EquipmentInf>
{
    public long[] c_prices = [];

    private static EquipmentController Items => EquipmentController.instance;

    public override void UpdateUI(EquipmentInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        var levels = TrainingMultiple.Get();
        var max = Items.IsMaxLevel(data);
        var types = EquipmentPrices.LevelTypes(data);
        var prices = EquipmentPrices.LevelPrices(data, ref levels);
        c_levels = levels;
        c_prices = prices;
        var captured = data;
        var n = levels;
        training.Fill(prices, types, UpgradePrices.Stocks(types), max, () => EquipmentUpgradePress.Press(captured, () => Items.UpgradeLevel(captured, n)));
        training.UpdateUISizeIconPrice(0, 0.5f);
        FillLevels(data, max, levels, data.level, data.level + levels);
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = 1f;
        _notification?.gameObject.SetActive(owned && Items.CanUpgradeLevel(data));
    }
}
