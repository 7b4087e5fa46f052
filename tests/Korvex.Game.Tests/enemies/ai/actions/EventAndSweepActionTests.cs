/*
 * Checks actions and decisions that a brain runs in its states, together with the wired events
 * they raise. Most tests take an enemy from AiFixtures, list the part by its label in a state,
 * call ResolveLabels and then ResetBrain, and step frames; a few call the part directly. Effects
 * are read from a CallCounter, from a transform or from the decision's answer. Sixty frames count
 * as one second, so the frame counts follow from the durations set on the parts.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Enemies.Ai.Actions;

/// <summary>A component whose public methods wired events call.</summary>
public class CallCounter : Behaviour
{
    /// <summary>
    /// Keeps the calls in the order they arrived, so tests can check sequence as well as number.
    /// </summary>
    public readonly List<string> calls = new();
    public void Hit(string what) => calls.Add(what);
    public void Ping() => calls.Add("ping");
}

/// <summary>The event, state, animation and sweep actions of the brain library, and the contact and level-end decisions.</summary>
[Collection("Engine")]
public class EventAndSweepActionTests : IDisposable
{
    public EventAndSweepActionTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    /// <summary>
    /// xUnit calls this after every test, so the statics are reset on both sides of it.
    /// </summary>
    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Builds an event with one call to Hit. Component and method are given by name, so nameof
    /// keeps the strings in step with CallCounter.
    /// </summary>
    private static WiredEvent Calls(CallCounter counter, string argument)
    {
        var e = new WiredEvent();
        e.calls.Add(new WiredCall { target = counter.gameObject, component = nameof(CallCounter), method = nameof(CallCounter.Hit), argument = argument });
        return e;
    }

    private static void Frames(int n)
    {
        for (var i = 0; i < n; i++) HeadlessHost.Step();
    }

    [Fact]
    public void Setup_random_draws_at_entry_at_the_first_pass_then_once_every_reset_time_and_leaving_raises_the_exit_event()
    {
        // The source is set before ResetBrain, since entering the state already draws. A draw of 5
        // falls in the first weight of 30, and all three entries add the same "a", so only the
        // number of draws matters.
        EngineRandom.UseSource(new ScriptedRandom(5));
        var (_, brain, random) = AiFixtures.Enemy<AIActionSetupRandom>(Vector3.Zero);
        var counter = random.gameObject.AddComponent<CallCounter>();
        random.Label = "pick";
        random._timeToReset = 2f;
        foreach (var w in new[] { 30f, 30f, 40f }) random._actions.Add(new AIActionSetupRandom.ChanceAction { percentDoAction = w, eventDoAction = Calls(counter, "a") });
        random.eventExitState = Calls(counter, "exit");
        brain.States = [new AIState { StateName = "Pick", Actions = ["pick"] }, new AIState { StateName = "Other" }];
        brain.ResolveLabels();
        brain.ResetBrain();
        Assert.Equal(["a"], counter.calls); // the draw on entry

        HeadlessHost.Step();
        Assert.Equal(2, counter.calls.Count); // and the first pass
        // These 115 frames and the one before make about 1.93 s, just short of the 2 s pause.
        Frames(60 * 2 - 5);
        Assert.Equal(2, counter.calls.Count); // the pause holds the next draw
        // Ten more frames pass the 2 s mark, so exactly one further draw falls due.
        Frames(10);
        Assert.Equal(3, counter.calls.Count);
        Frames(60 * 2);
        Assert.Equal(4, counter.calls.Count);

        brain.TransitionToState("Other");
        Assert.Equal("exit", counter.calls[^1]);
        Assert.False(random._isWaiting);
        var before = counter.calls.Count;
        // Three seconds is longer than the 2 s pause, so a wait still running after the exit would
        // show up as an extra call.
        Frames(60 * 3);
        Assert.Equal(before, counter.calls.Count);
    }

    // the draw is 0 to 99 and the running sum of the weights is compared inclusively
    [Theory]
    [InlineData(new[] { 10f, 90f }, 0, "0")]
    [InlineData(new[] { 10f, 90f }, 10, "0")]
    [InlineData(new[] { 10f, 90f }, 11, "1")]
    [InlineData(new[] { 10f, 90f }, 99, "1")]
    [InlineData(new[] { 30f, 30f, 40f }, 60, "1")]
    [InlineData(new[] { 30f, 30f, 40f }, 61, "2")]
    [InlineData(new[] { 20f, 20f }, 40, "1")]
    [InlineData(new[] { 20f, 20f }, 41, "")]
    [InlineData(new[] { 20f, 20f }, 99, "")]
    public void Weighted_draws_pick_the_first_entry_whose_running_sum_reaches_the_draw(float[] weights, int draw, string picked)
    {
        // With weights 30, 30 and 40 the running sums are 30, 60 and 100: a draw of 60 stops at
        // index 1, while 61 goes on to index 2. Weights 20 and 20 reach only 40, so a draw of 41
        // or more picks nothing.
        EngineRandom.UseSource(new ScriptedRandom(draw));
        var (_, _, random) = AiFixtures.Enemy<AIActionSetupRandom>(Vector3.Zero);
        var counter = random.gameObject.AddComponent<CallCounter>();
        for (var i = 0; i < weights.Length; i++)
            random._actions.Add(new AIActionSetupRandom.ChanceAction { percentDoAction = weights[i], eventDoAction = Calls(counter, i.ToString()) });

        // Called directly, with no state entered, so the result comes from one draw alone.
        random.CheckToDoAction();

        Assert.Equal(picked.Length == 0 ? [] : [picked], counter.calls);
    }

    [Fact]
    public void A_sequence_left_mid_step_resumes_with_the_next_step_on_its_next_visit()
    {
        var (_, brain, sequence) = AiFixtures.Enemy<AIActionSequenceAction>(Vector3.Zero);
        var counter = sequence.gameObject.AddComponent<CallCounter>();
        sequence.Label = "seq";
        foreach (var step in new[] { "A", "B", "C" }) sequence._actions.Add(new AIActionSequenceAction.ChanceAction { durationDoAction = 1f, eventDoAction = Calls(counter, step) });
        brain.States = [new AIState { StateName = "Run", Actions = ["seq"] }, new AIState { StateName = "Rest" }];
        brain.ResolveLabels();
        brain.ResetBrain();
        Frames(90); // 1.5 s: A, then B under way
        Assert.Equal(["A", "B"], counter.calls);

        brain.TransitionToState("Rest");
        // Two seconds would be enough for B to end and C to follow if the sequence went on outside
        // its state.
        Frames(120);
        Assert.Equal(["A", "B"], counter.calls);
        brain.TransitionToState("Run");

        // C is raised by the transition itself, before any frame is stepped. B counts as done
        // although its second was cut short, and A does not start over.
        Assert.Equal(["A", "B", "C"], counter.calls);
    }

    [Fact]
    public void A_scale_of_two_without_the_one_time_flag_entered_three_times_ends_at_eight_times()
    {
        var (_, brain, scale) = AiFixtures.Enemy<AIActionScale>(Vector3.Zero);
        var part = new GameObject("Part").transform;
        scale.Label = "grow";
        scale._objectsToScale = [part];
        // The ratio applies to the scale the part has at entry, so three visits go from 1 to 2, 4
        // and 8.
        scale._scaleRatio = 2f;
        scale._duration = 0.2f;
        brain.States = [new AIState { StateName = "Grow", Actions = ["grow"] }, new AIState { StateName = "Rest" }];
        brain.ResolveLabels();
        brain.ResetBrain();
        for (var visit = 0; visit < 3; visit++)
        {
            // ResetBrain has already entered Grow for the first visit, so only the later ones need
            // a transition.
            if (visit > 0) brain.TransitionToState("Grow");
            // Half a second lets the 0.2 s scaling finish before the state is left.
            Frames(30);
            brain.TransitionToState("Rest");
        }

        Assert.Equal(8f, part.localScale.X, 3);
        Assert.Equal(8f, part.localScale.Y, 3);
    }

    [Fact]
    public void Change_animation_with_a_looping_last_name_raises_done_after_each_once_played_name_and_every_loop()
    {
        SkeletonDataCache.Register(SkeletonDataLoader.Parse("abc_rig", """
            { "bones": [ { "name": "root" } ], "slots": [],
              "animations": { "A": { "duration": 0.5 }, "B": { "duration": 0.5 }, "C": { "duration": 0.25 } } }
            """));
        var (character, brain, change) = AiFixtures.Enemy<AIActionChangeAnimation>(Vector3.Zero);
        var model = new GameObject("Model");
        model.transform.SetParent(character.transform, false);
        var skeleton = model.AddComponent<SkeletonAnimation>();
        skeleton.rig = "abc_rig";
        skeleton.Initialize(false);
        var done = new List<string>();
        change.Label = "play";
        change.skeletonAnimation = skeleton;
        change.animationNames = ["A", "B", "C"];
        change.isLoop = true;
        // Notes which animation is on track 0 at each raise, though only the number of raises is
        // checked below.
        change.OnDone.AddListener(() => done.Add(skeleton.AnimationState!.GetCurrent(0)!.Animation.Name));
        brain.States = [new AIState { StateName = "Play", Actions = ["play"] }];
        brain.ResolveLabels();
        brain.ResetBrain();
        brain.ResetBrain(); // a second reset of the pooled enemy must not add a second subscription

        Frames(60 * 2); // A 0.5, B 0.5, then C four times in 1 s

        // One raise for A, one for B and four for C make six; a second subscription would double
        // that.
        Assert.Equal(6, done.Count);
        Assert.Equal("C", skeleton.AnimationState!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void End_level_entered_after_the_level_ended_stays_false_until_the_level_raises_its_end_again()
    {
        var level = new GameObject("Level").AddComponent<WaveLevel>();
        var (_, brain, end) = AiFixtures.Enemy<AIDecisionEndLevel>(Vector3.Zero);
        // The level ends before the decision listens, so this end must not count once the state is
        // entered.
        level.EndLevel();
        end.OnEnterState();
        Assert.False(end.Decide());

        level.OnEnded?.Invoke();
        Assert.True(end.Decide());

        // Leaving and entering again clears the answer, so an end heard on an earlier visit does
        // not carry over.
        end.OnExitState();
        end.OnEnterState();
        Assert.False(end.Decide());
        end.OnExitState();
        level.OnEnded?.Invoke(); // not listening out of its state
        Assert.False(end.Decide());
    }

    [Fact]
    public void Collide_target_answers_only_colliders_of_its_layers()
    {
        var (_, _, collide) = AiFixtures.Enemy<AIDecisionCollideTarget>(Vector3.Zero);
        // The enemy side is a kinematic body with a trigger collider, so overlaps are reported
        // without pushing anything.
        collide.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        collide.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
        collide.OnEnterState();
        var crate = new GameObject("Crate") { layer = LayerMask.NameToLayer("Platforms") };
        crate.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        // Both objects start 20 units away, so the first frames pass without contact.
        crate.transform.position = new Vector3(20f, 0f, 0f);
        var soldier = AiFixtures.Soldier(new Vector3(20f, 5f, 0f));
        Frames(2);

        crate.transform.position = Vector3.Zero;
        // Contacts come from the physics step, so a moved object needs some frames before the
        // answer can follow.
        Frames(3);
        Assert.False(collide.Decide());
        soldier.position = Vector3.Zero;
        Frames(3);
        Assert.True(collide.Decide());
        // The crate leaves while the soldier is still inside; the exit of a collider on another
        // layer must not clear the answer.
        crate.transform.position = new Vector3(20f, 0f, 0f);
        Frames(3);
        Assert.True(collide.Decide());
        soldier.position = new Vector3(20f, 5f, 0f);
        Frames(3);
        Assert.False(collide.Decide());
    }

    [Fact]
    public void The_sweep_turns_at_its_speed_however_long_its_state_lasts()
    {
        var (character, brain, sweep) = AiFixtures.Enemy<AIActionRotateBetweenAngle>(Vector3.Zero);
        var part = new GameObject("Barrel").transform;
        part.SetParent(character.transform, false);
        // Starts at 10 degrees, so turning is measured as a difference and not as an absolute
        // angle.
        part.eulerZ = 10f;
        sweep.Label = "sweep";
        sweep.transformToRotate = part;
        sweep.startEngle = 0f;
        // The sweep covers about 210 degrees in the seven seconds it runs here, to roughly 220, so
        // it does not reach this end.
        sweep.endEndgle = 350f;
        sweep.speed = 30f;
        brain.States = [new AIState { StateName = "Sweep", Actions = ["sweep"] }, new AIState { StateName = "Rest" }];
        brain.ResolveLabels();
        brain.ResetBrain();

        Frames(60);
        var first = part.eulerZ - 10f;
        Frames(60 * 4);
        var before = part.eulerZ;
        Frames(60);
        var later = part.eulerZ - before;

        Assert.Equal(30f, first, 0);
        // The sixth second must turn as far as the first, so the speed may not build up while the
        // state lasts.
        Assert.Equal(30f, later, 0);
        sweep.StartRotate(0f); // a restart keeps one sweep
        Frames(60);
        // Subtracting both earlier parts leaves the turn since the restart. Two sweeps running
        // together would give about 60 degrees instead of 30.
        Assert.Equal(30f, part.eulerZ - before - later, 0);
        brain.TransitionToState("Rest");
        var held = part.eulerZ;
        Frames(30);
        Assert.Equal(held, part.eulerZ);
    }

    [Fact]
    public void The_sweep_climbs_to_the_end_of_its_window_and_holds_there()
    {
        var (character, brain, sweep) = AiFixtures.Enemy<AIActionRotateBetweenAngle>(Vector3.Zero);
        var part = new GameObject("Barrel").transform;
        part.SetParent(character.transform, false);
        part.eulerZ = 45f;
        sweep.Label = "sweep";
        sweep.transformToRotate = part;
        // Start angle and speed keep the class's own values; from 45 degrees the part has 45 left
        // to climb.
        sweep.endEndgle = 90f;
        brain.States = [new AIState { StateName = "Sweep", Actions = ["sweep"] }];
        brain.ResolveLabels();
        brain.ResetBrain();

        Frames(60 * 4);

        Assert.InRange(part.eulerZ, 89f, 91f);
    }

    [Fact]
    public void A_wired_call_to_a_missing_method_is_reported_and_skipped()
    {
        var counter = new GameObject("Target").AddComponent<CallCounter>();
        var e = new WiredEvent();
        // The missing method comes first, so the call after it runs only if the failure is
        // skipped.
        e.calls.Add(new WiredCall { target = counter.gameObject, component = nameof(CallCounter), method = "Nope" });
        e.calls.Add(new WiredCall { target = counter.gameObject, component = nameof(CallCounter), method = nameof(CallCounter.Ping) });
        var errors = new List<string>();
        Debug.LogReceived += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        e.Invoke();
        e.Invoke();

        Assert.Equal(["ping", "ping"], counter.calls);
        // Two raises give two pings but one error, so a call that cannot bind is reported once and
        // not at each raise.
        Assert.Single(errors, m => m.Contains("Nope"));
    }

    [Fact]
    public void A_call_bound_ahead_raises_as_before_and_one_that_cannot_bind_yet_is_reported_only_at_its_raise()
    {
        var counter = new GameObject("Target").AddComponent<CallCounter>();
        var e = new WiredEvent();
        e.calls.Add(new WiredCall { target = counter.gameObject, component = nameof(CallCounter), method = nameof(CallCounter.Hit), argument = "x" });
        // The target carries no component of this name, so the call cannot be bound.
        e.calls.Add(new WiredCall { target = counter.gameObject, component = "CallCounterLater", method = "Ping" });
        var errors = new List<string>();
        Debug.LogReceived += (level, message) => { if (level == LogLevel.Error) errors.Add(message); };

        // Prepare binds what it can without raising anything, and keeps quiet about the call it
        // could not bind.
        e.Prepare();
        Assert.Empty(errors);
        Assert.Empty(counter.calls);

        e.Invoke();
        Assert.Equal(["x"], counter.calls);
        Assert.Single(errors, m => m.Contains("CallCounterLater"));
    }
}
