namespace Korvex.Game.Net.Session;

/// <summary>
/// One game-server session over a channel: the init handshake on every (re)connection, a ping every
/// <see cref="PingIntervalMs"/> from a thread of its own, important messages queued while the socket
/// is closed, acknowledgements the server asks for, and the server's close. Everything but the
/// keep-alive thread runs on the main thread; that thread only reads the two flags and emits.
/// </summary>
public class VSession
{
    /// <summary>Milliseconds between pings (the protocol's 5 s; tests shorten it).</summary>
    public static int PingIntervalMs = 5000;

    private static readonly List<VSession> Live = new();

    static VSession() => StaticReset.Register(() =>
    {
        StopAll();
        PingIntervalMs = 5000;
    });

    /// <summary>The started sessions, oldest first.</summary>
    public static VSession[] LiveSessions()
    {
        lock (Live) return Live.ToArray();
    }

    /// <summary>Stops every started session (the game is closing, or a test ends).</summary>
    public static void StopAll()
    {
        VSession[] live;
        lock (Live) live = Live.ToArray();
        foreach (var session in live) session.Stop();
    }

    protected readonly VChannel channel;
    protected readonly List<ISessionListener> listeners = new();
    protected readonly string sessionId = Guid.NewGuid().ToString();
    private volatile bool isStarted;
    private volatile bool forceDisconnected;
    private volatile bool stopped;
    private volatile bool awaitingReply;
    private volatile bool everOnline;
    protected int firstSession;
    protected readonly Queue<VMessage> importantQueue = new();
    private readonly ManualResetEventSlim _wake = new(false);
    private Thread? _keepAlive;

    public VSession(VChannel channel)
    {
        this.channel = channel;
        channel.SetSession(this);
    }

    public string GetSessionId() => sessionId;

    public bool IsActive() => isStarted;

    public bool IsOnline() => channel.IsOpen;

    /// <summary>True once the server has closed the session.</summary>
    public bool IsClosed => forceDisconnected;

    /// <summary>True from a connection until the server's init reply to it has been handled.</summary>
    public bool AwaitingInitReply => awaitingReply;

    /// <summary>True once the socket has connected at least once.</summary>
    public bool EverOnline => everOnline;

    public bool KeepAliveRunning => _keepAlive is { IsAlive: true };

    public int ImportantQueueCount => importantQueue.Count;

    public VChannel Channel => channel;

    public virtual void Start()
    {
        lock (Live) Live.Add(this);
        channel.Start();
        _keepAlive = new Thread(KeepAlive) { IsBackground = true, Name = "session keep-alive" };
        _keepAlive.Start();
    }

    /// <summary>Ends the session with the game: the keep-alive thread stops and the channel closes for good.</summary>
    public void Stop()
    {
        if (stopped) return;
        stopped = true;
        lock (Live) Live.Remove(this);
        _wake.Set();
        channel.Shutdown();
        _keepAlive?.Join(1000);
    }

    private void KeepAlive()
    {
        while (!forceDisconnected && !stopped)
        {
            // nothing is sent while the socket is down: pings are not worth holding for a reconnect
            if (channel.IsOpen) Send(new VPing());
            _wake.Wait(PingIntervalMs);
        }
    }

    /// <summary>A new connection attempt now (a player's reconnect), unless connected, stopped or closed by the server.</summary>
    public void ReconnectNow()
    {
        if (!stopped && !forceDisconnected) channel.ReconnectNow();
    }

    public virtual void OnChannelConnected()
    {
        if (stopped) return;
        everOnline = true;
        awaitingReply = true;
        channel.SendMessage(AccountController.instance.GetCSInitSession(sessionId));
        foreach (var listener in listeners.ToList()) listener.OnChannelConnected(this);
    }

    public virtual void OnChannelDisconnected()
    {
        if (!forceDisconnected) channel.Reconnect();
        VFutureManager.Instance.DropAll();
        foreach (var listener in listeners.ToList()) listener.OnChannelDisconnected(this);
    }

    public virtual void OnMessage(SCMessage message)
    {
        if (message is SCCloseSession)
        {
            forceDisconnected = true;
            _wake.Set();
            channel.Disconnect();
            return;
        }
        var id = message._id;
        if (message.r == AckMode.OnReceipt) Send(new CSSCResponse(id, true, "", ""));
        message.OnData();
        if (message is SCInitSession) awaitingReply = false;
        if (message.r == AckMode.AfterHandling) Send(new CSSCResponse(id, true, "", ""));
    }

    /// <summary>Sent only once the session has started; otherwise dropped. Pings, acknowledgements and future sends use it.</summary>
    public virtual void Send(VMessage message)
    {
        if (isStarted && !forceDisconnected && !stopped) channel.SendMessage(message);
    }

    public virtual void SetTimeout(int sec)
    {
    }

    public virtual void NewSession()
    {
        isStarted = true;
        importantQueue.Clear();
        forceDisconnected = false;
        foreach (var listener in listeners.ToList())
        {
            if (firstSession == 0) listener.onFirstSession(this);
            listener.OnNewSession(this);
        }
        firstSession++;
    }

    public virtual void ContinueCurrentSession()
    {
        while (importantQueue.Count > 0) channel.SendMessage(importantQueue.Dequeue());
        foreach (var listener in listeners.ToList()) listener.OnContinueCurrentSession(this);
    }

    public void Send(VMessage message, bool important)
    {
        if (!isStarted || forceDisconnected || stopped) return;
        if (!important || channel.IsOpen) channel.SendMessage(message);
        else importantQueue.Enqueue(message);
    }

    public VFuture Send(VMessage message, VFuture future, int timeOut)
    {
        if (ReferenceEquals(future, VFuture.RECEIVED)) message.r = AckMode.OnReceipt;
        else if (ReferenceEquals(future, VFuture.PROCESSED)) message.r = AckMode.AfterHandling;
        message._id = Guid.NewGuid().ToString();
        Send(message);
        var made = new VFuture(message._id, timeOut);
        VFutureManager.Instance.Put(message._id, made);
        return made;
    }

    public VFuture Send(VMessage message, VFuture future) => Send(message, future, 5);

    public void AddListener(ISessionListener listener) => listeners.Add(listener);

    public void RemoveListener(ISessionListener listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public List<ISessionListener> getListeners() => listeners;
}
