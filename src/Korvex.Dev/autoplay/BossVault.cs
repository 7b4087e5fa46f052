namespace Korvex.Dev.Autoplay;

/// <summary>
/// How the soldier gets past a boss that dashes along his floor into him: once its body comes within
/// <see cref="Reach"/> of his, he jumps and runs on over it to its far side, where it has passed under him.
/// Standing in its way, every pass cost him a touch, and its push carried him along ahead of it for the next.
/// </summary>
public static class BossVault
{
    /// <summary>The gap between the bodies at which he takes off.</summary>
    public const float Reach = 1.2f;
    /// <summary>How far past its far edge he makes for.</summary>
    public const float Beyond = 1.5f;
    /// <summary>Slower than this it is not coming at him.</summary>
    public const float Dashing = 1f;
    /// <summary>Frames the jump is held: past a full jump's rise (0.45 s), so the press cut takes nothing off.</summary>
    public const int JumpFrames = 30;

    /// <summary>Where to run to, over it, when it comes at him this close; else null.</summary>
    public static float? Spot(float soldierX, float halfWidth, float bodyMinX, float bodyMaxX, float bossSpeedX)
    {
        var centre = (bodyMinX + bodyMaxX) / 2f;
        var fromLeft = centre < soldierX;
        if (fromLeft ? bossSpeedX <= Dashing : bossSpeedX >= -Dashing) return null;
        var gap = fromLeft ? soldierX - halfWidth - bodyMaxX : bodyMinX - soldierX - halfWidth;
        if (gap > Reach) return null;
        return fromLeft ? bodyMinX - Beyond - halfWidth : bodyMaxX + Beyond + halfWidth;
    }
}
