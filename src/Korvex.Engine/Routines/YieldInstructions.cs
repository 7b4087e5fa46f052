namespace Korvex.Engine.Routines;

/// <summary>Anything a routine can wait on that decides for itself when it is over (tweens, loads, custom waits).</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

/// <summary>
/// Waits that many seconds of game time; stops while the time scale is 0. Reusable: the time is read when
/// it is yielded, so a routine may set it again before each yield.
/// </summary>
public sealed class WaitForSeconds
{
    public float seconds;
    public WaitForSeconds(float seconds) => this.seconds = seconds;

    /// <summary>The same wait set to a new time: a routine that pauses often keeps one and yields it each time.</summary>
    public WaitForSeconds Again(float seconds)
    {
        this.seconds = seconds;
        return this;
    }
}

/// <summary>Waits that many seconds of real time; runs out while the game is paused. Reusable, read when yielded.</summary>
public sealed class WaitForSecondsRealtime
{
    public float seconds;
    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    /// <summary>The same wait set to a new time, as <see cref="WaitForSeconds.Again"/>.</summary>
    public WaitForSecondsRealtime Again(float seconds)
    {
        this.seconds = seconds;
        return this;
    }
}

/// <summary>
/// Waits while its seconds are above 0: each frame the routine pass, at the routine's place in it, lowers them
/// by that frame's <see cref="Time.deltaTime"/> itself, with no step of the routine, and resumes the routine in
/// the first pass that finds them at or below 0. A routine that would test and lower a time each frame, and end
/// once it is out, waits on this instead, for thousands of effect instances counting down at once. What
/// <see cref="Left"/> reads and writes while the routine waits is the count the pass lowers. One routine at a
/// time waits on it; reusable once that routine steps again.
/// </summary>
public class WaitCountDown
{
    private float _left;
    // the scheduler's cell that holds the count while a routine waits on it
    private RoutineScheduler? _counted;
    private int _cell;

    public WaitCountDown(float seconds) => _left = seconds;

    public float Left
    {
        get => _counted is { } s ? s.Cell(_cell) : _left;
        set
        {
            if (_counted is { } s) s.Cell(_cell) = value;
            else _left = value;
        }
    }

    // the routine yielding it counts in the cell from here on
    internal void Hold(RoutineScheduler scheduler, int cell)
    {
        scheduler.Cell(cell) = _left;
        (_counted, _cell) = (scheduler, cell);
    }

    internal void LetGo()
    {
        if (_counted is not { } s) return;
        _left = s.Cell(_cell);
        _counted = null;
    }
}

/// <summary>Resumes right after the next physics step.</summary>
public sealed class WaitForFixedUpdate
{
}

/// <summary>Resumes at the end of the frame, after drawing.</summary>
public sealed class WaitForEndOfFrame
{
}

public sealed class WaitUntil : IYieldInstruction
{
    private readonly Func<bool> _predicate;
    public WaitUntil(Func<bool> predicate) => _predicate = predicate;
    public bool KeepWaiting => !_predicate();
}

public sealed class WaitWhile : IYieldInstruction
{
    private readonly Func<bool> _predicate;
    public WaitWhile(Func<bool> predicate) => _predicate = predicate;
    public bool KeepWaiting => _predicate();
}
