namespace Korvex.Game.Core.Routines;

/// <summary>
/// A routine its owner makes once and runs again from its start each time (a boss's move, made again and again):
/// its body is a series of numbered steps, each ending on what it waits for, so a start makes nothing where an
/// iterator method makes its state, its handle and its waits.
/// </summary>
public abstract class KeptRoutine : IEnumerator
{
    private readonly WaitForSeconds _wait = new(0f);

    /// <summary>The step the next resume runs; 0 at a run's start.</summary>
    protected int step;

    public object? Current { get; private set; }

    /// <summary>Set to run from its start; hand it to <c>RunCoroutine</c> (or yield it from another routine).</summary>
    public KeptRoutine Begin()
    {
        step = 0;
        Current = null;
        return this;
    }

    public bool MoveNext()
    {
        if (Step()) return true;
        Current = null;
        return false;
    }

    public void Reset() => Begin();

    /// <summary>Runs from <see cref="step"/> to its next wait (<see cref="Next"/>, <see cref="Seconds"/>) or its end (false).</summary>
    protected abstract bool Step();

    /// <summary>Waits on <paramref name="wait"/> (a frame when null), then goes on at <paramref name="nextStep"/>.</summary>
    protected bool Next(int nextStep, object? wait = null)
    {
        step = nextStep;
        Current = wait;
        return true;
    }

    /// <summary>Waits <paramref name="seconds"/> of game time, then goes on at <paramref name="nextStep"/>.</summary>
    protected bool Seconds(int nextStep, float seconds) => Next(nextStep, _wait.Again(seconds));
}
