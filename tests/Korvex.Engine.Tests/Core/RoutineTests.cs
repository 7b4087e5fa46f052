/*
 * Checks when coroutines start, resume, nest and end, by stepping frames by hand and reading what
 * the routines wrote. Most tests start Recorder.Routine on a host object, call Frames, then
 * compare the frame numbers in the shared log with the one read at the start. The host logs its
 * own lifecycle steps there too, so tests filter by tag or leave out entries starting with
 * "host.". The second class keeps its own lists instead, to check routines started during Update
 * and the order of the running ones after some have ended.
 */
using Korvex.Engine.Routines;

namespace Korvex.Engine.Tests.Core;

public class RoutineTests : EngineTestBase
{
    private readonly Recorder _host;

    /// <summary>
    /// xUnit builds a new instance for each test, so every test gets a fresh host. The one frame
    /// lets the host's first lifecycle steps pass, and the second clear drops them, so a test that
    /// asserts on the whole log sees its own entries only.
    /// </summary>
    public RoutineTests()
    {
        Recorder.Log.Clear();
        _host = new GameObject("host").AddComponent<Recorder>();
        Frames(1);
        Recorder.Log.Clear();
    }

    /// <summary>
    /// Reads the frame number after the '@' of a resume entry. nth counts from zero, so
    /// FrameOf("r", 2) is the third resume; ElementAt throws when there were fewer, which fails the
    /// test.
    /// </summary>
    private int FrameOf(string tag, int nth = 0) =>
        int.Parse(Recorder.Log.Where(e => e.StartsWith(tag + ":resume@")).ElementAt(nth).Split('@')[1]);

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_yield_and_null_or_a_number_waits_one_frame()
    {
        var start = Time.frameCount;
        _host.StartCoroutine(_host.Routine([null, 1, 0.5f], "r"));
        // Single holds because StartCoroutine runs the first step before it returns and no frame
        // has passed yet.
        Assert.Equal($"r:begin@{start}", Recorder.Log.Single());
        Frames(3);
        // The first resume still carries the number start, since the counter moves only when a
        // frame ends. The numbers 1 and 0.5f are no lengths of time here: each costs one frame, as
        // null does.
        Assert.Equal([start, start + 1, start + 2], new[] { FrameOf("r"), FrameOf("r", 1), FrameOf("r", 2) });
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(0.02f, 2)]
    public void Wait_for_seconds_ends_on_the_frame_the_game_time_is_reached(float seconds, int frames)
    {
        var start = Time.frameCount;
        _host.StartCoroutine(_host.Routine([new WaitForSeconds(seconds)], "w"));
        // The rows imply 60 frames to a second of game time. 0.02 s is more than one frame of
        // about 0.0167 s and less than two, so it takes 2 frames and resumes at start + 1. The two
        // extra frames are slack.
        Frames(frames + 2);
        // the frame counter moves at the end of a frame: frame n has seen n+1 deltas of game time
        Assert.Equal(start + frames - 1, FrameOf("w"));
    }

    [Fact]
    public void Game_time_waits_stop_at_time_scale_zero_and_real_time_waits_do_not()
    {
        Time.timeScale = 0;
        _host.StartCoroutine(_host.Routine([new WaitForSeconds(0.5f)], "game"));
        _host.StartCoroutine(_host.Routine([new WaitForSecondsRealtime(0.5f)], "real"));
        // At scale zero these frames add no game time, so only the real-time wait can end.
        Frames(60);
        Assert.Contains(Recorder.Log, e => e.StartsWith("real:resume"));
        Assert.DoesNotContain(Recorder.Log, e => e.StartsWith("game:resume"));
        Time.timeScale = 1;
        // The game wait still has its full 0.5 s to go, which is 30 frames; one more is slack.
        Frames(31);
        Assert.Contains(Recorder.Log, e => e.StartsWith("game:resume"));
    }

    [Fact]
    public void A_reused_wait_object_times_each_yield_afresh()
    {
        var wait = new WaitForSeconds(0.25f);
        _host.StartCoroutine(_host.Routine([wait, wait], "w"));
        Frames(40);
        // 0.25 s is 15 frames. The gap between the two resumes is compared, as it holds a whole
        // wait; an end time kept from the first yield would let the second one end too early.
        Assert.Equal(15, FrameOf("w", 1) - FrameOf("w"));
    }

