/*
 * Compares the traps found in the committed wave maps with the sets the wave generator offers. The
 * maps are searched as plain text, and each chapter's finds must lie within its set and include at
 * least one kind the previous set lacks.
 */
using System.Text.RegularExpressions;
using Korvex.Content.Waves;
namespace Korvex.Game.Tests.Content;

/// <summary>The fighting waves' trap turns draw from a set that grows with the chapter.</summary>
public sealed partial class TrapPlacementTests
{
    /// <summary>
    /// Group 1 is the template path without its quotes. The pattern allows no space around the
    /// colon, so it depends on compactly written maps.
    /// </summary>
    [GeneratedRegex("\"value\":\"((?:enemies/traps|scenery)/[A-Za-z]+)\"")]
    private static partial Regex TrapValue();

    private static HashSet<string> PlacedIn(string scene) =>
        Directory.GetFiles(AppPaths.Content("levels", "waves", scene), "*.tmj")
            .SelectMany(f => TrapValue().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .ToHashSet();

    [Theory]
    [InlineData(1, new[] { "enemies/traps/SpikeStrip", "enemies/traps/Saw", "enemies/traps/LaserTrap", "scenery/MissilePlatform" })]
    [InlineData(2, new[] { "enemies/traps/RotatingArm", "enemies/traps/Pendulum", "enemies/traps/LandMine" })]
    [InlineData(3, new[] { "enemies/traps/FireEnemy", "enemies/traps/Rocket" })]
    [InlineData(4, new[] { "enemies/traps/Bunker", "enemies/traps/GroundCannon" })]
    public void A_chapter_places_only_traps_of_its_set_and_brings_in_the_new_ones(int chapter, string[] newKinds)
    {
        var placed = PlacedIn($"Chap{chapter}");
        // Folders count chapters from 1 and TrapTemplates from 0: Chap2 is checked against index
        // 1.
        var allowed = WaveMapGenerator.TrapTemplates(chapter - 1).ToHashSet();

        Assert.All(placed, t => Assert.Contains(t, allowed));
        Assert.All(newKinds, t => Assert.Contains(t, allowed));
        // Chapter 1 asks for index -1 here, so TrapTemplates must accept it and return none of the
        // first chapter's kinds.
        Assert.DoesNotContain(newKinds, t => WaveMapGenerator.TrapTemplates(chapter - 2).Contains(t));
        Assert.Contains(placed, newKinds.Contains);
    }
}
