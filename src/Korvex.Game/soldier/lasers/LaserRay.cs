namespace Korvex.Game.Soldier.Lasers;

/// <summary>The ray a beam is cast along: the object's facing (its up axis, as bullets fly).</summary>
public static class LaserRay
{
    public static Vector2 Facing(Transform t)
    {
        var (s, c) = MathF.SinCos(t.eulerZ * (MathF.PI / 180f));
        return new Vector2(-s, c);
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public static RaycastHit2D Cast(Vector2 from, Vector2 direction, float length, int mask) =>
        Physics2D.Raycast(from, direction.LengthSquared() > 0f ? Vector2.Normalize(direction) : Vector2.UnitY, length, mask);
}
