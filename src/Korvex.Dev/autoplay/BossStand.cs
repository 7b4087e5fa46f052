namespace Korvex.Dev.Autoplay;

/// <summary>
/// Where the soldier stands to shoot a boss that keeps sending children: right under its core, where it is
/// the nearest target, unless its body has come down to his head this wave (a hovering boss sinking back
/// lands on whoever stands beneath it); then just beside its body, on his own side, or on the far side when
/// the level ends there.
/// </summary>
public static class BossStand
{
    /// <summary>Room kept between the soldier's side and the boss's body.</summary>
    public const float Margin = 0.6f;

    public static float Spot(float soldierX, float soldierHalfWidth, float headTop, float coreX, float bodyMinX, float bodyMaxX,
        float lowestBottom, float levelMinX, float levelMaxX)
    {
        if (lowestBottom > headTop + Margin) return coreX;
        var apart = soldierHalfWidth + Margin;
        var left = bodyMinX - apart;
        var right = bodyMaxX + apart;
        var leftFits = left - soldierHalfWidth >= levelMinX;
        var rightFits = right + soldierHalfWidth <= levelMaxX;
        if (soldierX < coreX) return leftFits || !rightFits ? left : right;
        return rightFits || !leftFits ? right : left;
    }
}
