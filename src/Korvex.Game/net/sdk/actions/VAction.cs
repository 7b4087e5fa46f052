namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Base of every action: scheduling puts it on the one process-wide queue.</summary>
public abstract class VAction : IVAction, IThreadPoolWorkItem
{
    public static VQueue<IVAction> ActionQueue { get; private set; } = new();

    static VAction() => StaticReset.Register(() => ActionQueue = new VQueue<IVAction>());

    public abstract Exception? Exception { get; }
    public abstract bool Done { get; }

    public virtual void Schedule() => ActionQueue.Enqueue(this);

    public virtual void Cancel() => ActionQueue.Remove(this);

    public abstract void Invoke();

    // the pool runs the action itself: a work item wrapped per hand-out was garbage every second
    void IThreadPoolWorkItem.Execute() => Invoke();

    public abstract bool CanInvoke();
}
