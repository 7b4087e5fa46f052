namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>Time in state, but only while jumping is allowed: <see cref="canJump"/> gates every jump of the brain.</summary>
public class AIDecisionTimeInStateJumpCustom : AIDecisionTimeInState
{
    public bool canJump;

    protected override bool EvaluateTime() => _brain is not null && canJump && _brain.TimeInThisState >= _randomTime;
}
