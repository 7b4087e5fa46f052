namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>Time in state where half of the visits end at the first decision pass.</summary>
public class AIDecisionTimeInStateRandomMove : AIDecisionTimeInState
{
    protected override void Randomize() =>
        _randomTime = EngineRandom.Range(0, 2) == 0 ? 0f : EngineRandom.Range(AfterTimeMin, AfterTimeMax);
}
