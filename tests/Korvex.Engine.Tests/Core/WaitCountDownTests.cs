using Korvex.Engine.Routines;

namespace Korvex.Engine.Tests.Core;

/// <summary>
/// A count-down the routine pass lowers itself must do what a routine that tests and lowers its own time each
/// frame does: each case runs timers of both kinds side by side, each pair next to each other in the list, and
/// every value a reader sees (before and after them in the pass, and between frames), every end and its place
/// in the pass must match.
/// </summary>
public sealed class WaitCountDownTests : EngineTestBase
{
    private const float F = 1f / 60f;

    private sealed class Host : Behaviour
    {
        public Action? onUpdate;
        protected internal override void Update() => onUpdate?.Invoke();
    }

    // a timer of either kind: the plain one is a float of its own the routine lowers each frame
    private sealed class Timer(bool counted, float seconds)
    {
        public readonly bool counted = counted;
        public readonly WaitCountDown wait = new(seconds);
        public float plain = seconds;
        public Coroutine? run;

        public float Left
        {
            get => counted ? wait.Left : plain;
            set
            {
                if (counted) wait.Left = value;
                else plain = value;
            }
        }
    }

    private static IEnumerator CountDown(Timer t, string tag, List<string> log)
    {
        while (true)
        {
            if (t.Left > 0f)
            {
                t.Left -= Time.deltaTime;
                yield return t.counted ? t.wait : null;
                continue;
            }
            log.Add($"{tag} ends@{Time.frameCount}");
            yield break;
        }
    }

    private static IEnumerator Reader(string tag, Timer[] timers, List<string> log)
    {
        while (true)
        {
            log.Add($"{tag}@{Time.frameCount} " + string.Join(" ", timers.Select(t => t.Left.ToString("R"))));
            yield return null;
        }
    }

    // a refresh or a stop made in the pass, by a routine between the first pair of timers and the rest
    private static IEnumerator Writer(Case c, Timer[] timers)
    {
        for (var frame = 0; ; frame++)
        {
            foreach (var (at, timer, left) in c.Refreshes)
                if (at == frame)
                    for (var k = 0; k < 2; k++) timers[2 * timer + k].Left = left;
            foreach (var (at, timer) in c.Stops)
                if (at == frame)
                    for (var k = 0; k < 2; k++) timers[2 * timer + k].run?.Stop();
            yield return null;
        }
    }

    public sealed record Case(string Name, float[] Seconds, float[] Deltas, float[] Scales, (int at, int timer, float left)[] Refreshes,
        (int at, int timer)[] Stops, bool StartInUpdate = false)
    {
        public override string ToString() => Name;
    }

    private static readonly (int, int, float)[] NoRefresh = [];
    private static readonly (int, int)[] NoStop = [];

    public static TheoryData<Case> Cases => new()
    {
        new Case("steady frames, two ending together", [0.05f, 0.1f, 0.1f], [F], [1f], NoRefresh, NoStop),
        new Case("frame lengths that change", [0.05f, 0.3f, 0.2f], [F, 1f / 30f, 0.007f, 0.1f, 0.013f], [1f], NoRefresh, NoStop),
        new Case("time stopped, then slowed", [0.05f, 0.1f, 0.3f], [F], [1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0.5f, 0.25f, 2f], NoRefresh, NoStop),
        new Case("refresh while counting", [0.05f, 0.1f, 0.1f], [F], [1f], [(2, 0, 0.2f), (3, 1, 0.15f)], NoStop),
        new Case("refresh to a shorter time", [0.3f, 0.3f, 0.3f], [F], [1f], [(2, 0, 0.01f), (4, 1, 0.02f), (4, 2, 0.02f)], NoStop),
        new Case("refresh to nothing and below", [0.3f, 0.3f, 0.3f], [F], [1f], [(1, 0, 0f), (2, 1, -1f), (3, 2, float.NaN)], NoStop),
        new Case("refresh of an ended one", [0.02f, 0.3f, 0.3f], [F], [1f], [(6, 0, 1f)], NoStop),
        new Case("stopped while counting", [0.2f, 0.2f, 0.2f], [F], [1f], NoRefresh, [(3, 0), (5, 2)]),
        new Case("no time, or not a number", [0f, float.NaN, 0.01f], [F], [1f], NoRefresh, NoStop),
        new Case("started in the update of a long frame", [0.05f, 0.1f, 0.1f], [0.1f, F, 0.03f], [1f], [(2, 1, 0.05f)], NoStop, StartInUpdate: true),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_count_down_the_pass_lowers_matches_one_its_routine_lowers_each_frame(Case c)
    {
        var log = new List<string>();
        var between = new List<string>();
        var host = new GameObject("host").AddComponent<Host>();
        // pairs, plain then counted: timers[2i] and timers[2i+1] count the same seconds
        var timers = c.Seconds.SelectMany(s => new[] { new Timer(false, s), new Timer(true, s) }).ToArray();
        void StartAll()
        {
            host.StartCoroutine(Reader("before", timers, log));
            for (var i = 0; i < timers.Length; i++)
            {
                timers[i].run = host.StartCoroutine(CountDown(timers[i], $"{(timers[i].counted ? "counted" : "plain")} {i / 2}", log));
                if (i == 1) host.StartCoroutine(Writer(c, timers));
            }
            host.StartCoroutine(Reader("after", timers, log));
        }
        if (c.StartInUpdate) host.onUpdate = () => { if (host.onUpdate is not null) { host.onUpdate = null; StartAll(); } };
        else StartAll();

        for (var frame = 0; frame < 60; frame++)
        {
            Time.timeScale = c.Scales[Math.Min(frame, c.Scales.Length - 1)];
            Runtime.Frame(c.Deltas[frame % c.Deltas.Length]);
            between.Add(string.Join(" ", timers.Select(t => t.Left.ToString("R"))));
        }

        // the pair's values, as every reader saw them, agree to the bit
        foreach (var line in log.Where(l => l.StartsWith("before") || l.StartsWith("after")).Concat(between))
        {
            var values = line.Split(' ').Where(v => !v.Contains('@')).ToArray();
            for (var i = 0; i < values.Length; i += 2) Assert.True(values[i] == values[i + 1], $"{c.Name}: timer {i / 2} reads {values[i + 1]}, not {values[i]}, in \"{line}\"");
        }
        // each counted one ends in the pass right after its plain twin: the same frame and the same place
        var ends = log.Where(l => l.Contains(" ends@")).ToList();
        Assert.Equal(ends.Count(e => e.StartsWith("plain")), ends.Count(e => e.StartsWith("counted")));
        for (var i = 0; i < ends.Count; i += 2)
            Assert.Equal(ends[i].Replace("plain", "counted"), ends[i + 1]);
        // and the case ran what it names: each timer ended, or was stopped, within the frames
        Assert.Equal(timers.Length, ends.Count + 2 * c.Stops.Length);
    }

    [Fact]
    public void The_pass_lowers_the_count_without_stepping_the_routine_and_steps_it_once_it_is_out()
    {
        var host = new GameObject("host").AddComponent<Host>();
        var wait = new WaitCountDown(0f);
        var steps = new List<int>();
        IEnumerator Twice()
        {
            for (var n = 0; n < 2; n++)
            {
                steps.Add(Time.frameCount);
                wait.Left = n == 0 ? 1f : 0.5f;
                yield return wait;
            }
            steps.Add(Time.frameCount);
        }
        var start = Time.frameCount;
        host.StartCoroutine(Twice());
        var seen = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            Runtime.Frame(0.25f);
            seen.Add(wait.Left);
        }
        // four cuts, then the pass that finds it out steps it: the wait serves its second yield afresh
        Assert.Equal([start, start + 4, start + 7], steps);
        Assert.Equal([0.75f, 0.5f, 0.25f, 0f, 0.5f, 0.25f, 0f, 0f, 0f, 0f, 0f, 0f], seen);
    }

