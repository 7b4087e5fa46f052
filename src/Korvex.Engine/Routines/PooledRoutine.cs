namespace Korvex.Engine.Routines;

/// <summary>
/// A routine written as a class for routines started many times a second: an iterator method allocates
/// a new object per start, while these go back to their <see cref="RoutinePool{T}"/> once their run ends
/// or is stopped and serve the next start.
/// </summary>
public abstract class PooledRoutine : IEnumerator
{
    internal IRoutinePool? pool;
    internal bool running;

    public object? Current { get; protected set; }

    public abstract bool MoveNext();

    void IEnumerator.Reset() => throw new NotSupportedException("a pooled routine is started again from its pool");

    /// <summary>Drops what the run held (owners, callbacks) before the object goes back to its pool.</summary>
    protected abstract void Clear();

    internal void End()
    {
        if (!running) return;
        running = false;
        Current = null;
        Clear();
        pool?.Return(this);
    }
}

internal interface IRoutinePool
{
    void Return(PooledRoutine routine);
}

/// <summary>Routines of one kind kept for their next start.</summary>
public sealed class RoutinePool<T> : IRoutinePool where T : PooledRoutine, new()
{
    private readonly Stack<T> _free = new();
    private int _made;
    private int _reserved;

    /// <summary>A routine ready to be set up and started; it comes back here when its run is over.</summary>
    public T Take()
    {
        var r = _free.Count > 0 ? _free.Pop() : Make();
        r.pool = this;
        r.running = true;
        return r;
    }

    /// <summary>
    /// Keeps <paramref name="count"/> more routines made, for runs that may start mid-fight (an enemy's
    /// brain at its spawn); <see cref="Release"/> gives the claim back, the routines stay.
    /// </summary>
    public void Reserve(int count)
    {
        _reserved += count;
        while (_made < _reserved) _free.Push(Make());
        // and the scheduler's side of each run, which would otherwise be made in the frame that runs it
        Korvex.Engine.Core.Runtime.Routines.Reserve(count);
    }

    public void Release(int count)
    {
        _reserved = Math.Max(0, _reserved - count);
        Korvex.Engine.Core.Runtime.Routines.Release(count);
    }

    private T Make()
    {
        // room for every one made, so the frame many end in never grows the stack
        _free.EnsureCapacity(++_made);
        return new T();
    }

    void IRoutinePool.Return(PooledRoutine routine) => _free.Push((T)routine);
}
