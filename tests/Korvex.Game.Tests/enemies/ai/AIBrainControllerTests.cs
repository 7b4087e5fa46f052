/*
 * Runs AIBrain and AIBrainController through HeadlessHost frames to pin phase changes, state
 * changes, rate control and the binding of labels to components. Most phase and frame tests build
 * their enemy with Enemy, whose brains swing between states A and B on one time decision. A
 * TargetProbe beside each of those brains records what its calls saw, and the tests read it back
 * after stepping. Tests about binding build their own objects, because there the order of
 * creating, deactivating and waking them is the thing under test.
 */
using Korvex.Game.Tests.Enemies.Ai.Actions;
namespace Korvex.Game.Tests.Enemies.Ai;

/// <summary>Records what its brain's target was when its state was entered.</summary>
public class TargetProbe : AIAction
{
    /// <summary>
    /// Gains one entry per state entry, so its count also tells how often a state listing the probe
    /// was entered. An entry is null when the brain had no target at that moment.
    /// </summary>
    public readonly List<Transform?> seenOnEnter = new();
    public int performed;
    public int initialised;

    public override void Initialization() => initialised++;

    public override void OnEnterState()
    {
        base.OnEnterState();
        // Reads the target at the moment of entry, so one handed over afterwards does not show
        // here.
        seenOnEnter.Add(_brain?.Target);
    }

    public override void PerformAction() => performed++;
}

[Collection("Engine")]
public class AIBrainControllerTests
{
    public AIBrainControllerTests()
    {
        // xUnit builds a new instance of the class for every test case, so the statics are reset
        // before each one.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    /// <summary>
    /// Builds a root with a Character, a holder below it and one child per brain. A goes to B once
    /// "after" is true, half a second after entry. B asks the negated "!after" and leaves by its
    /// false state, so it too lasts half a second.
    /// </summary>
    private static (AIBrainController controller, Character character, AIBrain[] brains) Enemy(int brainCount)
    {
        var root = new GameObject("Enemy");
        var character = root.AddComponent<Character>();
        var holder = new GameObject("Brains");
        holder.transform.SetParent(root.transform, false);
        var brains = new AIBrain[brainCount];
        for (var i = 0; i < brainCount; i++)
        {
            var go = new GameObject("Brain" + i);
            go.transform.SetParent(holder.transform, false);
            go.AddComponent<TargetProbe>().Label = "probe";
            var wait = go.AddComponent<AIDecisionTimeSinceEnterState>();
            wait.Label = "after";
            wait.AfterTime = 0.5f;
            brains[i] = go.AddComponent<AIBrain>();
            brains[i].States =
            [
                new AIState { StateName = "A", Actions = ["probe"], Transitions = [new AITransition { Decisions = ["after"], TrueState = "B" }] },
                new AIState { StateName = "B", Actions = [], Transitions = [new AITransition { Decisions = ["!after"], FalseState = "A" }] },
            ];
            // Labels can be resolved only now: the states name "probe" and "after", and both the
            // components and the state list must exist to be matched.
            brains[i].ResolveLabels();
        }
        var controller = holder.AddComponent<AIBrainController>();
        controller._brains = brains;
        return (controller, character, brains);
    }

    [Fact]
    public void ChangePhase_hands_the_target_over_after_the_first_state_has_been_entered()
    {
        var (controller, character, brains) = Enemy(3);
        var player = new GameObject("Player").transform;
        controller.ResetBrain();
        brains[0].Target = player;

        controller.ChangePhase(2);

        var probe = brains[2].GetComponent<TargetProbe>()!;
        // A single null entry proves two things: the state was entered once, and the target
        // arrived after that entry.
        Assert.Equal([null], probe.seenOnEnter);
        Assert.Same(player, brains[2].Target);
        Assert.Same(brains[2], character.CharacterBrain);
        Assert.Equal(2, controller.CurrentPhase);
        Assert.False(brains[0].gameObject.activeSelf);
        Assert.Same(brains[2].gameObject, brains[2].gameObject);
        // The owner is the object that carries the Character, two levels above the brain's own
        // object.
        Assert.Same(character.gameObject, brains[2].Owner);
    }

    [Fact]
    public void ChangePhase_without_KeepTarget_leaves_the_new_brain_its_own_target()
    {
        var (controller, _, brains) = Enemy(2);
        controller.KeepTarget = false;
        controller.ResetBrain();
        brains[0].Target = new GameObject("Player").transform;
        controller.ChangePhase(1);
        Assert.Null(brains[1].Target);
    }

    /// <summary>
    /// With two brains the valid phases are 0 and 1, so 2 is the first index past the end and -1
    /// the first below the start.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(5)]
    public void ChangePhase_out_of_range_is_refused_with_an_error_and_changes_nothing(int phase)
    {
        var (controller, character, brains) = Enemy(2);
        // Starts from phase 1, so that a refused change which fell back to phase 0 would be
        // noticed.
        controller.ChangePhase(1);
        var errors = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };

        controller.ChangePhase(phase);

        Assert.Equal(1, controller.CurrentPhase);
        Assert.Same(brains[1], character.CharacterBrain);
        Assert.True(brains[1].gameObject.activeSelf);
        Assert.Single(errors);
        Assert.Contains($"phase {phase} has no brain (it holds 2); the phase stays 1", errors[0]);
    }

