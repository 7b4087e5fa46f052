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
    // the follow-ups of the entry playing now, called by handlers made with the spine: a handler made at each
    // teleport was garbage mid-fight (an entry's handlers go with it, so a replaced entry calls nothing)
    private Action? _afterTeleport, _afterAppear;
    private readonly Action<TrackEntry> _teleported, _appeared;

    public BossGreatMotherSpine()
    {
        _teleported = _ => _afterTeleport?.Invoke();
        _appeared = _ => _afterAppear?.Invoke();
    }

    public void AnimTeleport(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStart, action) is not { } entry) return;
        if (_skeletonAnimation!.SkeletonData!.HasAnimation(animTeleStopIdle)) _skeletonAnimation.AnimationState!.AddAnimation(TrackBody, animTeleStopIdle, true, 0f);
        if (action is null) return;
        _afterTeleport = action;
        entry.Complete += _teleported;
    }

    public void AnimAppear(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStop, action) is not { } entry) return;
        _skeletonAnimation!.AnimationState!.AddAnimation(TrackBody, animEnemyIdle, true, 0f);
        _afterAppear = action;
        entry.Complete += _appeared;
    }
}
