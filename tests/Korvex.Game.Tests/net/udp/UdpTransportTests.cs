/*
 * Exercises UDPNetworkManager against a loopback socket that plays the test host. The constructor
 * enables the transport and sets the port before a test touches UDPNetworkManager.Instance, which
 * opens the socket. Incoming datagrams read "event:json", outgoing ones "event:session id:json".
 * Received datagrams are handled while frames step, so a test sends, steps until a known log line
 * appears and only then reads the Handled and Dropped counters.
 */
using Stopwatch = System.Diagnostics.Stopwatch;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
namespace Korvex.Game.Tests.Net.Udp;

/// <summary>The UDP test transport, with the test host played by a loopback socket on a free port.</summary>
[Collection("Engine")]
public sealed class UdpTransportTests : ProfileFixture
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the constructor reads the real number back.
    /// </summary>
    private readonly UdpClient _host = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly List<string> _log = new();

    public UdpTransportTests()
    {
        TestTransport.Enabled = true;
        TestTransport.UdpPort = ((IPEndPoint)_host.Client.LocalEndPoint!).Port;
        Debug.LogReceived += (_, line) => _log.Add(line);
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Sends to the manager's own endpoint, so the first call also creates the manager. The sender
    /// is the host's socket unless another is given, which is how a foreign port is tried.
    /// </summary>
    private void FromHost(string text, UdpClient? from = null) =>
        (from ?? _host).Send(Encoding.ASCII.GetBytes(text), UDPNetworkManager.Instance.LocalEndPoint!);

    /// <summary>
    /// Steps the engine while it waits, since the line is logged only once a frame has handled the
    /// datagram. It fails by itself after five real seconds, so callers need no check.
    /// </summary>
    private void WaitForLog(string line)
    {
        var clock = Stopwatch.StartNew();
        while (!_log.Contains(line))
        {
            if (clock.Elapsed.TotalSeconds > 5) Assert.Fail($"timed out waiting for the log line \"{line}\"");
            HeadlessHost.Step();
            Thread.Sleep(1);
        }
    }

    private string ReceiveAtHost()
    {
        var task = _host.ReceiveAsync();
        // Wait returns false on a timeout, so Result is read only once a datagram is there and
        // cannot block.
        Assert.True(task.Wait(TimeSpan.FromSeconds(5)), "the test host received no datagram");
        return Encoding.ASCII.GetString(task.Result.Buffer);
    }

    [Fact]
    public void A_chat_datagram_reaches_SCChat_and_a_hello_SCHello()
    {
        var udp = UDPNetworkManager.Instance;
        Assert.True(IPAddress.IsLoopback(udp.LocalEndPoint!.Address));

        // The JSON holds colons of its own, so only the first one separates the event name.
        FromHost("s_chat:{\"text\":\"hi there\"}");
        WaitForLog("___________hi there");
        FromHost("sc_0.1:{\"msg\":\"hello from the host\"}");
        WaitForLog("hello from the host");

        Assert.Equal(2, udp.Handled);
        Assert.Equal(0, udp.Dropped);
    }

    /// <summary>
    /// Pairs a reason, shown when the case fails, with a datagram. Some rows name events this
    /// transport must not accept, others have a shape it cannot read. The one with "text":5 names
    /// an accepted event and is still refused, because the member has the wrong type.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "session close", "v_sc_close_session:{\"reason\":1}" },
        { "session init naming a new player id", "v_sc_init_session:{\"state\":0,\"id\":77,\"sequence\":0}" },
        { "server sequence", "ev0.1:{\"sequence\":50}" },
        { "new-version notice", "e0.15:{\"newVersion\":\"9.9\"}" },
        { "acknowledgement", "cs_sc_response:{\"_id\":\"x\",\"status\":true}" },
        { "unregistered event", "nope:{\"text\":\"x\"}" },
        { "no separator", "s_chat" },
        { "empty event name", ":{\"text\":\"x\"}" },
        { "not JSON", "s_chat:{text" },
        { "not an object", "s_chat:[1]" },
        { "wrong member type", "s_chat:{\"text\":5}" },
        { "event name in another case", "S_CHAT:{\"text\":\"x\"}" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_datagram_naming_any_other_event_or_malformed_is_dropped_and_changes_nothing(string why, string datagram)
    {
        var account = AccountController.instance;
        var (id, serverSequence) = (account.ID, account.SequenceServer);
        var udp = UDPNetworkManager.Instance;

        FromHost(datagram);
        // A valid chat sent after the refused datagram acts as a fence: once its line is logged,
        // the earlier datagram has been dealt with and the counters can be read. Without it the
        // checks could run before anything had arrived.
        FromHost("s_chat:{\"text\":\"marker\"}");
        WaitForLog("___________marker");

        Assert.True(udp.Dropped == 1, why);
        Assert.Equal(1, udp.Handled);
        Assert.Equal(id, account.ID);
        Assert.Equal(serverSequence, account.SequenceServer);
        Assert.Equal("", ImportantNotificationController.instance.NewVersion);
        // Catches a refused chat whose text was logged all the same; only the marker may show up.
        Assert.DoesNotContain(_log, l => l.StartsWith("___________", StringComparison.Ordinal) && l != "___________marker");
    }

    [Fact]
    public void A_chat_sent_from_another_port_is_not_taken()
    {
        using var elsewhere = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        _ = UDPNetworkManager.Instance;

        FromHost("s_chat:{\"text\":\"from elsewhere\"}", elsewhere);
        FromHost("s_chat:{\"text\":\"marker\"}");
        WaitForLog("___________marker");

        Assert.DoesNotContain("___________from elsewhere", _log);
        // The one handled datagram is the marker, so the foreign one did not count as handled.
        Assert.Equal(1, UDPNetworkManager.Instance.Handled);
    }

    [Fact]
    public void A_sent_message_carries_its_event_the_active_sessions_id_and_its_fields_as_JSON()
    {
        // The channel sends nothing and reports itself closed, so the session lends only its id
        // and the text can reach the host by UDP alone.
        var session = new VSession(new SilentChannel());
        SocketClient.SetActiveSession(session);

        new CSChat("hello host").Send(CSMessage.TransportType.UDP);

        var text = ReceiveAtHost();
        var prefix = "c_chat:" + session.GetSessionId() + ":";
        Assert.StartsWith(prefix, text);
        using var json = JsonDocument.Parse(text[prefix.Length..]);
        Assert.Equal("hello host", json.RootElement.GetProperty("text").GetString());
        Assert.True(json.RootElement.TryGetProperty("tc", out _));
    }

    [Fact]
    public void Without_dev_no_UDP_socket_is_opened_and_the_message_is_dropped()
    {
        // Takes back the constructor's Enabled setting. The port is set again afterwards, so the
        // missing --dev is the only thing that keeps the socket closed.
        Restart();
        TestTransport.UdpPort = ((IPEndPoint)_host.Client.LocalEndPoint!).Port;
        var options = GameCommandLine.Parse(["--data-dir", DataDir]);
        TestTransport.Configure(options.Game.Dev);

        new CSChat("lost").Send(CSMessage.TransportType.UDP);

        Assert.False(UDPNetworkManager.HasInstance);
        Assert.Throws<InvalidOperationException>(() => UDPNetworkManager.Instance);
        // A datagram sent by mistake needs a moment to arrive before Available can show it.
        Thread.Sleep(50);
        Assert.Equal(0, _host.Available);

        // The same send now gets through with --dev, which shows that the silence above came from
        // the option and not from a wrong port.
        TestTransport.Configure(GameCommandLine.Parse(["--dev", "--data-dir", DataDir]).Game.Dev);
        new CSChat("sent").Send(CSMessage.TransportType.UDP);
        Assert.Contains("\"text\":\"sent\"", ReceiveAtHost());
    }

    /// <summary>
    /// Only literal addresses pass: the whole 127 range and ::1, with or without brackets. Even
    /// "localhost" is refused, being a name, and the error must mention the setting.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true)]
    [InlineData("127.0.0.2", true)]
    [InlineData("::1", true)]
    [InlineData("[::1]", true)]
    [InlineData("10.0.0.5", false)]
    [InlineData("0.0.0.0", false)]
    [InlineData("localhost", false)]
    [InlineData("test.example", false)]
    public void The_test_host_setting_takes_only_loopback_addresses(string value, bool taken)
    {
        if (taken) Assert.True(IPAddress.IsLoopback(TestTransport.ParseHost(value)));
        else Assert.Contains(TestTransport.HostSetting, Assert.Throws<ArgumentException>(() => TestTransport.ParseHost(value)).Message);
    }

    private sealed class SilentChannel : VChannel
    {
        public override void SendMessage(VMessage message)
        {
        }

        public override bool IsOpen => false;
    }
}
