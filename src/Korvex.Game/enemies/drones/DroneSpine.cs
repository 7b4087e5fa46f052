namespace Korvex.Game.Enemies.Drones;

/// <summary>The gunner drone's companion: "Idle" looping while it flies or idles.</summary>
public class DroneSpine : FlyingEnemyBaseSpine
{
}
