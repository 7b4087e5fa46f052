using System.Globalization;

namespace Korvex.Engine.Hosting;

/// <summary>The command line of the game executable.</summary>
public sealed class HostOptions
{
    public bool Headless { get; set; }
    public int? Frames { get; set; }
    public float? Seconds { get; set; }
    public bool Autoplay { get; set; }
    public string? ScreenshotPath { get; set; }
    public string? DataDirectory { get; set; }
    public string? ServerUrl { get; set; }
    public int? Seed { get; set; }
    public bool Dev { get; set; }
    public string? StartScene { get; set; }
    /// <summary>Development run of one campaign node: chapter, difficulty, zone, node.</summary>
    public int[]? Node { get; set; }

    public const string Usage =
        "usage: Korvex.Desktop [--headless] [--frames N | --seconds S] [--autoplay] [--screenshot FILE]\n" +
        "                      [--data-dir DIR] [--server URL] [--seed N] [--dev] [--scene NAME]\n" +
        "                      [--node CHAPTER,DIFFICULTY,ZONE,NODE]";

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
                case "--dev": o.Dev = true; break;
                case "--frames": o.Frames = PositiveInt(arg, Value()); break;
                case "--seconds": o.Seconds = PositiveFloat(arg, Value()); break;
                case "--screenshot": o.ScreenshotPath = Value(); break;
                case "--data-dir": o.DataDirectory = Value(); break;
                case "--server": o.ServerUrl = Value(); break;
                case "--seed": o.Seed = Int(arg, Value()); break;
                case "--scene": o.StartScene = Value(); break;
                case "--node": o.Node = NodeOf(arg, Value()); break;
                default: throw new ArgumentException($"unknown option {arg}");
            }
        }
        if (o.Frames.HasValue && o.Seconds.HasValue) throw new ArgumentException("give --frames or --seconds, not both");
        return o;
    }

    /// <summary>Frames to run at the headless rate, or null to run until quit.</summary>
    public int? FrameLimit(float frameRate) =>
        Frames ?? (Seconds.HasValue ? (int)Math.Ceiling(Seconds.Value * frameRate - 1e-4) : null);

    private static int[] NodeOf(string name, string v)
    {
        var parts = v.Split(',');
        if (parts.Length != 4) throw new ArgumentException($"{name} takes four numbers: chapter,difficulty,zone,node");
        var node = parts.Select(p => Int(name, p.Trim())).ToArray();
        if (node.Any(n => n < 0)) throw new ArgumentException($"{name} takes numbers from 0 up");
        return node;
    }

    private static int Int(string name, string v) =>
        int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new ArgumentException($"{name} takes a whole number, not \"{v}\"");

    private static int PositiveInt(string name, string v)
    {
        var n = Int(name, v);
        return n > 0 ? n : throw new ArgumentException($"{name} must be above 0");
    }

    private static float PositiveFloat(string name, string v) =>
        float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && f > 0
            ? f
            : throw new ArgumentException($"{name} takes a positive number of seconds, not \"{v}\"");
}
