/*
 * Starts a session against the peer and checks that it connects, pings at least twice and is the
 * client's active session.
 */
namespace Korvex.Game.Tests.Net;

public sealed class SessionSmokeTests : PeerFixture
{
    [PeerFact]
    public void Connects_and_pings()
    {
        var session = ConnectAndStart();
        WaitFor(() => Peer.Received("v_ping").Count >= 2, "two pings");
        Assert.Equal(ConnectState.Connected, NetworkController.instance.ConnectState);
        Assert.Same(session, SocketClient.activeSession);
    }
}