    [Fact]
    public void A_brain_acts_every_frame_and_changes_state_when_its_decision_answers()
    {
        var (controller, _, brains) = Enemy(1);
        controller.ResetBrain();
        var probe = brains[0].GetComponent<TargetProbe>()!;
        Assert.Equal(1, probe.initialised);
        Assert.Equal("A", brains[0].CurrentState!.StateName);

        // Twenty frames at 60 a second are about 0.33 s, short of the 0.5 s that "after" waits
        // for, so A performs its action on all of them.
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        Assert.Equal("A", brains[0].CurrentState!.StateName);
        Assert.Equal(20, probe.performed);

        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        Assert.Equal("B", brains[0].CurrentState!.StateName);
        // A lasts about 30 of the 40 frames, and B lists no actions, so the count stops there. The
        // range allows for the exact frame on which the change falls.
        Assert.InRange(probe.performed, 30, 32);
        // The time is taken from the record itself, so only the state, the entry and the answer
        // are really compared. The answer is true because B is younger than 0.5 s, and with no
        // true state the brain stays in B.
        Assert.Equal(new AIDecisionRecord(brains[0].LastDecisions().Last().time, "B", "!after", true), brains[0].LastDecisions().Last());

        // B leaves through its false state once "after" holds again, half a second after B was entered
        for (var i = 0; i < 35; i++) HeadlessHost.Step();
        Assert.Equal("A", brains[0].CurrentState!.StateName);
        // One entry came from ResetBrain and one from the return out of B.
        Assert.Equal(2, probe.seenOnEnter.Count);
    }

    [Fact]
    public void Frequency_control_changes_and_restores_the_rates_a_brain_had_at_creation()
    {
        var go = new GameObject("Brain");
        var brain = go.AddComponent<AIBrain>();
        // Set before the frequency control is added, because the control restores the rates it
        // found when it was created.
        brain.DecisionFrequency = 0.25f;
        var control = go.AddComponent<AIBrainFrequencyControl>();
        control.ChangeDecisionFrequency(2f);
        control.ChangeActionFrequency(1f);
        Assert.Equal(2f, brain.DecisionFrequency);
        control.RevertDecisionFrequency();
        control.RevertActionFrequency();
        Assert.Equal(0.25f, brain.DecisionFrequency);
        Assert.Equal(0f, brain.ActionsFrequency);
    }

    [Fact]
    public void A_decision_pass_records_the_entry_it_asked_even_after_an_unbound_one()
    {
        var go = new GameObject("Brain");
        go.AddComponent<AIDecisionTimeSinceEnterState>().Label = "after";
        var brain = go.AddComponent<AIBrain>();
        // "gone" matches no component and stays unbound. The record must still name "!after", so
        // the bound decision may not be paired with the label at the wrong position.
        brain.States = [new AIState { StateName = "A", Transitions = [new AITransition { Decisions = ["gone", "!after"] }] }];
        brain.ResolveLabels();
        brain.ResetBrain();
        HeadlessHost.Step();
        Assert.Equal("!after", brain.LastDecisions().Last().decision);
    }

