using System.Text.Json.Nodes;
namespace Korvex.Game.Tests.Net;

/// <summary>
/// A quit right after start-up or after a change, with no frame left to run: the exit waits (in real time)
/// until the server holds the local profile, so the game clock running ahead of the socket loses nothing.
/// </summary>
public sealed class QuitSettleTests : PeerFixture
{
    private void SeedPeer(long seq, long gold)
    {
        var store = Path.Combine(DataDir, "peer-store.json");
        var userData = new JsonObject
        {
            ["id"] = 3,
            ["sequence"] = seq,
            ["currency"] = new JsonObject { ["gem"] = 1, ["gold"] = gold, ["energy"] = 1, ["mileagePoint"] = 0, ["supplyBox"] = 0, ["lastUpdateEnergy"] = 0 },
        };
        var devices = new JsonObject { [ProfileFixture.DeviceId] = new JsonObject { ["id"] = 3, ["seq"] = seq, ["userData"] = userData } };
        File.WriteAllText(store, new JsonObject { ["devices"] = devices, ["nextId"] = 4 }.ToJsonString());
        Peer.Dispose();
        Peer = new PeerProcess(storeFile: store);
    }

    [PeerFact]
    public void A_quit_before_the_init_reply_of_a_server_that_is_behind_still_uploads_the_profile()
    {
        SeedPeer(1, 50);
        ResourceController.instance.currency.gold = 9876;
        ResourceController.instance.SaveCurrency();
        AccountController.instance.Sequence = 4;
        var session = Connect();
        // the quit comes before any frame has handled the connection or the reply
        WaitFor(session.IsOnline, "the socket");

        Assert.True(QuitSettle.Settle(session, 5000));

        var stored = Peer.Device(ProfileFixture.DeviceId)!;
        Assert.Equal(4, (long)stored["seq"]!);
        Assert.Equal(9876, (long)stored["userData"]!["currency"]!["gold"]!);
        Assert.Equal(9876, ResourceController.instance.currency.gold);
    }

    [PeerTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_right_after_a_change_ends_in_step_and_uploads_only_when_the_server_did_not_confirm(bool confirms)
    {
        // the peer and the profile in step at sequence 0; the peer merges the change it gets
        SeedPeer(0, 50);
        Peer.Options(new { confirm = confirms });
        var session = ConnectAndStart();
        NetworkController.instance.SendMessage(new CSUpdateCurrency(new CurrencyServer { gold = 1234 }));
        Assert.Equal(1, AccountController.instance.Sequence);

        var inStep = QuitSettle.Settle(session, 1500);

        // confirmed: the merge did it; unconfirmed: the whole profile went up at once, not after the 5 s check
        Assert.Equal(confirms, inStep);
        Assert.Equal(confirms ? 0 : 1, Peer.Received("forceUpdateData").Count);
        var stored = Peer.Device(ProfileFixture.DeviceId)!;
        Assert.Equal(1, (long)stored["seq"]!);
    }

    [PeerFact]
    public void A_newer_snapshot_arriving_during_the_quit_is_held_not_applied()
    {
        SeedPeer(10, 777);
        var goldBefore = ResourceController.instance.currency.gold;
        var session = Connect();
        WaitFor(session.IsOnline, "the socket");

        Assert.True(QuitSettle.Settle(session, 5000));

        Assert.Equal(goldBefore, ResourceController.instance.currency.gold);
        Assert.NotNull(SessionStart.Pending);
    }

    [Fact]
    public void A_session_that_never_connected_does_not_hold_the_exit()
    {
        var session = new VSession(new VSocketIOChannel("http://127.0.0.1:9/korvex/"));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(QuitSettle.Settle(session, 5000));
        Assert.True(clock.ElapsedMilliseconds < 1000);
    }
}
