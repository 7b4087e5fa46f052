namespace Korvex.Game.Enemies.Marines;

/// <summary>The plain marine's animation companion: the base companion's behaviour.</summary>
public class MarineSpineControl : EnemyBaseSpine
{
}
