namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>False first, then the answer flips at every exit: one transition alternates between two branches.</summary>
public class AIDecisionFlipDecideState : AIDecision
{
    public bool _flipBool;

    public override bool Decide() => _flipBool;

    public override void OnExitState()
    {
        base.OnExitState();
        _flipBool = !_flipBool;
    }
}
