/*
 * Hands the equipment reward to the inherited reveal and keeps the null callback.
 */
namespace Korvex.Game.Hud.Tutorials;

public sealed class UITutorialSystem_RewardWeapon_Handler : UITutorialSystem_Reward_Handler
{
    protected override ResourceValue Entry() => new(RESOURCE_TYPE.WEAPON_4_STAR, TutorialDataController.instance.GetEquipmentReward(), 0);
}
