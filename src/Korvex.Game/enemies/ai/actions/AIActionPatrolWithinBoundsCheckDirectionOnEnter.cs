namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>The bounded patrol under its designer name.</summary>
public class AIActionPatrolWithinBoundsCheckDirectionOnEnter : AIActionPatrolWithinBounds
{
}
