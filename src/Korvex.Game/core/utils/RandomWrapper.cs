namespace Korvex.Game.Core.Utils;

/// <summary>The game's front to the engine's seeded random source: integers in [min, max), floats in [min, max].</summary>
public static class RandomWrapper
{
    public static int Range(int max) => EngineRandom.Range(0, max);

    public static float Range(float max) => EngineRandom.Range(0f, max);

    public static int Range(int min, int max) => EngineRandom.Range(min, max);

    public static float Range(float min, float max) => EngineRandom.Range(min, max);

    /// <summary>Rounds up with the probability of the fraction: 2.3 gives 3 three times in ten, else 2. Negatives give their truncation.</summary>
    public static int RoundingValue(float value)
    {
        var whole = (int)value;
        return Range(0f, 1f) < value - whole ? whole + 1 : whole;
    }
}