    [Fact]
    public void A_wait_re_armed_between_yields_waits_its_new_time_and_leaves_a_wait_already_begun_alone()
    {
        var wait = new WaitForSeconds(0f);
        // Both routines capture the same wait object, so each call of Again changes the object
        // that the other routine may be waiting on.
        IEnumerator Pauses(string tag, float first, float second)
        {
            yield return wait.Again(first);
            Recorder.Log.Add($"{tag}:resume@{Time.frameCount}");
            yield return wait.Again(second);
            Recorder.Log.Add($"{tag}:resume@{Time.frameCount}");
        }
        var start = Time.frameCount;
        // Runs at once to its first yield, so the 0.5 s wait has begun before "b" re-arms the
        // object.
        _host.StartCoroutine(Pauses("a", 0.5f, 0.25f));
        // re-armed to 1 s while "a" waits its 0.5 s
        _host.StartCoroutine(Pauses("b", 1f, 1f));
        // "b" needs the most: two waits of 60 frames each, 120 in all.
        Frames(130);
        // as above: the first wait ends a frame before its count of frames
        Assert.Equal(30 - 1, FrameOf("a") - start);
        // "a" re-arms the object to 0.25 s while "b" is still in its first wait, so the 60 frames
        // asserted for "b" below also show that a running wait can't be shortened.
        Assert.Equal(15, FrameOf("a", 1) - FrameOf("a"));
        Assert.Equal(60 - 1, FrameOf("b") - start);
        Assert.Equal(60, FrameOf("b", 1) - FrameOf("b"));
    }

    [Fact]
    public void Stopping_by_handle_or_disabling_the_owner_ends_the_routine()
    {
        var a = _host.StartCoroutine(_host.Routine([null, null, null], "a"));
        _host.StartCoroutine(_host.Routine([null, null, null], "b"));
        Frames(1);
        _host.StopCoroutine(a);
        Frames(3);
        // One resume came from the frame before the stop; the three frames after it must add none.
        Assert.Single(Recorder.Log, e => e.StartsWith("a:resume"));
        var before = Recorder.Log.Count(e => e.StartsWith("b:resume"));
        Assert.True(before >= 2);

        _host.StartCoroutine(_host.Routine([null, null], "c"));
        // "c" has already run to its first yield, so it is its pending wait that must be dropped
        // with the owner.
        _host.gameObject.SetActive(false);
        Frames(3);
        Assert.DoesNotContain(Recorder.Log, e => e.StartsWith("c:resume"));
        // An inactive owner starts nothing and gives a null handle, so callers must allow for
        // null.
        Assert.Null(_host.StartCoroutine(_host.Routine([null], "d")));
    }

