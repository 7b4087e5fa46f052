namespace Korvex.Game.Core.Routines;

/// <summary>
/// The core of a routine its owner makes once and runs again from its start: the step the next resume runs and
/// what the last one waits on. <see cref="KeptRoutine"/> tells its steps in a method, <see cref="SteppedRoutine"/>
/// in a delegate; both restart without making anything.
/// </summary>
public abstract class NumberedRoutine : IEnumerator
{
    /// <summary>The step the next resume runs; 0 at a run's start.</summary>
    protected int step;

    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (Advance()) return true;
        Current = null;
        return false;
    }

    public void Reset() => Rewind();

    /// <summary>Back to the first step, nothing waited on.</summary>
    private protected void Rewind()
    {
        step = 0;
        Current = null;
    }

    /// <summary>Runs from <see cref="step"/> to its next wait (true) or its end (false).</summary>
    private protected abstract bool Advance();

    /// <summary>Waits on <paramref name="wait"/> (a frame when null), then goes on at <paramref name="nextStep"/>.</summary>
    protected bool Next(int nextStep, object? wait = null)
    {
        step = nextStep;
        Current = wait;
        return true;
    }
}
