using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text.Json;
using SocketIOClient;
using SocketIOClient.Common;

namespace Korvex.Game.Net.Session;

/// <summary>
/// The session's channel over Socket.IO (WebSocket only). The socket client's own reconnection is off:
/// this channel reconnects with <see cref="ReconnectPolicy"/> when the session asks, holds emits made
/// while no transport is connected and sends them once the next init has gone out. An emit that fails
/// because the transport has gone is a lost connection (the socket client does not always report a
/// close by the server): the message is held with the rest and the channel reconnects. Every notification
/// and message is handed to the main thread; a payload that is too large, is not JSON, names no known
/// event or does not convert into its class is logged and dropped, and the socket stays open.
/// </summary>
public sealed class VSocketIOChannel : VChannel
{
    /// <summary>Emits held while the socket is down; past this the oldest go (the sequence rule repairs them).</summary>
    public const int HeldLimit = 1000;

    public readonly string uri;
    public readonly ReconnectPolicy policy;

    private readonly Uri _server;
    private readonly object _lock = new();
    // in the order the messages were sent: an emit that failed goes back ahead of later ones
    private readonly List<Held> _held = new();
    private long _sendOrder;
    private SocketIO? socketManager;
    private int _generation;
    private int _attempt;
    // a reconnect wait still pending when a connection is tried at once is void
    private int _waitEpoch;
    private volatile bool _open;
    private volatile bool _closed;
    private volatile bool _reconnectPending;

    /// <summary>How many times the socket has connected; tests read it.</summary>
    public int ConnectCount { get; private set; }

    public VSocketIOChannel(string uri, ReconnectPolicy? policy = null, bool? allowInsecure = null)
    {
        this.uri = uri;
        this.policy = policy ?? new ReconnectPolicy();
        _server = ServerAddress.Parse(uri, allowInsecure);
    }

    public override bool IsOpen => _open;

    public override void Start() => Connect();

    public override void Reconnect()
    {
        if (_closed || _reconnectPending) return;
        _reconnectPending = true;
        var delay = policy.DelayMs(_attempt++);
        int epoch;
        lock (_lock) epoch = _waitEpoch;
        _ = Task.Delay(delay).ContinueWith(_ =>
        {
            lock (_lock)
            {
                if (epoch != _waitEpoch) return;
                _reconnectPending = false;
            }
            if (!_closed) Connect();
        }, TaskScheduler.Default);
    }

    public override void ReconnectNow()
    {
        if (_closed || _open) return;
        lock (_lock)
        {
            _waitEpoch++;
            _reconnectPending = false;
        }
        _attempt = 0;
        Connect();
    }

    public override void Disconnect() => Close(notify: true);

    // quietly: the game is closing and nobody is left to hear of it
    public override void Shutdown() => Close(notify: false);

    private void Close(bool notify)
    {
        _closed = true;
        _open = false;
        SocketIO? old;
        lock (_lock)
        {
            old = socketManager;
            socketManager = null;
            _generation++;
        }
        if (old is null) return;
        // the session hears of it as a loss; being closed, nothing reconnects
        if (notify) MainThreadQueue.Post(OnDisconnected);
        _ = DisposeAsync(old);
    }

    public override void SendMessage(VMessage message)
    {
        JsonElement payload;
        try
        {
            payload = JsonSerializer.SerializeToElement(message, message.GetType(), WireJson.Write);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Post(() => Debug.LogError($"{message.GetEvent()}: cannot be written as JSON, dropped: {e.Message}"));
            return;
        }
        if (_closed) return;
        var item = new Held(Interlocked.Increment(ref _sendOrder), message.GetEvent(), payload);
        if (!_open) Hold(item);
        else Emit(item);
    }

    private readonly record struct Held(long order, string evt, JsonElement payload);

    private void Hold(Held item)
    {
        var dropped = new List<string>();
        lock (_held)
        {
            var at = _held.Count;
            while (at > 0 && _held[at - 1].order > item.order) at--;
            _held.Insert(at, item);
            while (_held.Count > HeldLimit)
            {
                dropped.Add(_held[0].evt);
                _held.RemoveAt(0);
            }
        }
        foreach (var evt in dropped) Post(() => Debug.LogWarning($"{evt}: held too long while offline, dropped"));
    }

    private bool TakeHeld(out Held item)
    {
        lock (_held)
        {
            item = _held.Count > 0 ? _held[0] : default;
            if (_held.Count == 0) return false;
            _held.RemoveAt(0);
            return true;
        }
    }

    private void FlushHeld()
    {
        while (_open && TakeHeld(out var item)) Emit(item);
    }

