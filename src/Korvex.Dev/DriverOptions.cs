using Korvex.Engine.Hosting.Options;
using static Korvex.Engine.Hosting.Options.OptionValues;

namespace Korvex.Dev;

/// <summary>
/// The test drivers' options and the development starts': one line each, in the order their rules are
/// checked; <see cref="DevToolsProvider.BeginDrivers"/> acts on them.
/// </summary>
public sealed class DriverOptions
{
    private const string Run = "it stops that development run";

    public static readonly OptionTable<DriverOptions> Table = new OptionTable<DriverOptions>()
        .Add("--autoplay", Flag, (o, v) => o.Autoplay = v)
        .Add("--node", Numbers("chapter,difficulty,zone,node", 4), (o, v) => o.Node = v, excludes: ["--autoplay"])
        .Add("--road", OneOf("campaign", AutoplayDriver.ROAD_OPERATIONS, AutoplayDriver.ROAD_SHOP, AutoplayDriver.ROAD_PASS, AutoplayDriver.ROAD_RANK_UP, AutoplayDriver.ROAD_LONG), (o, v) => o.Road = v,
            needs: ["--autoplay"], because: "it sets which road that test driver plays", excludes: ["--stop-at-screen"])
        .Add("--moves", OneOf("steps", "held", "taps", "random"), (o, v) => o.Moves = v, needs: ["--autoplay"], because: "it sets how that test driver walks the tutorial")
        .Add("--soldier", Whole(min: 0), (o, v) => o.Soldier = v, needs: ["--node"], because: "it chooses the soldier of that development run")
        .Add("--soldier-level", Whole(min: 1), (o, v) => o.SoldierLevel = v, needs: ["--node", "--operation"], because: "it trains the squad of that development run")
        // a third number names the zone's node; without it the zone's next node is played
        .Add("--operation", Numbers("operation,zone or operation,zone,node", 2, 3), (o, v) => o.Operation = v, excludes: ["--node", "--autoplay"])
        .Add("--auto-zone", Numbers("chapter,difficulty", 2), (o, v) => o.AutoZone = v, excludes: ["--node", "--operation", "--autoplay"])
        .Add("--stop-at-offer", Whole(min: 1), (o, v) => o.StopAtOffer = v, needs: ["--node", "--operation", "--autoplay"], because: Run)
        .Add("--stop-at-wave", Numbers("wave,seconds", 2), (o, v) => o.StopAtWave = v, needs: ["--node", "--operation"], because: Run, excludes: ["--stop-at-offer"])
        .Add("--stop-at-screen", TextOf("a screen name of letters, digits and '_'", IsScreenName), (o, v) => o.StopAtScreen = v, needs: ["--autoplay"], because: "it stops that scripted run")
        // the names are checked against the perk types once the game is loaded
        .Add("--perks", Names("perk names"), (o, v) => o.Perks = v, needs: ["--node"], because: "it steers that development run's perk picks")
        .Add("--stop-after-skill", Flag, (o, v) => o.StopAfterSkill = v, needs: ["--node"], because: Run)
        .Add("--wave", TextOf("a wave map as SCENE/FILE of letters, digits and '_' (such as Chap1/p00_01)", IsWaveName), (o, v) => o.Wave = v,
            needs: ["--scene"], needsAs: "--dev --scene WaveVisualiser", because: "it names the wave map that scene opens")
        .Add("--drag-test", Flag, (o, v) => o.DragTest = v, needs: ["--scene"], needsAs: "--dev --scene WaveVisualiser", because: "it drives that scene")
        .Add("--stop-at-debug-panel", Flag, (o, v) => o.StopAtDebugPanel = v, needs: ["--node", "--dev"], every: true, because: "it opens that run's debug panel");

