namespace Korvex.Dev.Autoplay;

/// <summary>
/// Where the soldier goes after an enemy whose children hold the wave: right under its core, so it is the
/// nearest target and not the crowd at his heels; under it and it stands above his gun, he jumps up onto its floor,
/// where its children on the ground below no longer come between.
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

    public static Step Move(float soldierX, float muzzleY, float coreX, float coreY)
    {
        var under = MathF.Abs(coreX - soldierX) < Under;
        var above = coreY - muzzleY > Above;
        return new Step(under ? null : coreX, under && above);
    }
}