    [Fact]
    public void Nested_routines_run_inside_the_caller_and_it_goes_on_when_they_end()
    {
        IEnumerator Inner()
        {
            Recorder.Log.Add("inner");
            yield return null;
            Recorder.Log.Add("inner done");
        }
        IEnumerator Outer()
        {
            // Yielding a plain iterator runs it as a nested routine, with no StartCoroutine call
            // for it.
            yield return Inner();
            Recorder.Log.Add("outer after");
        }
        _host.StartCoroutine(Outer());
        // The inner routine's first step runs within StartCoroutine too, and the host has logged
        // nothing yet, so no filter is needed.
        Assert.Equal(["inner"], Recorder.Log);
        Frames(1);
        // One frame is enough for both last entries: the outer routine goes on in the same frame
        // in which the inner one ends.
        Assert.Equal(["inner", "inner done", "outer after"], Recorder.Log.Where(e => !e.StartsWith("host.")));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void Routines_nested_several_deep_unwind_innermost_first(int depth)
    {
        IEnumerator Level(int n)
        {
            Recorder.Log.Add($"in {n}");
            // Only the deepest level waits a frame, so the whole chain must unwind in that one
            // frame. Depth 2 gives in 1, in 2, out 2, out 1.
            if (n < depth) yield return Level(n + 1);
            else yield return null;
            Recorder.Log.Add($"out {n}");
        }
        _host.StartCoroutine(Level(1));
        Frames(1);
        var expected = Enumerable.Range(1, depth).Select(n => $"in {n}").Concat(Enumerable.Range(1, depth).Reverse().Select(n => $"out {n}"));
        Assert.Equal(expected, Recorder.Log.Where(e => !e.StartsWith("host.")));
    }

    [Fact]
    public void Wait_until_fixed_update_and_end_of_frame_resume_at_their_points()
    {
        var flag = false;
        // The lambda reads the captured local, so setting flag later in the test is what lets this
        // wait end.
        _host.StartCoroutine(_host.Routine([new WaitUntil(() => flag)], "until"));
        _host.StartCoroutine(_host.Routine([new WaitForEndOfFrame()], "eof"));
        _host.StartCoroutine(_host.Routine([new WaitForFixedUpdate()], "fixed"));
        Frames(3);
        Assert.DoesNotContain(Recorder.Log, e => e.StartsWith("until:resume"));
        // These resumes can share a frame number with the lifecycle steps, so positions in the log
        // are compared: end of frame after the host's first LateUpdate, the physics step before
        // its first Update.
        Assert.True(Recorder.Log.FindIndex(e => e.StartsWith("eof:resume")) > Recorder.Log.IndexOf("host.LateUpdate"));
        Assert.True(Recorder.Log.FindIndex(e => e.StartsWith("fixed:resume")) < Recorder.Log.IndexOf("host.Update"));
        flag = true;
        Frames(1);
        Assert.Contains(Recorder.Log, e => e.StartsWith("until:resume"));
    }

    // each wait of the list in turn: a physics-step or end-of-frame wait reached from any other wait must still resume
    public static TheoryData<string> WaitChains => new() { "frame fixed", "fixed fixed eof", "eof eof fixed", "seconds eof", "frame frame fixed frame eof" };

    [Theory]
    [MemberData(nameof(WaitChains))]
    public void Physics_step_and_end_of_frame_waits_resume_whatever_wait_came_before(string chain)
    {
        // Any other word, such as "frame", becomes null and so waits one frame.
        object? Wait(string w) => w switch
        {
            "fixed" => new WaitForFixedUpdate(),
            "eof" => new WaitForEndOfFrame(),
            "seconds" => new WaitForSeconds(0.05f),
            _ => null,
        };
        var waits = chain.Split(' ');
        _host.StartCoroutine(_host.Routine(waits.Select(Wait).ToList(), "c"));
        // The four extra frames cover waits longer than one frame: "seconds" takes 0.05 s, about 3
        // frames.
        Frames(waits.Length + 4);
        Assert.Equal(waits.Length, Recorder.Log.Count(e => e.StartsWith("c:resume")));
    }

    [Fact]
    public void A_routine_throwing_in_the_physics_step_pass_leaves_the_ones_after_it_waiting_for_the_next()
    {
        IEnumerator Throws()
        {
            yield return new WaitForFixedUpdate();
            throw new InvalidOperationException("boom");
        }
        // Must be started before "after", so that it throws while "after" still stands behind it
        // in the same pass.
        _host.StartCoroutine(Throws());
        _host.StartCoroutine(_host.Routine([new WaitForFixedUpdate()], "after"));
        // The exception comes out of Frames and breaks off the pass before "after" gets its turn.
        Assert.Throws<InvalidOperationException>(() => Frames(1));
        Frames(2);
        // Exactly one resume: the wait was neither lost with the broken pass nor served twice.
        Assert.Single(Recorder.Log, e => e.StartsWith("after:resume"));
    }

    [Fact]
    public void A_routine_can_wait_for_another_routine()
    {
        // The handle is not null because the host is active. 0.1 s is about 6 frames, so ten are
        // enough for both routines.
        var first = _host.StartCoroutine(_host.Routine([new WaitForSeconds(0.1f)], "first"))!;
        _host.StartCoroutine(_host.Routine([first], "second"));
        Frames(10);
        // Resuming in the very frame in which the first one ends is allowed, hence not strictly
        // later.
        Assert.True(FrameOf("second") >= FrameOf("first"));
    }
}

public class RoutineStartedInUpdateTests : EngineTestBase
{
    /// <summary>
    /// Starts one routine from its first Update. The guard keeps later updates from starting more,
    /// so the first two entries in frames are the two steps of the same routine.
    /// </summary>
    private sealed class Starter : Behaviour
    {
        public readonly List<int> frames = new();
        private bool _started;

