using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Korvex.Bench;

/// <summary>
/// How long a player waits for the window's first picture: the game's own Release build
/// (<c>src/Korvex.Desktop/bin/Release/net10.0</c>, built beforehand) started as a player starts it, with
/// no option but <c>--seconds 1</c> and a fresh <c>--data-dir</c>, several times over, under
/// <c>xvfb-run -a</c> when there is no display. Each start's figure is the game's own log line
/// "first frame drawn N ms after start" (process start to the first swapped frame). Nothing is set by hand.
/// Bar: the median start under 500 ms.
/// </summary>
public static partial class WindowStartBench
{
    public const double BudgetMs = 500;
    private const int Starts = 7;

    public static bool Run()
    {
        var game = GamePath();
        if (game is null)
        {
            Console.Error.WriteLine("window-start: no Release build of the game; build it first: dotnet build src/Korvex.Desktop -c Release");
            return Bench.Line("window-start", false, ("starts", 0));
        }
        var times = new List<double>();
        for (var i = 0; i < Starts; i++)
            if (StartOnce(game) is { } ms) times.Add(ms);
        if (times.Count == 0) return Bench.Line("window-start", false, ("starts", 0), ("budget_p50_ms", BudgetMs));
        var ms50 = Bench.Percentile(times.ToArray(), 50);
        Console.WriteLine("window-start each: " + string.Join(" ", times.Select(t => t.ToString("F0", CultureInfo.InvariantCulture))));
        return Bench.Line("window-start", times.Count == Starts, ms50 < BudgetMs,
            ("starts", times.Count), ("p50_ms", ms50), ("min_ms", times.Min()), ("max_ms", times.Max()), ("budget_p50_ms", BudgetMs));
    }

    private static string? GamePath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var dll = Path.Combine(dir.FullName, "src", "Korvex.Desktop", "bin", "Release", "net10.0", "Korvex.Desktop.dll");
            if (File.Exists(dll)) return dll;
        }
        return null;
    }

    private static double? StartOnce(string game)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-window-start-" + Guid.NewGuid().ToString("N"));
        try
        {
            var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            var headlessDisplay = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
            start.FileName = headlessDisplay ? "xvfb-run" : "dotnet";
            if (headlessDisplay)
            {
                start.ArgumentList.Add("-a");
                start.ArgumentList.Add("dotnet");
            }
            foreach (var arg in new[] { game, "--seconds", "1", "--data-dir", dataDir }) start.ArgumentList.Add(arg);
            using var child = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
            var errors = child.StandardError.ReadToEndAsync();
            var output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            var match = FirstFrame().Match(output);
            if (child.ExitCode == 0 && match.Success) return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
            Console.Error.WriteLine($"window-start: a start exited {child.ExitCode} without its first-frame line: {errors.Result.Trim()}");
            return null;
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    [GeneratedRegex(@"first frame drawn (\d+) ms after start")]
    private static partial Regex FirstFrame();
}
