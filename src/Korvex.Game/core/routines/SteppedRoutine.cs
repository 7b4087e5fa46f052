namespace Korvex.Game.Core.Routines;

/// <summary>
/// A kept routine told as numbered steps: each step acts, gives what to wait on before the next one (null for
/// a frame) and says whether there is a next one; the last acts and says no, as an iterator's code after its
/// last yield. Its owner runs it again at each start, which allocates nothing, where an iterator and a handle
/// per start were garbage mid-fight.
/// </summary>
public sealed class SteppedRoutine(SteppedRoutine.Step steps) : NumberedRoutine
{
    /// <summary>Step <paramref name="at"/> (from 0): false when it was the last.</summary>
    public delegate bool Step(int at, out object? wait);

    /// <summary>Back to its first step, for the owner to run it again.</summary>
    public SteppedRoutine Restart()
    {
        Rewind();
        return this;
    }

    private protected override bool Advance()
    {
        var at = step++;
        return steps(at, out var wait) && Next(at + 1, wait);
    }
}
