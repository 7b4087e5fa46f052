namespace Korvex.Game.Core.Services;

/// <summary>The analytics events the game sends: session lengths and resource flows.</summary>
public interface IAnalyticsService
{
    /// <summary>Time spent in a scene, in seconds.</summary>
    void SessionLog(int sessionTime, string gameMod);

    /// <summary>One resource flow at the player's current level.</summary>
    void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount);

    void ResourceLog(int level, FlowType flowType, string itemType, string itemId, string currency, long amount);

    /// <summary>Every entry of a list, one flow each, its kind's name as the currency.</summary>
    void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValueSimple> entries);
}
