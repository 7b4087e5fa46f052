namespace Korvex.Game.Bosses.Families.Thunderous;

/// <summary>
/// Thunderous's companion: the second gun's shot on its own track of the gun-2 skeleton, and the hook
/// gun's retract, which calls back when it completes. It does not aim.
/// </summary>
public class BossThunderousSpine : EnemyBaseSpine
{
    public const int TrackGun2 = 2;

    public SkeletonAnimation? spineAnimationGun2, spineAnimationGunHook;
    public string animGun2Shoot = "Shoot", animGunHookShootOff = "ShootOff", animGunHookIdle = "Idle";
    public Action? OnRetractHookDone;
    // the brain retracts the hook at every throw: a lambda here was a delegate each time
    private readonly Action<TrackEntry> _retractDone;

    public BossThunderousSpine() => _retractDone = _ => OnRetractHookDone?.Invoke();

    public override void PlayAim()
    {
    }

    public override void PlayShoot()
    {
        var gun = spineAnimationGun2;
        if (gun?.AnimationState is not { } state || gun.SkeletonData?.HasAnimation(animGun2Shoot) != true) return;
        var entry = state.SetAnimation(TrackGun2, animGun2Shoot, false);
        entry.AttachmentThreshold = 1f;
        entry.MixDuration = 0f;
        state.AddEmptyAnimation(TrackGun2, 0f, 0f);
    }

    /// <summary>The retract once, then the idle loop; without the hook skeleton's clip the hook resets at once.</summary>
    public void PlayRetractHook()
    {
        var hook = spineAnimationGunHook;
        if (hook?.AnimationState is not { } state || hook.SkeletonData?.HasAnimation(animGunHookShootOff) != true)
        {
            OnRetractHookDone?.Invoke();
            return;
        }
        var entry = state.SetAnimation(0, animGunHookShootOff, false);
        entry.Complete += _retractDone;
        if (hook.SkeletonData.HasAnimation(animGunHookIdle)) state.AddAnimation(0, animGunHookIdle, true, 0f);
    }
}

/// <summary>A turret's companion: it only opens; moving, aiming and resetting play nothing.</summary>
public class BossThunderousTurretSpine : EnemyBaseSpine
{
    public string animOpen = "Open";

    public override void UpdateAnimators()
    {
    }

    public override void PlayAim()
    {
    }

    public override void ResetSpineToDefault()
    {
    }

    /// <summary>Open once, then "Idle" looping; the action runs when the queued idle first completes.</summary>
    public void PlayOpen(Action? onIdle)
    {
        var skeleton = _skeletonAnimation;
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(animOpen) != true)
        {
            onIdle?.Invoke();
            return;
        }
        state.SetAnimation(TrackBody, animOpen, false);
        var idle = state.AddAnimation(TrackBody, "Idle", true, 0f);
        if (onIdle is not null) idle.Complete += _ => onIdle();
    }
}
