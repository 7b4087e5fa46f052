namespace Korvex.Game.Bosses.Families.GreatMother;

/// <summary>GreatMother's companion: its body gun's shot and the teleport animations; no state-driven animation.</summary>
public class BossGreatMotherSpine : EnemyBaseSpine
{
    public string animBodyGunShoot = "BodyGunShoot";
    public string animTailGunShoot = "TailGunShoot";
    public string animTeleStart = "TeleStart";
    public string animTeleStop = "TeleStop";
    public string animTeleStopIdle = "TeleStopIdle";

    public override void UpdateAnimators()
    {
    }

    public override void PlayAim()
    {
    }

    public override void PlayShoot()
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || _skeletonAnimation!.SkeletonData?.HasAnimation(animBodyGunShoot) != true) return;
        var entry = state.SetAnimation(TrackShoot, animBodyGunShoot, false);
        entry.AttachmentThreshold = 1f;
        entry.MixDuration = 0f;
        state.AddEmptyAnimation(TrackShoot, 0f, 0f);
    }

    /// <summary>The disappear animation, then its hidden idle; the action runs when the disappear ends.</summary>
    public void AnimTeleport(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStart, action) is not { } entry) return;
        if (_skeletonAnimation!.SkeletonData!.HasAnimation(animTeleStopIdle)) _skeletonAnimation.AnimationState!.AddAnimation(TrackBody, animTeleStopIdle, true, 0f);
        if (action is not null) entry.Complete += _ => action();
    }

    public void AnimAppear(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStop, action) is not { } entry) return;
        _skeletonAnimation!.AnimationState!.AddAnimation(TrackBody, animEnemyIdle, true, 0f);
        entry.Complete += _ => action?.Invoke();
    }
}
