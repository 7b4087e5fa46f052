using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>
/// Sums resource flows per key and sends one log per key every 5 s (and when the game stops), in the order
/// the keys were first summed: a node's reward logs keep the reward list's order from run to run.
/// </summary>
public sealed class ResourceCounter : Singleton<ResourceCounter>
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(5);

    // summed on the game's thread, flushed on a pool thread; a hashed map gave its keys in string-hash order, new each process
    private readonly OrderedDictionary<ResourceInfo, long> countMap = new();

    public ResourceCounter()
    {
        new ScheduleAction(Flush, Period).Schedule();
        MainThreadQueue.Post(() => VoranMain.Instance.OnGameStop += (_, _) => Flush());
    }

    public int Count
    {
        get { lock (countMap) return countMap.Count; }
    }

    public void Summarize(FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        var key = new ResourceInfo(flowType, itemType, itemId, currency);
        lock (countMap) countMap[key] = countMap.TryGetValue(key, out var sum) ? sum + amount : amount;
    }

    /// <summary>One log per key; a key that fails the checks ends this flush (its sum is lost, the rest wait).</summary>
    public void Flush()
    {
        int pending;
        lock (countMap) pending = countMap.Count;
        // keys summed during the flush come after these and wait for the next one
        for (; pending > 0; pending--)
        {
            KeyValuePair<ResourceInfo, long> first;
            lock (countMap)
            {
                if (countMap.Count == 0) return;
                first = countMap.GetAt(0);
                countMap.RemoveAt(0);
            }
            var key = first.Key;
            try
            {
                MessageSender.Instance.Enqueue(new DwhResourceLog(key.FlowType, key.ItemType, key.ItemId, key.Currency, first.Value));
            }
            catch (DwhMessageException e)
            {
                Debug.LogWarning("analytics: " + e.Message);
                return;
            }
        }
    }
}
