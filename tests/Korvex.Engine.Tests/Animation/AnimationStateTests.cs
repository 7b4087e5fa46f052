/*
 * Checks how AnimationState schedules, ends and recycles its track entries, using the clips of the
 * timing rig. Listeners on the shared _state write each start, end, complete and event to _log
 * with the current frame number, and Run advances that number together with the state. The timing
 * tests compare the whole log, so order and absence count as much as presence. The reuse tests
 * check which entry object comes back, or that a measured stretch allocates no bytes.
 */
namespace Korvex.Engine.Tests.Animation;

public class AnimationStateTests : EngineTestBase
{
    private readonly AnimationState _state = new(TestRigs.Timing());
    private readonly List<string> _log = new();
    /// <summary>
    /// Only Run advances this. Whatever SetAnimation raises outside an update is logged under the
    /// last frame run, which is 0 before the first.
    /// </summary>
    private int _frame;

    public AnimationStateTests()
    {
        // These listeners sit on the state and not on an entry, so they go on logging when an
        // entry is recycled.
        _state.Start += e => _log.Add($"{_frame} start {e.Animation.Name}");
        _state.End += e => _log.Add($"{_frame} end {e.Animation.Name}");
        _state.Complete += e => _log.Add($"{_frame} complete {e.Animation.Name}");
        _state.Event += (e, ev) => _log.Add($"{_frame} event {ev.Data.Name}");
    }

