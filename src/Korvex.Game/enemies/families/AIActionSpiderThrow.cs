namespace Korvex.Game.Enemies.Families;

/// <summary>The spider robot's brain step that throws its young.</summary>
public class AIActionSpiderThrow : AIAction
{
    private SpiderRobotLogic? _spider;

    public override void OnEnterState()
    {
        base.OnEnterState();
        (_spider ??= GetComponentInParent<SpiderRobotLogic>())?.SpawnChildFromFreeTurn();
    }

    public override void PerformAction()
    {
    }
}
