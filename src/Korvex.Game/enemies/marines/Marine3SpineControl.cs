namespace Korvex.Game.Enemies.Marines;

/// <summary>The selectable marine's animation companion: the base companion's behaviour.</summary>
public class Marine3SpineControl : EnemyBaseSpine
{
}
