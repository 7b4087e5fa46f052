namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once a visit: the interval decision counts from now.</summary>
public class AIActionResetAIDecisionTimeInterval : AIAction
{
    public AIDecisionTimeInterval? _aiDecisionTimeInterval;
    private bool _isChecked;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChecked = false;
    }

    public override void PerformAction()
    {
        if (_isChecked) return;
        _isChecked = true;
        if (_aiDecisionTimeInterval is not null) _aiDecisionTimeInterval.StartTime = Time.time;
    }
}
