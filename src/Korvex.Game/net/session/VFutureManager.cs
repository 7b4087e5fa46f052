namespace Korvex.Game.Net.Session;

/// <summary>
/// The futures waiting for acknowledgements. Each completes exactly once: with its answer, when its
/// expiry second has passed (the sweep), or when the connection is lost. Main thread only.
/// </summary>
public sealed class VFutureManager
{
    private static VFutureManager? _instance;

    static VFutureManager() => StaticReset.Register(() =>
    {
        _instance = null;
        SweepStepSeconds = 2f;
    });

    public static VFutureManager Instance => _instance ??= new VFutureManager();

    /// <summary>Game seconds the sweep waits after each expiry second it looks at.</summary>
    public static float SweepStepSeconds = 2f;

    private readonly Dictionary<string, VFuture> messageId2Future = new();
    private readonly SortedDictionary<long, HashSet<VFuture>> timeout2Futures = new();
    private Coroutine? _sweep;

    public int Count => messageId2Future.Count;

    /// <summary>Starts the sweep on the SDK host; a running sweep is kept.</summary>
    public void Start()
    {
        if (_sweep is not null) return;
        _sweep = VoranMain.Instance.StartCoroutine(Sweep());
    }

    public void Put(string messageId, VFuture future)
    {
        messageId2Future[messageId] = future;
        if (!timeout2Futures.TryGetValue(future.GetTimeOut(), out var set))
            timeout2Futures[future.GetTimeOut()] = set = new HashSet<VFuture>();
        set.Add(future);
    }

    public void OnResponse(CSSCResponse response)
    {
        if (response._id is null || !messageId2Future.Remove(response._id, out var future)) return;
        RemoveFromExpiry(future);
        future.CompleteWith(response);
    }

    /// <summary>Completes every waiting future as unanswered (the connection went away).</summary>
    public void DropAll()
    {
        var all = messageId2Future.Values.ToList();
        messageId2Future.Clear();
        timeout2Futures.Clear();
        foreach (var future in all) future.Expire();
    }

    /// <summary>One pass over the expiry seconds now due; the routine calls it between its waits.</summary>
    internal void ExpireDue(long expirySecond)
    {
        if (expirySecond >= VTime.CurrentTimeSec() || !timeout2Futures.Remove(expirySecond, out var set)) return;
        foreach (var future in set)
        {
            messageId2Future.Remove(future.GetMessageId());
            future.Expire();
        }
    }

    private void RemoveFromExpiry(VFuture future)
    {
        if (!timeout2Futures.TryGetValue(future.GetTimeOut(), out var set)) return;
        set.Remove(future);
        if (set.Count == 0) timeout2Futures.Remove(future.GetTimeOut());
    }

    private IEnumerator Sweep()
    {
        var shortWait = new WaitForSeconds(0.01f);
        while (true)
        {
            if (timeout2Futures.Count == 0)
            {
                yield return shortWait;
                continue;
            }
            foreach (var second in timeout2Futures.Keys.ToList())
            {
                if (second >= VTime.CurrentTimeSec()) break;
                ExpireDue(second);
                yield return new WaitForSeconds(SweepStepSeconds);
            }
            yield return shortWait;
        }
    }
}
