/*
 * Checks single tweens from start to end: timing, delays, loops, control by id or target, time
 * scale, and the special movers such as shake, jump, path and typing. A test creates a tween
 * through an extension on Transform or through TweenRunner, advances the engine with Frames at 60
 * frames to the second, and compares the value at a chosen moment. Midway values are compared only
 * under Ease.Linear or for a spin, while tests with the default ease look at ends or states. The
 * last tests cover kept tweens, which are made once, lie idle and are started again with ReplayTo.
 */
namespace Korvex.Engine.Tests.Tweening;

public class TweenTests : EngineTestBase
{
    private static Transform NewObject(string name = "obj") => new GameObject(name).transform;

    [Fact]
    public void Linear_move_is_halfway_at_half_time_and_exactly_at_the_end_on_the_last_frame()
    {
        var t = NewObject();
        var completed = 0;
        var tween = t.MoveTo(new Vector3(6, 0, 0), 1f).WithEase(Ease.Linear).WhenComplete(() => completed++);
        Frames(30);
        Assert.Equal(3f, t.position.X, 4);
        // Frame 59 must not complete yet, so the callback is tied to exactly frame 60.
        Frames(29);
        Assert.Equal(0, completed);
        Frames(1);
        Assert.Equal(new Vector3(6, 0, 0), t.position);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        // Further frames show that a finished tween does not call back again.
        Frames(5);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Delay_holds_the_start_and_the_start_value_is_read_when_the_delay_ends()
    {
        var t = NewObject();
        var tween = t.MoveXTo(10, 0.5f).WithDelay(0.5f).WithEase(Ease.Linear);
        Frames(15);
        t.position = new Vector3(4, 0, 0); // moved by something else during the delay
        // This brings the total to 30 frames, where the delay ends and the start value is read: 4,
        // not the 0 the object had when the tween was made.
        Frames(15);
        Assert.True(tween.IsStarted);
        Assert.Equal(4f, tween.StartValue);
        // Half of the move from the late start: 4 + (10 - 4) * 0.5 = 7.
        Frames(15);
        Assert.Equal(7f, t.position.X, 3);
    }

    [Fact]
    public void Real_time_tweens_run_at_time_scale_0_and_game_time_tweens_wait()
    {
        var real = NewObject("real");
        var game = NewObject("game");
        real.MoveXTo(1, 0.5f).InRealTime();
        game.MoveXTo(1, 0.5f);
        Time.timeScale = 0f;
        Frames(30);
        Assert.Equal(1f, real.position.X);
        Assert.Equal(0f, game.position.X);
        // The game-time tween gained nothing while the scale was 0, so it now needs its full 30
        // frames.
        Time.timeScale = 1f;
        Frames(30);
        Assert.Equal(1f, game.position.X);
    }

    [Fact]
    public void Slow_motion_stretches_game_time_tweens()
    {
        var t = NewObject();
        t.MoveXTo(1, 0.3f).WithEase(Ease.Linear);
        Time.timeScale = 0.5f;
        // 18 frames are 0.3 s of real time but 0.15 s of game time at half speed, which is half of
        // the tween.
        Frames(18);
        Assert.Equal(0.5f, t.position.X, 3);
    }

    [Fact]
    public void Kill_by_id_stops_without_completing_and_complete_by_id_jumps_to_the_end_with_callbacks()
    {
        var a = NewObject("a");
        var b = NewObject("b");
        var events = new List<string>();
        a.MoveXTo(10, 1f).WithId("A").WhenComplete(() => events.Add("A done")).WhenKilled(() => events.Add("A killed"));
        b.MoveXTo(10, 1f).WithId("B").WhenComplete(() => events.Add("B done"));
        Frames(10);
        // Kill and Complete return how many tweens they acted on.
        Assert.Equal(1, TweenRunner.Kill("A"));
        Assert.Equal(1, TweenRunner.Complete("B"));
        // Read after the kill, so that the later comparison shows the value has stayed still for
        // ten frames.
        var aAtKill = a.position.X;
        Assert.Equal(10f, b.position.X);
        Frames(10);
        Assert.Equal(aAtKill, a.position.X);
        // The killed tween reports only its kill and the completed one its completion; each
        // callback has run by the time its call returns.
        Assert.Equal(["A killed", "B done"], events);
        Assert.False(TweenRunner.IsTweening("A"));
        Assert.False(TweenRunner.IsTweening("B"));
    }

    [Theory]
    [InlineData(true, 0f)] // the delay is waited again: still at the start
    [InlineData(false, 2f)] // straight from the start, without the delay
    public void Restarting_by_id_starts_over_with_or_without_the_delay_and_costs_no_allocation(bool includeDelay, float afterTwelveFrames)
    {
        var t = NewObject();
        t.MoveXTo(10, 1f).WithEase(Ease.Linear).WithDelay(0.5f).WithId("Hit");
        // 50 frames are 0.833 s. Less the delay of 0.5 s that leaves a third of the move, about
        // 3.3, so the restart has something to undo.
        Frames(50);
        Assert.True(t.position.X > 2f);
        // The first restart stays outside the measurement, so a one-time cost of the first call is
        // not counted.
        TweenRunner.Restart("Hit", includeDelay);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) TweenRunner.Restart("Hit", includeDelay);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 12 frames are 0.2 s: with the delay skipped that is 10 * 0.2 = 2, and with the delay
        // waited again the value is back at 0.
        Frames(12);
        Assert.Equal(afterTwelveFrames, t.position.X, 3);
    }

