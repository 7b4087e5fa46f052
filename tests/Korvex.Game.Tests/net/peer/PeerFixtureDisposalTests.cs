/*
 * Checks that disposing a PeerFixture through the interface, as xunit does, also ends the node
 * process it started.
 */
using System.Diagnostics;

namespace Korvex.Game.Tests.Net.Peer;

/// <summary>xunit disposes fixtures through IDisposable: the peer must end there, not linger for the machine's life.</summary>
[Collection("Engine")]
public class PeerFixtureDisposalTests
{
    private sealed class AnyPeerFixture : PeerFixture;

    private static bool IsRunning(int pid)
    {
        // GetProcessById throws ArgumentException when no process has the id, which here means it
        // has ended.
        try
        {
            using var p = Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    [PeerFact]
    public void Disposing_a_peer_fixture_through_IDisposable_ends_its_peer_process()
    {
        var fixture = new AnyPeerFixture();
        // Read before disposal, because a disposed Process object can no longer give its id.
        var pid = fixture.PeerProcessId;
        Assert.True(IsRunning(pid));

        ((IDisposable)fixture).Dispose();

        Assert.False(IsRunning(pid), $"peer process {pid} still runs after the fixture was disposed");
    }
}
