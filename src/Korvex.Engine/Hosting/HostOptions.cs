using Korvex.Engine.Hosting.Options;
using static Korvex.Engine.Hosting.Options.OptionValues;

namespace Korvex.Engine.Hosting;

/// <summary>The host's own options: how the loop runs, for how long, where it keeps its files and its seed.</summary>
public sealed class HostOptions
{
    /// <summary>The most game time a run may be given (about eleven and a half days).</summary>
    public const float MaxSeconds = 1_000_000f;

    public static readonly OptionTable<HostOptions> Table = new OptionTable<HostOptions>()
        .Add("--headless", Flag, (o, v) => o.Headless = v)
        .Add("--frames", Whole(min: 1), (o, v) => o.Frames = v, excludes: ["--seconds"])
        .Add("--seconds", Seconds(MaxSeconds), (o, v) => o.Seconds = v)
        .Add("--data-dir", Folder, (o, v) => o.DataDirectory = v)
        .Add("--screenshot", NewFile(".png"), (o, v) => o.ScreenshotPath = v, excludes: ["--headless"], clash: "--screenshot needs the window: leave out --headless")
        .Add("--seed", Whole(), (o, v) => o.Seed = v);

    public bool Headless { get; set; }
    public int? Frames { get; set; }
    public float? Seconds { get; set; }
    public string? ScreenshotPath { get; set; }
    public string? DataDirectory { get; set; }
    public int? Seed { get; set; }

    /// <summary>Frames to run at the headless rate, or null to run until quit.</summary>
    public int? FrameLimit(float frameRate) =>
        Frames ?? (Seconds.HasValue ? (int)Math.Ceiling(Seconds.Value * frameRate - 1e-4) : null);
}
