/*
 * Links player actions into a chain, each log naming the previous action, the new one and the
 * milliseconds between them. The chain is static and shared by threads, so the constructor reads
 * and advances it under one lock. The first log built also hooks the host's stop and continue
 * events, which then add GameStop and GameContinue links of their own.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>A move from one player action to the next, with the time between them.</summary>
public sealed class DwhActionLog : DwhMessage
{
    private static readonly object Chain = new();
    private static string? _sessionGuid;
    private static string _lastAction = "GameStart";
    private static long? _lastActionTime;
    private static bool _listening;

    static DwhActionLog() => StaticReset.Register(() =>
    {
        _sessionGuid = null;
        _lastAction = "GameStart";
        _lastActionTime = null;
        _listening = false;
    });

    /// <summary>A new id per process, made at the first action log.</summary>
    public static string SessionGuid
    {
        get
        {
            lock (Chain) return _sessionGuid ??= Guid.NewGuid().ToString();
        }
    }

    public string aFrom;
    public int priority;
    public int sessionId;
    public long aTime;
    public string aTo;
    public string sessionUid;

    public DwhActionLog(string actionName) : base("/action-log")
    {
        // Checked before the chain is touched, so a rejected name does not become the next log's
        // aFrom.
        DwhChecks.Length("actionName", KindName, actionName, 50);
        sessionUid = SessionGuid;
        aTo = actionName;
        sessionId = PlayerParams.SessionId;
        var now = VTime.CurrentTimeMillis();
        lock (Chain)
        {
            aFrom = _lastAction;
            // The first action is measured from the SDK start, which is kept in seconds: start 100
            // and now 103500 ms give 3500.
            aTime = now - (_lastActionTime ?? PlayTimeCounter.SessionStartTime * 1000);
            _lastActionTime = now;
            _lastAction = actionName;
        }
        Listen();
    }

    public override DataWrapper Wrap() => new ActionLogWrapper(GetType().Name, GetAPI(), ToJson());

    private static void Listen()
    {
        lock (Chain)
        {
            // The flag is set under the lock before posting, so later logs, including those built
            // by the handlers themselves, add no second pair of handlers.
            if (_listening) return;
            _listening = true;
        }
        MainThreadQueue.Post(() =>
        {
            var host = VoranMain.Instance;
            host.OnGameContinue += (_, _) => Build("GameContinue", MessageSender.Instance.Enqueue);
            // Sent directly rather than queued, on its own thread because Send blocks until the
            // request ends.
            host.OnGameStop += (_, _) => new Thread(() => Build("GameStop", m => m.Wrap().Send())) { IsBackground = true }.Start();
        });
    }

    private static void Build(string action, Action<DwhActionLog> then)
    {
        try
        {
            then(new DwhActionLog(action));
        }
        catch (Exception e) when (e is DwhMessageException or HttpRequestException)
        {
        }
    }
}
