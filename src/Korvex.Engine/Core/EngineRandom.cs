namespace Korvex.Engine.Core;

/// <summary>
/// The engine's seeded random source (--seed sets it): integers in [min, max), floats in [min, max].
/// Draws made away from play (a live feature's daily renewal) take a second stream seeded alongside,
/// so a seeded run plays the same whether or not such a feature drew before it.
/// </summary>
public static class EngineRandom
{
    private const int BackgroundSalt = 0x5EED;

    private static System.Random _rng = new(Environment.TickCount);
    private static System.Random _background = new(Environment.TickCount ^ BackgroundSalt);

    static EngineRandom() => StaticReset.Register(() =>
    {
        _rng = new System.Random(0);
        _background = new System.Random(BackgroundSalt);
    });

    public static void Seed(int seed)
    {
        _rng = new System.Random(seed);
        _background = new System.Random(seed ^ BackgroundSalt);
    }

    /// <summary>Draws from the given source from now on, on both streams (tests script their draws this way).</summary>
    public static void UseSource(System.Random source)
    {
        _rng = source;
        _background = source;
    }

    /// <summary>An integer in [min, max) from the background stream, for draws made away from play.</summary>
    public static int BackgroundRange(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _background.Next(minInclusive, maxExclusive);

    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _rng.Next(minInclusive, maxExclusive);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1; scale by a hair more so max itself is reachable, then clamp.
        var v = min + (float)(_rng.NextDouble() * (1.0 + 1e-7)) * (max - min);
        return v > max ? max : v;
    }

    public static float value => Range(0f, 1f);

    public static Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }
}
