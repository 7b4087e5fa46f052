/*
 * Turns game calls into analytics messages without building them on the caller's thread. Most
 * operations hand Defer a lambda that constructs one DwhMessage kind; when it runs, the
 * constructor fills the header and checks the fields, and the result goes to MessageSender's
 * queue. Resource flows go to ResourceCounter instead, which builds its own messages from the
 * sums. Overloads taking maxPassedLevel store it in PlayerParams and then call the plain form.
 */
using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>
/// The SDK's log interface. Messages are built on a pool thread once the SDK start has succeeded, so
/// the header describes a started SDK; a message failing its checks is dropped there. Resource flows
/// are summed first (<see cref="ResourceCounter"/>).
/// </summary>
public sealed class DWHLog : Singleton<DWHLog>, ILog
{
    public static ILog Log => Instance;

    public void ActionLog(string actionName) => Defer(() => new DwhActionLog(actionName));

    public void AdsLog(AdType type, string adWhere) => Defer(() => new DwhAdLog(type, adWhere));

    public void AdsLog(int maxPassedLevel, AdType type, string adWhere)
    {
        // Written at once, while the header reads it only when the message is built. Two calls
        // made before the SDK start, with levels 4 and 5, can therefore both carry 5.
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        AdsLog(type, adWhere);
    }

    public void AdsLog(AdType type, string adWhere, string adPrecision, string adCountry, double adRev, string adNetwork, string adMediation) =>
        Defer(() => new DwhAdLog(type, adWhere, adPrecision, adCountry, adRev, adNetwork, adMediation));

    public void FunnelLog(string funnelName, string action, int priority) => Defer(() => new DwhFunnelLog(funnelName, action, priority));

    public void FunnelLog(int maxPassedLevel, string funnelName, string action, int priority)
    {
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        FunnelLog(funnelName, action, priority);
    }

    public void LevelLog(int level, int duration, int wave, string difficulty, LevelStatus status) =>
        Defer(() => new DwhLevelLog(level, duration, wave, difficulty, status));

    /// <summary>
    /// The cast cuts fractions off: 59.9 s is logged as 59.
    /// </summary>
    public void LevelLog(int level, TimeSpan duration, int wave, string difficulty, LevelStatus status) =>
        LevelLog(level, (int)duration.TotalSeconds, wave, difficulty, status);

    public void PropertyLog(string name, string value, int priority) => Defer(() => new DwhPropertyLog(name, value, priority));

    public void PropertyLog(int maxPassedLevel, string name, string value, int priority)
    {
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        PropertyLog(name, value, priority);
    }

    /// <summary>
    /// Not deferred here: the amount is added to its key's sum before this returns.
    /// </summary>
    public void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        ResourceCounter.Instance.Summarize(flowType, itemType, itemId, currency, amount);

    public void ResourceLog(int maxPassedLevel, FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        ResourceLog(flowType, itemType, itemId, currency, amount);
    }

    public void SessionLog(int sessionTime, string gameMode) => Defer(() => new DwhSessionLog(sessionTime, gameMode));

    /// <summary>
    /// Truncation matters at the lower bound: 4.9 s becomes 4, which DwhSessionLog rejects.
    /// </summary>
    public void SessionLog(TimeSpan sessionTime, string gameMode) => SessionLog((int)sessionTime.TotalSeconds, gameMode);

    public void SessionLog(int maxPassedLevel, int sessionTime, string gameMode)
    {
        PlayerParams.MaxPassedLevel = maxPassedLevel;
        SessionLog(sessionTime, gameMode);
    }

    /// <summary>
    /// The constructor runs inside the action, so its check failures surface here as a warning and
    /// never reach the caller that logged the event.
    /// </summary>
    private static void Defer(Func<DwhMessage> build) => new WaitInit(() =>
    {
        try
        {
            MessageSender.Instance.Enqueue(build());
        }
        catch (DwhMessageException e)
        {
            Debug.LogWarning("analytics: " + e.Message);
        }
    }).Schedule();
}
