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

    // The pointer that turned after this one in the last frame, and the last to turn in this one: a crowd's
    // guns turn in the same order frame after frame, each waiting on its gun's and bone's transforms and
    // the parents above them, so each asks for those of the next three ahead, a level a turn.
    private GunPointer? _runsNext;
    // its own transform, kept for the one before it to read (a pointer gone since its last turn is read safely)
    private Transform? _gun;
    private static GunPointer? _ranLast;
    private static int _ranLastFrame = -1;

    static GunPointer() => StaticReset.Register(static () => (_ranLast, _ranLastFrame) = (null, -1));

    private void AskAhead()
    {
        var frame = Time.frameCount;
        if (_ranLastFrame == frame && _ranLast is { } before && !ReferenceEquals(before._runsNext, this)) before._runsNext = this;
        (_ranLast, _ranLastFrame) = (this, frame);
        if (_runsNext is not { } next) return;
        if (next._runsNext is { } after)
        {
            Prefetch.Lines(after._runsNext, 3);
            Prefetch.Fields(after._gun, Transform.FieldsFrom, Transform.Bytes);
            Prefetch.Fields(after.target, Transform.FieldsFrom, Transform.Bytes);
        }
        Prefetch.Fields(next._gun?.parent, Transform.FieldsFrom, Transform.Bytes);
        Prefetch.Fields(next.target?.parent, Transform.FieldsFrom, Transform.Bytes);
    }

    protected override void LateUpdate()
    {
        AskAhead();
        if (target is null) return;
        var gun = _gun ??= transform;
        if (_aimedAt >= 0 && ReferenceEquals(_aimedTo, target) && !gun.PlacedSince(_aimedAt) && !target.PlacedSince(_aimedAt)) return;
        AngleUtilities.LookAt(gun, target.position);
        _aimedAt = Transform.PlacementClock;
        _aimedTo = target;
    }
}
