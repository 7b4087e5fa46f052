namespace Korvex.Game.Enemies.Traps;

/// <summary>The bunker's animation companion; nothing beyond the enemy's.</summary>
public class EnemyBunkerSpine : EnemyBaseSpine
{
}
