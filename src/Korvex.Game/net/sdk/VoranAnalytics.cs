/*
 * Forwards the service's calls to the static VoranDWHLog and keeps no state, so one shared
 * Instance is enough.
 */
namespace Korvex.Game.Net.Sdk;

/// <summary>The analytics service on the local analytics log.</summary>
public sealed class VoranAnalytics : IAnalyticsService
{
    public static readonly VoranAnalytics Instance = new();

    public void SessionLog(int sessionTime, string gameMod) => VoranDWHLog.SessionLog(sessionTime, gameMod);

    /// <summary>
    /// Without a level argument, VoranDWHLog fills in the player's highest playable chapter.
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        VoranDWHLog.ResourceLog(flowType, itemType, itemId, currency, amount);

    public void ResourceLog(int level, FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        VoranDWHLog.ResourceLog(level, flowType, itemType, itemId, currency, amount);

    /// <summary>
    /// Entries are filtered and truncated one by one: 2.7 is logged as 2, 0 is left out.
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValueSimple> entries) =>
        VoranDWHLog.ResourceLog(flowType, itemType, itemId, entries);
}
