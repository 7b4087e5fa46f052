using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvex.Game.Net.Udp;

/// <summary>
/// The UDP test transport: a client message goes to the test host as one ASCII datagram,
/// "event:sessionId:JSON"; datagrams "event:JSON" from that host are handled as server messages.
/// The socket is bound to loopback and connected to the test host, and only datagrams from the test
/// host's address and port are read. Only the sample messages (<see cref="AcceptedEvents"/>) are taken:
/// nothing that drives the session or the profile may come this way, since a datagram has no session
/// and no acknowledgement. The receive routine polls the non-blocking socket on the SDK host, so
/// nothing runs off the main thread.
/// </summary>
public sealed class UDPNetworkManager
{
    public const string Separator = ":";
    public const int MaxDatagram = 65507;
    public const float PollSeconds = 0.01f;
    // a flood cannot hold a frame for long: the rest waits for the next look
    private const int MaxPerLook = 64;

    public static readonly IReadOnlySet<string> AcceptedEvents = new HashSet<string>(StringComparer.Ordinal) { "s_chat", "sc_0.1" };

    private static UDPNetworkManager? _instance;

    static UDPNetworkManager() => StaticReset.Register(() =>
    {
        _instance?.Close();
        _instance = null;
    });

    public static bool HasInstance => _instance is not null;

    /// <summary>Made on first use; only in a development run or a test (<see cref="TestTransport.Enabled"/>).</summary>
    public static UDPNetworkManager Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            if (!TestTransport.Enabled) throw new InvalidOperationException("the UDP test transport runs only with --dev");
            var made = new UDPNetworkManager(TestTransport.Host, TestTransport.UdpPort);
            made.Init();
            return _instance = made;
        }
    }

    private readonly IPAddress _serverIp;
    private readonly IPEndPoint _hostEndPoint;
    private readonly byte[] _buffer = new byte[MaxDatagram];
    private Socket? _client;
    private IPEndPoint? _localIpPort;
    private Coroutine? _receive;

    private UDPNetworkManager(IPAddress serverIp, int port)
    {
        _serverIp = serverIp;
        _hostEndPoint = new IPEndPoint(serverIp, port);
    }

    public IPEndPoint HostEndPoint => _hostEndPoint;

    /// <summary>The test host address with this socket's port: where the test host sends to.</summary>
    public IPEndPoint? LocalEndPoint => _localIpPort;

    /// <summary>Datagrams handled and dropped so far (tests and the log read them).</summary>
    public int Handled { get; private set; }
    public int Dropped { get; private set; }

    private void Init()
    {
        var loopback = _serverIp.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Loopback : IPAddress.Loopback;
        var socket = new Socket(_serverIp.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(new IPEndPoint(loopback, 0));
            socket.Connect(_hostEndPoint);
            socket.Blocking = false;
            socket.ReceiveTimeout = 2000;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
        _client = socket;
        _localIpPort = new IPEndPoint(_serverIp, ((IPEndPoint)socket.LocalEndPoint!).Port);
        _receive = VoranMain.Instance.StartCoroutine(Receive());
        Debug.Log($"UDP test transport: {_localIpPort} to {_hostEndPoint}");
    }

    /// <summary>One datagram: the event name, the active session's id and the message's JSON.</summary>
    public void Send(VMessage message)
    {
        if (_client is null) return;
        var text = message.GetEvent() + Separator + (SocketClient.GetSessionId() ?? "") + Separator + WireJson.Serialize(message);
        var bytes = Encoding.ASCII.GetBytes(text);
        if (bytes.Length > MaxDatagram)
        {
            Debug.LogWarning($"UDP: {message.GetEvent()} is {bytes.Length} bytes, over one datagram: dropped");
            return;
        }
        try
        {
            _client.Send(bytes);
        }
        catch (SocketException e)
        {
            Debug.LogWarning($"UDP: {message.GetEvent()} not sent: {e.SocketErrorCode}");
        }
    }

    private IEnumerator Receive()
    {
        var wait = new WaitForSeconds(PollSeconds);
        while (_client is not null)
        {
            for (var i = 0; i < MaxPerLook && _client is not null && Available() > 0; i++) ReceiveOne();
            yield return wait;
        }
    }

    private int Available()
    {
        try
        {
            return _client?.Available ?? 0;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return 0;
        }
    }

    private void ReceiveOne()
    {
        EndPoint from = new IPEndPoint(_serverIp.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Any : IPAddress.Any, 0);
        int length;
        try
        {
            length = _client!.ReceiveFrom(_buffer, ref from);
        }
        catch (SocketException e)
        {
            // e.g. the test host's port is closed (an ICMP answer to a send)
            if (e.SocketErrorCode != SocketError.WouldBlock) Debug.LogWarning($"UDP: receive failed: {e.SocketErrorCode}");
            return;
        }
        if (!_hostEndPoint.Equals(from))
        {
            Drop($"from {from}, not the test host");
            return;
        }
        Handle(Encoding.ASCII.GetString(_buffer, 0, length));
    }

    private void Handle(string text)
    {
        var at = text.IndexOf(Separator, StringComparison.Ordinal);
        if (at <= 0)
        {
            Drop("no event name");
            return;
        }
        var evt = text[..at];
        if (!AcceptedEvents.Contains(evt))
        {
            Drop($"\"{Short(evt)}\" is not taken by datagram");
            return;
        }
        var type = VClientManager.Instance.getEventType(evt);
        if (type is null)
        {
            Drop($"\"{evt}\" names no server message");
            return;
        }
        if (!WireJson.TryMessageObject(text[(at + 1)..], out var element, out var error) || WireJson.Decode(type, element, out error) is not { } message)
        {
            Drop($"{evt}: {error}");
            return;
        }
        Handled++;
        message.OnData();
    }

    private void Drop(string reason)
    {
        Dropped++;
        Debug.LogWarning($"UDP: datagram dropped: {reason}");
    }

    private static string Short(string text) => text.Length <= 64 ? text : text[..64] + "…";

    private void Close()
    {
        if (_receive is not null && VoranMain.HasInstance) VoranMain.Instance.StopCoroutine(_receive);
        _receive = null;
        _client?.Dispose();
        _client = null;
    }
}
