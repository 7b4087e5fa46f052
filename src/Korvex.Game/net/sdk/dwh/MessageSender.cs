using Korvex.Game.Net.Sdk.Actions;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>
/// Queues the logs and posts them every 5 s on a pool thread; three failures in a row end a flush and
/// slow later flushes to every 30 s. While the game is stopped the queue waits in the SDK store. With
/// no analytics host set, logs are written to the local log and go no further.
/// </summary>
public sealed class MessageSender : Singleton<MessageSender>
{
    public const string CachedRequestList = "Request_Queue";
    public const int MaxSize = 100;
    public const int FailuresToSlowDown = 3;
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan SlowPeriod = TimeSpan.FromSeconds(30);

    private readonly VLimitQueue<DataWrapper> waitingQueue = new(MaxSize);
    private readonly RepeatAction flushing;

    public MessageSender()
    {
        flushing = new RepeatAction(Flush, Period);
        flushing.Schedule();
        Restore();
        MainThreadQueue.Post(() =>
        {
            var host = VoranMain.Instance;
            host.OnGameStop += (_, _) => SaveRequest();
            host.OnGameContinue += (_, _) => Restore();
        });
    }

    public int Count => waitingQueue.Count;

    public TimeSpan FlushPeriod => flushing.Period;

    public void Enqueue(DwhMessage message)
    {
        var wrapper = message.Wrap();
        if (wrapper.URL.Length == 0)
        {
            Debug.Log($"analytics (local): {wrapper.MessageType} {wrapper.Data}");
            return;
        }
        waitingQueue.Enqueue(wrapper);
    }

    /// <summary>Sends until the queue is empty or three sends in a row have failed.</summary>
    public void Flush()
    {
        var failures = 0;
        while (failures < FailuresToSlowDown && waitingQueue.TryDequeue(out var wrapper))
        {
            if (wrapper.Send())
            {
                failures = 0;
                continue;
            }
            wrapper.failCount++;
            if (wrapper.MayRetry) waitingQueue.Enqueue(wrapper);
            failures++;
        }
        if (failures >= FailuresToSlowDown) flushing.Period = SlowPeriod;
    }

    /// <summary>At a stop: the whole queue into the store.</summary>
    public void SaveRequest() => VData.Instance.Save(CachedRequestList, waitingQueue.Clear());

    /// <summary>At creation and at a continue: the saved requests back on the queue, the key deleted.</summary>
    public void Restore()
    {
        VData.Instance.ComputeIfPresent<List<DataWrapper>>(CachedRequestList, saved =>
        {
            // the store is a plain file: only requests for the analytics host set now may leave the device
            var kept = saved.Where(w => w.ForCurrentHost).ToList();
            if (kept.Count < saved.Count) Debug.Log($"analytics: {saved.Count - kept.Count} kept request(s) for another host dropped");
            waitingQueue.EnqueueAll(kept);
            VData.Instance.Delete(CachedRequestList);
        });
    }
}
