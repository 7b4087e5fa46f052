/*
 * Runs the game's connection code against a live peer process and checks what a player sees when
 * the link fails. Each test opens a session through OpenGameSession, breaks it with Peer.Drop or
 * Peer.Close, then steps frames with WaitFor until the panel or session reaches the expected
 * state. A dropped session comes back as the same object, while one closed by the server stays
 * down until the button makes a new one.
 */
namespace Korvex.Game.Tests.Net.Notices;

/// <summary>The disconnect panel and the reconnect buttons against the real peer.</summary>
public sealed class ReconnectTests : PeerFixture
{
    private static Transform Canvas() => MenuWidgets.RootCanvas("Test Canvas", 1).transform;

    /// <summary>
    /// The address has to be set before Reconnect, which is given only a policy. Returning after
    /// IsActive means each test breaks a session that has already had its init reply.
    /// </summary>
    private VSession OpenGameSession(ReconnectPolicy? policy = null)
    {
        NetSettings.ServerUrl = Peer.Url;
        NetMonobehavior.Reconnect(policy);
        var session = NetMonobehavior.Session!;
        WaitFor(session.IsActive, "the first init reply");
        return session;
    }

    /// <summary>
    /// Passing true also searches inactive children, and Single throws unless exactly one button
    /// has the name.
    /// </summary>
    private static Button ReconnectButton(UIDisconnect disconnect) =>
        disconnect.panel!.GetComponentsInChildren<Button>(true).Single(b => b.gameObject.name == "Btn_Reconnect");

    [PeerFact]
    public void A_dropped_connection_shows_the_panel_until_the_session_is_back()
    {
        OpenGameSession();
        var disconnect = ConnectionNotices.BuildDisconnect(Canvas());
        Frames(1);
        Assert.False(disconnect.panel!.activeSelf);

        Peer.Drop();
        WaitFor(() => disconnect.panel.activeSelf, "the disconnect panel");
        // Only meaningful after the wait above: the panel starts hidden, so this condition alone
        // would hold at once.
        WaitFor(() => !disconnect.panel.activeSelf, "the panel to hide on the reconnect");
        Assert.Equal(ConnectState.Connected, NetworkController.instance.ConnectState);
    }

    [PeerFact]
    public void A_menu_opened_while_the_connection_is_down_shows_the_panel_at_once()
    {
        // With a minute before the first retry and no jitter, the connection is still down when
        // the panel is built below.
        var session = OpenGameSession(new ReconnectPolicy { InitialDelayMs = 60000, MaxDelayMs = 60000, Jitter = 0 });
        Peer.Drop();
        WaitFor(() => NetworkController.instance.ConnectState == ConnectState.DisConnect, "the lost connection");

        var disconnect = ConnectionNotices.BuildDisconnect(Canvas());
        Frames(1);

        Assert.True(disconnect.panel!.activeSelf);
    }

    [PeerFact]
    public void After_the_server_closed_the_session_the_reconnect_button_starts_a_new_session()
    {
        var first = OpenGameSession();
        var disconnect = ConnectionNotices.BuildDisconnect(Canvas());
        Frames(1);
        Peer.Close();
        WaitFor(() => first.IsClosed && disconnect.panel!.activeSelf, "the server's close");
        // a closed session stays down by itself
        Idle(0.5);
        Assert.True(disconnect.panel!.activeSelf);

        ReconnectButton(disconnect).Click();

        // No frame is stepped between the click and this check, so the click itself must raise the
        // lock.
        var lockOverlay = disconnect.panel.GetComponentInChildren<UIElementLock_ConnectState>(true)!;
        Assert.True(lockOverlay.gameObject.activeSelf);
        WaitFor(() => !disconnect.panel.activeSelf && NetMonobehavior.Session!.IsActive(), "the new session to connect and start");
        Assert.NotSame(first, NetMonobehavior.Session);
        Assert.Same(NetMonobehavior.Session, SocketClient.activeSession);
        // Counts distinct ids, so a repeated init of one session would not make two.
        Assert.Equal(2, Peer.Received("v_cs_init_session").Select(p => (string?)p["sessionId"]).Distinct().Count());
    }

    [PeerFact]
    public void The_loading_scenes_reconnect_button_connects_at_once_instead_of_waiting_out_the_reconnect_delay()
    {
        // a minute between attempts: only the button can bring the connection back within the test
        var session = OpenGameSession(new ReconnectPolicy { InitialDelayMs = 60000, MaxDelayMs = 60000, Jitter = 0 });
        LoadingDataController.developmentStart = () => { };
        var controller = new GameObject("LoadingDataController").AddComponent<LoadingDataController>();
        var panel = ConnectionNotices.BuildLoading(controller);
        Frames(1);
        Peer.Drop();
        WaitFor(() => !session.IsOnline(), "the lost connection");
        // Gives a quick automatic retry time to show itself before the button is pressed.
        Idle(0.3);
        Assert.False(session.IsOnline());

        panel.viewport!.SetActive(true);
        panel.btnReconnect!.Click();

        Assert.True(panel.viewport.GetComponentInChildren<UIElementLock_ConnectState>(true)!.gameObject.activeSelf);
        // Five seconds is far below the 60000 ms retry delay, so a pass can only come from the
        // click.
        WaitFor(session.IsOnline, "the connection through the reconnect button", 5);
        Assert.Same(session, NetMonobehavior.Session);
    }
}
