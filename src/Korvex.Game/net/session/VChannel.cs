namespace Korvex.Game.Net.Session;

/// <summary>A transport bound to one session. Its notifications reach the session on the main thread.</summary>
public abstract class VChannel
{
    protected VSession? session;

    public virtual void Start()
    {
    }

    public virtual void Reconnect()
    {
    }

    /// <summary>A connection attempt at once, in place of the rest of a reconnect wait; nothing while connected.</summary>
    public virtual void ReconnectNow() => Reconnect();

    public virtual void Disconnect()
    {
    }

    public abstract void SendMessage(VMessage message);

    /// <summary>True while the transport is connected. Safe from any thread.</summary>
    public abstract bool IsOpen { get; }

    /// <summary>Ends the transport for good (the game is closing); nothing reconnects after it.</summary>
    public virtual void Shutdown() => Disconnect();

    public void Send(VMessage message) => SendMessage(message);

    public void OnConnected() => session?.OnChannelConnected();

    public void OnDisconnected() => session?.OnChannelDisconnected();

    public VSession? GetSession() => session;

    public void SetSession(VSession value) => session = value;

    public void OnMessage(SCMessage message)
    {
        if (session is null) return;
        if (message is SCInitSession init)
        {
            // the session is active before the game's session-start logic runs
            if (init.state != SCInitSession.STATE_NEW_SESSION) session.ContinueCurrentSession();
            else session.NewSession();
        }
        session.OnMessage(message);
    }
}
