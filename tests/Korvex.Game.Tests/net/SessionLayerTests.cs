/*
 * Drives one client session through its life against a real peer process and judges it mostly by
 * the peer's own log of events, payloads and acknowledgements. A session counts as started only
 * once the reply to its init message has been handled. Whether that reply says state 0 or state 1
 * decides if queued important messages are dropped or sent after a reconnect. Peer.Drop cuts the
 * connection but keeps the server's memory of the session, while a new PeerProcess on the same
 * port has none.
 */
namespace Korvex.Game.Tests.Net;

/// <summary>The session against the real peer: handshake, sends, the important queue, reconnection and close.</summary>
public sealed class SessionLayerTests : PeerFixture
{
    /// <summary>
    /// Event names in the order the peer logged them, so index 0 tells what the client sent first.
    /// </summary>
    private static List<string> Events(PeerProcess peer) =>
        peer.State()["log"]!.AsArray().Select(e => (string)e!["event"]!).ToList();

    [PeerFact]
    public void Sends_before_the_first_state_0_reply_are_dropped_and_after_it_go_out()
    {
        var session = Connect();
        // no frame has run, so no reply has been handled: the session is not started
        session.Send(new CSUpdateName("early"), important: false);
        session.Send(new VPing());
        NetworkController.instance.SendMessage(new CSUpdateName("no session yet"));
        WaitFor(session.IsActive, "the first init reply");

        NetworkController.instance.SendMessage(new CSUpdateName("late"));
        // Once the late message has arrived, anything sent earlier on the same connection would be
        // in the log too, so the absence of the early names below is meaningful.
        WaitFor(() => Peer.Received("ev0.3").Any(m => (string?)m["name"] == "late"), "the late send");

        var names = Peer.Received("ev0.3").Select(m => (string?)m["name"]).ToList();
        Assert.DoesNotContain("early", names);
        Assert.DoesNotContain("no session yet", names);
        Assert.Equal("v_cs_init_session", Events(Peer)[0]);
    }

    [PeerFact]
    public void A_reconnect_keeps_the_session_id_and_a_state_1_reply_flushes_the_important_queue_in_order()
    {
        var session = ConnectAndStart();
        Peer.Drop();
        WaitFor(() => !session.IsOnline(), "the loss");
        // Sent while the socket is down and marked important, so they are queued instead of
        // dropped.
        for (var i = 0; i < 3; i++) NetworkController.instance.SendMessage(new CSUpdateName("queued " + i), important: true);
        Assert.Equal(3, session.ImportantQueueCount);

        // The longer limit leaves room for the growing reconnect delays.
        WaitFor(() => Peer.Received("ev0.3").Count(m => ((string?)m["name"])!.StartsWith("queued")) == 3, "the flushed queue", 15);

        var inits = Peer.Received("v_cs_init_session");
        Assert.Equal(2, inits.Count);
        // Both inits carry the same id, which is how the server recognises the session and answers
        // state 1.
        Assert.All(inits, i => Assert.Equal(session.GetSessionId(), (string?)i["sessionId"]));
        var names = Peer.Received("ev0.3").Select(m => (string?)m["name"]).Where(n => n!.StartsWith("queued")).ToList();
        Assert.Equal(["queued 0", "queued 1", "queued 2"], names);
        var log = Peer.State()["log"]!.AsArray().Select(e => e!).ToList();
        // The last init in the log is the one from the reconnect; the first queued message must
        // have a higher index, as the queue may go out only after the session has been resumed.
        var secondInit = log.FindLastIndex(e => (string?)e["event"] == "v_cs_init_session");
        var firstQueued = log.FindIndex(e => (string?)e["payload"]?["name"] == "queued 0");
        Assert.True(secondInit < firstQueued, "the queue goes after the second init");
        Assert.Equal(0, session.ImportantQueueCount);
    }

    [PeerFact]
    public void A_state_0_reply_after_a_reconnect_drops_the_important_queue_and_first_session_runs_once()
    {
        // Counts the first-session event, which must stay at 1 although this test sees two state-0
        // replies, one from each server process.
        var firsts = 0;
        NetworkController.instance.OnFirstInitSession += () => firsts++;
        var session = ConnectAndStart();
        // Kept so that the replacement server listens where the client keeps trying to reconnect.
        var port = Peer.Port;
        Peer.Kill();
        WaitFor(() => !session.IsOnline(), "the loss");
        NetworkController.instance.SendMessage(new CSUpdateName("lost 0"), important: true);
        NetworkController.instance.SendMessage(new CSUpdateName("lost 1"), important: true);
        Assert.Equal(2, session.ImportantQueueCount);

        // a restarted server knows no session: it answers state 0
        Peer.Dispose();
        Peer = new PeerProcess(port);
        // The new process starts with an empty log, so a count of one init means the reconnect and
        // not the first connection.
        WaitFor(() => Peer.Received("v_cs_init_session").Count == 1 && session.IsOnline(), "the reconnect", 15);
        WaitFor(() => session.ImportantQueueCount == 0, "the state-0 reply");
        Idle(0.5);

        // The queued names must not reach the new server at all, neither before nor after its
        // reply.
        Assert.Empty(Peer.Received("ev0.3"));
        Assert.Equal(1, firsts);
        Assert.Equal(session.GetSessionId(), (string?)Peer.Received("v_cs_init_session")[0]["sessionId"]);
    }

