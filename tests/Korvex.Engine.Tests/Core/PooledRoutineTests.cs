/*
 * Runs Ticks routines from a RoutinePool on Host behaviours and follows them by their step count
 * and cleared flag. Run is the common path: take an object, set its length, hand it to
 * RunCoroutine, which makes the first step at once; Frames makes the later ones. When a run is
 * over, Clear is called and the pool may give the object out again. The allocation tests warm up
 * first and then read the thread's allocated bytes before and after the measured part, so setup
 * must stay ahead of the first reading.
 */
using Korvex.Engine.Routines;

namespace Korvex.Engine.Tests.Core;

/// <summary>Routines kept in a pool: when they go back, what a stale reference can still stop, and no allocation per start nor per nesting of a kept iterator.</summary>
public class PooledRoutineTests : EngineTestBase
{
    // counts its steps for that many frames; what it does when stepped is up to the test
    private sealed class Ticks : PooledRoutine
    {
        public int frames;
        public int steps;
        public Action? onStep;
        public bool cleared;

        /// <summary>
        /// Counts before it compares, so a run takes one step more than its frames: with frames = 1
        /// the first step returns true and the second false, which ends it.
        /// </summary>
        public override bool MoveNext()
        {
            steps++;
            onStep?.Invoke();
            return steps <= frames;
        }

        /// <summary>
        /// Leaves frames as it was, as Run sets it on each start. The cleared flag stays true until
        /// Run resets it, so a test can still see that the run went back.
        /// </summary>
        protected override void Clear()
        {
            (steps, onStep, cleared) = (0, null, true);
        }
    }

    private sealed class Host : Behaviour
    {
    }

    private readonly RoutinePool<Ticks> _pool = new();
    private readonly Behaviour _host;

    public PooledRoutineTests() => _host = new GameObject("host").AddComponent<Host>();

    /// <summary>
    /// Starts on the shared host unless given another owner, and fails the test if the owner
    /// refuses the run.
    /// </summary>
    private Ticks Run(int frames, Behaviour? on = null)
    {
        var t = _pool.Take();
        (t.frames, t.cleared) = (frames, false);
        Assert.True((on ?? _host).RunCoroutine(t));
        return t;
    }

