namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>The ground and side rays the physics bullets steer by, against platforms and pushables.</summary>
public static class PhysicsBulletRays
{
    public static int Mask => LayerMask.GetMask("Platforms", "Pushables");

    public static bool Down(Vector3 from, float length) => Physics2D.Raycast(new Vector2(from.X, from.Y), -Vector2.UnitY, length, Mask);

    /// <summary>The horizontal velocity after the side rays: turned back when the way it goes is blocked.</summary>
    public static float SideTurn(Vector3 from, float length, float vx)
    {
        var o = new Vector2(from.X, from.Y);
        var left = Physics2D.Raycast(o, -Vector2.UnitX, length, Mask);
        var right = Physics2D.Raycast(o, Vector2.UnitX, length, Mask);
        return (left && vx < 0f) || (right && vx > 0f) ? -vx : vx;
    }
}
