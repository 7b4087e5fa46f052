namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>The random kinds' arc, shared by the stock kind and the soldier's: the whole arc, or one of its quarters.</summary>
public static class JoxRandomArc
{
    /// <summary>
    /// The part of the arc of <paramref name="range"/> about <paramref name="center"/> that bullet number
    /// <paramref name="bulletNumber"/> of <paramref name="bulletNum"/> falls in. Dealt evenly, quarters go by the
    /// number ÷ d taken modulo 4, so counts that are not a multiple of 4 wrap to the first quarters instead of
    /// flying past the arc's end.
    /// </summary>
    public static (float low, float high) Of(float center, float range, bool evenly, int bulletNum, int bulletNumber)
    {
        var low = center - range * 0.5f;
        var high = center + range * 0.5f;
        if (!evenly) return (low, high);
        var q = MathF.Abs(high - low) * 0.25f;
        var d = bulletNum < 4 ? 1 : bulletNum / 4;
        var k = bulletNumber / d % 4;
        return (low + q * k, low + q * (k + 1));
    }
}
