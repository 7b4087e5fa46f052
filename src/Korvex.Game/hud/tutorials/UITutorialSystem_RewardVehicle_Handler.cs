/*
 * Hands the tutorial vehicle to the inherited reveal; its callback checks the rating popup only at
 * phase 5.
 */
namespace Korvex.Game.Hud.Tutorials;

public sealed class UITutorialSystem_RewardVehicle_Handler : UITutorialSystem_Reward_Handler
{
    protected override ResourceValue Entry() => new(RESOURCE_TYPE.VEHICLE_3_STAR, TutorialDataController.instance.GetVehicleReward(), 0);

    protected override Action? Callback() => RatingWhenPhase(5);
}
