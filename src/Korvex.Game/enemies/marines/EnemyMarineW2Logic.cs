namespace Korvex.Game.Enemies.Marines;

/// <summary>The plain marine: the enemy model and its brain, nothing more.</summary>
public class EnemyMarineW2Logic : BaseEnemyLogic
{
}
