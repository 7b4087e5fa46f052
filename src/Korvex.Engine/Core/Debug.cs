using System.Text.RegularExpressions;

namespace Korvex.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine console: colour tags are stripped, lines go to stdout/stderr and to the log file.</summary>
public static partial class Debug
{
    private static StreamWriter? _file;
    // lines logged before the log file is opened, written into it when it is: a start whose command line
    // is refused never opens it, so the last run's log stays as it was; its room is made at its bound, so a line
    // logged mid-play before the file opens (headless runs, tests) never grows it
    private const int EarlyLimit = 10_000;
    private static readonly List<string> _early = new(EarlyLimit);

    /// <summary>Every line logged, for tests and the development console.</summary>
    public static event Action<LogLevel, string>? LogReceived;

    /// <summary>Silences the console (tests); the event still fires.</summary>
    public static bool ConsoleEnabled { get; set; } = true;

    static Debug() => StaticReset.Register(() =>
    {
        LogReceived = null;
        ConsoleEnabled = true;
        _early.Clear();
    });

    public static bool IsLogFileOpen => _file != null;

    public static void OpenLogFile(string path)
    {
        _file?.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        _file = new StreamWriter(path, append: false) { AutoFlush = true };
        foreach (var line in _early) _file.WriteLine(line);
        _early.Clear();
    }

    public static void CloseLogFile()
    {
        _file?.Dispose();
        _file = null;
    }

    public static void Log(object? message) => Write(LogLevel.Info, message);
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);
    public static void LogError(object? message) => Write(LogLevel.Error, message);
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    /// <summary>
    /// An info line written from its characters, as <see cref="Log"/> writes it: the string is made only for a
    /// listener, a tag to strip or the lines kept until the log file opens, so a line whose figures are known
    /// only mid-fight is written there without garbage.
    /// </summary>
    public static void LogChars(ReadOnlySpan<char> line)
    {
        if (LogReceived is not null || line.Contains('<') || (_file is null && _early.Count < EarlyLimit))
        {
            Write(LogLevel.Info, new string(line));
            return;
        }
        if (ConsoleEnabled) Console.Out.WriteLine(line);
        _file?.WriteLine(line);
    }

    // most lines carry no tag: the regex's replacement is parsed again whenever its cache was collected
    public static string StripTags(string text) => text.Contains('<') ? TagPattern().Replace(text, "") : text;

    private static void Write(LogLevel level, object? message)
    {
        var text = StripTags(message?.ToString() ?? "null");
        LogReceived?.Invoke(level, text);
        var prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        if (ConsoleEnabled)
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(prefix + text);
            else Console.Error.WriteLine(prefix + text);
        }
        if (_file != null) _file.WriteLine(prefix + text);
        else if (_early.Count < EarlyLimit) _early.Add(prefix + text);
    }

    [GeneratedRegex("</?(color|b|i|size)(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();
}
