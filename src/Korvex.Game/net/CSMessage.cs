using System.Text.Json.Serialization;

namespace Korvex.Game.Net;

/// <summary>A client message: emitted under its event name with its public fields as the JSON payload.</summary>
public abstract class CSMessage : VMessage
{
    public enum TransportType
    {
        TCP = 0,
        UDP = 1,
    }

    protected CSMessage(string eventName) => EventName = eventName;

    [JsonIgnore]
    public string EventName { get; }

    public override string GetEvent() => EventName;

    public virtual void Send() => SocketClient.Send(this);

    public virtual void Send(bool important) => SocketClient.Send(this, important);

    public VFuture? Send(VFuture future, int timeOut) => SocketClient.Send(this, future, timeOut);

    public VFuture? Send(VFuture future) => SocketClient.Send(this, future);

    /// <summary>Over the session (TCP) or the UDP test transport, which exists only in a development run or a test.</summary>
    public void Send(TransportType transportType)
    {
        if (transportType == TransportType.TCP)
        {
            Send();
            return;
        }
        if (!Udp.TestTransport.Enabled)
        {
            Debug.LogWarning($"{EventName}: the UDP test transport runs only with --dev, message dropped");
            return;
        }
        try
        {
            Udp.UDPNetworkManager.Instance.Send(this);
        }
        catch (System.Net.Sockets.SocketException e)
        {
            Debug.LogWarning($"{EventName}: no UDP test transport ({e.SocketErrorCode}), message dropped");
        }
    }
}
