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

    public void AnimTeleport(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStart, action) is { } entry && action is not null) entry.Complete += _ => action();
    }

    public void AnimAppear(Action? action)
    {
        if (SpineClips.PlayBodyOrRun(this, animTeleStop, action) is not { } entry) return;
        var state = _skeletonAnimation!.AnimationState!;
        entry.Complete += _ =>
        {
            state.SetAnimation(TrackBody, animEnemyIdle, true);
            action?.Invoke();
        };
    }
}
