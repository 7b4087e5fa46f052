namespace Korvex.Game.Abilities.Shots;

/// <summary>How many of what hits set off stand at once, for room made ahead at the pick.</summary>
public static class OutAtOnce
{
    // a figure past this (a rate gone wrong in a table) is not made ahead: what comes past it still grows the room
    private const int MostAhead = 1 << 10;

    /// <summary>
    /// Out at once at <paramref name="perSecond"/>, each out for <paramref name="life"/> seconds and a frame;
    /// at least one, so the first finds its room made.
    /// </summary>
    public static int Count(float perSecond, float life)
    {
        var most = perSecond * (life + Time.MaxFrameDelta);
        return float.IsFinite(most) && most > 1f ? (int)MathF.Min(MathF.Ceiling(most), MostAhead) : 1;
    }
}
