using Stopwatch = System.Diagnostics.Stopwatch;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// A server that drops the socket without the socket client telling of it (a frame over its size
/// limit): the failed emits count as the loss, the game reconnects and the server's copy is repaired.
/// </summary>
public sealed class DroppedSocketTests : PeerFixture
{
    private const int SmallBuffer = 1500;

    [PeerFact]
    public void A_socket_dropped_at_a_big_upload_is_noticed_once_reconnects_within_the_backoff_and_the_server_ends_in_step()
    {
        Peer.Dispose();
        Peer = new PeerProcess(maxBuffer: SmallBuffer);
        var warnings = new List<string>();
        Debug.LogReceived += (level, text) =>
        {
            if (level == LogLevel.Warning) lock (warnings) warnings.Add(text);
        };
        var states = new List<ConnectState>();
        NetworkController.instance.onConnectStateChage += states.Add;
        var disconnect = ConnectionNotices.BuildDisconnect(MenuWidgets.RootCanvas("Test Canvas", 1).transform);
        var policy = new ReconnectPolicy();
        var session = NetMonobehavior.Connect(Peer.Url, policy);
        WaitFor(session.IsActive, "the first init reply");
        Assert.False(disconnect.panel!.activeSelf);

        ResourceController.instance.currency.gold = 7777;
        ResourceController.instance.SaveCurrency();
        AccountController.instance.ForceUpdateDataToServer();
        WaitFor(() => Peer.ConnectedCount == 0, "the peer to drop the socket at the upload");
        Assert.Null(Peer.Device(ProfileFixture.DeviceId)!["userData"]);
        // the next connection may upload: the server's limit is raised
        Peer.Options(new { maxBuffer = 8_000_000 });

        // the socket client says nothing: the game learns of the loss when its emits fail
        var probes = 0;
        var sentOffline = 0;
        var clock = Stopwatch.StartNew();
        while (NetworkController.instance.ConnectState == ConnectState.Connected)
        {
            if (clock.Elapsed.TotalSeconds > 90) Assert.Fail("the dropped socket was never noticed");
            if (!session.IsOnline()) sentOffline++;
            NetworkController.instance.SendMessage(new CSUpdateName("probe " + probes++));
            Idle(0.25);
        }
        var lostAt = clock.Elapsed;
        Assert.True(disconnect.panel.activeSelf, "the disconnect panel shows");
        // a change made while down: stamped, held, and its sequence reported by the next init
        NetworkController.instance.SendMessage(new CSUpdateCurrency(new CurrencyServer { gold = 7777 }));
        while (!session.IsOnline())
        {
            if (clock.Elapsed - lostAt > TimeSpan.FromMilliseconds(policy.MaxDelayMs + 3000)) Assert.Fail("no reconnect within the backoff");
            sentOffline++;
            NetworkController.instance.SendMessage(new CSUpdateName("probe " + probes++));
            Idle(0.05);
        }
        var sequence = AccountController.instance.Sequence;
        WaitFor(() => !disconnect.panel.activeSelf, "the panel to hide");
        WaitFor(() => AccountController.instance.SequenceServer == sequence, "the server's confirmation", 15);
        Idle(0.3);

        Assert.Equal([ConnectState.Connected, ConnectState.DisConnect, ConnectState.Connected], states);
        var inits = Peer.Received("v_cs_init_session");
        Assert.Equal(2, inits.Count);
        Assert.Equal(session.GetSessionId(), (string?)inits[1]["sessionId"]);
        Assert.Equal(sequence, (long)inits[1]["sequence"]!);
        var held = Peer.Device(ProfileFixture.DeviceId)!;
        Assert.Equal(sequence, (long)held["seq"]!);
        Assert.Equal(sequence, (long)held["userData"]!["sequence"]!);
        Assert.Equal(7777, (long)held["userData"]!["currency"]!["gold"]!);

        // every probe whose emit failed or that was sent while down arrives after the reconnect, in order
        int failed;
        lock (warnings) failed = warnings.Count(w => w.StartsWith("ev0.3: emit failed", StringComparison.Ordinal));
        Assert.True(failed + sentOffline > 0);
        var log = Peer.State()["log"]!.AsArray().Select(e => e!).ToList();
        var secondInit = log.FindLastIndex(e => (string?)e["event"] == "v_cs_init_session");
        var delivered = log.Skip(secondInit + 1).Where(e => (string?)e["event"] == "ev0.3")
            .Select(e => (string)e["payload"]!["name"]!).Where(n => n.StartsWith("probe ", StringComparison.Ordinal))
            .Select(n => int.Parse(n[6..])).ToList();
        Assert.Equal(failed + sentOffline, delivered.Count);
        Assert.Equal(Enumerable.Range(probes - delivered.Count, delivered.Count), delivered);
    }
}
