namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// The base of every brain action. Hooks: creation (finds the brain), <see cref="Initialization"/> at
/// every brain reset, enter and exit of a state holding it, <see cref="PerformAction"/> at each action
/// pass of that state.
/// </summary>
public abstract class AIAction : Behaviour
{
    /// <summary>The name states refer to this action by.</summary>
    public string Label = "";
    public bool ActionInProgress { get; set; }

    protected AIBrain? _brain;

    public AIBrain? Brain => _brain;

    public abstract void PerformAction();

    /// <summary>True for an action whose pass does nothing (its pass sealed empty): the brain's action pass leaves it out.</summary>
    internal virtual bool PassDoesNothing => false;

    protected override void Awake()
    {
        _brain = GetComponentInParent<AIBrain>();
        PrepareEvents();
    }

    /// <summary>Binds the wired events before the action first wakes (its brain's binding, with the enemy).</summary>
    public void PrepareAhead() => PrepareEvents();

    /// <summary>Binds the action's wired events at its creation (<see cref="WiredEvent.Prepare"/>), not at their first raise mid-fight.</summary>
    protected virtual void PrepareEvents()
    {
    }

    public virtual void Initialization()
    {
    }

    public virtual void OnEnterState() => ActionInProgress = true;

    public virtual void OnExitState() => ActionInProgress = false;
}
