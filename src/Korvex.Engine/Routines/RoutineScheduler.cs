namespace Korvex.Engine.Routines;

/// <summary>Runs every routine of every behaviour at the points of the frame their waits name.</summary>
public sealed class RoutineScheduler
{
    // Half a microsecond of slack so a 1 s wait at 1/60 s frames ends on frame 60, not 61.
    private const double Epsilon = 5e-7;

    private readonly List<Coroutine> _routines = new();
    // what the passes read of each listed routine, in the list's order: most routines wait out most frames (a
    // crowd's effect count-downs, a bleed's seconds), and the pass tells which without reaching each one's
    // object, which lie all over the heap. Set from the routine after each of its steps, the only place its
    // wait changes; one stopped since reads as still waiting until its object is looked at.
    private struct Look
    {
        public double resumeAt;
        public int lastStepFrame;
        public int cell;
        public WaitKind kind;
    }

    private Look[] _looks = new Look[4];
    // the counts of the routines waiting on a count-down, a cell per such routine while it is listed, and the
    // cells let go: as long as the list's room, so a count-down never grows them
    private float[] _counts = new float[4];
    private int[] _freeCells = new int[4];
    private int _freeCellCount;
    private int _cellsUsed;
    // times the list was cleared: a step that cleared it (a reset) leaves no look to set
    private int _clears;
    private long _pass;
    // routines started without a handle given out, kept once finished
    private readonly Stack<Coroutine> _free = new();
    private int _made;
    // at least the routines waiting on a physics step or on the frame's end (finished ones may still
    // count): those passes look at every routine, and in most frames none waits on them
    private int _mayWaitFixed;
    private int _mayWaitEndOfFrame;
    // routines of the list that finished since the last sweep (each counted once, as it finishes)
    private int _finished;

