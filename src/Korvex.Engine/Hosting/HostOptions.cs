using System.Globalization;

namespace Korvex.Engine.Hosting;

/// <summary>The command line of the game executable.</summary>
public sealed class HostOptions
{
    public bool Headless { get; set; }
    public int? Frames { get; set; }
    public float? Seconds { get; set; }
    public bool Autoplay { get; set; }
    /// <summary>How `--autoplay` walks the tutorial: "steps" (towards its targets), or a player's "held", "taps" or "random" keys.</summary>
    public string? Moves { get; set; }
    /// <summary>Which road `--autoplay` takes past the tutorial: the campaign (default) or "operations".</summary>
    public string? Road { get; set; }
    public string? ScreenshotPath { get; set; }
    public string? DataDirectory { get; set; }
    public string? ServerUrl { get; set; }
    public int? Seed { get; set; }
    public bool Dev { get; set; }
    public string? StartScene { get; set; }
    /// <summary>Development run of one campaign node: chapter, difficulty, zone, node.</summary>
    public int[]? Node { get; set; }
    /// <summary>Development choice of the soldier the `--node` driver owns and picks.</summary>
    public int? Soldier { get; set; }
    public int? SoldierLevel { get; set; }
    /// <summary>Development run of one operation zone: operation, zone.</summary>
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

    public const string Usage =
        "usage: Korvex.Desktop [--headless] [--frames N | --seconds S] [--autoplay [--moves PATTERN] [--road ROAD]]\n" +
        "                      [--screenshot FILE] [--data-dir DIR] [--server URL] [--seed N] [--dev] [--scene NAME]\n" +
        "                      [--node CHAPTER,DIFFICULTY,ZONE,NODE [--soldier ID] | --operation OPERATION,ZONE]\n" +
        "                      [--stop-at-wave WAVE,SECONDS | --stop-at-offer N] [--stop-at-screen NAME] [--perks NAME,NAME...]\n" +
        "                      [--stop-after-skill] [--stop-at-debug-panel] [--wave SCENE/FILE] [--drag-test]\n" +
        "                      [--auto-zone CHAPTER,DIFFICULTY]";

