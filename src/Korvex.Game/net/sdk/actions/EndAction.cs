/*
 * Keeps the base, the next due time and the cancel flag of a recurring action, whose Invoke calls
 * ScheduleNext to get back on the queue.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Makes a base action recur; nothing wraps it further.</summary>
public abstract class EndAction : VAction, IEndAction
{
    protected readonly IContinuableAction baseAction;
    protected long nextRun = VTime.CurrentTimeMillis();
    protected volatile bool cancelled;

    protected EndAction(IContinuableAction baseAction, TimeSpan period)
    {
        this.baseAction = baseAction;
        Period = period;
    }

    public TimeSpan Period { get; set; }

    public override Exception? Exception => baseAction.Exception;
    public override bool Done => baseAction.Done;

    public override bool CanInvoke() => !cancelled && VTime.CurrentTimeMillis() >= Interlocked.Read(ref nextRun) && baseAction.CanInvoke();

    public override void Cancel()
    {
        // Removal alone misses an action already taken off the queue for a run; the flag keeps its
        // ScheduleNext from queuing it again.
        cancelled = true;
        base.Cancel();
    }

    protected void ScheduleNext()
    {
        // The due time is written before queuing, because the loop may test CanInvoke as soon as
        // the action is on the queue.
        Interlocked.Exchange(ref nextRun, VTime.CurrentTimeMillis() + (long)Period.TotalMilliseconds);
        if (!cancelled) Schedule();
    }
}
