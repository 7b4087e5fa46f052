/*
 * Picks the spider robot's animation from its character's movement state. ChangeMovementType only
 * stores walk or run; the choice shows when UpdateAnimators next handles a grounded Walking state.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The spider robot's companion: walks or runs on the ground, idles, and shows its airborne pose when falling.</summary>
public class SpiderRobotSpine : EnemyBaseSpine
{
    public enum MovementType
    {
        Walk = 0,
        Run = 1,
    }

    public string animWalk = "Walk";
    public MovementType _currentMovementType;

    public void ChangeMovementType(bool isRunning) => _currentMovementType = isRunning ? MovementType.Run : MovementType.Walk;

    public override void UpdateAnimators()
    {
        // A dying robot or a running specific animation keeps its pose, as movement must not
        // overwrite it.
        if (_enemyLogic is { isDying: true } || IsRunningSpecificAnim || _character is null) return;
        switch (_character.MovementState.CurrentState)
        {
            // Walking while off the ground matches no case, so the current animation stays.
            case CharacterStates.MovementStates.Walking when _character.IsGrounded:
                var move = _currentMovementType == MovementType.Run ? animEnemyRun : animWalk;
                // After a jump the move is added with delay 0 rather than set; Idle makes the same
                // choice.
                if (IsEnemyJumpingPreviously()) AddAnimationMovement(move, true, 0f);
                else SetAnimationMovement(move, true);
                break;
            case CharacterStates.MovementStates.Idle:
                if (IsEnemyJumpingPreviously()) AddAnimIdle();
                else RunAnimIdle();
                break;
            case CharacterStates.MovementStates.Falling:
                SetAnimationMovement(animEnemyJumpOnTop, false);
                break;
        }
    }
}
