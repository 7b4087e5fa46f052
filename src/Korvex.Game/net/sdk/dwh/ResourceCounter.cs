using System.Collections.Concurrent;
using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>Sums resource flows per key and sends one log per key every 5 s (and when the game stops).</summary>
public sealed class ResourceCounter : Singleton<ResourceCounter>
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(5);

    private readonly ConcurrentDictionary<ResourceInfo, long> countMap = new();

    public ResourceCounter()
    {
        new ScheduleAction(Flush, Period).Schedule();
        MainThreadQueue.Post(() => VoranMain.Instance.OnGameStop += (_, _) => Flush());
    }

    public int Count => countMap.Count;

    public void Summarize(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        countMap.AddOrUpdate(new ResourceInfo(flowType, itemType, itemId, currency), amount, (_, sum) => sum + amount);

    /// <summary>One log per key; a key that fails the checks ends this flush (its sum is lost, the rest wait).</summary>
    public void Flush()
    {
        foreach (var key in countMap.Keys.ToList())
        {
            if (!countMap.TryRemove(key, out var sum)) continue;
            try
            {
                MessageSender.Instance.Enqueue(new DwhResourceLog(key.FlowType, key.ItemType, key.ItemId, key.Currency, sum));
            }
            catch (DwhMessageException e)
            {
                Debug.LogWarning("analytics: " + e.Message);
                return;
            }
        }
    }
}
