/*
 * Requests the idle clip while the character flies or idles, and names the die clip
 * DroneCheckLogic hands to DroneDeath.Fall.
 */
namespace Korvex.Game.Enemies.Drones;

/// <summary>The mama turret's child drone companion: loops its own idle animation.</summary>
public class DroneCheckSpine : EnemyBaseSpine
{
    public string animDroneDie = "Die";
    public string animDroneIdle = "Idle";

    public override void UpdateAnimators()
    {
        // A specific animation in progress is left alone, so idle does not replace it.
        if (IsRunningSpecificAnim || _character is null) return;
        if (_character.MovementState.CurrentState is CharacterStates.MovementStates.Flying or CharacterStates.MovementStates.Idle)
            SetAnimationMovement(animDroneIdle, true);
    }

    public override void RunAnimIdle() => SetAnimationMovement(animDroneIdle, true);
}
