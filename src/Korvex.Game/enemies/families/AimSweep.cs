namespace Korvex.Game.Enemies.Families;

/// <summary>The aim geometry of the fireman and the rolling bazooka.</summary>
public static class AimSweep
{
    /// <summary>Turns to the player: left when it is left of the enemy, right when it is not.</summary>
    public static void FacePlayer(Character? character, Transform self, Transform target)
    {
        if (character is null) return;
        var left = target.position.X < self.position.X;
        if (left && character.IsFacingRight) character.Face(false);
        else if (!left && !character.IsFacingRight) character.Face(true);
    }

    public static Vector3 Rotate(Vector3 v, float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        return new Vector3(v.X * c - v.Y * s, v.X * s + v.Y * c, v.Z);
    }

    /// <summary>One sweep step: the angle and direction after <paramref name="dt"/> seconds.</summary>
    public static (float angle, bool up) Step(float angle, bool up, float speed, float dt, float angleUp, float angleDown)
    {
        if (up)
        {
            angle += speed * dt;
            if (angle > angleUp) up = false;
        }
        else
        {
            angle -= speed * dt;
            if (angle < angleDown) up = true;
        }
        return (angle, up);
    }

    /// <summary>The rolling bazooka's aim point: at the target, or 30 degrees above the horizontal on the facing side when the target is lower.</summary>
    public static Vector3 ClampedAim(Vector3 origin, Vector3 target, bool facingRight)
    {
        var d = target - origin;
        var down = -Vector3.UnitY;
        var len = d.Length();
        var angle = len <= 0f ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(d / len, down), -1f, 1f)) * 180f / MathF.PI;
        return angle < 120f ? origin + Rotate(down, facingRight ? 120f : -120f) : target;
    }
}
