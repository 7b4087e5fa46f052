/*
 * Checks that a DelayActions component fires each entry after that entry's own delay, started by
 * enabling or by Act, and drops waiting entries when its object goes inactive. A test builds the
 * component on an inactive object, activates it, steps the headless engine frame by frame and
 * reads what landed in _fired. The constructor resets the static engine state first, so time
 * starts over for every test.
 */
namespace Korvex.Game.Tests.Core.Routines;

[Collection("Engine")]
public class DelayActionsTests
{
    private readonly List<(string what, float at)> _fired = new();

    public DelayActionsTests() => StaticReset.ResetAll();

    /// <summary>
    /// Time.time is read when the action runs, not when the entry is built, so _fired holds real
    /// firing times.
    /// </summary>
    private DelayAction Entry(string what, float delay) => new() { delay = delay, action = () => _fired.Add((what, Time.time)) };

    /// <summary>Built inactive so the entries are in place before the first enable, as a scene would have them.</summary>
    private static DelayActions Build(bool startOnEnable, params DelayAction[] entries)
    {
        var go = new GameObject("delays");
        go.SetActive(false);
        var d = go.AddComponent<DelayActions>();
        d._startOnEnable = startOnEnable;
        d.delayAction = entries;
        return d;
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Enabling_fires_each_entry_after_its_own_delay()
    {
        var d = Build(true, Entry("late", 1f), Entry("early", 0.5f));
        d.gameObject.SetActive(true);

        Frames(70);

        Assert.Equal(new[] { "early", "late" }, _fired.Select(f => f.what));
        Assert.Equal(0.5f, _fired[1].at - _fired[0].at, 3);
    }

    [Fact]
    public void An_entry_without_delay_fires_at_once_on_enable()
    {
        var d = Build(true, Entry("now", 0f), Entry("negative", -1f));
        d.gameObject.SetActive(true);
        // No frame is stepped before this check, so both entries must fire inside SetActive
        // itself.
        Assert.Equal(new[] { "now", "negative" }, _fired.Select(f => f.what));
    }

    [Fact]
    public void With_start_on_enable_off_nothing_fires_until_Act()
    {
        var d = Build(false, Entry("a", 0.1f));
        d.gameObject.SetActive(true);
        Frames(30);
        Assert.Empty(_fired);

        // Each Act starts its own run of the entries, so two calls make one entry fire twice.
        d.Act();
        d.Act();
        Frames(30);
        Assert.Equal(2, _fired.Count);
    }

    [Fact]
    public void A_random_entry_waits_within_its_range()
    {
        for (var seed = 0; seed < 5; seed++)
        {
            // The check below compares absolute times, so the clock must go back to zero for each
            // seed.
            StaticReset.ResetAll();
            _fired.Clear();
            EngineRandom.Seed(seed);
            var entry = Entry("r", 0f);
            entry.isRandom = true;
            entry.delayRandomMin = 0.2f;
            entry.delayRandomMax = 0.4f;
            Build(true, entry).gameObject.SetActive(true);
            Frames(40);
            Assert.Single(_fired);
            // An entry fires on the first frame at or after its wait, hence one frame of slack
            // above.
            Assert.InRange(_fired[0].at, 0.2f - 1e-4f, 0.4f + 1f / 60f);
        }
    }

    [Fact]
    public void An_entry_without_action_is_skipped_and_disabling_runs_the_disable_action()
    {
        var disabled = 0;
        var d = Build(true, new DelayAction { delay = 0.1f }, new DelayAction { delay = 0f });
        d.OnDisableAction = () => disabled++;
        d.gameObject.SetActive(true);
        Frames(20);

        d.enabled = false;
        Assert.Equal(1, disabled);
    }

    [Fact]
    public void Disabling_ends_the_waiting_entries()
    {
        var d = Build(true, Entry("a", 0.5f));
        d.gameObject.SetActive(true);
        Frames(10);
        d.gameObject.SetActive(false);
        Frames(60);
        Assert.Empty(_fired);
    }
}
