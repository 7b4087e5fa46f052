namespace Korvex.Game.Enemies.Drones;

/// <summary>A plain brain-driven drone that explodes at death.</summary>
public class KillerDroneLogic : BrainDrivenDroneLogic
{
}
