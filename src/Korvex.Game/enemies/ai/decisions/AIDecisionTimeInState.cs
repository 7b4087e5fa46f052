namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the brain has spent a random time in [MinTime, MaxTime] in its state, drawn at each entry.</summary>
public class AIDecisionTimeInState : AIDecision
{
    public float AfterTimeMin = 2f;
    public float AfterTimeMax = 2f;

    protected float _randomTime;

    /// <summary>The time this visit lasts, drawn at entry.</summary>
    public float RandomTime => _randomTime;

    public override void OnEnterState()
    {
        base.OnEnterState();
        Randomize();
    }

    public override bool Decide() => EvaluateTime();

    protected virtual bool EvaluateTime() => _brain is not null && _brain.TimeInThisState >= _randomTime;

    protected virtual void Randomize() => _randomTime = EngineRandom.Range(AfterTimeMin, AfterTimeMax);
}
