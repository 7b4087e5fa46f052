using System.Diagnostics;
namespace Korvex.Game.Tests.Net.Peer;

/// <summary>
/// A fresh profile, the game's persistent controller and a real peer. Frames are stepped on the fixed
/// clock while real time passes, so socket traffic and game-time checks both move. Timings that only
/// slow the suite (ping, reconnect) are short here; the sequence check keeps its real 5 s of game time.
/// </summary>
[Collection("Engine")]
public abstract class PeerFixture : ProfileFixture
{
    protected PeerProcess Peer;
    protected readonly GameController Game;

    public int PeerProcessId => Peer.ProcessId;

    protected static ReconnectPolicy FastPolicy() => new() { InitialDelayMs = 50, MaxDelayMs = 200, Jitter = 0.5, ConnectTimeoutMs = 5000 };

    protected PeerFixture()
    {
        Peer = new PeerProcess();
        // the snapshot builds the campaign, whose chapters come from the design tables
        DesignSheets.LoadContent();
        GameScenes.RegisterAll();
        VSession.PingIntervalMs = 150;
        Game = new GameObject("GameController").AddComponent<GameController>();
        Frames(2);
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++) HeadlessHost.Step();
    }

    /// <summary>Steps frames (each with a little real time for the socket) until the condition holds.</summary>
    protected static void WaitFor(Func<bool> condition, string what, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) Assert.Fail($"timed out waiting for {what}");
            HeadlessHost.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>Steps frames for that much real time, for "nothing more happens" checks.</summary>
    protected static void Idle(double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            HeadlessHost.Step();
            Thread.Sleep(2);
        }
    }

    protected VSession Connect() => NetMonobehavior.Connect(Peer.Url, FastPolicy());

    /// <summary>Connects and waits for the first init reply to make the session active.</summary>
    protected VSession ConnectAndStart()
    {
        var session = Connect();
        WaitFor(session.IsActive, "the first init reply");
        return session;
    }

    public override void Dispose()
    {
        try
        {
            VSession.StopAll();
        }
        finally
        {
            Peer.Dispose();
            base.Dispose();
        }
    }
}