        protected internal override void Update()
        {
            if (_started) return;
            _started = true;
            StartCoroutine(Run());
        }

        private System.Collections.IEnumerator Run()
        {
            frames.Add(Time.frameCount);
            yield return null;
            frames.Add(Time.frameCount);
        }
    }

    [Fact]
    public void A_routine_started_during_update_resumes_on_the_next_frame_not_the_same_one()
    {
        var s = new GameObject("s").AddComponent<Starter>();
        Frames(3);
        Assert.Equal(s.frames[0] + 1, s.frames[1]);
    }

    // five routines on their own owners, each stepping every frame; one way of ending taken by those named
    public static TheoryData<string, int[]> Sweeps => new()
    {
        { "end by themselves", [0, 2, 4] },
        { "stopped by handle", [1, 3] },
        { "stopped by their iterator", [4] },
        { "stop themselves in their step", [0, 1] },
        { "owners switched off", [2, 3, 4] },
        { "all owners switched off", [0, 1, 2, 3, 4] },
    };

    [Theory]
    [MemberData(nameof(Sweeps))]
    public void Routines_that_end_leave_the_list_at_the_frame_end_and_the_rest_keep_their_order(string ending, int[] ended)
    {
        var order = new List<int>();
        var owners = new Recorder[5];
        var iterators = new IEnumerator[5];
        var handles = new Coroutine?[5];
        var stopNow = new bool[5];
        // Adds its number to the shared order list once a step, so the list shows who ran and in
        // what order. The bound of 1000 is far above the frames stepped here, so a routine leaves
        // early only by the ending under test.
        IEnumerator Steps(int n)
        {
            for (var k = 0; k < 1000; k++)
            {
                // The handle is set by now: StartCoroutine returns it after step 0, and stopNow is
                // raised only later. A routine that stops itself still runs on to its next yield,
                // so it adds its number once more.
                if (stopNow[n]) { stopNow[n] = false; owners[n].StopCoroutine(handles[n]); }
                order.Add(n);
                // Step 0 runs in StartCoroutine and steps 1 and 2 in the next two frames, so these
                // routines end in the first Frames(2).
                if (ending == "end by themselves" && ended.Contains(n) && k == 2) yield break;
                yield return null;
            }
        }
        // Counts are compared with this one, so routines already in the list don't matter.
        var before = Runtime.Routines.Count;
        for (var n = 0; n < 5; n++)
        {
            owners[n] = new GameObject("o" + n).AddComponent<Recorder>();
            iterators[n] = Steps(n);
            handles[n] = owners[n].StartCoroutine(iterators[n]);
        }
        Frames(2);
        // "end by themselves" has no case, because Steps has ended those routines already.
        foreach (var n in ended)
            switch (ending)
            {
                case "stopped by handle": owners[n].StopCoroutine(handles[n]); break;
                case "stopped by their iterator": owners[n].StopCoroutine(iterators[n]); break;
                case "stop themselves in their step": stopNow[n] = true; break;
                case "owners switched off": case "all owners switched off": owners[n].gameObject.SetActive(false); break;
            }
        // Gives self-stopping routines the step in which they stop, and the list a frame end to
        // drop what has ended. Only the two frames after the clear are judged.
        Frames(2);
        order.Clear();
        Frames(2);
        var left = Enumerable.Range(0, 5).Except(ended).ToList();
        // Two frames give the survivors twice: with 0, 2 and 4 ended, the order is 1, 3, 1, 3.
        Assert.Equal(left.Concat(left), order);
        Assert.Equal(before + left.Count, Runtime.Routines.Count);
        // a routine started now comes after the ones still running
        var late = new GameObject("late").AddComponent<Recorder>();
        IEnumerator LateSteps()
        {
            while (true)
            {
                order.Add(9);
                yield return null;
            }
        }
        late.StartCoroutine(LateSteps());
        // Clears after the start, since the new routine has already added a 9 in its first step.
        // With 1 and 3 left, the next frame gives 1, 3, 9.
        order.Clear();
        Frames(1);
        Assert.Equal(left.Append(9), order);
    }
}