    [PeerFact]
    public void After_a_server_close_no_pings_no_acknowledgement_and_no_reconnect()
    {
        var session = ConnectAndStart();
        // A ping must have been seen first, or an unchanged count later would prove nothing.
        WaitFor(() => Peer.Received("v_ping").Count >= 1, "a ping");
        Peer.Close();
        WaitFor(() => session.IsClosed, "the close");
        Idle(0.3);
        // Counted after a short idle, so that pings already on their way at the close are
        // included.
        var pings = Peer.Received("v_ping").Count;

        Idle(1.0);
        NetworkController.instance.SendMessage(new CSUpdateName("after close"));

        Assert.Equal(pings, Peer.Received("v_ping").Count);
        // A single init in the log shows that the client never tried to open the session again.
        Assert.Single(Peer.Received("v_cs_init_session"));
        Assert.Empty(Peer.State()["acks"]!.AsArray());
        Assert.Equal(0, Peer.ConnectedCount);
        Assert.False(session.IsOnline());
        Assert.DoesNotContain(Peer.Received("ev0.3"), m => (string?)m["name"] == "after close");
    }

    [PeerFact]
    public void Pings_stop_while_the_socket_is_down_and_resume_after_the_reconnect()
    {
        var session = ConnectAndStart();
        var port = Peer.Port;
        Peer.Dispose();
        WaitFor(() => !session.IsOnline(), "the loss");
        Idle(0.6); // several ping periods with no socket

        Peer = new PeerProcess(port);
        WaitFor(() => Peer.Received("v_ping").Count >= 2, "pings after the reconnect", 15);

        // The new process must see the init before any ping, so pings did not restart ahead of the
        // handshake.
        Assert.Equal("v_cs_init_session", Events(Peer)[0]);
    }

    [PeerFact]
    public void Stopping_the_session_ends_its_keep_alive_thread()
    {
        var session = ConnectAndStart();
        WaitFor(() => Peer.Received("v_ping").Count >= 1, "a ping");
        session.Stop();
        // Checked with no wait, so Stop has to end the thread before it returns.
        Assert.False(session.KeepAliveRunning);
        var pings = Peer.Received("v_ping").Count;
        Idle(0.5);
        Assert.Equal(pings, Peer.Received("v_ping").Count);
    }

    [PeerFact]
    public void The_connect_state_change_is_raised_on_every_change()
    {
        var seen = new List<ConnectState>();
        // Subscribed before connecting, so that the first Connected is recorded as well.
        NetworkController.instance.onConnectStateChage += seen.Add;
        var session = ConnectAndStart();
        Peer.Drop();
        WaitFor(() => seen.Count >= 2, "the loss");
        WaitFor(() => seen.Count >= 3 && session.IsOnline(), "the reconnect", 15);

        Assert.Equal([ConnectState.Connected, ConnectState.DisConnect, ConnectState.Connected], seen);
    }

    [PeerTheory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_server_message_asking_for_an_acknowledgement_gets_one_with_its_id(int r)
    {
        ConnectAndStart();
        // Ask returns the id it put on the message, which the acknowledgement must repeat. The
        // sequence 9 shows that the message itself is handled too, not only acknowledged.
        var id = Peer.Ask("ev0.1", new { sequence = 9 }, r);
        WaitFor(() => AccountController.instance.SequenceServer == 9, "the push");
        WaitFor(() => Peer.State()["acks"]!.AsArray().Count == 1, "the acknowledgement");

        var ack = Peer.State()["acks"]!.AsArray()[0]!;
        Assert.Equal(id, (string?)ack["_id"]);
        Assert.True((bool)ack["success"]!);
        Assert.Equal("", (string?)ack["message"]);
        Assert.Equal("", (string?)ack["code"]);
    }

    [PeerFact]
    public void A_client_message_without_a_future_has_no_id_and_no_server_time()
    {
        ConnectAndStart();
        // The clock moves before the message is made and again before it is sent. The tc on the
        // wire must be the value from creation, so a stamp taken at sending would be 7 seconds
        // off.
        ClockSource.Advance(TimeSpan.FromSeconds(3));
        var message = new CSUpdateName("x");
        var made = message.tc;
        ClockSource.Advance(TimeSpan.FromSeconds(7));
        NetworkController.instance.SendMessage(message);
        WaitFor(() => Peer.Received("ev0.3").Any(m => (string?)m["name"] == "x"), "the send");

        var wire = Peer.Received("ev0.3").Single(m => (string?)m["name"] == "x");
        Assert.Null((string?)wire["_id"]);
        Assert.Equal(0, (long)wire["ts"]!);
        Assert.Equal(0, (int)wire["r"]!);
        Assert.Equal(made, (long)wire["tc"]!);
    }
}
