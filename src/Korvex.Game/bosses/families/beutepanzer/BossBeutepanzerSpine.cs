namespace Korvex.Game.Bosses.Families.Beutepanzer;

/// <summary>The boss's companion: no walking animations; its top gun's shot on track 2.</summary>
public class BossBeutepanzerSpine : EnemyBaseSpine
{
    public override void UpdateAnimators()
    {
    }

    public override void PlayShoot() => ShotOnce(_skeletonAnimation, "GunUp_Shoot");

    internal static void ShotOnce(SkeletonAnimation? skeleton, string clip)
    {
        if (skeleton?.AnimationState is not { } state || skeleton.SkeletonData?.HasAnimation(clip) != true) return;
        state.SetAnimation(TrackShoot, clip, false);
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }
}

/// <summary>A gun's companion: it idles, aims once a life and fires.</summary>
public class BossBeutepanzerChildSpine : EnemyBaseSpine
{
    public string animGunIdle = "GunIdle", animGunAim = "GunAim", animGunShoot = "GunShoot";

    public override void PlayAim()
    {
        if (_isAimed) return;
        var state = _skeletonAnimation?.AnimationState;
        if (_enemyLogic?.enemyHealth is { } health && health.CurrentHealth <= 0) state?.SetEmptyAnimation(TrackAim, 0f);
        else if (_skeletonAnimation?.SkeletonData?.HasAnimation(animGunAim) == true) state?.SetAnimation(TrackAim, animGunAim, false);
        _isAimed = true;
    }

    public override void PlayShoot() => BossBeutepanzerSpine.ShotOnce(_skeletonAnimation, animGunShoot);

    public override void RunAnimIdle() => SetAnimationMovement(animGunIdle, true);

    public override void AddAnimIdle() => AddAnimationMovement(animGunIdle, true, 0f);
}
