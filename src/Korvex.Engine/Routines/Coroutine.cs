namespace Korvex.Engine.Routines;

internal enum WaitKind : byte { NextFrame, GameTime, RealTime, Fixed, EndOfFrame, Custom, CountDown }

/// <summary>A running routine: a stack of iterators (nested routines run inside their caller) and what it waits on.</summary>
public sealed class Coroutine : IYieldInstruction
{
    // the iterator running now, the one it was called from, and the callers above that only once a
    // routine nests two deep: most never nest, the rest one deep (a kept move object), and a stack made
    // at the first nesting cost every such routine 88 bytes
    private IEnumerator? _top;
    private IEnumerator? _caller;
    private Stack<IEnumerator>? _callers;
    private IEnumerator _root;
    // the routine stops itself while it runs: a pooled routine goes back once its step is over
    private bool _stepping;
    private bool _released;
    // started without a handle given out: the scheduler keeps the object for the next such start
    internal bool recycled;
    internal WaitKind kind;
    internal double resumeAt;
    internal IYieldInstruction? custom;
    // the count-down it waits on, and its cell in the scheduler's counts (the routine's own while it is listed):
    // the pass lowers the cell itself, and the wait reads and writes it, until the routine's next step
    internal WaitCountDown? countDown;
    internal int countCell = -1;
    internal long lastStepPass = -1;
    // its place in its owner's chain of routines, while it is in one
    internal Coroutine? ownerPrev, ownerNext;
    internal bool chained;
    internal int lastStepFrame = -1;
    // the scheduler whose list holds it, told when it finishes: its end-of-frame sweep stops at the last one
    internal RoutineScheduler? listedIn;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _root = routine;
        _top = routine;
    }

    // a finished one kept for the scheduler's next run without a handle
    internal static Coroutine Spare() => new(null!, EmptyRoutine.Instance) { recycled = true, IsFinished = true };

    private sealed class EmptyRoutine : IEnumerator
    {
        public static readonly EmptyRoutine Instance = new();
        public object? Current => null;
        public bool MoveNext() => false;
        public void Reset() { }
    }

    public Behaviour Owner { get; private set; }

    // the iterator the next step runs, for the scheduler to ask for it ahead
    internal IEnumerator? Top => _top;

    /// <summary>A kept object set up for a new run.</summary>
    internal void Reuse(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        _root = routine;
        _top = routine;
        _caller = null;
        IsFinished = false;
        _released = false;
        kind = WaitKind.NextFrame;
        resumeAt = 0;
        custom = null;
        lastStepPass = -1;
        lastStepFrame = -1;
    }

    public bool IsFinished { get; private set; }

    public bool KeepWaiting => !IsFinished;

    // a finished run's pooled routine may already serve another run
    internal bool Runs(IEnumerator routine) => !IsFinished && ReferenceEquals(_root, routine);

    public void Stop()
    {
        // what its callbacks read as it ends is the count it stopped at
        LetGoCountDown();
        Finish();
        _top = null;
        _caller = null;
        _callers?.Clear();
        custom = null;
        if (!_stepping) Release();
    }

    private void Finish()
    {
        if (IsFinished) return;
        IsFinished = true;
        listedIn?.Finished();
    }

    // once per run: the pooled routine goes back to its pool
    private void Release()
    {
        if (_released) return;
        _released = true;
        (_root as PooledRoutine)?.End();
    }

    /// <summary>Runs the routine until it yields or ends.</summary>
    internal void Step(long pass)
    {
        lastStepPass = pass;
        // between frames (tests, start-up) the coming frame counts as the next one
        lastStepFrame = Runtime.InFrame ? Time.frameCount : Time.frameCount - 1;
        LetGoCountDown();
        _stepping = true;
        try
        {
            Run();
        }
        finally
        {
            _stepping = false;
            if (IsFinished) Release();
        }
    }

    // the wait holds its count again: the routine's step (or whoever stops it) reads it there
    private void LetGoCountDown()
    {
        if (countDown is not { } w) return;
        countDown = null;
        w.LetGo();
    }

    private void Run()
    {
        while (!IsFinished)
        {
            var top = _top!;
            var more = top.MoveNext();
            if (IsFinished) return;
            if (!more)
            {
                if (_caller is not null)
                {
                    _top = _caller;
                    _caller = _callers is { Count: > 0 } ? _callers.Pop() : null;
                    continue;
                }
                _top = null;
                Finish();
                return;
            }
            if (Wait(top.Current)) return;
        }
    }

    /// <summary>Sets what the routine waits on; false when it should go on at once (a nested iterator).</summary>
    private bool Wait(object? yielded)
    {
        custom = null;
        // most steps yield null: one frame, without a type test of each case below
        if (yielded is null)
        {
            kind = WaitKind.NextFrame;
            return true;
        }
        switch (yielded)
        {
            case WaitCountDown w:
                kind = WaitKind.CountDown;
                var listed = listedIn!;
                if (countCell < 0) countCell = listed.TakeCell();
                w.Hold(listed, countCell);
                countDown = w;
                return true;
            case IEnumerator nested:
                if (_caller is not null) (_callers ??= new Stack<IEnumerator>()).Push(_caller);
                _caller = _top;
                _top = nested;
                return false;
            case WaitForSeconds w:
                kind = WaitKind.GameTime;
                resumeAt = Time.timeAsDouble + w.seconds;
                return true;
            case WaitForSecondsRealtime w:
                kind = WaitKind.RealTime;
                resumeAt = Time.unscaledTimeAsDouble + w.seconds;
                return true;
            case WaitForFixedUpdate:
                kind = WaitKind.Fixed;
                return true;
            case WaitForEndOfFrame:
                kind = WaitKind.EndOfFrame;
                return true;
            case IYieldInstruction y:
                kind = WaitKind.Custom;
                custom = y;
                return true;
            default:
                // null, a bare number, or anything else: one frame
                kind = WaitKind.NextFrame;
                return true;
        }
    }
}
