namespace Korvex.Game.Net;

/// <summary>
/// The game's one way to send, and the session's listener. Each message sent is also kept in
/// <see cref="Outbox"/> (the newest <see cref="OutboxLimit"/>, its own members without the envelope) so
/// tools and tests can see what went out, whether or not a session carried it.
/// </summary>
public sealed class NetworkController : NMSingleton<NetworkController>, ISessionListener
{
    public const int OutboxLimit = 512;

    private readonly List<OutgoingMessage> _outbox = new();
    private ConnectState _connectState = ConnectState.DisConnect;

    public IReadOnlyList<OutgoingMessage> Outbox => _outbox;

    /// <summary>Raised with the new state on every change of <see cref="ConnectState"/>.</summary>
    public event Action<ConnectState>? onConnectStateChage;

    /// <summary>Raised once, at the first new session of the process.</summary>
    public event Action? OnFirstInitSession;

    public ConnectState ConnectState
    {
        get => _connectState;
        set
        {
            if (_connectState == value) return;
            _connectState = value;
            onConnectStateChage?.Invoke(value);
        }
    }

    public void SendMessage(CSMessage message)
    {
        message.Send();
        Record(message);
    }

    public void SendMessage(CSMessage message, bool important)
    {
        message.Send(important);
        Record(message);
    }

    public void ClearOutbox() => _outbox.Clear();

    private void Record(CSMessage message)
    {
        if (_outbox.Count == OutboxLimit) _outbox.RemoveAt(0);
        _outbox.Add(new OutgoingMessage(message.EventName, WireJson.Content(message), message));
    }

    public void OnChannelConnected(VSession session)
    {
        Debug.Log("OnChannelConnected");
        ConnectState = ConnectState.Connected;
    }

    public void OnChannelDisconnected(VSession session)
    {
        Debug.Log("OnChannelDisconnected");
        ConnectState = ConnectState.DisConnect;
    }

    public void OnTimeout(VSession session) => Debug.Log("OnTimeout");

    public void OnNewSession(VSession session)
    {
        Debug.Log("OnNewSession");
        SocketClient.SetActiveSession(session);
        VFutureManager.Instance.Start();
    }

    public void OnContinueCurrentSession(VSession session)
    {
        Debug.Log("OnContinueCurrentSession");
        ConnectState = ConnectState.Connected;
    }

    public void onFirstSession(VSession session)
    {
        Debug.Log("onFirstSession");
        OnFirstInitSession?.Invoke();
    }
}
