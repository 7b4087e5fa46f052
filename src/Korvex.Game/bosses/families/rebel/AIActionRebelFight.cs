namespace Korvex.Game.Bosses.Families.Rebel;

/// <summary>The Rebel brain's fight state: on entering it the boss becomes hittable and starts its attack loop.</summary>
public class AIActionRebelFight : AIAction
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_brain?.Owner?.GetComponent<BossRebelLogic>() is not { } boss) return;
        boss.EnableHealthInvulnerability(false);
        boss.StartLoopRunActions();
    }

    public override void PerformAction()
    {
    }
}
