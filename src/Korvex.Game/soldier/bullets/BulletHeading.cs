namespace Korvex.Game.Soldier.Bullets;

/// <summary>A bullet flies along its up axis: these turn an object so its up axis points along a direction.</summary>
public static class BulletHeading
{
    /// <summary>The z angle (degrees) whose up axis is <paramref name="dir"/>: 0 up, counter-clockwise positive.</summary>
    public static float AngleOfUp(Vector2 dir) => MathF.Atan2(-dir.X, dir.Y) * (180f / MathF.PI);

    public static void SetUp(Transform t, Vector2 dir)
    {
        if (dir.LengthSquared() > 0f) t.eulerZ = AngleOfUp(dir);
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
