namespace Korvex.Game.Enemies.Spine;

/// <summary>The companion of flying enemies: idle while flying or idle, whatever the ground says.</summary>
public class FlyingEnemyBaseSpine : EnemyBaseSpine
{
    public override void UpdateAnimators()
    {
        if (IsRunningSpecificAnim || _character is null) return;
        if (_character.MovementState.CurrentState is CharacterStates.MovementStates.Flying or CharacterStates.MovementStates.Idle)
            SetAnimationMovement("Idle", true);
    }
}
