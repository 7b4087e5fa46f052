/*
 * Drives the Demo component against the fixture's peer, which logs events on the demo path apart
 * from those of the game's own. TestTransport.Enabled and DemoPort are set before the component is
 * added, because it opens its session without a further call. The tests then wait for the session,
 * or idle to show that none appears.
 */
namespace Korvex.Game.Tests.Net.Udp;

/// <summary>The demo session against the real peer's "/demo/" path.</summary>
public sealed class DemoSessionTests : PeerFixture
{
    [PeerFact]
    public void The_demo_session_connects_on_the_demo_path_and_its_listener_makes_it_the_active_session()
    {
        TestTransport.Enabled = true;
        TestTransport.DemoPort = Peer.Port;
        var id = AccountController.instance.ID;

        var demo = new GameObject("Demo").AddComponent<Demo>();

        // Being active and being SocketClient.activeSession are separate conditions; the second
        // needs the listener to have run too.
        WaitFor(() => demo.Session is { } s && s.IsActive() && ReferenceEquals(SocketClient.activeSession, s), "the demo session to become active");
        var demoLog = Peer.State()["demo"]!.AsArray();
        Assert.Contains(demoLog, e => (string?)e!["event"] == "v_cs_init_session");
        // the demo's init reply leaves the profile as it was, and the game's own path saw nothing
        Assert.Equal(id, AccountController.instance.ID);
        Assert.Empty(Peer.Received("v_cs_init_session"));
    }

    [PeerFact]
    public void The_chat_and_hello_samples_travel_over_the_demo_session()
    {
        TestTransport.Enabled = true;
        TestTransport.DemoPort = Peer.Port;
        var log = new List<string>();
        Debug.LogReceived += (_, line) => log.Add(line);
        var demo = new GameObject("Demo").AddComponent<Demo>();
        WaitFor(() => demo.Session is { } s && s.IsActive(), "the demo session");

        // Send names no session, so the message travels over whichever one is active, here the
        // demo's.
        new CSChat("over the demo").Send();
        new CSHello().Send();

        WaitFor(() => log.Contains("___________over the demo"), "the chat answer");
        WaitFor(() => log.Contains("hello from the demo server"), "the hello answer");
    }

    [PeerFact]
    public void Without_dev_the_demo_opens_no_session()
    {
        // The port is set and Enabled is left alone, so a known port is not enough to open a
        // session.
        TestTransport.DemoPort = Peer.Port;

        var demo = new GameObject("Demo").AddComponent<Demo>();
        // An absence cannot be awaited, so a session gets 0.3 seconds in which it could appear.
        Idle(0.3);

        Assert.Null(demo.Session);
        Assert.Null(SocketClient.activeSession);
        Assert.Empty(Peer.State()["demo"]!.AsArray());
    }
}
