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
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || _skeletonAnimation!.SkeletonData?.HasAnimation(animTeleStart) != true)
        {
            action?.Invoke();
            return;
        }
        var entry = state.SetAnimation(TrackBody, animTeleStart, false);
        if (action is not null) entry.Complete += _ => action();
    }

    public void AnimAppear(Action? action)
    {
        var state = _skeletonAnimation?.AnimationState;
        if (state is null || _skeletonAnimation!.SkeletonData?.HasAnimation(animTeleStop) != true)
        {
            action?.Invoke();
            return;
        }
        var entry = state.SetAnimation(TrackBody, animTeleStop, false);
        entry.Complete += _ =>
        {
            state.SetAnimation(TrackBody, animEnemyIdle, true);
            action?.Invoke();
        };
    }
}
