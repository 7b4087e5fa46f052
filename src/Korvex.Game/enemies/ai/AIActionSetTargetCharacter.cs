namespace Korvex.Game.Enemies.Ai;

/// <summary>On entering its state the brain targets the soldier.</summary>
public class AIActionSetTargetCharacter : AIAction
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_brain is not null) _brain.Target = EnemyTargets.PlayerCore();
    }

    public sealed override void PerformAction()
    {
    }

    internal sealed override bool PassDoesNothing => true;
}