    [Fact]
    public void Complete_without_callbacks_sets_the_end_silently()
    {
        var t = NewObject();
        var done = false;
        // The id here is a number, where other tests use strings; the same value has to be passed
        // to Complete.
        t.ScaleTo(2f, 1f).WithId(7).WhenComplete(() => done = true);
        Frames(1);
        TweenRunner.Complete(7, withCallbacks: false);
        Assert.Equal(new Vector3(2), t.localScale);
        Assert.False(done);
    }

    [Fact]
    public void Kill_by_target_stops_every_tween_of_the_transform_only()
    {
        var a = NewObject("a");
        var b = NewObject("b");
        a.MoveXTo(1, 1f);
        a.ScaleTo(2f, 1f);
        b.MoveXTo(1, 1f);
        Frames(1);
        // Both the move and the scale belong to this transform, so two tweens go, while the one on
        // b keeps running.
        Assert.Equal(2, TweenRunner.Kill(a));
        Assert.True(TweenRunner.IsTweening(b));
        Assert.False(TweenRunner.IsTweening(a));
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_dies_quietly()
    {
        var t = NewObject();
        var tween = t.MoveXTo(1, 1f);
        Frames(2);
        // The tween is still in mid-flight here. The following frames must pass without an
        // exception and leave it inactive.
        EngineObject.Destroy(t.gameObject);
        Frames(2);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Yoyo_loops_come_back_and_incremental_loops_keep_adding()
    {
        var t = NewObject();
        var steps = 0;
        // A step is one loop, so the way out and the way back count as two.
        t.MoveXTo(1, 0.5f).WithEase(Ease.Linear).WithLoops(2, LoopType.Yoyo).WhenStepComplete(() => steps++);
        Frames(30);
        Assert.Equal(1f, t.position.X, 3);
        Frames(30);
        Assert.Equal(0f, t.position.X, 3);
        Assert.Equal(2, steps);

        var value = 0f;
        // Each incremental loop starts where the last one ended: 0 to 10, 10 to 20, 20 to 30,
        // which takes 1.5 s or 90 frames.
        TweenRunner.To(() => value, v => value = v, 10f, 0.5f).WithEase(Ease.Linear).WithLoops(3, LoopType.Incremental);
        Frames(90);
        Assert.Equal(30f, value, 3);
    }

    [Fact]
    public void Endless_spin_turns_past_360_and_stops_when_killed()
    {
        var t = NewObject();
        // One turn in 2 s is -180 degrees per second, so 2.5 s give -450. Read back within one
        // turn that is -450 + 720 = 270, with one full loop counted.
        var spin = t.Spin(-360f, 2f);
        Frames(150); // 2.5 s
        Assert.Equal(270f, t.localEulerZ, 2); // -450 degrees
        Assert.Equal(1, spin.CompletedLoops);
        spin.Kill();
        Frames(30);
        Assert.Equal(270f, t.localEulerZ, 2); // -450 degrees
    }

    [Fact]
    public void Infinite_scale_yoyo_keeps_going()
    {
        var t = NewObject();
        // A loop count of -1 has no end; the 600 frames below cover twenty loops of 0.5 s.
        t.ScaleTo(1.2f, 0.5f).WithLoops(-1, LoopType.Yoyo);
        Frames(600);
        Assert.True(TweenRunner.IsTweening(t, playingOnly: true));
    }

    [Fact]
    public void Rotate_to_takes_the_short_way_round()
    {
        var t = NewObject();
        t.eulerZ = 350f;
        // From 350 to 10 the short way is 20 degrees up through 360, so halfway reads 0. The long
        // way down would read 180 there.
        t.RotateTo(10f, 1f).WithEase(Ease.Linear);
        Frames(30);
        Assert.Equal(0f, t.eulerZ, 2);
        Frames(30);
        Assert.Equal(10f, t.eulerZ, 2);
    }

    [Fact]
    public void Relative_moves_add_to_the_start()
    {
        var t = NewObject();
        t.position = new Vector3(2, 3, 0);
        // The given vector is an offset: (2, 3) + (1, -1) = (3, 2). Six frames are the whole 0.1
        // s.
        t.MoveTo(new Vector3(1, -1, 0), 0.1f).Relative();
        Frames(6);
        Assert.Equal(new Vector3(3, 2, 0), t.position);
    }

    /// <summary>
    /// Runs a coroutine that waits on a tween and notes the frame on which it went on; -1 means it
    /// is still waiting.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public Tween? tween;
        public int resumedAt = -1;

        public IEnumerator Wait()
        {
            yield return tween;
            resumedAt = Time.frameCount;
        }
    }

    [Fact]
    public void A_routine_waiting_on_a_tween_resumes_on_the_frame_it_completes()
    {
        var go = new GameObject("w");
        var w = go.AddComponent<Waiter>();
        // Wait reads the field when it first runs, so the tween must be stored before the
        // coroutine is started.
        w.tween = go.transform.MoveYTo(5, 0.5f);
        w.StartCoroutine(w.Wait());
        // Thirty frames finish the 0.5 s move, yet the routine has not gone on by then. It does so
        // during the next frame, in which Time.frameCount reads 30.
        Frames(30);
        Assert.Equal(-1, w.resumedAt);
        Frames(1);
        Assert.Equal(30, w.resumedAt);
    }

    [Fact]
    public void Delayed_calls_run_in_game_or_real_time()
    {
        var game = 0;
        var real = 0;
        // As the calls run inside a frame, 1 is added to give the number of frames stepped so far.
        TweenRunner.DelayedCall(0.5f, () => game = Time.frameCount + 1);
        TweenRunner.DelayedCall(0.5f, () => real = Time.frameCount + 1, realTime: true);
        Time.timeScale = 0f;
        Frames(40);
        Assert.Equal(0, game);
        Assert.Equal(30, real);
        Time.timeScale = 1f;
        // The game-time call counts only these 30 frames, after 40 at scale 0, hence frame 70.
        Frames(30);
        Assert.Equal(70, game);
    }

    [Fact]
    public void Restart_by_id_replays_with_its_delay_and_play_backwards_returns_to_the_start()
    {
        var t = NewObject();
        var rewound = false;
        // KeepAfterComplete leaves the finished tween findable by its id, which Restart and
        // PlayBackwards below depend on.
        t.MoveXTo(1, 0.5f).WithDelay(0.25f).WithEase(Ease.Linear).WithId("show").KeepAfterComplete()
            .WhenRewound(() => rewound = true);
        // 0.25 s of delay and 0.5 s of movement are exactly 45 frames.
        Frames(45);
        Assert.Equal(1f, t.position.X, 3);
        Assert.Equal(1, TweenRunner.Restart("show"));
        Frames(15); // the delay again: holds the start value
        Assert.Equal(0f, t.position.X, 3);
        Frames(30);
        Assert.Equal(1f, t.position.X, 3);
        // Going back takes the 0.5 s of the movement, so 15 frames return half of it and 30 all of
        // it.
        TweenRunner.PlayBackwards("show");
        Frames(15);
        Assert.Equal(0.5f, t.position.X, 3);
        Frames(15);
        Assert.Equal(0f, t.position.X, 3);
        Assert.True(rewound);
        // Rewinding to the start does not drop the kept tween either.
        Assert.True(TweenRunner.IsTweening("show"));
    }

    [Fact]
    public void Shake_stays_within_its_strength_and_ends_where_it_began()
    {
        // A fixed seed makes the shake the same on each run, so the check that it moved far enough
        // cannot pass or fail by chance.
        EngineRandom.Seed(3);
        var t = NewObject();
        t.position = new Vector3(5, 5, 0);
        t.ShakePosition(0.6f, 0.25f, 5, 90, true);
        var moved = false;
        // The shake lasts 36 frames and the loop looks at the first 35. The limit holds for X and
        // Y separately, with 1e-4 allowed for rounding.
        for (var i = 0; i < 35; i++)
        {
            Frames(1);
            var d = t.position - new Vector3(5, 5, 0);
            Assert.True(MathF.Abs(d.X) <= 0.25f + 1e-4f && MathF.Abs(d.Y) <= 0.25f + 1e-4f);
            if (d.Length() > 0.05f) moved = true;
        }
        Assert.True(moved);
        // Two more frames pass the end, where the position must be exactly the starting one, with
        // no leftover offset.
        Frames(2);
        Assert.Equal(new Vector3(5, 5, 0), t.position);
    }

    [Fact]
    public void Jump_arcs_above_the_path_and_lands_on_the_end()
    {
        var t = NewObject();
        // One jump of height 2 over a flat path: at half time X is halfway to 4 and Y is at the
        // top of the arc.
        t.JumpTo(new Vector3(4, 0, 0), 2f, 1, 1f).WithEase(Ease.Linear);
        Frames(30);
        Assert.Equal(2f, t.position.X, 3);
        Assert.Equal(2f, t.position.Y, 3);
        Frames(30);
        Assert.Equal(new Vector3(4, 0, 0), t.position);
    }

    [Fact]
    public void A_path_goes_through_every_way_point_at_an_even_speed_and_ends_on_the_last()
    {
        var t = NewObject();
        // two straight legs of equal length: the corner is reached at half time
        var points = new[] { new Vector3(4, 0, 0), new Vector3(4, 4, 0) };
        // Entry i holds the position after frame i + 1, so entry 29 is half time. The two legs are
        // 8 units long in all, which makes an even step 8 / 60, about 0.133.
        var seen = new List<Vector3>();
        t.PathTo(points, 1f).WithEase(Ease.Linear);
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            seen.Add(t.position);
        }
        Assert.Equal(new Vector3(4, 4, 0), t.position);
        // The corner need not fall exactly on a frame, so a sampled point within about one even
        // step of it is enough.
        Assert.Contains(seen, p => Vector3.Distance(p, points[0]) < 0.15f);
        Assert.InRange(seen[29].X, 3.6f, 4.4f);
        Assert.InRange(seen[29].Y, -0.4f, 0.4f);
        // the curve is smooth: no frame jumps more than twice the even step
        for (var i = 1; i < seen.Count; i++) Assert.True(Vector3.Distance(seen[i - 1], seen[i]) < 2.2f * 8f / 60f);
    }

