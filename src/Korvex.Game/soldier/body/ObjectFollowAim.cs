namespace Korvex.Game.Soldier.Body;

/// <summary>Turns its object's up axis toward a target every frame.</summary>
public class ObjectFollowAim : Behaviour
{
    public Transform? _target;

    protected override void Update()
    {
        if (_target is null || !_target) return;
        var d = _target.position - transform.position;
        if (d.X == 0f && d.Y == 0f) return;
        // heading 0 points up, growing counter-clockwise
        transform.eulerZ = MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
    }
}
