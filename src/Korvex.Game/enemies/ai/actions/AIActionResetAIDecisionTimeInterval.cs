namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once a visit: the interval decision counts from now.</summary>
public class AIActionResetAIDecisionTimeInterval : AIActionOncePerVisit
{
    public AIDecisionTimeInterval? _aiDecisionTimeInterval;

    protected override void PerformOnce()
    {
        if (_aiDecisionTimeInterval is not null) _aiDecisionTimeInterval.StartTime = Time.time;
    }
}
