namespace Korvex.Game.Tests.Soldier.Effects;

/// <summary>
/// The time of a timed effect's instances, as every reader sees it, against a plain model of it: each instance
/// loses the frame's scaled delta once at its add and once a frame after, and ends in the first frame that finds
/// it at or below 0, its record's instances in the order they were added; a refresh rearms the oldest.
/// </summary>
public sealed class EffectCountDownTests : FreshEngineTest
{
    private const float F = 1f / 60f;

    private sealed class Logged : SetEffectByTime<TestKind>
    {
        public readonly List<string> log = new();
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => log.Add(Ended(stat.stats[0], stat.time, Time.frameCount));
        public string Times() => string.Join(" ", Effects.SelectMany(e => e.effectStats).Select(s => s.time.ToString("R")));
    }

    private static string Ended(float value, float time, int frame) => $"{value} ends at {time:R} in {frame}";

    // reads the holder's times where the pass reaches it: before its count-downs or after them
    private sealed class Watch : Behaviour
    {
        public IEnumerator Read(Logged h, string tag, List<string> seen)
        {
            while (true)
            {
                seen.Add($"{tag} {Time.frameCount}: {h.Times()}");
                yield return null;
            }
        }
    }

    public sealed record Case(string Name, float[] Times, float[] Deltas, float[] Scales, (int frame, float time)[] Refreshes, int SwitchOffAt = -1)
    {
        public override string ToString() => Name;
    }

    private static readonly (int, float)[] None = [];

    public static TheoryData<Case> Cases => new()
    {
        new Case("steady frames, two ending on one frame", [0.05f, 0.1f, 0.1f, 0.02f], [F], [1f], None),
        new Case("frame lengths that change", [0.05f, 0.3f, 0.2f, 0.2f], [F, 1f / 30f, 0.007f, 0.1f, 0.013f], [1f], None),
        new Case("time stopped, then slowed and sped up", [0.05f, 0.1f, 0.3f], [F], [1f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0.5f, 0.25f, 2f], None),
        new Case("refresh while counting", [0.05f, 0.1f, 0.1f], [F], [1f], [(3, 0.2f), (5, 0.2f)]),
        new Case("refresh to a shorter time", [0.5f, 0.5f, 0.5f], [F, 0.02f], [1f], [(2, 0.02f), (9, 0f)]),
        new Case("switched off while counting", [0.3f, 0.05f, 0.4f], [F, 0.03f], [1f], [(2, 0.1f)], SwitchOffAt: 6),
        new Case("no time", [0f, 0.02f, 0f], [F], [1f], None),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_reader_sees_the_time_of_a_plain_count_down_and_instances_end_as_it_ends_them(Case c)
    {
        var h = new GameObject("Holder").AddComponent<Logged>();
        var watch = new GameObject("Watch").AddComponent<Watch>();
        var seen = new List<string>();
        var model = new List<string>();
        var ended = new List<string>();
        // a routine steps at its start: each reader's first look is then
        watch.StartCoroutine(watch.Read(h, "before", seen));
        model.Add($"before {Time.frameCount}: ");
        // the model: the instances still running, oldest first
        var live = new List<(float value, float time)>();
        var lastDelta = Time.deltaTime;
        for (var i = 0; i < c.Times.Length; i++)
        {
            var value = i + 2f;
            h.AddEffect(TestKind.A, null, c.Times[i], value, 0f, isStack: true);
            if (c.Times[i] > 0f) live.Add((value, c.Times[i] - lastDelta));
            else ended.Add(Ended(value, c.Times[i], Time.frameCount));
        }
        string Times() => string.Join(" ", live.Select(l => l.time.ToString("R")));
        watch.StartCoroutine(watch.Read(h, "after", seen));
        model.Add($"after {Time.frameCount}: {Times()}");

        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var (at, time) in c.Refreshes)
                if (at == frame)
                {
                    h.AddEffect(TestKind.A, null, time, 9f, 0f);
                    if (live.Count > 0) live[0] = (live[0].value, time);
                }
            if (frame == c.SwitchOffAt)
            {
                h.gameObject.SetActive(false);
                // newest first, each at the time it had
                for (var i = live.Count - 1; i >= 0; i--) ended.Add(Ended(live[i].value, live[i].time, Time.frameCount));
                live.Clear();
                Assert.Equal("", h.Times());
            }
            Assert.Equal(Times(), h.Times());
            var scale = c.Scales[Math.Min(frame, c.Scales.Length - 1)];
            var unscaled = c.Deltas[frame % c.Deltas.Length];
            Time.timeScale = scale;
            model.Add($"before {Time.frameCount}: {Times()}");
            var delta = unscaled * scale;
            for (var i = 0; i < live.Count; i++)
            {
                if (live[i].time > 0f)
                {
                    live[i] = (live[i].value, live[i].time - delta);
                    continue;
                }
                ended.Add(Ended(live[i].value, live[i].time, Time.frameCount));
                live.RemoveAt(i--);
            }
            model.Add($"after {Time.frameCount}: {Times()}");
            Runtime.Frame(unscaled);
        }

        Assert.Equal(model, seen);
        Assert.Equal(ended, h.log);
        // every instance ran its course within the frames
        Assert.Equal(c.Times.Length, h.log.Count);
    }
}
