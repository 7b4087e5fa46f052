namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Recurs every period: the next run is booked before the work, so a failing run still recurs.</summary>
public class ScheduleAction : EndAction
{
    public ScheduleAction(IContinuableAction baseAction, TimeSpan period) : base(baseAction, period)
    {
    }

    public ScheduleAction(Action work, TimeSpan period) : base(new UnitAction(work), period)
    {
    }

    public override void Invoke()
    {
        if (cancelled) return;
        ScheduleNext();
        baseAction.Invoke();
    }
}