    public int Count => _routines.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine) { listedIn = this };
        Chain(owner, c);
        StepOne(c, Append(c));
        return c;
    }

    /// <summary>As <see cref="Start"/>, on a kept object: no handle leaves the scheduler, so none can outlive its run.</summary>
    internal void Run(Behaviour owner, IEnumerator routine)
    {
        Coroutine c;
        if (_free.Count > 0)
        {
            c = _free.Pop();
            c.Reuse(owner, routine);
        }
        else
        {
            c = new Coroutine(owner, routine) { recycled = true };
            // room for every one made, so the frame many end in never grows the stack
            _free.EnsureCapacity(++_made);
        }
        c.listedIn = this;
        Chain(owner, c);
        StepOne(c, Append(c));
    }

    private int Append(Coroutine c)
    {
        _routines.Add(c);
        if (_looks.Length < _routines.Capacity) Grow();
        return _routines.Count - 1;
    }

    // with the list's own room: they grow in the frames it grows in
    private void Grow()
    {
        var room = _routines.Capacity;
        Array.Resize(ref _looks, room);
        Array.Resize(ref _counts, room);
        Array.Resize(ref _freeCells, room);
    }

    internal ref float Cell(int cell) => ref _counts[cell];

    internal int TakeCell() => _freeCellCount > 0 ? _freeCells[--_freeCellCount] : _cellsUsed++;

    // last in the owner's chain, as a list would append it
    private static void Chain(Behaviour owner, Coroutine c)
    {
        c.ownerPrev = owner.routinesLast;
        c.ownerNext = null;
        if (owner.routinesLast is { } last) last.ownerNext = c;
        else owner.routinesFirst = c;
        owner.routinesLast = c;
        c.chained = true;
    }

    private static void Unchain(Behaviour owner, Coroutine c)
    {
        if (!c.chained) return;
        if (c.ownerPrev is { } prev) prev.ownerNext = c.ownerNext;
        else owner.routinesFirst = c.ownerNext;
        if (c.ownerNext is { } next) next.ownerPrev = c.ownerPrev;
        else owner.routinesLast = c.ownerPrev;
        c.ownerPrev = c.ownerNext = null;
        c.chained = false;
    }

    /// <summary>Lets go of every routine of the owner's chain (they were stopped): routines it starts after start a new one.</summary>
    internal void Unchain(Behaviour owner)
    {
        for (var r = owner.routinesFirst; r is not null;)
        {
            var next = r.ownerNext;
            r.ownerPrev = r.ownerNext = null;
            r.chained = false;
            r = next;
        }
        owner.routinesFirst = owner.routinesLast = null;
    }

    private int _reserved;

    /// <summary>Gives a <see cref="Reserve"/> claim back; what was made stays for later runs.</summary>
    public void Release(int count) => _reserved = Math.Max(0, _reserved - count);

    /// <summary>
    /// Keeps made, for runs started without a handle, a routine object for each of <paramref name="count"/>
    /// more runs that may go at once (the pooled routines an owner holds for mid-fight): the frame that first
    /// runs more of them than ever makes none.
    /// </summary>
    public void Reserve(int count)
    {
        _reserved += count;
        _free.EnsureCapacity(_reserved);
        // every claimed run on top of what runs now: room for only this claim's runs left a claim made
        // early, while few ran, to grow the list at the peak that met it (a bleed's stacks claimed at the pick)
        _routines.EnsureCapacity(_routines.Count + _reserved);
        if (_looks.Length < _routines.Capacity) Grow();
        while (_made < _reserved)
        {
            _made++;
            _free.Push(Coroutine.Spare());
        }
    }

    // every step goes through here: a wait is only ever set by its routine's own step
    private void StepOne(Coroutine c, int at)
    {
        var clears = _clears;
        var root = AllocationTrace.Enabled ? c.Top : null;
        var began = root is null ? 0 : AllocationTrace.Begin();
        try
        {
            c.Step(_pass);
        }
        finally
        {
            if (root is not null) AllocationTrace.End("Routine", root.GetType(), began);
            // counted even when the step threw: the routine still waits on what it waited on
            if (!c.IsFinished && c.kind == WaitKind.Fixed) _mayWaitFixed++;
            else if (!c.IsFinished && c.kind == WaitKind.EndOfFrame) _mayWaitEndOfFrame++;
            // unless the step cleared the list (a reset)
            if (clears == _clears)
            {
                ref var look = ref _looks[at];
                look.kind = c.kind;
                look.resumeAt = c.resumeAt;
                look.lastStepFrame = c.lastStepFrame;
                look.cell = c.countCell;
            }
        }
    }

    // routines between asking for one and stepping it: the routines, their iterators and owners lie
    // all over the heap, and most of a frame's pass was waiting for them
    private const int Ahead = 4;

    internal void ResumeFrame()
    {
        _pass++;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            // against the list's own length: a step may clear it (a reset) and the pass must fail as it did
            if (i >= _routines.Count) _ = _routines[i];
            var frame = Time.frameCount;
            if (i + 2 * Ahead < _routines.Count && MayStep(_looks[i + 2 * Ahead], frame)) Prefetch.Lines(_routines[i + 2 * Ahead], 2);
            if (i + Ahead < _routines.Count && MayStep(_looks[i + Ahead], frame) && _routines[i + Ahead] is { } soon)
            {
                Prefetch.Lines(soon.Top, 1);
                Prefetch.Lines(soon.Owner, 2);
            }
            ref var look = ref _looks[i];
            // a routine that already ran this frame (started during Update, say) waits for the next one
            if (look.lastStepFrame == frame) continue;
            switch (look.kind)
            {
                case WaitKind.CountDown:
                    ref var left = ref _counts[look.cell];
                    if (left > 0f)
                    {
                        // the test and cut its step would make, without the step
                        left -= Time.deltaTime;
                        continue;
                    }
                    break;
                case WaitKind.GameTime:
                    if (!(Time.timeAsDouble + Epsilon >= look.resumeAt)) continue;
                    break;
                case WaitKind.RealTime:
                    if (!(Time.unscaledTimeAsDouble + Epsilon >= look.resumeAt)) continue;
                    break;
                case WaitKind.NextFrame:
                case WaitKind.Custom:
                    break;
                default:
                    continue;
            }
            var c = _routines[i];
            if (c.IsFinished) continue;
            if (look.kind == WaitKind.Custom && c.custom is not null && c.custom.KeepWaiting) continue;
            StepOne(c, i);
        }
    }

    // what the pass will step, or look at, for its prefetch: a count-down not yet out, or a wait not yet over, needs no line of the routine
    private bool MayStep(in Look look, int frame) => look.lastStepFrame != frame && look.kind switch
    {
        WaitKind.NextFrame or WaitKind.Custom => true,
        WaitKind.GameTime => Time.timeAsDouble + Epsilon >= look.resumeAt,
        WaitKind.CountDown => !(_counts[look.cell] > 0f),
        _ => false,
    };

    internal void ResumeFixed() => ResumeKind(WaitKind.Fixed, ref _mayWaitFixed);

    internal void ResumeEndOfFrame() => ResumeKind(WaitKind.EndOfFrame, ref _mayWaitEndOfFrame);

    private void ResumeKind(WaitKind kind, ref int mayWait)
    {
        _pass++;
        if (mayWait == 0) return;
        // every routine waiting on this kind steps now; the ones that wait on it again count anew
        mayWait = 0;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            // what each waits on was set at its last step, the only place it changes
            if (_looks[i].kind != kind) continue;
            var c = _routines[i];
            if (!c.IsFinished && c.kind == kind && c.lastStepPass != _pass) StepOne(c, i);
        }
    }

    internal void Finished() => _finished++;

    /// <summary>
    /// Drops finished routines; runs once per frame, never during a pass. Only the routines up to the last
    /// one that finished are looked at: those after it move down together, untouched (thousands of a
    /// crowd's count-downs lie all over the heap, and most frames end only a few of them).
    /// </summary>
    internal void Compact()
    {
        if (_finished == 0) return;
        var left = _finished;
        _finished = 0;
        var routines = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_routines);
        var looks = _looks.AsSpan(0, routines.Length);
        var write = 0;
        var read = 0;
        while (read < routines.Length && left > 0)
        {
            // the run of routines up to the next finished one moves down as one block, with its looks
            var run = read;
            while (read < routines.Length && !routines[read].IsFinished) read++;
            // the ones before the first hole stay where they are
            if (write != run)
            {
                routines[run..read].CopyTo(routines[write..]);
                looks[run..read].CopyTo(looks[write..]);
            }
            write += read - run;
            if (read == routines.Length) break;
            var c = routines[read++];
            left--;
            c.listedIn = null;
            LetGoCell(c);
            Unchain(c.Owner, c);
            if (c.recycled) _free.Push(c);
        }
        if (write == read) return;
        routines[read..].CopyTo(routines[write..]);
        looks[read..].CopyTo(looks[write..]);
        write += routines.Length - read;
        _routines.RemoveRange(write, _routines.Count - write);
    }

    private void LetGoCell(Coroutine c)
    {
        if (c.countCell < 0) return;
        _freeCells[_freeCellCount++] = c.countCell;
        c.countCell = -1;
    }

    internal void Clear()
    {
        foreach (var c in _routines) c.Stop();
        foreach (var c in _routines)
        {
            c.listedIn = null;
            c.countCell = -1;
        }
        (_freeCellCount, _cellsUsed) = (0, 0);
        _clears++;
        _routines.Clear();
        _finished = 0;
        (_mayWaitFixed, _mayWaitEndOfFrame) = (0, 0);
    }
}
