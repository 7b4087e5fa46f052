/*
 * UpdateAnimators maps the character's movement state to one animation, with GaitAnimation picking
 * walk or run from the speed of the EnemyHorizontalMovement that Awake looked up.
 */
namespace Korvex.Game.Enemies.Wolves;

/// <summary>The wolf's companion: runs when its drawn walk speed is above <see cref="_minSpeedRun"/>, else walks.</summary>
public class Wolfver2SpineControl : EnemyBaseSpine
{
    public SkeletonAnimation? spineAnimationEnemyWolf;
    /// <summary>
    /// The limit itself still walks: a WalkSpeed of 3 gives Walk and 3.1 gives Run. Without a
    /// movement component the gait is Walk.
    /// </summary>
    public float _minSpeedRun = 3f;
    public string animEnemyWIdle = "Idle";
    public string animEnemyWWalk = "Walk";
    public string animEnemyWRun = "Run";
    public EnemyHorizontalMovement? _characterHorizontalMovement;

    protected override void Awake()
    {
        base.Awake();
        _characterHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
    }

    /// <summary>The looping animation of the wolf's gait: run above the threshold speed, else walk.</summary>
    public string GaitAnimation() => _characterHorizontalMovement is not null && _characterHorizontalMovement.WalkSpeed > _minSpeedRun ? animEnemyWRun : animEnemyWWalk;

    public override void UpdateAnimators()
    {
        // Leaves the current animation alone while the wolf dies or a specific animation runs,
        // which a movement animation would otherwise replace.
        if (_enemyLogic is { isDying: true } || IsRunningSpecificAnim || _character is null) return;
        switch (_character.MovementState.CurrentState)
        {
            // Walking while off the ground matches no case, so the last animation stays.
            case CharacterStates.MovementStates.Walking when _character.IsGrounded:
                SetAnimationMovement(GaitAnimation(), true);
                break;
            case CharacterStates.MovementStates.Idle:
                SetAnimationMovement(animEnemyWIdle, true);
                break;
            case CharacterStates.MovementStates.Falling:
                SetAnimationMovement(animEnemyJumpOnTop, false);
                break;
        }
    }
}
