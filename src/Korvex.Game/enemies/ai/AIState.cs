namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// A named brain state: the labels of its actions in order and its transitions in order. The labels
/// are resolved to the brain's action components when the brain is created.
/// </summary>
[Serializable]
public class AIState
{
    public string StateName = "";
    public List<string> Actions = new();
    public List<AITransition> Transitions = new();

    [NonSerialized] internal List<AIAction> actions = new();
    // the same, as the action pass walks them
    [NonSerialized] internal AIAction[] run = [];
    // those the action pass calls: an action whose pass does nothing (a target set on entry) is left out
    [NonSerialized] internal AIAction[] perform = [];
    // every transition's asked decisions one after another, as a decision pass walks them: the pass reads
    // one array, not the list, its array and each transition's own array in turn
    [NonSerialized] internal AITransition.Ask[] asks = [];

    public Action? OnEnter;
    public Action? OnExit;
    public Action? OnPerform;
    public Action? OnEvaluate;

    public IReadOnlyList<AIAction> ResolvedActions => actions;
}