    private void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Counted before the update, so what the nth update raises is logged as n. The
            // expected logs rest on 60 frames to a second: a 1 s clip completes on frame 60.
            _frame++;
            _state.Update(HeadlessHost.FrameDelta);
        }
    }

    /// <summary>
    /// The first entry is given a listener and a time scale of 3 so that leftovers would show. It
    /// is ended at frame 0, must not be handed out before an update, and must come back as the same
    /// object with default settings afterwards.
    /// </summary>
    [Fact]
    public void An_ended_entry_is_reused_after_the_next_update_with_none_of_its_old_settings_or_listeners()
    {
        var first = _state.SetAnimation(0, "OneSecond", false);
        var firstListener = 0;
        first.Complete += _ => firstListener++;
        first.TimeScale = 3f;
        var second = _state.SetAnimation(0, "Half", true); // ends the first
        // within the same update the ended entry is not handed out again: a callback may still read it
        Assert.NotSame(first, _state.SetAnimation(1, "Half", false));
        Run(1);

        var reused = _state.SetAnimation(0, "OneSecond", false);
        Assert.Same(first, reused);
        Assert.Equal(("OneSecond", 0, false, 1f, 0f, false), (reused.Animation.Name, reused.TrackIndex, reused.Loop, reused.TimeScale, reused.TrackTime, reused.IsEnded));
        Assert.Null(reused.MixingFrom);
        // The reused entry starts at frame 1 and so completes at 61. With the old time scale of 3
        // it would have completed at 21.
        Run(60);
        Assert.Equal(0, firstListener); // the old listener went with the old life
        Assert.Contains("61 complete OneSecond", _log);
        Assert.True(second.IsEnded);
    }

    /// <summary>
    /// Spare entries are shared between states: one that _state ended may be taken by other, but
    /// only after _state has updated. An update of other is not needed.
    /// </summary>
    [Fact]
    public void Another_state_takes_the_entries_one_state_ended_once_that_state_has_updated()
    {
        // a fresh enemy's death wants entries its own state never had spare
        var other = new AnimationState(TestRigs.Timing());
        var ended = _state.SetAnimation(0, "OneSecond", false);
        _state.SetAnimation(0, "Half", true); // ends the first
        // until the state that ended it updates, a callback up its stack may still read it
        Assert.NotSame(ended, other.SetAnimation(0, "Half", false));
        Run(1);

        // The counter covers the current thread only, so allocations on other threads do not
        // disturb the difference. The asserts stay outside the measured stretch because they may
        // allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var taken = other.SetAnimation(1, "OneSecond", false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(ended, taken);
        Assert.Equal(("OneSecond", 1, false), (taken.Animation.Name, taken.TrackIndex, taken.IsEnded));
    }

    /// <summary>
    /// Tries a low, a middle and a high track number, since room for the tracks must not cost an
    /// allocation either.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)] // an enemy's landing
    [InlineData(15)]
    public void A_fresh_state_s_first_animation_on_a_track_allocates_nothing_once_spares_exist(int track)
    {
        var fresh = new AnimationState(TestRigs.Timing());
        _state.SetAnimation(0, "OneSecond", false);
        // Clearing ends the entry, and the update that follows makes it available. Both happen
        // before the measurement.
        _state.ClearTracks();
        Run(1); // the ended entry is a spare now

        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.SetAnimation(track, "Half", false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Half", fresh.GetCurrent(track)?.Animation.Name);
    }

    // a crowd landing together: each new state comes with entries for what it holds at once
    [Fact]
    public void A_crowd_of_new_states_playing_at_once_takes_the_entries_made_with_them()
    {
        // The states are built before the measurement, so what their constructors allocate is not
        // counted. Each then holds three entries at once, two playing and one queued. No update
        // runs in between, so no ended entry can be recycled to help out.
        var crowd = new AnimationState[12];
        for (var i = 0; i < crowd.Length; i++) crowd[i] = new AnimationState(TestRigs.Timing());
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var s in crowd)
        {
            s.SetAnimation(0, "OneSecond", true);
            s.SetAnimation(9, "Half", false);
            s.AddAnimation(9, "Half", false, 0f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(crowd, s => Assert.Equal(("OneSecond", "Half"), (s.GetCurrent(0)?.Animation.Name, s.GetCurrent(9)?.Animation.Name)));
    }

    /// <summary>
    /// Each switch ends the playing entry and drops the one queued in the previous round, which had
    /// waited a single frame of its 0.1 s. The update then frees both for later rounds.
    /// </summary>
    [Fact]
    public void Switching_animations_every_frame_allocates_nothing_once_warm()
    {
        var state = new AnimationState(TestRigs.Timing()); // no logging listeners: their strings are not the state's
        void Switch(int i)
        {
            state.SetAnimation(0, i % 2 == 0 ? "OneSecond" : "Half", true);
            state.AddAnimation(0, "Half", false, 0.1f);
            state.Update(HeadlessHost.FrameDelta);
        }
        // Ten rounds let the state reach its steady number of entries before the hundred measured
        // ones.
        for (var i = 0; i < 10; i++) Switch(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Switch(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// OneSecond fills frames 0 to 60 and Half the 30 after that. The previous entry completes and
    /// ends before the next starts, all on frame 60. Half has nothing queued behind it, so it
    /// completes without an end.
    /// </summary>
    [Fact]
    public void A_queued_animation_with_delay_0_starts_on_the_frame_the_previous_one_ends()
    {
        _state.SetAnimation(0, "OneSecond", false);
        _state.AddAnimation(0, "Half", false, 0);
        Run(90);
        Assert.Equal(["0 start OneSecond", "30 event Hit", "60 complete OneSecond", "60 end OneSecond", "60 start Half", "90 complete Half"], _log);
    }

    /// <summary>
    /// 0.26 s is 15.6 frames, so the switch falls on frame 16. OneSecond is cut off there, before
    /// its event at frame 30, and logs an end without a complete.
    /// </summary>
    [Fact]
    public void A_queued_animation_with_a_positive_delay_starts_that_long_after_the_previous_one_started()
    {
        _state.SetAnimation(0, "OneSecond", false);
        var next = _state.AddAnimation(0, "Half", false, 0.26f);
        Run(16);
        Assert.Same(next, _state.GetCurrent(0));
        Assert.Equal(["0 start OneSecond", "16 end OneSecond", "16 start Half"], _log);
        // the frame's time past the switch point is carried into the new entry
        Assert.Equal(16f / 60f - 0.26f, next.TrackTime, 4);
    }

    /// <summary>
    /// At 0.6 s the 0.5 s loop is in its second round, which ends at 1 s. Frame 59 (36 + 23) must
    /// still show Half, and frame 60 the queued clip.
    /// </summary>
    [Fact]
    public void Queued_behind_a_loop_with_delay_0_it_waits_for_the_end_of_the_current_loop()
    {
        _state.SetAnimation(0, "Half", true);
        Run(36); // 0.6 s: in the second loop
        _state.AddAnimation(0, "OneSecond", false, 0);
        Run(23);
        Assert.Equal("Half", _state.GetCurrent(0)!.Animation.Name);
        Run(1);
        Assert.Equal("OneSecond", _state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(["0 start Half", "30 complete Half", "60 complete Half", "60 end Half", "60 start OneSecond"], _log);
    }

    /// <summary>
    /// Events at 0.1 s and 0.35 s fall on frames 6 and 21, and the second loop adds 30 to each: 36
    /// and 51.
    /// </summary>
    [Fact]
    public void Events_of_a_looping_animation_fire_at_their_times_in_every_loop()
    {
        _state.SetAnimation(0, "Steps", true);
        Run(60);
        Assert.Equal(["0 start Steps", "6 event Step", "21 event Step", "30 complete Steps", "36 event Step", "51 event Step", "60 complete Steps"], _log);
    }

    /// <summary>
    /// 150 frames are 2.5 s: the event is passed at 0.5, 1.5 and 2.5 s, while loops end only at 1
    /// and 2 s. The value 3 is the one the rig declares for "Hit".
    /// </summary>
    [Fact]
    public void Entry_callbacks_report_the_event_values_and_each_loop_end()
    {
        var entry = _state.SetAnimation(0, "OneSecond", true);
        var hits = new List<int>();
        var completes = 0;
        entry.Event += (_, e) => hits.Add(e.Int);
        entry.Complete += _ => completes++;
        Run(150);
        Assert.Equal([3, 3, 3], hits);
        Assert.Equal(2, completes);
    }

    /// <summary>
    /// A 1 s clip takes 60 frames divided by both scales: 2 × 1 gives 30, 1 × 0.5 gives 120, and
    /// 0.5 × 2 gives 60. Stopping one frame short first shows that it does not complete early.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 30)]
    [InlineData(1f, 0.5f, 120)]
    [InlineData(0.5f, 2f, 60)]
    public void Entry_and_state_time_scales_multiply(float entryScale, float stateScale, int completeFrame)
    {
        _state.TimeScale = stateScale;
        _state.SetAnimation(0, "OneSecond", false).TimeScale = entryScale;
        Run(completeFrame - 1);
        Assert.DoesNotContain(_log, l => l.Contains("complete"));
        Run(1);
        Assert.Contains($"{completeFrame} complete OneSecond", _log);
    }

    /// <summary>
    /// A finished one-shot with nothing behind it stays current. The empty clip takes its place,
    /// then starts, completes and ends within frame 30, which leaves the track with no entry.
    /// </summary>
    [Fact]
    public void An_empty_animation_queued_after_a_one_shot_empties_the_track()
    {
        _state.SetAnimation(2, "Half", false);
        _state.AddEmptyAnimation(2, 0, 0);
        Run(30);
        Assert.Null(_state.GetCurrent(2));
        Assert.Equal(["0 start Half", "30 complete Half", "30 end Half", $"30 start {AnimationClip.Empty.Name}",
            $"30 complete {AnimationClip.Empty.Name}", $"30 end {AnimationClip.Empty.Name}"], _log);
    }

    /// <summary>
    /// With nothing before it, the delay counts from the call: 30 frames of waiting with the track
    /// time held at 0, then 30 frames of Half.
    /// </summary>
    [Fact]
    public void An_empty_track_waits_the_delay_before_an_added_animation_plays()
    {
        var entry = _state.AddAnimation(1, "Half", false, 0.5f);
        Run(30);
        Assert.Equal(0f, entry.TrackTime, 4);
        Run(30);
        Assert.Contains("60 complete Half", _log);
    }

    /// <summary>
    /// The queued entry is marked ended although it never started, and the log shows no "end Half"
    /// for it. Steps begins at frame 10, so its times shift to 16, 31 and 40. The run goes on past
    /// frame 60, where Half would have begun.
    /// </summary>
    [Fact]
    public void Setting_an_animation_ends_the_current_one_and_drops_its_queue()
    {
        _state.SetAnimation(0, "OneSecond", false);
        var queued = _state.AddAnimation(0, "Half", false, 0);
        Run(10);
        _state.SetAnimation(0, "Steps", false);
        Run(60);
        Assert.DoesNotContain(_log, l => l.Contains("start Half"));
        Assert.True(queued.IsEnded);
        Assert.Equal(["0 start OneSecond", "10 end OneSecond", "10 start Steps", "16 event Step", "31 event Step", "40 complete Steps"], _log);
    }

    /// <summary>
    /// Three updates show that completion is raised once and not on each further frame.
    /// </summary>
    [Fact]
    public void A_zero_length_animation_completes_on_its_first_update()
    {
        _state.SetAnimation(0, "Zero", false);
        Run(3);
        Assert.Equal(["0 start Zero", "1 complete Zero"], _log);
    }

    /// <summary>
    /// The replacement happens in the middle of the update that raised Complete. The old entry must
    /// still log its end before the new one starts, all on frame 30.
    /// </summary>
    [Fact]
    public void A_callback_may_set_the_next_animation_on_its_own_track()
    {
        var entry = _state.SetAnimation(0, "Half", false);
        entry.Complete += _ => _state.SetAnimation(0, "OneSecond", false);
        Run(30);
        Assert.Equal("OneSecond", _state.GetCurrent(0)!.Animation.Name);
        Assert.Equal(["0 start Half", "30 complete Half", "30 end Half", "30 start OneSecond"], _log);
    }

    /// <summary>
    /// "timing" is the name the rig was parsed under, so the message tells which rig lacks the
    /// clip.
    /// </summary>
    [Fact]
    public void Setting_an_unknown_animation_names_the_rig_and_the_animation()
    {
        var e = Assert.Throws<ArgumentException>(() => _state.SetAnimation(0, "Dance", true));
        Assert.Contains("timing", e.Message);
        Assert.Contains("Dance", e.Message);
    }
}
