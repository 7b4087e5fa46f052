namespace Korvex.Engine.Tests.Core;

/// <summary>
/// A pass over the behaviours calls each slot that is on and started when the pass reaches it: one
/// switched on or off by an earlier behaviour's step is seen as it is then, across the 64-slot words
/// the pass jumps by, and after holes are closed.
/// </summary>
public class UpdatePassTests : EngineTestBase
{
    private const int Count = 130;

    private sealed class Step : Behaviour
    {
        public static readonly List<string> Log = new();
        public Action? onUpdate;

        protected internal override void Update()
        {
            Log.Add(gameObject.name);
            onUpdate?.Invoke();
        }

        protected internal override void LateUpdate() => Log.Add(gameObject.name + ".late");
    }

    private static List<Step> Row(params int[] off)
    {
        var row = Enumerable.Range(0, Count).Select(i => new GameObject($"b{i}").AddComponent<Step>()).ToList();
        Frames(1); // all started
        foreach (var i in off) row[i].enabled = false;
        Frames(1);
        Step.Log.Clear();
        return row;
    }

    private static List<string> Updated() => Step.Log.Where(e => !e.EndsWith(".late")).ToList();

    [Theory]
    // actor, target, switched on (else off), target updated in the same pass
    [InlineData(10, 70, false, false)] // a later slot switched off is passed over
    [InlineData(10, 20, false, false)] // in the same word
    [InlineData(10, 20, true, true)]
    [InlineData(70, 10, false, true)] // an earlier one has already run
    [InlineData(10, 100, true, true)] // a later one switched on runs in this pass
    [InlineData(100, 10, true, false)] // an earlier one waits for the next
    [InlineData(63, 64, true, true)] // the next word's first slot
    [InlineData(0, 127, true, true)]
    [InlineData(64, 63, true, false)]
    [InlineData(5, 5, false, true)] // itself: it was called already
    [InlineData(128, 129, false, false)] // the last word, partly filled
    [InlineData(127, 129, true, true)]
    public void A_slot_switched_during_the_pass_is_seen_as_it_is_when_reached(int actor, int target, bool on, bool updatedNow)
    {
        var row = Row(off: on ? [target] : []);
        row[actor].onUpdate = () => row[target].enabled = on;
        Frames(1);
        Assert.Equal(updatedNow, Updated().Contains($"b{target}"));
        // the rest of the row, in its order, untouched
        var expected = Enumerable.Range(0, Count).Where(i => i != target).Select(i => $"b{i}");
        Assert.Equal(expected, Updated().Where(e => e != $"b{target}"));
        Step.Log.Clear();
        row[actor].onUpdate = null;
        Frames(1);
        Assert.Equal(on, Updated().Contains($"b{target}"));
        Assert.Equal(on, Step.Log.Contains($"b{target}.late"));
    }

    [Fact]
    public void A_behaviour_switched_on_before_its_start_runs_only_after_it()
    {
        var row = Row();
        var late = new GameObject("new").AddComponent<Step>();
        late.enabled = false;
        Frames(1);
        row[3].onUpdate = () => late.enabled = true;
        Step.Log.Clear();
        Frames(1);
        Assert.DoesNotContain("new", Updated());
        row[3].onUpdate = null;
        Step.Log.Clear();
        Frames(1);
        Assert.Equal("new", Updated()[^1]);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, new[] { 70 })]
    [InlineData(new[] { 63, 64, 65 }, new[] { 0, 127 })]
    [InlineData(new[] { 129 }, new[] { 128 })]
    public void Holes_closed_after_destructions_keep_each_slot_with_its_own_state(int[] destroyed, int[] off)
    {
        var row = Row(off: off);
        foreach (var i in destroyed) EngineObject.Destroy(row[i].gameObject);
        Frames(1); // destroyed at its end, holes closed
        Step.Log.Clear();
        Frames(1);
        var live = Enumerable.Range(0, Count).Where(i => !destroyed.Contains(i) && !off.Contains(i)).Select(i => $"b{i}").ToList();
        Assert.Equal(live, Updated());
        // switched back on after the move to its new slot
        foreach (var i in off) row[i].enabled = true;
        Step.Log.Clear();
        Frames(1);
        Assert.Equal(Enumerable.Range(0, Count).Where(i => !destroyed.Contains(i)).Select(i => $"b{i}"), Updated());
    }
}