    private void Emit(Held item)
    {
        SocketIO? socket;
        int generation;
        Task task;
        lock (_lock)
        {
            socket = socketManager;
            generation = _generation;
            if (socket is null)
            {
                Hold(item);
                return;
            }
            task = socket.EmitAsync(item.evt, new object[] { item.payload });
        }
        task.ContinueWith(t => EmitFailed(item, generation, t.Exception?.GetBaseException()),
            TaskContinuationOptions.OnlyOnFaulted);
    }

    private void EmitFailed(Held item, int generation, Exception? error)
    {
        Post(() => Debug.LogWarning($"{item.evt}: emit failed: {error?.Message}"));
        if (_closed || !TransportGone(error)) return;
        // it never reached the server: it goes with the others after the reconnect
        Hold(item);
        Lost(generation, $"emit failed: {error!.Message}");
        // a late failure on a socket already replaced by an open one
        if (_open) FlushHeld();
    }

    private static bool TransportGone(Exception? error) =>
        error is WebSocketException or IOException or SocketException or ObjectDisposedException or InvalidOperationException;

    private void Connect()
    {
        var options = new SocketIOOptions
        {
            Path = _server.AbsolutePath,
            Transport = TransportProtocol.WebSocket,
            AutoUpgrade = false,
            Reconnection = false,
            EIO = EngineIO.V4,
            ConnectionTimeout = TimeSpan.FromMilliseconds(policy.ConnectTimeoutMs),
        };
        var socket = new SocketIO(new Uri(_server.GetLeftPart(UriPartial.Authority)), options);
        int generation;
        SocketIO? previous;
        lock (_lock)
        {
            if (_closed)
            {
                socket.Dispose();
                return;
            }
            // a socket whose connect failed or is still trying goes: only the newest counts
            previous = socketManager;
            socketManager = socket;
            generation = ++_generation;
        }
        if (previous is not null) _ = DisposeAsync(previous);
        socket.OnConnected += (_, _) => Post(() => Connected(generation));
        socket.OnDisconnected += (_, reason) => Lost(generation, reason);
        socket.OnError += (_, error) => Post(() => Debug.LogWarning($"Game server: {error}"));
        socket.OnAny((evt, context) =>
        {
            try
            {
                Receive(generation, evt, context);
            }
            catch (Exception e)
            {
                // nothing the server sends may take the receive loop down
                Post(() => Debug.LogWarning($"{Short(evt)}: message dropped: {e.GetBaseException().Message}"));
            }
            return Task.CompletedTask;
        });
        socket.ConnectAsync().ContinueWith(t =>
        {
            if (!t.IsFaulted && !t.IsCanceled) return;
            Post(() => Debug.LogWarning($"Game server {_server}: cannot connect ({t.Exception?.GetBaseException().Message ?? "cancelled"})"));
            if (IsCurrent(generation)) Reconnect();
        }, TaskScheduler.Default);
    }

    private bool IsCurrent(int generation)
    {
        lock (_lock) return generation == _generation && !_closed;
    }

    private void Connected(int generation)
    {
        if (!IsCurrent(generation)) return;
        _attempt = 0;
        _open = true;
        ConnectCount++;
        OnConnected();
        // held emits go after the init, so the server knows who they come from
        FlushHeld();
    }

    private void Lost(int generation, string reason)
    {
        SocketIO? old;
        // once per connection, whether the socket client or a failed emit tells of it first
        lock (_lock)
        {
            if (generation != _generation || _closed) return;
            _open = false;
            old = socketManager;
            socketManager = null;
            _generation++;
        }
        if (old is not null) _ = DisposeAsync(old);
        Post(() =>
        {
            Debug.LogWarning($"Game server connection lost ({reason})");
            OnDisconnected();
        });
    }

    private void Receive(int generation, string evt, IEventContext context)
    {
        if (!IsCurrent(generation)) return;
        var type = VClientManager.Instance.getEventType(evt);
        if (type is null)
        {
            Post(() => Debug.LogWarning($"Game server sent unknown event \"{Short(evt)}\": dropped"));
            return;
        }
        string raw;
        try
        {
            raw = context.RawText;
        }
        catch (Exception e)
        {
            Post(() => Debug.LogWarning($"{evt}: unreadable payload dropped: {e.Message}"));
            return;
        }
        if (!WireJson.TryMessageObject(raw, out var element, out var error) || WireJson.Decode(type, element, out error) is not { } message)
        {
            Post(() => Debug.LogWarning($"{evt}: malformed message dropped: {error}"));
            return;
        }
        Post(() =>
        {
            if (IsCurrent(generation)) OnMessage(message);
        });
    }

    private static string Short(string text) => text.Length <= 64 ? text : text[..64] + "…";

    private static void Post(Action work) => MainThreadQueue.Post(work);

    private static async Task DisposeAsync(SocketIO socket)
    {
        try
        {
            await socket.DisconnectAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            // the socket is going away either way
        }
        socket.Dispose();
    }
}
