/*
 * Hands the profile's tutorial soldier to the inherited reveal; its callback checks the rating
 * popup only at phase 4.
 */
namespace Korvex.Game.Hud.Tutorials;

public sealed class UITutorialSystem_RewardSoldier_Handler : UITutorialSystem_Reward_Handler
{
    protected override ResourceValue Entry() => new(RESOURCE_TYPE.CHARACTER_3_STAR, TutorialDataController.instance.GetCharacterInfReward(), 0);

    protected override Action? Callback() => RatingWhenPhase(4);
}