    [Fact]
    public void A_stopped_routine_leaves_the_count_where_it_stopped_and_it_no_longer_moves()
    {
        var host = new GameObject("host").AddComponent<Host>();
        var wait = new WaitCountDown(1f);
        IEnumerator Hold() { yield return wait; }
        var run = host.StartCoroutine(Hold());
        Runtime.Frame(0.25f);
        run!.Stop();
        Runtime.Frame(0.25f);
        Assert.Equal(0.75f, wait.Left);
        wait.Left = 2f;
        Runtime.Frame(0.25f);
        Assert.Equal(2f, wait.Left);
    }

    [Fact]
    public void A_count_stopped_stays_its_own_when_the_scheduler_runs_another_routine_on_the_same_object()
    {
        var host = new GameObject("host").AddComponent<Host>();
        var first = new WaitCountDown(1f);
        var second = new WaitCountDown(2f);
        IEnumerator Hold(WaitCountDown w) { yield return w; }
        var held = Hold(first);
        host.RunCoroutine(held);
        Runtime.Frame(0.25f);
        host.StopCoroutine(held);
        // the frame's end lets the stopped one go: the next run without a handle takes its object
        Runtime.Frame(0.25f);
        host.RunCoroutine(Hold(second));
        Runtime.Frame(0.25f);
        Assert.Equal((0.75f, 1.75f), (first.Left, second.Left));
    }

    [Fact]
    public void Count_downs_one_after_another_beside_a_few_long_ones_each_end_on_their_own_frame()
    {
        var host = new GameObject("host").AddComponent<Host>();
        var ends = new List<(int at, int frame)>();
        IEnumerator Counted(WaitCountDown w, int at)
        {
            yield return w;
            ends.Add((at, Time.frameCount));
        }
        var longOnes = Enumerable.Range(0, 3).Select(_ => new WaitCountDown(1000f)).ToArray();
        foreach (var w in longOnes) host.RunCoroutine(Counted(w, -1));
        var start = Time.frameCount;
        // far more than the list ever holds at once, with and without a handle, several ending in one frame
        // between ones still counting: each one's count is its own, whatever cell or place it had before
        var lengths = new[] { 0.5f, 1.25f, 0.75f, 0.25f, 1f };
        for (var i = 0; i < 200; i++)
        {
            var counted = Counted(new WaitCountDown(lengths[i % lengths.Length]), i);
            if (i % 2 == 0) host.RunCoroutine(counted);
            else host.StartCoroutine(counted);
            if (i % 2 == 1) Runtime.Frame(0.25f);
        }
        for (var i = 0; i < 8; i++) Runtime.Frame(0.25f);
        // n quarters of a second are n cuts from the start's next frame on, then the step
        var expected = Enumerable.Range(0, 200).Select(i => (i, start + i / 2 + (int)(lengths[i % lengths.Length] * 4)));
        Assert.Equal(expected, ends.OrderBy(e => e.at));
        Assert.All(longOnes, w => Assert.Equal(1000f - 108 * 0.25f, w.Left));
    }
}
