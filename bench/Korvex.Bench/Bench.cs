using System.Text;

namespace Korvex.Bench;

public static class Bench
{
    /// <summary>
    /// The short run CI makes (<c>--check</c>): every case a few hundred measured frames in one round, failing
    /// on any byte allocated in a measured frame, a crash or a case that stops short; timings are printed, never
    /// judged, so the gate does not depend on the machine's speed.
    /// </summary>
    public static bool Check { get; set; } = Environment.GetEnvironmentVariable(CheckVariable) == "1";

    /// <summary>Set for each case's own process of a checking run.</summary>
    public const string CheckVariable = "KORVEX_BENCH_CHECK";

    /// <summary>
    /// A checking run's case known to allocate still (<c>--still-allocating NAME</c>): its bytes are printed,
    /// not judged, while a crash or a case cut short still fails it; every other case is held at 0.
    /// </summary>
    public static bool StillAllocating { get; set; } = Environment.GetEnvironmentVariable(StillAllocatingVariable) == "1";

    public const string StillAllocatingVariable = "KORVEX_BENCH_STILL_ALLOCATING";

    /// <summary>
    /// The one case of a benchmark of several to run (<c>bosses/loco</c> on the command line), or null for all:
    /// a checking run runs each case of such a benchmark in a process of its own.
    /// </summary>
    public static string? OnlyCase { get; set; }

    /// <summary>Measured frames of a case in a checking run, at most.</summary>
    public const int CheckFrames = 300;

    /// <summary>A case's measured frames: its own count, or at most <see cref="CheckFrames"/> when checking.</summary>
    public static int Frames(int frames) => Check ? Math.Min(frames, CheckFrames) : frames;

    /// <summary>A case's rounds of frames: one when checking.</summary>
    public static int Rounds(int rounds) => Check ? 1 : rounds;

    /// <summary>
    /// Runs a game-path case on a fresh data folder of its own, then drops every static and the folder, so
    /// the next case starts as a new process would.
    /// </summary>
    public static bool InFreshDataFolder(string name, Func<string, bool> measure)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), name + "-" + Guid.NewGuid().ToString("N"));
        try
        {
            return measure(dataDir);
        }
        finally
        {
            // a case that opened the run's log lets its folder go
            Korvex.Engine.Core.Debug.CloseLogFile();
            Korvex.Engine.Core.StaticReset.ResetAll();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>Cases over their budget in this process; the program exits 1 when there is any.</summary>
    public static readonly List<string> Failures = new();

    /// <summary>
    /// Prints the case's summary line, <c>bench NAME key=value …</c>, ending with <c>budget_ms</c> and
    /// <c>ok</c>; a case over budget is remembered for the exit code. Returns whether it met the budget.
    /// </summary>
    public static bool Line(string name, bool ok, params (string key, object value)[] values) => Line(name, ok, true, values);

    /// <summary>
    /// As <see cref="Line(string, bool, (string key, object value)[])"/>, with the case's timings judged apart
    /// (<paramref name="inTime"/>): a checking run judges only <paramref name="ok"/>.
    /// </summary>
    public static bool Line(string name, bool ok, bool inTime, params (string key, object value)[] values)
    {
        ok &= Check || inTime;
        var line = new StringBuilder("bench ").Append(name);
        foreach (var (key, value) in values)
            line.Append(' ').Append(key).Append('=').Append(Format(value));
        // a timed case says how fast the host was as it ran; a check times nothing it judges
        if (!Check && values.Any(v => v.key.StartsWith("budget_", StringComparison.Ordinal) && v.key.EndsWith("_ms", StringComparison.Ordinal)))
            line.Append(" host_ref_ms=").Append(Format(HostReference.Measure()));
        line.Append(" ok=").Append(ok ? "true" : "false");
        Console.WriteLine(line.ToString());
        if (!ok) Failures.Add(name);
        return ok;
    }

    /// <summary>
    /// Median and p99 of the timings and bytes allocated per iteration, against a time budget (on p99 or
    /// the median) and an allocation budget.
    /// </summary>
    public static bool Report(string name, double[] ms, double bytesPerIteration, double budgetMs, bool budgetIsP99 = true,
        double maxBytes = double.PositiveInfinity, params (string key, object value)[] counts)
    {
        var p50 = Percentile(ms, 50);
        var p99 = Percentile(ms, 99);
        var inTime = (budgetIsP99 ? p99 : p50) <= budgetMs;
        var values = new List<(string, object)>(counts)
        {
            ("p50_ms", p50), ("p99_ms", p99), ("bytes_per_frame", bytesPerIteration),
            (budgetIsP99 ? "budget_p99_ms" : "budget_p50_ms", budgetMs),
        };
        var bytesOk = bytesPerIteration <= maxBytes;
        if (!bytesOk) Console.Error.WriteLine($"{name}: {bytesPerIteration.ToString(CultureInfo.InvariantCulture)} bytes allocated a measured frame, the bar is {maxBytes.ToString(CultureInfo.InvariantCulture)}{(Check && StillAllocating ? " (listed as still allocating: not judged)" : "")}");
        return Line(name, bytesOk || (Check && StillAllocating), inTime, values.ToArray());
    }

    /// <summary>
    /// Prints each round's p50 and p99 and returns the round with the lowest p99: a loaded machine's stalls
    /// land in some rounds, the scene's own cost in all of them.
    /// </summary>
    public static double[] BestRound(string name, double[] times, int rounds, int roundFrames)
    {
        var best = 0;
        for (var r = 0; r < rounds; r++)
        {
            var round = times[(r * roundFrames)..((r + 1) * roundFrames)];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} round {r + 1}: p50 {Percentile(round, 50):F3} p99 {Percentile(round, 99):F3} ms"));
            if (Percentile(round, 99) < Percentile(times[(best * roundFrames)..((best + 1) * roundFrames)], 99)) best = r;
        }
        return times[(best * roundFrames)..((best + 1) * roundFrames)];
    }

    public static double Percentile(double[] values, double p)
    {
        var s = (double[])values.Clone();
        Array.Sort(s);
        return s[(int)Math.Clamp(Math.Ceiling(s.Length * p / 100.0) - 1, 0, s.Length - 1)];
    }

    private static string Format(object v) => v switch
    {
        double d => d.ToString(Math.Abs(d) >= 100 ? "F1" : "F4", CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.') is { Length: > 0 } t ? t : "0",
        float f => Format((double)f),
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => v.ToString() ?? "",
    };
}
