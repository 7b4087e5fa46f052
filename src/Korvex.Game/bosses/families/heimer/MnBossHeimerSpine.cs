namespace Korvex.Game.Bosses.Families.Heimer;

/// <summary>Heimer's companion: the teleport-out and teleport-in animations; its movement states play nothing.</summary>
public class MnBossHeimerSpine : EnemyBaseSpine
{
    public string animOpen = "Open";
    public string animTeleStart = "TeleStart";
    public string animTeleStop = "TeleStop";
    public string[] animPart1 = [];
    public string[] animPart2 = [];

    public override void UpdateAnimators()
    {
    }

    public override void PlayAim()
    {
    }

    // the follow-ups of the entry playing now, called by handlers made with the spine: a handler made at each
    // teleport was garbage mid-fight (an entry's handlers go with it, so a replaced entry calls nothing)
    private Action? _afterTeleport, _afterAppear;
    private readonly Action<TrackEntry> _teleported, _appeared;

    public MnBossHeimerSpine()
    {
        _teleported = _ => _afterTeleport?.Invoke();
        _appeared = _ =>
        {
            _skeletonAnimation!.AnimationState!.SetAnimation(TrackBody, animEnemyIdle, true);
            _afterAppear?.Invoke();
        };
    }

    public void AnimTeleport(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStart, action) is not { } entry || action is null) return;
        _afterTeleport = action;
        entry.Complete += _teleported;
    }

    public void AnimAppear(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStop, action) is not { } entry) return;
        _afterAppear = action;
        entry.Complete += _appeared;
    }
}
