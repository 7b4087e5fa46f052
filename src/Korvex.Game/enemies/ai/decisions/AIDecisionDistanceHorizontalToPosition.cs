namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True within <see cref="_minimumDistance"/> of an x position.</summary>
public class AIDecisionDistanceHorizontalToPosition : AIDecision
{
    public float _xPositionTarget;
    public float _minimumDistance = 0.1f;

    public override bool Decide() => MathF.Abs(transform.position.X - _xPositionTarget) < _minimumDistance;
}
