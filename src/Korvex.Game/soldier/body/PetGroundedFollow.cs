namespace Korvex.Game.Soldier.Body;

/// <summary>Marks a walking companion that follows the soldier on the ground.</summary>
public class PetGroundedFollow : Behaviour
{
}
