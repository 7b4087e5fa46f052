namespace Korvex.Engine.Hosting;

/// <summary>
/// Pictures asked for during a run, beside the one taken at its end: a windowed host given
/// --screenshot FILE writes each as FILE's name with "-TAG" added, after the frame is drawn. Without a
/// window (or without --screenshot) a request is dropped.
/// </summary>
public static class ScreenshotRequests
{
    private static readonly Queue<string> Pending = new();

    static ScreenshotRequests() => StaticReset.Register(Pending.Clear);

    public static void Capture(string tag)
    {
        if (tag.Length == 0 || tag.Any(c => !char.IsAsciiLetterOrDigit(c) && c != '-')) throw new ArgumentException($"screenshot tag \"{tag}\": letters, digits and '-' only");
        Pending.Enqueue(tag);
    }

    public static bool TryTake(out string tag) => Pending.TryDequeue(out tag!);

    public static bool HasPending => Pending.Count > 0;

    /// <summary>FILE with "-TAG" before its extension.</summary>
    public static string PathFor(string screenshotPath, string tag) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(screenshotPath))!, Path.GetFileNameWithoutExtension(screenshotPath) + "-" + tag + Path.GetExtension(screenshotPath));
}
