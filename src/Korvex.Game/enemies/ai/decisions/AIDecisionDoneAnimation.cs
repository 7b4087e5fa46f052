namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the current entry of a skeleton track has played to its length.</summary>
public class AIDecisionDoneAnimation : AIDecision
{
    public SkeletonAnimation? skeletonAnimation;
    public int track;

    public override bool Decide() => skeletonAnimation?.AnimationState?.GetCurrent(track) is { } entry && entry.IsComplete;
}
