namespace Korvex.Game.Core.Routines;

/// <summary>Handle of a delayed action: disposing it stops the wait so the action never runs.</summary>
public class DisposableCoroutine : IDisposable
{
    public Behaviour target;
    public Coroutine? routine;

    public DisposableCoroutine(Behaviour target, Coroutine routine)
    {
        this.target = target;
        this.routine = routine;
    }

    /// <summary>Stops the routine; a second call, or one after the action ran, does nothing more.</summary>
    public virtual void Dispose()
    {
        if (routine is null) return;
        target.StopCoroutine(routine);
        routine = null;
    }
}
