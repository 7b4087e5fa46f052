namespace Korvex.Game.Enemies.Traps;

/// <summary>A ground cannon; everything it does is its brain's.</summary>
public class GroundCannonLogic : BaseEnemyLogic
{
}
