namespace Korvex.Game.Bosses.Families.Bulldozer;

/// <summary>The Bulldozer brain's first fighting state: the boss becomes hittable.</summary>
public class AIActionBulldozerFight : AIAction
{
    public override void OnEnterState()
    {
        base.OnEnterState();
        _brain?.Owner?.GetComponent<BossBulldozerLogic>()?.EnableHealthInvulnerability(false);
    }

    public override void PerformAction()
    {
    }
}
