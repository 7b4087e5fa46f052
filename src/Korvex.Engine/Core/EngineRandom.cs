namespace Korvex.Engine.Core;

/// <summary>
/// The engine's seeded random source (--seed sets it): integers in [min, max), floats in [min, max].
/// Draws made away from play (a live feature's daily renewal) take a second stream seeded alongside,
/// so a seeded run plays the same whether or not such a feature drew before it. Draws for what is
/// shown or heard (particle spread, camera shake, sound variation, text effects) take a third stream
/// for the same reason: a culled effect or a muted sound must not shift the play's later draws.
/// </summary>
public static class EngineRandom
{
    private const int BackgroundSalt = 0x5EED;
    private const int PresentationSalt = 0x5A1E;

    private static System.Random _rng = new(Environment.TickCount);
    private static System.Random _background = new(Environment.TickCount ^ BackgroundSalt);
    private static System.Random _presentation = new(Environment.TickCount ^ PresentationSalt);

    static EngineRandom() => StaticReset.Register(() =>
    {
        _rng = new System.Random(0);
        _background = new System.Random(BackgroundSalt);
        _presentation = new System.Random(PresentationSalt);
    });

    public static void Seed(int seed)
    {
        _rng = new System.Random(seed);
        _background = new System.Random(seed ^ BackgroundSalt);
        _presentation = new System.Random(seed ^ PresentationSalt);
    }

    /// <summary>Draws from the given source from now on, on every stream (tests script their draws this way).</summary>
    public static void UseSource(System.Random source)
    {
        _rng = source;
        _background = source;
        _presentation = source;
    }

    /// <summary>An integer in [min, max) from the background stream, for draws made away from play.</summary>
    public static int BackgroundRange(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _background.Next(minInclusive, maxExclusive);

    public static int Range(int minInclusive, int maxExclusive) => Next(_rng, minInclusive, maxExclusive);

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Next(_rng, min, max);

    /// <summary>An integer in [min, max) from the presentation stream, for what is shown or heard.</summary>
    public static int PresentationRange(int minInclusive, int maxExclusive) =>
        Next(_presentation, minInclusive, maxExclusive);

    /// <summary>A float in [min, max] from the presentation stream, for what is shown or heard.</summary>
    public static float PresentationRange(float min, float max) => Next(_presentation, min, max);

    /// <summary>A point inside the unit sphere from the presentation stream (camera shake).</summary>
    public static Vector3 PresentationInsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(PresentationRange(-1f, 1f), PresentationRange(-1f, 1f), PresentationRange(-1f, 1f));
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    private static int Next(System.Random source, int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : source.Next(minInclusive, maxExclusive);

    private static float Next(System.Random source, float min, float max)
    {
        if (max <= min) return min;
        // NextDouble never returns 1; scale by a hair more so max itself is reachable, then clamp.
        var v = min + (float)(source.NextDouble() * (1.0 + 1e-7)) * (max - min);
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
