namespace Korvex.Game.Core.Routines;

/// <summary>
/// A routine object its owner keeps and starts again and again, so a start allocates nothing: the first step
/// after each restart runs <see cref="Begin"/> before <see cref="Step"/>, like the opening lines of an iterator.
/// </summary>
public abstract class RestartableRoutine : IEnumerator
{
    private bool _begun;

    public object? Current => null;

    public void Restart() => _begun = false;

    public bool MoveNext()
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
        }
        return Step();
    }

    public void Reset() => _begun = false;

    protected abstract void Begin();

    /// <summary>One frame; false ends the run.</summary>
    protected abstract bool Step();
}
