namespace Korvex.Game.Enemies.Motion;

/// <summary>Turns a gun's up axis toward its aim bone every frame, so patterns that follow the gun's angle fire where the enemy aims.</summary>
public class GunPointer : Behaviour
{
    public Transform? target;

    protected override void LateUpdate()
    {
        if (target is not null) AngleUtilities.LookAt(transform, target.position);
    }
}