    /// <summary>Parses the arguments; throws <see cref="ArgumentException"/> naming what is wrong.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new ArgumentException($"{arg} needs a value");
                return args[++i];
            }
            switch (arg)
            {
                case "--headless": o.Headless = true; break;
                case "--autoplay": o.Autoplay = true; break;
                case "--moves": o.Moves = MovesOf(arg, Value()); break;
                case "--road": o.Road = RoadOf(arg, Value()); break;
                case "--dev": o.Dev = true; break;
                case "--frames": o.Frames = PositiveInt(arg, Value()); break;
                case "--seconds": o.Seconds = PositiveFloat(arg, Value()); break;
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--data-dir": o.DataDirectory = Value(); break;
                case "--server": o.ServerUrl = ServerUrlOf(arg, Value()); break;
                case "--seed": o.Seed = Int(arg, Value()); break;
                case "--scene": o.StartScene = Value(); break;
                case "--node": o.Node = NodeOf(arg, Value()); break;
                case "--soldier": o.Soldier = NonNegativeInt(arg, Value()); break;
                case "--soldier-level": o.SoldierLevel = PositiveInt(arg, Value()); break;
                // a third number names the zone's node; without it the zone's next node is played
                case "--operation": o.Operation = OperationOf(arg, Value()); break;
                case "--stop-at-wave": o.StopAtWave = NumbersOf(arg, Value(), 2, "wave,seconds"); break;
                case "--stop-at-offer": o.StopAtOffer = PositiveInt(arg, Value()); break;
                case "--auto-zone": o.AutoZone = NumbersOf(arg, Value(), 2, "chapter,difficulty"); break;
                case "--stop-at-screen": o.StopAtScreen = ScreenNameOf(arg, Value()); break;
                case "--perks": o.Perks = NamesOf(arg, Value()); break;
                case "--stop-after-skill": o.StopAfterSkill = true; break;
                case "--wave": o.Wave = WaveNameOf(arg, Value()); break;
                case "--drag-test": o.DragTest = true; break;
                case "--stop-at-debug-panel": o.StopAtDebugPanel = true; break;
                default: throw new ArgumentException($"unknown option {arg}");
            }
        }
        if (o.Frames.HasValue && o.Seconds.HasValue) throw new ArgumentException("give --frames or --seconds, not both");
        return o;
    }

    /// <summary>
    /// Checks what the parser cannot see alone: options that need or exclude another, a data folder that
    /// can be used and a screenshot path that can be written. Throws <see cref="ArgumentException"/>.
    /// </summary>
    public void Validate()
    {
        if (StartScene != null && !Dev) throw new ArgumentException("--scene needs --dev (it is a development option)");
        if (ScreenshotPath != null && Headless) throw new ArgumentException("--screenshot needs the window: leave out --headless");
        if (Node != null && Autoplay) throw new ArgumentException("give --node or --autoplay, not both");
        if (Road != null && !Autoplay) throw new ArgumentException("--road needs --autoplay (it sets which road that test driver plays)");
        if (Road != null && StopAtScreen != null) throw new ArgumentException("give --road or --stop-at-screen, not both");
        if (Moves != null && !Autoplay) throw new ArgumentException("--moves needs --autoplay (it sets how that test driver walks the tutorial)");
        if (Soldier != null && Node == null) throw new ArgumentException("--soldier needs --node (it chooses the soldier of that development run)");
        if (SoldierLevel != null && Node == null && Operation == null)
            throw new ArgumentException("--soldier-level needs --node or --operation (it trains the squad of that development run)");
        if (Operation != null && (Autoplay || Node != null)) throw new ArgumentException("give --operation alone, without --node or --autoplay");
        if (AutoZone != null && (Autoplay || Node != null || Operation != null))
            throw new ArgumentException("give --auto-zone alone, without --node, --operation or --autoplay");
        if (StopAtOffer != null && Node == null && Operation == null)
            throw new ArgumentException("--stop-at-offer needs --node or --operation (it stops that development run)");
        if (StopAtOffer != null && StopAtWave != null) throw new ArgumentException("give --stop-at-wave or --stop-at-offer, not both");
        if (StopAtWave != null && Node == null && Operation == null)
            throw new ArgumentException("--stop-at-wave needs --node or --operation (it stops that development run)");
        if (StopAtScreen != null && !Autoplay) throw new ArgumentException("--stop-at-screen needs --autoplay (it stops that scripted run)");
        if (Perks != null && Node == null) throw new ArgumentException("--perks needs --node (it steers that development run's perk picks)");
        if (StopAfterSkill && Node == null) throw new ArgumentException("--stop-after-skill needs --node (it stops that development run)");
        if (Wave != null && StartScene == null) throw new ArgumentException("--wave needs --dev --scene WaveVisualiser (it names the wave map that scene opens)");
        if (DragTest && StartScene == null) throw new ArgumentException("--drag-test needs --dev --scene WaveVisualiser (it drives that scene)");
        if (StopAtDebugPanel && (Node == null || !Dev))
            throw new ArgumentException("--stop-at-debug-panel needs --node and --dev (it opens that run's debug panel)");
        if (DataDirectory != null) CheckDataDirectory(DataDirectory);
        if (ScreenshotPath != null) CheckScreenshotPath(ScreenshotPath);
    }

    /// <summary>Frames to run at the headless rate, or null to run until quit.</summary>
    public int? FrameLimit(float frameRate) =>
        Frames ?? (Seconds.HasValue ? (int)Math.Ceiling(Seconds.Value * frameRate - 1e-4) : null);

    private static string WaveNameOf(string name, string v)
    {
        var slash = v.IndexOf('/');
        bool Part(string p) => p.Length > 0 && p.All(ch => char.IsAsciiLetterOrDigit(ch) || ch == '_');
        return v.Length <= 100 && slash > 0 && Part(v[..slash]) && Part(v[(slash + 1)..])
            ? v
            : throw new ArgumentException($"{name} takes a wave map as SCENE/FILE of letters, digits and '_' (such as Chap1/p00_01), not \"{v}\"");
    }

    private static string ScreenNameOf(string name, string v) =>
        v.Length is > 0 and <= 64 && v.All(ch => char.IsAsciiLetterOrDigit(ch) || ch == '_')
            ? v
            : throw new ArgumentException($"{name} takes a screen name of letters, digits and '_', not \"{v}\"");
    // names are checked against the perk types by the game, which knows them
    private static string[] NamesOf(string name, string v)
    {
        var names = v.Split(',', StringSplitOptions.TrimEntries);
        if (names.Any(n => n.Length == 0 || !n.All(char.IsAsciiLetterOrDigit)))
            throw new ArgumentException($"{name} takes perk names separated by commas, not \"{v}\"");
        return names;
    }

    private static string ServerUrlOf(string name, string v) =>
        Uri.TryCreate(v, UriKind.Absolute, out var uri) && uri.Scheme is "ws" or "wss" or "http" or "https" && uri.Host.Length > 0
            ? v
            : throw new ArgumentException($"{name} takes a ws://, wss://, http:// or https:// address, not \"{v}\"");

    public static readonly IReadOnlyList<string> Roads = ["campaign", "operations", "shop", "pass", "rankup"];

    private static string RoadOf(string name, string v) =>
        Roads.Contains(v) ? v : throw new ArgumentException($"{name} takes {string.Join(", ", Roads)}, not \"{v}\"");

    public static readonly IReadOnlyList<string> MovePatterns = ["steps", "held", "taps", "random"];

    private static string MovesOf(string name, string v) =>
        MovePatterns.Contains(v) ? v : throw new ArgumentException($"{name} takes {string.Join(", ", MovePatterns)}, not \"{v}\"");

    private static void CheckDataDirectory(string dir)
    {
        string full;
        try { full = Path.GetFullPath(dir); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"--data-dir \"{dir}\" is not a usable folder name");
        }
        if (File.Exists(full)) throw new ArgumentException($"--data-dir {full} is a file, not a folder");
        // a folder still to be made is probed where it would be made: a refused start leaves none behind
        var existing = full;
        while (!Directory.Exists(existing))
        {
            var parent = Path.GetDirectoryName(existing);
            if (parent is null) break;
            if (File.Exists(parent)) throw new ArgumentException($"--data-dir {full} cannot be used: {parent} is a file");
            existing = parent;
        }
        try
        {
            ProbeWrite(existing);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--data-dir {full} cannot be used: {e.Message}");
        }
    }

    private static void CheckScreenshotPath(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new ArgumentException($"--screenshot \"{path}\" is not a usable file name");
        }
        if (Directory.Exists(full)) throw new ArgumentException($"--screenshot {full} is a folder; give a file name ending in .png");
        if (!full.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) throw new ArgumentException($"--screenshot {full} must end in .png");
        var dir = Path.GetDirectoryName(full)!;
        try
        {
            Directory.CreateDirectory(dir);
            ProbeWrite(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ArgumentException($"--screenshot {full} cannot be written: {e.Message}");
        }
    }

    // Creating and removing a file is the only sure test that a folder takes writes.
    private static void ProbeWrite(string dir)
    {
        var probe = Path.Combine(dir, $".korvex-probe-{Guid.NewGuid():N}");
        using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
    }

    private static int[] NodeOf(string name, string v) => NumbersOf(name, v, 4, "chapter,difficulty,zone,node");

    private static int[] OperationOf(string name, string v) =>
        NumbersOf(name, v, v.Split(',').Length == 3 ? 3 : 2, "operation,zone or operation,zone,node");

    private static int[] NumbersOf(string name, string v, int count, string what)
    {
        var parts = v.Split(',');
        if (parts.Length != count) throw new ArgumentException($"{name} takes {(count == 4 ? "four" : count == 3 ? "three" : "two")} numbers: {what}");
        var node = parts.Select(p => Int(name, p.Trim())).ToArray();
        if (node.Any(n => n < 0)) throw new ArgumentException($"{name} takes numbers from 0 up");
        return node;
    }

    /// <summary>The most game time a run may be given (about eleven and a half days).</summary>
    public const float MaxSeconds = 1_000_000f;

    private static int Int(string name, string v)
    {
        if (int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) return n;
        if (System.Numerics.BigInteger.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new ArgumentException($"{name} takes a whole number from {int.MinValue} to {int.MaxValue}, not {v}");
        throw new ArgumentException($"{name} takes a whole number, not \"{v}\"");
    }

    private static int NonNegativeInt(string name, string v)
    {
        var n = Int(name, v);
        return n >= 0 ? n : throw new ArgumentException($"{name} takes a number from 0 up");
    }

    private static int PositiveInt(string name, string v)
    {
        var n = Int(name, v);
        return n > 0 ? n : throw new ArgumentException($"{name} must be above 0");
    }

    // "Infinity", "NaN" and numbers too large for the clock would run for ever: only a finite range is taken
    private static float PositiveFloat(string name, string v) =>
        double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && double.IsFinite(f) && f > 0 && f <= MaxSeconds
            ? (float)f
            : throw new ArgumentException($"{name} takes a positive number of seconds up to {MaxSeconds.ToString(CultureInfo.InvariantCulture)}, not \"{v}\"");
}
