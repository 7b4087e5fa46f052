using System.Numerics;

namespace Korvex.Engine.Core;

/// <summary>The engine's one seeded random source (--seed sets it): integers in [min, max), floats in [min, max].</summary>
public static class EngineRandom
{
    private static System.Random _rng = new(Environment.TickCount);

    static EngineRandom() => StaticReset.Register(() => _rng = new System.Random(0));

    public static void Seed(int seed) => _rng = new System.Random(seed);

    /// <summary>Draws from the given source from now on (tests script their draws this way).</summary>
    public static void UseSource(System.Random source) => _rng = source;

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
