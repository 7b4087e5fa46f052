namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>On entry empties one track of the skeleton at once.</summary>
public class AIActionClearAnimation : AIAction
{
    public SkeletonAnimation? skeletonAnimation;
    public int track;

    public override void OnEnterState() => skeletonAnimation?.AnimationState?.SetEmptyAnimation(track, 0f);

    public override void PerformAction()
    {
    }
}
