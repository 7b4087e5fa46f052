namespace Korvex.Engine.Services;

/// <summary>The mobile analytics SDK's event call, kept as a local log: an event name and one named integer.</summary>
public static class AnalyticsEvents
{
    public static readonly List<(string name, string parameter, long value)> Logged = new();

    static AnalyticsEvents() => StaticReset.Register(Logged.Clear);

    public static void LogEvent(string name, string parameter, long value)
    {
        lock (Logged) Logged.Add((name, parameter, value));
        Debug.Log($"analytics event: {name} {parameter}={value}");
    }
}
