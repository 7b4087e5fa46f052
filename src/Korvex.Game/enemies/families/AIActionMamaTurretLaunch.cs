namespace Korvex.Game.Enemies.Families;

/// <summary>The mama turret's brain step that launches three children (when the shared count allows).</summary>
public class AIActionMamaTurretLaunch : AIAction
{
    private MamaTurretLogic? _mama;

    public override void OnEnterState()
    {
        base.OnEnterState();
        (_mama ??= GetComponentInParent<MamaTurretLogic>())?.Spawn3Drones();
    }

    public override void PerformAction()
    {
    }
}