    /// <summary>The scripted run from start-up through the menu into a campaign node.</summary>
    public bool Autoplay { get; set; }
    /// <summary>How `--autoplay` walks the tutorial: "steps" (towards its targets), or a player's "held", "taps" or "random" keys.</summary>
    public string? Moves { get; set; }
    /// <summary>Which road `--autoplay` takes past the tutorial: the campaign (default), "operations", "shop", "pass", "rankup" or "long".</summary>
    public string? Road { get; set; }
    /// <summary>Development run of one campaign node: chapter, difficulty, zone, node.</summary>
    public int[]? Node { get; set; }
    /// <summary>Development choice of the soldier the `--node` driver owns and picks.</summary>
    public int? Soldier { get; set; }
    public int? SoldierLevel { get; set; }
    /// <summary>Development run of one operation zone: operation, zone, and optionally the node.</summary>
    public int[]? Operation { get; set; }
    /// <summary>Development stop of a `--node` or `--operation` run on its Nth perk offer, every reel stopped.</summary>
    public int? StopAtOffer { get; set; }
    /// <summary>Development start of a campaign zone ready to auto-play: chapter, difficulty.</summary>
    public int[]? AutoZone { get; set; }
    /// <summary>Development stop of a `--node` or `--operation` run: wave index, then seconds of game time into that wave.</summary>
    public int[]? StopAtWave { get; set; }
    /// <summary>Development stop of an `--autoplay` run once it shows the named screen (a menu or popup name).</summary>
    public string? StopAtScreen { get; set; }
    /// <summary>
    /// Development perk names for a `--node` run: its driver takes the card of the first of them a pick shows
    /// (else the first card), and the run ends cleanly once each of them has acted.
    /// </summary>
    public string[]? Perks { get; set; }
    /// <summary>Development stop of a `--node` run once its soldier's first skill use has ended.</summary>
    public bool StopAfterSkill { get; set; }
    /// <summary>Development choice of the wave map ("SCENE/FILE") the wave visualiser scene opens.</summary>
    public string? Wave { get; set; }
    /// <summary>Development: the wave visualiser's test driver drags a placeholder by pointer input, then exports.</summary>
    public bool DragTest { get; set; }
    /// <summary>Development stop of a `--dev --node` run with the level's debug panel opened from the pause screen.</summary>
    public bool StopAtDebugPanel { get; set; }

    /// <summary>
    /// Checks the values that need the game's own data: a --node within the campaign, a --soldier of the
    /// roster, an --operation that exists and the perk names of --perks. Throws <see cref="ArgumentException"/>.
    /// </summary>
    public void CheckAgainstGame()
    {
        if (Node is { } node)
        {
            DesignSheets.LoadContent();
            CampaignBounds.Check(node[0], node[1], node[2], node[3]);
            if (Soldier is { } soldier && !CharacterInfoSheet.GetDictionary().ContainsKey(soldier))
                throw new ArgumentException($"--soldier: there is no soldier {soldier} (ids 0 to {CharacterInfoSheet.GetDictionary().Count - 1})");
        }
        if (Operation is { } operation) CampaignBounds.CheckOperation(operation[0], operation[1]);
        foreach (var perk in Perks ?? []) PerkTypeOf(perk);
    }

    internal static PerkType PerkTypeOf(string name) =>
        Enum.TryParse<PerkType>(name, false, out var type) && Enum.IsDefined(type) && !int.TryParse(name, out _)
            ? type
            : throw new ArgumentException($"--perks: \"{name}\" is no perk type (give names such as UltilityBrawlerLastStand)");

    private static bool IsScreenName(string v) => v.Length is > 0 and <= 64 && v.All(IsNameChar);

    private static bool IsWaveName(string v)
    {
        var slash = v.IndexOf('/');
        bool Part(string p) => p.Length > 0 && p.All(IsNameChar);
        return v.Length <= 100 && slash > 0 && Part(v[..slash]) && Part(v[(slash + 1)..]);
    }

    private static bool IsNameChar(char ch) => char.IsAsciiLetterOrDigit(ch) || ch == '_';
}
