namespace Korvex.Engine.Routines;

/// <summary>
/// Runs of one <see cref="RoutinePool{T}"/> an owner keeps made from its making to its end, for a run it may
/// start mid-fight: held once however often it is asked, given back once.
/// </summary>
public struct HeldRuns
{
    private int _count;

    public void Hold<T>(RoutinePool<T> pool, int count) where T : PooledRoutine, new()
    {
        if (_count > 0) return;
        _count = count;
        pool.Reserve(count);
    }

    public void GiveBack<T>(RoutinePool<T> pool) where T : PooledRoutine, new()
    {
        if (_count > 0) pool.Release(_count);
        _count = 0;
    }
}