    [Fact]
    public void A_catmull_rom_segment_runs_from_its_second_point_to_its_third()
    {
        // The outer points lie well off the line from p1 to p2, so a curve that let them shift its
        // ends would miss the exact comparison.
        var (p0, p1, p2, p3) = (new Vector3(-1, 3, 0), new Vector3(0, 0, 0), new Vector3(2, 1, 0), new Vector3(5, -2, 0));
        Assert.Equal(p1, PathTweener.CatmullRom(p0, p1, p2, p3, 0f));
        Assert.Equal(p2, PathTweener.CatmullRom(p0, p1, p2, p3, 1f));
    }

    [Fact]
    public void Typing_types_visible_characters_and_shows_tags_whole()
    {
        var shown = "";
        // The text has six visible characters, the space included; the tags do not count towards
        // the length.
        var typing = VisualTweens.TypeText(s => shown = s, "<b>Hi</b> you", 1f).WithEase(Ease.Linear);
        Assert.Equal(6, typing.VisibleLength);
        Frames(20); // a third: 2 of 6
        Assert.Equal("<b>Hi</b>", shown);
        Frames(40);
        Assert.Equal("<b>Hi</b> you", shown);
    }

    [Fact]
    public void A_kept_tween_waits_for_its_replay_and_plays_again_from_where_the_value_is_after_completing_or_a_kill()
    {
        var t = NewObject();
        var completed = 0;
        // Made with no duration and kept, the tween stays idle through the next frames until
        // ReplayTo gives it an end and a duration.
        var move = t.MoveXTo(0f, 0f).WithEase(Ease.Linear).WhenComplete(() => completed++).Kept();
        Frames(5);
        Assert.False(move.IsActive);
        Assert.Equal(0f, t.position.X);

        // ReplayTo returns the same object, so a replay can be chained without making a second
        // tween.
        Assert.Same(move, move.ReplayTo(6f, 1f));
        Frames(30);
        Assert.Equal(3f, t.position.X, 4);
        Frames(30);
        Assert.Equal(6f, t.position.X);
        // One and not two: only the replay has reported a completion, not the idle tween before
        // it.
        Assert.Equal(1, completed);
        Assert.False(move.IsActive);

        // killed halfway (by its target, as owners stop their moves) and replayed: from where it stopped
        move.ReplayTo(2f, 1f);
        // Halfway from 6 to 2 is 4, and the next replay has to start from there.
        Frames(30);
        Assert.Equal(1, TweenRunner.Kill(t));
        Assert.Equal(4f, t.position.X, 4);
        // The delay holds the value at 4 for 30 frames; then 15 frames are half of the 0.5 s back
        // to 0.
        move.WithDelay(0.5f).ReplayTo(0f, 0.5f);
        Frames(30);
        Assert.Equal(4f, t.position.X, 4);
        Frames(15);
        Assert.Equal(2f, t.position.X, 4);
        Frames(15);
        Assert.Equal(0f, t.position.X);
        // The killed replay adds nothing: only the first and the third reached their ends.
        Assert.Equal(2, completed);
        // listed once however often it was replayed
        Assert.Equal(0, TweenRunner.ActiveCount);
    }

