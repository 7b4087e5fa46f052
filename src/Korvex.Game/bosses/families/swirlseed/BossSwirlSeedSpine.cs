namespace Korvex.Game.Bosses.Families.SwirlSeed;

/// <summary>
/// SwirlSeed's companion: runs while walking or running on the ground, the airborne pose while falling;
/// the open-body animation and the closing before death.
/// </summary>
public class BossSwirlSeedSpine : EnemyBaseSpine
{
    public string animRunStart = "RunStart";
    public string animRunStop = "RunStop";
    public string animIdle = "Idle";

    private bool Dying => _enemyLogic is not null && _enemyLogic.isDying;

    public override void UpdateAnimators()
    {
        if (Dying || IsRunningSpecificAnim || _character is null) return;
        var grounded = _character.IsGrounded;
        var state = _character.MovementState.CurrentState;
        if (state == CharacterStates.MovementStates.Walking && grounded)
        {
            // a landing into a walk keeps the landing and runs after it
            if (IsEnemyJumpingPreviously()) AddAnimationMovement(animEnemyRun, true, 0f);
            else SetAnimationMovement(animEnemyRun, true);
        }
        else if (state == CharacterStates.MovementStates.Running && grounded) SetAnimationMovement(animEnemyRun, true);
        else if (state == CharacterStates.MovementStates.Falling) SetAnimationMovement(animEnemyJumpOnTop, false);
    }

    public override void PlayAim()
    {
    }

    public void PlayAnimOpenBody(Action<TrackEntry>? onOpened)
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var entry = state.SetAnimation(TrackBody, animRunStop, false);
        if (onOpened is not null) entry.Complete += onOpened;
        state.AddAnimation(TrackBody, animIdle, true, 0f);
        currentAnimation = animIdle;
    }

    /// <summary>The body closes (run stop, then idle) unless it is already idle or closing.</summary>
    public void CloseBodyForDeath()
    {
        IsRunningSpecificAnim = true;
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var current = state.GetCurrent(TrackBody)?.Animation?.Name;
        if (current == animRunStop || current == BossSwirlSeedLogic.AnimIdle) return;
        state.SetAnimation(TrackBody, animRunStop, false);
        state.AddAnimation(TrackBody, BossSwirlSeedLogic.AnimIdle, true, 0f);
    }

    public void PlayDie()
    {
        _skeletonAnimation?.AnimationState?.SetAnimation(TrackBody, BossSwirlSeedLogic.AnimDie, false);
        currentAnimation = BossSwirlSeedLogic.AnimDie;
    }
}
