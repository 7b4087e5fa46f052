using System.Diagnostics;

namespace Korvex.Game.Net.Sdk;

/// <summary>The SDK's time helpers, on the engine's clock so tests can set the time.</summary>
public static class VTime
{
    public static long CurrentTimeMillis() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();

    public static long CurrentTimeSec() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Today's local date.</summary>
    public static DateTime Today => Clock.Now.Date;

    public static long NanoTime() => (long)(Stopwatch.GetTimestamp() * (1_000_000_000.0 / Stopwatch.Frequency));

    public static string DateToString(DateTime dateTime) => dateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static DateTime StringToDate(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
