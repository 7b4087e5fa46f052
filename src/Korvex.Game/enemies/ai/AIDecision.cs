namespace Korvex.Game.Enemies.Ai;

/// <summary>The base of every brain decision; the same hooks as an action, with <see cref="Decide"/> at each decision pass.</summary>
public abstract class AIDecision : Behaviour
{
    /// <summary>The name transitions refer to this decision by.</summary>
    public string Label = "";
    public bool DecisionInProgress { get; set; }

    protected AIBrain? _brain;

    public AIBrain? Brain => _brain;

    public abstract bool Decide();

    protected override void Awake() => _brain = GetComponentInParent<AIBrain>();

    public virtual void Initialization()
    {
    }

    public virtual void OnEnterState() => DecisionInProgress = true;

    public virtual void OnExitState() => DecisionInProgress = false;
}
