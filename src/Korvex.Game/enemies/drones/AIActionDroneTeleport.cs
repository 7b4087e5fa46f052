namespace Korvex.Game.Enemies.Drones;

/// <summary>The teleport drone's brain step: vanish (and relocate), or appear again.</summary>
public class AIActionDroneTeleport : AIAction
{
    public bool appear;

    private DroneTeleportLogic? _drone;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _drone ??= GetComponentInParent<DroneTeleportLogic>();
        if (appear) _drone?.StartToAppear();
        else _drone?.StartTeleport();
    }

    public override void PerformAction()
    {
    }
}
