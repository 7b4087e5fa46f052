namespace Korvex.Game.Enemies.Ai;

/// <summary>True once <see cref="AfterTime"/> seconds of game time have passed since its state was entered.</summary>
public class AIDecisionTimeSinceEnterState : AIDecision
{
    public float AfterTime = 1f;
    private float _startTime;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _startTime = Time.time;
    }

    public override bool Decide() => EvaluateTime();

    public virtual bool EvaluateTime() => Time.time - _startTime >= AfterTime;
}
