using Korvex.Engine.Core;
namespace Korvex.Desktop;

/// <summary>
/// How a run that cannot go on ends: one line on stderr saying what is wrong and what to do, the whole
/// exception in the log file only.
/// </summary>
public static class FatalError
{
    public static void Report(Exception e, string stage)
    {
        var log = GameBoot.LogPath;
        // a failure before the log was opened still lands in the log it names
        if (!GameBoot.EnsureLog()) Console.Error.WriteLine($"Korvex: the log {log} cannot be written");
        Debug.ConsoleEnabled = false;
        Debug.LogError($"Korvex: fatal error during {stage}:");
        Debug.LogException(e);
        Console.Error.WriteLine($"Korvex: {Line(e, log)}");
    }

    public static string Line(Exception e, string log) => e switch
    {
        DesignTableException t => $"{FirstLine(t.Message)} Fix that table file (or reinstall the game's content); details in {log}",
        InvalidDataException d => $"{FirstLine(d.Message)} Details in {log}",
        Korvex.Dev.DriverFailure f => $"{FirstLine(f.Message)}. Details in {log}",
        WindowUnavailableException w => $"{FirstLine(w.Message)} Details in {log}",
        _ => $"unexpected error ({e.GetType().Name}: {FirstLine(e.Message)}). The whole report is in {log}; please send it with a bug report",
    };

    private static string FirstLine(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']);
        return (end < 0 ? text : text[..end]).Trim();
    }
}
