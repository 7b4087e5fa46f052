using Korvex.Engine.Core;

namespace Korvex.Game.Net;

/// <summary>The analytics facade. Until the SDK's senders exist, logs go to the local analytics log.</summary>
public static class VoranDWHLog
{
    public const int MinSessionSeconds = 5;
    public const int MaxSessionSeconds = 172800;

    /// <summary>Every analytics event recorded this run (name, parameters), newest last; tests and tools read it.</summary>
    public static readonly List<(string name, string parameters)> Recorded = new();

    static VoranDWHLog() => StaticReset.Register(Recorded.Clear);

    /// <summary>Session length per scene; times below 5 s or above two days are dropped as noise.</summary>
    public static void SessionLog(int sessionTime, string gameMod)
    {
        if (sessionTime < MinSessionSeconds || sessionTime > MaxSessionSeconds) return;
        Record("session-log", $"session={sessionTime}");
        Record("session_scene", $"{gameMod}={sessionTime}");
    }

    private static void Record(string name, string parameters)
    {
        Recorded.Add((name, parameters));
        Debug.Log($"analytics: {name} {parameters}");
    }
}
