/*
 * Chooses the boss's body animation from its movement state and plays the laser as a start, hold
 * and stop sequence. UpdateAnimators handles the body, while the laser routine's calls to
 * PlayAnimShootLaser and PlayAnimShootLaserOff work on TrackShoot.
 */
namespace Korvex.Game.Bosses.Families.Teratoma;

/// <summary>Teratoma's companion: the laser animations on the shoot track; flying near the ground runs, at rest it idles.</summary>
public class BossTeratomaSpine : EnemyBaseSpine
{
    public string animRunBack = "RunBack";
    public string animLaserStart = "LaserStart";
    public string animLaserIdle = "LaserIdle";
    public string animLaserStop = "LaserStop";

    public override void UpdateAnimators()
    {
        if (_enemyLogic is { isDying: true } || IsRunningSpecificAnim || _character is null) return;
        var state = _character.MovementState.CurrentState;
        if (state == CharacterStates.MovementStates.Flying && _controller is { State.IsCollidingBelow: true })
        {
            // Comparing with currentAnimation keeps the loop from restarting on each frame. Flight
            // with nothing below matches neither branch and keeps the current animation.
            if (currentAnimation != animEnemyRun) SetAnimationMovement(animEnemyRun, true);
        }
        else if (state == CharacterStates.MovementStates.Idle && currentAnimation != animEnemyIdle) RunAnimIdle();
    }

    public void PlayAnimShootLaser()
    {
        if (!Has(animLaserStart)) return;
        var state = _skeletonAnimation!.AnimationState!;
        state.SetAnimation(TrackShoot, animLaserStart, false);
        // Queued behind the start clip and looped, so it holds until another animation replaces
        // it.
        if (Has(animLaserIdle)) state.AddAnimation(TrackShoot, animLaserIdle, true, 0f);
    }

    public void PlayAnimShootLaserOff()
    {
        if (!Has(animLaserStop)) return;
        var state = _skeletonAnimation!.AnimationState!;
        state.SetAnimation(TrackShoot, animLaserStop, false);
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }

    /// <summary>
    /// Also checks that the animation state exists, which is what lets both callers use it with the
    /// null-forgiving operator.
    /// </summary>
    private bool Has(string anim) => _skeletonAnimation?.AnimationState is not null && _skeletonAnimation.SkeletonData?.HasAnimation(anim) == true;
}
