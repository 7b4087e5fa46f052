namespace Korvex.Game.Core.Routines;

/// <summary>
/// A kept routine of one wait and then one act, for what a skill schedules again and again (a flame put out,
/// a copy removed): restarting it with the next wait allocates nothing, where an iterator would.
/// </summary>
public abstract class WaitThen : IEnumerator
{
    private readonly WaitForSeconds _wait = new(0f);
    private bool _waited;

    public object? Current { get; private set; }

    public void Restart(float seconds)
    {
        _wait.seconds = seconds;
        _waited = false;
        Current = null;
    }

    public bool MoveNext()
    {
        if (!_waited)
        {
            _waited = true;
            Current = _wait;
            return true;
        }
        Current = null;
        Act();
        return false;
    }

    public void Reset() => Restart(_wait.seconds);

    /// <summary>What happens once the wait is over.</summary>
    protected abstract void Act();
}
