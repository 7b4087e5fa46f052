using Transform = Korvex.Engine.Core.Transform;

namespace Korvex.Game.Core.Utils;

/// <summary>2D angle arithmetic in degrees.</summary>
public static class AngleUtilities
{
    private const float Rad2Deg = 57.29578f;

    /// <summary>The angle of v clockwise from the up axis, in [0, 360): up 0, right 90, down 180, left 270.</summary>
    public static float Angle(Vector2 v)
    {
        var a = MathF.Atan2(v.X, v.Y) * Rad2Deg;
        return v.X < 0 ? a + 360f : a;
    }

    /// <summary>True when a and b differ by less than 0.01.</summary>
    public static bool IsFloatEqual(float a, float b) => MathF.Abs(a - b) < 0.01f;

    /// <summary>Near-zero angles become 0 and negative ones gain a turn; nothing else is wrapped.</summary>
    public static float Angle360(float angle)
    {
        if (MathF.Abs(angle) < 0.01f) return 0f;
        return angle < 0 ? angle + 360f : angle;
    }

    /// <summary>Any angle wrapped into [0, 360): 370 gives 10, -10 gives 350, 720 gives 0.</summary>
    public static float Clamp0360(float angle)
    {
        var result = angle - MathF.Ceiling(angle / 360f) * 360f;
        if (result < 0) result += 360f;
        // A hair below 0 plus a turn rounds to 360 in float; that is 0.
        return result >= 360f ? 0f : result;
    }

    /// <summary>The z angle, in [0, 360), of the shortest rotation that turns the up axis onto to - from.</summary>
    public static float Angle360Clockwise(Vector3 from, Vector3 to)
    {
        var d = to - from;
        if (d.X == 0 && d.Y == 0) return 0f;
        var a = MathF.Atan2(-d.X, d.Y) * Rad2Deg;
        if (a < 0) a += 360f;
        return a >= 360f ? 0f : a;
    }

    /// <summary>Turns the transform about z so that its up axis points at the position; no turn when they coincide.</summary>
    public static void LookAt(Transform transform, Vector3 position)
    {
        var from = transform.position;
        if (from.X == position.X && from.Y == position.Y) return;
        transform.eulerZ = Angle360Clockwise(from, position);
    }
}
