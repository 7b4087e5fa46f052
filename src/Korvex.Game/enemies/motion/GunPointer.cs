namespace Korvex.Game.Enemies.Motion;

/// <summary>Turns a gun's up axis toward its aim bone every frame, so patterns that follow the gun's angle fire where the enemy aims.</summary>
public class GunPointer : Behaviour
{
    public Transform? target;

    // the clock after the last turn, and the bone it was toward: while neither the gun nor the bone (nor
    // anything above them) is placed again, the turn would come out the same, so a still enemy's gun is
    // not turned (and its colliders not marked for the physics) every frame
    private long _aimedAt = -1;
    private Transform? _aimedTo;

    protected override void LateUpdate()
    {
        if (target is null) return;
        var gun = transform;
        if (_aimedAt >= 0 && ReferenceEquals(_aimedTo, target) && !gun.PlacedSince(_aimedAt) && !target.PlacedSince(_aimedAt)) return;
        AngleUtilities.LookAt(gun, target.position);
        _aimedAt = Transform.PlacementClock;
        _aimedTo = target;
    }
}
