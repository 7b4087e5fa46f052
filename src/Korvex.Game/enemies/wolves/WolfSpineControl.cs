namespace Korvex.Game.Enemies.Wolves;

/// <summary>The plain wolf companion.</summary>
public class WolfSpineControl : EnemyBaseSpine
{
}
