namespace Korvex.Engine.Core;

/// <summary>The wall clock as the game sees it. Game code never reads DateTime.Now directly, so tests can set the time.</summary>
public interface IClockSource
{
    DateTime UtcNow { get; }
}

public sealed class SystemClockSource : IClockSource
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that only moves when told to.</summary>
public sealed class ManualClockSource : IClockSource
{
    public ManualClockSource(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public DateTime UtcNow { get; set; }
    public void Advance(TimeSpan by) => UtcNow += by;
}

public static class Clock
{
    private static IClockSource _source = new SystemClockSource();

    static Clock() => StaticReset.Register(() => _source = new SystemClockSource());

    public static IClockSource Source
    {
        get => _source;
        set => _source = value ?? new SystemClockSource();
    }

    public static DateTime UtcNow => _source.UtcNow;

    /// <summary>Local wall-clock time of the current source.</summary>
    public static DateTime Now => _source.UtcNow.ToLocalTime();
}
