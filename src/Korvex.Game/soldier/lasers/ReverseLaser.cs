namespace Korvex.Game.Soldier.Lasers;

/// <summary>A beam that turns straight back at every surface it meets.</summary>
public class ReverseLaser : ReflectiveLaser
{
    protected override Vector2 NextDirection(Vector2 direction, RaycastHit2D hit) => -direction;
}
