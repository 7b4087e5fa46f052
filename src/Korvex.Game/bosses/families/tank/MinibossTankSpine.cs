/*
 * Picks the tank's roll clip every frame from the input held by the MinibossTankLogic on the same
 * object, and plays aim and shot clips when called. Aim and shots have tracks of their own, so
 * they run over the roll without interrupting it. The aim is set once and then guarded by
 * _isAimed. Shots are chosen by a number that is turned into a place in one of the two clip
 * arrays.
 */
namespace Korvex.Game.Bosses.Families.Tank;

/// <summary>The tank's companion: the roll and idle on track 0, the top-gun aim on track 1, gun shots on track 2.</summary>
public class MinibossTankSpine : EnemyBaseSpine
{
    public string animCloseIdle = "CloseIdle";
    public string animOpen = "Open";
    public string animRunBack = "RunBack";
    /// <summary>
    /// Read by position: 0 the aim, 1 the top gun's shot, 2 the main gun's shot.
    /// </summary>
    public string[] animBodyTopGun = ["TopGunAim", "TopGunShoot", "MainGunShoot"];
    /// <summary>
    /// Read by position too: 2 is played by ActionsEndPhase1, 3 and 4 by PlayShootTank. The empty
    /// entries keep those places.
    /// </summary>
    public string[] animPhase2 = ["", "", "Transform", "Gun1Shoot", "Gun2Shoot"];

    private MinibossTankLogic? _tank;

    protected override void Awake()
    {
        base.Awake();
        _tank = GetComponent<MinibossTankLogic>();
    }

    protected override void Update()
    {
        base.Update();
        UpdateAnimators();
    }

    public override void UpdateAnimators()
    {
        // While a specific clip runs the body track is left alone, otherwise the next frame would
        // replace that clip with idle or roll.
        if (_tank is null || _tank.isDying || IsRunningSpecificAnim) return;
        var input = _tank.HorizontalInput;
        // The exact comparison works because a finished roll writes a plain 0. Below zero, to the
        // left, plays animRunBack; above zero plays animEnemyRun.
        if (input == 0f) SetAnimationMovement("Idle", true, null, TrackBody, false);
        else SetAnimationMovement(input <= 0f ? animRunBack : animEnemyRun, true, null, TrackBody, false);
    }

    public override void PlayAim()
    {
        if (_isAimed) return;
        var state = _skeletonAnimation?.AnimationState;
        var health = _enemyLogic?.enemyHealth;
        if (state is not null)
        {
            // With no health left the aim track is emptied instead of being given the aim.
            if (health is not null && health.CurrentHealth <= 0) state.SetEmptyAnimation(TrackAim, 0f);
            else if (animBodyTopGun.Length > 0 && _skeletonAnimation!.SkeletonData?.HasAnimation(animBodyTopGun[0]) == true)
            {
                var entry = state.SetAnimation(TrackAim, animBodyTopGun[0], false);
                // A threshold of 1 keeps the clip's attachments while it is mixed out, and the
                // zero mix makes it cut in without a blend.
                entry.AttachmentThreshold = 1f;
                entry.MixDuration = 0f;
            }
        }
        // Set even when no clip could be played, so later calls return at once.
        _isAimed = true;
    }

    /// <summary>An entry for the template's shot events: 0 main gun, 1 top gun, 2 and 3 the phase-2 guns.</summary>
    public void PlayShootTank(int joxNumber)
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var name = joxNumber switch
        {
            0 when animBodyTopGun.Length > 2 => animBodyTopGun[2],
            1 when animBodyTopGun.Length > 1 => animBodyTopGun[1],
            2 when animPhase2.Length > 3 => animPhase2[3],
            3 when animPhase2.Length > 4 => animPhase2[4],
            _ => null,
        };
        if (name is not null && _skeletonAnimation!.SkeletonData?.HasAnimation(name) == true)
        {
            var entry = state.SetAnimation(TrackShoot, name, false);
            entry.AttachmentThreshold = 1f;
            entry.MixDuration = 0f;
        }
        // Queued behind the shot, so the track clears when the clip has ended and the pose below
        // shows again.
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }
}