    [Fact]
    public void A_state_naming_a_missing_action_or_state_is_reported()
    {
        var go = new GameObject("Brain");
        var brain = go.AddComponent<AIBrain>();
        brain.States = [new AIState { StateName = "A", Actions = ["nope"], Transitions = [new AITransition { Decisions = ["gone"], TrueState = "Z" }] }];
        // ResolveLabels returns its problems as a list, compared here in order: action, decision,
        // then target state.
        Assert.Equal(
        [
            "state \"A\" names no action \"nope\"",
            "state \"A\" names no decision \"gone\"",
            "state \"A\" goes to a state \"Z\" the brain lacks",
        ], brain.ResolveLabels());
    }

    [Fact]
    public void A_later_phase_brain_is_bound_with_its_controller_and_its_first_wake_binds_nothing_again()
    {
        var root = new GameObject("Enemy");
        root.AddComponent<Character>();
        var holder = new GameObject("Brains");
        holder.transform.SetParent(root.transform, false);
        holder.SetActive(false); // the controller wakes once its brains are set, as a copy's does
        var go = new GameObject("Brain1");
        go.transform.SetParent(holder.transform, false);
        // The brain's object is switched off by its own flag, so it stays asleep when its parent
        // is activated.
        go.SetActive(false);
        var probe = go.AddComponent<TargetProbe>();
        probe.Label = "probe";
        var brain = go.AddComponent<AIBrain>();
        brain.States = [new AIState { StateName = "A", Actions = ["probe"] }];
        holder.AddComponent<AIBrainController>()._brains = [brain];

        holder.SetActive(true);
        // The brain has not woken yet, so a filled list here can only come from the controller's
        // wake.
        var bound = brain.States[0].run;
        Assert.Equal([probe], bound);

        go.SetActive(true);
        // Compares references: binding again into a new list would fail even if its contents were
        // equal.
        Assert.Same(bound, brain.States[0].run);
    }

    [Fact]
    public void A_later_phase_brain_has_its_actions_wired_calls_bound_with_its_controller_so_its_wake_binds_nothing()
    {
        var counter = new GameObject("Target").AddComponent<CallCounter>();
        (GameObject go, AIBrain brain) Enemy(bool wired)
        {
            var root = new GameObject("Enemy");
            root.AddComponent<Character>();
            var holder = new GameObject("Brains");
            holder.transform.SetParent(root.transform, false);
            holder.SetActive(false);
            var go = new GameObject("Brain1");
            go.transform.SetParent(holder.transform, false);
            go.SetActive(false);
            var action = go.AddComponent<AIActionEventsWithDelay>();
            action.Label = "raise";
            // Without a delay the event is raised within the single frame stepped at the end.
            action.Delay = 0f;
            if (wired)
                action.TargetEvent.calls.Add(new WiredCall { target = counter.gameObject, component = nameof(CallCounter), method = nameof(CallCounter.Hit), argument = "x" });
            var brain = go.AddComponent<AIBrain>();
            brain.States = [new AIState { StateName = "A", Actions = ["raise"] }];
            holder.AddComponent<AIBrainController>()._brains = [brain];
            holder.SetActive(true);
            return (go, brain);
        }
        // Measures only the bytes this thread allocates while the object is activated.
        long Wake(GameObject go)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            go.SetActive(true);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The enemy without a wired call is woken first and sets the upper limit for the wired
        // one.
        var bare = Wake(Enemy(wired: false).go);
        var (go, brain) = Enemy(wired: true);

        // a wake with a call to bind costs what one with none does: the method lookup was made with the enemy
        Assert.InRange(Wake(go), 0, bare);
        // Shows that the call bound ahead still works: one entry into the state raises it once,
        // with its argument.
        brain.ResetBrain();
        HeadlessHost.Step();
        Assert.Equal(["x"], counter.calls);
    }
}
