namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// The vehicle's detail popup: its attack and health boosts, each followed by what the next level
/// training (the shared multiplier, cut at level 400) would make of it. Worked out each time it is shown.
/// </summary>
public sealed class UIPopup_Vehicles_DetailStats : Behaviour
{
    public const string POPUP = "UIPopup_Vehicles_DetailStats";
    public const string PREVIEW = "<color=#30C3FF> <sprite=0> {0}%";

    public ScrollView? scroll;
    public Text? txtPower;
    public Text[] txtStats_Vehicle = [];

    protected override void OnEnable()
    {
        if (scroll is not null) scroll.verticalNormalizedPosition = 1f;
        if (UIVehiclesManager.s_vehicleSelected is not { } v) return;
        var stats = GetStats(v);
        for (var i = 0; i < txtStats_Vehicle.Length && i < stats.Length; i++) txtStats_Vehicle[i].text = stats[i];
        if (txtPower is not null) txtPower.text = ItemText.Percent(ItemText.PERCENT, v.GetAttackBoost() * 100f);
    }

    /// <summary>0: the attack boost, 1: the health boost, in percent, with the boosts at the next training's level unless at the maximum.</summary>
    public static string[] GetStats(VehicleInf vehicle)
    {
        var vehicles = VehicleController.instance;
        string[] stats =
        [
            ItemText.Percent(ItemText.PERCENT, vehicle.GetAttackBoost() * 100f),
            ItemText.Percent(ItemText.PERCENT, vehicle.GetHealthBoost() * 100f),
        ];
        if (vehicles.IsMaxLevel(vehicle)) return stats;
        var level = vehicle.level + vehicles.GetMaxLevelCanUpgrade(vehicle, TrainingMultiple.Get());
        stats[0] += ItemText.Percent(PREVIEW, vehicle.GetAttackBoost(level) * 100f);
        stats[1] += ItemText.Percent(PREVIEW, vehicle.GetHealthBoost(level) * 100f);
        return stats;
    }
}
