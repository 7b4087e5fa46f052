/*
 * Turns the controller's upgrade costs into fixed-length price arrays for the training boxes and
 * routes their upgrade presses. Each type array sets the slot order for its tab, and the matching
 * price method returns one amount per entry in that order. The tabs pass the same array for types
 * and stocks, so the three stay aligned.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The price slots of the vehicle upgrades: gold and the vehicle store's parts, wrenches and blueprints, in the tabs' order.</summary>
public static class VehiclePrices
{
    /// <summary>
    /// Gold must stay at index 0: the Stats tab resizes the icon of slot 0 as the gold icon.
    /// </summary>
    public static readonly RESOURCE_TYPE[] LevelTypes =
    [
        RESOURCE_TYPE.GOLD, RESOURCE_TYPE.MECHANICAL_PART, RESOURCE_TYPE.BASIC_ELECTRICAL_PART, RESOURCE_TYPE.ADVANCED_ELECTRICAL_PART,
        RESOURCE_TYPE.EXCEPTIONAL_ELECTRICAL_PART, RESOURCE_TYPE.ELITE_ELECTRICAL_PART,
    ];

    public static readonly RESOURCE_TYPE[] SkillTypes =
        [RESOURCE_TYPE.BASIC_WRENCH, RESOURCE_TYPE.ADVANCED_WRENCH, RESOURCE_TYPE.EXCEPTIONAL_WRENCH, RESOURCE_TYPE.ELITE_WRENCH];

    public static readonly RESOURCE_TYPE[] RankTypes =
        [RESOURCE_TYPE.ADVANCED_VEHICLE_BLUEPRINT, RESOURCE_TYPE.EXCEPTIONAL_VEHICLE_BLUEPRINT, RESOURCE_TYPE.ELITE_VEHICLE_BLUEPRINT];

    private static VehicleController Vehicles => VehicleController.instance;

    /// <summary>The price of <paramref name="levels"/> levels (cut at 400, written back); all 0 at the maximum.</summary>
    public static long[] LevelPrices(VehicleInf v, ref int levels)
    {
        // This return leaves levels as it was asked for, so a caller at the maximum must not take
        // it as levels still to train.
        if (Vehicles.IsMaxLevel(v)) return new long[LevelTypes.Length];
        // The controller may lower levels here, so read it only after the call: at level 395, a
        // request for 10 comes back as 5.
        return UpgradePrices.Amounts(CostCells.Of(Vehicles.GetResourceToUpgradeLevel(v.level, ref levels)), LevelTypes);
    }

    /// <summary>
    /// A null cost gives four zeros, one per wrench type, so the slots still line up.
    /// </summary>
    public static long[] SkillPrices(VehicleInf v) =>
        Vehicles.GetResourceToUpgradeSkill(v) is { } cost ? UpgradePrices.Amounts(CostCells.Of(cost), SkillTypes) : new long[SkillTypes.Length];

    public static long[] RankPrices(VehicleInf v) =>
        Vehicles.GetResourceToUpgradeRank(v) is { } cost ? UpgradePrices.Amounts(CostCells.Of(cost), RankTypes) : new long[RankTypes.Length];

    /// <summary>
    /// The request is handed over with the ownership test, the not-unlocked notice and the screen
    /// lock, so every tab's press follows the same path.
    /// </summary>
    public static void Press(VehicleInf v, Action request) =>
        UpgradePress.Press(v.state == KXObjState.UnLock, UIVehiclesManager.Emit_NotifyNotUnlock, UIVehiclesManager.EmitLock, request);
}