    [Fact]
    public void A_tween_replayed_from_its_own_completion_chains_and_a_relative_end_stays_relative()
    {
        var t = NewObject();
        var legs = 0;
        // Declared before the tween is made because the completion callback refers to it.
        Tweener<float>? move = null;
        move = t.MoveXTo(0f, 0f).WithEase(Ease.Linear).Relative().WhenComplete(() =>
        {
            if (++legs < 3) move!.ReplayTo(1f, 0.5f);
        }).Kept();
        // This starts the first leg and the callback starts two more, after the first and second
        // completions. Each adds 1 to where the value then is, so three legs end at 3.
        move.ReplayTo(1f, 0.5f);
        // Three legs of 0.5 s need 90 frames, which leaves some to show that no fourth leg starts.
        Frames(100);
        Assert.Equal(3, legs);
        Assert.Equal(3f, t.position.X, 4);
        Assert.Equal(0, TweenRunner.ActiveCount);
    }

    [Fact]
    public void Replaying_a_kept_move_makes_nothing()
    {
        var t = NewObject();
        var move = t.MoveTo(Vector3.Zero, 0f).Kept();
        // A full replay runs before the measurement, so that costs of first use are not counted.
        move.ReplayTo(new Vector3(1, 0, 0), 0.1f);
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // 0.1 s is six frames but only three pass, so each later replay interrupts one that is
            // still running. The stepped frames are inside the measurement too.
            move.ReplayTo(new Vector3(i, 0, 0), 0.1f);
            Frames(3);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
