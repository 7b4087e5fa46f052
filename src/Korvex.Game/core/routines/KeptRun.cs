namespace Korvex.Game.Core.Routines;

/// <summary>
/// A kept routine of several steps, started again from its first step at each run (a heal's ticks, a stand's
/// stacks), where an iterator would be made at every start: <see cref="Step"/> is told whether it is the first.
/// </summary>
public abstract class KeptRun : IEnumerator
{
    private bool _started;

    /// <summary>What the step waits on before the next; a step sets it, and it is cleared before every step.</summary>
    public object? Current { get; protected set; }

    public void Restart()
    {
        _started = false;
        Current = null;
    }

    public bool MoveNext()
    {
        var first = !_started;
        _started = true;
        Current = null;
        return Step(first);
    }

    void IEnumerator.Reset() => Restart();

    /// <summary>Runs one step; false once the run is over.</summary>
    protected abstract bool Step(bool first);
}