    public static TheoryData<string> Endings => new() { "ends by itself", "stopped by its routine", "owner disabled", "all stopped" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_run_goes_back_to_its_pool_once_over_and_serves_the_next_start(string ending)
    {
        // Only the first case may run out by itself; 100 frames keep the others going until they
        // are stopped.
        var t = Run(ending == "ends by itself" ? 2 : 100);
        Frames(1);
        switch (ending)
        {
            case "stopped by its routine": _host.StopCoroutine(t); break;
            case "owner disabled": _host.gameObject.SetActive(false); break;
            case "all stopped": _host.StopAllCoroutines(); break;
        }
        Frames(3);
        Assert.True(t.cleared, "the run was not cleared");
        // An inactive object refuses runs, so the case that switched the owner off needs it on
        // again before the next start.
        _host.gameObject.SetActive(true);
        Assert.Same(t, Run(5));
        Assert.NotSame(t, _pool.Take()); // taken again, it is not given out twice
    }

    [Fact]
    public void A_run_still_going_is_never_given_out_again()
    {
        var a = Run(100);
        var b = Run(100);
        Assert.NotSame(a, b);
        Frames(2);
        // Two objects from one pool advance side by side; a shared one would have been stepped
        // twice a frame.
        Assert.Equal(a.steps, b.steps);
    }

    [Fact]
    public void Stopping_its_own_owner_inside_a_step_returns_the_run_only_after_the_step()
    {
        var t = Run(100);
        Ticks? takenInside = null;
        // Set after Run, whose first step is already over, so the stop happens in the step made by
        // the next frame.
        t.onStep = () =>
        {
            _host.StopAllCoroutines();
            takenInside = _pool.Take(); // the step is not over: this must be another object
        };
        Frames(1);
        Assert.NotNull(takenInside);
        Assert.NotSame(t, takenInside);
        // The return was only put off: once the step had ended, the run was cleared after all.
        Assert.True(t.cleared);
    }

    [Fact]
    public void A_stale_reference_to_an_ended_run_does_not_stop_its_next_run_on_another_owner()
    {
        var first = Run(1);
        Frames(3); // over and back in the pool
        // The pool hands out the same object, now running for another owner, so the old reference
        // points at a live run.
        var again = Run(100, new GameObject("other").AddComponent<Host>());
        Assert.Same(first, again);
        _host.StopCoroutine(first); // the old owner's stale reference
        var steps = again.steps;
        Frames(2);
        // One step for each of the two frames shows that the stop from the old owner was ignored.
        Assert.Equal(steps + 2, again.steps);
        Assert.False(again.cleared);
    }

    [Fact]
    public void A_run_on_an_inactive_object_is_refused_and_goes_back()
    {
        _host.gameObject.SetActive(false);
        var t = _pool.Take();
        Assert.False(_host.RunCoroutine(t));
        // A fresh object starts with cleared false, so this shows that the refusal itself sent the
        // run back.
        Assert.True(t.cleared);
        Assert.Same(t, _pool.Take());
    }

    // one frame's wait, then done; kept, so yielding it again allocates nothing
    private sealed class KeptStep : System.Collections.IEnumerator
    {
        private bool _waited;
        public object? Current => null;
        /// <summary>
        /// Flips between true and false: the first call waits, the second ends, and the iterator is
        /// then ready to be nested again without a Reset.
        /// </summary>
        public bool MoveNext() => _waited = !_waited;
        public void Reset() => _waited = false;
    }

    [Fact]
    public void A_routine_nesting_a_kept_iterator_allocates_nothing_from_its_first_nesting_on()
    {
        var inner = new KeptStep();
        var rounds = 0;
        System.Collections.IEnumerator Outer()
        {
            // StartCoroutine runs as far as this yield, which puts the very first nesting inside
            // the measured frames.
            yield return null;
            while (true)
            {
                yield return inner;
                rounds++;
            }
        }
        _host.StartCoroutine(Outer());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: a routine stuck in its first nesting would allocate
        // nothing too.
        Assert.True(rounds >= 5, $"the caller came back {rounds} times");
    }

    [Fact]
    public void Starting_and_ending_pooled_runs_allocates_nothing_once_warm()
    {
        // Four at once, as in the measured rounds, so that the pool and the scheduler already have
        // enough objects for them.
        for (var i = 0; i < 4; i++) Run(1);
        Frames(4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 20; round++)
        {
            for (var i = 0; i < 4; i++) Run(1);
            // Each run ends in the first of these frames, so the next round finds all four back in
            // the pool.
            Frames(3);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The test picks its setup and its measured part by comparing these texts, so a changed one
    /// must be changed there too, or its case measures nothing.
    /// </summary>
    public static TheoryData<string> WarmFrames => new()
    {
        "more end in one frame than ever before", "a behaviour's first run", "reserved runs", "more reserved runs at once than ever, on fresh owners",
        "one owner running more at once than any owner ever did", "two claims made while few ran, all their runs at once",
    };

    [Theory]
    [MemberData(nameof(WarmFrames))]
    public void A_frame_in_which_runs_start_and_end_allocates_nothing_once_warm(string frame)
    {
        var other = new GameObject("other").AddComponent<Host>();
        // A second pool, so that the scheduler can be warmed up while _pool has still made
        // nothing.
        var spare = new RoutinePool<Ticks>();
        // the scheduler has run three at once before, from another pool
        for (var i = 0; i < 3; i++)
        {
            var t = spare.Take();
            t.frames = 1;
            _host.RunCoroutine(t);
        }
        Frames(3);
        // Started before the first reading, so that only the ending of eight runs at once is
        // measured.
        if (frame == "more end in one frame than ever before")
            for (var i = 0; i < 8; i++) Run(1);
        if (frame == "a behaviour's first run") { Run(1); Frames(3); }
        // Reserve is the only preparation here: _pool has not run anything before the measured
        // starts.
        if (frame == "reserved runs") _pool.Reserve(3);
        // the scheduler's side of a reserved run is made with the reserve too: its routine object and the owner's list
        var fresh = new Host[frame == "more reserved runs at once than ever, on fresh owners" ? 6 : 0];
        for (var i = 0; i < fresh.Length; i++) fresh[i] = new GameObject("fresh" + i).AddComponent<Host>();
        // The fresh owners get a frame of their own first, but no run, so their first one falls in
        // the measured part.
        if (fresh.Length > 0) { Frames(1); _pool.Reserve(6); }
        // a kind's stacks claimed ahead at a pick, by each of its pools, while the scheduler ran nothing
        if (frame == "two claims made while few ran, all their runs at once") { _pool.Reserve(20); spare.Reserve(20); }
        // an enemy's stacks: many runs on one owner, where the scheduler has run them spread over owners
        var crowd = new Host[frame == "one owner running more at once than any owner ever did" ? 12 : 0];
        // Twelve runs spread over twelve owners here; the measured part puts twelve on a single
        // owner.
        for (var i = 0; i < crowd.Length; i++) crowd[i] = new GameObject("crowd" + i).AddComponent<Host>();
        if (crowd.Length > 0)
        {
            foreach (var c in crowd) Run(1, c);
            Frames(3);
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        switch (frame)
        {
            case "more end in one frame than ever before": Frames(3); break;
            case "a behaviour's first run": Run(1, other); Frames(3); break;
            case "reserved runs": for (var i = 0; i < 3; i++) Run(1); Frames(3); break;
            case "more reserved runs at once than ever, on fresh owners": foreach (var f in fresh) Run(1, f); Frames(3); break;
            case "one owner running more at once than any owner ever did": for (var i = 0; i < crowd.Length; i++) Run(1, other); Frames(3); break;
            case "two claims made while few ran, all their runs at once":
                // Forty runs at once on one owner, twenty from each pool, though the scheduler has
                // had only three at once. The two reserves must add up rather than cover the same
                // twenty.
                for (var i = 0; i < 20; i++)
                {
                    Run(1);
                    var t = spare.Take();
                    t.frames = 1;
                    _host.RunCoroutine(t);
                }
                Frames(3);
                break;
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_owner_restarting_its_run_many_times_in_one_frame_allocates_nothing_and_only_the_last_run_goes_on()
    {
        // the scheduler and the pool have had nine runs at once before, on other owners
        var others = new Host[9];
        for (var i = 0; i < others.Length; i++) others[i] = new GameObject("other" + i).AddComponent<Host>();
        foreach (var o in others) Run(1, o);
        Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Ticks? last = null;
        for (var i = 0; i < 9; i++)
        {
            // Stops and starts follow each other with no frame between, nine starts in all, which
            // the warm-up of nine runs has to cover.
            if (last is not null) _host.StopCoroutine(last);
            last = Run(2);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var running = 0;
        // Walks the owner's linked list of routines and skips the finished ones, since a stopped
        // run may still be linked there.
        for (var r = _host.routinesFirst; r is not null; r = r.ownerNext) if (!r.IsFinished) running++;
        Assert.Equal(1, running);
        Frames(1);
        // One step at the start and one from the frame.
        Assert.Equal(2, last!.steps);
        Frames(3);
        // The third step ends the run, and the owner's list is then empty.
        Assert.Null(_host.routinesFirst);
    }
}
