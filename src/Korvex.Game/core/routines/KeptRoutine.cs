namespace Korvex.Game.Core.Routines;

/// <summary>
/// A routine its owner makes once and runs again from its start each time (a boss's move, made again and again):
/// its body is a series of numbered steps, each ending on what it waits for, so a start makes nothing where an
/// iterator method makes its state, its handle and its waits.
/// </summary>
public abstract class KeptRoutine : NumberedRoutine
{
    private readonly WaitForSeconds _wait = new(0f);

    /// <summary>Set to run from its start; hand it to <c>RunCoroutine</c> (or yield it from another routine).</summary>
    public KeptRoutine Begin()
    {
        Rewind();
        return this;
    }

    private protected sealed override bool Advance() => Step();

    /// <summary>Runs from <see cref="NumberedRoutine.step"/> to its next wait (<see cref="NumberedRoutine.Next"/>, <see cref="Seconds"/>) or its end (false).</summary>
    protected abstract bool Step();

    /// <summary>Waits <paramref name="seconds"/> of game time, then goes on at <paramref name="nextStep"/>.</summary>
    protected bool Seconds(int nextStep, float seconds) => Next(nextStep, _wait.Again(seconds));
}
