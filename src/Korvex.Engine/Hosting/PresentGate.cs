namespace Korvex.Engine.Hosting;

/// <summary>
/// A development run that wants only the picture at its stop leaves the frames before it unpainted: a software
/// display paints a crowded wave many times slower than the game steps it. The frames step as painted ones do,
/// so a seeded run plays the same; a requested screenshot is always painted.
/// </summary>
public static class PresentGate
{
    static PresentGate() => StaticReset.Register(() => Skipping = false);

    public static bool Skipping { get; set; }
}
