namespace Korvex.Game.Tests.Enemies.Ai;

/// <summary>A decision that gives the answer it is set to.</summary>
public class FixedDecision : AIDecision
{
    public bool Answer;

    public override bool Decide() => Answer;
}

[Collection("Engine")]
public class AIBrainPassTests
{
    public AIBrainPassTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    // a state's transitions as "entry,entry>true state>false state", ';' between transitions
    public static TheoryData<string, string, string> Passes => new()
    {
        // a transition with nothing to ask (none bound) is passed over, its true state never taken
        { ">B>;yes1>C>", "yes1", "C" },
        { "gone>B>;yes1>C>", "yes1", "C" },
        // a false answer ends its transition's asks; the next transition is asked from its first entry
        { "no,yes1>B>;yes2>C>", "no yes2", "C" },
        // a transition that goes somewhere ends the pass
        { "yes1,!no>B>;yes2>C>", "yes1 !no", "B" },
        // one with no state to go to lets the pass go on, to a false state too
        { "no>B>;yes1,no>C>D", "no yes1 no", "D" },
        { "yes1>>;no>>;yes2>C>", "yes1 no yes2", "C" },
    };

    [Theory]
    [MemberData(nameof(Passes))]
    public void A_decision_pass_asks_the_transitions_in_order_and_takes_the_first_that_goes_somewhere(string transitions, string asked, string state)
    {
        var go = new GameObject("Brain");
        foreach (var (label, answer) in new[] { ("yes1", true), ("yes2", true), ("no", false) })
        {
            var d = go.AddComponent<FixedDecision>();
            d.Label = label;
            d.Answer = answer;
        }
        var brain = go.AddComponent<AIBrain>();
        var list = transitions.Split(';').Select(t => t.Split('>')).Select(p => new AITransition
        {
            Decisions = p[0].Length == 0 ? [] : [.. p[0].Split(',')], TrueState = p[1], FalseState = p[2],
        }).ToList();
        brain.States = [new AIState { StateName = "A", Transitions = list }, new AIState { StateName = "B" }, new AIState { StateName = "C" }, new AIState { StateName = "D" }];
        brain.ResolveLabels();
        brain.ResetBrain();

        HeadlessHost.Step();

        Assert.Equal(asked, string.Join(' ', brain.LastDecisions().Select(r => r.decision)));
        Assert.All(brain.LastDecisions(), r => Assert.Equal("A", r.state));
        Assert.Equal(state, brain.CurrentState!.StateName);
    }
}
