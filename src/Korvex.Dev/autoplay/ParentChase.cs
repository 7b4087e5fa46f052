namespace Korvex.Dev.Autoplay;

/// <summary>
/// How the soldier goes after an enemy whose children hold the wave, when it stands on a floor above his gun:
/// to right under its core, then a jump up onto that floor, where its children on the ground below no longer
/// come between. One level with him is left to the usual play (walking in under it among its children is no way out).
/// </summary>
public static class ParentChase
{
    /// <summary>Close enough under it to jump.</summary>
    public const float Under = 0.5f;
    /// <summary>Higher than this over the gun it stands on a floor of its own.</summary>
    public const float Above = 1.5f;
    /// <summary>Frames after the first jump's press that the second one lifts him on, near the first one's top.</summary>
    public const int SecondJumpFrames = 18;

    public readonly record struct Step(float? Spot, bool Jump);

    /// <summary>Null when it is not above him; else where to walk (null: stay) and whether to jump.</summary>
    public static Step? Move(float soldierX, float muzzleY, float coreX, float coreY)
    {
        if (coreY - muzzleY <= Above) return null;
        return MathF.Abs(coreX - soldierX) < Under ? new Step(null, true) : new Step(coreX, false);
    }
}
