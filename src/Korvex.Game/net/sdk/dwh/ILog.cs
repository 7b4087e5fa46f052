/*
 * Declares the logging calls that DWHLog implements, one group per message kind.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The SDK's log operations; each returns at once, the message is built after the SDK start.</summary>
public interface ILog
{
    /// <summary>
    /// The name must have 1 to 50 characters; a longer one is dropped with a warning, not reported
    /// to the caller.
    /// </summary>
    void ActionLog(string actionName);
    void AdsLog(AdType type, string adWhere);
    /// <summary>
    /// Forms with maxPassedLevel first store it as the player's highest level, so headers of later
    /// messages carry it too.
    /// </summary>
    void AdsLog(int maxPassedLevel, AdType type, string adWhere);
    void AdsLog(AdType type, string adWhere, string adPrecision, string adCountry, double adRev, string adNetwork, string adMediation);
    void FunnelLog(string funnelName, string action, int priority);
    void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority);
    /// <summary>
    /// Once a level has been logged as Pass, further logs of it are rejected on this install.
    /// </summary>
    void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status);
    void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status);
    void PropertyLog(string name, string value, int priority);
    void PropertyLog(int maxPassedLevel, string name, string value, int priority);
    void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount);
    void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount);
    void SessionLog(int sessionTime, string gameMode);
    /// <summary>
    /// Whole seconds are used, and the fraction is dropped.
    /// </summary>
    void SessionLog(TimeSpan sessionTime, string gameMode);
    void SessionLog(int maxPassedLevel, int sessionTime, string gameMode);
}
