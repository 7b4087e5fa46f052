/*
 * Books the next run only once the base has returned, so with a 10 s period and a base that takes
 * 3 s, starts lie at least 13 s apart.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Recurs every period after the work has run.</summary>
public class RepeatAction : EndAction
{
    public RepeatAction(IContinuableAction baseAction, TimeSpan period) : base(baseAction, period)
    {
    }

    public RepeatAction(Action work, TimeSpan period) : base(new UnitAction(work), period)
    {
    }

    public override void Invoke()
    {
        if (cancelled) return;
        baseAction.Invoke();
        ScheduleNext();
    }
}
