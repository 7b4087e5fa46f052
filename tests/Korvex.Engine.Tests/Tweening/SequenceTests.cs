/*
 * Checks how TweenRunner.Sequence places child tweens, gaps and callbacks on one timeline and
 * plays them as a single tween. Each test builds the whole chain first, then steps the engine with
 * Frames and reads transforms, logs or IsActive afterwards. Sixty frames make one second, so a
 * frame count is a timeline position times 60. Ease.Linear is set wherever a midway value is
 * compared, so that the expected number is a plain fraction of the way.
 */
namespace Korvex.Engine.Tests.Tweening;

public class SequenceTests : EngineTestBase
{
    [Fact]
    public void Appended_steps_run_one_after_another_and_chain_from_where_the_last_ended()
    {
        var t = new GameObject("s").transform;
        var log = new List<(string what, int frame)>();
        // Inside a callback Time.frameCount is one less than the number of frames stepped so far,
        // so adding 1 makes the logged value comparable with the Frames totals.
        var seq = TweenRunner.Sequence()
            .Append(t.MoveXTo(1, 1f).WithEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add(("callback", Time.frameCount + 1)))
            .Append(t.MoveXTo(3, 0.5f).WithEase(Ease.Linear))
            .WhenComplete(() => log.Add(("done", Time.frameCount + 1)));
        // 1 + 0.5 + 0.5 seconds; the callback takes up no time.
        Assert.Equal(2f, seq.Duration, 5);
        Frames(60);
        Assert.Equal(1f, t.position.X, 4);
        Frames(30);
        Assert.Equal(1f, t.position.X, 4);
        Assert.Equal([("callback", 90)], log);
        // Half of the second move gives 1 + (3 - 1) * 0.5 = 2, where a start from 0 would give
        // 1.5.
        Frames(15);
        Assert.Equal(2f, t.position.X, 3); // second move started from 1, not from 0
        Frames(15);
        Assert.Equal(3f, t.position.X, 4);
        Assert.Equal([("callback", 90), ("done", 120)], log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void Joined_and_inserted_tweens_play_at_their_places()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        var c = new GameObject("c").transform;
        // Join starts b together with a, at 0, and Insert puts c at the absolute time 0.25. The
        // ends are 0.5, 1 and 0.5 s, and the latest of them sets the duration.
        var seq = TweenRunner.Sequence()
            .Append(a.MoveXTo(1, 0.5f).WithEase(Ease.Linear))
            .Join(b.MoveXTo(1, 1f).WithEase(Ease.Linear))
            .Insert(0.25f, c.MoveXTo(1, 0.25f).WithEase(Ease.Linear));
        Assert.Equal(1f, seq.Duration, 5);
        // At 0.25 s a has done half of its 0.5 s, b a quarter of its 1 s, and c is only just
        // starting.
        Frames(15);
        Assert.Equal(0.5f, a.position.X, 3);
        Assert.Equal(0.25f, b.position.X, 3);
        Assert.Equal(0f, c.position.X, 3);
        Frames(15);
        Assert.Equal(1f, a.position.X, 3);
        Assert.Equal(1f, c.position.X, 3);
        Frames(30);
        Assert.Equal(1f, b.position.X, 3);
    }

    [Fact]
    public void A_nested_delay_is_part_of_the_timeline()
    {
        var t = new GameObject("d").transform;
        var seq = TweenRunner.Sequence().Append(t.MoveXTo(1, 0.5f).WithDelay(0.5f).WithEase(Ease.Linear));
        Assert.Equal(1f, seq.Duration, 5);
        Frames(30);
        Assert.Equal(0f, t.position.X);
        Frames(30);
        Assert.Equal(1f, t.position.X, 4);
    }

    [Fact]
    public void Nested_tweens_belong_to_the_sequence()
    {
        var t = new GameObject("n").transform;
        var inner = t.MoveXTo(1, 1f).WithId("inner");
        // Appending hands the inner tween over: its own id no longer finds it, a second sequence
        // refuses it, and killing the outer sequence ends it too.
        TweenRunner.Sequence().Append(inner).WithId("outer");
        Assert.False(TweenRunner.IsTweening("inner"));
        Assert.Throws<InvalidOperationException>(() => TweenRunner.Sequence().Append(inner));
        TweenRunner.Kill("outer");
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void Restart_loops_replay_callbacks_and_yoyo_loops_run_the_timeline_back()
    {
        var t = new GameObject("l").transform;
        var calls = 0;
        TweenRunner.Sequence()
            .Append(t.MoveXTo(1, 0.5f).WithEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .WithLoops(3, LoopType.Restart);
        // 45 frames are 0.75 s: one full loop of 0.5 s and half of the next.
        Frames(45);
        Assert.Equal(0.5f, t.position.X, 3); // second loop started again from 0
        Frames(45);
        Assert.Equal(3, calls);
        Assert.Equal(1f, t.position.X, 3);

        var y = new GameObject("y").transform;
        TweenRunner.Sequence().Append(y.MoveXTo(2, 0.5f).WithEase(Ease.Linear)).WithLoops(2, LoopType.Yoyo);
        // After 0.5 s the value is 2, and 0.25 s of the way back brings it to 1.
        Frames(45);
        Assert.Equal(1f, y.position.X, 3);
        Frames(15);
        Assert.Equal(0f, y.position.X, 3);
    }

    [Fact]
    public void Complete_by_id_finishes_every_step_with_its_callbacks()
    {
        var t = new GameObject("c").transform;
        var calls = new List<string>();
        TweenRunner.Sequence()
            .Append(t.MoveXTo(1, 1f).WhenComplete(() => calls.Add("move")))
            .AppendCallback(() => calls.Add("cb"))
            .Append(t.ScaleTo(new Vector3(2), 1f))
            .WithId("seq");
        // Only the first move has begun here, so Complete has to run through the later steps
        // itself, in timeline order.
        Frames(2);
        TweenRunner.Complete("seq");
        Assert.Equal(["move", "cb"], calls);
        Assert.Equal(1f, t.position.X);
        Assert.Equal(new Vector3(2), t.localScale);
    }
}
