namespace Korvex.Game.Enemies.Drones;

/// <summary>The second gunner drone's companion: as the first one's.</summary>
public class Drone2Spine : FlyingEnemyBaseSpine
{
}
