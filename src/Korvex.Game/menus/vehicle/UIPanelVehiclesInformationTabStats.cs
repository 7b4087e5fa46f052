namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// The Stats tab: level training by 1, 5 or 10 levels (the multiplier shared with the soldier and
/// equipment screens), paid with gold and the vehicle's parts. At level 400 no slot shows, both buttons
/// are off and the next level reads 400.
/// </summary>
public sealed class UIPanelVehiclesInformationTabStats : UIPanelInformationTabStatsBase<VehicleInf>
{
    private static VehicleController Vehicles => VehicleController.instance;

    public override void UpdateUI(VehicleInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        var levels = TrainingMultiple.Get();
        var max = Vehicles.IsMaxLevel(data);
        var prices = VehiclePrices.LevelPrices(data, ref levels);
        c_levels = max ? 0 : levels;
        var n = levels;
        training.Fill(prices, VehiclePrices.LevelTypes, UpgradePrices.Stocks(VehiclePrices.LevelTypes), max,
            () => VehiclePrices.Press(data, () => Vehicles.UpgradeLevel(data, n)));
        // the gold icon is drawn a little larger than the parts
        training.UpdateUISizeIconPrice(0, 0.5f);
        // at level 400 there is no next level: both numbers read 400, as on the soldier screen
        FillLevels(data, max, levels, data.level, max ? data.level : data.level + levels);
        if (imgProgressEXP is not null) imgProgressEXP.fillAmount = 1f;
        _notification?.gameObject.SetActive(owned && Vehicles.CanUpgradeLevel(data));
    }
}
