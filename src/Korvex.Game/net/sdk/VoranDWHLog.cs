using Korvex.Engine.Core;
namespace Korvex.Game.Net.Sdk;

/// <summary>The local analytics log behind <see cref="VoranAnalytics"/>; until the SDK's senders exist, every event lands here.</summary>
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

    /// <summary>One resource flow (a source or a sink of one currency); amounts of 0 or less are not logged.</summary>
    public static void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        ResourceLog(PlayerLevel(), flowType, itemType, itemId, currency, amount);

    public static void ResourceLog(int level, FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        if (amount <= 0) return;
        Record("resource-log", $"level={level} flow={flowType} itemType={itemType} itemId={itemId} currency={currency} amount={amount}");
    }

    /// <summary>One entry: its kind's analytics name is the currency.</summary>
    public static void ResourceLog(FlowType flowType, string itemType, string itemId, ResourceValueSimple entry) =>
        ResourceLog(flowType, itemType, itemId, ResourceConstants.GetResourceName(entry.type), (long)entry.value);

    /// <summary>Every entry of a list, one log each.</summary>
    public static void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValueSimple> entries)
    {
        foreach (var entry in entries) ResourceLog(flowType, itemType, itemId, entry);
    }

    // the player's level in the logs is the highest chapter they may play
    private static int PlayerLevel() => GameServices.Profile.MaxChapterCanPlay;

    private static void Record(string name, string parameters)
    {
        Recorded.Add((name, parameters));
        Debug.Log($"analytics: {name} {parameters}");
    }
}
