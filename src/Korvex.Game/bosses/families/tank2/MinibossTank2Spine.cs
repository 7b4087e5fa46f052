/*
 * Turns the tank's movement state and combat calls into animation tracks. Each frame
 * UpdateAnimators picks the looping body animation from the walking or idle state and the logic's
 * current mode, while the shot, laser and wall-hit methods lay one-shot clips on tracks of their
 * own. The two mode switches write to the body track themselves and raise IsRunningSpecificAnim,
 * which keeps the per-frame choice from replacing the fold or the rise. Callbacks passed in run
 * when their clip completes, or at once when it can't be played.
 */
namespace Korvex.Game.Bosses.Families.Tank2;

/// <summary>
/// The tower tank's companion: rolls and idles on track 0 by mode, the side gun's aim on track 2, its
/// shots on tracks 4 and 5, the laser gun on 3 and the wall hit on 6; the fold and the rise between modes.
/// </summary>
public class MinibossTank2Spine : EnemyBaseSpine
{
    public string animGetUp = "GetUp";
    public string animGetUpIdle = "GetUpIdle";
    public string animGetDown = "GetDown";
    public string animRunBack = "RunBack";
    public string animHitWall = "HitWall";
    public string animRocketGunShoot = "RocketGunShoot";
    public string[] animGunSide = ["GunSideAim", "GunSideShoot"];
    public string[] animLaserGun = ["LaserGunAim", "LaserGunShoot"];
    public Korvex.Engine.Core.GameObject? _fxSmokeMove;

    public const int TrackLaser = 3, TrackGunSide = 4, TrackRocket = 5, TrackHitWall = 6;
    /// <summary>
    /// Starts at the side gun, so an n other than 0 or 1 before the first shot plays the side gun's
    /// clip.
    /// </summary>
    private int _lastShotTrack = TrackGunSide;
    private MinibossTank2Logic? _tankLogic;
    private EnemyHorizontalMovement? _walk;

    protected override void Awake()
    {
        base.Awake();
        _tankLogic = GetComponent<MinibossTank2Logic>();
        _walk = GetComponent<EnemyHorizontalMovement>();
    }

    protected override void Update()
    {
        base.Update();
        UpdateAnimators();
    }

    public override void UpdateAnimators()
    {
        if (_tankLogic is null || _tankLogic.isDying || IsRunningSpecificAnim || _character is null) return;
        var state = _character.MovementState.CurrentState;
        // Walking counts only on the ground. A missing walk component reads as 0, which picks
        // animEnemyRun; only movement above 0 gets animRunBack. Other states leave the body track
        // as it is.
        if (state == CharacterStates.MovementStates.Walking && _character.IsGrounded)
            SetAnimationMovement((_walk?.HorizontalMovement ?? 0f) <= 0f ? animEnemyRun : animRunBack, true);
        else if (state == CharacterStates.MovementStates.Idle)
            SetAnimationMovement(_tankLogic.CurrentMode == MinibossTank2Logic.ActionMode.Tank ? "Idle" : animGetUpIdle, true);
    }

    public override void ResetSpineToDefault() => _skeletonAnimation?.AnimationState?.SetAnimation(TrackBody, animGetUpIdle, true);

    public override void PlayAim() => PlayAimSideGun();

    public void PlayAimSideGun()
    {
        // The latch makes repeated calls leave a running aim alone; nothing in this method lowers
        // it.
        if (_isAimed) return;
        _isAimed = true;
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var health = _enemyLogic?.enemyHealth;
        // At zero health or below the aim is wiped without a blend; a missing health component
        // counts as alive.
        if (health is not null && health.CurrentHealth <= 0) state.SetEmptyAnimation(TrackAim + 1, 0f);
        else if (Has(animGunSide[0])) state.SetAnimation(TrackAim + 1, animGunSide[0], false);
    }

    /// <summary>0: the side gun's shot; 1: the rocket gun's; other values the last shot track again.</summary>
    public void PlayAnimShootGun23(int n)
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null) return;
        var (track, name) = n switch
        {
            0 => (TrackGunSide, animGunSide[1]),
            1 => (TrackRocket, animRocketGunShoot),
            _ => (_lastShotTrack, _lastShotTrack == TrackRocket ? animRocketGunShoot : animGunSide[1]),
        };
        // Kept for the fallback case: after n = 1, a call with n = 5 takes track 5 and the rocket
        // clip again.
        _lastShotTrack = track;
        if (Has(name))
        {
            var entry = state.SetAnimation(track, name, false);
            entry.AttachmentThreshold = 1f;
            entry.MixDuration = 0f;
        }
        // Queued on the aim's track, not the shot's: the aim lets go once its current entry is
        // over, even when the shot clip is missing.
        state.AddEmptyAnimation(TrackAim + 1, 0f, 0f);
    }

    public void PlayAnimLaserGun()
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || !Has(animLaserGun[1])) return;
        state.SetAnimation(TrackLaser, animLaserGun[1], false);
        state.AddEmptyAnimation(TrackLaser, 0f, 0f);
    }

    public void PlayAnimHitWall(Action? action)
    {
        var state = _skeletonAnimation?.AnimationState;
        // Without the clip the callback still runs, so a caller waiting on it is not held up.
        if (state is null || !Has(animHitWall))
        {
            action?.Invoke();
            return;
        }
        var entry = state.SetAnimation(TrackHitWall, animHitWall, false);
        if (action is not null) entry.Complete += _ => action();
        state.AddEmptyAnimation(TrackHitWall, 0f, 0f);
    }

    public void PlayAnimSwitchToTank(Action? action)
    {
        IsRunningSpecificAnim = true;
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || !Has(animGetDown))
        {
            action?.Invoke();
            IsRunningSpecificAnim = false;
            return;
        }
        var fold = state.SetAnimation(TrackBody, animGetDown, false);
        if (action is not null) fold.Complete += _ => action();
        var idle = state.AddAnimation(TrackBody, "Idle", true, 0f);
        var cleared = false;
        // A looping entry raises Complete at the end of each loop. Only the first one lowers the
        // flag, so later loops can't cancel a flag raised since by another animation.
        idle.Complete += _ =>
        {
            if (cleared) return;
            cleared = true;
            IsRunningSpecificAnim = false;
        };
        // Recorded by hand because the entries above go straight to the track, not through
        // SetAnimationMovement.
        currentAnimation = "Idle";
    }

    public void PlayAnimSwitchToTower(Action? action)
    {
        IsRunningSpecificAnim = true;
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || !Has(animGetUp))
        {
            action?.Invoke();
            return;
        }
        var rise = state.SetAnimation(TrackBody, animGetUp, false);
        if (action is not null) rise.Complete += _ => action();
        state.AddAnimation(TrackBody, animGetUpIdle, true, 0f);
        currentAnimation = animGetUpIdle;
    }

    private bool Has(string name) => _skeletonAnimation?.SkeletonData?.HasAnimation(name) == true;
}
