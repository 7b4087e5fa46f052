namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the brain's first shooting action reports its controller finished or stopped in this visit.</summary>
public class AIDecisionFinishShot : AIDecision
{
    public AIActionJoxShootBase? aiActionJox;
    public bool isFinishShot;
    private AIActionJoxShootBase? _subscribed;

    public override void Initialization()
    {
        aiActionJox = _brain?.GetComponentInChildren<AIActionJoxShootBase>(true);
        if (aiActionJox is null || ReferenceEquals(_subscribed, aiActionJox)) return;
        aiActionJox.OnShotFinish += () => isFinishShot = true;
        _subscribed = aiActionJox;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        isFinishShot = false;
    }

    public override bool Decide() => isFinishShot;
}
