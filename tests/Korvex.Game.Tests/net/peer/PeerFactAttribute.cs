namespace Korvex.Game.Tests.Net.Peer;

/// <summary>A test against the real peer: skipped, saying why, only when node is missing.</summary>
public sealed class PeerFactAttribute : FactAttribute
{
    public PeerFactAttribute()
    {
        if (PeerProcess.NodePath is null) Skip = "node is not on PATH: the network tests need it to run the Socket.IO peer in tests/peer";
    }
}

public sealed class PeerTheoryAttribute : TheoryAttribute
{
    public PeerTheoryAttribute()
    {
        if (PeerProcess.NodePath is null) Skip = "node is not on PATH: the network tests need it to run the Socket.IO peer in tests/peer";
    }
}
